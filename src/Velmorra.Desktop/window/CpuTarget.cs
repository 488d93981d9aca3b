/*
 * Has Skia paint into an SDL surface in memory, which Present then copies to the window's own
 * surface. The pair is made anew when the frame's size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmorra.Desktop;

/// <summary>Draws frames on the CPU and copies them to the window, whatever its pixel format.</summary>
internal sealed unsafe class CpuTarget(SDL_Window* window) : IFrameTarget
{
    private SDL_Surface* pixels;
    /// <summary>
    /// Draws straight into the memory of pixels, so it is disposed before that is freed.
    /// </summary>
    private SKSurface? surface;

    public bool HasVsync => false;

    public void Present(FramePainter paint, int pixelWidth, int pixelHeight)
    {
        if (pixels == null || pixels->w != pixelWidth || pixels->h != pixelHeight)
        {
            Resize(pixelWidth, pixelHeight);
        }

        // Asked for at each frame, because SDL invalidates it when the window is resized.
        var screen = SDL_GetWindowSurface(window);
        if (surface is not null && screen != null)
        {
            paint(surface.Canvas, pixelWidth, pixelHeight, gpu: null);
            SDL_BlitSurface(pixels, null, screen, null);
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }

    private void Resize(int width, int height)
    {
        // Leaves both fields null, so a failed creation is tried again at the next frame.
        Dispose();
        pixels = SDL_CreateSurface(width, height, SDL_PIXELFORMAT_BGRX32);
        if (pixels != null)
        {
            // Matches BGRX32 byte for byte, the fourth being alpha here and ignored by SDL.
            var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }
    }
}
