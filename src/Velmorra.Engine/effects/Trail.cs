/*
 * Records the object's Position on each frame and joins the points with lines that grow wider and
 * more opaque towards the newest. Begin only switches recording on, while Finish also drops the
 * points, so the streak vanishes at once.
 */
using SkiaSharp;

namespace Velmorra.Engine;

/// <summary>A tapering streak behind an object, along the way it has come since <see cref="Begin"/>.</summary>
public sealed class Trail : Graphic, IPerFrame
{
    private const int Length = 10;

    public float Width = 26;

    private readonly List<Vector2> points = [];
    private bool isOn;

    internal override bool StaysInBox => false;

    public void Begin() => isOn = true;

    public void Finish()
    {
        isOn = false;
        points.Clear();
    }

    public void OnFrame()
    {
        // While time stands still no point is added, or copies of one position would push the
        // streak out.
        if (isOn && Stage.DeltaTime > 0)
        {
            points.Add(Object.Position);
            points.RemoveRange(0, Math.Max(0, points.Count - Length));
        }
    }

    internal override int? Look => points.Count < 2 ? 0 : null;

    internal override bool DrawsInStageSpace => true;

    internal override SKRect? Extent
    {
        get
        {
            var reach = SKRect.Empty;
            for (var i = 1; i < points.Count; i++)
            {
                var (from, to) = (points[i - 1], points[i]);
                var piece = new SKRect(Math.Min(from.X, to.X), Math.Min(from.Y, to.Y), Math.Max(from.X, to.X), Math.Max(from.Y, to.Y));
                reach = reach.IsEmpty ? piece : SKRect.Union(reach, piece);
            }

            reach.Inflate(Width / 2 + Painter.OutlineMargin, Width / 2 + Painter.OutlineMargin);
            // Inflating makes even an empty reach look occupied, so the count decides here.
            return points.Count < 2 ? SKRect.Empty : reach;
        }
    }

    internal override void Draw(Painter painter)
    {
        painter.UseStageSpace();
        for (var i = 1; i < points.Count; i++)
        {
            // With ten points the oldest piece gets 0.1 and the newest 0.9.
            var share = (float)i / points.Count;
            var paint = painter.Paint(Color.WithAlpha((byte)(Color.Alpha * share)), Width * share);
            painter.Canvas.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, paint);
        }
    }
}
