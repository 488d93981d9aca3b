namespace Velmorra.Game;

/// <summary>The main menu's switches.</summary>
public sealed class MainMenuUI : GameComponent
{
    public Image music = null!;

    /// <summary>On, then off.</summary>
    [Count(2)] public Sprite[] musicImages = [];

    public void clickOnToggleMusic()
    {
        Sounds.buttonSound();
        Store.SetInt(GameConstants.musicStatus, SoundManager.IsMusicOn ? 0 : 1);
        ApplyMusicSwitch();
    }

    protected override void OnStart() => ApplyMusicSwitch();

    private void ApplyMusicSwitch()
    {
        if (SoundManager.IsMusicOn)
        {
            music.Sprite = musicImages[0];
            Sounds.playMusic();
        }
        else
        {
            music.Sprite = musicImages[1];
            Sounds.stopMusic();
        }
    }
}
