/*
 * Checks the achievement and mission rows on the map: how a saved counter is shown, what a claim
 * pays, where a claimed row goes and which counters have a row. The tests write counters straight
 * into the store under the row's name, open the list through Open and then tap or drag as a player
 * would. Purse reads coins and gems from the store, so payments are compared with what is saved.
 */
namespace Velmorra.Tests;

public sealed class AchievementTests
{
    /// <summary>
    /// The fill is the counter divided by the target, so 24 of 25 gives 0.96. Above the target both
    /// text and fill stop: 31 still reads 25/25 with a fill of 1.
    /// </summary>
    [Theory]
    [InlineData(0, "0/25", 0, false)]
    [InlineData(24, "24/25", 0.96f, false)]
    [InlineData(25, "25/25", 1, true)]
    [InlineData(31, "25/25", 1, true)]
    public void A_row_shows_its_counter_up_to_the_target(int served, string status, float fill, bool canClaim)
    {
        using var game = Play.Map(prepare: game => game.Store.SetInt("Good Day!", served));
        Open(game);
        var row = game.Find<Achievment>("Good Day!");
        Assert.Equal((status, fill, canClaim), (row.statusText.Value, row.filler.Fill, game.CanTap(row.claimButton)));
    }

    [Fact]
    public void A_claim_pays_once_and_sinks_the_row_for_good()
    {
        using var game = Play.Map(prepare: game =>
        {
            game.Store.SetInt("Good Day!", 300);
            game.Store.SetInt("Bonus Customer", 300);
        });
        var (coins, gems) = Purse(game);
        Open(game);
        game.Tap("Bonus Customer/Claim");
        // The place is remembered before the first tap because the claim moves the row away. The
        // second tap then hits the same spot, and the purse must grow only by the two rewards
        // together, 250 coins and 20 gems.
        var place = game.Find("Good Day!/Claim").Position;
        game.TapAt(place);
        game.TapAt(place);
        Assert.Equal((coins + 250, gems + 20), Purse(game));
        Assert.Equal($"{coins + 250}", game.The<UpgradesAndLevelUI>().textForCoins[0].Value);

        game.Restart(killed: true);
        game.OpenMap();
        Open(game);
        // Y grows downwards, so the two highest values are the bottom rows. Bonus Customer was
        // claimed first yet stands last, so claimed rows don't line up in the order of claiming.
        var last = game.Find("Achievements List/Window/Rows").Children.OrderBy(row => row.Position.Y).TakeLast(2).ToList();
        Assert.Equal(["Good Day!", "Bonus Customer"], last.Select(row => row.Name));
        Assert.All(last, row => Assert.False(row.Get<Achievment>().claimButton.IsShown));
    }

    [Theory]
    [InlineData("Achievements", "Rewarded Chef")]
    [InlineData("Missions", "Being Lazy")]
    public void The_last_row_of_a_tab_is_claimed_after_scrolling_to_it(string tab, string name)
    {
        using var game = Play.Map(prepare: game => game.Store.SetInt(name, 1_000_000));
        Open(game);
        game.Tap($"{tab} Tab");
        game.Step();
        var lists = game.The<AchievmentAndMissionManager>().achievmentsAndMissions;
        Assert.Equal($"{tab} List", lists.Single(list => list.IsShown).Name);

        // The upward drag of 280 brings the last row within reach; the tap on its Claim button
        // depends on it.
        game.Drag(new Vector2(0, 200), new Vector2(0, -80));
        game.Tap($"{name}/Claim");
        Assert.Equal("True", game.Store.GetString($"Claimed_{name}"));
    }

    [Fact]
    public void The_rows_are_the_counters_that_a_kitchen_raises()
    {
        using var game = Play.Map();
        string[] raised =
        [
            "Being Lazy", "Bonus Customer", "Customers Satisfaction", "Famous Restaurant in Town", "Food on Fire", "Good Day!",
            "Hot Summer/Cold Winter", "Popular Restaurant", "Rewarded Chef",
        ];
        // Both sides are compared in sorted order, so a new name in the expected list has to go in
        // at its sorted place.
        Assert.Equal(raised, game.All<Achievment>().Select(row => row.nameOfAcievmentOrMission.Value).Order());
    }

    private static (int Coins, int Gems) Purse(GameDriver game) =>
        (game.Store.GetInt(GameConstants.totalCoins), game.Store.GetInt(GameConstants.totalGems));

    private static void Open(GameDriver game)
    {
        game.Tap("Achievements Button");
        game.Wait(0.7);
    }
}
