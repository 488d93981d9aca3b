namespace Velmorra.Engine;

/// <summary>The stage as it lies in a window: centred, as large as fits, with bars beside it.</summary>
public static class Viewport
{
    /// <summary>The pixels of one world unit.</summary>
    public const float Unit = 72;

    public static readonly Vector2 Size = new(1280, 720);

    public static bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Vector2.Abs(point), Size / 2);

    public static float Zoom(Vector2 windowSize) => Math.Min(windowSize.X / Size.X, windowSize.Y / Size.Y);

    public static Vector2 ToStage(Vector2 pixel, Vector2 windowSize) => (pixel - windowSize / 2) / Zoom(windowSize);
}
