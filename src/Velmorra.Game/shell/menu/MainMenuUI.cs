namespace Velmorra.Game;

/// <summary>The main menu's fan of settings buttons, with the sound and music switches.</summary>
[Without(nameof(boostManager), nameof(shopDialogue))]
public sealed class MainMenuUI : UI
{
    private const float FanSeconds = 0.3f;

    public MainMenu mainMenu = null!;

    /// <summary>Its children are the fan's buttons, which lie on it while the fan is closed.</summary>
    public SceneObject settingsButtons = null!;

    /// <summary>Where each child of <see cref="settingsButtons"/> goes when the fan opens.</summary>
    public SceneObject[] buttonsPosition = [];
    public SceneObject settingDialogue = null!;
    public Image sound = null!;
    public Image music = null!;

    /// <summary>On, then off.</summary>
    [Count(2)] public Sprite[] soundImages = [];

    /// <summary>On, then off.</summary>
    [Count(2)] public Sprite[] musicImages = [];

    /// <summary>The same two switches in the settings dialog.</summary>
    public Switch soundSwitch = null!;
    public Switch musicSwitch = null!;

    private readonly List<Sequence> hidings = [];

    /// <summary>Whether the fan is open.</summary>
    public bool toggleSettings { get; private set; }

    public override void OnBackKey()
    {
        if (mainMenu.contactSupport.IsActive && !exitDialogue.IsActive)
        {
            clickOnCrossOfDialogues(mainMenu.contactSupport);
        }
        else if (!mainMenu.IsMovingOn)
        {
            base.OnBackKey();
        }
    }

    public void clickOnSettingsButton()
    {
        Sounds.buttonSound();
        if (toggleSettings)
        {
            moveButtonsBack();
            return;
        }

        toggleSettings = true;
        Sounds.popUpSound();

        // A fan that opens again while it is closing must not lose its buttons.
        hidings.ForEach(static hiding => hiding.Stop());
        hidings.Clear();
        foreach (var (button, place) in settingsButtons.Children.Zip(buttonsPosition))
        {
            button.Show();
            button.MoveTo(place.Position, FanSeconds);
        }
    }

    public void moveButtonsBack()
    {
        Sounds.buttonSound();
        Sounds.popDownSound();
        toggleSettings = false;
        foreach (var button in settingsButtons.Children)
        {
            button.MoveTo(settingsButtons.Position, FanSeconds);
            if (button.IsShown)
            {
                hidings.Add(Run(doOffObjects(button)));
            }
        }
    }

    public void clickOnToggleSound()
    {
        Store.SetInt(GameConstants.soundStatus, SoundManager.IsSoundOn ? 0 : 1);
        ApplySoundSwitch();
        Sounds.buttonSound();
    }

    public void clickOnToggleMusic()
    {
        Sounds.buttonSound();
        Store.SetInt(GameConstants.musicStatus, SoundManager.IsMusicOn ? 0 : 1);
        ApplyMusicSwitch();
    }

    public void showClickedDialogue(SceneObject dialogue)
    {
        showDialogue(dialogue);
        moveButtonsBack();
    }

    public void clickOnMoreApp()
    {
        Links.Open(Links.MakerPage);
        moveButtonsBack();
    }

    protected override void OnStart()
    {
        RemoveDeadLinks();
        ApplySoundSwitch();
        ApplyMusicSwitch();
        showCoins();
        showGems();
    }

    /// <summary>The buttons after a removed one take its place, so the fan has no gap.</summary>
    private void RemoveDeadLinks()
    {
        foreach (var button in settingsButtons.Children.ToList())
        {
            if (button.Find<LinkButton>() is { link: var link } && !Links.IsConfigured(link))
            {
                button.Destroy();
            }
        }
    }

    private void ApplySoundSwitch()
    {
        soundSwitch.Set(SoundManager.IsSoundOn);
        if (SoundManager.IsSoundOn)
        {
            sound.Sprite = soundImages[0];
            Sounds.playSound();
        }
        else
        {
            sound.Sprite = soundImages[1];
            Sounds.stopSound();
        }
    }

    private void ApplyMusicSwitch()
    {
        musicSwitch.Set(SoundManager.IsMusicOn);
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
