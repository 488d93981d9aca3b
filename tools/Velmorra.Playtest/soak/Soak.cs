/*
 * Splits the wanted number of taps into runs, one per seed, and plays them on several threads.
 * Parse folds the option pairs into a Soak, and one bad pair makes the whole result null. Play
 * gives each seed its own SoakRun, prints a fault at once with the command that replays it, and
 * adds up the tallies when all runs are done.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using static System.FormattableString;

namespace Velmorra.Playtest;

/// <summary>The proof that no input breaks the game: many short runs of random play, each decided wholly by its seed.</summary>
public sealed record Soak
{
    public const string Usage = "[--taps N] [--from SEED] [--seed SEED] [--threads N] [--pictures FOLDER]";

    private const string Command = "dotnet run -c Release --project tools/Velmorra.Playtest -- soak";

    private int Taps { get; init; } = 1_000_000;

    private int FirstSeed { get; init; } = 1;

    private int Threads { get; init; } = Environment.ProcessorCount;

    private string Pictures { get; init; } = Path.GetTempPath();

    /// <summary>Null when the options make no sense.</summary>
    public static Soak? Parse(string[] options) => options.Chunk(2).Aggregate((Soak?)new Soak(), (soak, option) =>
        soak is null ? null : option switch
        {
            ["--taps", var text] when int.TryParse(text, out var taps) && taps > 0 => soak with { Taps = taps },
            ["--from", var text] when int.TryParse(text, out var seed) => soak with { FirstSeed = seed },
            ["--seed", var text] when int.TryParse(text, out var seed) => soak with { FirstSeed = seed, Taps = SoakRun.Taps },
            ["--threads", var text] when int.TryParse(text, out var count) && count > 0 => soak with { Threads = count },
            ["--pictures", var folder] => soak with { Pictures = folder },
            _ => null,
        });

    /// <summary>Returns whether no run met a fault.</summary>
    public bool Play(TextWriter output)
    {
        // Runs report faults from several threads, so the writer has to be locked for each call.
        output = TextWriter.Synchronized(output);
        var watch = Stopwatch.StartNew();
        // Rounds up to whole runs: any number of taps up to SoakRun.Taps takes one seed, and one
        // tap more takes two.
        var seeds = Enumerable.Range(FirstSeed, (Taps - 1) / SoakRun.Taps + 1);
        var tallies = new ConcurrentBag<Tally>();
        var faults = 0;
        // Hands out the seeds one at a time, so no thread sits on a batch of them while another is
        // idle.
        var oneByOne = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Threads }, seed =>
        {
            var run = new SoakRun(seed);
            if (run.Play(Path.Combine(Pictures, Invariant($"soak-{seed}.png"))) is { } fault)
            {
                // The count is shared by the threads, and a plain increment could lose a fault.
                Interlocked.Increment(ref faults);
                // One call for the whole report, so that lines of another run cannot come between.
                output.WriteLine(Invariant($"FAULT with seed {seed}: {fault}\nReplay: {Command} --seed {seed}\n"));
            }

            // Added after a fault too, so the totals include the runs that failed.
            tallies.Add(run.Tally);
        });

        var total = Tally.Sum(tallies);
        total.Write(output);
        output.WriteLine(Invariant($"{tallies.Count} seeds in {watch.Elapsed.TotalSeconds:0} s"));
        output.WriteLine(Invariant($"{total.Taps} taps, {faults} faults"));
        return faults == 0;
    }
}
