/*
 * Plays short kitchens to see that a boost has an effect, costs one piece of stock and can be
 * reached through the pause and shop dialogs without upsetting the flow of time. FishKitchen
 * builds a counter of four single-fish customers with the boosts unlocked, and IsFelt performs a
 * small action for a given boost and judges the outcome. A run without the boost serves as the
 * control. A separate test taps reachable buttons at random from a fixed seed and checks the
 * dialogs after each round.
 */
namespace Velmorra.Tests;

/// <summary>What the boosts do in a kitchen, and the roads through their dialogs there.</summary>
public sealed class KitchenBoostTests
{
    /// <summary>
    /// Five boosts, each chosen before the level and during it, make ten cases.
    /// </summary>
    public static IEnumerable<object[]> Felt =>
        from name in (string[])["Instant Cook", "No Burning", "Happy Guests", "Double Coins", "Auto Serve"]
        from beforeTheLevel in (bool[])[true, false]
        select new object[] { name, beforeTheLevel };

    [Theory]
    [MemberData(nameof(Felt))]
    public void A_boost_is_felt_and_spent_once(string name, bool beforeTheLevel)
    {
        // The kitchen without a boost comes first: if the effect showed here too, the check below
        // would prove nothing. It also supplies the store keys needed to prepare the second
        // kitchen.
        using var plain = FishKitchen(_ => { });
        var kind = plain.Game.Boost(name).Kind;
        Assert.False(IsFelt(name, plain));

        using var play = FishKitchen(game =>
        {
            game.Store.SetInt(kind.StockKey, 2);
            game.Store.SetInt(kind.SelectedKey, beforeTheLevel ? 1 : 0);
        });
        var game = play.Game;
        // A boost selected beforehand needs no taps, so the list is empty. Otherwise it is
        // switched on from the pause dialog.
        game.TapThrough(beforeTheLevel ? [] : ["Pause", $"Boosts/{name}", "Pause Dialog/Continue"]);
        Assert.True(IsFelt(name, play));

        game.TapThrough("Pause");
        // Once the boost is in use, further taps on it must not spend a second one: the stock goes
        // from 2 to 1 and the stored selection is cleared.
        game.TapAt(game.Boost(name).Object.Position);
        game.TapAt(game.Boost(name).Object.Position);
        Assert.True(game.Find($"{name}/Selected").IsActive);
        game.TapThrough("Pause Dialog/Continue");
        Assert.Equal((1, 0), (game.Store.GetInt(kind.StockKey), game.Store.GetInt(kind.SelectedKey)));
        Assert.Equal(game.Find("Power-Ups/Slot 1").Position, game.Find($"{name} In Use").Position);
    }

    [Fact]
    public void A_selection_without_stock_is_dropped()
    {
        // The selection is saved but no stock is. The kitchen must drop the selection and leave
        // the stock at 0, not push it below.
        using var play = FishKitchen(game => game.Store.SetInt(GameConstants.doubleCoins, 1));
        Assert.False(play.Table.doubleCoinsOn);
        Assert.Equal(0, play.Game.Store.GetInt(GameConstants.numberOfDoubleCoinsBoosts));
        Assert.Equal(0, play.Game.Store.GetInt(GameConstants.doubleCoins));
    }

    [Fact]
    public void Gems_earned_in_the_shop_buy_the_boost_and_the_pause_comes_back()
    {
        using var play = FishKitchen(game => game.Store.SetInt(GameConstants.totalGems, 32));
        var game = play.Game;
        game.TapThrough("Pause", "Boosts/Double Coins");
        Assert.True(game.Shows("Need 8"));
        game.TapThrough("To Shop");
        // The reward is granted by a direct call, so no video has to play. It brings 10 gems: 32 +
        // 10 - 40 for the boost leaves 2.
        game.The<Shop>().rewardOnRewardedVideo();
        game.TapThrough("Shop Dialog/Close", "Boost Dialog/Buy", "Pause Dialog/Continue");
        Assert.True(play.Table.doubleCoinsOn);
        Assert.Equal(2, game.Store.GetInt(GameConstants.totalGems));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void However_hasty_the_taps_time_stands_still_under_a_dialog_and_nowhere_else(int seed)
    {
        using var game = Play.Kitchen(level: 15, subLevel: 2, prepare: fresh =>
        {
            fresh.UnlockBoosts(gems: seed * 20);
            // This must follow UnlockBoosts, which saves a higher level number that would
            // otherwise stay.
            fresh.Store.SetInt(GameConstants.levelNumber, 15);
        });
        var random = new Random(seed);
        var ui = game.The<UiMAnager>();
        SceneObject[] buttons =
        [
            game.The<Candy>().Object,
            .. game.All<Button>().Select(button => button.Object).Where(button => button.Name is not ("Leave" or "Give Up")),
        ];
        for (var round = 0; round < 40 && !ui.table.HasVerdict; round++)
        {
            for (var taps = random.Next(1, 7); taps > 0; taps--)
            {
                // What can be tapped changes with the dialogs, so it is worked out afresh before
                // each tap. When nothing is reachable the round just waits.
                if (Array.FindAll(buttons, game.CanTap) is { Length: > 0 } reachable)
                {
                    game.Tap(reachable[random.Next(reachable.Length)]);
                }

                game.Wait(random.Next(10) * 0.05);
            }

            // Dialogs need time to move, so the checks wait until things have settled. If the
            // level was completed meanwhile, they no longer apply.
            game.Wait(1.5);
            if (ui.table.isGameCompleted)
            {
                break;
            }

            var dialogs = game.OpenDialogs().Except(["Pack Info Dialog"]).ToList();
            Assert.InRange(dialogs.Count, 0, 1);
            // Time runs with no dialog open and also under the shop dialog alone; under another
            // dialog the scale must be 0. The Pause button is stricter and answers only when no
            // counted dialog is open.
            Assert.Equal(dialogs is [] or ["Shop Dialog"] ? 1 : 0, game.Stage.TimeScale);
            Assert.Equal(dialogs is [], game.CanTap(game.Find("Pause")));
            Assert.All(game.All<Boosts>(), boost => Assert.True(boost.numberOfBoostsAvailable >= 0));
            Assert.True(game.Store.GetInt(GameConstants.totalGems) >= 0);
        }
    }

    private static CounterPlay FishKitchen(Action<GameDriver> prepare) =>
        new([.. Enumerable.Repeat<string[]>([CounterPlay.Fish], 4)], prepare: game =>
        {
            game.UnlockBoosts();
            prepare(game);
        });

    /// <summary>
    /// Calling this changes the kitchen, since it cooks, serves and lets time pass. Each branch
    /// must come out false without the boost: fish is raw after half a second, burnt after 15, and
    /// a customer's 30 seconds of patience are over after 31.
    /// </summary>
    private static bool IsFelt(string boost, CounterPlay play)
    {
        var game = play.Game;
        var customer = play.Waiting();
        switch (boost)
        {
            case "Instant Cook":
                return FishAfter(0.5).isCooked;
            case "No Burning":
                return !FishAfter(15).isBurnt;
            case "Happy Guests":
                game.Wait(31);
                return customer is { isWaiting: true, isAngery: false, isTimeOut: false };
            case "Double Coins":
                play.PlateFish();
                game.TapThrough("Fish Plate 1");
                game.Wait(4);
                // The expected sum is twice the dish price of the restaurant that holds level 2,
                // so it follows a change of price.
                return play.Table.currentCoins == 2 * Content.Restaurants.OfLevel(2).Dish(CounterPlay.Fish).Price;
            // Auto Serve: the fish is only plated and no plate is tapped, so coins can come only
            // from a customer served automatically.
            default:
                play.PlateFish();
                game.Wait(5);
                return play.Table.currentCoins > 0;
        }

        CookingItem FishAfter(double seconds)
        {
            game.Tap("Raw Fish");
            game.Wait(seconds);
            return game.Find<Stove>("Grill 1").itemOnStove!.Get<CookingItem>();
        }
    }
}
