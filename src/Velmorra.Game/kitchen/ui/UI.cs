namespace Velmorra.Game;

/// <summary>What every screen has: coin and gem bars, the exit dialog, the way to the shop, and loading with tips.</summary>
public abstract class UI : GameComponent, IBackKeyHandler
{
    private const string FreeCoinsOffer = "MainMenucheck";
    private const int FreeCoins = 10;
    private const int LoadsPerAd = 6;
    private const float SecondsPerTip = 2;
    private const float LastTipProgress = 0.95f;
    private const float HidingDelay = 0.3f;

    public BoostsManager boostManager = null!;
    public SceneObject exitDialogue = null!;
    public SceneObject shopDialogue = null!;
    [Count(1, int.MaxValue)] public string[] Tips = [];
    public Text tipsText = null!;
    public Image[] coinsForShowOnBar = [];
    public Image[] gemsForShowOnBar = [];
    public Text[] textForCoins = [];
    public Text[] textForGems = [];

    private Sequence? tips;

    /// <summary>The dialog that comes back when the shop closes.</summary>
    public SceneObject? lastDialogueOpened { get; protected set; }

    public bool isEscapPressed { get; private set; }

    public Shop Shop => shopDialogue.Get<Shop>();

    /// <summary>A dialog is coming, open or going, or the loading screen is up.</summary>
    public bool IsAnyDialogUp => tips is { IsRunning: true } || Stage.IsLoading || DialogsUp().Count > 0;

    public static IEnumerable<Wait> doOffObjects(SceneObject target)
    {
        yield return Wait.Seconds(HidingDelay);
        target.Hide();
    }

    /// <summary>Counts a scene load towards the next paced ad, and shows that when it is due.</summary>
    public static void CountLoad()
    {
        var loads = Store.GetInt(GameConstants.adsCounter);
        if (loads >= LoadsPerAd)
        {
            loads = 0;
            OrrinfeldAds.instance?.Show_Mediation_Interstatial();
        }

        Store.SetInt(GameConstants.adsCounter, loads + 1);
    }

    public virtual void OnBackKey()
    {
        if (!isEscapPressed)
        {
            isEscapPressed = true;
            showDialogue(exitDialogue);
        }
    }

    public virtual void clickOnGetFreeCoins()
    {
        GameConstants.checkForWatchVideo = FreeCoinsOffer;
        Sounds.buttonSound();
    }

    public virtual void clickOnPlayOn()
    {
        isEscapPressed = false;
        clickOnCrossOfDialogues(exitDialogue);
    }

    public virtual void clickOnCrossOfDialogues(SceneObject dialogue)
    {
        Sounds.buttonSound();
        Sounds.popUpSound();
        dialogue.SwingOut();
    }

    public virtual void clickOnHomeButton()
    {
        Sounds.changeTrack(Sounds.mainMenuMusic);
        Sounds.stopSound();
        Sounds.buttonSound();
    }

    /// <summary>The caller closes <paramref name="returnTo"/>; it pops in again when the shop closes.</summary>
    public virtual void openShopDialogue(SceneObject returnTo)
    {
        lastDialogueOpened = returnTo;
        showShopDialogue(shopDialogue);
    }

    public virtual void clickOnCrossButtonOfShop()
    {
        Sounds.buttonSound();
        Sounds.popDownSound();
        shopDialogue.BounceOut(Bounce.Standard, ReturnFromShop);
    }

    public virtual void activePowerUp(int powerUpNumber)
    {
    }

    public virtual void showDialogue(SceneObject dialogue)
    {
        Sounds.buttonSound();
        Sounds.popDownSound();
        dialogue.PopIn(Bounce.Standard);
    }

    public virtual void showShopDialogue(SceneObject dialogue)
    {
        Sounds.buttonSound();
        Sounds.popDownSound();
        dialogue.Appear();
    }

    /// <summary>Puts away the dialog that holds the boost buttons, to make room for a boost's own dialog.</summary>
    public virtual void hideTargetScreen()
    {
    }

    public virtual void showTargetScreen()
    {
    }

    public void showCoins() => ShowOnBars(coinsForShowOnBar, textForCoins, Economy.SET_GET_TOTAL_COINS_OF_GAME);

    public void showGems() => ShowOnBars(gemsForShowOnBar, textForGems, Economy.SET_GET_TOTAL_GEMS_OF_GAME);

    public void updateBoosterText() => boostManager.updateBoosterText();

    public void activeAnyPowerUpAvailable() => boostManager.activeAnyPowerUpAvailable();

    public void clickOnShopButton() => showShopDialogue(shopDialogue);

    /// <summary>Opens one of <see cref="Links"/>.</summary>
    public void clickOnLinkButtons(string link)
    {
        Sounds.buttonSound();
        Links.Open(link);
    }

    public void clickOnQuitButton()
    {
        Sounds.buttonSound();
        Platform.Current.QuitRequested = true;
    }

    public void clickOnPrivacyButton() => Sounds.buttonSound();

    public void rewardOnRewardedVideo()
    {
        if (GameConstants.checkForWatchVideo == FreeCoinsOffer)
        {
            Economy.SET_GET_TOTAL_COINS_OF_GAME = FreeCoins;
            Sounds.coinsAddSound();
        }
    }

    /// <summary>Shows a tip now and another every two seconds, until a load is nearly done.</summary>
    public Sequence BeginTips()
    {
        tips?.Stop();
        return tips = Run(RotateTips());
    }

    /// <summary>Loads a scene, which then replaces this one, while <paramref name="bar"/> shows how far it has come.</summary>
    public void LoadWithProgress(string sceneName, Image bar, Text? percentage = null) =>
        Run(Follow(Stage.BeginLoad(sceneName), bar, percentage));

    protected List<Dialog> DialogsUp() =>
        [.. Stage.Scene.Subtree().Where(each => each.IsActive).Select(each => each.Find<Dialog>()).OfType<Dialog>()];

    protected virtual void ReturnFromShop()
    {
        if (lastDialogueOpened is { } interrupted)
        {
            lastDialogueOpened = null;
            if (interrupted == boostManager.bootsDialogue)
            {
                boostManager.ShowPrice();
            }

            showDialogue(interrupted);
        }
    }

    private static void ShowOnBars(Image[] icons, Text[] numbers, int amount)
    {
        for (var i = 0; i < icons.Length; i++)
        {
            icons[i].Object.Get<Animation>().Play();
            numbers[i].SetNumber(amount);
        }
    }

    private IEnumerable<Wait> RotateTips()
    {
        while (true)
        {
            tipsText.Value = Tips[Random.Next(Tips.Length)];
            yield return Wait.Seconds(SecondsPerTip);
        }
    }

    private IEnumerable<Wait> Follow(SceneLoad load, Image bar, Text? percentage)
    {
        while (!load.IsDone)
        {
            bar.Fill = load.Progress;
            percentage?.Value = FormattableString.Invariant($"{load.Progress * 100:0}%");
            if (load.Progress >= LastTipProgress)
            {
                tips?.Stop();
            }

            yield return Wait.NextFrame;
        }
    }
}
