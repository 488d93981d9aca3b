/*
 * Buys packs in the shop, both from the map and in the middle of a lost level. The Packs table
 * ties the name on screen to its stock key and its price in gems, and two of the tests look packs
 * up in it. Stock and gems are written straight into the store before a dialog opens, so a label
 * that kept an old number would be caught.
 */
namespace Velmorra.Tests;

public sealed class ShopTests
{
    private static readonly (string Name, string Stock, int Price)[] Packs =
    [
        ("Instant Cook", "TotalNumberOFInstantBoosts", 60),
        ("No Burning", "TotalNumberOFNoBurnBoosts", 70),
        ("Happy Guests", "TotalNumberOFCustomersBoosts", 85),
        ("Double Coins", "TotalNumberOFDoubleCoinsBoosts", 95),
        ("Auto Serve", "TotalNumberOFAutoServeCustomerBoosts", 85),
        ("Extra Time", GameConstants.numberOfExtraVailableTime, 30),
        ("More Guests", GameConstants.numberOfExtraVailableCustomers, 30),
        ("Second Chance", GameConstants.numberOfSecondChance, 40),
    ];

    [Fact]
    public void Each_pack_shows_its_true_stock_at_every_opening_and_sells_for_exactly_its_price()
    {
        using var game = Play.Map();
        foreach (var (name, stock, price) in Packs)
        {
            game.Store.SetInt(stock, 7);
            // One gem short: the tap on Buy must lead to the gems and hide the pack's label. With
            // the exact price, 7 in stock become 10 and no gems are left.
            game.Store.SetInt(GameConstants.totalGems, price - 1);
            game.TapThrough("Shop Button");
            var label = game.Find<Text>($"{name} Pack/Stock");
            Assert.Equal("You have : 7", label.Value);

            game.TapThrough($"{name} Pack/Buy");
            Assert.True(game.Shows("Free Gems"));
            Assert.False(label.Object.IsActive);

            game.Store.SetInt(GameConstants.totalGems, price);
            game.TapThrough("Boosts Tab", $"{name} Pack/Buy");
            Assert.Equal("You have : 10", label.Value);
            Assert.Equal((10, 0), (game.Store.GetInt(stock), game.Store.GetInt(GameConstants.totalGems)));
            game.TapThrough("Shop Dialog/Close");
            Assert.Empty(game.OpenDialogs());
        }
    }

    [Fact]
    public void An_info_button_explains_its_pack_over_the_shop()
    {
        using var game = Play.Map();
        game.TapThrough("Shop Button", "Extra Time Pack/Info");
        Assert.True(game.Shows("40 seconds"));
        // The explanation lies over the shop, so it has to be closed first.
        Assert.False(game.CanTap(game.Find("Shop Dialog/Close")));
        game.TapThrough("Pack Info Dialog/OK", "Shop Dialog/Close");
        Assert.Empty(game.OpenDialogs());
    }

    [Theory]
    [InlineData(2, 2, "Warning Dialog", "Extra Time")]
    [InlineData(2, 1, "Warning Dialog", "More Guests")]
    [InlineData(8, 3, "Second Chance Dialog", "Second Chance")]
    public void A_lost_level_goes_on_with_a_pack_from_the_shop(int level, int subLevel, string dialog, string pack)
    {
        // 50 gems pay for one pack in each case, at 30, 30 or 40, and not for a second.
        using var game = Play.Kitchen(level, subLevel, prepare: fresh => fresh.Store.SetInt(GameConstants.totalGems, 50));
        var prompt = game.Find(dialog);
        game.WaitUntil(() => prompt.IsActive, atMost: 400);
        game.Wait(1);
        // With none in stock, Use opens the shop instead of resuming the level.
        game.TapThrough($"{dialog}/Use", $"{pack} Pack/Buy");
        // A long stay in the shop must not let the prompt run out; it is still open afterwards,
        // with the game's time stopped.
        game.Wait(20);
        game.TapThrough("Shop Dialog/Close");
        Assert.Equal([dialog], game.OpenDialogs());
        Assert.Equal("3", game.Find<Text>($"{dialog}/Subject/Stock/Number").Value);
        Assert.Equal(0, game.Stage.TimeScale);

        // This time Use spends one of the three and play resumes.
        game.TapThrough($"{dialog}/Use");
        Assert.Equal(2, game.Store.GetInt(Packs.Single(each => each.Name == pack).Stock));
        Assert.True(game.CanTap(game.Find("Pause")));
        game.WaitUntil(() => game.All<Customer>().Exists(customer => customer.isWaiting), atMost: 10);
    }
}
