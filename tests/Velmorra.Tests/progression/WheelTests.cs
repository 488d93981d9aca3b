/*
 * Follows the prize wheel from the spin to the payment: how it turns, what it costs, how long the
 * free spin takes to return and what becomes of a prize left unclaimed. Stock takes a snapshot of
 * the prizes in the save, and a test adds the expected win to it and compares it with a later one.
 * FirstVisit starts a new player with the free spin already on screen, while tests from Play.Map
 * open the wheel by its button. The free spin returns after 8 hours.
 */
namespace Velmorra.Tests;

public class WheelTests
{
    /// <summary>
    /// Links the sprite of each prize to the save key that counts it. Gems are left out, so a paid
    /// spin that landed on them would fail at the lookup in the first test.
    /// </summary>
    private static readonly Dictionary<string, string> Stocks = new()
    {
        ["ui/extra-customers"] = GameConstants.numberOfExtraVailableCustomers,
        ["ui/extra-time"] = GameConstants.numberOfExtraVailableTime,
        ["ui/second-chance"] = GameConstants.numberOfSecondChance,
        ["ui/boost-auto"] = GameConstants.numberOfAutoServeCustomerBoosts,
        ["ui/boost-double"] = GameConstants.numberOfDoubleCoinsBoosts,
        ["ui/boost-instant"] = GameConstants.numberOfInstantCookBoosts,
        ["ui/boost-no-burn"] = GameConstants.numberOfNoBurnBoosts,
        ["ui/boost-calm"] = GameConstants.numberOfCustomerBoosts,
    };

    [Fact]
    public void The_wheel_slows_down_onto_each_prize_and_pays_it_once()
    {
        using var game = Play.Map(prepare: fresh => fresh.Gems = 5000);
        var wheel = game.The<SpinWheel>();
        var unseen = Stocks.Keys.ToHashSet();
        // Spins until each prize has been won at least once, so the number of rounds is not fixed.
        // The 5000 gems have to last for all of them.
        while (unseen.Count > 0)
        {
            var (before, gems) = (Stock(game), game.Gems);
            game.TapAndSettle("Wheel Button");
            game.Tap("Wheel Dialog/Spin");
            game.Step();
            for (var (frame, speed) = (0, 45f); frame < 330; frame++)
            {
                var from = wheel.wheel.Rotation;
                game.Step();
                // Brings the difference into -180 to 180, so that passing 360 does not count as a
                // jump: from 350 to 20 is -330, which becomes 30.
                var turned = MathF.IEEERemainder(wheel.wheel.Rotation - from, 360);
                // No frame may turn backwards or further than the one before, bar a small rounding
                // error, and 45 degrees is the limit for the first.
                Assert.InRange(turned, -0.01f, speed + 0.01f);
                speed = turned;
            }

            // The winner is found from where the icons came to rest, not from the wheel's own
            // record, so picture and payment are checked against each other.
            var prize = wheel.wheel.Children.Select(segment => segment.Children[0]).MinBy(icon => icon.Position.Y)!;
            Assert.Equal(game.Find("Machine/Pointer").Position.X, prize.Position.X, tolerance: 0.5);
            game.Wait(1.1);
            for (var taps = 0; taps < 3; taps++)
            {
                // Taps the place three times, whether or not the button is still there, as a
                // repeated claim must pay nothing more.
                game.TapAt(wheel.claimButton.Object.Position);
                game.Wait(0.7);
            }

            var sprite = prize.Get<Image>().Sprite!.Name;
            Assert.Equal(sprite, wheel.icon.Sprite!.Name);
            before[sprite] += wheel.rewards[prize.Parent!.SiblingIndex];
            Assert.Equal(before, Stock(game));
            Assert.Equal(gems - wheel.priceOFSpinWheel, game.Gems);
            unseen.Remove(sprite);
        }
    }

    [Fact]
    public void The_first_spin_is_free_cannot_be_left_and_alone_brings_gems()
    {
        using var game = FirstVisit();
        var wheel = game.The<SpinWheel>();
        Assert.True(game.Shows("Spin Free"));
        // Noted before the spin, so that its place can still be tapped while the wheel turns. That
        // tap, a second spin and Back must all do nothing.
        var close = wheel.closeButton.Position;
        game.Tap("Wheel Dialog/Spin");
        Assert.True(game.Shows("8h:0m:0"));
        game.TapAt(wheel.spinButton.Object.Position);
        game.TapAt(close);
        game.PressBack();
        game.Wait(6.6);
        Assert.True(game.Shows("+280"));
        game.Tap("Claim");
        game.Wait(2);
        Assert.Equal(280, game.Gems);

        game.TapAndSettle("Wheel Button");
        Assert.False(game.Shows("Spin Free"));
        game.Tap("Wheel Dialog/Spin");
        game.Wait(6.6);
        Assert.False(game.Shows("+280"));
        game.Tap("Claim");
        Assert.Equal(280 - wheel.priceOFSpinWheel, game.Gems);
        // The waits add up to 16.3 seconds, and 8 hours less that rounds up to 7h:59m:44. The
        // countdown thus runs from the free spin, and the paid one did not restart it.
        Assert.Equal("7h:59m:44", wheel.textForMakerTimer.Value);
    }

    [Theory]
    [MemberData(nameof(TimerPlay.Absences), MemberType = typeof(TimerPlay))]
    public void The_cooldown_goes_on_while_the_player_is_away(Absence how)
    {
        using var game = FirstVisit();
        game.Tap("Wheel Dialog/Spin");
        game.Wait(7.5);
        game.Tap("Claim");
        game.Wait(3);
        game.Away(how, minutes: 479);
        // 10.5 seconds on the map and 479 minutes away leave 49.5 seconds, rounded up to 50.
        Assert.Equal("0h:0m:50", game.The<SpinWheel>().textForMakerTimer.Value);
        Assert.False(game.Find("Wheel Dialog").IsActive);
        game.Away(how, minutes: 1);
        Assert.True(game.Shows("Spin Free"));
    }

    /// <summary>
    /// In the first case the game ends while the wheel is still turning. In the second the 10 hours
    /// away outlast the cooldown, yet the prize must be the one dialog that is open.
    /// </summary>
    [Theory]
    [InlineData(Absence.Killed, 2, 1)]
    [InlineData(Absence.Closed, 7, 600)]
    public void A_prize_that_was_left_unclaimed_is_offered_again_and_paid_once(Absence how, int secondsAfterSpin, int minutes)
    {
        using var game = FirstVisit();
        var expected = Stock(game);
        game.Tap("Wheel Dialog/Spin");
        var wheel = game.The<SpinWheel>();
        // The prize is settled as soon as the spin is tapped, so it can be noted here before the
        // game is left.
        expected[wheel.prize_Sprites[wheel.itemNumber].Name] += wheel.rewards[wheel.itemNumber];
        game.Wait(secondsAfterSpin);

        game.Away(how, minutes);
        game.Wait(1);
        Assert.Equal(["Prize Dialog"], game.OpenDialogs());
        game.TapAndSettle("Prize Dialog/Claim");
        // Coming back once more shows that the claim was saved and the prize is not paid again.
        game.Away(how, minutes: 1);

        Assert.Equal(expected, Stock(game));
        Assert.Equal((280, false), (game.Gems, game.Find("Prize Dialog").IsActive));
    }

    [Fact]
    public void The_free_spin_waits_for_an_open_dialog_to_close()
    {
        // Two seconds of cooldown run out within the four that the lives dialog stays open.
        using var game = Play.Map(prepare: fresh => fresh.Store.SetInt(GameConstants.spinWheelTimeToStore, 2));
        game.Tap("Lives");
        game.Wait(4);
        Assert.False(game.Find("Wheel Dialog").IsActive);
        game.TapAndSettle("Lives Dialog/Close");
        Assert.True(game.Shows("Spin Free"));
    }

    [Fact]
    public void Too_few_gems_lead_to_the_shop_and_back()
    {
        using var game = Play.Map(prepare: fresh => fresh.Gems = 14);
        game.TapAndSettle("Wheel Button");
        game.TapAndSettle("Wheel Dialog/Spin");
        // The failed spin must take no gems and leave no prize waiting to be claimed.
        Assert.Equal((14, false), (game.Gems, game.The<SpinWheel>().IsPrizePending));
        game.TapAndSettle(game.The<Shop>().Object.Name + "/Close");
        Assert.True(game.CanTap(game.Find("Wheel Dialog/Spin")));
    }

    private static GameDriver FirstVisit()
    {
        var game = new GameDriver();
        game.OpenMap();
        game.Wait(0.5);
        return game;
    }

    private static Dictionary<string, int> Stock(GameDriver game) =>
        Stocks.ToDictionary(stock => stock.Key, stock => game.Store.GetInt(stock.Value));
}
