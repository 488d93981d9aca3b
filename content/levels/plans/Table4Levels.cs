/*
 * Describes the restaurant at index 3 as one static RestaurantPlan for levels 81 to 120. Menu,
 * difficulty ranges and levels are plain data in a single initializer, and the static usings allow
 * short names for goals, side rules and prices. Level numbers tie the parts together: T4_A2 has
 * From 93, and level 93 holds the lesson that unlocks the Tikka station for it. Moving a dish to a
 * later level therefore means changing its From, moving its lesson, and checking the lessons in
 * between, which might name a dish that is not yet on the menu.
 */
using static Velmorra.Content.LevelGoal;
using static Velmorra.Content.SideRule;
using static Velmorra.Content.SubLevelPlan;
using static Velmorra.Game.Price;

namespace Velmorra.Content;

/// <summary>The pizzeria: it opens with a single oven, and ends with the longest shifts and the dearest dishes.</summary>
internal static class Table4Levels
{
    /// <summary>
    /// Pizza and drink are the only dishes at 81; chicken follows at 83 and needs two stations, so
    /// its lesson unlocks Chicken and ChickenStove together. T4_B4 and T4_A4 come without a lesson,
    /// because their toppings were introduced before: Fries at 97 and Sauce at 102 lead to 104,
    /// Tikka at 93 and Capsicum at 107 lead to 110. Each level has Coins, Dishes and ThumbsUp once,
    /// in varying order, and mixes Clock with Count. Side rules start at 85, and from 108 on no
    /// level is without one. The lesson levels have none, and their Key is 1.
    /// </summary>
    public static RestaurantPlan Plan { get; } = new(
        Index: 3,
        Menu:
        [
            new("T4_A1", From: 81, Seconds: 6.7, [Table4Pizza]),
            new("T4_A2", From: 93, Seconds: 6.7, [Table4Pizza, Table4Tikka]),
            new("T4_A3", From: 107, Seconds: 6.7, [Table4Pizza, Table4Capsicum]),
            new("T4_A4", From: 110, Seconds: 6.7, [Table4Pizza, Table4Tikka, Table4Capsicum]),
            new("T4_B1", From: 83, Seconds: 6.7, [Table4Chicken]),
            new("T4_B2", From: 97, Seconds: 6.7, [Table4Chicken, Table4Fries]),
            new("T4_B3", From: 102, Seconds: 6.7, [Table4Chicken, Table4Sauce]),
            new("T4_B4", From: 104, Seconds: 6.7, [Table4Chicken, Table4Fries, Table4Sauce]),
            new("T4_C1", From: 81, Seconds: 8.6, [Table4Drink]),
            new("T4_D1", From: 88, Seconds: 8.6, [Table4Fruits]),
        ],
        Difficulty: new(
            Seconds: new(58, 68),
            TapSeconds: new(0.84, 0.72),
            StationSpeed: new(1, 4.2, From: 0.35),
            PricesBought: new(0, 0.5, From: 0.45),
            OrderSize: new(1.6, 2.5),
            SpecialCards: new(1, 3, From: 0.3),
            Patience: new(17, 9),
            Share: new(0.8, 0.89)),
        Levels:
        [
            new(81, Clock(Dishes), Clock(Coins), Count(ThumbsUp, patience: 1.3), Key: 1)
            {
                // Not a guided level: the drink has no hint, so its customer must be able to give up.
                Lesson = Lesson.Unlocking([Table4Station.Pizza], "T4_A1", "T4_C1", "T4_A1", "T4_C1", "T4_A1 T4_C1"),
            },
            new(82, Clock(Coins), Count(Dishes), Clock(ThumbsUp), Key: 2),
            new(83, Clock(Dishes), Clock(Coins), Count(ThumbsUp), Key: 1)
            {
                Lesson = Lesson.Unlocking(
                    [Table4Station.Chicken, Table4Station.ChickenStove], "T4_B1", "T4_B1", "T4_C1", "T4_A1", "T4_B1 T4_C1"),
            },
            new(84, Count(Coins), Clock(ThumbsUp), Count(Dishes), Key: 1),
            new(85, Clock(ThumbsUp), Clock(Dishes), Count(Coins, NoWaste), Key: 2),
            new(86, Count(Dishes), Clock(Coins), Clock(ThumbsUp), Key: 3),
            new(87, Clock(Coins), Clock(ThumbsUp), Count(Dishes, NoBurning), Key: 1),
            new(88, Clock(Dishes), Clock(Coins), Count(ThumbsUp, patience: 1.6), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table4Station.FruitMachine], "T4_D1", "T4_D1", "T4_A1", "T4_B1 T4_D1"),
            },
            new(89, Count(ThumbsUp), Clock(Coins), Clock(Dishes, NoAnger), Key: 3),
            new(90, Clock(Coins), Count(ThumbsUp), Clock(Dishes), Key: 2),
            new(91, Count(Dishes), Clock(Coins), Clock(ThumbsUp, NoWaste, patience: 1.3), Key: 1),
            new(92, Clock(ThumbsUp), Clock(Coins), Count(Dishes), Key: 2),
            new(93, Clock(Dishes), Clock(Coins), Count(ThumbsUp, patience: 1.3), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table4Station.Tikka], "T4_A2", "T4_A2", "T4_C1", "T4_B1", "T4_A2 T4_D1"),
            },
            new(94, Clock(ThumbsUp), Clock(Coins), Count(Dishes, NoBurning), Key: 3),
            new(95, Clock(Coins), Clock(ThumbsUp), Count(Dishes, NoAnger), Key: 1),
            new(96, Count(ThumbsUp), Clock(Dishes), Count(Coins, NoWaste), Key: 3),
            new(97, Clock(Dishes), Count(Coins), Clock(ThumbsUp), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table4Station.Fries], "T4_B2", "T4_B2", "T4_C1", "T4_A1", "T4_B2 T4_C1"),
            },
            new(98, Count(ThumbsUp), Clock(Coins), Clock(Dishes, NoBurning), Key: 2),
            new(99, Clock(Coins), Clock(Dishes), Count(ThumbsUp, NoBurning), Key: 1),
            new(100, Count(Dishes), Clock(Coins), Clock(ThumbsUp, NoWaste), Key: 2),
            new(101, Clock(Coins), Clock(ThumbsUp), Count(Dishes, NoBurning), Key: 3),
            new(102, Clock(Dishes), Count(ThumbsUp, patience: 1.3), Clock(Coins), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table4Station.Sauce], "T4_B3", "T4_B3", "T4_D1", "T4_A2", "T4_B3 T4_C1"),
            },
            new(103, Count(Coins), Clock(Dishes), Count(ThumbsUp, NoBurning), Key: 1),
            new(104, Count(Dishes), Clock(Coins, NoWaste), Count(ThumbsUp, NoBurning, patience: 1.3), Key: 3),
            new(105, Clock(ThumbsUp), Count(Coins), Clock(Dishes, NoAnger), Key: 2),
            new(106, Count(Dishes), Clock(Coins, NoWaste), Count(ThumbsUp, NoBurning), Key: 1),
            new(107, Clock(Coins), Clock(Dishes), Count(ThumbsUp), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table4Station.Capsicum], "T4_A3", "T4_A3", "T4_C1", "T4_B2", "T4_A3 T4_D1"),
            },
            new(108, Count(ThumbsUp), Clock(Coins, NoAnger), Clock(Dishes, NoWaste), Key: 2),
            new(109, Clock(Dishes), Count(Coins), Clock(ThumbsUp, NoBurning), Key: 3),
            new(110, Count(ThumbsUp), Clock(Dishes, NoAnger), Count(Coins, NoWaste), Key: 1),
            new(111, Clock(Dishes), Clock(ThumbsUp), Count(Coins, NoBurning), Key: 3),
            new(112, Count(Coins), Clock(Dishes, NoAnger), Count(ThumbsUp, NoWaste), Key: 2),
            new(113, Count(Dishes), Clock(Coins), Clock(ThumbsUp, NoBurning), Key: 1),
            new(114, Count(Coins), Clock(ThumbsUp, NoBurning), Clock(Dishes, NoWaste), Key: 2),
            new(115, Count(Dishes), Clock(Coins), Count(ThumbsUp, NoBurning), Key: 3),
            new(116, Count(ThumbsUp), Clock(Coins, NoAnger), Count(Dishes, NoWaste), Key: 1),
            new(117, Clock(Dishes, NoBurning), Count(Coins), Clock(ThumbsUp, NoBurning), Key: 3),
            new(118, Clock(Coins), Clock(Dishes, NoWaste), Count(ThumbsUp, NoBurning), Key: 2),
            new(119, Clock(Dishes), Clock(ThumbsUp), Count(Coins, NoAnger), Key: 1),
            new(120, Clock(ThumbsUp), Count(Dishes, NoWaste), Clock(Coins, NoBurning, effort: 1.05), Key: 2),
        ]);
}
