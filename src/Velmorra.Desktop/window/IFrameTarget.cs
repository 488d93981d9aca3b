using SkiaSharp;

namespace Velmorra.Desktop;

/// <summary>Paints one frame. <paramref name="gpu"/> is null when the canvas is drawn by the CPU.</summary>
public delegate void FramePainter(SKCanvas canvas, int pixelWidth, int pixelHeight, GRContext? gpu);

/// <summary>The way a painted frame gets onto the window.</summary>
internal interface IFrameTarget : IDisposable
{
    /// <summary>Whether the driver has agreed to hold each frame until the screen's next refresh.</summary>
    bool HasVsync { get; }

    void Present(FramePainter paint, int pixelWidth, int pixelHeight);
}
