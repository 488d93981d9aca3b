using System.Globalization;
using System.Text;

namespace Velmorra.Engine;

/// <summary>A box to type in. One line scrolls sideways; several wrap, and scroll up and down.</summary>
public sealed class InputField : Component, ITapHandler, IKeyHandler, IPerFrame
{
    private const float BlinkSeconds = 1;

    /// <summary>The window onto <see cref="Label"/>. A horizontal one makes this a field of one line.</summary>
    public ScrollView View = null!;
    public Text Label = null!;

    /// <summary>A child of the label.</summary>
    public SceneObject Caret = null!;
    public SceneObject Placeholder = null!;

    /// <summary>Shown while the field has the keyboard.</summary>
    public SceneObject Highlight = null!;

    /// <summary>The most characters that it holds.</summary>
    public int Limit = int.MaxValue;
    public Handler? Changed;

    /// <summary>Gets the keyboard on Tab, and on Enter in a field of one line.</summary>
    public Component? Next;

    private int caret;
    private float sinceMoved;

    public string Value
    {
        get => Label.Value;
        set => Replace(0, Value.Length, value);
    }

    /// <summary>In characters, of which a surrogate pair is one.</summary>
    public int Length => CharactersIn(Value);

    private bool IsOneLine => View.IsHorizontal;

    // The caret never stands inside what the player sees as one letter, such as a letter and its accent.
    private int Before => StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < caret);

    private int Behind => caret + StringInfo.GetNextTextElementLength(Value, caret);

    public void OnTap()
    {
        Stage.Input.Focus = this;
        MoveCaret(Label.Layout.IndexAt(Label.Object.ToLocal(Stage.Input.Point) + Label.Object.Size / 2));
    }

    public void OnText(string text) => Replace(caret, caret, text);

    public void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Replace(Before, caret, "");
                break;
            case Key.Delete:
                Replace(caret, Behind, "");
                break;
            case Key.Enter when !IsOneLine:
                OnText("\n");
                break;
            case Key.Enter or Key.Tab:
                Stage.Input.Focus = Next;
                break;
            default:
                MoveCaret(Destination(key));
                break;
        }
    }

    public void OnFrame()
    {
        var focused = Stage.Input.Focus == this;
        sinceMoved = focused ? sinceMoved + Stage.FrameTime : 0;
        Highlight.SetShown(focused);
        Caret.SetShown(focused && sinceMoved % BlinkSeconds < BlinkSeconds / 2);
    }

    protected internal override void OnStart() => Value = Value;

    private static int CharactersIn(string text) => text.EnumerateRunes().Count();

    private int Destination(Key key)
    {
        var layout = Label.Layout;
        var at = layout.PlaceOf(caret);
        return key switch
        {
            Key.Left => Before,
            Key.Right => Behind,
            Key.Up => layout.IndexAt(at with { Y = at.Y - layout.LineHeight }),
            Key.Down => layout.IndexAt(at with { Y = at.Y + layout.LineHeight }),
            Key.Home => layout.IndexAt(at with { X = 0 }),
            Key.End => layout.IndexAt(at with { X = Label.Object.Size.X * 2 }),
            _ => caret,
        };
    }

    private void Replace(int start, int end, string text)
    {
        var (head, tail) = (Value[..start], Value[end..]);
        var added = string.Concat(Printable(text).Take(Limit - CharactersIn(head + tail)));
        Label.Value = head + added + tail;
        Placeholder.SetShown(Value == "");
        FitLabel();
        MoveCaret(start + added.Length);
        Changed?.Invoke();
    }

    /// <summary>Pasted text may hold anything.</summary>
    private IEnumerable<Rune> Printable(string text) =>
        text.ReplaceLineEndings(IsOneLine ? "" : "\n").Replace('\t', ' ').EnumerateRunes()
            .Where(rune => rune.Value == '\n' || !Rune.IsControl(rune));

    private void FitLabel()
    {
        var window = View.Object.Size;
        var room = 2 * Caret.Size.X;
        Label.Object.Size = IsOneLine
            ? window with { X = Math.Max(window.X, MathF.Ceiling(Label.Layout.Font.MeasureText(Value)) + room) }
            : window;
        Label.Object.Size = Label.Object.Size with { Y = Math.Max(window.Y, MathF.Ceiling(Label.Height)) };
    }

    private void MoveCaret(int index)
    {
        (caret, sinceMoved) = (index, 0);
        var size = Label.Object.Size;
        var at = Label.Layout.PlaceOf(index);

        // Blanks at the end of a wrapped line hang over its edge.
        at.X = Math.Clamp(at.X, Caret.Size.X / 2, size.X - Caret.Size.X / 2);
        Caret.LocalPosition = at - size / 2;
        View.Reveal(Caret);
    }
}
