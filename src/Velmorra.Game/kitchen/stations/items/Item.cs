namespace Velmorra.Game;

/// <summary>
/// An ingredient. The tray item stays on the shelf, and each tap sends a clone of it, price and all, on its way.
/// </summary>
public abstract class Item(Ingredient ingredient) : TappingItems
{
    public ItemManager itemManager = null!;
    public int upgradeNumber;
    public Sprite? itemInPlateImage;
    [Count(3)]
    public Sprite[] itemUpgradeInPlate = [];
    [Count(3)]
    public Sprite[] itemUpgradeRaw = [];

    public Ingredient Ingredient => ingredient;

    /// <summary>Whether the item stays hidden until a level unlocks it.</summary>
    protected virtual bool CanBeLocked => true;

    public virtual void upgradeItems()
    {
        if (CanBeLocked)
        {
            DoActiveItems();
        }

        upgradeNumber = StepOf(ingredient.StepKey);
        Object.Get<Image>().Sprite = itemUpgradeRaw[upgradeNumber];
        itemInPlateImage = itemUpgradeInPlate[upgradeNumber];
        nameOfItem = ingredient.Name;
        setPrice();
    }

    public void setPrice() => priceOfItem = ingredient.Price.Value;

    /// <summary>The instant-cooking boost works on the stoves and machines; no item has anything to add.</summary>
    public virtual void activeInstantCooking()
    {
    }

    protected T MakeClone<T>(SceneObject? parent = null) where T : Item
    {
        var clone = Object.Clone(parent).Get<T>();
        clone.unlockParticles?.Hide();
        setPrice();
        return clone;
    }
}
