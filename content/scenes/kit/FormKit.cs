/*
 * Builds a form's text fields and drop-down lists as children of the object they are called on,
 * and takes their width from its size, so that object must be sized first. Each method lays out
 * the visible parts, hands them to one component, InputField or DropDown, and returns that
 * component. Writing makes a field's text and its placeholder with the same box and font, so the
 * two start at the same spot.
 */
using SkiaSharp;

namespace Velmorra.Content;

/// <summary>The controls of a form.</summary>
public static class FormKit
{
    private const float LineFieldHeight = 56;
    private const float FontSize = 22;
    private const float LineHeight = FontSize * 1.2f;
    private const float RowHeight = 48;
    private const float Margin = 18;

    private static readonly SKColor Faint = new(0xff9a7c62);

    extension(SceneObject self)
    {
        public InputField Field(string name, string placeholder, float y, int limit, int lines = 1)
        {
            // Rounds the text height up, and the box then grows by what exceeds one line: 1 line
            // gives 27 and a box of 56, 3 lines give 80 and a box of 109.
            var (width, height) = (self.Size.X, MathF.Ceiling(lines * LineHeight));
            var box = self.Panel(name, "ui/field", 0, y, width, LineFieldHeight + MathF.Floor(height - LineHeight)).Tappable();
            var window = box.Child("Window").Sized(width - 2 * Margin, height).Tappable();
            var label = Writing(window, "Text", "");
            var hint = Writing(window, "Placeholder", placeholder);
            hint.Color = Faint;
            // The caret is a child of the text, which is the content that scrolls, so the two move
            // together.
            return box.Add(new InputField
            {
                View = window.Add(new ScrollView { Content = label.Object, IsHorizontal = lines == 1 }),
                Label = label,
                Caret = label.Object.Child("Caret").Sized(2, LineHeight).With(new Shade { Color = Palette.Ink }).Hidden(),
                Placeholder = hint.Object,
                Highlight = box.Panel("Highlight", "form/focus", 0, 0, width + 8, box.Size.Y + 8).Hidden(),
                Limit = limit,
            });
        }

        /// <summary>Add it after the controls that its open list covers.</summary>
        public DropDown DropDown(string name, float y, string[] options)
        {
            var width = self.Size.X;
            var box = self.Panel(name, "ui/field", 0, y, width, LineFieldHeight).Tappable();
            // Starts on the first option, so an empty array throws here.
            var caption = box.Prose("Caption", options[0], -24, 0, width - 2 * Margin - 48, LineHeight).Aligned(Align.Start);
            box.Icon("Knob", "ui/round-gold", width / 2 - 32, 1, 44).Icon("Arrow", "ui/icon-down", 0, -1, 28);

            var height = options.Length * RowHeight + 24;
            // For 3 options the height is 168 and the centre 114, which leaves a gap of 2 under
            // the box.
            var list = box.Panel("List", "ui/field", 0, (LineFieldHeight + height) / 2 + 2, width, height).Tappable().Hidden();
            var marker = list.Panel("Marker", "form/chosen", 0, 0, width - 20, RowHeight);
            var dropDown = box.Add(new DropDown { Options = options, Caption = caption, List = list, Marker = marker });
            // The rows wait until the component exists, because each row's tap passes its index to
            // Choose.
            dropDown.Rows = [.. options.Select(Row)];
            return dropDown;

            SceneObject Row(string option, int index)
            {
                // Centres the rows on the list: 3 options lie at -48, 0 and 48.
                var row = list.Child($"Option {index}", 0, (index - (options.Length - 1) / 2f) * RowHeight);
                row.Prose("Caption", option, 0, 0, width - 2 * Margin - 12, LineHeight).Aligned(Align.Start)
                    .Color = index == 0 ? Faint : Palette.Ink;
                return row.Sized(width, RowHeight).OnTap(dropDown.Choose, index);
            }
        }
    }

    private static Text Writing(SceneObject window, string name, string text)
    {
        var writing = window.Prose(name, text, 0, 0, window.Size.X, window.Size.Y, FontSize).Aligned(Align.Start, Align.Start);
        writing.Shrinks = false;
        return writing;
    }
}
