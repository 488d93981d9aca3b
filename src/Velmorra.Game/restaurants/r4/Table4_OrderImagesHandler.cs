/*
 * Copies the pizzeria's order icons into the shared ProductsGame instance. Plates have a single
 * icon, while each item has three, from which Station.StepOf picks by the item's upgrade key. The
 * choice is made when LoadOrderImages runs, so a later upgrade shows only after another call.
 */
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

/// <summary>Gives the recipe book the pizzeria's order icons, each at the upgrade step of its item.</summary>
public sealed class Table4_OrderImagesHandler : OrderImagesHandler
{
    public Sprite table4PizzaPlateSprite = null!;
    public Sprite table4ChickenPlateSprite = null!;
    /// <summary>
    /// Three icons per item, in the order of the upgrade steps. An array left empty, or a step
    /// above 2, makes LoadOrderImages throw.
    /// </summary>
    [Count(3)] public Sprite[] table4PizzaSprite = [];
    [Count(3)] public Sprite[] table4CapsicumSprite = [];
    [Count(3)] public Sprite[] table4TikkaSprite = [];
    [Count(3)] public Sprite[] table4ChickenSprite = [];
    [Count(3)] public Sprite[] table4SauceSprite = [];
    [Count(3)] public Sprite[] table4FriesSprite = [];
    [Count(3)] public Sprite[] table4DrinkSprite = [];
    [Count(3)] public Sprite[] table4FruitSprite = [];

    public override void LoadOrderImages()
    {
        var book = ProductsGame.instance;
        book.table4PizzaPlateSprite = table4PizzaPlateSprite;
        book.table4ChickenPlateSprite = table4ChickenPlateSprite;
        // Each array must be paired with the key of its own item, or the recipe book would show a
        // look that differs from the upgrade bought.
        book.table4PizzaSprite = table4PizzaSprite[Station.StepOf(upgradeTable4Pizza)];
        book.table4CapsicumSprite = table4CapsicumSprite[Station.StepOf(upgradeTable4Capsicum)];
        book.table4TikkaSprite = table4TikkaSprite[Station.StepOf(upgradeTable4Tikka)];
        book.table4ChickenSprite = table4ChickenSprite[Station.StepOf(upgradeTable4Chicken)];
        book.table4SauceSprite = table4SauceSprite[Station.StepOf(upgradeTable4Sauce)];
        book.table4FriesSprite = table4FriesSprite[Station.StepOf(upgradeTable4Fries)];
        book.table4DrinkSprite = table4DrinkSprite[Station.StepOf(upgradeTable4Drink)];
        book.table4FruitSprite = table4FruitSprite[Station.StepOf(upgradeTable4Fruits)];
        base.LoadOrderImages();
    }
}
