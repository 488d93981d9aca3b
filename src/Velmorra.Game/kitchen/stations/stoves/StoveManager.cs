/*
 * Gives raw food to the first free stove that cooks it, and passes boosts, upgrades, stop and
 * resume on to the stoves in the list. Burnt food is reported the other way, to the table, as a
 * side-target number.
 */
namespace Velmorra.Game;

/// <summary>A kitchen's stoves, in the order in which they are tried.</summary>
public abstract class StoveManager : GameComponent
{
    public Table table = null!;
    public List<Stove> stoves = [];

    /// <summary>A raw clone that no stove takes is gone.</summary>
    public void placeItemOnStove(SceneObject item)
    {
        var food = item.Get<CookingItem>();
        // Find returns the first match in list order, or null when no stove is both free and able
        // to cook this food.
        if (stoves.Find(stove => stove.IsAvailable && stove.Cooks(food)) is { } chosen)
        {
            Sounds.itemTapSound();
            chosen.getItem(item);
        }
        else
        {
            item.Destroy();
        }
    }

    public void noBurntPowerUp() => stoves.ForEach(stove => stove.noBurnMode = true);

    public void activeInstantCooking() => stoves.ForEach(stove => stove.isInstantCook = true);

    public void upgradeStoves() => stoves.ForEach(stove => stove.upgradeItems());

    public void stopGame() => stoves.ForEach(stove => stove.stopGame());

    public void resumeGame() => stoves.ForEach(stove => stove.resumeGame());

    public void doFreeStoves() => stoves.ForEach(stove => stove.doFreeStoves());

    public void itemIsBurnt(int sideTargetNumber) => table.setSideTargetStatus(sideTargetNumber);
}
