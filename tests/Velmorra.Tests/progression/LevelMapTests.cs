/*
 * Checks the map of levels: which wagon is next, what a tap on it demands, how the map scrolls,
 * and how keys, winnings and a pending replay survive leaving or killing the game. Most tests
 * write a save through the prepare step and then look at the wagons, dialogs and stored values.
 * Enter and WinFromTheMap make the trip into the kitchen and finish a stage by calling the verdict
 * directly. Several tests restart the game between two steps, because what counts is the state
 * read back from the store.
 */
namespace Velmorra.Tests;

public sealed class LevelMapTests
{
    /// <summary>
    /// The rows reach into each of four kitchens; the second steps just over a border, since level
    /// 16 belongs to Table 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Table 1")]
    [InlineData(15, 16, "Table 2")]
    [InlineData(62, 63, "Table 3")]
    [InlineData(119, 120, "Table 4")]
    public void The_map_opens_on_the_next_level_and_none_beyond_it_answers(int levelsDone, int next, string kitchen)
    {
        using var game = Play.Map(levelsDone);
        game.LoadBundleOf(kitchen);
        game.OpenMap();
        game.Store.SetInt(GameConstants.totalEnergy, 1);
        game.Wait(1);
        var wagons = game.The<LevelManager>().level;

        Assert.Equal([next], wagons.Where(wagon => wagon.profilePic.IsActive).Select(wagon => wagon.levelNumber));
        // Wagon numbers start at 1 and indexes at 0, so the slice from next begins with the wagon
        // after the next level. With next = 16 it starts at level 17.
        Assert.All(wagons[next..], wagon => Assert.Same(wagon.lockImage, wagon.selfImage.Sprite));
        // After the last level there is no further wagon, so a fixed point on the map is tapped
        // instead. Either tap must open nothing before the right wagon is tried.
        game.TapAt(wagons.ElementAtOrDefault(next)?.Object.Position ?? new Vector2(600, 0));
        Assert.False(game.Shows("LEVEL "));
        game.Tap($"Level {next}");
        Assert.True(game.Shows($"LEVEL {next} - 1"));
        Assert.Equal(kitchen, game.Store.GetString("current_Scene_name_prefs"));
    }

    /// <summary>
    /// The rows fix the order of the questions. With 7 keys and no life the keys are named first;
    /// with 8 keys and no life the energy is named even though all three stages are done. Otherwise
    /// the stage after the stars is offered, and null means that none is left.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 0, "You need 8 keys to play this level, You've 7 keys")]
    [InlineData(3, 8, 0, "You don't have enough energy")]
    [InlineData(1, 8, 1, "LEVEL 13 - 2")]
    [InlineData(2, 12, 1, "LEVEL 13 - 3")]
    [InlineData(3, 8, 1, null)]
    public void A_tap_asks_for_keys_then_a_life_then_a_stage_left_to_play(int stars, int keys, int lives, string? shown)
    {
        using var game = Play.Map(13, prepare: save =>
        {
            save.Store.SetInt("LevelNumberSubLevelsOfResturent13", stars);
            save.Store.SetInt("KeyValueOfResturent", keys);
        });
        game.Store.SetInt(GameConstants.totalEnergy, lives);
        var wagon = game.Find<Level>("Level 13");
        game.Tap(wagon.Object);

        Assert.Equal(stars, wagon.starParent.Children.Count(star => star.IsActive));
        // The shown count stops at the requirement, so 12 keys read 8/8.
        Assert.Equal($"{Math.Min(keys, 8)}/8", wagon.keyStatus!.Value);
        Assert.True(shown is null ? game.The<UpgradesAndLevelUI>().noJobAvaiableDialogue.IsActive : game.Shows(shown));
    }

    [Fact]
    public void The_map_scrolls_by_its_bar_and_by_a_drag_from_any_wagon()
    {
        using var game = Play.Map();
        foreach (var wagon in new[] { game.Find("Level 1"), game.Find("Level 5") })
        {
            var from = wagon.Position;
            game.Drag(from, from - new Vector2(100, 0));
            // A drag of 100 to the left must carry the wagon along by about as much, with 10 units
            // of tolerance either way.
            Assert.InRange(from.X - wagon.Position.X, 90, 110);
        }

        // Both drags began on a wagon, and neither may count as a tap on it.
        Assert.False(game.Shows("LEVEL "));
        game.Tap("Scroll Bar");
        Assert.Equal(0.5f, game.The<LevelManager>().WorldBar.Value, 0.01f);
    }

    [Fact]
    public void A_key_is_kept_though_the_game_dies_on_the_verdict_and_is_counted_once()
    {
        using var game = Play.Map(9);
        WinFromTheMap(game, level: 10);
        // The kill comes right after the verdict, before the map has shown the key. The count must
        // already read 10, nine old keys and the new one, and the key object still appears later
        // and goes away.
        game.Restart(killed: true);
        game.OpenMap();
        var key = game.Find<Level>("Level 10").keyObject;

        Assert.Equal("10", game.The<UpgradesAndLevelUI>().newEateryText[0].Value);
        game.Wait(1.2);
        Assert.True(key.IsActive);
        game.Wait(5);
        Assert.False(key.IsActive);

        // The second win brings the level to two stages, but its key is already counted, so the
        // total stays at 10.
        WinFromTheMap(game, level: 10);
        game.OpenMap();
        Assert.Equal(2, game.Store.GetInt("LevelNumberSubLevelsOfResturent10"));
        Assert.Equal(10, game.Store.GetInt("KeyValueOfResturent"));
        Assert.False(game.Find<Level>("Level 10").keyObject.IsActive);
    }

    [Fact]
    public void Winnings_fly_from_the_level_just_played_however_far_back_it_is()
    {
        using var game = Play.Map(50, prepare: save =>
        {
            // Fifty levels are done but level 20 was played last, so the map has to move back to
            // it and the icons must start within 150 units of its wagon.
            save.Store.SetInt("selectedLevelNumber", 20);
            save.Store.SetInt("ReadyCoinsAndGemsAnimationPlay", 1);
        });
        var manager = game.The<LevelManager>();
        SceneObject[] icons = [.. manager.coinsForAnimation.Children, .. manager.gemsForAnimation.Children];
        var wagon = game.Find("Level 20");
        game.Wait(1.01);

        Assert.True(game.CanTap(wagon));
        Assert.All(icons, icon => Assert.True(icon.IsActive && Vector2.Distance(icon.Position, wagon.Position) < 150));
        // After about 3.5 seconds the icons are gone and the flag is back at 0, so the next visit
        // does not replay the flight.
        game.Wait(2.5);
        Assert.DoesNotContain(icons, icon => icon.IsActive);
        Assert.Equal(0, game.Store.GetInt("ReadyCoinsAndGemsAnimationPlay"));
    }

    [Fact]
    public void A_replay_that_waited_for_a_life_across_a_restart_offers_the_same_stage()
    {
        using var game = Play.Map(3, prepare: save => save.Store.SetInt("LevelNumberSubLevelsOfResturent3", 1));
        Enter(game, level: 3);
        game.The<GameComplete>().levelFailed();
        game.Wait(1);
        // Enter used the last life, so Replay leads back to the map and no target screen may open
        // yet. The wish stays in the save until a life is there.
        game.Tap("Replay");
        game.WaitUntil(() => game.SceneName == SceneNames.Map);
        game.Wait(1);
        Assert.False(game.Shows("LEVEL "));

        game.Restart();
        game.Store.SetInt(GameConstants.totalEnergy, 1);
        game.OpenMap();
        game.Wait(1);
        Assert.True(game.Shows("LEVEL 3 - 2"));
        // Once the stage has been offered the request is cleared, so it is not offered again on a
        // later visit.
        Assert.Equal(0, game.Store.GetInt("shouldTargetScreenOn"));
    }

    /// <summary>
    /// Levels 0 and 121 lie outside the map, and level 2 has no fourth stage. Both the target
    /// screen and the winnings are requested, yet no level may be shown.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(121, 1)]
    [InlineData(2, 4)]
    public void A_stored_selection_that_does_not_exist_is_ignored(int level, int subLevel)
    {
        using var game = Play.Map(3, prepare: save =>
        {
            save.Store.SetInt("selectedLevelNumber", level);
            save.Store.SetInt("selectedSubLevelNumber", subLevel);
            save.Store.SetInt("shouldTargetScreenOn", 1);
            save.Store.SetInt("ReadyCoinsAndGemsAnimationPlay", 1);
        });
        game.Wait(2);

        Assert.False(game.Shows("LEVEL "));
    }

    /// <summary>
    /// The null row writes no kitchen at all, and the row with 3 stores a number where a name is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Table 9")]
    [InlineData(3)]
    public void Play_on_a_replay_whose_kitchen_the_save_does_not_name_opens_the_map_again(object? kitchen)
    {
        using var game = Play.Map(25, prepare: save =>
        {
            save.Store.SetInt("shouldTargetScreenOn", 1);
            save.Store.SetInt("selectedLevelNumber", 26);
            (kitchen switch
            {
                string name => () => save.Store.SetString("current_Scene_name_prefs", name),
                int number => () => save.Store.SetInt("current_Scene_name_prefs", number),
                _ => (Action)(() => { }),
            })();
        });
        game.Wait(1);
        Assert.True(game.Shows("LEVEL 26 - 1"));

        // The map is replaced by another map of the same name, so only comparing the scene objects
        // shows that it was opened again.
        var map = game.Stage.Scene;
        game.Tap(game.The<UpgradesAndLevelUI>().playButton);
        game.WaitUntil(() => game.Stage.Scene != map, atMost: 10);
        game.Wait(1);
        Assert.Equal(SceneNames.Map, game.SceneName);
        // The new map must not offer the replay again, or Play would lead round in a circle.
        Assert.False(game.Shows("LEVEL "));
        Assert.Contains(game.Log.Lines, line => line.EndsWith("is none of the map's, so the map opens again."));
    }

    /// <summary>Goes into the kitchen with the last life.</summary>
    private static void Enter(GameDriver game, int level)
    {
        game.Store.SetInt(GameConstants.totalEnergy, 1);
        game.Tap($"Level {level}");
        game.Wait(0.5);
        game.Tap(game.The<UpgradesAndLevelUI>().playButton);
        // This waits for Table 1 by name, so it suits only levels of that kitchen, such as 3 and
        // 10 here; level 16 would never arrive.
        game.WaitUntil(() => game.SceneName == "Table 1");
        game.Step();
    }

    /// <summary>
    /// Ends in the kitchen on the verdict. The caller has to reopen the map or restart to see the
    /// result there.
    /// </summary>
    private static void WinFromTheMap(GameDriver game, int level)
    {
        Enter(game, level);
        game.The<GameComplete>().levelCompleted();
        game.Step();
    }
}
