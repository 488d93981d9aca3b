namespace Velmorra.Desktop;

/// <summary>How big the window opens, and how small the player may make it, on a display with so much room.</summary>
public static class WindowSizes
{
    /// <summary>
    /// At three quarters of the stage the game's smallest text, 16 px, is drawn at 12 px, the size of a desktop's own
    /// small print, and its smallest targets, 48 px, are 36 px, still larger than a desktop's buttons. Any smaller and the
    /// words blur and the buttons are missed.
    /// </summary>
    public const float LeastZoom = 0.75f;

    private const float ShareOfSmallScreen = 0.9f;

    /// <param name="contentScale">The display's scale for text and controls, at least 1.</param>
    /// <param name="room">Where windows may go on the display, or null if it is not known.</param>
    public static (Vector2 Start, Vector2 Least) For(float contentScale, Vector2? room)
    {
        var scale = Math.Max(1, contentScale);
        if (room is { } space && (space.X < Viewport.Size.X * scale || space.Y < Viewport.Size.Y * scale))
        {
            scale = ShareOfSmallScreen * Viewport.Zoom(space);
        }

        var start = Whole(Viewport.Size * scale);
        // A display too small for the least size still takes the window that opens on it, if only at a smaller zoom.
        var least = Vector2.Min(Whole(Viewport.Size * LeastZoom * Math.Max(1, contentScale)), start);
        return (start, least);
    }

    private static Vector2 Whole(Vector2 size) => new(MathF.Floor(size.X), MathF.Floor(size.Y));
}
