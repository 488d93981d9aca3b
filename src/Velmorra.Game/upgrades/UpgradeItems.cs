namespace Velmorra.Game;

/// <summary>
/// One of the goods in an upgrade window, on an object with an image and a button. Only its step and whether its box has
/// opened are saved; every refresh works out the rest.
/// </summary>
/// <param name="kind">What it costs and does.</param>
/// <param name="recommendedFrom">The levels from which the restaurant's price items carry the marker, by step.</param>
public abstract partial class UpgradeItems(UpgradeKind kind, (int First, int Second) recommendedFrom) : GameComponent
{
    private const int CoinsPerGem = 15;
    private const int NeverRecommended = 1000;

    public UpgradeItemsManager upgradeItemsManager = null!;

    /// <summary>The restaurant index, 0 to 3.</summary>
    public int tableNumber;
    public string nameOfItem = "";

    /// <summary>The icons of the dialog's value row, before and after; none leaves the row out.</summary>
    [Count(0, 2)] public Sprite[] advantageImage = [];

    /// <summary>The same for its quantity row.</summary>
    [Count(0, 2)] public Sprite[] quantityImage = [];

    /// <summary>How orders show the item at each step, for a kind with a <see cref="PriceRaise.OrderIcon"/>.</summary>
    [Count(0, 3)] public Sprite[] upgradeOrderImages = [];

    public UpgradeKind Kind => kind;

    public int[] levelNumbersForUpgrade { get; private set; } = [];

    public int priceOfUpgrade { get; private set; }

    public int requiredGems => priceOfUpgrade / CoinsPerGem;

    /// <summary>The number of the next step: 1 before any purchase, 3 when finished.</summary>
    public int unlockedNumber { get; private set; }

    public int quantityFrom { get; private set; }

    public int quantityTo { get; private set; }

    public int advantageFrom { get; private set; }

    public int advantageTo { get; private set; }

    public int effectFactor => Math.Abs(advantageTo - advantageFrom);

    public int unlockLevelNumber => kind.LockLevel;

    public bool isUpgradedComplete { get; private set; }

    public bool isUnlocked { get; private set; }

    /// <summary>Open, and at a step from which a purchase leads on. A save may hold a step that none leads to.</summary>
    public bool IsOnOffer => isUnlocked && unlockedNumber is >= 1 and <= UpgradeKind.LastStep;

    private static int LevelsDone => Store.GetInt(GameConstants.levelNumber);

    private int Step => unlockedNumber - 1;

    public void clickOnUpgrade()
    {
        Sounds.buttonSound();
        upgradeItemsManager.clickOnItemForUpgrade(Object);
    }

    public virtual void updateStatusOfUpgrade()
    {
        if (LevelsDone <= kind.Gate)
        {
            lockUpgradeHandling();
            return;
        }

        isUnlocked = true;
        if (upgradeParentObj.IsActive)
        {
            UnlockItem();
        }

        if (Store.GetInt(kind.StepKey) is >= 0 and <= UpgradeKind.LastStep and var step)
        {
            unlockedNumber = step + 1;
            if (step < UpgradeKind.LastStep)
            {
                MakeOffer();
            }

            ShowInOrders(step);
            changeStatusOfUpgradeItem(step == UpgradeKind.LastStep);
        }
    }

    public virtual void levelNumberForRecommendation() => levelNumbersForUpgrade =
        kind is MoreStations ? [NeverRecommended, NeverRecommended] : [recommendedFrom.First, recommendedFrom.Second];

    /// <summary>Takes the step that has just been paid for.</summary>
    public virtual void upgradeClickedItem()
    {
        Store.SetInt(kind.StepKey, unlockedNumber);
        foreach (var (tunable, by) in kind.EffectsAt(Step))
        {
            tunable.Value += by;
        }

        // All of them, since the charge has changed the purse by which a guided price goes.
        upgradeItemsManager.updateAllUpgrades();
        if (kind.Sparkles)
        {
            upgrade_particles?.Play();
        }
    }

    /// <summary>Gives the recipe book the look of a step, for the next time that it loads the restaurant's icons.</summary>
    public virtual void ShowInOrders(int step) =>
        (kind as PriceRaise)?.OrderIcon?.Invoke(ProductsGame.instance, upgradeOrderImages[step]);

    protected override void OnStart()
    {
        Object.Get<Button>().AddEventListener(clickOnUpgrade);
        updateStatusOfUpgrade();
    }

    private void MakeOffer()
    {
        priceOfUpgrade = kind.CoinsAt(Step);
        if (Step == 0 && kind.Guided is { } guided && LevelsDone == guided.Level)
        {
            Marker.Show();
            priceOfUpgrade = Math.Max(0, Economy.SET_GET_TOTAL_COINS_OF_GAME - guided.Margin);
        }

        (quantityFrom, quantityTo) = (kind.QuantityAt(Step), kind.QuantityAt(Step + 1));
        if (kind.EffectsAt(Step) is [var (shown, by), ..])
        {
            (advantageFrom, advantageTo) = (shown.Value, shown.Value + by);
        }
    }
}
