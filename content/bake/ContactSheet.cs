/*
 * Lays out sprites in rows from left to right, then paints them on one page and saves it as a PNG.
 * The first loop only measures, because the page's size must be known before its bitmap exists;
 * the second draws each box, picture and caption at the places found.
 */
using SkiaSharp;

namespace Velmorra.Content;

/// <summary>A picture of a sheet's sprites side by side, each in its box, for whoever is drawing them.</summary>
public static class ContactSheet
{
    private const int PageWidth = 1600;
    private const int Gap = 14;
    private const int Caption = 16;

    public static void Write(IEnumerable<SpriteSource> sprites, int density, string fontFile, string pictureFile)
    {
        using var typeface = SKTypeface.FromFile(fontFile);
        using var font = new SKFont(typeface, 11);
        var cells = new List<(SpriteSource Sprite, SKRect Box)>();
        float x = Gap, y = Gap, bottom = 0, right = PageWidth;
        foreach (var sprite in sprites)
        {
            var size = sprite.Size * density;
            var width = Math.Max(size.X, font.MeasureText(sprite.Name));
            // The first cell of a row is never wrapped, or a sprite wider than the page would
            // leave an empty row before it.
            if (x > Gap && x + width > PageWidth)
            {
                (x, y) = (Gap, bottom);
            }

            cells.Add((sprite, SKRect.Create(x, y, size.X, size.Y)));
            x += MathF.Ceiling(width) + Gap;
            right = Math.Max(right, x);
            // The tallest cell of a row decides where the next row starts: a sprite 40 high at y
            // 14 gives 14 + 40 + 16 + 14 = 84.
            bottom = Math.Max(bottom, y + size.Y + Caption + Gap);
        }

        using var page = new SKBitmap((int)right, (int)bottom);
        using var canvas = new SKCanvas(page);
        using var backing = new SKPaint { Color = new SKColor(0xff9fc4c0) };
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(new SKColor(0xffe8e4dc));
        foreach (var (sprite, box) in cells)
        {
            using var bitmap = sprite.Render(density);
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawRect(box, backing);
            canvas.DrawImage(image, box, SKSamplingOptions.Default);
            canvas.DrawText(sprite.Name, box.Left, box.Bottom + Caption - 3, SKTextAlign.Left, font, ink);
        }

        using var png = page.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(pictureFile, png.ToArray());
    }
}
