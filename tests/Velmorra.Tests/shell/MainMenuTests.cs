/*
 * Checks the main menu from the first consent to the load of the map: start-up, the loading bar,
 * the fan of buttons behind the cog, the sound switch and the back key. Tests of the consent
 * itself begin with a bare GameDriver, the others mostly with Play.Menu, which can change settings
 * before the start. WaitUntil returns the simulated seconds it took, so timings are compared as
 * numbers. Restart keeps the store, which is how a returning player is played.
 */
using SkiaSharp;

namespace Velmorra.Tests;

public sealed class MainMenuTests
{
    [Fact]
    public void Nothing_starts_before_the_consent_which_is_asked_only_until_it_is_given()
    {
        using var game = new GameDriver();
        game.Wait(3);
        Assert.False(game.Find("Play").IsActive);
        Assert.False(game.CanTap(game.Find("Cog")));
        Assert.False(game.Find("Policy").IsActive);

        // The first run ended without an answer, so the question must come again.
        game.Restart();
        game.Step();
        game.Tap("Accept");
        // Back right after accepting must not hold up the menu, which is timed from here.
        game.PressBack();
        Assert.Equal(1.6, game.WaitUntil(() => game.CanTap(game.Find("Play"))), 0.05);
        Assert.Equal("music/menu", game.Audio.Music);

        game.Restart(killed: true);
        // The consent was stored, so even after the process is killed Play is ready in a second
        // with no question asked.
        Assert.Equal(1, game.WaitUntil(() => game.CanTap(game.Find("Play"))), 0.05);
    }

    [Fact]
    public void A_game_started_on_other_threads_as_the_program_does_draws_and_plays_as_one_started_here()
    {
        using var here = new GameDriver();
        using var elsewhere = new GameDriver(prepare: program => program.StartsOnOtherThreads = true);
        here.Step();
        elsewhere.Step();
        using (SKBitmap expected = here.Picture(), drawn = elsewhere.Picture())
        {
            // Compares the two pictures byte for byte, so a single pixel that differs fails.
            Assert.True(expected.GetPixelSpan().SequenceEqual(drawn.GetPixelSpan()));
        }

        // A returning player's menu starts its music and keeps the screen awake as it opens.
        elsewhere.Tap("Accept");
        elsewhere.Restart();
        elsewhere.Step();
        Assert.Equal(("music/menu", true), (elsewhere.Audio.Music, elsewhere.Shell.IsKeptAwake));
        Assert.Equal(1, elsewhere.WaitUntil(() => elsewhere.CanTap(elsewhere.Find("Play"))), 0.05);
    }

    [Fact]
    public void Play_fills_the_bar_in_three_seconds_then_follows_the_real_load_to_the_map()
    {
        using var game = Play.Menu();
        var bar = game.The<MainMenu>().fillLoadingImage;
        game.Wait(1.1);
        game.Tap("Play");
        // While the bar fills, the back key must not open the exit dialog.
        game.PressBack();
        Assert.False(game.Find("Exit Dialog").IsActive);
        Assert.Contains(game.The<MainMenuUI>().tipsText.Value, game.The<MainMenuUI>().Tips);

        // Just short of three seconds the bar is nearly full, yet the real load has not begun.
        // Once it has, the bar drops back and shows true progress.
        game.Wait(2.95);
        Assert.True(bar.Fill > 0.95f);
        Assert.False(game.Stage.IsLoading);
        game.WaitUntil(() => game.Stage.IsLoading, atMost: 0.1);
        Assert.True(bar.Fill < 0.95f);
        game.WaitUntil(() => game.SceneName == SceneNames.Map, atMost: 2);
    }

    /// <summary>
    /// An empty link and one with a file address both lose their button; the remaining buttons move
    /// up to close the gap.
    /// </summary>
    [Theory]
    [InlineData("", "", "Sound Music Settings")]
    [InlineData("file:///etc/passwd", "https://example.com/privacy", "Sound Music Settings Privacy")]
    [InlineData("https://example.com/", "https://example.com/privacy", "Sound Music Settings More Apps Privacy")]
    public void The_fan_holds_only_links_with_a_web_address_and_has_no_gap(string maker, string privacy, string expected)
    {
        using var game = Play.Menu(game => (game.Settings["MakerPage"], game.Settings["PrivacyPage"]) = (maker, privacy));
        var ui = game.The<MainMenuUI>();
        game.ToggleFan();

        // A place with no button yields null, which Join writes as an empty text. Empty places at
        // the end are trimmed away, but one in the middle would leave two spaces in a row and
        // fail.
        var buttons = ui.buttonsPosition.Select(place => game.Stage.Input.TargetAt(place.Position)?.Name);
        Assert.Equal(expected, string.Join(' ', buttons).TrimEnd());
    }

    [Theory]
    [InlineData("More Apps", "MakerPage")]
    [InlineData("Privacy", "PrivacyPage")]
    public void A_link_opens_its_page_and_closes_the_fan(string button, string setting)
    {
        using var game = Play.Menu(game => game.Settings[setting] = "https://example.com/page");
        game.ToggleFan();
        game.Tap(button);
        // Gives the fan time to finish closing before its buttons are checked.
        game.Wait(0.35);

        Assert.Equal([new Uri("https://example.com/page")], game.Shell.OpenedLinks);
        Assert.DoesNotContain(game.Find("Fan").Children, each => each.IsShown);
    }

    [Fact]
    public void A_fan_that_is_reopened_while_it_closes_keeps_its_buttons()
    {
        using var game = Play.Menu();
        game.ToggleFan();
        game.Tap("Cog");
        // Short enough that the fan is still closing, so the end of the old animation could hide
        // the buttons that have just been reopened.
        game.Wait(0.1);
        game.ToggleFan();
        Assert.All(game.Find("Fan").Children, button => Assert.True(game.CanTap(button)));
    }

    [Fact]
    public void The_sound_switch_is_heard_only_when_it_goes_on_and_is_the_same_in_the_fan_and_the_dialog()
    {
        using var game = Play.Menu();
        var ui = game.The<MainMenuUI>();
        game.ToggleFan();
        game.Audio.Effects.Clear();
        game.Tap("Fan/Sound");
        // The default of 1 means that a 0 must really have been stored.
        Assert.Equal(0, game.Store.GetInt("SoundStatus", 1));
        Assert.Equal("ui/icon-sound-off", ui.sound.Sprite?.Name);

        game.Tap("Fan/Settings");
        game.Wait(0.5);
        // Neither switching off nor the tap on Settings after it may be heard.
        Assert.Empty(game.Audio.Effects);
        Assert.True(ui.soundSwitch.off.IsActive);
        // The dialog's switch turns the sound back on, and the icon in the fan has to follow.
        game.Tap("Sound/Switch");
        Assert.Single(game.Audio.Effects);
        Assert.Equal("ui/icon-sound-on", ui.sound.Sprite?.Name);
    }

    [Fact]
    public void The_back_key_asks_over_the_consent_and_can_ask_again()
    {
        using var game = new GameDriver();
        game.PressBack();
        game.Wait(0.5);
        game.Tap("Stay");
        game.Wait(1);
        // Staying must return to the consent, not skip it.
        Assert.True(game.CanTap(game.Find("Accept")));

        game.PressBack();
        game.Wait(0.5);
        game.Tap("Quit");
        Assert.True(game.App.QuitRequested);
    }

    [Fact]
    public void The_debug_unlock_works_but_is_on_no_button()
    {
        using var game = Play.Menu();
        // Handlers are matched by method name as text, so this string has to follow a rename of
        // UnlockLevels.
        Assert.DoesNotContain(game.All<Button>().SelectMany(button => button.Handlers), call => call.Method == "UnlockLevels");

        game.The<MainMenu>().UnlockLevels();
        Assert.Equal((40, 40), (game.Store.GetInt("LevelNumber"), game.Store.GetInt("KeyValueOfResturent")));
        Assert.Equal((100_000, 1_000_000), (game.Store.GetInt("TotalCoins"), game.Store.GetInt("TotalGemsOfTheGame")));
    }
}
