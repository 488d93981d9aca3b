namespace Velmorra.Content;

/// <summary>What a sub-level is judged by.</summary>
public enum LevelGoal
{
    Coins,
    Dishes,
    ThumbsUp,
}

/// <summary>What must not happen in a sub-level. The values are the game's side-target numbers.</summary>
public enum SideRule
{
    None,
    NoAnger,
    NoBurning,
    NoWaste,
}

/// <summary>The kind of one sub-level. Its numbers come from the restaurant's <see cref="Difficulty"/>.</summary>
/// <param name="Effort">Scales this sub-level's target alone, for one that plays easier or harder than its neighbours.</param>
/// <param name="Patience">
/// Scales this sub-level's patience alone, for one where a kitchen that lacks a single upgrade would fill its counter with
/// customers who wait for that station, and do worse than a kitchen with none.
/// </param>
public sealed record SubLevelPlan(bool OnTheClock, LevelGoal Goal, SideRule Rule, double Effort, double Patience)
{
    /// <summary>Played until the time is up.</summary>
    public static SubLevelPlan Clock(LevelGoal goal, SideRule rule = SideRule.None, double effort = 1, double patience = 1) =>
        new(true, goal, rule, effort, patience);

    /// <summary>Played until the last customer has left.</summary>
    public static SubLevelPlan Count(LevelGoal goal, SideRule rule = SideRule.None, double effort = 1, double patience = 1) =>
        new(false, goal, rule, effort, patience);
}
