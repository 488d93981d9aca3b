/*
 * Lays out levels 16 to 40 as data, which OrderDealer and SubLevelBuilder turn into orders and
 * numbers. The levels must stay in ascending order and start right after the previous restaurant's
 * last, because FirstLevel and LastLevel read the two ends and Restaurants.OfLevel expects exactly
 * one match. The same ends scale the pressure, from 0 in the first sub-level of 16 to 1 in the
 * third of 40; the second of level 28 gets 12 / 24 * 0.76 + 0.12 = 0.5.
 */
using static Velmorra.Content.LevelGoal;
using static Velmorra.Content.SideRule;
using static Velmorra.Content.SubLevelPlan;
using static Velmorra.Game.Price;

namespace Velmorra.Content;

/// <summary>The burger bar: one burger stove and one plate of each kind at first, and a bun to lay before every patty.</summary>
internal static class Table2Levels
{
    /// <summary>
    /// A line's earliest dish must be listed first, because SpeedOf dates the station by it: line B
    /// keeps a speed of 1 on levels 18 to 21, and D on 24 to 27. A new dish that opens no line gets
    /// two extra cards per deck for two levels, as T2_A2 does on 22 and 23; T2_B1 and T2_D1 get
    /// none. T2_A4 needs no lesson on 30, since 22 and 26 have unlocked salad and sauce. Through
    /// level 34 the first sub-levels give 17 keys and the second ones 11, so the lock on 35 can ask
    /// for 22.
    /// </summary>
    public static RestaurantPlan Plan { get; } = new(
        Index: 1,
        Menu:
        [
            new("T2_A1", From: 16, Seconds: 6.7, [Table2BurgerBun, Table2BurgerPatty]),
            new("T2_A2", From: 22, Seconds: 6.7, [Table2BurgerBun, Table2BurgerPatty, Table2Salad]),
            new("T2_A3", From: 26, Seconds: 6.7, [Table2BurgerBun, Table2BurgerPatty, Table2Sauce]),
            new("T2_A4", From: 30, Seconds: 6.7, [Table2BurgerBun, Table2BurgerPatty, Table2Salad, Table2Sauce]),
            new("T2_B1", From: 18, Seconds: 3.5, [Table2HotdogBun, Table2HotdogPatty]),
            new("T2_B2", From: 28, Seconds: 3.5, [Table2HotdogBun, Table2HotdogPatty, Table2Mayo]),
            new("T2_C1", From: 16, Seconds: 6, [Table2Drink]),
            new("T2_D1", From: 24, Seconds: 6.7, [Table2Fries]),
        ],
        Difficulty: new(
            Seconds: new(65, 65),
            TapSeconds: new(0.86, 0.7),
            StationSpeed: new(1, 5),
            PricesBought: new(0, 0.75, From: 0.15),
            OrderSize: new(1.1, 1.35),
            SpecialCards: new(1, 4),
            Patience: new(13, 8),
            Share: new(0.8, 0.89)),
        Levels:
        [
            new(16, Count(Dishes), Clock(Coins), Clock(Dishes), Key: 1)
            {
                // The only two dishes with a From of 16, one customer each, so the Dishes target
                // is 2. Dish looks ids up with Single, which throws for one that is not on the
                // menu, and TutorialLevel likewise allows one guided level per restaurant.
                Lesson = Lesson.Guided("T2_A1", "T2_C1"),
            },
            new(17, Count(ThumbsUp), Clock(Dishes), Clock(Coins, NoWaste), Key: 2),
            new(18, Clock(Coins), Count(ThumbsUp), Clock(Dishes), Key: 1)
            {
                Lesson = Lesson.Unlocking(
                    [Table2Station.HotdogBun, Table2Station.HotdogPatty], "T2_B1", "T2_B1", "T2_C1", "T2_A1", "T2_B1 T2_C1"),
            },
            new(19, Count(ThumbsUp), Clock(Dishes), Clock(Coins, NoBurning), Key: 1),
            new(20, Count(Dishes), Clock(Coins), Count(ThumbsUp), Key: 2),
            new(21, Count(Coins), Clock(ThumbsUp), Clock(Dishes, NoAnger), Key: 3),
            new(22, Clock(Dishes), Count(ThumbsUp), Clock(Coins), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table2Station.Salad], "T2_A2", "T2_A2", "T2_C1", "T2_B1", "T2_A2 T2_C1"),
            },
            new(23, Clock(ThumbsUp), Count(Coins), Clock(Dishes, NoWaste), Key: 1),
            new(24, Clock(Coins), Count(Dishes), Clock(ThumbsUp), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table2Station.FriesMaker], "T2_D1", "T2_D1", "T2_A1", "T2_B1 T2_D1"),
            },
            new(25, Clock(Dishes), Count(ThumbsUp), Clock(Coins, NoBurning), Key: 3),
            new(26, Clock(Coins), Clock(Dishes), Count(ThumbsUp), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table2Station.Sauce], "T2_A3", "T2_A3", "T2_D1", "T2_B1", "T2_A3 T2_C1"),
            },
            new(27, Count(ThumbsUp), Clock(Dishes), Count(Coins, NoAnger), Key: 2),
            new(28, Clock(Coins), Count(ThumbsUp), Clock(Dishes), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table2Station.Mayo], "T2_B2", "T2_B2", "T2_C1", "T2_A2", "T2_B2 T2_D1"),
            },
            new(29, Clock(Dishes), Clock(ThumbsUp), Count(Coins, NoWaste), Key: 1),
            new(30, Count(Coins), Clock(ThumbsUp, NoBurning), Count(Dishes, NoAnger), Key: 2),
            new(31, Clock(Dishes), Count(ThumbsUp), Clock(Coins, NoWaste), Key: 3),
            new(32, Count(Coins), Clock(ThumbsUp, NoBurning), Count(Dishes, NoAnger), Key: 1),
            new(33, Clock(ThumbsUp), Count(Coins), Clock(Dishes, NoWaste), Key: 3),
            new(34, Clock(Dishes), Clock(Coins, NoBurning), Count(ThumbsUp, NoBurning), Key: 2),
            new(35, Count(ThumbsUp), Clock(Dishes), Clock(Coins, NoWaste), Key: 1),
            new(36, Count(Dishes), Count(ThumbsUp, NoBurning), Clock(Coins, NoAnger), Key: 2),
            new(37, Count(Coins), Clock(Dishes), Count(ThumbsUp, NoWaste), Key: 3),
            new(38, Clock(Dishes), Clock(ThumbsUp, NoBurning), Count(Coins, NoAnger), Key: 1),
            new(39, Count(Coins, NoWaste), Clock(Dishes), Count(ThumbsUp, NoBurning), Key: 3),
            new(40, Clock(ThumbsUp), Count(Dishes, NoAnger), Clock(Coins, NoWaste, effort: 1.05), Key: 2),
        ]);
}
