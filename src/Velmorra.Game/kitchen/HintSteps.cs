/*
 * Lists, for each dish, the steps that walk a player through making it, from the raw item to the
 * plate or finished product. Of is the only way in: it takes a dish id as used in Recipe and
 * returns that dish's steps in the order they are taught. Nothing here reads or writes the flags;
 * a step only names its flag and the value at which it is due. Text numbers run on from one
 * restaurant to the next, while target numbers start again at 0 in each, so a target means
 * something only together with its restaurant.
 */
using System.Collections.Frozen;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

/// <summary>
/// One hint: the stored flag that remembers it, its text and what it points at. It is shown while the flag reads
/// <paramref name="DueAt"/>; a hint that is due at 1 waits for its station to set the flag.
/// </summary>
public sealed record HintStep(string Flag, int Text, int Target, int DueAt = 0);

/// <summary>The hints that teach each dish, in order. Dishes that share a step each have their own flag for it.</summary>
public static class HintSteps
{
    /// <summary>
    /// A dish's first-taught steps use plain flags, and a later dish joins the added item's flag to
    /// them. So finishing T1_A1 leaves the fish step of T1_A2 unseen, as its flag is
    /// table1FishToturial + table1RollToturial. T1_A4 needs a joined flag for the roll too, because
    /// T1_A2 owns the plain one. Two steps with equal flags would be ticked off together, and
    /// altered flag text loses saved progress. Target is Text minus 0, 8, 32 or 47 for restaurants
    /// 1 to 4: text 19 points at 11. A repeated dish id would silently replace the earlier entry.
    /// </summary>
    private static readonly FrozenDictionary<string, HintStep[]> ByDish = new Dictionary<string, HintStep[]>
    {
        ["T1_A1"] = [new(table1FishToturial, 0, 0), new(table1FishStoveToturial, 1, 1), new(table1FishPlateToturial, 2, 2)],
        ["T1_A2"] =
        [
            new(table1FishToturial + table1RollToturial, 0, 0),
            new(table1FishStoveToturial + table1RollToturial, 1, 1),
            new(table1RollToturial, 4, 4),
            new(table1FishPlateToturial + table1RollToturial, 2, 2),
        ],
        ["T1_A3"] =
        [
            new(table1FishToturial + table1BreadToturial, 0, 0),
            new(table1FishStoveToturial + table1BreadToturial, 1, 1),
            new(table1BreadToturial, 5, 5),
            new(table1FishPlateToturial + table1BreadToturial, 2, 2),
        ],
        ["T1_A4"] =
        [
            new(table1FishToturial + table1SauceToturial, 0, 0),
            new(table1FishStoveToturial + table1SauceToturial, 1, 1),
            new(table1RollToturial + table1SauceToturial, 4, 4),
            new(table1SauceToturial, 6, 6),
            new(table1FishPlateToturial + table1SauceToturial, 2, 2),
        ],
        ["T1_A5"] =
        [
            new(table1FishToturial + table1SaladToturial, 0, 0),
            new(table1FishStoveToturial + table1SaladToturial, 1, 1),
            new(table1BreadToturial + table1SaladToturial, 5, 5),
            new(table1SaladToturial, 7, 7),
            new(table1FishPlateToturial + table1SaladToturial, 2, 2),
        ],
        ["T1_B1"] = [new(table1DrinkToturial, 3, 3)],
        ["T2_A1"] =
        [
            new(table2BurgerBunToturial, 8, 0),
            new(table2BurgerPattyToturial, 9, 1),
            new(table2BurgerStoveToturial, 10, 2),
            new(table2BurgerPlateToturial, 11, 3),
        ],
        ["T2_A2"] =
        [
            new(table2BurgerBunToturial + table2SaladToturial, 8, 0),
            new(table2BurgerPattyToturial + table2SaladToturial, 9, 1),
            new(table2BurgerStoveToturial + table2SaladToturial, 10, 2),
            new(table2SaladToturial, 19, 11),
            new(table2BurgerPlateToturial + table2SaladToturial, 11, 3),
        ],
        ["T2_A3"] =
        [
            new(table2BurgerBunToturial + table2SauceToturial, 8, 0),
            new(table2BurgerPattyToturial + table2SauceToturial, 9, 1),
            new(table2BurgerStoveToturial + table2SauceToturial, 10, 2),
            new(table2SauceToturial, 20, 12),
            new(table2BurgerPlateToturial + table2SauceToturial, 11, 3),
        ],
        ["T2_B1"] =
        [
            new(table2HotdogBunToturial, 13, 5),
            new(table2HotdogPattyToturial, 14, 6),
            new(table2HotdogStoveToturial, 15, 7),
            new(table2HotdogPlateToturial, 16, 8),
        ],
        ["T2_B2"] =
        [
            new(table2HotdogBunToturial + table2MayoToturial, 13, 5),
            new(table2HotdogPattyToturial + table2MayoToturial, 14, 6),
            new(table2HotdogStoveToturial + table2MayoToturial, 15, 7),
            new(table2MayoToturial, 21, 13),
            new(table2HotdogPlateToturial + table2MayoToturial, 16, 8),
        ],
        ["T2_C1"] = [new(table2DrinkToturial, 12, 4)],
        ["T2_D1"] = [new(table2FriesToturial, 17, 9), new(table2FriesServingToturial, 18, 10)],
        ["T3_A1"] =
        [
            new(table3DonutToturial, 32, 0),
            new(table3DonutStoveToturial, 33, 1),
            new(table3DonutPlateToturial, 34, 2),
        ],
        ["T3_A2"] =
        [
            new(table3DonutToturial + table3DonutCreamToturial, 32, 0),
            new(table3DonutStoveToturial + table3DonutCreamToturial, 33, 1),
            new(table3DonutCreamToturial, 35, 9),
            new(table3DonutPlateToturial + table3DonutCreamToturial, 34, 2),
        ],
        ["T3_A3"] =
        [
            new(table3DonutToturial + table3DonutCandiesToturial, 32, 0),
            new(table3DonutStoveToturial + table3DonutCandiesToturial, 33, 1),
            new(table3DonutCandiesToturial, 36, 13),
            new(table3DonutPlateToturial + table3DonutCandiesToturial, 34, 2),
        ],
        ["T3_B1"] =
        [
            new(table3PanCakeToturial, 37, 3),
            new(table3PanCakeStoveToturial, 38, 4),
            new(table3PanCakePlateToturial, 39, 5),
        ],
        ["T3_B2"] =
        [
            new(table3PanCakeToturial + table3PanCakeFruitMakerToturial, 37, 3),
            new(table3PanCakeStoveToturial + table3PanCakeFruitMakerToturial, 38, 4),
            new(table3PanCakeFruitMakerToturial, 41, 10),
            new(table3PanCakeFruitToturial, 42, 11),
            new(table3PanCakePlateToturial + table3PanCakeFruitMakerToturial, 39, 5),
        ],
        ["T3_B3"] =
        [
            new(table3PanCakeToturial + table3PanCakeChocolateToturial, 37, 3),
            new(table3PanCakeStoveToturial + table3PanCakeChocolateToturial, 38, 4),
            new(table3PanCakeChocolateToturial, 40, 12),
            new(table3PanCakePlateToturial + table3PanCakeChocolateToturial, 39, 5),
        ],
        ["T3_C1"] = [new(table3CoffeeToturial, 45, 6)],
        ["T3_D1"] = [new(table3CakeMakerToturial, 43, 7), new(table3CakeToturial, 44, 8)],
        ["T4_A1"] =
        [
            new(table4PizzaToturial, 47, 0),
            new(table4PizzaStoveToturial, 48, 1, DueAt: 1),
            new(table4PizzaPlateToturial, 49, 2),
        ],
        ["T4_A2"] =
        [
            new(table4PizzaToturial + table4TikkaToturial, 47, 0),
            new(table4PizzaStoveToturial + table4TikkaToturial, 48, 1, DueAt: 1),
            new(table4TikkaToturial, 50, 3),
            new(table4PizzaPlateToturial + table4TikkaToturial, 49, 2),
        ],
        ["T4_A3"] =
        [
            new(table4PizzaToturial + table4CapsicumToturial, 47, 0),
            new(table4PizzaStoveToturial + table4CapsicumToturial, 48, 1, DueAt: 1),
            new(table4CapsicumToturial, 58, 11),
            new(table4PizzaPlateToturial + table4CapsicumToturial, 49, 2),
        ],
        ["T4_B1"] =
        [
            new(table4ChickenToturial, 53, 6),
            new(table4ChickenStoveToturial, 54, 7, DueAt: 1),
            new(table4ChickenPlateToturial, 55, 8),
        ],
        ["T4_B2"] =
        [
            new(table4ChickenToturial + table4FriesToturial, 53, 6),
            new(table4ChickenStoveToturial + table4FriesToturial, 54, 7, DueAt: 1),
            new(table4FriesToturial, 56, 9),
            new(table4ChickenPlateToturial + table4FriesToturial, 55, 8),
        ],
        ["T4_B3"] =
        [
            new(table4ChickenToturial + table4SauceToturial, 53, 6),
            new(table4ChickenStoveToturial + table4SauceToturial, 54, 7, DueAt: 1),
            new(table4SauceToturial, 57, 10),
            new(table4ChickenPlateToturial + table4SauceToturial, 55, 8),
        ],
        ["T4_D1"] = [new(table4FruitMachineToturial, 51, 4), new(table4FruitToturial, 52, 5, DueAt: 1)],
    }.ToFrozenDictionary();

    /// <summary>
    /// A dish without an entry, such as T2_A4 or T4_C1, gives an empty list rather than null, so
    /// callers can loop without a check; a null id throws. The result is the table's own array
    /// behind a read-only interface, not a copy, so it must not be cast back and changed. The order
    /// is that of the work, not of the icon stack: T1_A4 stacks plate, roll, fish, sauce, but its
    /// steps go fish, stove, roll, sauce, and the plate last. Steps with DueAt 1, all in restaurant
    /// 4, stay hidden while their flag reads 0.
    /// </summary>
    public static IReadOnlyList<HintStep> Of(string dishId) => ByDish.GetValueOrDefault(dishId, []);
}
