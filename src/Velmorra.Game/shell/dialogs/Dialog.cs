namespace Velmorra.Game;

/// <summary>
/// The life of a dialog, whatever motion it comes and goes with (see <see cref="DialogMotions"/>). Its parent is its layer,
/// which dims the scene and blocks its taps for as long as any of the layer's dialogs is up.
/// </summary>
public sealed class Dialog : Component
{
    private Action? reopening;
    private Vector2 home;

    /// <summary>From the start of a closing motion to its end. The dialog takes no taps meanwhile.</summary>
    public bool IsClosing { get; private set; }

    private SceneObject Layer => Object.Parent!;

    /// <summary>Shows the dialog and starts its motion. A dialog that is closing finishes that first.</summary>
    public void Open(Action? motion = null)
    {
        if (IsClosing)
        {
            reopening = () => Open(motion);
            return;
        }

        Layer.Show();
        Object.Show();
        motion?.Invoke();
    }

    /// <summary>
    /// Starts a closing motion, which calls the action it is given when it ends. Then the dialog is hidden and
    /// <paramref name="then"/> follows. Does nothing unless the dialog is open.
    /// </summary>
    public void Close(Action<Action> motion, Action? then)
    {
        if (IsClosing || !Object.IsActive)
        {
            return;
        }

        IsClosing = true;
        Object.TapsLocked = true;

        // A pop-in that is still under way ends here, and what it would have led to never happens.
        Object.KillTweens();
        motion(() =>
        {
            var next = reopening;
            Dismiss();
            then?.Invoke();
            next?.Invoke();
        });
    }

    /// <summary>Takes the dialog away at once, with whatever its motion would have led to.</summary>
    public void Dismiss()
    {
        Object.Hide();
        if (!Layer.Children.Any(static sibling => sibling.IsShown && sibling.Find<Dialog>() is not null))
        {
            Layer.Hide();
        }
    }

    protected override void OnCreate() => home = Object.LocalPosition;

    protected override void OnHide()
    {
        IsClosing = false;
        reopening = null;
        Object.TapsLocked = false;
        Object.KillTweens();
        Object.LocalPosition = home;
        Object.Rotation = 0;
    }
}
