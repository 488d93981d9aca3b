/*
 * Checks ProductsGame in both directions, from a set of items to a dish and from a dish to its
 * items, against the table in Recipe, and then how icons are loaded. Restaurants are numbered from
 * 0 here, while the dish names and the lookup methods count from 1.
 */
namespace Velmorra.Tests;

public sealed class ProductsGameTests
{
    private readonly ProductsGame products = new();

    [Fact]
    public void Every_dish_is_recognised_in_any_order_and_only_in_its_own_restaurant()
    {
        Func<string[], string>[] lookups =
            [products.findIdsOfTable1, products.findIdsOfTable2, products.findIdsOfTable3, products.findIdsOfTable4];
        for (var restaurant = 0; restaurant < lookups.Length; restaurant++)
        {
            foreach (var (dish, items) in Recipe.ItemsOf)
            {
                // The digit in the dish name gives the restaurant: for "T4_A1", '4' - '1' is 3,
                // the last lookup.
                var isServedHere = dish[1] - '1' == restaurant;
                // The items go in reversed, so a lookup that relied on recipe order would fail.
                Assert.Equal(isServedHere ? dish : "Garbage", lookups[restaurant]([.. items.Reverse()]));
                Assert.Equal(isServedHere ? items : null, products.getIngridientsList(dish, restaurant));
            }
        }

        Assert.Null(products.getIngridientsList("T4_A1", 4));
    }

    /// <summary>
    /// The bare attribute passes no items at all. The third row has both right items with one
    /// doubled, so comparing distinct items alone would not do.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("TABLE1_FISH_PLATE", "TABLE1_ROLL")]
    [InlineData("TABLE1_FISH_PLATE", "TABLE1_FISH", "TABLE1_FISH")]
    [InlineData("TABLE1_FISH_PLATE", "TABLE1_FISH", "TABLE1_ROLL", "TABLE1_BREAD")]
    public void Too_little_too_much_or_a_double_is_garbage(params string[] items) =>
        Assert.Equal("Garbage", products.findIdsOfTable1(items));

    [Fact]
    public void Icons_are_taken_from_their_slots_at_each_load()
    {
        // Fills each public Sprite field with a sprite named after that field, so an icon shows
        // which slot it came from.
        foreach (var slot in typeof(ProductsGame).GetFields().Where(field => field.FieldType == typeof(Sprite)))
        {
            slot.SetValue(products, new Sprite(slot.Name, Vector2.One));
        }

        Assert.Null(products.getSprite("TABLE2_MAYO", 1));
        for (var restaurant = 0; restaurant < Recipe.ByRestaurant.Count; restaurant++)
        {
            products.loadTableStuff(restaurant);
            var items = Recipe.ByRestaurant[restaurant].SelectMany(recipe => recipe.Items);
            Assert.All(items, item => Assert.NotNull(products.getSprite(item, restaurant)));
        }

        // A new sprite in the slot must not show until loadTableStuff runs again, because
        // getSprite answers from what the last load took.
        products.table2MayoSprite = new Sprite("better mayo", Vector2.One);
        Assert.Equal("table2MayoSprite", products.getSprite("TABLE2_MAYO", 1)?.Name);
        products.loadTableStuff(1);
        Assert.Equal("better mayo", products.getSprite("TABLE2_MAYO", 1)?.Name);
    }

    [Fact]
    public void An_empty_slot_is_an_error_but_an_unknown_restaurant_is_ignored()
    {
        // The slots are empty in this test, so restaurant 4 passes because it is ignored, while
        // restaurant 0 fails on its first missing icon.
        products.loadTableStuff(4);
        Assert.Contains("TABLE1_FISH_PLATE", Assert.Throws<InvalidOperationException>(() => products.loadTableStuff(0)).Message);
    }
}
