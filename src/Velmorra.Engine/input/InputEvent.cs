/*
 * Defines the value that InputRouter queues and later handles, with a factory for each kind that
 * fills only the fields this kind uses and leaves the others at their defaults. The router
 * switches on Kind, so a new kind does nothing until it has a case there.
 */
namespace Velmorra.Engine;

public enum InputKind
{
    Press,
    Move,
    Release,
    Scroll,
    Key,
    Text,
}

public enum Key
{
    None,
    Back,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Enter,
    Tab,
}

/// <summary>Something the player did, with its position on the stage. Each finger, and the mouse, is one pointer.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, long Pointer = 0, float Notches = 0, Key Key = Key.None, string Text = "")
{
    public static InputEvent Press(Vector2 at, long pointer = 0) => new(InputKind.Press, at, pointer);

    public static InputEvent Move(Vector2 at, long pointer = 0) => new(InputKind.Move, at, pointer);

    public static InputEvent Release(Vector2 at, long pointer = 0) => new(InputKind.Release, at, pointer);

    public static InputEvent Scroll(Vector2 at, float notchesUp) => new(InputKind.Scroll, at, Notches: notchesUp);

    /// <summary>
    /// Position stays zero, and the router still copies it to Point.
    /// </summary>
    public static InputEvent KeyDown(Key key) => new(InputKind.Key, Key: key);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
