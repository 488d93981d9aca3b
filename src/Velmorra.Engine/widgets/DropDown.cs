namespace Velmorra.Engine;

/// <summary>One choice from a list. The list is open while it has the keyboard, so a press elsewhere closes it.</summary>
public sealed class DropDown : Component, ITapHandler, IKeyHandler, IPerFrame
{
    public string[] Options = [];
    public Text Caption = null!;

    /// <summary>A child, which holds the <see cref="Rows"/>.</summary>
    public SceneObject List = null!;

    /// <summary>One for each option, with a button that calls <see cref="Choose"/>.</summary>
    public SceneObject[] Rows = [];

    /// <summary>Lies under the chosen row.</summary>
    public SceneObject Marker = null!;

    /// <summary>Gets the keyboard on Tab and Enter.</summary>
    public Component? Next;

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Options.Length - 1);
            Caption.Value = Options[field];
            Marker.LocalPosition = Rows[field].LocalPosition;
        }
    }

    private bool IsOpen => Stage.Input.Focus == this;

    public void Choose(int option)
    {
        Value = option;
        Stage.Input.Focus = null;
    }

    public void OnTap() => Stage.Input.Focus = IsOpen ? null : this;

    public void OnKey(Key key)
    {
        if (key is Key.Enter or Key.Tab)
        {
            Stage.Input.Focus = Next;
        }
        else if (key is Key.Up or Key.Down)
        {
            Value += key == Key.Up ? -1 : 1;
        }
    }

    public void OnText(string text)
    {
    }

    public void OnFrame() => List.SetShown(IsOpen);

    protected override void OnCreate() => Value = 0;
}
