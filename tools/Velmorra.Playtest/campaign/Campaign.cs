/*
 * Plays the game with simulated players, in parallel, and passes when no run reports a miss. Parse
 * folds the options in pairs into a record, and one bad pair, or a word left without its partner,
 * turns the whole result into null. Play then starts a task for each chosen player and seed, waits
 * for them all, and writes the tables and the optional files from the finished runs.
 */
namespace Velmorra.Playtest;

/// <summary>The proof that the levels can be won, and not for nothing: every player's run, and what is asked of each.</summary>
public sealed record Campaign
{
    public const string Usage = "[--player steady|stations-first|cheapest-first|casual|no-upgrades|idle|ladder] [--seed N]"
        + " [--to LEVEL] [--plays FILE.csv] [--plot FILE.svg]";

    /// <summary>
    /// Order matters here: the first player selected is the one whose wins Play prints at the end.
    /// </summary>
    private static readonly Player[] Players =
    [
        new(SteadyCareer.Player, Seeds: [1, 2, 3], (seed, lastLevel) => Follow(new SteadyCareer(seed, lastLevel))),
        new(SteadyCareer.StationsFirstPlayer, Seeds: [1, 2, 3],
            (seed, lastLevel) => Follow(new SteadyCareer(seed, lastLevel, Buying.StationsFirst))),
        new(SteadyCareer.CheapestFirstPlayer, Seeds: [1, 2, 3],
            (seed, lastLevel) => Follow(new SteadyCareer(seed, lastLevel, Buying.CheapestFirst))),
        new(CasualCareer.Player, Seeds: [1], (seed, lastLevel) => Follow(new CasualCareer(seed, lastLevel))),
        new(Placements.NoUpgradesPlayer, Seeds: [1], Placements.NoUpgrades),
        new(Placements.IdlePlayer, Seeds: [1], Placements.Idle),
        new(Ladder.Player, Seeds: [1, 2, 3], Ladder.Play),
    ];

    /// <summary>
    /// Null selects all players. Parse accepts only names found in Players, so at least one run
    /// exists when Play reads the first.
    /// </summary>
    private string? OnlyPlayer { get; init; }

    /// <summary>
    /// Replaces each player's own seeds: "--seed 7" alone gives one run per player.
    /// </summary>
    private int? OnlySeed { get; init; }

    private int LastLevel { get; init; } = SubLevel.Levels;

    private string? PlaysFile { get; init; }

    private string? PlotFile { get; init; }

    /// <summary>Null when the options make no sense.</summary>
    public static Campaign? Parse(string[] options) => options.Chunk(2).Aggregate((Campaign?)new Campaign(), (campaign, option) =>
        campaign is null ? null : option switch
        {
            ["--player", var name] when Players.Any(player => player.Name == name) => campaign with { OnlyPlayer = name },
            ["--seed", var text] when int.TryParse(text, out var seed) => campaign with { OnlySeed = seed },
            ["--to", var text] when int.TryParse(text, out var level) && level is >= 1 and <= SubLevel.Levels =>
                campaign with { LastLevel = level },
            ["--plays", var file] => campaign with { PlaysFile = file },
            ["--plot", var file] => campaign with { PlotFile = file },
            _ => null,
        });

    /// <summary>Returns whether every player did what is asked of it.</summary>
    public bool Play(TextWriter output)
    {
        // The query is lazy, so no task starts until WhenAll enumerates it.
        var started =
            from player in Players
            where player.Name == (OnlyPlayer ?? player.Name)
            from seed in OnlySeed is { } only ? [only] : player.Seeds
            select Task.Factory.StartNew(() => player.Play(seed, LastLevel), TaskCreationOptions.LongRunning);
        // Results keep the order of the tasks, not of their finishing, and an exception that
        // escaped a run is thrown here, before any table is written.
        var runs = Task.WhenAll(started).GetAwaiter().GetResult();
        Array.ForEach(runs, run => Report.WriteTable(output, run));
        if (PlaysFile is not null)
        {
            File.WriteAllLines(PlaysFile, Report.Plays(runs));
        }

        if (PlotFile is not null)
        {
            File.WriteAllText(PlotFile, Plot.Draw([.. runs.Where(run => run.Player != Ladder.Player)]));
        }

        // The first player has the last word, with its worst seed.
        var wins = runs.Where(run => run.Player == runs[0].Player).Min(run => run.Wins);
        output.WriteLine($"won {wins} of {LastLevel * SubLevel.Parts}");
        // Wins do not count here, only misses, among them the faults that Career.Play caught.
        return runs.All(run => run.Misses.Count == 0);
    }

    /// <summary>
    /// Disposes of the career, and with it its game, even when Play throws.
    /// </summary>
    private static Run Follow(Career career)
    {
        using (career)
        {
            return career.Play();
        }
    }

    private sealed record Player(string Name, int[] Seeds, Func<int, int, Run> Play);
}
