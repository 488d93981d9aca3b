namespace Velmorra.Game;

/// <summary>
/// A teaching moment of a station: on some level, while some tutorial flag has some value, it asks for a dish's next hint
/// or ends the hint that is showing.
/// </summary>
public sealed record Cue
{
    private int? level;
    private (string Key, int Value)? flag;
    private int? stores;
    private string? dish;

    public static Cue OnAnyLevel { get; } = new();

    private bool Holds =>
        (level is null || level == GameEconomy.instance.levelNumber)
        && (flag is not { } wanted || GameEconomy.instance.getPreffrenceValue(wanted.Key) == wanted.Value);

    public static Cue OnLevel(int number) => new() { level = number };

    /// <summary>Plays the first of <paramref name="cues"/> that holds, if any does.</summary>
    public static void PlayFirst(params IEnumerable<Cue> cues) => cues.FirstOrDefault(cue => cue.Holds)?.Play();

    public Cue When(string key, int value) => this with { flag = (key, value) };

    /// <summary>Moves the flag on to <paramref name="value"/>, so that the cue plays once.</summary>
    public Cue Mark(int value) => this with { stores = value };

    public Cue Send(string dishId) => this with { dish = dishId };

    public Cue EndHint() => this with { dish = null };

    private void Play()
    {
        if (stores is { } value)
        {
            GameEconomy.instance.setPreffrenceValue(flag!.Value.Key, value);
        }

        if (dish is null)
        {
            Tutorial.instance.offTutorial();
        }
        else
        {
            Tutorial.instance.sendIDForTutorial(dish);
        }
    }
}
