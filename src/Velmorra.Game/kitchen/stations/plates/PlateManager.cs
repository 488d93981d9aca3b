namespace Velmorra.Game;

/// <summary>A kitchen's plates, in the order in which they are tried.</summary>
public abstract class PlateManager : GameComponent
{
    public Table table = null!;
    public List<Plate> plates = [];

    public void upgradePlates() => plates.ForEach(plate => plate.upgradeItems());

    /// <summary>A cooked item that no plate takes stays on its stove.</summary>
    public void placeCookingItemInPlate(SceneObject item) =>
        plates.Find(plate => plate.CanTake(item.Get<CookingItem>()))?.placeMainItemInPlate(item);

    /// <summary>An add-on that no plate takes is gone.</summary>
    public void adAdOn(SceneObject item)
    {
        var adOn = item.Get<AdOns>();
        if (!plates.Exists(plate => plate.TryAdOn(adOn)))
        {
            adOn.OnRefused();
        }
    }

    /// <summary>No restaurant serves empanadas, so there is nothing to put on a plate.</summary>
    public void placeEmpanadaInPlate(SceneObject item)
    {
    }

    public void clickedOnPlate(SceneObject plate) => table.clickedOnItemForServing(plate);

    public void trashItem(SceneObject item) => table.trashItem(item);

    public void itemIsInBin(int sideTargetNumber) => table.setSideTargetStatus(sideTargetNumber);

    public void doFreePlates() => plates.ForEach(plate => plate.doFreePlates());

    public void autoServePowerUpisActive() => plates.ForEach(plate => plate.autoServePowerUpisActive());

    public void serveReadyItems() => plates.ForEach(plate => plate.serveReadyItems());
}
