/*
 * Checks the generated level data, both that it keeps the campaign's rules and that GameDataCheck
 * rejects a record that breaks them. GameData.Write produces the JSON once, and the tests share
 * the text and its parsed tree. Tests of sound data read the tree through Record, Dishes and
 * SubLevels. Tests of faulty records change one in a deep clone, serialise it and look for the
 * message in the BakeException.
 */
using System.Text.Json.Nodes;
using Velmorra.Content;

namespace Velmorra.Tests;

public class GameDataTests
{
    /// <summary>
    /// Has to stay above Data, since static fields are initialised in the order they are written
    /// and Data parses this text.
    /// </summary>
    private static readonly string Json = GameData.Write();
    private static readonly JsonNode Data = JsonNode.Parse(Json)!;

    [Fact]
    public void The_plans_give_the_same_sound_data_every_time()
    {
        GameDataCheck.Verify(Json);
        Assert.Equal(Json, GameData.Write());
        Assert.Equal(Enumerable.Range(1, 120), Restaurants.All.SelectMany(r => r.Levels).Select(level => level.Number));
    }

    [Fact]
    public void The_first_level_is_fish_then_fish_with_roll_then_juice()
    {
        Assert.Equal("""[["T1_A1"],["T1_A2"],["T1_B1"]]""", Record(Data, 1, 1)["Customers"]!.ToJsonString());
        Assert.Equal(0, (int)Record(Data, 1, 1)["Time"]!);
    }

    // The stations' hints are tied to these level numbers.
    [Theory]
    [InlineData(0, 1, "3 T1_A3, 5 T1_A4, 7 T1_A5")]
    [InlineData(1, 16, "18 T2_B1, 22 T2_A2, 24 T2_D1, 26 T2_A3, 28 T2_B2")]
    [InlineData(2, 41, "43 T3_D1, 46 T3_A2, 49 T3_B2, 53 T3_B3, 60 T3_A3")]
    [InlineData(3, 0, "81 T4_A1, 83 T4_B1, 88 T4_D1, 93 T4_A2, 97 T4_B2, 102 T4_B3, 107 T4_A3")]
    public void A_taught_dish_is_first_ordered_by_the_first_customer_of_its_level(int index, int guided, string schedule)
    {
        var restaurant = Restaurants.All[index];
        // The dish a level teaches is taken to be the first that its first customer orders in
        // sub-level 1.
        var lessons = restaurant.UnlockItemTutorialLevels.Select(level => (level, dish: Dishes(level, 1).First())).ToArray();

        Assert.Equal(guided, restaurant.TutorialLevel);
        Assert.Equal(schedule, string.Join(", ", lessons.Select(lesson => $"{lesson.level} {lesson.dish}")));
        // SubLevels runs in playing order, so First finds the earliest sub-level that orders the
        // dish; T1_A3, say, must not turn up in level 1 or 2.
        Assert.All(lessons, lesson =>
            Assert.Equal(lesson.level, SubLevels(restaurant).First(at => Dishes(at.Level, at.Sub).Contains(lesson.dish)).Level));
    }

    [Fact]
    public void Every_restaurant_has_every_dish_target_side_target_and_both_kinds_of_limit()
    {
        Assert.All(Restaurants.All, restaurant =>
        {
            var records = SubLevels(restaurant).Select(at => Record(Data, at.Level, at.Sub)).ToArray();
            var ordered = SubLevels(restaurant).SelectMany(at => Dishes(at.Level, at.Sub)).ToHashSet();

            // Comparing sets works both ways: each dish on the menu is ordered somewhere, and
            // nothing is ordered that is not on it.
            Assert.Equal(restaurant.Menu.Select(dish => dish.Id).ToHashSet(), ordered);
            Assert.All(["Coins", "Dishes", "Thumbs Up", "Time"], key =>
                Assert.Contains(records, record => (int)record[key]! > 0));
            Assert.Contains(records, record => (int)record["Time"]! == 0);
            Assert.Equal([0, 1, 2, 3], records.Select(record => (int)record["Side Target Number"]!).Distinct().Order());
        });
    }

    [Fact]
    public void A_levels_sub_levels_differ_in_their_target_and_no_clock_is_under_one_minute_or_over_three()
    {
        // The pair has to differ, not the goal alone, so two sub-levels may share a goal if only
        // one is on the clock.
        Assert.All(Restaurants.All.SelectMany(restaurant => restaurant.Levels), level =>
            Assert.Distinct(level.SubLevels.Select(plan => (plan.Goal, plan.OnTheClock))));
        var clocks = Restaurants.All.SelectMany(SubLevels).Select(at => (int)Record(Data, at.Level, at.Sub)["Time"]!);
        Assert.All(clocks.Where(seconds => seconds > 0), seconds => Assert.InRange(seconds, 60, 180));
    }

    // Each restaurant's customers wait by its own curve, which sets these seconds, however the others are tuned.
    [Theory]
    [InlineData(1, 1, 86)]
    [InlineData(8, 2, 130)]
    [InlineData(15, 3, 39)]
    [InlineData(16, 1, 75)]
    [InlineData(20, 2, 73)]
    [InlineData(33, 1, 86)]
    [InlineData(40, 3, 48)]
    [InlineData(41, 1, 83)]
    [InlineData(56, 1, 167)]
    [InlineData(80, 3, 78)]
    [InlineData(81, 1, 135)]
    [InlineData(100, 3, 84)]
    [InlineData(110, 3, 54)]
    [InlineData(120, 2, 46)]
    public void A_customer_waits_the_seconds_of_the_level_data(int level, int subLevel, int seconds) =>
        Assert.Equal(seconds, (int)Record(Data, level, subLevel)["Customer Time"]!);

    /// <summary>
    /// Each value is JSON text that replaces the one under the key, and null leaves the key out.
    /// Raw text lets 50.0 reach the check with its fraction.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "Time", null, "missing")]
    [InlineData(2, 1, "Coins", "50.0", "not an integer")]
    [InlineData(2, 1, "Coins", "0", "0 targets")]
    [InlineData(2, 1, "Coins", "9000", "worth only")]
    [InlineData(17, 3, "GP_NO", "0", "restaurant index 1")]
    [InlineData(17, 3, "Side Target Number", "4", "no such")]
    [InlineData(3, 1, "Unlock Items", "[]", "expects [0]")]
    [InlineData(3, 1, "Time", "0", "needs a clock")]
    [InlineData(2, 2, "Customers", """["T1_A1"]""", "not a list of lists")]
    [InlineData(2, 2, "Customers", """[["T1_A1"]]""", "fewer than 4")]
    [InlineData(2, 2, "Customers", """[["T1_A1"],[]]""", "customer 2 orders 0 dishes")]
    [InlineData(2, 2, "Customers", """[["T2_A1"]]""", "not on this restaurant's menu")]
    [InlineData(2, 2, "Customers", """[["T1_A3"]]""", "not taught before level 3")]
    [InlineData(3, 1, "Customers", """[["T1_A3","T1_B1"]]""", "several dishes")]
    [InlineData(1, 1, "Customers", """[["T1_A1"],["T1_A2"],["T1_A1"]]""", "only once")]
    public void A_faulty_record_fails_the_bake_by_name(int level, int subLevel, string key, string? value, string fault)
    {
        // Data is shared by the tests, so writing to it without a clone would spoil the others.
        var data = Data.DeepClone();
        var record = Record(data, level, subLevel);
        record.Remove(key);
        if (value is not null)
        {
            record[key] = JsonNode.Parse(value);
        }

        // One wrong value can break several rules, so this looks for a matching line rather than
        // for a single fault.
        Assert.Contains(Faults(data.ToJsonString()), line =>
            line.Contains($"level {level}, sub-level {subLevel}, \"{key}\"") && line.Contains(fault));
    }

    // At the first prices a fish pays 5, a fish with a roll 8 and a juice 6: these four customers pay 33 in all.
    [Theory]
    [InlineData(2, 1, 33, true)]
    [InlineData(2, 1, 35, false)]
    [InlineData(4, 2, 35, false)]
    public void A_coins_target_is_in_reach_without_price_upgrades_on_the_clock_and_on_a_count(
        int level, int subLevel, int coins, bool isSound)
    {
        var data = Data.DeepClone();
        var record = Record(data, level, subLevel);
        // The customers pay 8, 5, 6 and 8 + 6, so a target of 33 is just in reach and 35 is not.
        record["Customers"] = JsonNode.Parse("""[["T1_A2"],["T1_A1"],["T1_B1"],["T1_A2","T1_B1"]]""");
        record["Coins"] = coins;

        var verify = () => GameDataCheck.Verify(data.ToJsonString());
        if (isSound)
        {
            verify();
        }
        else
        {
            var fault = Assert.Single(Assert.Throws<BakeException>(verify).Message.Split('\n'));
            Assert.Equal($"GameData level {level}, sub-level {subLevel}, \"Coins\": all orders are worth only 33 at the first prices", fault);
        }
    }

    /// <summary>
    /// The first case takes away the level's one key, held by its first sub-level; the second adds
    /// another in the third. Either count fails, and the fault names the level rather than a
    /// sub-level.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    public void A_level_without_exactly_one_key_fails_the_bake(int subLevel, int key)
    {
        var data = Data.DeepClone();
        Record(data, 1, subLevel)["Key"] = key;

        Assert.Contains("level 1, \"Key\"", Assert.Single(Faults(data.ToJsonString())));
    }

    /// <summary>
    /// Unfinished text, a bare number and an object of the wrong shape each have to end in one
    /// BakeException line, not in a parser or index error.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("7")]
    [InlineData("""{"Levels":[[]]}""")]
    public void A_broken_document_fails_the_bake(string json) => Assert.StartsWith("GameData", Assert.Single(Faults(json)));

    /// <summary>
    /// Fails the test if the data is sound. Faults are joined with line feeds, so each element is
    /// one fault.
    /// </summary>
    private static string[] Faults(string json) =>
        Assert.Throws<BakeException>(() => GameDataCheck.Verify(json)).Message.Split('\n');

    /// <summary>
    /// Levels are indexed by their own number, sub-levels from zero: level 17, sub-level 3 is
    /// data[0][17][2][0]. The result is the node in the tree itself, so writing to it changes data.
    /// </summary>
    private static JsonObject Record(JsonNode data, int level, int subLevel) => data[0]![level]![subLevel - 1]![0]!.AsObject();

    private static IEnumerable<string> Dishes(int level, int subLevel) =>
        Record(Data, level, subLevel)["Customers"]!.AsArray().SelectMany(order => order!.AsArray().GetValues<string>());

    /// <summary>
    /// Gives sub-levels 1 to 3 of each level in turn: (1, 1), (1, 2), (1, 3), (2, 1) and so on.
    /// </summary>
    private static IEnumerable<(int Level, int Sub)> SubLevels(RestaurantPlan restaurant) =>
        restaurant.Levels.SelectMany(_ => Enumerable.Range(1, 3), (level, subLevel) => (level.Number, subLevel));
}
