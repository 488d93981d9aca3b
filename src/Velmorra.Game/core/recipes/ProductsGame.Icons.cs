/*
 * Holds one sprite slot per recipe item and maps the slots to item ids, restaurant by restaurant.
 * Writing a slot changes no order bubble by itself: loadTableStuff has to run afterwards, which
 * reads the slots through SlotsOf and copies them into orderImages, where getSprite looks.
 * OnCreate remembers what the slots first held, and ForgetIconsOf puts those sprites back when a
 * content pack leaves. It also removes the pack's sprites from orderImages, so getSprite gives
 * null for those items until loadTableStuff runs again.
 */
namespace Velmorra.Game;

// The order icons. Kitchens and upgrade items put the look of the bought step into a slot, then call loadTableStuff.
public sealed partial class ProductsGame
{
    /// <summary>
    /// Null means an empty slot, and loadTableStuff throws on the first one it meets, naming the
    /// item. The old list is cleared by then: with only the sauce slot empty, plate, fish and roll
    /// are loaded, while bread, salad and juice are missing.
    /// </summary>
    public Sprite? table1FishPlateSprite;
    public Sprite? table1FishSprite;
    public Sprite? table1RollSprite;
    public Sprite? table1SauceSprite;
    public Sprite? table1BreadSprite;
    public Sprite? table1SaladSprite;
    public Sprite? table1juiceSprite;

    public Sprite? table2BurgerPlateSprite;
    /// <summary>
    /// The two bun halves need a slot each, because the recipes put the patty between them in the
    /// stack.
    /// </summary>
    public Sprite? table2BurgerBunSprite;
    public Sprite? table2BurgerBunBottomSprite;
    public Sprite? table2BurgerPattySprite;
    public Sprite? table2SaladSprite;
    public Sprite? table2SauceSprite;
    public Sprite? table2HotdogPlateSprite;
    public Sprite? table2HotdogBunSprite;
    public Sprite? table2HotdogPattySprite;
    public Sprite? table2MayoSprite;
    public Sprite? table2DrinkSprite;
    public Sprite? table2FriesSprite;

    public Sprite? table3DonutPlateSprite;
    public Sprite? table3PancakePlateSprite;
    public Sprite? table3DonutSprite;
    public Sprite? table3CreamSprite;
    public Sprite? table3CandySprite;
    public Sprite? table3PancakeSprite;
    public Sprite? table3FruitSprite;
    public Sprite? table3ChocolateSprite;
    public Sprite? table3DrinkSprite;
    public Sprite? table3CakeSprite;

    public Sprite? table4PizzaPlateSprite;
    public Sprite? table4ChickenPlateSprite;
    public Sprite? table4PizzaSprite;
    public Sprite? table4CapsicumSprite;
    public Sprite? table4TikkaSprite;
    public Sprite? table4ChickenSprite;
    public Sprite? table4SauceSprite;
    public Sprite? table4FriesSprite;
    public Sprite? table4DrinkSprite;
    public Sprite? table4FruitSprite;

    /// <summary>
    /// Builds a new array on each call from what the slots hold at that moment, so a result kept
    /// for later would miss newer sprites. A new slot needs its pair here as well, or its sprite
    /// never reaches orderImages. The ids must be the constants the recipes use, since getSprite
    /// finds an icon by comparing them. Indexes outside 0 to 3 throw, but loadTableStuff returns
    /// before calling this for an index without an icon list.
    /// </summary>
    private (string Item, Sprite? Icon)[] SlotsOf(int restaurant) => restaurant switch
    {
        0 =>
        [
            (GameConstants.table1FishPlate, table1FishPlateSprite),
            (GameConstants.table1Fish, table1FishSprite),
            (GameConstants.table1Roll, table1RollSprite),
            (GameConstants.table1Sauce, table1SauceSprite),
            (GameConstants.table1Bread, table1BreadSprite),
            (GameConstants.table1Salad, table1SaladSprite),
            (GameConstants.table1Juice, table1juiceSprite),
        ],
        1 =>
        [
            (GameConstants.table2BurgerPlate, table2BurgerPlateSprite),
            (GameConstants.table2BurgerBun, table2BurgerBunSprite),
            (GameConstants.table2BurgerBunBottom, table2BurgerBunBottomSprite),
            (GameConstants.table2BurgerPatty, table2BurgerPattySprite),
            (GameConstants.table2Salad, table2SaladSprite),
            (GameConstants.table2Sauce, table2SauceSprite),
            (GameConstants.table2HotdogPlate, table2HotdogPlateSprite),
            (GameConstants.table2HotdogBun, table2HotdogBunSprite),
            (GameConstants.table2HotdogPatty, table2HotdogPattySprite),
            (GameConstants.table2Mayo, table2MayoSprite),
            (GameConstants.table2Drink, table2DrinkSprite),
            (GameConstants.table2Fries, table2FriesSprite),
        ],
        2 =>
        [
            (GameConstants.table3DonutPlate, table3DonutPlateSprite),
            (GameConstants.table3PancakePlate, table3PancakePlateSprite),
            (GameConstants.table3Donut, table3DonutSprite),
            (GameConstants.table3Cream, table3CreamSprite),
            (GameConstants.table3Candies, table3CandySprite),
            (GameConstants.table3Pancake, table3PancakeSprite),
            (GameConstants.table3Fruits, table3FruitSprite),
            (GameConstants.table3Chocolate, table3ChocolateSprite),
            (GameConstants.table3Drink, table3DrinkSprite),
            (GameConstants.table3Cake, table3CakeSprite),
        ],
        3 =>
        [
            (GameConstants.table4PizzaPlate, table4PizzaPlateSprite),
            (GameConstants.table4ChickenPlate, table4ChickenPlateSprite),
            (GameConstants.table4Pizza, table4PizzaSprite),
            (GameConstants.table4Capsicum, table4CapsicumSprite),
            (GameConstants.table4Tikka, table4TikkaSprite),
            (GameConstants.table4Chicken, table4ChickenSprite),
            (GameConstants.table4Sauce, table4SauceSprite),
            (GameConstants.table4Fries, table4FriesSprite),
            (GameConstants.table4Drink, table4DrinkSprite),
            (GameConstants.table4Fruits, table4FruitSprite),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(restaurant)),
    };
}
