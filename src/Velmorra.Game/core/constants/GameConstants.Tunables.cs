/*
 * Names the settings that balance the kitchens: what a dish or ingredient is worth and how long a
 * station takes. These are only the keys; the numbers are looked up elsewhere by the exact text.
 * The value repeats the identifier, followed by an underscore for restaurants 1, 3 and 4 and by
 * nothing for restaurant 2. Renaming a constant is therefore harmless to the lookup as long as its
 * value stays, while an edit to the value leads to a different entry.
 */
namespace Velmorra.Game;

// The keys of dish prices and station times. Read them through Price and Timing, which know the defaults.
public static partial class GameConstants
{
    // Restaurant 1
    public const string priceOfTable1Fish = "priceOfTable1Fish_";
    /// <summary>
    /// A stove has two times under two keys, one for cooking and one for burning, so changing this
    /// one leaves the other as it was.
    /// </summary>
    public const string timerOfTable1CookingFishStove = "timerOfTable1CookingFishStove_";
    public const string timerOfTable1BurningFishStove = "timerOfTable1BurningFishStove_";
    /// <summary>
    /// The identifiers do not share one pattern: this one has an underscore after the table number,
    /// while priceOfTable1Fish and priceOfTable1Juice have none. The values follow them, so a key
    /// put together from a table number and a food name would miss some entries.
    /// </summary>
    public const string priceOfTable1_Sauce = "priceOfTable1_Sauce_";
    public const string priceOfTable1_Roll = "priceOfTable1_Roll_";
    public const string priceOfTable1_Bread = "priceOfTable1_Bread_";
    public const string priceOfTable1_Salad = "priceOfTable1_Salad_";
    /// <summary>
    /// A machine has a single time and no burning key, unlike the fish stove above.
    /// </summary>
    public const string timerOfTable1JuicerMachine = "timerOfTable1JuicerMachine_";
    public const string priceOfTable1Juice = "priceOfTable1Juice_";

    // Restaurant 2
    public const string priceOfTable2_Burger_Bun = "priceOfTable2_Burger_Bun";
    /// <summary>
    /// No underscore ends the values in this group. Code that handles the keys of several
    /// restaurants cannot count on one being there, nor add one to these.
    /// </summary>
    public const string priceOfTable2_Burger_Patty = "priceOfTable2_Burger_Patty";
    public const string priceOfTable2_Salad = "priceOfTable2_Salad";
    public const string priceOfTable2_Sauce = "priceOfTable2_Sauce";
    public const string priceOfTable2_Hotdog_Bun = "priceOfTable2_Hotdog_Bun";
    public const string priceOfTable2_Hotdog_Patty = "priceOfTable2_Hotdog_Patty";
    public const string priceOfTable2_Mayo = "priceOfTable2_Mayo";
    public const string priceOfTable2_Drink = "priceOfTable2_Drink";
    public const string priceOfTable2_Fries = "priceOfTable2_Fries";
    public const string timerOfTable2_Cooking_BurgerStove = "timerOfTable2_Cooking_BurgerStove";
    public const string timerOfTable2_Burning_BurgerStove = "timerOfTable2_Burning_BurgerStove";
    public const string timerOfTable2_Cooking_HotdogStove = "timerOfTable2_Cooking_HotdogStove";
    public const string timerOfTable2_Burning_HotdogStove = "timerOfTable2_Burning_HotdogStove";
    public const string timerOfTable2_DrinkMachine = "timerOfTable2_DrinkMachine";
    public const string timerOfTable2_FriesMachine = "timerOfTable2_FriesMachine";

    // Restaurant 3
    public const string priceOfTable3_Donut = "priceOfTable3_Donut_";
    public const string priceOfTable3_Cream = "priceOfTable3_Cream_";
    public const string priceOfTable3_Candies = "priceOfTable3_Candies_";
    public const string priceOfTable3_Pancake = "priceOfTable3_Pancake_";
    public const string priceOfTable3_Fruits = "priceOfTable3_Fruits_";
    public const string priceOfTable3_Chocolate = "priceOfTable3_Chocolate_";
    public const string priceOfTable3_Drink = "priceOfTable3_Drink_";
    public const string priceOfTable3_Cake = "priceOfTable3_Cake_";
    public const string timerOfTable3_Cooking_DonutStove = "timerOfTable3_Cooking_DonutStove_";
    public const string timerOfTable3_Burning_DonutStove = "timerOfTable3_Burning_DonutStove_";
    public const string timerOfTable3_Cooking_PancakeStove = "timerOfTable3_Cooking_PancakeStove_";
    public const string timerOfTable3_Burning_PancakeStove = "timerOfTable3_Burning_PancakeStove_";
    public const string timerOfTable3_Drink_Machine = "timerOfTable3_Drink_Machine_";
    /// <summary>
    /// The cake and fruit makers have times of their own, as the drink machine does. Cream, candies
    /// and chocolate have a price key but no time key.
    /// </summary>
    public const string timerOfTable3_Cake_Maker = "timerOfTable3_Cake_Maker_";
    public const string timerOfTable3_Fruit_Maker = "timerOfTable3_Fruit_Maker_";

    // Restaurant 4
    public const string priceOfTable4_Pizza = "priceOfTable4_Pizza_";
    public const string priceOfTable4_Capsicum = "priceOfTable4_Capsicum_";
    public const string priceOfTable4_Tikka = "priceOfTable4_Tikka_";
    public const string priceOfTable4_Chicken = "priceOfTable4_Chicken_";
    public const string priceOfTable4_Sauce = "priceOfTable4_Sauce_";
    /// <summary>
    /// Fries have only a price here, whereas restaurant 2 also has timerOfTable2_FriesMachine for
    /// them.
    /// </summary>
    public const string priceOfTable4_Fries = "priceOfTable4_Fries_";
    public const string priceOfTable4_Drink = "priceOfTable4_Drink_";
    public const string priceOfTable4_Fruits = "priceOfTable4_Fruits_";
    public const string timerOfTable4_Cooking_PizzaStove = "timerOfTable4_Cooking_PizzaStove_";
    public const string timerOfTable4_Burning_PizzaStove = "timerOfTable4_Burning_PizzaStove_";
    public const string timerOfTable4_Cooking_ChickenStove = "timerOfTable4_Cooking_ChickenStove_";
    public const string timerOfTable4_Burning_ChickenStove = "timerOfTable4_Burning_ChickenStove_";
    public const string timerOfTable4_DrinkMachine = "timerOfTable4_DrinkMachine_";
    public const string timerOfTable4_FruitMachine = "timerOfTable4_FruitMachine_";
}
