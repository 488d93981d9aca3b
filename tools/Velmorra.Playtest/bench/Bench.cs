using System.Globalization;

namespace Velmorra.Playtest;

/// <summary>
/// Measures the program in a real window: frames against those of a window that draws only a backdrop, the step, the
/// idle allocation, the start and the memory. It prints a <c>name: value</c> line for each.
/// </summary>
public sealed record Bench
{
    public const string Usage = "[--frames N] [--starts N] [--program FOLDER]";

    private const int EmptyWindowFrames = 300;

    private int Frames { get; init; } = 1200;

    private int Starts { get; init; } = 5;

    /// <summary>Where the program whose start is timed lies, such as a published folder; by default, beside this tool.</summary>
    private string? ProgramFolder { get; init; }

    /// <summary>Null when the options make no sense.</summary>
    public static Bench? Parse(string[] options) => options.Chunk(2).Aggregate((Bench?)new Bench(), (bench, option) =>
        bench is null ? null : option switch
        {
            ["--frames", var text] when int.TryParse(text, out var frames) && frames > 0 => bench with { Frames = frames },
            ["--starts", var text] when int.TryParse(text, out var starts) && starts > 0 => bench with { Starts = starts },
            ["--program", var folder] when Directory.Exists(folder) => bench with { ProgramFolder = Path.GetFullPath(folder) },
            _ => null,
        });

    /// <summary>The bench's own programs, which it starts as processes of their own.</summary>
    public static int? RunPart(string[] arguments) => arguments switch
    {
        [EmptyWindow.Command] => EmptyWindow.Run(EmptyWindowFrames, Console.Out),
        [SceneChanges.Command] => SceneChanges.Run(Console.Out),
        _ => null,
    };

    public bool Play(TextWriter output)
    {
        var frames = new FrameBench(Frames, output);
        frames.Run();
        Write(output, "kitchen_frame_ratio", frames.KitchenRatio, "0.00");
        Write(output, "map_frame_ratio", frames.MapRatio, "0.00");
        Write(output, "step_share", frames.StepShare, "0.0000");
        Write(output, "idle_bytes_per_frame", frames.IdleBytesPerFrame, "0");

        output.WriteLine($"started: {ProgramFolder ?? "the program built beside this tool"}");
        var (game, empty) = StartTimes();
        Write(output, "start_ms", game.Median * 1000, "0");
        Write(output, "empty_start_ms", empty.Median * 1000, "0");
        Write(output, "start_ratio", game.Median / empty.Median, "0.00");

        var changes = Readings(Launch.Tool("bench", SceneChanges.Command));
        var bare = Readings(Launch.Tool("bench", EmptyWindow.Command));
        var (peak, first, last) =
            (changes[PeakMemory.Line], changes[SceneChanges.FirstQuarter], changes[SceneChanges.LastQuarter]);
        Write(output, "peak_mb", peak / 1e6, "0");
        Write(output, "empty_peak_mb", bare[PeakMemory.Line] / 1e6, "0");
        Write(output, "first_quarter_peak_mb", first / 1e6, "0");
        Write(output, "last_quarter_peak_mb", last / 1e6, "0");
        Write(output, "memory_ratio", peak / bare[PeakMemory.Line], "0.00");
        output.WriteLine($"memory_growing: {(last > first * GrowthAllowed ? "yes" : "no")}");
        return true;
    }

    /// <summary>More than this between the first and the last quarter counts as growth, not as noise.</summary>
    private const double GrowthAllowed = 1.05;

    private static void Write(TextWriter output, string name, double value, string format) =>
        output.WriteLine($"{name}: {value.ToString(format, CultureInfo.InvariantCulture)}");

    /// <summary>Starts of the game and of an empty window, in turn, after one of each that warms the disk's cache.</summary>
    private (Samples Game, Samples Empty) StartTimes()
    {
        var (game, empty) = (new Samples(), new Samples());
        for (var i = -1; i < Starts; i++)
        {
            using (var launch = Launch.Game(ProgramFolder))
            {
                var time = launch.UntilLogged("Showed the first frame.");
                if (i >= 0)
                {
                    game.Add(time.TotalSeconds);
                }
            }

            using (var launch = Launch.Tool("bench", EmptyWindow.Command))
            {
                var time = launch.UntilPrinted(EmptyWindow.FirstFrame);
                if (i >= 0)
                {
                    empty.Add(time.TotalSeconds);
                }
            }
        }

        return (game, empty);
    }

    private static Dictionary<string, double> Readings(Launch launch)
    {
        using (launch)
        {
            return launch.Output().Select(line => line.Split(": ")).Where(parts => parts.Length == 2)
                .ToDictionary(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture));
        }
    }
}
