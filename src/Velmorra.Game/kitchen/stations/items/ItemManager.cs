namespace Velmorra.Game;

/// <summary>A kitchen's tray items, and their way to its stoves, plates and bin.</summary>
public abstract class ItemManager : GameComponent
{
    public Table table = null!;
    public List<Item> items = [];

    public void upgradeItems() => items.ForEach(item => item.upgradeItems());

    public void assignMeatToStove(SceneObject item) => table.assignMeatToStove(item);

    public void placeMeatInPlate(SceneObject item) => table.placeMeatInPLate(item);

    public void placeItemInPlate(SceneObject item) => table.plateManager.adAdOn(item);

    public void itemIsInBin(int sideTargetNumber) => table.setSideTargetStatus(sideTargetNumber);

    public void trashItem(SceneObject item) => table.trashItem(item);

    public void instantCookPowerUp() => activeInstantCooking();

    public void activeInstantCooking() => items.ForEach(item => item.activeInstantCooking());
}

/// <summary>A list of a kitchen's cooking items. Nothing in the game reads it.</summary>
public sealed class CookingItemManager : GameComponent
{
    public List<CookingItem> cookingItems = [];
}
