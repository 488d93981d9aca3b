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

    /// <summary>
    /// A digest of all that the graphic's own fields put on the screen, or null while it changes by itself, frame by
    /// frame. Graphics whose look stays the same are drawn once into the painter's still layer.
    /// </summary>
    internal virtual int? Look => null;

    /// <summary>Where it may draw, in its object's space or the stage's; null for anywhere on the screen.</summary>
    internal virtual SKRect? Extent => Painter.Around(Object.Size);

    /// <summary>Whether it draws in the stage's space instead of its object's.</summary>
    internal virtual bool DrawsInStageSpace => false;

    /// <summary>The painter's record of the last frame that showed it.</summary>
    internal Painted LastPainted;

    /// <summary>How many frames running it has been drawn the same way, as far as the painter counts.</summary>
    internal int StillFrames;

    internal abstract void Draw(Painter painter);
}
