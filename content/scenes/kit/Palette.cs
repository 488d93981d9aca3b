/*
 * Names shared colours, written in hex as alpha, red, green and blue: ff in front is opaque, while
 * Dim's a0 lets about 37% of the scene through.
 */
using SkiaSharp;

namespace Velmorra.Content;

public static class Palette
{
    public static readonly SKColor Ink = new(0xff4a2511);
    public static readonly SKColor Gold = new(0xffffe14d);
    public static readonly SKColor Red = new(0xffff6b55);
    public static readonly SKColor Green = new(0xff8fdc45);
    public static readonly SKColor Blue = new(0xff62c6f7);
    public static readonly SKColor Pink = new(0xffff9cc4);

    /// <summary>What a scene is dimmed with behind a dialog.</summary>
    public static readonly SKColor Dim = new(0xa02b1509);
}
