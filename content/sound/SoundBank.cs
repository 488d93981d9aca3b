namespace Velmorra.Content;

/// <summary>Every clip of the game by name. Rendering one always gives the same mono samples and is safe on any thread.</summary>
public static class SoundBank
{
    public static IReadOnlyDictionary<string, Func<float[]>> Clips { get; } = Collect();

    private static Dictionary<string, Func<float[]>> Collect()
    {
        var clips = new Dictionary<string, Func<float[]>>
        {
            ["music/menu"] = Tunes.Menu().Render,
            ["music/map"] = Tunes.Map().Render,
            ["music/seaside"] = Tunes.Seaside().Render,
            ["music/diner"] = Tunes.Diner().Render,
            ["music/sweets"] = Tunes.Sweets().Render,
            ["music/pizzeria"] = Tunes.Pizzeria().Render,
        };
        foreach (var (name, render) in Effects.All.SelectMany(effect => effect.Clips))
        {
            clips.Add($"effects/{name}", render);
        }

        return clips;
    }
}
