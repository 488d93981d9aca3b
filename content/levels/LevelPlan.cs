namespace Velmorra.Content;

/// <summary>One stone of the map: its three sub-levels, and which of them (1 to 3) awards the key.</summary>
public sealed record LevelPlan(int Number, SubLevelPlan First, SubLevelPlan Second, SubLevelPlan Third, int Key)
{
    public const int SubLevelCount = 3;

    /// <summary>Taught in the first sub-level, which every player wins before going on.</summary>
    public Lesson? Lesson { get; init; }

    public IReadOnlyList<SubLevelPlan> SubLevels => [First, Second, Third];
}
