/*
 * Checks the level JSON before it is packed. Verify refuses at once a text that does not parse or
 * has the wrong number of levels; after that it gathers the faults of all levels into a single
 * BakeException. LevelFaults goes through a level's sub-levels and has ShapeFaults test the raw
 * JSON of each record. Only a record that passes is deserialised and given to RecordFaults and
 * OrderFaults, which compare it with the restaurant's plan.
 */
using System.Text.Json;
using static Velmorra.Content.SubLevelRecord;

namespace Velmorra.Content;

/// <summary>Refuses level data that the game could not read or a player could not finish. The game itself trusts it.</summary>
public static class GameDataCheck
{
    /// <summary>The extra-customers extension repeats the last four orders.</summary>
    private const int FewestCustomers = 4;

    /// <summary>
    /// These five keys equal the property names; the others used here come from SubLevelRecord
    /// through the static import.
    /// </summary>
    private const string TimeKey = nameof(SubLevelRecord.Time);
    private const string DishesKey = nameof(SubLevelRecord.Dishes);
    private const string CoinsKey = nameof(SubLevelRecord.Coins);
    private const string KeyKey = nameof(SubLevelRecord.Key);
    private const string CustomersKey = nameof(SubLevelRecord.Customers);

    private static readonly string[] IntegerKeys =
        [TimeKey, DishesKey, ThumbsUpKey, CoinsKey, KeyKey, CustomerTimeKey, SideTargetKey, RestaurantKey];

    /// <exception cref="BakeException">With one line per fault, naming its level, sub-level and key.</exception>
    public static void Verify(string json)
    {
        using var document = Parse(json);
        // The first member of the root holds the levels, whatever its name. An empty or unexpected
        // root gives no members, which the length test then refuses.
        var levels = Members(Members(document.RootElement).FirstOrDefault());
        if (levels.Length != Restaurants.LastLevel + 1)
        {
            throw new BakeException($"GameData: expected an unused level 0 and levels 1 to {Restaurants.LastLevel}");
        }

        var faults = Enumerable.Range(1, Restaurants.LastLevel).SelectMany(level => LevelFaults(level, levels[level])).ToArray();
        if (faults.Length > 0)
        {
            throw new BakeException(string.Join('\n', faults));
        }
    }

    private static JsonDocument Parse(string json)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException error)
        {
            throw new BakeException($"GameData: {error.Message}");
        }
    }

    private static IEnumerable<string> LevelFaults(int level, JsonElement element)
    {
        var subLevels = Members(element);
        // With the wrong count, positions no longer tell which sub-level is which, so nothing
        // further in this level is checked.
        if (subLevels.Length != LevelPlan.SubLevelCount)
        {
            yield return $"GameData level {level}: has {subLevels.Length} sub-levels, not {LevelPlan.SubLevelCount}";
            yield break;
        }

        List<SubLevelRecord> readable = [];
        for (var subLevel = 1; subLevel <= subLevels.Length; subLevel++)
        {
            // A sub-level is a list whose first entry is the record. If the list is empty, the
            // default element is not an object, and each key is reported as missing.
            var record = Members(subLevels[subLevel - 1]).FirstOrDefault();
            var faults = ShapeFaults(record).ToArray();
            // Deserialising waits for the shape test, because a wrong type would throw there
            // instead of giving a fault with its key.
            if (faults.Length == 0)
            {
                readable.Add(record.Deserialize<SubLevelRecord>()!);
                faults = [.. RecordFaults(readable[^1], level, subLevel)];
            }

            foreach (var (key, fault) in faults)
            {
                yield return $"GameData level {level}, sub-level {subLevel}, \"{key}\": {fault}";
            }
        }

        var keys = readable.Count(record => record.Key == 1);
        // The count is judged only if all the sub-levels could be read; otherwise the key might
        // sit in an unreadable one and the message would mislead.
        if (readable.Count == subLevels.Length && keys != 1)
        {
            yield return $"GameData level {level}, \"{KeyKey}\": {keys} sub-levels award the key, not exactly one";
        }
    }

    private static IEnumerable<(string Key, string Fault)> ShapeFaults(JsonElement record)
    {
        (string Key, string Shape, Func<JsonElement, bool> Fits)[] fields =
        [
            .. IntegerKeys.Select(key => (key, "an integer", (Func<JsonElement, bool>)IsInteger)),
            (UnlockItemsKey, "a list of integers", value => IsListOf(value, IsInteger)),
            (CustomersKey, "a list of lists of texts", value => IsListOf(value, order => IsListOf(order, IsText))),
        ];
        foreach (var (key, shape, fits) in fields)
        {
            // The kind is tested first because TryGetProperty throws on anything but an object.
            if (record.ValueKind != JsonValueKind.Object || !record.TryGetProperty(key, out var value))
            {
                yield return (key, "missing");
            }
            else if (!fits(value))
            {
                yield return (key, $"not {shape}");
            }
        }
    }

    private static IEnumerable<(string Key, string Fault)> RecordFaults(SubLevelRecord record, int level, int subLevel)
    {
        var restaurant = Restaurants.OfLevel(level);
        // Only the first sub-level can carry a lesson. Levels are indexed from the restaurant's
        // first: if that is 11, level 13 is at index 2.
        var lesson = subLevel == 1 ? restaurant.Levels[level - restaurant.FirstLevel].Lesson : null;
        var stations = lesson?.Stations ?? [];
        var isGuided = lesson is { IsGuided: true };
        // This holds all customers of a guided lesson, the first customer of any other lesson, and
        // nobody when there is no lesson.
        var underTheHand = lesson is null ? [] : record.Customers.Take(isGuided ? record.Customers.Count : 1).ToArray();
        // Repeated dishes stay in the list, so three orders of a dish priced 10 count as 30 in the
        // takings. An id that is not on the menu adds nothing there; OrderFaults reports it.
        var dishes = record.Customers.SelectMany(order => order).ToArray();
        // Upgrades may widen the margin, but a target that only bought prices can reach would leave the player guessing.
        var takings = dishes.SelectMany(id => restaurant.Menu.Where(dish => dish.Id == id)).Sum(dish => dish.Price);
        // An unused target is 0 and so passes the limits below by itself. With coins at 200 and
        // the others at 0 the count is 1, as required.
        var targets = new[] { record.Coins, record.Dishes, record.ThumbsUp }.Count(target => target > 0);

        (bool Broken, string Key, string Fault)[] rules =
        [
            (record.Restaurant != restaurant.Index, RestaurantKey, $"the level belongs to restaurant index {restaurant.Index}"),
            (record.Key is not (0 or 1), KeyKey, "neither 0 nor 1"),
            (record.CustomerTime <= 0, CustomerTimeKey, "not above 0"),
            (!Enum.IsDefined((SideRule)record.SideTarget), SideTargetKey, "no such side target"),
            (targets != 1, CoinsKey, $"{targets} targets among this, \"{DishesKey}\" and \"{ThumbsUpKey}\", not exactly one"),
            (record.Coins > takings, CoinsKey, $"all orders are worth only {takings} at the first prices"),
            (record.Dishes > dishes.Length, DishesKey, $"only {dishes.Length} are ordered"),
            (record.ThumbsUp > record.Customers.Count, ThumbsUpKey, $"only {record.Customers.Count} customers come"),
            (!record.UnlockItems.SequenceEqual(stations), UnlockItemsKey, $"the kitchen expects [{string.Join(", ", stations)}]"),
            (!isGuided && record.Customers.Count < FewestCustomers, CustomersKey, $"fewer than {FewestCustomers}"),
            (underTheHand.Any(order => order.Count > 1), CustomersKey, "a customer served under the hand orders several dishes"),
            (isGuided && dishes.Distinct().Count() < dishes.Length, CustomersKey, "a guided dish gets its hints only once"),
            (isGuided && record.Time > 0, TimeKey, "a guided sub-level never starts its clock"),
            (!isGuided && record.Time <= 0 && (lesson is not null || level == restaurant.TutorialLevel), TimeKey,
                "customers of endless patience come here, so it needs a clock"),
        ];
        // The conditions were all worked out when the table was built, so none of them may throw
        // on bad data, and one record can break several rules at once.
        return rules.Where(rule => rule.Broken).Select(rule => (rule.Key, rule.Fault))
            .Concat(OrderFaults(record, restaurant, level).Select(fault => (CustomersKey, fault)));
    }

    private static IEnumerable<string> OrderFaults(SubLevelRecord record, RestaurantPlan restaurant, int level)
    {
        foreach (var (place, order) in record.Customers.Index())
        {
            if (order.Count is < 1 or > OrderDealer.LargestOrder)
            {
                yield return $"customer {place + 1} orders {order.Count} dishes, not 1 to {OrderDealer.LargestOrder}";
            }

            foreach (var id in order)
            {
                var dish = restaurant.Menu.FirstOrDefault(entry => entry.Id == id);
                if (dish is null)
                {
                    yield return $"customer {place + 1} orders {id}, which is not on this restaurant's menu";
                }
                else if (dish.From > level)
                {
                    // A dish may be ordered from the level that teaches it: with From 12, level 11
                    // is a fault and level 12 is not.
                    yield return $"customer {place + 1} orders {id}, which is not taught before level {dish.From}";
                }
            }
        }
    }

    /// <summary>The game reads arrays and objects alike by position.</summary>
    private static JsonElement[] Members(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => [.. element.EnumerateArray()],
        JsonValueKind.Object => [.. element.EnumerateObject().Select(member => member.Value)],
        _ => [],
    };

    /// <summary>
    /// The kind comes first because TryGetInt32 throws on other kinds; for 1.5 or 3000000000, which
    /// no int can hold, it returns false.
    /// </summary>
    private static bool IsInteger(JsonElement value) => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _);

    private static bool IsText(JsonElement value) => value.ValueKind == JsonValueKind.String;

    /// <summary>
    /// An empty list fits, since All is true without elements; an order without dishes is caught
    /// later by OrderFaults.
    /// </summary>
    private static bool IsListOf(JsonElement value, Func<JsonElement, bool> fits) =>
        value.ValueKind == JsonValueKind.Array && value.EnumerateArray().All(fits);
}
