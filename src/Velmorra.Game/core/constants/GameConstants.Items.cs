/*
 * Gives the foods and plates of the restaurants their string names, so that code which must agree
 * on an item can share one constant. The table number is part of the value, which keeps like foods
 * apart: TABLE1_SALAD and TABLE2_SALAD are different items. A name matches only as a whole and in
 * the same case, so a changed value must also be changed wherever the text itself has been written
 * out.
 */
namespace Velmorra.Game;

// Item names: the vocabulary of recipes, plate contents and order icons.
public static partial class GameConstants
{
    // Restaurant 1
    public const string table1FishPlate = "TABLE1_FISH_PLATE";
    public const string table1Fish = "TABLE1_FISH";
    public const string table1Bread = "TABLE1_BREAD";
    public const string table1Roll = "TABLE1_ROLL";
    public const string table1Sauce = "TABLE1_SAUCE";
    public const string table1Salad = "TABLE1_SALAD";
    public const string table1Juice = "TABLE1_JUICE";

    // Restaurant 2
    public const string table2BurgerBun = "TABLE2_BURGER_BUN";
    /// <summary>
    /// The value begins with the whole of table2BurgerBun's value, so a test by prefix would take
    /// this bottom half for the bun. Compare whole names. The same holds for TABLE1_FISH and
    /// TABLE1_FISH_PLATE.
    /// </summary>
    public const string table2BurgerBunBottom = "TABLE2_BURGER_BUN_BOTTOM";
    public const string table2BurgerPatty = "TABLE2_BURGER_PATTY";
    public const string table2Salad = "TABLE2_SALAD";
    public const string table2Sauce = "TABLE2_SAUCE";
    public const string table2HotdogBun = "TABLE2_HOTDOG_BUN";
    public const string table2HotdogPatty = "TABLE2_HOTDOG_PATTY";
    public const string table2Mayo = "TABLE2_MAYO";
    public const string table2Drink = "TABLE2_DRINK";
    public const string table2Fries = "TABLE2_FRIES";
    public const string table2BurgerPlate = "TABLE2_BURGER_PLATE";
    public const string table2HotdogPlate = "TABLE2_HOTDOG_PLATE";

    // Restaurant 3
    public const string table3DonutPlate = "TABLE3_DONUT_PLATE";
    public const string table3PancakePlate = "TABLE3_PANCAKE_PLATE";
    public const string table3Donut = "TABLE3_DONUT";
    public const string table3Cream = "TABLE3_CREAM";
    public const string table3Candies = "TABLE3_CANDIES";
    public const string table3Pancake = "TABLE3_PANCAKE";
    public const string table3Fruits = "TABLE3_FRUITS";
    public const string table3Chocolate = "TABLE3_CHOCOLATE";
    public const string table3Drink = "TABLE3_DRINK";
    public const string table3Cake = "TABLE3_CAKE";

    // Restaurants 4 and 5
    public const string table4PizzaPlate = "TABLE4_PIZZA_PLATE";
    public const string table4ChickenPlate = "TABLE4_CHICKEN_PLATE";
    public const string table4Pizza = "TABLE4_PIZZA";
    public const string table4Capsicum = "TABLE4_CAPSICUM";
    public const string table4Tikka = "TABLE4_TIKKA";
    public const string table4Chicken = "TABLE4_CHICKEN";
    public const string table4Sauce = "TABLE4_SAUCE";
    /// <summary>
    /// Separate from table2Fries, although both are fries: code that handles one does not match the
    /// other unless it names both.
    /// </summary>
    public const string table4Fries = "TABLE4_FRIES";
    public const string table4Drink = "TABLE4_DRINK";
    public const string table4Fruits = "TABLE4_FRUITS";
}
