/*
 * Feeds small JSON texts to a GameEconomy built without a running game, and checks how
 * initializeData picks a record and copies it into the target fields. LoadLevelData has to come
 * first, as it supplies the text that initializeData searches. Level 1 holds one record without a
 * key and two with one; level 2 holds keyless records under names.
 */
namespace Velmorra.Tests;

public sealed class LevelRecordTests
{
    private const string Keyed = """
        {"Time": 90, "Dishes": 11, "Thumbs Up": 12, "Coins": 50, "Key": 1, "Customer Time": 30, "Side Target Number": 2,
         "GP_NO": 3, "Unlock Items": [4, 0], "Customers": [["T4_A1", "T4_C1"], ["T4_B1"]]}
        """;

    private const string Bare = """
        {"Time": 0, "Dishes": 0, "Thumbs Up": 0, "Coins": 0, "Key": 0, "Customer Time": 0, "Side Target Number": 0,
         "GP_NO": 0, "Unlock Items": [], "Customers": []}
        """;

    // Level 1 is written with arrays, and level 2 with objects whose names are out of order.
    private const string Levels = $$$"""
        {"Levels": [null, [[{{{Bare}}}], [{{{Keyed}}}], [{{{Keyed}}}]], {"z": {"r": {{{Bare}}} }, "a": {"r": {{{Bare}}} }}]}
        """;

    private readonly GameEconomy economy = new();

    [Fact]
    public void A_record_is_found_by_position_and_replaces_the_last_one()
    {
        economy.LoadLevelData(Levels);
        economy.initializeData(1, 2);
        Assert.Equal((90, 11, 12, 50), (economy.targetTime, economy.targetDishes, economy.targetThumbsUp, economy.targetCoins));
        Assert.Equal((1, 30, 2, 3), (economy.targetKeys, economy.targetCustomerTime, economy.sideTarget, economy.gpNumber));
        Assert.Equal([4, 0], economy.unlockItemNumbers);
        Assert.Equal([["T4_A1", "T4_C1"], ["T4_B1"]], economy.levelDataList);
        // The total counts the inner lists of Customers, one for each customer, not the three
        // dishes in them.
        Assert.Equal(2, economy.totalCustomerOfLevel);

        // Position 2 is the entry named "a", though "z" sorts after it. Its zeros and empty lists
        // must wipe out what level 1 left.
        economy.initializeData(2, 2);
        Assert.Equal((0, 0), (economy.targetTime, economy.totalCustomerOfLevel));
        Assert.Empty(economy.unlockItemNumbers);
    }

    [Fact]
    public void The_key_sub_level_is_the_last_with_a_key_and_a_keyless_level_leaves_it()
    {
        economy.LoadLevelData(Levels);
        economy.initializeData(1, 1);
        // targetKeys belongs to the chosen record, but keyNumber comes from the whole level:
        // sub-levels 2 and 3 have keys, and the last of them, counted from zero, is 2.
        Assert.Equal((0, 2), (economy.targetKeys, economy.keyNumber));

        economy.initializeData(2, 1);
        Assert.Equal(2, economy.keyNumber);
    }

    [Theory]
    [InlineData("\"Coins\": 50", "\"Coins\": 50.0")]
    [InlineData("\"Coins\": 50", "\"Coins\": \"50\"")]
    [InlineData("\"Coins\": 50,", "")]
    [InlineData("\"T4_B1\"", "null")]
    [InlineData("[4, 0]", "4")]
    [InlineData("[null, ", "[")]
    public void Malformed_data_is_an_error(string good, string bad)
    {
        // Loading stands outside the assertion, so the error must come from initializeData.
        // Without the leading null, for example, position 1 is the level with two records, and a
        // third is not found.
        economy.LoadLevelData(Levels.Replace(good, bad, StringComparison.Ordinal));
        Assert.ThrowsAny<Exception>(() => economy.initializeData(1, 3));
    }
}
