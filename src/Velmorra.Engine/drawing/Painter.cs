using SkiaSharp;

namespace Velmorra.Engine;

/// <summary>Draws stages on a Skia canvas. It allocates nothing once a scene's pictures have been seen.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>How far a bitmap is stretched before the denser one is used. A dialog's bounce stays below it.</summary>
    private const float MostStretch = 1.3f;
    private const float MipmapsBelow = 0.62f;
    private const float OutlineMargin = 12;

    private static readonly SKColor Bars = new(0xff2b1509);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly Pose Sunk = new(new Vector2(0, 3), new Vector2(0.96f), 0, 1);

    private readonly MemoryTidier tidier = new();
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint =
        new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKColorFilter greyFilter = SKColorFilter.CreateColorMatrix(
        [.24f, .47f, .09f, 0, .1f, .24f, .47f, .09f, 0, .1f, .24f, .47f, .09f, 0, .1f, 0, 0, 0, 1, 0]);

    private GRContext? gpu;
    private SKRect screen;
    private Matrix3x2 view;
    private Matrix3x2 matrix;
    private float alpha;
    private bool grey;

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Draws <paramref name="stages"/> one over the other into a window of that many pixels.</summary>
    public void Draw(SKCanvas canvas, Vector2 pixels, GRContext? context, params ReadOnlySpan<Stage> stages)
    {
        (Canvas, gpu) = (canvas, context);
        var zoom = Viewport.Zoom(pixels);
        var corner = Vector2.Round((pixels - Viewport.Size * zoom) / 2);
        view = Pose.Compose(corner + Viewport.Size * zoom / 2, new Vector2(zoom), 0);
        screen = SKRect.Create(corner.X, corner.Y, Viewport.Size.X * zoom, Viewport.Size.Y * zoom);
        canvas.Clear(Bars);
        canvas.Save();
        canvas.ClipRect(screen);
        foreach (var stage in stages)
        {
            stage.Content.Density = Density(zoom);
            Draw(stage.Root, view, 1, false);
        }

        canvas.Restore();
        tidier.AfterFrame(stages[0], context);
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        shapePaint.Dispose();
        greyFilter.Dispose();
        foreach (var tint in tints.Values)
        {
            tint.Dispose();
        }
    }

    internal static SKRect Box(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    /// <summary>The paint for a plain shape or for glyphs: a fill, or an outline of the given width.</summary>
    internal SKPaint Paint(SKColor color, float strokeWidth = 0)
    {
        if (grey)
        {
            var level = (byte)(color.Red * .3f + color.Green * .59f + color.Blue * .11f);
            color = new SKColor(level, level, level, color.Alpha);
        }

        shapePaint.Color = color.WithAlpha((byte)(color.Alpha * alpha));
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }

    /// <summary>Until the next graphic, positions are those of the stage instead of the object's.</summary>
    internal void UseStageSpace() => Use(view);

    internal void DrawSprite(Sprite sprite, SKRect box, SKColor color)
    {
        var stretch = Magnification * (sprite.IsSliced ? 1 : box.Width / sprite.Size.X);
        var density = Density(stretch);
        var bitmap = sprite.Bitmap(density, gpu);
        var image = bitmap.Image;
        if (!sprite.IsSliced)
        {
            Canvas.DrawImage(image, bitmap.Within(box), stretch < MipmapsBelow ? Shrunk : Smooth, Tinted(color));
            return;
        }

        var border = sprite.Slice * density;
        var middle = new SKRectI((int)border.X, (int)border.Y, image.Width - (int)border.Z, image.Height - (int)border.W);
        Canvas.Scale(1f / density);
        Canvas.DrawImageNinePatch(
            image, middle, SKMatrix.CreateScale(density, density).MapRect(box), SKFilterMode.Linear, Tinted(color));
        Canvas.Scale(density);
    }

    /// <summary>Draws a sprite at its own place within the object, as a particle is.</summary>
    internal void DrawSprite(Sprite sprite, Vector2 at, float scale, float degrees, SKColor color)
    {
        var own = matrix;
        Use(Pose.Compose(at, new Vector2(scale), degrees) * own);
        DrawSprite(sprite, Box(sprite.Size), color);
        matrix = own;
    }

    /// <summary>Draws a pie slice of a round sprite, clockwise from the top.</summary>
    internal void DrawSector(Sprite sprite, SKRect box, SKColor color, float share)
    {
        var bitmap = sprite.Bitmap(Density(Magnification * box.Width / sprite.Size.X), gpu);
        Canvas.Translate(box.Left, box.Top);
        Canvas.Scale(box.Width / bitmap.Size.Width, box.Height / bitmap.Size.Height);
        var paint = Tinted(color);
        (paint.Shader, paint.IsAntialias) = (bitmap.Shader, true);
        Canvas.DrawArc(SKRect.Create(bitmap.Size), -90, 360 * share, useCenter: true, paint);
        (paint.Shader, paint.IsAntialias) = (null, false);
    }

    private float Magnification => MathF.Sqrt(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12);

    private static int Density(float stretch) => stretch > MostStretch ? 2 : 1;

    private void Draw(SceneObject drawn, in Matrix3x2 parent, float opacity, bool greyed)
    {
        var pose = drawn.Pose;
        opacity *= drawn.Opacity * pose.Opacity;
        if (!drawn.IsShown || opacity <= 0)
        {
            return;
        }

        var own = Pose.Compose(
            drawn.LocalPosition + pose.Offset, drawn.Scale * pose.Scale, drawn.Rotation + pose.Rotation) * parent;
        if (drawn.Find<Button>() is { } button)
        {
            greyed |= button.GreysWhenOff && !button.Interactable;
            own = button.IsPressed ? Pose.Compose(Sunk.Offset, Sunk.Scale, 0) * own : own;
        }

        for (var i = 0; i < drawn.Components.Count; i++)
        {
            if (drawn.Components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic
                && (!graphic.StaysInBox || IsOnScreen(drawn.Size, own)))
            {
                (alpha, grey) = (Math.Min(1, opacity * graphic.Alpha), greyed);
                Use(own);
                graphic.Draw(this);
            }
        }

        var masked = drawn.Find<Mask>() is not null;
        if (masked)
        {
            Canvas.Save();
            Use(own);
            Canvas.ClipRect(Box(drawn.Size));
        }

        for (var i = 0; i < drawn.Children.Count; i++)
        {
            Draw(drawn.Children[i], own, opacity, greyed);
        }

        if (masked)
        {
            Canvas.Restore();
        }
    }

    private bool IsOnScreen(Vector2 size, in Matrix3x2 placed)
    {
        var half = size / 2 + new Vector2(OutlineMargin);
        var x = Math.Abs(placed.M11) * half.X + Math.Abs(placed.M21) * half.Y;
        var y = Math.Abs(placed.M12) * half.X + Math.Abs(placed.M22) * half.Y;
        return screen.IntersectsWith(new SKRect(placed.M31 - x, placed.M32 - y, placed.M31 + x, placed.M32 + y));
    }

    private void Use(in Matrix3x2 next)
    {
        matrix = next;
        var skia = new SKMatrix(next.M11, next.M21, next.M31, next.M12, next.M22, next.M32, 0, 0, 1);
        Canvas.SetMatrix(in skia);
    }

    private SKPaint Tinted(SKColor color)
    {
        var tint = color.WithAlpha(255);
        if (tint != SKColors.White && !tints.ContainsKey(tint))
        {
            tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        imagePaint.ColorFilter = grey ? greyFilter : tints.GetValueOrDefault(tint);
        imagePaint.Color = SKColors.White.WithAlpha((byte)(color.Alpha * alpha));
        return imagePaint;
    }
}
