/*
 * Lists the goods of the four restaurants, each entry pairing a new upgrade object with its name
 * and the name of its art. UpgradeWindows calls each method once and hands the wares to ShelfKit,
 * which makes object names and picture paths from them. The position in a list decides the place
 * on the shelves, so a ware put in the middle moves the later ones along. Renaming a ware also
 * changes the key under which its box is remembered as opened.
 */
using static Velmorra.Content.Ware;

namespace Velmorra.Content;

/// <summary>What each restaurant has on its shelves, from the top left.</summary>
public static class Showrooms
{
    /// <summary>
    /// Nine wares fill three shelves of three. A tenth would make it four to a shelf, standing 4, 4
    /// and 2. Art is looked up in the restaurant's folder, so "fish" becomes seaside/goods-fish.
    /// </summary>
    public static Ware[] Seaside() =>
    [
        Food(new Table1_FishUpgrade(), "Fish", "fish"),
        Stove(new Table1_Fish_StoveUpgrade(), "Grill", "grill"),
        Plates(new Table1_Fish_PlatesUpgrade(), "Plates", "plates"),
        Food(new Table1_RollUpgrade(), "Roll", "roll"),
        Food(new Table1_Glass_CoinsUpgrade(), "Juice", "juice"),
        Machine(new Table1_Juicer_MachineUpgrade(), "Juicer", "juicer"),
        Food(new Table1_BreadUpgrade(), "Bread", "bread"),
        Food(new Table1_SauceUpgrade(), "Sauce", "sauce"),
        Food(new Table1_SaladUpgrade(), "Salad", "salad"),
    ];

    /// <summary>
    /// The bun brings its own order pictures, one set for the top and one for the bottom. ShelfKit
    /// fills upgradeOrderImages only where it is still empty, and then from the art's name, which
    /// here would be diner/burger-bun, the set meant for the bottom.
    /// </summary>
    public static Ware[] Diner() =>
    [
        Food(
            new Table2_BurgerBunUpgrade
            {
                upgradeOrderImages = Assets.Steps("diner/burger-top"),
                upgradeOrderImagesBotttom = Assets.Steps("diner/burger-bun"),
            },
            "Burger Bun",
            "burger-bun"),
        Food(new Table2_BurgerPattyUpgrade(), "Patty", "patty"),
        Stove(new Table2_Burger_StoveUpgrade(), "Burger Pan", "burger-stove"),
        Plates(new Table2_Burger_PlatesUpgrade(), "Burger Plates", "burger-plates"),
        Food(new Table2_SaladUpgrade(), "Lettuce", "salad"),
        Food(new Table2_HotdogBunUpgrade(), "Hot Dog Bun", "hotdog-bun"),
        Food(new Table2_HotdogPattyUpgrade(), "Sausage", "sausage"),
        Stove(new Table2_Hotdog_StoveUpgrade(), "Hot Dog Grill", "hotdog-stove"),
        Plates(new Table2_Hotdog_PlatesUpgrade(), "Hot Dog Plates", "hotdog-plates"),
        Food(new Table2_MayoUpgrade(), "Mayo", "mayo"),
        Food(new Table2_Glass_CoinsUpgrade(), "Soda", "soda"),
        Machine(new Table2_Drink_MachineUpgrade(), "Soda Machine", "soda-machine"),
        Food(new Table2_Fries_CoinsUpgrade(), "Fries", "fries"),
        Machine(new Table2_Fries_MachineUpgrade(), "Fryer", "fryer"),
        Food(new Table2_SauceUpgrade(), "Ketchup", "sauce"),
    ];

    /// <summary>
    /// Fifteen wares stand five to a shelf, so the donut, the pancake and the coffee each begin
    /// one.
    /// </summary>
    public static Ware[] Sweets() =>
    [
        Food(new Table3_Donut_Upgrade(), "Donut", "donut"),
        Stove(new Table3_Donut_StoveUpgrade(), "Donut Fryer", "donut-stove"),
        Plates(new Table3_Donut_PlatesUpgrade(), "Donut Plates", "donut-plates"),
        Food(new Table3_CreamUpgrade(), "Cream", "cream"),
        Food(new Table3_CandiesUpgrade(), "Candies", "candies"),
        Food(new Table3_PanCake_Upgrade(), "Pancake", "pancake"),
        Stove(new Table3_PanCake_StoveUpgrade(), "Pancake Pan", "pancake-stove"),
        Plates(new Table3_PanCake_PlatesUpgrade(), "Pancake Plates", "pancake-plates"),
        Food(new Table3_FruitsUpgrade(), "Fruit", "fruits"),
        Machine(new Table3_FruitMachineUpgrade(), "Blender", "blender"),
        Food(new Table3_DrinkUpgrade(), "Coffee", "coffee"),
        Machine(new Table3_DrinkMachineUpgrade(), "Coffee Machine", "coffee-machine"),
        Food(new Table3_Cake_Upgrade(), "Cake", "cake"),
        Machine(new Table3_CakeOven_Upgrade(), "Cake Oven", "oven"),
        Food(new Table3_ChocolateUpgrade(), "Chocolate", "chocolate"),
    ];

    /// <summary>
    /// Fourteen wares at five to a shelf leave four for the last, from the cooler on. Name and art
    /// may differ, as with Wedges and "fries"; the diner uses that art name too, but the folder
    /// keeps the pictures apart.
    /// </summary>
    public static Ware[] Pizzeria() =>
    [
        Food(new Table4_Pizza_Upgrade(), "Pizza", "pizza"),
        Stove(new Table4_Pizza_StoveUpgrade(), "Pizza Oven", "pizza-stove"),
        Plates(new Table4_Pizza_PlatesUpgrade(), "Pizza Plates", "pizza-plates"),
        Food(new Table4_TikkaUpgrade(), "Tikka", "tikka"),
        Food(new Table4_CapsicumUpgrade(), "Capsicum", "capsicum"),
        Food(new Table4_Chicken_Upgrade(), "Chicken", "chicken"),
        Stove(new Table4_Chicken_StoveUpgrade(), "Chicken Grill", "chicken-stove"),
        Plates(new Table4_Chicken_PlatesUpgrade(), "Chicken Plates", "chicken-plates"),
        Food(new Table4_FriesUpgrade(), "Wedges", "fries"),
        Food(new Table4_SauceUpgrade(), "Hot Sauce", "sauce"),
        Food(new Table4_DrinkUpgrade(), "Cooler", "drink"),
        Machine(new Table4_DrinkMachineUpgrade(), "Drink Machine", "drink-machine"),
        Food(new Table4_FruitsUpgrade(), "Fruit Cup", "fruits"),
        Machine(new Table4_FruitsMachineUpgrade(), "Fruit Machine", "fruit-machine"),
    ];
}
