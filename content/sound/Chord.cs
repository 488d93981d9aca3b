namespace Velmorra.Content;

/// <summary>A chord: its root in semitones above C, and its tones in semitones above the root.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>Reads a name such as "C", "F#m", "G7" or "Bb6".</summary>
    public static Chord Parse(string name) => new(Pitch.ParseLetter(name, out var kind), kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "6" => [0, 4, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        _ => throw new FormatException($"'{name}' is not a known chord."),
    });

    /// <summary>The pitches for a symbol of a pattern: "x" is the whole chord, a digit that degree above the root.</summary>
    public IEnumerable<int> Pitches(string symbol, int lowest) => symbol == "x"
        ? Intervals.Select(interval => Pitch.Above(Root + interval, lowest)).Order()
        : [Pitch.Above(Root, lowest) + Degree(symbol)];

    private int Degree(string symbol) => symbol switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "6" => Intervals.Length > 3 && Intervals[1] == 3 ? Intervals[3] : 9,
        "8" => Pitch.Octave,
        _ => throw new FormatException($"'{symbol}' is not a degree of a chord."),
    };
}
