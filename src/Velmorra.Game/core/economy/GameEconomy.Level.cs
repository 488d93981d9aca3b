using System.Text.Json;

namespace Velmorra.Game;

// The level record: the map picks a sub-level, and the kitchen of the next scene plays what it finds here.
public sealed partial class GameEconomy
{
    public string readerJsonData { get; private set; } = "";

    public JsonElement orderData { get; private set; }

    public int levelNumber { get; private set; }

    /// <summary>Counted from 0, unlike the argument of <see cref="initializeData"/>.</summary>
    public int subLevelNumber { get; private set; }

    /// <summary>The level clock in seconds; 0 or less when the level is counted in customers.</summary>
    public int targetTime { get; private set; }

    public int targetDishes { get; private set; }

    public int targetThumbsUp { get; private set; }

    public int targetCoins { get; private set; }

    /// <summary>1 when this sub-level awards the level's key.</summary>
    public int targetKeys { get; private set; }

    /// <summary>The index of the level's last sub-level with a key. A level without one leaves it as it was.</summary>
    public int keyNumber { get; private set; }

    /// <summary>A customer's patience in seconds.</summary>
    public int targetCustomerTime { get; private set; }

    public int sideTarget { get; private set; }

    /// <summary>The restaurant index, 0 to 3.</summary>
    public int gpNumber { get; private set; }

    /// <summary>Indices into the kitchen's list of stations that levels unlock.</summary>
    public int[] unlockItemNumbers { get; private set; } = [];

    /// <summary>The dish ids of each customer's order, in arrival order.</summary>
    public List<List<string>> levelDataList { get; } = [];

    public int totalCustomerOfLevel { get; private set; }

    /// <summary>Parses the document from which <see cref="initializeData"/> reads.</summary>
    public void LoadLevelData(string json)
    {
        readerJsonData = json;
        orderData = JsonElement.Parse(json);
    }

    /// <summary>Loads the record of a sub-level. Both numbers count from 1. Malformed data throws.</summary>
    public void initializeData(int level, int subLevel)
    {
        levelDataList.Clear();
        levelNumber = level;
        subLevelNumber = subLevel - 1;

        var subLevels = Members(Members(orderData).First()).ElementAt(level);
        var record = Record(Members(subLevels).ElementAt(subLevelNumber));

        targetTime = Integer(record, "Time");
        targetDishes = Integer(record, "Dishes");
        targetThumbsUp = Integer(record, "Thumbs Up");
        targetCoins = Integer(record, "Coins");
        targetKeys = Integer(record, "Key");
        foreach (var (i, entry) in Members(subLevels).Index())
        {
            if (Integer(Record(entry), "Key") == 1)
            {
                keyNumber = i;
            }
        }

        targetCustomerTime = Integer(record, "Customer Time");
        sideTarget = Integer(record, "Side Target Number");
        gpNumber = Integer(record, "GP_NO");
        unlockItemNumbers = [.. Members(record.GetProperty("Unlock Items")).Select(item => item.GetInt32())];
        levelDataList.AddRange(Members(record.GetProperty("Customers")).Select(order => Members(order).Select(DishId).ToList()));
        totalCustomerOfLevel = levelDataList.Count;
    }

    /// <summary>The document is addressed by position, in arrays and objects alike.</summary>
    private static IEnumerable<JsonElement> Members(JsonElement collection) => collection.ValueKind == JsonValueKind.Object
        ? collection.EnumerateObject().Select(member => member.Value)
        : collection.EnumerateArray();

    /// <summary>A sub-level's record is its first member.</summary>
    private static JsonElement Record(JsonElement subLevel) => Members(subLevel).First();

    private static int Integer(JsonElement record, string key) => record.GetProperty(key).GetInt32();

    private static string DishId(JsonElement dish) => dish.GetString() ?? throw new FormatException("A dish id is null.");
}
