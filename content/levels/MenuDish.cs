namespace Velmorra.Content;

/// <summary>A dish that customers may order.</summary>
/// <param name="From">The first level that may order it.</param>
/// <param name="Seconds">How often a kitchen without upgrades can turn one out.</param>
/// <param name="Parts">The game's prices of what goes into it.</param>
public sealed record MenuDish(string Id, int From, double Seconds, IReadOnlyList<Tunable> Parts)
{
    /// <summary>Beside one tap for each part: off the stove, and to the customer.</summary>
    private const int TapsToPlateAndServe = 2;

    private static readonly Dictionary<Tunable, int> Raises = typeof(UpgradeItems).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(UpgradeItems)) && !type.IsAbstract)
        .Select(type => ((UpgradeItems)Activator.CreateInstance(type)!).Kind).OfType<PriceRaise>()
        .ToDictionary(upgrade => upgrade.Raises, upgrade => upgrade.By.First + upgrade.By.Second);

    /// <summary>The letter of its id. Dishes of one line compete for the same stoves or machine.</summary>
    public char Line => Id[^2];

    /// <summary>A drink or a side, which needs no plate.</summary>
    public bool IsReadyMade => Recipe.ItemsOf[Id].Count == 1;

    public int Taps => IsReadyMade ? 1 : Parts.Count + TapsToPlateAndServe;

    /// <summary>What it earns before any upgrade.</summary>
    public int Price => Parts.Sum(part => part.Default);

    /// <summary>What it earns with every upgrade.</summary>
    public int TopPrice => Price + Parts.Sum(part => Raises[part]);
}
