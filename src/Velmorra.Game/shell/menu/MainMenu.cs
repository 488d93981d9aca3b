/*
 * On start the menu either shows the consent dialog or, if consent is already stored, goes
 * straight to initializeThings. Accepting stores the consent and runs the same start-up once the
 * dialog has closed. The play button leads through loadScene, which shows the loading screen with
 * its tips, fills the bar and then hands over to MainMenuUI to load the scene.
 */
namespace Velmorra.Game;

/// <summary>The game's front door: the privacy consent, the start-up that follows it, and the way to the map.</summary>
public sealed class MainMenu : GameComponent
{
    private const int TweenCapacity = 10000;
    private const int SequenceCapacity = 5000;
    private const float PlayButtonDelay = 1;
    private const float LoadingSeconds = 3;
    private const int UnlockedLevels = 40;
    private const int UnlockedKeys = 40;
    private const int UnlockedCoins = 100_000;
    private const int UnlockedGems = 1_000_000;

    public MainMenuUI maineMenuUI = null!;
    public SceneObject consentDialogue = null!;
    public SceneObject loadingScreen = null!;
    public SceneObject ads = null!;
    public SceneObject settingDialogue = null!;
    public SceneObject contactSupport = null!;
    public SceneObject playButton = null!;
    public Image fillLoadingImage = null!;
    public SceneObject notifications = null!;

    public Sequence? tipsCoroutine { get; private set; }

    /// <summary>The start-up or the next scene is about to begin, and would cut short whatever was opened now.</summary>
    public bool IsMovingOn => tipsCoroutine is not null || consentDialogue.Get<Dialog>().IsClosing;

    public void initializeThings()
    {
        // Ends every tween on the timeline, including those of dialogs opened earlier. This is why
        // IsMovingOn already holds while the consent dialog is closing.
        Stage.Timeline.KillAllTweens();
        Stage.Timeline.SetCapacity(TweenCapacity, SequenceCapacity);
        ads.Show();
        Platform.Current.Shell.KeepAwake();
        Sounds.changeTrack(Sounds.mainMenuMusic);
        After(PlayButtonDelay, playButton.Show);
        notifications.Show();
    }

    public void clickOnAcceptButton()
    {
        // Stored before the motion starts, so a player who quits during it is not asked again.
        Store.SetInt(GameConstants.hasAgreedWithPrivacy, 1);
        Sounds.popUpSound();
        var (peak, seconds) = Bounce.Soft;
        // The second step has the same target as the first: the dialog swells to 1.1 in 0.3 s and
        // stands there for another 0.3 s, where Pulse would settle back to 1.
        consentDialogue.Get<Dialog>().Close(
            gone => consentDialogue.ScaleTo(peak, seconds).ThenScaleTo(peak, seconds).Then(gone),
            initializeThings);
    }

    public void clickOnConstactSupport()
    {
        Sounds.buttonSound();
        Sounds.popDownSound();
        // The support panel opens when the settings have gone. A second tap during the motion does
        // nothing more, as Close ignores a dialog that is already closing.
        settingDialogue.BounceOut(Bounce.Soft, () => contactSupport.PopIn(Bounce.Soft));
    }

    public void clickOnPlayButton()
    {
        Sounds.buttonSound();
        OrrinfeldAds.instance?.Hide_Banner();
        loadScene(SceneNames.Map);
    }

    public void loadScene(string sceneName)
    {
        loadingScreen.Show();
        // Nothing in this class sets it back to null, so from here on IsMovingOn stays true.
        tipsCoroutine = maineMenuUI.BeginTips();
        // The bar first runs on time alone, for three seconds. Loading begins only after that and
        // is given the same image.
        fillLoadingImage.Object.FillTo(1, LoadingSeconds).Then(() =>
        {
            OrrinfeldAds.instance?.Show_Mediation_Interstatial();
            maineMenuUI.LoadWithProgress(sceneName, fillLoadingImage);
        });
    }

    /// <summary>For debugging. No shipped scene has a button for it.</summary>
    public void UnlockLevels()
    {
        Economy.setPreffrenceValue(GameConstants.levelNumber, UnlockedLevels);
        Economy.setPreffrenceValue(GameConstants.keyValue, UnlockedKeys);
        Economy.SET_GET_TOTAL_COINS_OF_GAME = UnlockedCoins;
        Economy.SET_GET_TOTAL_GEMS_OF_GAME = UnlockedGems;
    }

    protected override void OnStart()
    {
        if (Store.GetInt(GameConstants.hasAgreedWithPrivacy) == 1)
        {
            initializeThings();
        }
        else
        {
            consentDialogue.Appear();
        }
    }
}
