namespace Velmorra.Content;

/// <summary>The animation clips that scenes share.</summary>
public static class Motions
{
    /// <summary>A squash and stretch that answers a tap.</summary>
    public static Clip Click { get; } = new()
    {
        Name = "Click Item",
        Seconds = 0.24f,
        ScaleX = Through(1, 1.14f, 0.95f, 1),
        ScaleY = Through(1, 0.86f, 1.08f, 1),
    };

    /// <summary>A single swell that draws the eye to a change.</summary>
    public static Clip Bump { get; } = Swell("Bump", 0.3f, Through(1, 1.25f, 1), loops: false);

    /// <summary>Grows out of nothing, overshoots and settles.</summary>
    public static Clip SpringIn() => Swell("Spring In", 0.45f, Through(0, 1.15f, 0.96f, 1), loops: false);

    public static Clip Pulse(float scale = 1.06f, float seconds = 1.2f) =>
        Swell("Pulse", seconds, Through(1, scale, 1), loops: true);

    public static Clip Bob(float height = 6, float seconds = 2) =>
        new() { Name = "Bob", Seconds = seconds, Loops = true, Y = Through(0, -height, 0) };

    public static Clip Sway(float degrees = 4, float seconds = 2.4f) =>
        new() { Name = "Sway", Seconds = seconds, Loops = true, Rotation = Through(-degrees, degrees, -degrees) };

    public static Clip Spin(float seconds) =>
        new() { Name = "Spin", Seconds = seconds, Loops = true, Rotation = Steadily(0, 360) };

    /// <summary>Crosses the whole screen, from an object placed in its middle.</summary>
    public static Clip Drift(float seconds) => new() { Name = "Drift", Seconds = seconds, Loops = true, X = Steadily(-760, 760) };

    /// <summary>Makes a clip call a component at a share of its length. Such a clip serves that one object only.</summary>
    public static Clip Calling(this Clip clip, Action method, float at)
    {
        clip.Events.Add(new ClipEvent { At = at, Handler = Handler.Of(method) });
        return clip;
    }

    /// <summary>Eases through evenly spaced values.</summary>
    public static Curve Through(params float[] values) =>
        new() { Keys = [.. values.Select((value, i) => new Vector2(i / (values.Length - 1f), value))] };

    public static Curve Steadily(params float[] values) => new() { Keys = Through(values).Keys, Ease = Ease.Linear };

    private static Clip Swell(string name, float seconds, Curve scale, bool loops) =>
        new() { Name = name, Seconds = seconds, Loops = loops, ScaleX = scale, ScaleY = scale };
}
