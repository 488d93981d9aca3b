namespace Velmorra.Content;

/// <summary>The map's boosts, with the sub-levels on which each is recommended.</summary>
public static class MapBoosts
{
    public static void Add(MapScene map)
    {
        var screen = map.Ui.targetScreen;
        var manager = map.Hub.BoostsManager = BoostKit.Add(screen.Children.Single(row => row.Name == "Boosts"), screen, map.Ui);
        foreach (var boost in manager.boosts)
        {
            boost.recomendedLevels = [.. SubLevelsFor(boost)];
        }
    }

    /// <summary>The side target comes first; without one, only a level's last and hardest sub-level gets advice.</summary>
    private static bool Suits(Boosts boost, SubLevelPlan plan, bool isLast) => plan switch
    {
        { Rule: SideRule.NoAnger } => boost is NoAngryCustomerBoost,
        { Rule: SideRule.NoBurning or SideRule.NoWaste } => boost is SaveBurnBoost,
        _ when !isLast => false,
        { Goal: LevelGoal.Coins } => boost is DoubleCoinsBoost,
        { Goal: LevelGoal.Dishes } => boost is InstantCookBoost,
        _ => boost is AutoServeCustomerBoost,
    };

    // Only from the first level that every player reaches with the boost unlocked.
    private static IEnumerable<string> SubLevelsFor(Boosts boost) =>
        from level in Restaurants.All.SelectMany(restaurant => restaurant.Levels)
        where level.Number > boost.Kind.LockedUpTo + 1
        from subLevel in Enumerable.Range(1, LevelPlan.SubLevelCount)
        where Suits(boost, level.SubLevels[subLevel - 1], isLast: subLevel == LevelPlan.SubLevelCount)
        select FormattableString.Invariant($"{level.Number}-{subLevel}");
}
