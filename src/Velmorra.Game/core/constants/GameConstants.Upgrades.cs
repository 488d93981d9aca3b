/*
 * Names the entries that record how far the kitchen has been improved. Food, the stove or machine
 * that makes it and the plates it is served on have separate keys, so raising one leaves the
 * others at their step. With steps 0, 1 and 2, an entry can be raised at most twice. Values end in
 * an underscore for restaurants 1, 3 and 4 but not for restaurant 2. A changed value would cut the
 * player off from the step kept under the old text.
 */
namespace Velmorra.Game;

// The keys under which each kitchen upgrade keeps its step, 0 to 2.
public static partial class GameConstants
{
    // Restaurant 1
    public const string upgradeTable1_Fish = "UPGRADE_TABLE_1_FISH_";
    /// <summary>
    /// The stoves and the plates of restaurant 1 have keys that begin with UNLOCK, while those of
    /// the later restaurants begin with UPGRADE. Code that picks out upgrades by the UPGRADE prefix
    /// would pass over these two.
    /// </summary>
    public const string unlockTable1FishStoves = "UNLOCK_TABLE_1_FISH_STOVE_";
    /// <summary>
    /// The value has no table number, and neither has the one for bread, though the fish, sauce,
    /// salad and juice keys carry a 1. A search for TABLE_1 does not find these two.
    /// </summary>
    public const string upgradeTable1Roll = "UPGRADE_TABLE_ROLL_";
    public const string upgradeTable1Bread = "UPGRADE_TABLE_BREAD_";
    public const string upgradeTable1Sauce = "UPGRADE_TABLE_1_SAUCE_";
    public const string upgradeTable1Salad = "UPGRADE_TABLE_1_SALAD_";
    public const string upgradeTable1JuicerMachine = "UPGRADE_TABLE_1_JUICER_MACHINE_";
    public const string upgradeTable1Juice = "UPGRADE_TABLE_1_JUICE_";
    public const string unlockTable1FishPlates = "UNLOCK_TABLE_1_FISH_PLATES_";

    // Restaurant 2
    public const string upgradeTable2BurgerBun = "UPGRADE_TABLE_2_BURGER_BUN";
    public const string upgradeTable2BurgerPatty = "UPGRADE_TABLE_2_BURGER_PATTY";
    public const string upgradeTable2Salad = "UPGRADE_TABLE_2_SALAD";
    public const string upgradeTable2Sauce = "UPGRADE_TABLE_2_SAUCE";
    public const string upgradeTable2HotdogBun = "UPGRADE_TABLE_2_HOTDOG_BUN";
    public const string upgradeTable2HotdogPatty = "UPGRADE_TABLE_2_HOTDOG_PATTY";
    public const string upgradeTable2Mayo = "UPGRADE_TABLE_2_MAYO";
    public const string upgradeTable2Drink = "UPGRADE_TABLE_2_DRINK";
    /// <summary>
    /// Kept apart from upgradeTable2Drink, whose value is the beginning of this one. Match whole
    /// keys, since a prefix test for the drink would also catch its machine.
    /// </summary>
    public const string upgradeTable2DrinkMachine = "UPGRADE_TABLE_2_DRINK_MACHINE";
    public const string upgradeTable2Fries = "UPGRADE_TABLE_2_FRIES";
    public const string upgradeTable2FriesMachine = "UPGRADE_TABLE_2_FRIES_MACHINE";
    public const string upgradeTable2BurgerPlates = "UPGRADE_TABLE_2_BURGER_PLATES";
    public const string upgradeTable2HotdogPlates = "UPGRADE_TABLE_2_HOTDOG_PLATES";
    /// <summary>
    /// The stove's step is separate from that of upgradeTable2BurgerPatty, the food cooked on it.
    /// </summary>
    public const string upgradeTable2BurgerStove = "UPGRADE_TABLE_2_BURGER_STOVE";
    public const string upgradeTable2HotdogStove = "UPGRADE_TABLE_2_HOTDOG_STOVE";

    // Restaurant 3
    public const string upgradeTable3Donut = "UPGRADE_TABLE_3_DONUT_";
    public const string upgradeTable3Cream = "UPGRADE_TABLE_3_CREAM_";
    public const string upgradeTable3Candies = "UPGRADE_TABLE_3_CANDIES_";
    public const string upgradeTable3Pancake = "UPGRADE_TABLE_3_PANCAKE_";
    public const string upgradeTable3Fruits = "UPGRADE_TABLE_3_FRUITS_";
    public const string upgradeTable3FruitsMachine = "UPGRADE_TABLE_3_FRUITS_MACHINE_";
    public const string upgradeTable3Chocolate = "UPGRADE_TABLE_3_CHOCOLATE_";
    public const string upgradeTable3Cake = "UPGRADE_TABLE_3_CAKE_";
    /// <summary>
    /// The upgrade calls this station an oven, while its time is kept under
    /// timerOfTable3_Cake_Maker, so one key cannot be derived from the other.
    /// </summary>
    public const string upgradeTable3CakeOven = "UPGRADE_TABLE_3_CAKE_OVEN_";
    public const string upgradeTable3Drink = "UPGRADE_TABLE_3_DRINK_";
    public const string upgradeTable3DonutPlates = "UPGRADE_TABLE_3_DONUT_PLATES_";
    public const string upgradeTable3PancakePlates = "UPGRADE_TABLE_3_PANCAKE_PLATES_";
    public const string upgradeTable3DrinkMachine = "UPGRADE_TABLE_3_DRINK_MACHINE_";
    public const string upgradeTable3DonutStoves = "UPGRADE_TABLE_3_DONUT_STOVES_";
    public const string upgradeTable3PancakeStoves = "UPGRADE_TABLE_3_PANCAKE_STOVES_";

    // Restaurant 4
    public const string upgradeTable4Pizza = "UPGRADE_TABLE_4_PIZZA_";
    public const string upgradeTable4Chicken = "UPGRADE_TABLE_4_CHICKEN_";
    public const string upgradeTable4Capsicum = "UPGRADE_TABLE_4_CAPSICUM_";
    public const string upgradeTable4Tikka = "UPGRADE_TABLE_4_TIKKA_";
    public const string upgradeTable4Sauce = "UPGRADE_TABLE_4_SAUCE_";
    public const string upgradeTable4Fries = "UPGRADE_TABLE_4_FRIES_";
    public const string upgradeTable4PizzaPlates = "UPGRADE_TABLE_4_PIZZA_PLATES_";
    public const string upgradeTable4ChickenPlates = "UPGRADE_TABLE_4_CHICKEN_PLATES_";
    public const string upgradeTable4Drink = "UPGRADE_TABLE_4_DRINK_";
    public const string upgradeTable4DrinkMachines = "UPGRADE_TABLE_4_DRINK_MACHINES_";
    public const string upgradeTable4Fruits = "UPGRADE_TABLE_4_FRUITS_";
    /// <summary>
    /// The value has FRUIT in the singular where the identifier has Fruits, and the key for the
    /// food above has FRUITS. Adding MACHINES to the food's key would not give this one.
    /// </summary>
    public const string upgradeTable4FruitsMachines = "UPGRADE_TABLE_4_FRUIT_MACHINES_";
    public const string upgradeTable4PizzaStoves = "UPGRADE_TABLE_4_PIZZA_STOVES_";
    public const string upgradeTable4ChickenStoves = "UPGRADE_TABLE_4_CHICKEN_STOVES_";
}
