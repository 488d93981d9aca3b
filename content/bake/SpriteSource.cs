/*
 * Draws a sprite's SVG text into a bitmap scaled by a whole density, so 40 by 30 at density 2
 * gives 80 by 60 pixels. The caller owns the bitmap and disposes of it.
 */
using SkiaSharp;
using Svg.Skia;

namespace Velmorra.Content;

/// <summary>One sprite as a complete SVG document.</summary>
public sealed record SpriteSource(string Name, Vector2 Size, Vector4 Slice, string Document)
{
    public SKBitmap Render(int density)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(Document) ?? throw new BakeException($"Sprite \"{Name}\" cannot be drawn.");
        var bitmap = new SKBitmap((int)Size.X * density, (int)Size.Y * density, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density);
        canvas.DrawPicture(picture);
        // The bitmap was cleared to transparent, all zero bytes, so any other byte proves that
        // something was drawn.
        if (!bitmap.GetPixelSpan().ContainsAnyExcept((byte)0))
        {
            throw new BakeException($"Sprite \"{Name}\" is empty.");
        }

        return bitmap;
    }
}
