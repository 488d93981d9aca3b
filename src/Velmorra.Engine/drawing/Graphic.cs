using SkiaSharp;

namespace Velmorra.Engine;

/// <summary>A component that is drawn, in its object's box.</summary>
public abstract class Graphic : Component
{
    public SKColor Color = SKColors.White;
    public float Alpha = 1;

    /// <summary>Whether the box catches taps, for its own object or an ancestor, and keeps them from what is under it.</summary>
    public bool TakesTaps;

    /// <summary>False for effects that draw outside the box, which cannot be skipped when the box is off the screen.</summary>
    internal virtual bool StaysInBox => true;

    internal abstract void Draw(Painter painter);
}
