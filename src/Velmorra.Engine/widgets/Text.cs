using System.Globalization;
using SkiaSharp;

namespace Velmorra.Engine;

public enum Align
{
    Start,
    Centre,
    End,
}

/// <summary>Words that wrap in the object's box, and shrink as far as <see cref="SmallestSize"/> to fit it.</summary>
public sealed class Text : Graphic
{
    public const float SmallestSize = 16;

    public string Value = "";
    public float FontSize = 24;
    public bool Heavy = true;

    /// <summary>Off for what the player has written, whose box grows instead.</summary>
    public bool Shrinks = true;
    public SKColor OutlineColor;

    /// <summary>How far the outline reaches beyond the letters, as a share of the font size.</summary>
    public float Outline;
    public Align Horizontal = Align.Centre;
    public Align Vertical = Align.Centre;

    private TextLayout? layout;
    private (string Value, float FontSize, Vector2 Box) laidOut;

    public bool Fits => Layout.Fits;

    /// <summary>The height of the wrapped lines.</summary>
    public float Height => Layout.Height;

    /// <summary>The width of the longest line.</summary>
    public float Width => Layout.Lines.Max(static line => line.Width);

    internal TextLayout Layout
    {
        get
        {
            if (layout is null || laidOut != (Value, FontSize, Object.Size))
            {
                layout?.Dispose();
                laidOut = (Value, FontSize, Object.Size);
                var smallest = Shrinks ? SmallestSize : FontSize;
                layout = new TextLayout(Value, Stage.Content.Typeface(Heavy), FontSize, smallest, Object.Size);
            }

            return layout;
        }
    }

    public void SetNumber(int number) => Value = number.ToString(CultureInfo.InvariantCulture);

    internal Vector2 TopLeftOf(int line)
    {
        var lines = Layout;
        var spare = Object.Size - new Vector2(lines.Lines[line].Width, lines.Height);
        return spare * new Vector2((int)Horizontal, (int)Vertical) / 2 - Object.Size / 2
            + new Vector2(0, line * lines.LineHeight);
    }

    internal override int? Look => HashCode.Combine(
        Value, FontSize, Heavy, Shrinks, OutlineColor, Outline, HashCode.Combine(Horizontal, Vertical, Color, Object.Size));

    /// <summary>Words that do not fit may run out of the box; an outline reaches past the letters.</summary>
    internal override SKRect? Extent
    {
        get
        {
            if (!Fits)
            {
                return null;
            }

            var box = Painter.Around(Object.Size);
            box.Inflate(Outline * FontSize, Outline * FontSize);
            return box;
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Outline > 0)
        {
            DrawLines(painter.Canvas, painter.Paint(OutlineColor, 2 * Outline * Layout.Font.Size));
        }

        DrawLines(painter.Canvas, painter.Paint(Color));
    }

    protected override void OnDestroy()
    {
        layout?.Dispose();
        layout = null;
    }

    private void DrawLines(SKCanvas canvas, SKPaint paint)
    {
        for (var line = 0; line < Layout.Lines.Count; line++)
        {
            Layout.DrawLine(canvas, line, TopLeftOf(line), paint);
        }
    }
}
