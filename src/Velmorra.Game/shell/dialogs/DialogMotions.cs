namespace Velmorra.Game;

/// <summary>How far a dialog swells on its way in or out, and how long the swelling and the settling each take.</summary>
public readonly record struct Bounce(float Peak, float Seconds)
{
    public static readonly Bounce Standard = new(1.2f, 0.2f);
    public static readonly Bounce Light = new(1.1f, 0.2f);
    public static readonly Bounce Soft = new(1.1f, 0.3f);
    public static readonly Bounce Grand = new(1.2f, 0.3f);
}

/// <summary>The ways in which an object with a <see cref="Dialog"/> comes and goes. All of them run on game time.</summary>
public static class DialogMotions
{
    private const float SwingDegrees = 17;
    private static readonly Vector2 OffStage = new(-1440, 0);

    public static void Appear(this SceneObject dialog) => dialog.Get<Dialog>().Open();

    /// <summary><paramref name="then"/> follows only if the dialog settles before it begins to close.</summary>
    public static void PopIn(this SceneObject dialog, Bounce bounce, Action? then = null) =>
        dialog.Get<Dialog>().Open(() => dialog.Pulse(bounce).Then(() => then?.Invoke()));

    public static void BounceOut(this SceneObject dialog, Bounce bounce, Action? then = null) =>
        dialog.Get<Dialog>().Close(gone => dialog.Pulse(bounce).Then(gone), then);

    /// <summary>Swells or shrinks to <paramref name="scale"/>, from which its next pop-in starts.</summary>
    public static void ScaleOut(this SceneObject dialog, float scale, float seconds, Action? then = null) =>
        dialog.Get<Dialog>().Close(gone => dialog.ScaleTo(scale, seconds).Then(gone), then);

    /// <summary>Tips over, rights itself and slides off to the left, in 0.8 s.</summary>
    public static void SwingOut(this SceneObject dialog) => dialog.Get<Dialog>().Close(
        gone =>
        {
            dialog.ScaleTo(1.2f, 0.3f).ThenScaleTo(1, 0.2f);
            dialog.RotateTo(SwingDegrees, 0.3f).Then(() => dialog.RotateTo(SwingDegrees / 2, 0.1f).Then(() =>
            {
                dialog.RotateTo(0, 0.1f);
                dialog.MoveTo(OffStage, 0.4f).Then(gone);
            }));
        },
        then: null);

    /// <summary>Swells and settles. It suits any object, and neither opens nor closes a dialog.</summary>
    public static Tween Pulse(this SceneObject target, Bounce bounce) =>
        target.ScaleTo(bounce.Peak, bounce.Seconds).ThenScaleTo(1, bounce.Seconds);
}
