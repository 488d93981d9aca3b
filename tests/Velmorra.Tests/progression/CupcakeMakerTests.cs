/*
 * Checks the cupcake maker on the map: the starting gift, baking by the clock while the player is
 * away, and the gems paid for bigger batches and instant delivery. Away moves the clock by
 * minutes, with the game killed or minimised, so both ways of returning must lead to the same
 * timer. A finished batch waits to be collected, and the next one starts only after that.
 */
namespace Velmorra.Tests;

public class CupcakeMakerTests
{
    [Fact]
    public void A_new_player_gets_ten_cupcakes_once_and_a_locked_maker()
    {
        using var game = Play.Map(levelsDone: 10);
        // Two returns, one after a kill and one after minimising, must leave the gift at 10
        // cupcakes.
        game.Away(Absence.Killed, minutes: 1);
        game.Away(Absence.Minimised, minutes: 1);
        Assert.Equal("10", game.The<CupCakeHandler>().cupCakeText.Value);
        Assert.False(game.Find("Baking").IsActive || game.Find("Bigger Batches").IsActive);
        game.TapAndSettle("Oven");
        Assert.True(game.Shows("Unlocks at Level 12!"));
    }

    [Theory]
    [MemberData(nameof(TimerPlay.Absences), MemberType = typeof(TimerPlay))]
    public void Batches_bake_and_wait_while_the_player_is_away(Absence how)
    {
        using var game = Play.Map(levelsDone: 11);
        game.Wait(1.5);
        // A batch takes 30 minutes, so 5 minutes and a moment leave 24:59. Setting the clock back
        // by 70 minutes adds them to the wait: 24:59 + 70:00 = 1:34:59.
        game.Away(how, minutes: 5);
        Assert.True(game.Shows("0h:24m:59"));
        game.Away(how, minutes: -70);
        Assert.True(game.Shows("1h:34m:59"));
        game.Away(how, minutes: 200);
        game.Wait(1);
        // The batch was done after the 200 minutes, and another hour bakes no second one: 10
        // cupcakes plus one batch of 5 make 15.
        game.Away(how, minutes: 60);
        game.Tap("Collect");
        Assert.Equal(15, game.Store.GetInt(GameConstants.totalCupCakes));

        // Of the 30 minutes 0.1 is left, which is 6 seconds.
        game.Away(how, minutes: 29.9);
        Assert.Equal(6, game.WaitUntil(() => game.Find("Collect").IsActive), tolerance: 0.1);
    }

    [Fact]
    public void Gems_buy_fifteen_bigger_batches_and_an_instant_delivery()
    {
        using var game = Play.Map(levelsDone: 11, prepare: fresh => fresh.Gems = 1000);
        game.TapAndSettle("Bigger Batches");
        // Sixteen taps may buy only fifteen steps of 30 gems. With the delivery at 10 that leaves
        // 1000 - 450 - 10 = 540 gems, and the full batch of 50 joins the 10 cupcakes already
        // owned.
        for (var taps = 0; taps < 16; taps++)
        {
            game.TapAt(game.Find("Batch Dialog/Buy").Position);
        }

        game.TapAndSettle("Batch Dialog/Close");
        Assert.False(game.Find("Bigger Batches").IsActive);
        game.TapAndSettle("Baking");
        game.TapAndSettle("Delivery Dialog/Buy");
        game.Tap("Collect");
        var maker = game.The<CupCakeHandler>();
        Assert.Equal((1000 - 15 * 30 - 10, "60"), (game.Gems, maker.cupCakeText.Value));
        Assert.Equal(50, maker.cupCakeForCollection.Children.Count);
        game.Wait(4);
        Assert.Empty(maker.cupCakeForCollection.Children);
    }

    /// <summary>
    /// In the first row 9 gems are one short of the delivery price. In the second the batch
    /// finishes while the dialog is open, so Buy must leave all 50 gems and the batch ready.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(50, 30, true)]
    public void A_delivery_is_not_charged_to_the_poor_or_for_a_finished_batch(int gems, int minutesInDialog, bool ready)
    {
        using var game = Play.Map(levelsDone: 11, prepare: fresh => fresh.Gems = gems);
        game.TapAndSettle("Baking");
        game.Away(Absence.Minimised, minutesInDialog);
        game.Wait(1);
        game.TapAndSettle("Delivery Dialog/Buy");
        Assert.Equal((gems, ready), (game.Gems, game.Find("Collect").IsActive));
    }
}
