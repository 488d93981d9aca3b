/*
 * Gives the sweet toppings a plate picture that depends on two upgrades, the topping's own and
 * that of the donut or pancake beneath. Each topping supplies its table of pictures and its main
 * item's step key; the shared upgradeItems looks up both steps and keeps the result in
 * itemInPlateImage.
 */
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

/// <summary>A topping that is drawn to fit the donut or the pancake under it, whose step is under the given key.</summary>
public abstract class Table3_Adons(Ingredient ingredient, string mainItemStepKey) : AdOns(ingredient)
{
    /// <summary>The looks on the plate: by the main item's step, and then by the topping's own.</summary>
    protected abstract Sprite[][] PlatterImages { get; }

    public override void upgradeItems()
    {
        base.upgradeItems();
        // With the donut at step 1 and the cream at 2 this is cream_upgrade_platter_images_1[2].
        // If the main item is upgraded later, the picture stays as it was until the next call.
        itemInPlateImage = PlatterImages[StepOf(mainItemStepKey)][upgradeNumber];
    }
}

public sealed class Table3_Cream()
    : Table3_Adons(new(table3Cream, upgradeTable3Cream, Price.Table3Cream), upgradeTable3Donut)
{
    [Count(3)] public Sprite[] cream_upgrade_platter_images_0 = [];
    [Count(3)] public Sprite[] cream_upgrade_platter_images_1 = [];
    [Count(3)] public Sprite[] cream_upgrade_platter_images_2 = [];

    /// <summary>
    /// The rows stand in order of the donut's step; swapped, they would give pictures for the wrong
    /// donut.
    /// </summary>
    protected override Sprite[][] PlatterImages =>
        [cream_upgrade_platter_images_0, cream_upgrade_platter_images_1, cream_upgrade_platter_images_2];
}

public sealed class Table3_Candies()
    : Table3_Adons(new(table3Candies, upgradeTable3Candies, Price.Table3Candies), upgradeTable3Donut)
{
    [Count(3)] public Sprite[] candies_upgrade_platter_images_0 = [];
    [Count(3)] public Sprite[] candies_upgrade_platter_images_1 = [];
    [Count(3)] public Sprite[] candies_upgrade_platter_images_2 = [];

    protected override Sprite[][] PlatterImages =>
        [candies_upgrade_platter_images_0, candies_upgrade_platter_images_1, candies_upgrade_platter_images_2];
}

public sealed class Table3_Chocolate()
    : Table3_Adons(new(table3Chocolate, upgradeTable3Chocolate, Price.Table3Chocolate), upgradeTable3Pancake)
{
    /// <summary>
    /// The suffix follows the pancake's step here, not the donut's.
    /// </summary>
    [Count(3)] public Sprite[] chocolate_upgrade_platter_images_0 = [];
    [Count(3)] public Sprite[] chocolate_upgrade_platter_images_1 = [];
    [Count(3)] public Sprite[] chocolate_upgrade_platter_images_2 = [];

    protected override Sprite[][] PlatterImages =>
        [chocolate_upgrade_platter_images_0, chocolate_upgrade_platter_images_1, chocolate_upgrade_platter_images_2];
}
