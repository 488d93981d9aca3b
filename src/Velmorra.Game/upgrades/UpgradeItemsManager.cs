/*
 * Refreshes the upgrade items and answers questions about them as a group. Each item works out its
 * state in updateStatusOfUpgrade, so the questions refresh before they read. Taps travel the other
 * way, through levelAndUpgradeManager to the screen.
 */
namespace Velmorra.Game;

/// <summary>The upgrade items of all restaurants, and what can be asked of them together.</summary>
public sealed class UpgradeItemsManager : GameComponent
{
    private const int LastRestaurantWithIcons = 1;

    public LevelAndUpgradeManager levelAndUpgradeManager = null!;
    public UpgradeItems[] upgradeItems = [];

    public void clickOnItemForUpgrade(SceneObject upgradedItem) => levelAndUpgradeManager.clickOnItemForUpgrade(upgradedItem);

    /// <summary>Colours every price button by whether the player can pay it.</summary>
    public void recommendOption()
    {
        // Must not refresh items: an unlocked item's own refresh ends by calling this, so the two
        // would call each other without end.
        foreach (var item in upgradeItems)
        {
            item.ShowAffordable(IsAffordable(item));
        }
    }

    public bool checkIsAllItemsUpgraded()
    {
        foreach (var item in upgradeItems)
        {
            item.updateStatusOfUpgrade();
            // Stops at the first unfinished item, leaving the later ones unrefreshed.
            if (IsLeftToUpgrade(item))
            {
                return false;
            }
        }

        return true;
    }

    public bool shouldUpgradeButtonShow()
    {
        updateAllUpgrades();
        return upgradeItems.Any(IsLeftToUpgrade);
    }

    /// <summary>Something of this restaurant is affordable, or something of any restaurant is marked.</summary>
    public bool isAnyRecomendationAvailabe()
    {
        updateAllUpgrades();
        return upgradeItems.Any(static item => IsAffordable(item) || item.isRecommendationAvailable);
    }

    public void upgradeAllITemStatus()
    {
        updateAllUpgrades();
        // Comes after the refresh, in which ShowInOrders sets the looks that this load picks up.
        loadSprites();
    }

    public void loadSprites()
    {
        if (Economy.gpNumber <= LastRestaurantWithIcons)
        {
            ProductsGame.instance.loadTableStuff(Economy.gpNumber);
        }
    }

    public void updateAllUpgrades() => Array.ForEach(upgradeItems, static item => item.updateStatusOfUpgrade());

    protected override void OnStart() => OrrinfeldAds.instance?.Hide_Banner();

    private static bool IsLeftToUpgrade(UpgradeItems item) => !item.isUpgradedComplete && item.tableNumber == Economy.gpNumber;

    /// <summary>
    /// A price equal to the purse counts as affordable: 200 coins pay for 200.
    /// </summary>
    private static bool IsAffordable(UpgradeItems item) =>
        item.IsOnOffer && IsLeftToUpgrade(item) && Economy.SET_GET_TOTAL_COINS_OF_GAME >= item.priceOfUpgrade;
}
