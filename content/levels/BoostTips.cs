namespace Velmorra.Content;

/// <summary>Which boost the target screen recommends for a sub-level.</summary>
public static class BoostTips
{
    /// <summary>The sub-levels whose tip is <paramref name="boost"/>, written like "12-2".</summary>
    public static IEnumerable<string> SubLevelsFor(Boosts boost) =>
        from level in Restaurants.All.SelectMany(restaurant => restaurant.Levels)
        where IsUnlocked(boost, level)
        from subLevel in Enumerable.Range(1, LevelPlan.SubLevelCount)
        where Helps(boost, level.SubLevels[subLevel - 1], isLast: subLevel == LevelPlan.SubLevelCount)
        select FormattableString.Invariant($"{level.Number}-{subLevel}");

    // Whoever stands before a level has won the one before it, and perhaps no more.
    private static bool IsUnlocked(Boosts boost, LevelPlan level) => level.Number - 1 > boost.Kind.LockedUpTo;

    /// <summary>The side rule comes first; without one, only a level's last and hardest sub-level gets advice.</summary>
    private static bool Helps(Boosts boost, SubLevelPlan plan, bool isLast) => plan switch
    {
        { Rule: SideRule.NoAnger } => boost is NoAngryCustomerBoost,

        // What burns has to be thrown away.
        { Rule: SideRule.NoBurning or SideRule.NoWaste } => boost is SaveBurnBoost,
        _ when !isLast => false,
        { Goal: LevelGoal.Coins } => boost is DoubleCoinsBoost,
        { Goal: LevelGoal.ThumbsUp } => boost is NoAngryCustomerBoost,
        { OnTheClock: true } => boost is InstantCookBoost,
        _ => boost is AutoServeCustomerBoost,
    };
}
