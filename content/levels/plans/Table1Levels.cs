using static Velmorra.Content.LevelGoal;
using static Velmorra.Content.SideRule;
using static Velmorra.Content.SubLevelPlan;

namespace Velmorra.Content;

/// <summary>The fish grill: two grills and two plates from the start, so the pace is brisk but the dishes are cheap.</summary>
internal static class Table1Levels
{
    public static RestaurantPlan Plan { get; } = new(
        Index: 0,
        Menu:
        [
            new("T1_A1", Price: 5, From: 1), // fish
            new("T1_A2", Price: 8, From: 1), // fish with roll
            new("T1_A3", Price: 9, From: 3), // fish with bread
            new("T1_A4", Price: 9, From: 5), // fish with roll and sauce
            new("T1_A5", Price: 11, From: 7), // fish with bread and salad
            new("T1_B1", Price: 6, From: 1), // juice
        ],
        Difficulty: new(
            Seconds: new(60, 120),
            SecondsPerDish: new(6, 3),
            OrderSize: new(1.1, 2.2),
            Patience: new(78, 57),
            Share: new(0.6, 0.85),
            Markup: new(1, 1.3)),
        Levels:
        [
            new(1, Count(Dishes), Clock(Coins), Clock(Dishes), Key: 1)
            {
                Lesson = Lesson.Guided("T1_A1", "T1_A2", "T1_B1"),
            },
            new(2, Count(Coins), Clock(Dishes), Count(ThumbsUp), Key: 1),
            new(3, Clock(Coins), Count(Dishes), Clock(ThumbsUp), Key: 1)
            {
                Lesson = Lesson.Unlocking([Table1Station.Bread], "T1_A3", "T1_A3", "T1_B1", "T1_A2", "T1_A3 T1_B1"),
            },
            new(4, Count(ThumbsUp), Clock(Coins), Count(Dishes, NoWaste), Key: 2),
            new(5, Clock(Dishes), Count(Coins), Clock(ThumbsUp), Key: 1)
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
            new(13, Count(ThumbsUp), Clock(Coins), Count(Dishes, NoWaste), Key: 1),
            new(14, Clock(Coins), Clock(ThumbsUp, NoBurning), Count(Dishes, NoAnger), Key: 3),
            new(15, Clock(ThumbsUp, NoWaste), Count(Dishes), Clock(Coins, NoBurning, effort: 1.05), Key: 2),
        ]);
}
