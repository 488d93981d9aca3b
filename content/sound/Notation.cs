namespace Velmorra.Content;

/// <summary>A symbol of a score, with the step it starts on and the number of steps it lasts.</summary>
internal readonly record struct Note(string Symbol, int Step, int Length);

/// <summary>
/// The score notation. Each word is one step of time: a symbol starts a note, "-" holds it and "." is a rest.
/// A "|" or a new line ends a bar.
/// </summary>
internal static class Notation
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[][] Bars(string score) => [.. score.Split(['|', '\n'], Tidy).Select(bar => bar.Split(' ', Tidy))];

    public static IEnumerable<Note> Notes(string score)
    {
        var words = Bars(score).SelectMany(bar => bar).ToArray();
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is not ("-" or "."))
            {
                yield return new Note(words[step], step, 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count());
            }
        }
    }
}
