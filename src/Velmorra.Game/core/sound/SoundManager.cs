namespace Velmorra.Game;

/// <summary>Plays all of the game's music and effects, as far as the player's two switches allow.</summary>
public sealed partial class SoundManager : GameService<SoundManager>
{
    public AudioSource soundAudioSource = null!;
    public AudioSource musicAudioSource = null!;

    /// <summary>The kitchens' tunes, by restaurant index.</summary>
    [Count(4)] public Sound[] gamePlayMusic = [];
    public Sound mainMenuMusic = null!;
    public Sound levelSelectionMusic = null!;

    public static SoundManager _instance => instance;

    public static bool IsMusicOn => Store.GetInt(GameConstants.musicStatus, 1) == 1;

    public static bool IsSoundOn => Store.GetInt(GameConstants.soundStatus, 1) == 1;

    /// <summary>Sets the track even while the music is switched off, so that switching it on plays the right one.</summary>
    public void changeTrack(Sound track)
    {
        musicAudioSource.Clip = track;
        playMusic();
    }

    public void playMusic()
    {
        if (IsMusicOn)
        {
            musicAudioSource.SwitchOn();
            musicAudioSource.Play();
        }
    }

    public void stopMusic() => musicAudioSource.SwitchOff();

    public void playSound()
    {
        if (IsSoundOn)
        {
            soundAudioSource.SwitchOn();
        }
    }

    public void stopSound() => soundAudioSource.SwitchOff();

    private void Play(Sound clip, float volume) => soundAudioSource.PlayOneShot(clip, volume);

    private void PlayAny(Sound[] clips, float volume) => Play(clips[Random.Next(clips.Length)], volume);
}
