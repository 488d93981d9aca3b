using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

/// <summary>A dish and the items it is made of, in the order in which an order bubble stacks their icons.</summary>
public sealed record Recipe(string DishId, IReadOnlyList<string> Items)
{
    /// <summary>Each restaurant's dishes, by restaurant index.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Recipe>> ByRestaurant =
    [
        [
            new("T1_A1", [table1FishPlate, table1Fish]),
            new("T1_A2", [table1FishPlate, table1Roll, table1Fish]),
            new("T1_A3", [table1FishPlate, table1Bread, table1Fish]),
            new("T1_A4", [table1FishPlate, table1Roll, table1Fish, table1Sauce]),
            new("T1_A5", [table1FishPlate, table1Bread, table1Fish, table1Salad]),
            new("T1_B1", [table1Juice]),
        ],
        [
            new("T2_A1", [table2BurgerPlate, table2BurgerBunBottom, table2BurgerPatty, table2BurgerBun]),
            new("T2_A2", [table2BurgerPlate, table2BurgerBunBottom, table2BurgerPatty, table2Salad, table2BurgerBun]),
            new("T2_A3", [table2BurgerPlate, table2Sauce, table2BurgerBunBottom, table2BurgerPatty, table2BurgerBun]),
            new("T2_A4",
                [table2BurgerPlate, table2Sauce, table2BurgerBunBottom, table2BurgerPatty, table2Salad, table2BurgerBun]),
            new("T2_B1", [table2HotdogPlate, table2HotdogBun, table2HotdogPatty]),
            new("T2_B2", [table2HotdogPlate, table2HotdogBun, table2HotdogPatty, table2Mayo]),
            new("T2_C1", [table2Drink]),
            new("T2_D1", [table2Fries]),
        ],
        [
            new("T3_A1", [table3DonutPlate, table3Donut]),
            new("T3_A2", [table3DonutPlate, table3Donut, table3Cream]),
            new("T3_A3", [table3DonutPlate, table3Donut, table3Candies]),
            new("T3_A4", [table3DonutPlate, table3Donut, table3Cream, table3Candies]),
            new("T3_B1", [table3PancakePlate, table3Pancake]),
            new("T3_B2", [table3PancakePlate, table3Pancake, table3Fruits]),
            new("T3_B3", [table3PancakePlate, table3Pancake, table3Chocolate]),
            new("T3_B4", [table3PancakePlate, table3Pancake, table3Chocolate, table3Fruits]),
            new("T3_C1", [table3Drink]),
            new("T3_D1", [table3Cake]),
        ],
        [
            new("T4_A1", [table4PizzaPlate, table4Pizza]),
            new("T4_A2", [table4PizzaPlate, table4Pizza, table4Tikka]),
            new("T4_A3", [table4PizzaPlate, table4Pizza, table4Capsicum]),
            new("T4_A4", [table4PizzaPlate, table4Pizza, table4Capsicum, table4Tikka]),
            new("T4_B1", [table4ChickenPlate, table4Chicken]),
            new("T4_B2", [table4ChickenPlate, table4Fries, table4Chicken]),
            new("T4_B3", [table4ChickenPlate, table4Sauce, table4Chicken]),
            new("T4_B4", [table4ChickenPlate, table4Sauce, table4Fries, table4Chicken]),
            new("T4_C1", [table4Drink]),
            new("T4_D1", [table4Fruits]),
        ],
    ];

    /// <summary>The items of every dish, by dish id.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<string>> ItemsOf =
        ByRestaurant.SelectMany(dishes => dishes).ToDictionary(dish => dish.DishId, dish => dish.Items);

    /// <summary>Whether these are exactly the dish's items, in any order. No recipe names an item twice.</summary>
    public bool IsMadeOf(IReadOnlyCollection<string> items) => items.Count == Items.Count && Items.All(items.Contains);
}
