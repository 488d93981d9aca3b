using System.Globalization;

namespace Velmorra.Game;

/// <summary>
/// Runs one level play, and is the kitchen's go-between: stations, customers, the HUD and the dialogs reach each other only
/// through it.
/// </summary>
public abstract partial class Table : GameComponent
{
    private const float AdButtonPlaySeconds = 10;
    private const float AdButtonRestSeconds = 5;

    public PlateManager plateManager = null!;
    public StoveManager stoveManager = null!;
    public CustomerManager customerManager = null!;
    public ItemManager itemManager = null!;
    public ReadyToServeItemHolderManager readyToServeItemHolderManager = null!;
    public UiMAnager uiManager = null!;
    public MakerManager makerManager = null!;
    public CoolCandiesManager coolCandiesManager = null!;
    public Dustbin dustbin = null!;
    public OrderImagesHandler orderImagesHandler = null!;
    public SceneObject AnimationButton = null!;

    /// <summary>The stations that levels unlock, by unlock-item number. Their names are part of stored keys.</summary>
    public SceneObject[] unlockItemsbyLevel = [];

    /// <summary>The level whose first sub-level is guided from start to end.</summary>
    public int tutorialLevel;

    /// <summary>The levels that open with one customer at a time, to teach what they unlock.</summary>
    public int[] unlockItemTutorialLevels = [];

    public int levelNumber { get; private set; }

    /// <summary>Counted from 0.</summary>
    public int subLevelNumber { get; private set; }

    public int gpNumber { get; private set; }

    public int totalCustomersOfLevel { get; private set; }

    public int targetLTime { get; private set; }

    public int targetLDishes { get; private set; }

    public int targetLThumbsUp { get; private set; }

    public int targetLCoins { get; private set; }

    public int targetLKeys { get; private set; }

    public int targetLCustomerTime { get; private set; }

    /// <summary>0 none, 1 no angry customer, 2 nothing burnt, 3 nothing thrown away.</summary>
    public int sideTarget { get; private set; }

    public int[] unlockItemNumber { get; private set; } = [];

    /// <summary>0 on the clock, 1 when the level is counted in customers.</summary>
    public int warningNumber { get; private set; }

    /// <summary>One of <see cref="TargetKind"/>.</summary>
    public int currentTask { get; private set; }

    public int currentCoins { get; private set; }

    public int serveDishes { get; private set; }

    public int thumbsUp { get; private set; }

    public bool doubleCoinsOn { get; private set; }

    /// <summary>What has been reached of the level's target.</summary>
    public int Achieved =>
        currentTask switch { TargetKind.Dishes => serveDishes, TargetKind.ThumbsUp => thumbsUp, _ => currentCoins };

    public int Target =>
        currentTask switch { TargetKind.Dishes => targetLDishes, TargetKind.ThumbsUp => targetLThumbsUp, _ => targetLCoins };

    public void playGame()
    {
        isGameCompleted = false;
        CopyLevelRecord();
        orderImagesHandler.LoadOrderImages();
        Sounds.changeTrack(Sounds.gamePlayMusic[gpNumber]);
        UnlockStations();
        customerManager.setTotalTimeOfCustomer(targetLCustomerTime);
        ChooseTarget();
        warningNumber = targetLTime > 0 ? TimerOrCustomer.ClockMode : TimerOrCustomer.CustomerMode;
        uiManager.setTargetIconAndTextForCustomerOrTime(warningNumber, targetLTime > 0 ? targetLTime : totalCustomersOfLevel);
        doOffClicksOfObjectsForTutorial();
        Open();
        AnimationButton.Show();
        Run(AnimateAdButton());
        uiManager.activeAnyPowerUpAvailable();
        UpgradeAllItems();
    }

    public void UpgradeAllItems()
    {
        stoveManager.upgradeStoves();
        itemManager.upgradeItems();
        plateManager.upgradePlates();
        readyToServeItemHolderManager.upgradeHolders();
        makerManager.upgradeMakers();
        coolCandiesManager.upgradeCandies();
    }

    /// <summary>The first time a restaurant is played, a station takes no tap until a hint has pointed at it.</summary>
    public void doOffClicksOfObjectsForTutorial()
    {
        var key = GameConstants.tutorialLevel1Status + levelNumber.ToString(CultureInfo.InvariantCulture);
        if (GameConstants.levelNumberForTutorial.Contains(levelNumber) && subLevelNumber == 0 && Store.GetInt(key) == 0)
        {
            Store.SetInt(key, 1);
            Tutorial.instance.SetTargetsTappable(false);
        }
    }

    /// <summary>A customer pays.</summary>
    public void getAndSetTargetesThing(int rewardOfItems, int dishesServed, bool isAngery)
    {
        if (HasVerdict)
        {
            return;
        }

        currentCoins += doubleCoinsOn ? 2 * rewardOfItems : rewardOfItems;
        showCoins();
        showGems();
        if (currentTask == TargetKind.ThumbsUp && !isAngery)
        {
            thumbsUp++;
        }
        else if (currentTask == TargetKind.Dishes)
        {
            serveDishes += dishesServed;
        }

        uiManager.updateTargetedBar(Achieved);
    }

    /// <summary>Counts a serve towards the combo, and returns the combo number to show.</summary>
    public int adComboCoins(int coins) => uiManager.adComboCoins(coins);

    /// <summary>Also credits the achievements, so it is asked once in a level play.</summary>
    public int getComboCoins()
    {
        var coins = uiManager.getComboCoins();
        AchievmentAndMissionHandler.instance.CUSTOMER_SATISFACTION = coins;
        AchievmentAndMissionHandler.instance.REWARDED_CHEF = coins;
        return coins;
    }

    public void clickOnAdButton()
    {
        Sounds.buttonSound();
        OrrinfeldAds.instance?.Show_Mediation_Interstatial();
    }

    protected override void OnStart()
    {
        playGame();
        UpgradeAllItems();
    }

    private void CopyLevelRecord()
    {
        levelNumber = Economy.levelNumber;
        subLevelNumber = Economy.subLevelNumber;
        targetLTime = Economy.targetTime;
        targetLDishes = Economy.targetDishes;
        targetLThumbsUp = Economy.targetThumbsUp;
        targetLCoins = Economy.targetCoins;
        targetLKeys = Economy.targetKeys;
        gpNumber = Economy.gpNumber;
        targetLCustomerTime = Economy.targetCustomerTime;
        totalCustomersOfLevel = Economy.totalCustomerOfLevel;
        sideTarget = Economy.sideTarget;
    }

    private void UnlockStations()
    {
        unlockItemNumber = [.. Economy.unlockItemNumbers];
        foreach (var number in unlockItemNumber)
        {
            if (unlockItemsbyLevel.ElementAtOrDefault(number) is { } station)
            {
                Store.SetInt(GameConstants.unlockItemsStatus + station.Name, 1);
                station.Show();
            }
        }
    }

    private void ChooseTarget()
    {
        if (targetLCoins > 0 || targetLDishes > 0 || targetLThumbsUp > 0)
        {
            currentTask = targetLCoins > 0 ? TargetKind.Coins : targetLDishes > 0 ? TargetKind.Dishes : TargetKind.ThumbsUp;
            uiManager.setTotalTarget(currentTask, Target, sideTarget);
        }
    }

    private IEnumerable<Wait> AnimateAdButton()
    {
        var animation = AnimationButton.Get<Animation>();
        while (!isGameCompleted)
        {
            yield return Wait.Seconds(AdButtonPlaySeconds);
            animation.Stop();
            yield return Wait.Seconds(AdButtonRestSeconds);
            animation.Play();
        }
    }
}
