/*
 * Names the keys that keep a hint from being treated as new once the player has been through it. A
 * dish made in stages has a flag for each tap, such as the raw food, the stove and the plate, and
 * one flag says nothing about the others. The last constant differs from the rest: it is the start
 * of a key, completed by a level number, and holds a list of dishes instead of a flag. Level 21,
 * for instance, gives lessonDishesUnderWay21. Keep the values letter for letter, since under a
 * changed key the hint would count as not yet seen.
 */
namespace Velmorra.Game;

// The flags that remember which hints the player has been through.
public static partial class GameConstants
{
    // Restaurant 1
    public const string table1DrinkToturial = "isTable1TutorialPlayed";
    /// <summary>
    /// The values of this group spell the word Tutorial, while the identifiers, and the values from
    /// restaurant 2 on, spell it Toturial. A key made with nameof plus a suffix would therefore not
    /// match here. The drink's flag above follows neither pattern, as its value does not mention
    /// the drink.
    /// </summary>
    public const string table1FishToturial = "table1FishTutorialPlayed";
    public const string table1RollToturial = "table1RollTutorialPlayed";
    public const string table1BreadToturial = "table1BreadTutorialPlayed";
    public const string table1SauceToturial = "table1SauceTutorialPlayed";
    public const string table1SaladToturial = "table1SaladTutorialPlayed";
    /// <summary>
    /// Stands for the stove step, apart from the flag for the fish itself and the one for its
    /// plate.
    /// </summary>
    public const string table1FishStoveToturial = "table1FishStoveTutorialPlayed";
    /// <summary>
    /// The brown and the white sauce each have a flag beside the plain table1SauceToturial, so
    /// setting that one leaves these two unset.
    /// </summary>
    public const string table1SauceBrownToturial = "table1SauceBrownTutorialPlayed";
    public const string table1SauceWhiteToturial = "table1SauceWhiteTutorialPlayed";
    public const string table1FishPlateToturial = "table1FishPlateTutorialPlayed";

    // Level map
    public const string upgradeClickedToturial = "isUpgradeClickedTutorialPlayed";

    // Restaurant 2
    public const string table2BurgerBunToturial = "table2BurgerBunToturialPlayed";
    public const string table2BurgerPattyToturial = "table2BurgerPattyToturialPlayed";
    public const string table2BurgerStoveToturial = "table2BurgerStoveToturialPlayed";
    public const string table2BurgerPlateToturial = "table2BurgerPlateToturialPlayed";
    public const string table2HotdogBunToturial = "table2HotdogBunToturialPlayed";
    public const string table2HotdogPattyToturial = "table2HotdogPattyToturialPlayed";
    public const string table2HotdogStoveToturial = "table2HotdogStoveToturialPlayed";
    public const string table2HotdogPlateToturial = "table2HotdogPlateToturialPlayed";
    public const string table2SaladToturial = "table2SaladToturialPlayed";
    public const string table2SauceToturial = "table2SauceToturialPlayed";
    public const string table2MayoToturial = "table2MayoToturialPlayed";
    public const string table2DrinkToturial = "table2DrinkToturialPlayed";
    public const string table2FriesToturial = "table2FriesToturialPlayed";
    /// <summary>
    /// Fries take two hints, this one for serving and table2FriesToturial, so a lesson on fries has
    /// two flags to check and set.
    /// </summary>
    public const string table2FriesServingToturial = "table2FriesServingToturialPlayed";

    // Restaurant 3
    public const string table3DonutToturial = "table3DonutToturialPlayed";
    public const string table3DonutStoveToturial = "table3DonutStoveToturialPlayed";
    public const string table3DonutPlateToturial = "table3DonutPlateToturialPlayed";
    public const string table3DonutCreamToturial = "table3DonutCreamToturialPlayed";
    public const string table3DonutCandiesToturial = "table3DonutCandiesToturialPlayed";
    public const string table3PanCakeToturial = "table3PanCakeToturialPlayed";
    public const string table3PanCakeStoveToturial = "table3PanCakeStoveToturialPlayed";
    public const string table3PanCakePlateToturial = "table3PanCakePlateToturialPlayed";
    public const string table3PanCakeChocolateToturial = "table3PanCakeChocolateToturialPlayed";
    /// <summary>
    /// The fruit maker and the fruit it yields are flagged apart, as are the cake maker and the
    /// cake below.
    /// </summary>
    public const string table3PanCakeFruitMakerToturial = "table3PanCakeFruitMakerToturialPlayed";
    public const string table3PanCakeFruitToturial = "table3PanCakeFruitToturialPlayed";
    public const string table3CoffeeToturial = "table3CoffeeToturialPlayed";
    public const string table3CakeMakerToturial = "table3CakeMakerToturialPlayed";
    public const string table3CakeToturial = "table3CakeToturialPlayed";

    // Restaurant 4
    public const string table4PizzaToturial = "table4PizzaToturialPlayed";
    public const string table4PizzaStoveToturial = "table4PizzaStoveToturialPlayed";
    public const string table4PizzaPlateToturial = "table4PizzaPlateToturialPlayed";
    public const string table4TikkaToturial = "table4TikkaToturialPlayed";
    public const string table4CapsicumToturial = "table4CapsicumToturialPlayed";
    /// <summary>
    /// The value repeats table4 and Toturial, as does the one for the fruit below, so neither can
    /// be worked out from its identifier. Use the constant and do not retype the key.
    /// </summary>
    public const string table4FruitMachineToturial = "table4table4FruitMachineToturialToturialPlayed";
    public const string table4FruitToturial = "table4table4FruitToturialToturialPlayed";
    public const string table4ChickenToturial = "table4ChickenToturialPlayed";
    public const string table4ChickenStoveToturial = "table4ChickenStoveToturialPlayed";
    public const string table4ChickenPlateToturial = "table4ChickenPlateToturialPlayed";
    public const string table4FriesToturial = "table4FriesToturialPlayed";
    public const string table4SauceToturial = "table4SauceToturialPlayed";

    // Followed by a level number: the dishes of that level's lesson that have been hinted at while it has not ended, parted
    // by blanks
    public const string lessonDishesUnderWay = "lessonDishesUnderWay";
}
