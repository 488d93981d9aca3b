/*
 * Plays whole stretches of the game through its buttons: a first win, the ways to leave a level
 * that is not won, and a replay put off for want of lives. Press carries each step, as it waits
 * for a button, taps it and can wait for the next scene. The tests on lost levels share
 * StartSubLevelTwoOfLevelTwo, which prepares a save and enters the kitchen. Results are read from
 * the save, the screen and the Table of the running level.
 */
namespace Velmorra.Tests;

/// <summary>From the menu to a verdict and back to the map, by taps alone.</summary>
public sealed class MainRoadTests
{
    /// <summary>
    /// The scene in which both level 1 and level 2 are played.
    /// </summary>
    private const string Kitchen = "Table 1";

    [Fact]
    public void A_new_player_wins_the_first_level_and_finds_the_winnings_after_a_restart()
    {
        using var game = new GameDriver();
        Press(game, "Consent Dialog/Accept");
        Press(game, "Play Button/Play", leadsTo: SceneNames.Map);
        Press(game, "Wheel Dialog/Spin");
        Press(game, "Prize Dialog/Claim");
        Press(game, "Level 1");
        Assert.True(game.Shows("LEVEL 1 - 1"));
        Press(game, "Target Screen/Play", leadsTo: Kitchen);
        new HintFollower(game).PlayLevel();
        var table = game.The<Table>();
        // Read before Next is pressed, since that tap leaves the scene the table belongs to.
        var coins = table.currentCoins;
        Press(game, "Complete Dialog/Next", leadsTo: SceneNames.Map);
        AssertWinnings();

        game.Restart(TimeSpan.FromMinutes(5));
        Press(game, "Play Button/Play", leadsTo: SceneNames.Map);
        AssertWinnings();
        Press(game, "Level 1");
        Assert.True(game.Shows("LEVEL 1 - 2"));
        Press(game, "Target Screen/Close");
        Press(game, "Level 2");
        Assert.True(game.Shows("LEVEL 2 - 1"));

        // Runs once straight after the win and once after the restart, so what was won must have
        // been saved and not merely shown.
        void AssertWinnings()
        {
            // Gives the map seven seconds, so that a dialog which opens late and stays up is
            // caught as well.
            game.Wait(7);
            var ui = game.The<UpgradesAndLevelUI>();
            Assert.False(ui.IsAnyDialogUp);
            Assert.Equal("music/map", game.Audio.Music);
            Assert.Single(game.Find<Level>("Level 1").starParent.Children, star => star.IsActive);
            Assert.Equal(
                [$"{coins}", "282", "1"], [ui.textForCoins[0].Value, ui.textForGems[0].Value, ui.newEateryText[0].Value]);
            // Still the full five: a level that is won costs no life.
            Assert.Equal(5, game.Store.GetInt(GameConstants.totalEnergy));
        }
    }

    /// <summary>
    /// Replay brings the target screen up by itself on the map, while the other two ways need a tap
    /// on the level. All of them must lead back to the same sub-level.
    /// </summary>
    [Theory]
    [InlineData(false, "Pause", "Pause Dialog/Exit", "Exit Dialog/Leave")]
    [InlineData(false, "Warning Dialog/Give Up", "Failed Dialog/Home")]
    [InlineData(true, "Warning Dialog/Give Up", "Failed Dialog/Replay")]
    public void Every_way_out_of_an_unwon_level_costs_one_life_and_leads_to_the_map(bool offersAgain, params string[] taps)
    {
        using var game = StartSubLevelTwoOfLevelTwo(lives: 5);
        Array.ForEach(taps, button => Press(game, button));
        // The last tap is what leaves the kitchen, and as the taps are passed without a scene to
        // wait for, the wait is made here.
        game.WaitUntil(() => game.SceneName == SceneNames.Map, atMost: 2);
        game.Wait(1);

        Assert.Equal(4, game.Store.GetInt(GameConstants.totalEnergy));
        Assert.Equal(offersAgain, game.Shows("LEVEL 2 - 2"));
        if (!offersAgain)
        {
            Press(game, "Level 2");
        }

        Press(game, "Target Screen/Play", leadsTo: Kitchen);
        // The table counts sub-levels from zero, so 1 here is the one the map calls "LEVEL 2 - 2".
        Assert.Equal((2, 1), (game.The<Table>().levelNumber, game.The<Table>().subLevelNumber));
    }

    [Fact]
    public void A_replay_without_lives_waits_over_a_restart_and_then_offers_the_same_sub_level()
    {
        // Giving up takes the single life, so the replay finds none and the target screen has to
        // stay closed.
        using var game = StartSubLevelTwoOfLevelTwo(lives: 1);
        Press(game, "Warning Dialog/Give Up");
        Press(game, "Failed Dialog/Replay", leadsTo: SceneNames.Map);
        game.Wait(1);
        Assert.False(game.The<UpgradesAndLevelUI>().IsAnyDialogUp);

        // By then the free spin is due as well, and the two dialogs take turns.
        game.Restart(TimeSpan.FromDays(1));
        Press(game, "Play Button/Play", leadsTo: SceneNames.Map);
        game.Wait(2);
        // Either dialog may come first. If it is the wheel, the target screen must hold back until
        // the wheel is closed.
        if (game.Find("Wheel Dialog").IsActive)
        {
            Assert.False(game.Find("Target Screen").IsActive);
            Press(game, "Wheel Dialog/Close");
        }

        Press(game, "Target Screen/Play", leadsTo: Kitchen);
        Assert.Equal((2, 1), (game.The<Table>().levelNumber, game.The<Table>().subLevelNumber));
        // The saved request for the target screen is cleared once it has been met, or the map
        // would offer the replay again.
        Assert.Equal(0, game.Store.GetInt(GameConstants.shouldTargetScreenOn));
    }

    /// <summary>
    /// Everything is written before the map first opens, so it starts from this save without being
    /// opened again.
    /// </summary>
    private static GameDriver StartSubLevelTwoOfLevelTwo(int lives)
    {
        var game = Play.Map(levelsDone: 2, prepare: fresh =>
        {
            fresh.Store.SetInt(GameConstants.hasAgreedWithPrivacy, 1);
            fresh.Store.SetInt("LevelNumberSubLevelsOfResturent2", 1);
            fresh.Store.SetInt(GameConstants.firstTimeGiveAssets, 1);
            fresh.Store.SetInt(GameConstants.totalEnergy, lives);
        });
        Press(game, "Level 2");
        Press(game, "Target Screen/Play", leadsTo: Kitchen);
        return game;
    }

    /// <summary>Taps a button once it is within reach and has come to rest.</summary>
    private static void Press(GameDriver game, string path, string? leadsTo = null)
    {
        var button = game.Find(path);
        // The long limit is for the warning dialog: the tests that give up play nothing and wait
        // for the level to run out by itself.
        game.WaitUntil(() => game.CanTap(button), atMost: 200);
        game.Wait(0.7);
        game.Tap(button);
        if (leadsTo is not null)
        {
            game.WaitUntil(() => game.SceneName == leadsTo, atMost: 5);
        }
    }
}
