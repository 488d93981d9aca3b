namespace Velmorra.Playtest;

/// <summary>
/// Places the steady player at every sub-level in a new game, in kitchens from bare to fully bought, and misses each that a
/// kitchen with more upgrades plays worse than one with fewer. It is how a slow machine shows, to which a faster kitchen
/// only brings its customers sooner: the kitchen that lacks just that machine does worst.
/// </summary>
public static class Ladder
{
    public const string Player = "ladder";

    /// <summary>
    /// How far a margin may fall when a kitchen gains an upgrade, as a share of the target: about a customer's worth, for
    /// any change of pace sends the same customers at other moments, and some then fare better and others worse.
    /// </summary>
    private const double Noise = 0.1;

    /// <summary>A margin over which a fall goes unnoticed: the play is still won with room to spare.</summary>
    private const double Ample = 0.2;

    private static readonly Type[] Restaurants =
        [typeof(Table1_Upgrades), typeof(Table2_Upgrades), typeof(Table3_Upgrades), typeof(Table4_Upgrades)];

    public static Run Play(int seed, int lastLevel) =>
        Play(seed, [.. SubLevel.All.Where(subLevel => subLevel.Level <= lastLevel)]);

    public static Run Play(int seed, IReadOnlyList<SubLevel> subLevels)
    {
        int[] restaurantOf;
        using (var game = new GameDriver(seed))
        {
            restaurantOf = game.RestaurantOfEachLevel();
        }

        var kitchens = subLevels
            .SelectMany(subLevel => KitchensAt(subLevel, Restaurants[restaurantOf[subLevel.Level]])
                .Select(kitchen => (SubLevel: subLevel, Kitchen: kitchen)))
            .ToList();
        var results = kitchens.AsParallel().AsOrdered()
            .Select(each => (each.SubLevel, each.Kitchen, Result: PlayIn(seed, each.SubLevel, each.Kitchen))).ToList();

        List<string> misses = [];
        var fall = (Size: 0.0, Where: "");
        foreach (var plays in results.GroupBy(each => each.SubLevel, each => (each.Kitchen, each.Result)))
        {
            foreach (var (fewer, more) in Pairs([.. plays]))
            {
                var size = fewer.Result.Margin - more.Result.Margin;
                var where = $"{plays.Key}: {fewer.Result.Score} {fewer.Kitchen.Name}, {more.Result.Score} {more.Kitchen.Name}";
                fall = size > fall.Size ? (size, where) : fall;
                if (size > Noise && more.Result.Margin < Ample)
                {
                    misses.Add($"harder with more upgrades at {where}");
                }
            }
        }

        var full = results.Where(each => each.Kitchen.IsFull).Select(each => each.Result).ToList();
        var notes = $"{results.Count} plays in {results.Count / full.Count:0.#} kitchens a sub-level on average"
            + (fall.Size > 0 ? $"; the largest fall in margin, {fall.Size:0%}, at {fall.Where}" : "");
        return new Run(Player, seed, full, misses, notes);
    }

    /// <summary>
    /// Bare, bought in full, and bought in full but for one station or machine each. Prices are bought with the rest, for
    /// they only add coins. Only what is open by then counts.
    /// </summary>
    private static List<Kitchen> KitchensAt(SubLevel subLevel, Type restaurant)
    {
        var open = Shortcuts.Upgrades
            .Where(each => each.Key.IsAssignableTo(restaurant) && subLevel.LevelsDone > each.Value.Gate).ToList();
        var all = open.ConvertAll(each => each.Value);
        return
        [
            new("bare", []),
            .. open.Where(each => each.Value is MoreStations)
                .Select(left => new Kitchen($"without {left.Key.Name}", all.FindAll(kind => kind != left.Value))),
            new("in full", all) { IsFull = true },
        ];
    }

    /// <summary>Every pair in which the second kitchen has all that the first has, and more.</summary>
    private static IEnumerable<((Kitchen Kitchen, PlayResult Result) Fewer, (Kitchen Kitchen, PlayResult Result) More)> Pairs(
        List<(Kitchen Kitchen, PlayResult Result)> plays) =>
        from fewer in plays
        from more in plays
        where more.Kitchen.Bought.Count > fewer.Kitchen.Bought.Count && fewer.Kitchen.Bought.All(more.Kitchen.Bought.Contains)
        select (fewer, more);

    private static PlayResult PlayIn(int seed, SubLevel subLevel, Kitchen kitchen) =>
        Placements.PlayAt(seed, subLevel, game => new Cook(game, Skill.Steady, seed).PlayLevel(), fresh =>
        {
            foreach (var kind in kitchen.Bought)
            {
                fresh.SetUpgrade(kind, UpgradeKind.LastStep);
            }
        });

    /// <param name="Bought">The upgrades bought to their last step; all others are not bought.</param>
    private sealed record Kitchen(string Name, List<UpgradeKind> Bought)
    {
        public bool IsFull { get; init; }
    }
}
