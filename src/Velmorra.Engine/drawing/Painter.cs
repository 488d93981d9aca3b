using SkiaSharp;

namespace Velmorra.Engine;

/// <summary>Draws stages on a Skia canvas. It allocates nothing once a scene's pictures have been seen.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>How far a bitmap is stretched before the denser one is used. A dialog's bounce stays below it.</summary>
    private const float MostStretch = 1.3f;
    private const float MipmapsBelow = 0.62f;
    internal const float OutlineMargin = 12;

    private static readonly SKColor Bars = new(0xff2b1509);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly Pose Sunk = new(new Vector2(0, 3), new Vector2(0.96f), 0, 1);

    private readonly bool keepsStill;
    private readonly MemoryTidier tidier = new();
    private readonly StillLayers still = new();
    private readonly List<FrameItem> items = [];
    private readonly List<Clip> clips = [];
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
    private SKPoint origin;
    private float alpha;
    private bool grey;

    /// <param name="keepsStill">
    /// Whether graphics that stay the same are kept in pictures from frame to frame. A painter that draws a single
    /// picture has no use for them, and leaves the graphics' records alone.
    /// </param>
    public Painter(bool keepsStill = true) => this.keepsStill = keepsStill;

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Draws <paramref name="stages"/> one over the other into a window of that many pixels.</summary>
    public void Draw(SKCanvas canvas, Vector2 pixels, GRContext? context, params ReadOnlySpan<Stage> stages)
    {
        gpu = context;
        var zoom = Viewport.Zoom(pixels);
        var corner = Vector2.Round((pixels - Viewport.Size * zoom) / 2);
        view = Pose.Compose(corner + Viewport.Size * zoom / 2, new Vector2(zoom), 0);
        screen = SKRect.Create(corner.X, corner.Y, Viewport.Size.X * zoom, Viewport.Size.Y * zoom);
        items.Clear();
        clips.Clear();
        foreach (var stage in stages)
        {
            stage.Content.Density = Density(zoom);
            Gather(stage.Root, view, 1, false, StillLayers.NoClip);
        }

        still.Choose(items, screen, context);
        for (var layer = 0; layer < still.Count; layer++)
        {
            if (still.NeedsDrawing(layer))
            {
                var (target, origin) = still.Begin(layer);
                DrawItems(target, layer, origin);
            }
        }

        canvas.Clear(Bars);
        DrawItems(canvas, StillLayers.Direct, default);
        tidier.AfterFrame(stages[0], context);
    }

    public void Dispose()
    {
        still.Dispose();
        imagePaint.Dispose();
        shapePaint.Dispose();
        greyFilter.Dispose();
        foreach (var tint in tints.Values)
        {
            tint.Dispose();
        }
    }

    internal static SKRect Box(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    /// <summary>An object's box with room for outlines and soft edges that reach past it.</summary>
    internal static SKRect Around(Vector2 size) => Box(size + new Vector2(2 * OutlineMargin));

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

    /// <summary>Notes every graphic that the frame shows, in the order in which they are drawn.</summary>
    private void Gather(SceneObject drawn, in Matrix3x2 parent, float opacity, bool greyed, int clip)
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
                Note(graphic, own, Math.Min(1, opacity * graphic.Alpha), greyed, clip);
            }
        }

        if (drawn.Find<Mask>() is not null)
        {
            var outer = clip;
            clip = clips.Count;
            var digest = HashCode.Combine(own, drawn.Size, outer < 0 ? 0 : clips[outer].Digest);
            clips.Add(new Clip(own, Box(drawn.Size), outer, digest));
        }

        for (var i = 0; i < drawn.Children.Count; i++)
        {
            Gather(drawn.Children[i], own, opacity, greyed, clip);
        }
    }

    private void Note(Graphic graphic, in Matrix3x2 placed, float opacity, bool greyed, int clip)
    {
        var item = new FrameItem { Graphic = graphic, Painted = new Painted(placed, opacity, greyed, 0, 0), Clip = clip };
        if (keepsStill)
        {
            var look = graphic.Look;
            item.Painted = item.Painted with { Clip = clip < 0 ? 0 : clips[clip].Digest, Look = look ?? 0 };
            var isSame = look is not null && item.Painted == graphic.LastPainted;
            graphic.StillFrames = isSame ? Math.Min(graphic.StillFrames + 1, StillLayers.FramesBeforeStill) : 0;
            graphic.LastPainted = item.Painted;
            item.IsStill = graphic.StillFrames >= StillLayers.FramesBeforeStill;
            item.Bounds = graphic.Extent is { } extent ? OnScreen(extent, graphic.DrawsInStageSpace ? view : placed) : screen;
        }

        items.Add(item);
    }

    /// <summary>
    /// Draws the items of one still layer on its picture, whose top left is at <paramref name="origin"/>; or, for
    /// <see cref="StillLayers.Direct"/>, the frame, each layer's picture where its run begins.
    /// </summary>
    private void DrawItems(SKCanvas target, int layer, SKPoint origin)
    {
        (Canvas, this.origin) = (target, origin);
        target.Save();
        target.ClipRect(SKRect.Create(screen.Left - origin.X, screen.Top - origin.Y, screen.Width, screen.Height));
        var level = target.SaveCount;
        var clipped = StillLayers.NoClip;
        var picture = 0;
        for (var i = 0; i < items.Count; i++)
        {
            for (; layer == StillLayers.Direct && picture < still.Count && still.DrawnAt(picture) <= i; picture++)
            {
                if (still.IsDrawn(picture))
                {
                    target.RestoreToCount(level);
                    clipped = StillLayers.NoClip;
                    still.DrawOn(target, picture);
                }
            }

            var item = items[i];
            if (item.Layer != layer)
            {
                continue;
            }

            if (item.Clip != clipped)
            {
                target.RestoreToCount(level);
                target.Save();
                ClipTo(item.Clip);
                clipped = item.Clip;
            }

            (alpha, grey) = (item.Painted.Alpha, item.Painted.Grey);
            Use(item.Painted.Matrix);
            item.Graphic.Draw(this);
        }

        target.RestoreToCount(level - 1);
    }

    private void ClipTo(int clip)
    {
        if (clip == StillLayers.NoClip)
        {
            return;
        }

        var (placed, box, outer, _) = clips[clip];
        ClipTo(outer);
        Use(placed);
        Canvas.ClipRect(box);
    }

    /// <summary>The screen's box around a box of the object's space, placed by <paramref name="placed"/>.</summary>
    private static SKRect OnScreen(SKRect box, in Matrix3x2 placed)
    {
        var centre = Vector2.Transform(new Vector2(box.MidX, box.MidY), placed);
        var (halfX, halfY) = (box.Width / 2, box.Height / 2);
        var x = Math.Abs(placed.M11) * halfX + Math.Abs(placed.M21) * halfY;
        var y = Math.Abs(placed.M12) * halfX + Math.Abs(placed.M22) * halfY;
        return new SKRect(centre.X - x, centre.Y - y, centre.X + x, centre.Y + y);
    }

    private bool IsOnScreen(Vector2 size, in Matrix3x2 placed) => screen.IntersectsWith(OnScreen(Around(size), placed));

    private void Use(in Matrix3x2 next)
    {
        matrix = next;
        var skia = new SKMatrix(next.M11, next.M21, next.M31 - origin.X, next.M12, next.M22, next.M32 - origin.Y, 0, 0, 1);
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

    /// <summary>A mask's box, in the space of its object, and the masks around it.</summary>
    private readonly record struct Clip(Matrix3x2 Placed, SKRect Box, int Outer, int Digest);
}
