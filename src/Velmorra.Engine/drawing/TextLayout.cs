using System.Globalization;
using SkiaSharp;

namespace Velmorra.Engine;

/// <summary>A text broken into lines that fit a box, at the largest size that allows it.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float LineSpacing = 1.2f;

    /// <summary>The baseline's depth in a line, in font sizes, that puts capitals and digits in its middle.</summary>
    private const float Baseline = 0.96f;
    private const float MarkSize = 0.44f;

    private static readonly Vector2 MarkCorner = new(0.08f, 0.46f);

    private readonly bool lacksGlyphs;
    private SKTextBlob?[]? blobs;

    public TextLayout(string text, SKTypeface typeface, float size, float smallestSize, Vector2 box)
    {
        Font = new SKFont(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        lacksGlyphs = text.EnumerateRunes().Any(rune => rune.Value > byte.MaxValue && !Font.ContainsGlyph(rune.Value));
        while (true)
        {
            var brokeWord = Wrap(text, box.X);
            Fits = Lines.Count == 1 ? Font.Size <= box.Y : Height <= box.Y + Font.Size * (LineSpacing - 1);
            if ((Fits && !brokeWord) || Font.Size <= smallestSize)
            {
                return;
            }

            Font.Size--;
        }
    }

    public SKFont Font { get; }

    /// <summary>Each line, with the index in the text at which it starts.</summary>
    public List<(int Start, string Text, float Width)> Lines { get; } = [];

    public bool Fits { get; }

    public float LineHeight => Font.Size * LineSpacing;

    public float Height => Lines.Count * LineHeight;

    /// <summary>The middle of a caret that stands before <paramref name="index"/>, from the text's top left.</summary>
    public Vector2 PlaceOf(int index)
    {
        var line = Lines.FindLastIndex(each => each.Start <= index);
        var (start, text, _) = Lines[line];
        return new Vector2(Font.MeasureText(text.AsSpan(0, index - start)), (line + 0.5f) * LineHeight);
    }

    /// <summary>The index whose <see cref="PlaceOf"/> is nearest to <paramref name="point"/>.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = Math.Clamp((int)(point.Y / LineHeight), 0, Lines.Count - 1);
        var (start, text, _) = Lines[line];

        // The end of a wrapped line is already the start of the next.
        var wraps = line + 1 < Lines.Count && Lines[line + 1].Start == start + text.Length;
        int[] stops = [.. StringInfo.ParseCombiningCharacters(text), text.Length];
        return start + stops.SkipLast(wraps ? 1 : 0).MinBy(stop => Math.Abs(Font.MeasureText(text.AsSpan(0, stop)) - point.X));
    }

    public void DrawLine(SKCanvas canvas, int line, Vector2 topLeft, SKPaint paint)
    {
        blobs ??= [.. Lines.Select(each => SKTextBlob.Create(each.Text, Font))];
        if (blobs[line] is { } blob)
        {
            canvas.DrawText(blob, topLeft.X, topLeft.Y + Font.Size * Baseline, paint);
        }

        if (lacksGlyphs)
        {
            MarkMissing(canvas, line, topLeft, paint);
        }
    }

    public void Dispose()
    {
        Font.Dispose();
        foreach (var blob in blobs ?? [])
        {
            blob?.Dispose();
        }
    }

    /// <summary>Puts a small block for each character that the typeface lacks, and would leave blank.</summary>
    private void MarkMissing(SKCanvas canvas, int line, Vector2 topLeft, SKPaint paint)
    {
        var text = Lines[line].Text.AsSpan();
        var index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Font.ContainsGlyph(rune.Value))
            {
                var corner = topLeft + new Vector2(Font.MeasureText(text[..index]), 0) + MarkCorner * Font.Size;
                canvas.DrawRect(corner.X, corner.Y, MarkSize * Font.Size, MarkSize * Font.Size, paint);
            }

            index += rune.Utf16SequenceLength;
        }
    }

    /// <summary>Returns whether a word was too long for a line of its own.</summary>
    private bool Wrap(string text, float width)
    {
        Lines.Clear();
        var brokeWord = false;
        var start = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            var rest = paragraph.AsSpan();
            do
            {
                var length = rest.IsEmpty ? 0 : Math.Max(1, Font.BreakText(rest, width));
                if (length < rest.Length)
                {
                    var blank = rest[..(length + 1)].LastIndexOf(' ');
                    brokeWord |= blank < 0;
                    length = blank >= 0 ? blank + 1 : length + (char.IsHighSurrogate(rest[length - 1]) ? 1 : 0);
                }

                Lines.Add((start, rest[..length].ToString(), Font.MeasureText(rest[..length].TrimEnd())));
                start += length;
                rest = rest[length..];
            }
            while (!rest.IsEmpty);
            start++;
        }

        return brokeWord;
    }
}
