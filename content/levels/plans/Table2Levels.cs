using static Velmorra.Content.LevelGoal;
using static Velmorra.Content.SideRule;
using static Velmorra.Content.SubLevelPlan;

namespace Velmorra.Content;

/// <summary>The burger bar: one burger stove and one plate of each kind at first, and a bun to lay before every patty.</summary>
internal static class Table2Levels
{
    public static RestaurantPlan Plan { get; } = new(
        Index: 1,
        Menu:
        [
            new("T2_A1", Price: 13, From: 16), // burger
            new("T2_A2", Price: 19, From: 22), // burger with salad
            new("T2_A3", Price: 19, From: 26), // burger with sauce
            new("T2_A4", Price: 25, From: 30), // burger with salad and sauce
            new("T2_B1", Price: 14, From: 18), // hot dog
            new("T2_B2", Price: 21, From: 28), // hot dog with mayo
            new("T2_C1", Price: 8, From: 16), // drink
            new("T2_D1", Price: 8, From: 24), // fries
        ],
        Difficulty: new(
            Seconds: new(70, 140),
            SecondsPerDish: new(6.2, 2.9),
            OrderSize: new(1.3, 2.4),
            Patience: new(90, 60),
            Share: new(0.6, 0.88),
            Markup: new(1, 1.5)),
        Levels:
        [
            new(16, Count(Dishes), Clock(Coins), Clock(Dishes), Key: 1)
            {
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
            new(36, Clock(Dishes), Count(ThumbsUp, NoBurning), Clock(Coins, NoAnger), Key: 2),
            new(37, Count(Coins), Clock(Dishes), Count(ThumbsUp, NoWaste), Key: 3),
            new(38, Clock(Dishes), Clock(ThumbsUp, NoBurning), Count(Coins, NoAnger), Key: 1),
            new(39, Count(Coins, NoWaste), Clock(Dishes), Count(ThumbsUp, NoBurning), Key: 3),
            new(40, Clock(ThumbsUp), Count(Dishes, NoAnger), Clock(Coins, NoWaste, effort: 1.05), Key: 2),
        ]);
}
