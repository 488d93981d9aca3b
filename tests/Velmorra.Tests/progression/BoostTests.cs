/*
 * Follows the boosts on the map's target screen from locked, through one free try, to bought with
 * gems, and checks that a selection outlives a restart until a kitchen spends it. OpenTargetScreen
 * chooses a level and stage and shows the screen; Revisit sets the gems and reopens the map first,
 * so that the screen is built from the save. The results are read from stored stock, selection
 * flag and gems as well as from badges and open dialogs.
 */
namespace Velmorra.Tests;

/// <summary>Unlocking, buying and selecting boosts on the map's target screen.</summary>
public sealed class BoostTests
{
    [Theory]
    [InlineData("Instant Cook", 9, "TotalNumberOFInstantBoosts", "isInstantCookingOn", 25)]
    [InlineData("No Burning", 11, "TotalNumberOFNoBurnBoosts", "isAutoOnOfStove", 30)]
    [InlineData("Happy Guests", 14, "TotalNumberOFCustomersBoosts", "isAutoOnOfCustomer", 35)]
    [InlineData("Double Coins", 17, "TotalNumberOFDoubleCoinsBoosts", "isDoubleCoinsOn", 40)]
    [InlineData("Auto Serve", 19, "TotalNumberOFAutoServeCustomerBoosts", "autoServeCustomersOn", 35)]
    public void A_boost_is_locked_then_free_once_then_priced(string name, int level, string stock, string flag, int price)
    {
        // One level short of the unlock, so a tap may only explain the lock. For Instant Cook that
        // is 8 levels done and the message names level 9.
        using var game = Play.Map(levelsDone: level - 1);
        OpenTargetScreen(game);
        game.TapThrough($"Boosts/{name}");
        Assert.True(game.Shows($"Win level {level} to unlock {name}."));
        game.TapThrough("Locked Boost Dialog/OK");
        Assert.Equal(["Target Screen"], game.OpenDialogs());

        game.SetLevelsDone(level);
        Revisit(game, gems: 0);
        // The tutorial hand must point at the newly unlocked boost; half a unit of difference in X
        // is allowed.
        Assert.Equal(game.Boost(name).Object.Position.X, Tutorial.instance.hand.Position.X, 0.5);
        Assert.Equal("+", game.Boost(name).textForNumberOfBoosts.Value);
        game.TapThrough($"Boosts/{name}", "Boost Dialog/Free");
        // The triple is stock, selection flag and gems. With no gems at all the free try gives one
        // boost and selects it.
        Assert.Equal((1, 1, 0), Saved());

        // A second tap takes the selection back. The stock stays at 1, because selecting alone
        // spends nothing.
        game.TapThrough($"Boosts/{name}");
        Assert.Equal((1, 0, 0), Saved());

        game.Store.SetInt(stock, 0);
        // The player holds exactly the price. The second tap falls on the place of the Buy button,
        // not on the button itself, and must neither buy again nor open another dialog.
        Revisit(game, gems: price);
        game.TapThrough($"Boosts/{name}");
        var buy = game.Find("Boost Dialog/Buy");
        game.Tap(buy);
        game.TapAt(buy.Position);
        game.Wait(1);
        Assert.Equal((1, 1, 0), Saved());
        Assert.Equal(["Target Screen"], game.OpenDialogs());

        (int, int, int) Saved() =>
            (game.Store.GetInt(stock), game.Store.GetInt(flag), game.Store.GetInt(GameConstants.totalGems));
    }

    [Fact]
    public void A_selection_shows_after_a_restart_and_the_next_kitchen_spends_it()
    {
        using var game = Play.Map(BoostPlay.AllUnlocked, prepare: fresh => fresh.UnlockBoosts());
        game.Store.SetInt(GameConstants.numberOfDoubleCoinsBoosts, 2);
        OpenTargetScreen(game);
        game.TapThrough("Boosts/Double Coins");

        game.Restart(killed: true);
        Revisit(game, gems: 0);
        // While the boost is selected its mark replaces the stock badge, and the stock is still 2.
        // Only entering the kitchen lowers it to 1 and clears the selection.
        Assert.True(game.Find("Double Coins/Selected").IsActive);
        Assert.False(game.Find("Boosts/Double Coins/Stock").IsActive);
        Assert.Equal(2, game.Store.GetInt(GameConstants.numberOfDoubleCoinsBoosts));

        game.OpenKitchen(level: 2);
        Assert.True(game.The<Table>().doubleCoinsOn);
        Revisit(game, gems: 0);
        Assert.False(game.Find("Double Coins/Selected").IsActive);
        Assert.Equal("1", game.Boost("Double Coins").textForNumberOfBoosts.Value);
    }

    [Fact]
    public void A_badge_reads_the_same_however_the_target_screen_was_reached()
    {
        using var play = new UpgradePlay(BoostPlay.AllUnlocked, prepare: fresh =>
        {
            fresh.UnlockBoosts();
            fresh.Store.SetInt(GameConstants.numberOfDoubleCoinsBoosts, 2);
        });
        // Only Double Coins, fourth in the manager's list, has stock; a boost without stock shows
        // a plus. The badges are read once on a direct visit and once after a detour through the
        // upgrade window.
        string[] expected = ["+", "+", "+", "2", "+"];
        play.OpenTargetScreen();
        Assert.Equal(expected, Badges());

        play.Tap(play.Ui.upgradeButton);
        play.LeaveWindow();
        play.OpenTargetScreen();
        Assert.Equal(expected, Badges());

        string[] Badges() => [.. play.Ui.boostManager.boosts.Select(boost => boost.textForNumberOfBoosts.Value)];
    }

    /// <summary>
    /// On 14-2 No Burning is already unlocked, at level 11. On 20-1 nothing is advised, and with 8
    /// levels done even the earliest boost, which needs level 9, is still locked.
    /// </summary>
    [Theory]
    [InlineData(14, 2, "No Burning")]
    [InlineData(20, 1)]
    [InlineData(8, 3)]
    public void A_side_target_recommends_its_boost_once_that_is_unlocked(int level, int subLevel, params string[] advised)
    {
        using var game = Play.Map(levelsDone: level);
        OpenTargetScreen(game, level, subLevel);
        Assert.Equal(advised, game.All<Boosts>().Where(boost => boost.Recomended.IsActive).Select(boost => boost.title));
    }

    [Fact]
    public void Every_boost_is_recommended_somewhere_but_never_before_the_player_has_unlocked_it()
    {
        using var game = Play.Map();
        Assert.All(game.All<Boosts>(), boost =>
        {
            // A tip is written as level-stage, so the part before the dash is the level. A player
            // reaching level 12 has won 11, so a boost locked up to 10 may be recommended from 12
            // on: 12 - 1 = 11 is above 10.
            var firstLevel = boost.recomendedLevels.Min(tip => int.Parse(tip.Split('-')[0]));
            Assert.True(firstLevel - 1 > boost.Kind.LockedUpTo, $"{boost.title} is recommended on level {firstLevel}.");
        });
    }

    private static void Revisit(GameDriver game, int gems)
    {
        game.Store.SetInt(GameConstants.totalGems, gems);
        game.OpenMap();
        OpenTargetScreen(game);
    }

    private static void OpenTargetScreen(GameDriver game, int level = 2, int subLevel = 1)
    {
        // The level and stage have to be chosen before the screen is shown, as the screen presents
        // that choice.
        GameEconomy.instance.initializeData(level, subLevel);
        game.The<UI>().showTargetScreen();
        game.Wait(1);
    }
}
