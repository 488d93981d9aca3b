using System.Globalization;

namespace Velmorra.Content;

/// <summary>Pitches as semitone numbers, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static double Hz(int pitch) => 440 * Math.Pow(2, (pitch - 69.0) / Octave);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb3".</summary>
    public static int Parse(string name) =>
        ParseLetter(name, out var octave) + Octave * (int.Parse(octave, CultureInfo.InvariantCulture) + 1);

    /// <summary>The semitones above C of the letter, with its sharp or flat, that <paramref name="name"/> starts with.</summary>
    public static int ParseLetter(string name, out string rest)
    {
        var letter = Letters.IndexOf(name[0]);
        if (letter < 0)
        {
            throw new FormatException($"'{name}' does not start with a note letter.");
        }

        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(1 + Math.Abs(accidental))..];
        return letter + accidental;
    }

    /// <summary>Moves a pitch by whole octaves into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int pitch, int lowest) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
}
