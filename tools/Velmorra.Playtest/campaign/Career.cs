namespace Velmorra.Playtest;

/// <summary>One player's way through the shipped game, from an empty save for as long as it finds something to play.</summary>
public abstract class Career : IDisposable
{
    private readonly int seed;
    private readonly int[] stars = new int[SubLevel.Levels + 1];
    private readonly Dictionary<SubLevel, int> purchasesAtLastTry = [];

    protected Career(Skill skill, int seed, int lastLevel, Buying buying = Buying.AsTheyOpen)
    {
        this.seed = seed;
        LastLevel = lastLevel;
        Buying = buying;
        Game = new GameDriver(seed, fresh => fresh.UsesHouseAds = true);
        Navigator = new Navigator(Game, skill);
        Shopper = new Shopper(Game, Navigator, buying);
    }

    public GameDriver Game { get; }

    public List<PlayResult> Plays { get; } = [];

    protected int LastLevel { get; }

    protected Buying Buying { get; }

    protected Navigator Navigator { get; }

    protected Shopper Shopper { get; }

    protected abstract string Name { get; }

    protected virtual string Notes => $"{Shopper.Purchases.Count} upgrades, {Navigator.Breaks} waits for lives";

    /// <summary>A fault of the game ends the run, as a miss.</summary>
    public Run Play()
    {
        List<string> faults = [];
        try
        {
            Navigator.ReachMap();
            while (Choose([.. OpenSubLevels().Where(open => open.Level <= LastLevel)]) is { } next)
            {
                Play(next);
            }
        }
        catch (Exception fault) when (fault is TimeoutException or AggregateException or InvalidOperationException)
        {
            faults.Add($"stopped after {Plays.LastOrDefault()?.SubLevel}: {fault}");
        }

        return new Run(Name, seed, Plays, [.. faults, .. Misses()], Notes);
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What to play next of what the map has open, which is in the order of the line; null to stop.</summary>
    protected abstract SubLevel? Choose(List<SubLevel> open);

    protected abstract IEnumerable<string> Misses();

    /// <summary>Plays until the level is won or as good as lost, asking <paramref name="isUnderDialog"/> every frame.</summary>
    protected abstract void Cook(Table table, int kitchenSeed, Func<bool> isUnderDialog);

    /// <summary>What the player does between the upgrade window and the Play button.</summary>
    protected virtual void Prepare(SubLevel subLevel)
    {
    }

    /// <summary>What the player does between the verdict and the next choice of a level, which is made on the map.</summary>
    protected virtual void Leave(PlayResult result) => Navigator.ReachMap();

    protected int TriesAt(SubLevel subLevel) => Plays.Count(play => play.SubLevel == subLevel);

    protected int PurchasesSinceTry(SubLevel subLevel) => Shopper.Purchases.Count - purchasesAtLastTry[subLevel];

    protected bool HasWon(SubLevel subLevel) => stars[subLevel.Level] >= subLevel.Part;

    protected Level WagonOf(SubLevel subLevel) => Navigator.Wagons[subLevel.Level - 1];

    // A wagon shows its number once the line has come to it, and the plate of a lock shows whether the keys are enough.
    private IEnumerable<SubLevel> OpenSubLevels() => Navigator.Wagons
        .Where(wagon => wagon.text.IsActive && wagon.isOpen && stars[wagon.levelNumber] < SubLevel.Parts)
        .Select(wagon => new SubLevel(wagon.levelNumber, stars[wagon.levelNumber] + 1));

    private void Play(SubLevel subLevel)
    {
        var owned = Shopper.Purchases.Count;
        Navigator.OpenTarget(subLevel.Level);
        Shopper.Shop(subLevel.Level);
        Prepare(subLevel);
        var purse = Navigator.Coins;
        Navigator.StartLevel();
        var result = PlayKitchen();
        if (result.SubLevel != subLevel)
        {
            throw new InvalidOperationException($"The wagon led to {result.SubLevel} in place of {subLevel}.");
        }

        Leave(result);
        stars[subLevel.Level] += result.IsWon ? 1 : 0;
        purchasesAtLastTry[subLevel] = Shopper.Purchases.Count;
        Plays.Add(result with
        {
            Try = TriesAt(subLevel) + 1,
            Earned = Navigator.Coins - purse,
            Spent = Shopper.Purchases.Skip(owned).Sum(purchase => purchase.Coins),
            Bought = string.Join(" + ", Shopper.Purchases.Skip(owned).Select(purchase => purchase.Name)),
            Purse = Navigator.Coins,
            Upgrades = Shopper.Purchases.Count(purchase => purchase.Restaurant == result.Restaurant),
        });
    }

    private PlayResult PlayKitchen()
    {
        var table = Game.The<Table>();
        var dialogs = Game.All<Dialog>();
        var began = Game.Clock.Now;
        List<string> ordered = [];
        HashSet<Customer> waiting = [];
        Cook(table, seed * SubLevel.All.Count + Plays.Count, () =>
        {
            waiting.RemoveWhere(static customer => !customer.isWaiting);
            foreach (var customer in table.customerManager.customerOnTableList)
            {
                if (customer.isWaiting && waiting.Add(customer))
                {
                    ordered.AddRange(customer.orderID.Where(Recipe.ItemsOf.ContainsKey));
                }
            }

            return dialogs.Exists(static dialog => dialog.Object.IsActive);
        });
        Shopper.Remember(table, ordered);
        return PlayResult.Of(table, (Game.Clock.Now - began).TotalSeconds);
    }
}
