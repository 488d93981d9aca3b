using SkiaSharp;

namespace Velmorra.Engine;

public enum FillMode
{
    None,
    LeftToRight,
    BottomToTop,
    Clockwise,
}

/// <summary>A sprite stretched over the object's box; one with a nine-slice border keeps its corners.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;
    public FillMode FillMode;

    /// <summary>The share that is shown, from 0 to 1, where there is a <see cref="FillMode"/>.</summary>
    public float Fill = 1;

    /// <summary>Fits the sprite into the box instead of stretching it.</summary>
    public bool KeepsAspect;

    /// <summary>Shows <paramref name="sprite"/> at the size it was drawn in.</summary>
    public void SetNative(Sprite? sprite)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public void SetNativeSize() => Object.Size = Sprite?.Size ?? Object.Size;

    internal override int? Look => HashCode.Combine(Sprite, FillMode, Fill, KeepsAspect, Color, Object.Size);

    internal override void Draw(Painter painter) => Draw(painter, Color);

    internal void Draw(Painter painter, SKColor color)
    {
        var share = FillMode == FillMode.None ? 1 : Fill;
        if (Sprite is not { } sprite || !(share > 0))
        {
            return;
        }

        var fit = Object.Size / sprite.Size;
        var box = Painter.Box(KeepsAspect ? sprite.Size * Math.Min(fit.X, fit.Y) : Object.Size);
        if (share >= 1)
        {
            painter.DrawSprite(sprite, box, color);
        }
        else if (FillMode == FillMode.Clockwise)
        {
            painter.DrawSector(sprite, box, color, share);
        }
        else
        {
            var shown = FillMode == FillMode.LeftToRight
                ? box with { Right = box.Left + box.Width * share }
                : box with { Top = box.Bottom - box.Height * share };

            // A sliced bar shortens, and so keeps its round end, for as long as there is room for both ends.
            var shortens = sprite.IsSliced
                && shown.Width > sprite.Slice.X + sprite.Slice.Z && shown.Height > sprite.Slice.Y + sprite.Slice.W;
            painter.Canvas.Save();
            painter.Canvas.ClipRect(shown);
            painter.DrawSprite(sprite, shortens ? shown : box, color);
            painter.Canvas.Restore();
        }
    }
}
