namespace Velmorra.Engine;

/// <summary>
/// Keeps its panel as tall as its words need, so that one short line does not sit in a large empty box. The panel
/// never grows past the height it was built with: beyond that the words shrink instead.
/// </summary>
public sealed class FitsText : Component, IPerFrame
{
    public Text Words = null!;

    /// <summary>Room above and below the words, together.</summary>
    public float Padding = 56;

    public float Least = 120;

    private float most;

    protected internal override void OnStart() => most = Object.Size.Y;

    public void OnFrame()
    {
        var height = Math.Clamp(MathF.Ceiling(Words.Height) + Padding, Math.Min(Least, most), most);
        if (Object.Size.Y != height)
        {
            Object.Size = Object.Size with { Y = height };
        }
    }
}
