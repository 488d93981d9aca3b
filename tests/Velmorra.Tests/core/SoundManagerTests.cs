/*
 * Drives SoundManager through a game standing at the main menu and reads the outcome from the
 * driver's Audio, which shows the current track and the effects played. The music switch is worked
 * by tapping its button, the effects switch by writing its stored value.
 */
namespace Velmorra.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly GameDriver game = Play.Menu();

    private static SoundManager Sounds => SoundManager._instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Stopped_music_stays_silent_until_the_next_track()
    {
        Assert.Equal("music/menu", game.Audio.Music);
        Sounds.stopMusic();
        Assert.Null(game.Audio.Music);
        Sounds.changeTrack(Sounds.gamePlayMusic[1]);
        Assert.Equal("music/diner", game.Audio.Music);
    }

    [Fact]
    public void The_music_switch_is_remembered_and_plays_the_track_set_while_it_was_off()
    {
        game.ToggleFan();
        game.Tap(game.The<MainMenuUI>().music.Object);
        Assert.Null(game.Audio.Music);

        // The restart shows that the switch was saved: the music must still be off, and a track
        // set now has to wait.
        game.Restart();
        game.Step();
        Sounds.changeTrack(Sounds.levelSelectionMusic);
        // Fetched again after the restart, since the earlier menu object belongs to the previous
        // run.
        var icon = game.The<MainMenuUI>().music;
        Assert.Null(game.Audio.Music);
        Assert.Equal("ui/icon-music-off", icon.Sprite?.Name);

        game.ToggleFan();
        game.Tap(icon.Object);
        Assert.Equal("music/map", game.Audio.Music);
    }

    [Fact]
    public void Effects_come_back_only_when_their_switch_is_on()
    {
        game.Store.SetInt("SoundStatus", 0);
        // While the stored switch is 0, playSound must not undo stopSound, so the grilling stays
        // unheard.
        Sounds.stopSound();
        Sounds.playSound();
        Sounds.grillingSound();
        Assert.Empty(game.Audio.Effects);

        game.Store.SetInt("SoundStatus", 1);
        Sounds.playSound();
        Sounds.grillingSound();
        Assert.Equal(["effects/grilling"], game.Audio.Effects);
    }

    [Fact]
    public void A_pop_up_picks_any_take_but_an_order_always_the_first()
    {
        Assert.Equal([Sounds.popUp[0].Name], Heard(Sounds.loadOrderSound));
        // Heard returns sorted names, so popUp has to list its takes in name order for this to
        // match.
        Assert.Equal(Sounds.popUp.Select(take => take.Name), Heard(Sounds.popUpSound));
    }

    private string[] Heard(Action<float> effect)
    {
        game.Audio.Effects.Clear();
        // Forty calls give a random choice ample chance to reach each take.
        for (var i = 0; i < 40; i++)
        {
            effect(1);
        }

        return [.. game.Audio.Effects.Distinct().Order()];
    }
}
