/*
 * Lays out levels 1 to 15 as data: the menu, the curves from which SubLevelBuilder works out
 * clocks, targets and patience, and the goals of each level's sub-levels. Restaurants.All holds
 * the plan as its first entry. A lesson that unlocks a station stands on the level that is also
 * the From of the dish needing it, and it shapes the first sub-level only.
 */
using static Velmorra.Content.LevelGoal;
using static Velmorra.Content.SideRule;
using static Velmorra.Content.SubLevelPlan;
using static Velmorra.Game.Price;

namespace Velmorra.Content;

/// <summary>The fish grill: two grills and two plates from the start, so the pace is brisk but the dishes are cheap.</summary>
internal static class Table1Levels
{
    /// <summary>
    /// Key is bound to KeyGates: through level 12 the first sub-levels give 6 keys and the second
    /// ones 5, so the lock on 13, at 8, lies above 6 and within 11. Effort moves a target but not
    /// the clock: level 5's third asks for 0.9 * 0.97 = 0.873 of its share. Level 14's patience of
    /// 1.3 is multiplied by 1.55 for NoAnger, which makes 2.015.
    /// </summary>
    public static RestaurantPlan Plan { get; } = new(
        Index: 0,
        Menu:
        [
            new("T1_A1", From: 1, Seconds: 3.3, [Table1Fish]),
            new("T1_A2", From: 1, Seconds: 3.3, [Table1Fish, Table1Roll]),
            new("T1_A3", From: 3, Seconds: 3.3, [Table1Fish, Table1Bread]),
            new("T1_A4", From: 5, Seconds: 3.3, [Table1Fish, Table1Roll, Table1Sauce]),
            new("T1_A5", From: 7, Seconds: 3.3, [Table1Fish, Table1Bread, Table1Salad]),
            new("T1_B1", From: 1, Seconds: 6.5, [Table1Juice]),
        ],
        Difficulty: new(
            Seconds: new(61, 61),
            TapSeconds: new(1.15, 0.6, From: 0.3),
            StationSpeed: new(1, 4.5, From: 0.25),
            PricesBought: new(0, 0.9, From: 0.35),
            OrderSize: new(1.1, 1.5),
            SpecialCards: new(1, 1),
            Patience: new(15, 7, From: 0.3),
            Share: new(0.77, 0.88)),
        Levels:
        [
            new(1, Count(Dishes), Clock(Coins), Clock(Dishes), Key: 1)
            {
                // Three dishes make three customers, and no orders are dealt after them. Build
                // takes a share of 1 for a guided lesson, so the Dishes target is 3.
                Lesson = Lesson.Guided("T1_A1", "T1_A2", "T1_B1"),
            },
            new(2, Count(Coins), Clock(Dishes), Count(ThumbsUp), Key: 1),
            new(3, Clock(Coins), Count(Dishes), Clock(ThumbsUp), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table1Station.Bread], "T1_A3", "T1_A3", "T1_B1", "T1_A2", "T1_A3 T1_B1"),
            },
            new(4, Count(ThumbsUp), Clock(Coins), Count(Dishes, NoWaste), Key: 2),
            new(5, Clock(Dishes), Count(Coins), Clock(ThumbsUp, effort: 0.9), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table1Station.Sauce], "T1_A4", "T1_A4", "T1_B1", "T1_A2", "T1_A4 T1_B1"),
            },
            new(6, Count(Dishes), Clock(ThumbsUp), Clock(Coins, NoBurning), Key: 2),
            new(7, Clock(Dishes), Count(Coins), Clock(ThumbsUp), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table1Station.Salad], "T1_A5", "T1_A5", "T1_B1", "T1_A3", "T1_A5 T1_B1"),
            },
            new(8, Count(Coins), Clock(ThumbsUp), Count(Dishes, NoAnger), Key: 2),
            new(9, Clock(Coins), Count(ThumbsUp), Clock(Dishes, NoWaste), Key: 2),
            new(10, Clock(ThumbsUp), Count(Coins, NoBurning), Clock(Dishes, NoAnger), Key: 1),
            new(11, Clock(Dishes), Clock(ThumbsUp), Count(Coins, NoWaste), Key: 2),
            new(12, Clock(Coins), Count(Dishes, NoBurning), Clock(ThumbsUp, NoBurning), Key: 3),
            new(13, Count(ThumbsUp), Clock(Dishes), Count(Coins, NoBurning), Key: 1),
            new(14, Clock(Coins), Clock(ThumbsUp, NoBurning), Count(Dishes, NoAnger, patience: 1.3), Key: 3),
            new(15, Clock(ThumbsUp, NoWaste), Count(Dishes), Clock(Coins, NoBurning, effort: 1.05), Key: 2),
        ]);
}
