/*
 * Builds one static RestaurantPlan for the restaurant at index 2, covering levels 41 to 80 without
 * a gap. The plan joins three tables: a menu that says from which level each dish can be ordered,
 * a set of difficulty ranges, and a list of levels with three goals each. Some levels also carry a
 * lesson that introduces dishes. The tables depend on each other through level numbers and dish
 * names: an unlocking lesson stands on the level where its dish has its From, and the lessons
 * order only dishes whose From has been reached.
 */
using static Velmorra.Content.LevelGoal;
using static Velmorra.Content.SideRule;
using static Velmorra.Content.SubLevelPlan;
using static Velmorra.Game.Price;

namespace Velmorra.Content;

/// <summary>The sweet shop: two stoves to mind from the first day, slow machines, and toppings that combine.</summary>
internal static class Table3Levels
{
    /// <summary>
    /// Made once, when the class is initialized, and shared from then on, since the property has no
    /// setter. The menu's From is a level number, while the From in the difficulty ranges is a
    /// fraction below 1. Chocolate and fruits show how dishes combine: T3_B2 starts at 49 and T3_B3
    /// at 53, each with a lesson, and T3_B4 joins both toppings from 56 without one. The two dishes
    /// with fruits have 10 seconds instead of 6.7. Two patterns hold in the rows: patience is set
    /// only on ThumbsUp goals, and lesson levels carry no side rule.
    /// </summary>
    public static RestaurantPlan Plan { get; } = new(
        Index: 2,
        Menu:
        [
            new("T3_A1", From: 41, Seconds: 6.7, [Table3Donut]),
            new("T3_A2", From: 46, Seconds: 6.7, [Table3Donut, Table3Cream]),
            new("T3_A3", From: 60, Seconds: 6.7, [Table3Donut, Table3Candies]),
            new("T3_A4", From: 63, Seconds: 6.7, [Table3Donut, Table3Cream, Table3Candies]),
            new("T3_B1", From: 41, Seconds: 6.7, [Table3Pancake]),
            new("T3_B2", From: 49, Seconds: 10, [Table3Pancake, Table3Fruits]),
            new("T3_B3", From: 53, Seconds: 6.7, [Table3Pancake, Table3Chocolate]),
            new("T3_B4", From: 56, Seconds: 10, [Table3Pancake, Table3Chocolate, Table3Fruits]),
            new("T3_C1", From: 41, Seconds: 8.6, [Table3Drink]),
            new("T3_D1", From: 43, Seconds: 8.6, [Table3Cake]),
        ],
        Difficulty: new(
            Seconds: new(62, 66),
            TapSeconds: new(0.84, 0.72),
            StationSpeed: new(1, 4, From: 0.35),
            PricesBought: new(0, 0.45, From: 0.4),
            OrderSize: new(1.7, 2.4),
            SpecialCards: new(1, 3, From: 0.45),
            Patience: new(17, 9),
            Share: new(0.8, 0.89)),
        Levels:
        [
            new(41, Count(Dishes), Clock(Coins), Clock(Dishes), Key: 1)
            {
                // Guided takes no stations, only the three dishes whose From is 41, so the first
                // lesson covers the whole opening menu. The Unlocking lessons below name their
                // stations first and then dishes, starting with the new one; a string with a space
                // in it holds two dishes. At level 49, for instance, FruitsMaker and Fruits arrive
                // together for T3_B2, and the last string pairs it with T3_C1. Level 41 is also
                // the only one here that repeats a goal: it has Dishes twice and no ThumbsUp.
                Lesson = Lesson.Guided("T3_A1", "T3_B1", "T3_C1"),
            },
            new(42, Clock(Coins), Clock(Dishes), Count(ThumbsUp, patience: 1.3), Key: 2),
            new(43, Clock(Dishes), Count(ThumbsUp), Clock(Coins), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table3Station.CakeMaker], "T3_D1", "T3_D1", "T3_A1", "T3_B1", "T3_C1 T3_D1"),
            },
            new(44, Count(ThumbsUp, patience: 1.3), Clock(Dishes), Clock(Coins), Key: 1),
            new(45, Clock(Dishes), Count(Coins), Clock(ThumbsUp, NoWaste), Key: 2),
            new(46, Clock(Coins), Clock(Dishes), Count(ThumbsUp), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table3Station.Cream], "T3_A2", "T3_A2", "T3_C1", "T3_B1", "T3_A2 T3_D1"),
            },
            new(47, Clock(Dishes), Count(ThumbsUp), Clock(Coins, NoBurning), Key: 3),
            new(48, Clock(Coins), Count(Dishes), Clock(ThumbsUp), Key: 1),
            new(49, Clock(Dishes), Count(Coins), Clock(ThumbsUp), Key: 1)
            {
                Lesson = Lesson.Unlocking(
                    [Table3Station.FruitsMaker, Table3Station.Fruits], "T3_B2", "T3_B2", "T3_C1", "T3_A1", "T3_B2 T3_C1"),
            },
            new(50, Count(Coins), Clock(ThumbsUp), Count(Dishes), Key: 3),
            new(51, Count(ThumbsUp), Clock(Coins), Clock(Dishes, NoAnger), Key: 2),
            new(52, Clock(Coins), Count(ThumbsUp), Clock(Dishes), Key: 1),
            new(53, Clock(Dishes), Count(Coins), Clock(ThumbsUp), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table3Station.Chocolate], "T3_B3", "T3_B3", "T3_D1", "T3_A2", "T3_B3 T3_C1"),
            },
            new(54, Count(ThumbsUp), Clock(Coins), Clock(Dishes, NoWaste), Key: 2),
            new(55, Count(Coins), Clock(Dishes), Count(ThumbsUp, NoBurning, patience: 1.3), Key: 3),
            new(56, Clock(ThumbsUp), Count(Coins), Clock(Dishes, NoAnger), Key: 1),
            new(57, Clock(Dishes), Clock(Coins), Count(ThumbsUp, NoWaste), Key: 3),
            new(58, Clock(Coins), Count(ThumbsUp), Clock(Dishes, NoBurning), Key: 2),
            new(59, Count(ThumbsUp, effort: 0.9), Clock(Coins), Count(Dishes, NoAnger), Key: 1),
            new(60, Clock(Coins), Count(ThumbsUp), Clock(Dishes), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table3Station.Candies], "T3_A3", "T3_A3", "T3_C1", "T3_B3", "T3_A3 T3_D1"),
            },
            new(61, Count(Dishes), Clock(Coins), Count(ThumbsUp, NoWaste, patience: 1.6), Key: 2),
            new(62, Count(ThumbsUp), Clock(Coins), Count(Dishes, NoBurning), Key: 3),
            new(63, Count(Dishes), Clock(Coins), Count(ThumbsUp, NoBurning), Key: 1),
            new(64, Count(ThumbsUp), Clock(Dishes, NoWaste), Clock(Coins, NoBurning), Key: 3),
            new(65, Count(Coins), Clock(Dishes, effort: 0.82), Count(ThumbsUp, NoBurning, patience: 1.3), Key: 2),
            new(66, Clock(Dishes), Clock(ThumbsUp, NoWaste), Count(Coins, NoBurning), Key: 1),
            new(67, Clock(ThumbsUp, effort: 0.9), Clock(Dishes), Count(Coins, NoAnger), Key: 2),
            new(68, Clock(Dishes), Clock(Coins, NoWaste), Count(ThumbsUp, NoAnger), Key: 3),
            new(69, Count(ThumbsUp, patience: 1.6), Clock(Coins), Count(Dishes, NoAnger), Key: 1),
            new(70, Count(Coins), Clock(ThumbsUp, NoWaste), Count(Dishes, NoBurning), Key: 3),
            new(71, Count(ThumbsUp), Clock(Dishes), Count(Coins, NoAnger), Key: 2),
            new(72, Clock(Coins), Count(Dishes, NoWaste), Clock(ThumbsUp, NoBurning), Key: 1),
            new(73, Count(ThumbsUp), Clock(Dishes), Clock(Coins, NoAnger), Key: 2),
            new(74, Clock(Dishes), Count(ThumbsUp, NoWaste, patience: 1.3), Clock(Coins, NoBurning), Key: 3),
            new(75, Count(Coins, NoAnger), Clock(ThumbsUp), Clock(Dishes, NoWaste), Key: 1),
            new(76, Count(Dishes), Clock(Coins, NoBurning), Clock(ThumbsUp, NoBurning), Key: 3),
            new(77, Count(Coins), Clock(Dishes), Count(ThumbsUp, NoWaste), Key: 2),
            new(78, Clock(ThumbsUp), Count(Coins, NoBurning), Clock(Dishes, NoAnger), Key: 1),
            new(79, Count(Dishes), Clock(Coins), Clock(ThumbsUp, NoWaste), Key: 2),
            new(80, Clock(ThumbsUp, patience: 1.3), Count(Dishes, NoAnger), Clock(Coins, NoAnger, effort: 1.05), Key: 3),
        ]);
}
