namespace Velmorra.Engine;

/// <summary>A window onto a longer child, moved by dragging or by the wheel. It glides on after a flick.</summary>
public sealed class ScrollView : Mask, IDragHandler, IPerFrame
{
    private const float Friction = 6;
    private const float PixelsPerNotch = 110;

    /// <summary>How quickly the speed follows the pointer's, per second.</summary>
    private const float Grip = 42;

    public SceneObject Content = null!;
    public bool IsHorizontal;

    private float offset;
    private float speed;
    private float? offsetLastFrame;

    /// <summary>How far it is scrolled: 0 at the left or top, 1 at the other end.</summary>
    public float Value
    {
        get => Range > 0 ? offset / Range : 0;
        set
        {
            speed = 0;
            ScrollTo(value * Range);
        }
    }

    /// <summary>The share of the content that is in view.</summary>
    public float ShareInView => Math.Min(1, Vector2.Dot(Object.Size, Axis) / Vector2.Dot(Content.Size, Axis));

    internal Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    private float Range => Math.Max(0, Vector2.Dot(Content.Size - Object.Size, Axis));

    public void OnDrag(Vector2 point, Vector2 movement)
    {
        offsetLastFrame ??= offset;
        ScrollTo(offset - Vector2.Dot(movement, Axis));
    }

    public void OnDragEnd() => offsetLastFrame = null;

    public void OnFrame()
    {
        if (offsetLastFrame is { } before)
        {
            var seconds = Math.Max(Stage.FrameTime, 0.001f);
            speed = float.Lerp(speed, (offset - before) / seconds, 1 - MathF.Exp(-Grip * seconds));
            offsetLastFrame = offset;
            return;
        }

        ScrollTo(offset + speed * Stage.FrameTime);
        speed = Math.Abs(speed) < Friction ? 0 : speed * MathF.Exp(-Friction * Stage.FrameTime);
    }

    /// <summary>Scrolls no further than it takes to bring a child of the content into view.</summary>
    internal void Reveal(SceneObject child)
    {
        var start = Vector2.Dot(child.LocalPosition + (Content.Size - child.Size) / 2, Axis);
        speed = 0;
        ScrollTo(Math.Min(start, Math.Max(offset, start + Vector2.Dot(child.Size - Object.Size, Axis))));
    }

    internal void OnWheel(float notchesUp) => speed -= notchesUp * PixelsPerNotch * Friction;

    // Whole pixels keep the content's text and outlines sharp.
    private void ScrollTo(float wanted)
    {
        offset = Math.Clamp(wanted, 0, Range);
        Content.LocalPosition = Axis * (Vector2.Dot(Content.Size - Object.Size, Axis) / 2 - MathF.Round(offset));
    }
}
