namespace Velmorra.Playtest;

/// <summary>A level and one of its three parts, both counted from 1.</summary>
public sealed record SubLevel(int Level, int Part)
{
    public const int Levels = 120;
    public const int Parts = Game.Level.SubLevelCount;

    public static IReadOnlyList<SubLevel> All { get; } =
        [.. Enumerable.Range(0, Levels * Parts).Select(i => new SubLevel(i / Parts + 1, i % Parts + 1))];

    /// <summary>
    /// The levels that a new game's save holds won to open this sub-level: the level before for a first part, and for a
    /// later one its own level too.
    /// </summary>
    public int LevelsDone => Level - (Part == 1 ? 1 : 0);

    public override string ToString() => $"{Level}-{Part}";
}

/// <summary>What a target counts, in the order of the kitchen's task numbers.</summary>
public enum Goal
{
    Coins,
    Dishes,
    Thumbs,
}

/// <summary>One try at a sub-level.</summary>
/// <param name="Restaurant">Counted from 1.</param>
/// <param name="BrokeSideTarget">Whether the side target ended the play.</param>
public sealed record PlayResult(
    SubLevel SubLevel, int Restaurant, bool IsWon, Goal Goal, int Achieved, int Target, bool BrokeSideTarget, double Seconds)
{
    public int Try { get; init; } = 1;

    public int Earned { get; init; }

    /// <summary>The coins paid for upgrades just before the play.</summary>
    public int Spent { get; init; }

    /// <summary>The coins held after the play.</summary>
    public int Purse { get; init; }

    /// <summary>The steps bought in this restaurant so far.</summary>
    public int Upgrades { get; init; }

    public string Bought { get; init; } = "";

    /// <summary>How far over the target, as a share of it.</summary>
    public double Margin => (double)Achieved / Target - 1;

    public string Unit => Goal.ToString().ToLowerInvariant();

    public string Score => $"{Achieved}/{Target} {Unit}{(BrokeSideTarget ? " (side target)" : "")}";

    /// <summary>Reads a kitchen whose play is over.</summary>
    public static PlayResult Of(Table table, double seconds) => new(
        new SubLevel(table.levelNumber, table.subLevelNumber + 1), table.gpNumber + 1, table.isSucceeded,
        (Goal)table.currentTask, table.Achieved, table.Target, table.IsSideTargetPending, seconds);
}

/// <summary>All that one player did on one seed.</summary>
/// <param name="Misses">Where the player fell short of what is asked of it, a line each.</param>
/// <param name="Notes">What else is worth a line under its table.</param>
public sealed record Run(string Player, int Seed, List<PlayResult> Plays, List<string> Misses, string Notes = "")
{
    public int Wins => Plays.Count(play => play.IsWon);
}
