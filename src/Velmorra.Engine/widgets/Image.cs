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

    /// <summary>Only what is not clear in the sprite, with a pixel for soft edges.</summary>
    internal override SKRect? Extent
    {
        get
        {
            if (Sprite is not { IsSliced: false } sprite)
            {
                return Sprite is null ? SKRect.Empty : base.Extent;
            }

            var box = Box(sprite);
            var seen = sprite.VisibleShare(Stage.Content.Density ?? 1);
            var extent = new SKRect(
                box.Left + seen.Left * box.Width, box.Top + seen.Top * box.Height,
                box.Left + seen.Right * box.Width, box.Top + seen.Bottom * box.Height);
            extent.Inflate(1, 1);
            return extent;
        }
    }

    internal override void Draw(Painter painter) => Draw(painter, Color);

    internal void Draw(Painter painter, SKColor color)
    {
        var share = FillMode == FillMode.None ? 1 : Fill;
        if (Sprite is not { } sprite || !(share > 0))
        {
            return;
        }

        var box = Box(sprite);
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

    private SKRect Box(Sprite sprite)
    {
        var fit = Object.Size / sprite.Size;
        return Painter.Box(KeepsAspect ? sprite.Size * Math.Min(fit.X, fit.Y) : Object.Size);
    }
}
