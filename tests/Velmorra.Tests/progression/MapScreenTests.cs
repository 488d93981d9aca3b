/*
 * Checks what the map's dialogs say, which of them can be reached and where its exits lead. The
 * target screen is opened through ShowTarget, which loads a level's data and shows it without a
 * tap on the map. CanTap tells whether a button is really within reach, which is stricter than
 * being active. Waits between taps let dialogs come and go, and the shorter ones look at a moment
 * in between on purpose.
 */
using System.Text.Json;

namespace Velmorra.Tests;

/// <summary>The map's target screen, its messages and its ways out.</summary>
public sealed class MapScreenTests
{
    /// <summary>
    /// Coins come before dishes and dishes before thumbs: the first row has 9 dishes as well but
    /// names the coins, and thumbs show when both others are 0. A time of 0 drops the seconds from
    /// the sentence, and side target 0 adds no condition.
    /// </summary>
    [Theory]
    [InlineData(150, 9, 90, 2, "ui/coin", "150", "Earn 150 coins in 90 seconds, No Item should BURN!")]
    [InlineData(0, 9, 0, 0, "ui/dish", "9", "Serve 9 dishes.")]
    [InlineData(0, 0, 0, 1, "ui/thumb", "4", "Get 4 thumbs up.No Customer should get ANGRY!")]
    [InlineData(0, 40, 105, 0, "ui/dish", "40", "Serve 40 dishes in 105 seconds.")]
    [InlineData(150, 0, 110, 0, "ui/coin", "150", "Earn 150 coins in 110 seconds.")]
    public void The_target_screen_shows_the_first_goal_with_its_conditions(
        int coins, int dishes, int time, int sideTarget, string icon, string amount, string words)
    {
        using var game = Play.Map();
        var record = new Dictionary<string, object>
        {
            ["Time"] = time,
            ["Dishes"] = dishes,
            ["Thumbs Up"] = 4,
            ["Coins"] = coins,
            ["Key"] = 0,
            ["Customer Time"] = 60,
            ["Side Target Number"] = sideTarget,
            ["GP_NO"] = 0,
            ["Unlock Items"] = Array.Empty<int>(),
            ["Customers"] = Array.Empty<string[]>(),
        };
        // Both levels hold the same single record, so the figures are the same whichever of the
        // two is looked up.
        var levels = Enumerable.Repeat(new[] { new { record } }, 2);
        GameEconomy.instance.LoadLevelData(JsonSerializer.Serialize(new { levels }));

        var ui = ShowTarget(game, level: 1, subLevel: 1);

        Assert.Equal([icon, amount, words], [ui.targetImage.Sprite!.Name, ui.targetText.Value, ui.notificationText.Value]);
        // The icons for time and side target follow the same zeros as the words do.
        Assert.Equal((time > 0, sideTarget > 0), (ui.timer.Enabled, ui.sideTarget.Enabled));
    }

    [Fact]
    public void The_info_button_explains_the_goal_icons_until_the_target_screen_is_closed()
    {
        using var game = Play.Map();
        ShowTarget(game, level: 1, subLevel: 1);
        game.Tap("Target Screen/Info");
        Assert.True(game.Shows("Dishes to serve"));

        game.Tap("Target Screen/Close");
        game.Wait(1);
        // Opened again, the screen must start without the explanation that was up when it was
        // closed.
        ShowTarget(game, level: 1, subLevel: 1);
        Assert.False(game.Shows("Dishes to serve"));
    }

    [Fact]
    public void The_target_screen_is_filled_afresh_each_time_it_opens()
    {
        using var game = Play.Map();
        // The fuller screen comes first, so that stars, filling or a key left over from it would
        // show up on the emptier one.
        foreach (var (level, subLevel) in new[] { (15, 3), (1, 1) })
        {
            var ui = ShowTarget(game, level, subLevel);
            // A star counts once its image is on and it has grown to nearly full size.
            var lit = ui.stars_of_target_screen.Stars.Count(star => star.Get<Image>().Enabled && star.Scale.X > 0.9f);
            Assert.True(game.Shows($"LEVEL {level} - {subLevel}"));
            // Sub-level 3 lights three stars and fills (3 - 1) / 2 = 1, and sub-level 1 lights one
            // and fills 0.
            Assert.Equal((subLevel, (subLevel - 1) / 2f), (lit, ui.fillerOfLevelCounter.Fill));
            Assert.Equal([ui.keysOnLevelTarget[GameEconomy.instance.keyNumber]], ui.keysOnLevelTarget.Where(key => key.Enabled));

            game.Tap("Target Screen/Close");
            game.Wait(0.1);
            // A tenth of a second after the close, the play button must already be out of reach,
            // so that a quick second tap starts no level.
            Assert.False(game.CanTap(ui.playButton));
            game.Wait(0.5);
            Assert.True(game.CanTap(game.Find("Hud/Home")));
        }
    }

    [Fact]
    public void Only_the_message_about_lives_offers_energy()
    {
        using var game = Play.Map(levelsDone: 3);
        var ui = game.The<UpgradesAndLevelUI>();
        // This message comes first because it turns the energy button on, and the one about keys,
        // in the same dialog, must turn it off again.
        ui.showEnergyLowMsg();
        game.Wait(1);
        Assert.True(game.CanTap(ui.getEnergyButton));
        game.Tap("Info Dialog/Close");
        game.Wait(1);

        ui.ShowWhyLevelCantOpen(7, isLevel: 1);
        game.Wait(1);
        Assert.True(game.Shows(
            "You need 7 keys to play this level, You've 3 keys, Play the previous levels to find the remaining keys!!!"));
        Assert.False(ui.getEnergyButton.IsActive);
    }

    [Fact]
    public void The_back_key_asks_over_any_dialog_and_gives_it_back_however_it_is_hammered()
    {
        using var game = Play.Map();
        var ui = ShowTarget(game, level: 1, subLevel: 1);
        game.PressBack();
        game.PressBack();
        game.Wait(1);
        Assert.False(game.CanTap(ui.playButton));

        game.Tap("Exit Dialog/Stay");
        game.Wait(0.2);
        // Back is pressed a mere 0.2 seconds after Stay, and the exit dialog must still come up
        // properly and be closable.
        game.PressBack();
        game.Wait(2);
        game.Tap("Exit Dialog/Close");
        game.Wait(1);
        Assert.True(game.CanTap(ui.playButton));

        game.PressBack();
        game.Wait(1);
        game.Tap("Exit Dialog/Quit");
        Assert.True(game.App.QuitRequested);
    }

    [Fact]
    public void Home_loads_the_menu_behind_a_screen_that_takes_no_input()
    {
        using var game = Play.Map();
        game.Tap("Hud/Home");
        game.Wait(0.25);
        game.PressBack();
        Assert.False(game.Find("Exit Dialog").IsActive);
        Assert.False(game.CanTap(game.Find("Hud/Home")));
        // A quarter of a second in, loading stands between 40 and 59 percent, so the checks above
        // were made while it was still under way.
        Assert.Matches(@"^[45]\d%$", game.The<LevelAndUpgradeManager>().LoadingText.Value);
        Assert.Equal(1, game.Store.GetInt(GameConstants.adsCounter));
        game.WaitUntil(() => game.SceneName == SceneNames.MainMenu, atMost: 1);
    }

    [Theory]
    [InlineData(39, false, false)]
    [InlineData(40, true, false)]
    [InlineData(120, false, true)]
    public void What_is_coming_up_has_a_board_after_level_40_and_is_told_once_at_the_end(int levelsDone, bool board, bool told)
    {
        using var game = Play.Map(levelsDone);
        game.Wait(1);
        Assert.Equal(told, game.Find("Coming Up Dialog").IsActive);

        // The second visit shows that the news at 120 levels is not told twice, and it leaves the
        // board uncovered for the check.
        game.OpenMap();
        game.Wait(1);
        Assert.False(game.Find("Coming Up Dialog").IsActive);
        Assert.Equal(board, game.CanTap(game.Find("Hud/Coming Up")));
        // Taps the spot and not the button, so it also works where there is no board and shows
        // that nothing opens there.
        game.TapAt(game.Find("Hud/Coming Up").Position);
        Assert.Equal(board, game.Find("Coming Up Dialog").IsActive);
    }

    /// <summary>
    /// The data has to be set before the screen is shown, as the screen is filled from it. No tap
    /// on a level is involved, so level 15 can be shown on a new player's map.
    /// </summary>
    private static UpgradesAndLevelUI ShowTarget(GameDriver game, int level, int subLevel)
    {
        var ui = game.The<UpgradesAndLevelUI>();
        GameEconomy.instance.initializeData(level, subLevel);
        ui.showTargetScreen();
        game.Wait(1.5);
        return ui;
    }
}
