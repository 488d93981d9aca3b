/*
 * Passes calls on without keeping results: an item's tap goes to the screen, while questions about
 * progress and requests to refresh go to the items' manager.
 */
namespace Velmorra.Game;

// The calls between the screen and the upgrade items.
public sealed partial class LevelAndUpgradeManager
{
    public UpgradeItemsManager upgradeItemsManager = null!;

    public void clickOnItemForUpgrade(SceneObject item) => upgradesAndLevelUI.clickOnItemForUpgrade(item);

    public bool checkIsAllItemsUpgraded() => upgradeItemsManager.checkIsAllItemsUpgraded();

    public bool isAnyRecomendationAvailabe() => upgradeItemsManager.isAnyRecomendationAvailabe();

    public void upgradeAllITemStatus() => upgradeItemsManager.upgradeAllITemStatus();
}
