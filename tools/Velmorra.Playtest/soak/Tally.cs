/*
 * Adds up taps by scene and place, and other happenings by name, then prints them as wrapped lists
 * with the largest counts first. A soak run plays on until the running total of taps reaches its
 * limit, so CountTaps raises that total together with the entry. Sum merges several tallies into a
 * new one, which Write can print like any other.
 */
using static System.FormattableString;

namespace Velmorra.Playtest;

/// <summary>Where the taps went and what else happened, which shows whether a soak gets everywhere.</summary>
public sealed class Tally
{
    private const int LineWidth = 130;

    private readonly Dictionary<(string Scene, string Place), int> taps = [];
    private readonly Dictionary<string, int> events = [];

    public int Taps { get; private set; }

    public static Tally Sum(IEnumerable<Tally> tallies)
    {
        var sum = new Tally();
        foreach (var tally in tallies)
        {
            // Going through CountTaps keeps the total in step and carries over places with a count
            // of 0.
            tally.taps.ToList().ForEach(each => sum.CountTaps(each.Key.Scene, each.Key.Place, each.Value));
            tally.events.ToList().ForEach(each => sum.Count(each.Key, each.Value));
        }

        return sum;
    }

    /// <summary>A <paramref name="count"/> of 0 lists a place that may never be tapped.</summary>
    public void CountTaps(string scene, string place, int count)
    {
        taps[(scene, place)] = taps.GetValueOrDefault((scene, place)) + count;
        Taps += count;
    }

    public void Count(string happening, int count = 1) => events[happening] = events.GetValueOrDefault(happening) + count;

    public void Write(TextWriter output)
    {
        foreach (var scene in taps.GroupBy(each => each.Key.Scene).OrderBy(scene => scene.Key, StringComparer.Ordinal))
        {
            var heading = Invariant($"{scene.Key}: {scene.Sum(each => each.Value)} taps");
            WriteList(output, heading, scene.Select(each => (each.Key.Place, each.Value)));
        }

        WriteList(output, "Also:", events.Select(each => (each.Key, each.Value)));
    }

    private static void WriteList(TextWriter output, string heading, IEnumerable<(string Name, int Count)> counts)
    {
        output.WriteLine(heading);
        var line = "";
        foreach (var (name, count) in counts.OrderByDescending(each => each.Count).ThenBy(each => each.Name))
        {
            var entry = Invariant($"   {name} {count}");
            // A line may be filled exactly: 120 characters take an entry of 10, but one of 11
            // starts a new line.
            if (line.Length + entry.Length > LineWidth)
            {
                output.WriteLine(line);
                line = "";
            }

            line += entry;
        }

        // The loop writes a line only when the next entry overflows it, so the last one is still
        // pending here.
        output.WriteLine(line);
    }
}
