using System.Diagnostics;

namespace Velmorra.Playtest;

/// <summary>
/// Starts a program of this build's as a process of its own, with a fresh data folder and no desktop to send notices to,
/// and times it until it shows its first frame.
/// </summary>
public sealed class Launch : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>For a program that runs its own measurement, and then ends.</summary>
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(10);

    private readonly string scratch = Path.Combine(Path.GetTempPath(), $"velmorra-bench-{Guid.NewGuid():N}");
    private readonly Process process;
    private readonly List<string> lines = [];
    private readonly List<string> complaints = [];
    private readonly long started;

    private Launch(string name, IEnumerable<string> arguments, string? folder = null)
    {
        var (program, before) = ProgramIn(folder ?? AppContext.BaseDirectory, name);
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var argument in before.Concat(arguments))
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["XDG_DATA_HOME"] = Path.Combine(scratch, "data");
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={Path.Combine(scratch, "no-bus")}";
        Directory.CreateDirectory(Path.Combine(scratch, "data"));
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Heard(line.Data, lines);
        process.ErrorDataReceived += (_, line) => Heard(line.Data, complaints);
        started = Stopwatch.GetTimestamp();
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    private string Name => string.Join(' ', process.StartInfo.ArgumentList.Prepend(process.StartInfo.FileName));

    private string DebugLog => Path.Combine(scratch, "data", "Velmorra", "debug.log");

    /// <summary>The real program, as built beside this one or in <paramref name="folder"/>.</summary>
    public static Launch Game(string? folder = null) => new("Velmorra.Desktop", [], folder);

    /// <summary>This tool again, with those arguments.</summary>
    public static Launch Tool(params string[] arguments) => new("Velmorra.Playtest", arguments);

    /// <summary>The time from the start until the program's debug log says that it showed its first frame.</summary>
    public TimeSpan UntilLogged(string words)
    {
        while (!(File.Exists(DebugLog) && ReadShared(DebugLog).Contains(words, StringComparison.Ordinal)))
        {
            Wait();
        }

        return Stopwatch.GetElapsedTime(started);
    }

    /// <summary>The time from the start until the program prints that line.</summary>
    public TimeSpan UntilPrinted(string line)
    {
        while (!Printed().Contains(line))
        {
            Wait();
        }

        return Stopwatch.GetElapsedTime(started);
    }

    /// <summary>Waits for the program to end by itself, and returns what it printed.</summary>
    public List<string> Output()
    {
        if (!process.WaitForExit(LongestRun) || process.ExitCode != 0)
        {
            lock (complaints)
            {
                throw new InvalidOperationException($"{Name} failed:\n{string.Join('\n', complaints)}");
            }
        }

        process.WaitForExit();
        return Printed();
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        process.Dispose();
        Directory.Delete(scratch, recursive: true);
    }

    private static string ReadShared(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    // The program as a user starts it, or through the host where the build made no launcher.
    private static (string Program, string[] Arguments) ProgramIn(string folder, string name)
    {
        var launcher = Path.Combine(folder, OperatingSystem.IsWindows() ? $"{name}.exe" : name);
        return File.Exists(launcher) ? (launcher, []) : ("dotnet", [Path.Combine(folder, $"{name}.dll")]);
    }

    private static void Heard(string? line, List<string> heard)
    {
        if (line is not null)
        {
            lock (heard)
            {
                heard.Add(line);
            }
        }
    }

    private List<string> Printed()
    {
        lock (lines)
        {
            return [.. lines];
        }
    }

    private void Wait()
    {
        if (process.HasExited)
        {
            throw new InvalidOperationException($"{Name} ended before its first frame.");
        }

        if (Stopwatch.GetElapsedTime(started) > Patience)
        {
            throw new TimeoutException($"{Name} showed no frame in {Patience.TotalSeconds} s.");
        }

        Thread.Sleep(1);
    }
}
