using static System.FormattableString;

namespace Velmorra.Game;

/// <summary>
/// The player's lives: their bar, their refill and the dialog that sells them. The countdown is the time until all are back,
/// one period for each that is missing, so the seconds left alone say how many lives are due.
/// </summary>
public sealed class EnergyHandler() : RealTimeTimer(
    GameConstants.isTimerRunningForEnergy, GameConstants.energyTimeInMiliSecondsToStore, GameConstants.energyTimeToStore)
{
    private const string RefillCaption = "Time to Refill: ";

    public UpgradesAndLevelUI ui = null!;
    public SceneObject energyBuyDialogue = null!;
    public SceneObject buyButtonOfBuyEnergy = null!;
    public SceneObject watchVideoButton = null!;

    /// <summary>Stands in for the two offers while the lives are full.</summary>
    public SceneObject okButton = null!;
    public Image energyForShowOnBar = null!;
    public Text textForEnergy = null!;
    public Text energyBuyInfo = null!;
    public Text textForEnergyRefillTimer = null!;
    public Text fullEnergyText = null!;

    /// <summary>The dialog's row of hearts, of which one is shown for each life.</summary>
    public SceneObject[] hearts = [];
    public int gemsPerEnergy;

    /// <summary>Minutes per life.</summary>
    public int energyRefillTimer;

    /// <summary>The most lives a player can have, and what a new player gets.</summary>
    public int energyBuyAndAdd;

    public int priceOfEnerygies => gemsPerEnergy * Missing;

    private static int Lives => Economy.SET_GET_TOTAL_ENERGY_OF_GAME;

    private int Missing => energyBuyAndAdd - Lives;

    private int SecondsPerLife => energyRefillTimer * SecondsPerMinute;

    public void calculateEnergy()
    {
        if (IsTimerRunning)
        {
            LoadTimer();
        }

        showEnergy();
    }

    /// <summary>Brings the refill, the bar and the dialog up to date after any change of lives.</summary>
    public void showEnergy()
    {
        // Stored, not added: the step up from the least integer to 0 is more than an integer holds.
        Store.SetInt(GameConstants.totalEnergy, Math.Max(Lives, 0));
        if (Missing <= 0)
        {
            energyISFull();
        }
        else if (IsTimerRunning && Lives == Store.GetInt(GameConstants.energyDownStatus))
        {
            ResumeTimer();
        }
        else
        {
            calculateTimerForRefillEnergy();

            // Only a new run is news: a return to the map with the same lives missing would queue the same notice again.
            NotificationsHandler.BellDailyRewNotification();
        }

        ShowLives();
    }

    public void addLives(int count)
    {
        Economy.SET_GET_TOTAL_ENERGY_OF_GAME = count;
        Store.SetInt(GameConstants.energyDownStatus, Lives);
    }

    public void rewardOnRewardedVideo()
    {
        Economy.SET_GET_TOTAL_ENERGY_OF_GAME = 1;
        showEnergy();
    }

    public void setFullEnergy()
    {
        addLives(Missing);
        showEnergy();
    }

    public void energyISFull()
    {
        StopTimer();
        addLives(Missing);
        Store.SetInt(GameConstants.isEnergyTimeInMiliSecondsStoreForDifference, 0);
        Sounds.itemUnlockSound();
        textForEnergyRefillTimer.Value = RefillCaption + "---";
        ShowOffer();
    }

    public void clickOnBuyEnergyDialogue()
    {
        Sounds.buttonSound();
        Sounds.popUpSound();
        ShowOffer();
        energyBuyDialogue.PopIn(Bounce.Soft);
    }

    public void clickOnBuyEnergyButton()
    {
        if (ui.TrySpendGems(priceOfEnerygies))
        {
            coomonthingsOnEnergyTimerUp();
        }
        else
        {
            ui.openShopDialogue(energyBuyDialogue);
        }

        clickOnCrossOfDialogues(energyBuyDialogue);
    }

    public void clickOnCrossOfDialogues(SceneObject dialogue)
    {
        Sounds.buttonSound();
        Sounds.popUpSound();
        dialogue.BounceOut(Bounce.Standard);
    }

    public void saveEnergyValuesOnApllicationQuit() => SaveTimer();

    protected override void OnStart()
    {
        if (Store.GetInt(GameConstants.firstTimeGiveAssets) == 0)
        {
            Store.SetInt(GameConstants.firstTimeGiveAssets, 1);
            addLives(energyBuyAndAdd);
        }

        base.OnStart();
    }

    protected override void CatchUp() => calculateEnergy();

    protected override void Leave() => saveEnergyValuesOnApllicationQuit();

    protected override void OnTick()
    {
        var periodsLeft = (Math.Max(SecondsLeft, 0) + SecondsPerLife - 1) / SecondsPerLife;
        if (Missing > periodsLeft)
        {
            Restore(Missing - periodsLeft);
        }

        if (IsTimerRunning)
        {
            // The seconds run from 60 down to 1.
            var (minutes, seconds) = Math.DivRem(SecondsLeft - 1, SecondsPerMinute);
            textForEnergyRefillTimer.Value = Invariant($"{RefillCaption}{minutes}:{seconds + 1}");
        }
    }

    protected override void OnTimeUp()
    {
        Store.Add(GameConstants.lifeRestoreStatus, Missing);
        coomonthingsOnEnergyTimerUp();
    }

    /// <summary>Ends the run, because its time is up or its lives were bought.</summary>
    private void coomonthingsOnEnergyTimerUp()
    {
        StopTimer();
        setFullEnergy();
    }

    /// <summary>Starts a run. One that is under way keeps the time that it has already put towards the next life.</summary>
    private void calculateTimerForRefillEnergy()
    {
        var lost = Store.GetInt(GameConstants.energyDownStatus) - Lives;
        Store.SetInt(GameConstants.energyDownStatus, Lives);
        Store.SetInt(GameConstants.lifeRestoreStatus, 0);
        Store.SetStamp(GameConstants.energyTimeInMiliSecondsForDifference, TimeStamp.Now);
        Store.SetInt(GameConstants.isEnergyTimeInMiliSecondsStoreForDifference, 1);
        if (IsTimerRunning)
        {
            ResumeTimer(lost * SecondsPerLife);
        }
        else
        {
            StartTimer(Missing * SecondsPerLife);
        }
    }

    private void Restore(int count)
    {
        Store.Add(GameConstants.lifeRestoreStatus, count);
        addLives(count);
        if (Missing > 0)
        {
            SaveTimer();
        }
        else
        {
            energyISFull();
        }

        ShowLives();
    }

    private void ShowLives()
    {
        energyForShowOnBar.Object.Get<Animation>().Play();
        textForEnergy.SetNumber(Lives);
        ShowOffer();
    }

    private void ShowOffer()
    {
        for (var i = 0; i < hearts.Length; i++)
        {
            hearts[i].SetShown(i < Lives);
        }

        buyButtonOfBuyEnergy.SetShown(Missing > 0);
        watchVideoButton.SetShown(Missing > 0);
        okButton.SetShown(Missing <= 0);
        energyBuyInfo.Value = "Buy";
        fullEnergyText.Value = Missing > 0
            ? Invariant($"Get {Missing} {(Missing == 1 ? "Energy" : "Energies")} By {priceOfEnerygies} Gems")
            : "You have full Energy";
    }
}
