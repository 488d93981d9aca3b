namespace Velmorra.Playtest;

/// <summary>How a player puts coins into a restaurant.</summary>
public enum Buying
{
    /// <summary>The cheapest station or machine on offer, and while none is, the price that adds most.</summary>
    AsTheyOpen,

    /// <summary>The same, but no price while any station or machine is left, even a locked one: it saves up for those.</summary>
    StationsFirst,

    /// <summary>The cheapest step on offer of any kind, as a player does who goes by the price tags.</summary>
    CheapestFirst,
}

/// <summary>
/// Spends coins in the upgrade window of the restaurant that is about to be played, in one of the ways of
/// <see cref="Buying"/>. The price that adds most is the one that adds most to what has been ordered lately, for its coins.
/// It saves up rather than buy second best.
/// </summary>
public sealed class Shopper(GameDriver game, Navigator navigator, Buying way)
{
    /// <summary>How much of the orders seen so far is still remembered after one more play.</summary>
    private const double Memory = 0.9;

    private readonly Dictionary<Tunable, double> demand = [];

    /// <summary>Every step bought, with its restaurant's number.</summary>
    public List<(int Restaurant, string Name, int Coins)> Purchases { get; } = [];

    /// <summary>Takes note of the dishes that a play's customers asked for.</summary>
    public void Remember(Table table, IEnumerable<string> dishes)
    {
        foreach (var price in demand.Keys)
        {
            demand[price] *= Memory;
        }

        var prices = table.itemManager.items.Select(item => item.Ingredient)
            .Concat(table.makerManager.makers.Select(maker => maker.Template.Find<ReadyToServeItems>()?.Ingredient))
            .OfType<Ingredient>().ToLookup(ingredient => ingredient.Name, ingredient => ingredient.Price);
        foreach (var price in dishes.SelectMany(dish => Recipe.ItemsOf[dish]).SelectMany(item => prices[item].Take(1)))
        {
            demand[price] = demand.GetValueOrDefault(price) + 1;
        }
    }

    /// <summary>From a level's target screen into its window, if the screen offers that, and back.</summary>
    public void Shop(int level)
    {
        if (!navigator.Map.upgradeButton.IsActive)
        {
            return;
        }

        navigator.Press(navigator.Map.upgradeButton);
        navigator.Pause();
        while (Wanted() is { } item && PriceOf(item) is var price && price <= navigator.Coins)
        {
            navigator.Press(item.Object);
            navigator.Press("Upgrade Dialog/Buy");
            Purchases.Add((item.tableNumber + 1, item.nameOfItem, price));
            navigator.Pause();
        }

        navigator.OpenTarget(level);
    }

    private static int PriceOf(UpgradeItems item) => Navigator.NumberIn(item.coinsInfoText);

    private UpgradeItems? Wanted()
    {
        var window = game.All<UpgradeItems>().FindAll(item => item.tableNumber == GameEconomy.instance.gpNumber);
        var offers = window.FindAll(item => item.coinsInfoText.Object.IsActive);
        if (way == Buying.CheapestFirst)
        {
            return offers.MinBy(PriceOf);
        }

        if (offers.Where(item => item.Kind is MoreStations).MinBy(PriceOf) is { } station)
        {
            return station;
        }

        // A locked item shows its lock, and a finished one its last step.
        if (way == Buying.StationsFirst && window.Exists(item => item.Kind is MoreStations && !item.isUpgradedComplete))
        {
            return null;
        }

        return offers.MaxBy(item =>
            demand.GetValueOrDefault(((PriceRaise)item.Kind).Raises) * item.effectFactor / Math.Max(1, PriceOf(item)));
    }
}
