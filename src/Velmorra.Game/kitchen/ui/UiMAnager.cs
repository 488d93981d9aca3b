namespace Velmorra.Game;

/// <summary>
/// The screen of a kitchen: its dialogs, and the table's way to the top bar. One dialog is up at a time. It freezes the
/// kitchen once it has popped in, and every way out of it lets time run again first, as its motion needs game time.
/// </summary>
public sealed partial class UiMAnager : UI
{
    private const int CandiesPerPurchase = 10;
    private const float ShopThawDelay = 1;

    public Table table = null!;
    public SceneObject pauseDialogue = null!;
    public SceneObject loading = null!;
    public SceneObject gamePlayUI = null!;
    public SceneObject buyDazllerDialogue = null!;
    public TargetedScript targetedScript = null!;
    public TimerOrCustomer timerOrCustomer = null!;
    public GameComplete gameComplete = null!;
    public Combo combo = null!;
    public Image fillLoadingImage = null!;
    public Text levelNumberOnPauseDialogue = null!;
    public Text progressText = null!;

    private Sequence? shopThaw;

    public bool isEscapedPressed => pauseDialogue.IsActive || exitDialogue.IsActive;

    public override void OnBackKey()
    {
        if (!table.isGameCompleted && !IsAnyDialogUp)
        {
            showDialogue(exitDialogue);
        }
    }

    /// <summary>Takes the place of any other dialog. After the verdict no dialog opens any more.</summary>
    public override void showDialogue(SceneObject dialogue)
    {
        if (!table.HasVerdict)
        {
            PopInFrozen(dialogue);
        }
    }

    public override void clickOnCrossOfDialogues(SceneObject dialogue)
    {
        enableTopUI();
        do_time_scale_one();
        base.clickOnCrossOfDialogues(dialogue);
    }

    public override void openShopDialogue(SceneObject returnTo)
    {
        Shop.clickOnEnableMode(Shop.PacksTab);
        base.openShopDialogue(returnTo);
    }

    public override void showShopDialogue(SceneObject dialogue)
    {
        disableTopUI();
        base.showShopDialogue(dialogue);
        shopThaw = After(ShopThawDelay, do_time_scale_one);
    }

    public override void clickOnCrossButtonOfShop()
    {
        // After a quick look, it would otherwise fall due under the dialog that comes back.
        shopThaw?.Stop();
        do_time_scale_one();
        base.clickOnCrossButtonOfShop();
    }

    public override void activePowerUp(int powerUpNumber) => table.activePowerUp(powerUpNumber);

    public override void hideTargetScreen()
    {
        var (peak, seconds) = Bounce.Standard;
        do_time_scale_one();
        pauseDialogue.ScaleOut(peak, seconds, () => pauseDialogue.ScaleTo(1, seconds).Then(FreezeUnderDialog));
    }

    public override void showTargetScreen() => showDialogue(pauseDialogue);

    public void clickOnPauseButton()
    {
        levelNumberOnPauseDialogue.Value = FormattableString.Invariant($"LEVEL {table.levelNumber}-{table.subLevelNumber + 1}");
        Show_Ads();
        showDialogue(pauseDialogue);
    }

    public void Show_Ads() => OrrinfeldAds.instance?.Show_Mediation_Interstatial();

    public void clickOnContineuButton(SceneObject dialogue)
    {
        enableTopUI();
        do_time_scale_one();
        dialogue.BounceOut(Bounce.Standard, () =>
        {
            activeAnyPowerUpAvailable();
            timerOrCustomer.resumeClockTime();
        });
    }

    public void clickOnExitButton()
    {
        Sounds.buttonSound();
        do_time_scale_one();
        pauseDialogue.BounceOut(Bounce.Standard, () => showDialogue(exitDialogue));
    }

    /// <summary>Leaving is the level play's verdict, so that nothing that falls due while the map loads can follow it.</summary>
    public void clickOnYesEnergyButton()
    {
        if (!table.TryGiveVerdict())
        {
            return;
        }

        enableTopUI();
        Sounds.buttonSound();
        Sounds.popDownSound();
        Economy.SUBTRACT_TOTAL_ENERGY_OF_GAME(1);
        do_time_scale_one();
        loadScene(SceneNames.Map);
    }

    public void loadScene(string sceneName)
    {
        loading.Show();
        Stage.Timeline.KillAllTweens();
        CountLoad();
        BeginTips();
        LoadWithProgress(sceneName, fillLoadingImage);
    }

    public void buyCandies() => showDialogue(buyDazllerDialogue);

    public void buyDazzler(int gemPrice)
    {
        clickOnCrossOfDialogues(buyDazllerDialogue);
        if (Economy.SET_GET_TOTAL_GEMS_OF_GAME < gemPrice)
        {
            openShopDialogue(buyDazllerDialogue);
            Shop.clickOnEnableMode(Shop.GemsTab);
            return;
        }

        Economy.SUBTRACT_TOTAL_GEMS_OF_GAME(gemPrice);
        showGems();
        Economy.SET_GET_TOTAL_CANDIES_OF_GAME = CandiesPerPurchase;
        Sounds.sparckleSound();
        table.updateCandies();
    }

    public void failLevel() => gameComplete.levelFailed();

    public void completeLevel() => gameComplete.levelCompleted();

    public bool RecordWin() => gameComplete.RecordWin();

    public bool RecordLoss() => gameComplete.RecordLoss();

    public void enableTopUI()
    {
        showGemsAndCoins();
        gamePlayUI.Show();
    }

    public void disableTopUI()
    {
        showGemsAndCoins();
        gamePlayUI.Hide();
    }

    public void showGemsAndCoins()
    {
        showGems();
        showCoins();
    }

    public void do_time_scale_one() => Stage.TimeScale = 1;

    /// <summary>
    /// Takes every other dialog away and lets time run for this one's motion. The kitchen plays on while a dialog pops in
    /// or closes, so a prompt or the verdict may well find one in its way.
    /// </summary>
    public void MakeWayFor(SceneObject dialogue)
    {
        foreach (var other in DialogsUp().Where(up => up.Object != dialogue))
        {
            other.Dismiss();
        }

        lastDialogueOpened = null;
        do_time_scale_one();
    }

    public int adComboCoins(int coins) => combo.doComboOn(coins);

    public int getComboCoins() => combo.getComboCoins();

    public void setTotalTarget(int currentTask, int total, int sideTarget) =>
        targetedScript.setTargetIconAndText(currentTask, total, sideTarget);

    public void updateTargetedBar(int amount) => targetedScript.addToTarget(amount);

    public void setTargetIconAndTextForCustomerOrTime(int iconNumber, int total) =>
        timerOrCustomer.setTargetIconAndText(iconNumber, total);

    public void runClock() => timerOrCustomer.runClock();

    public void stopTimer() => timerOrCustomer.stopTime();

    public void addSecondsTime() => timerOrCustomer.addSecondsTime();

    public void decreaseCustomer() => timerOrCustomer.decreaseCustomer();

    public void descreaseCustomerCounter() => timerOrCustomer.subtractCustomer();

    public void timeEndOfLevel() => table.timeEndOfLevel();

    protected override void ReturnFromShop()
    {
        ShowStocks();
        base.ReturnFromShop();
    }

    private void PopInFrozen(SceneObject dialogue)
    {
        MakeWayFor(dialogue);
        Sounds.buttonSound();
        Sounds.popDownSound();
        disableTopUI();
        dialogue.PopIn(Bounce.Light, FreezeUnderDialog);
    }

    // Never with nothing to close, and never under the shop or in a closing motion, which would then stand still. The
    // rate dialog is the one that comes after the verdict, and the count-up of a win runs only once it has gone.
    private void FreezeUnderDialog()
    {
        if ((!table.HasVerdict || rateDialogue.IsActive) && !shopDialogue.IsActive
            && DialogsUp() is { Count: > 0 } up && !up.Exists(static dialog => dialog.IsClosing))
        {
            Stage.TimeScale = 0;
        }
    }
}
