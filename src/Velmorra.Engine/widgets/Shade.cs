namespace Velmorra.Engine;

/// <summary>A box of plain colour. With no alpha it is an unseen area that takes taps.</summary>
public sealed class Shade : Graphic
{
    internal override int? Look => HashCode.Combine(Color, Object.Size);

    internal override void Draw(Painter painter)
    {
        var paint = painter.Paint(Color);
        paint.IsAntialias = false;
        painter.Canvas.DrawRect(Painter.Box(Object.Size), paint);
        paint.IsAntialias = true;
    }
}
