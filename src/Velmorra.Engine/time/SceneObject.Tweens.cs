namespace Velmorra.Engine;

public sealed partial class SceneObject
{
    private List<Tween>? tweens;

    internal List<Tween> Tweens => tweens ??= [];

    /// <summary>Moves to a point of the stage. With an <paramref name="arc"/> it jumps, that many pixels high.</summary>
    public Tween MoveTo(Vector2 position, float seconds, Ease ease = Ease.Out, float arc = 0) =>
        new Tween(this, TweenProperty.Position, position, seconds, ease, arc).Begin();

    public Tween MoveLocallyTo(Vector2 position, float seconds, Ease ease = Ease.Out) =>
        new Tween(this, TweenProperty.LocalPosition, position, seconds, ease).Begin();

    public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.Out) => ScaleTo(new Vector2(scale), seconds, ease);

    public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = Ease.Out) =>
        new Tween(this, TweenProperty.Scale, scale, seconds, ease).Begin();

    public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.Out) =>
        new Tween(this, TweenProperty.Rotation, new Vector2(degrees), seconds, ease).Begin();

    /// <summary>Fades the object's own image or text, and not its children.</summary>
    public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.Linear) =>
        new Tween(this, TweenProperty.Alpha, new Vector2(alpha), seconds, ease).Begin();

    /// <summary>Fills the object's image.</summary>
    public Tween FillTo(float amount, float seconds) =>
        new Tween(this, TweenProperty.Fill, new Vector2(amount), seconds, Ease.Linear).Begin();

    /// <summary>Ends this very object's tweens where they are, without their callbacks.</summary>
    public void KillTweens()
    {
        while (tweens is [.., var last])
        {
            last.Kill();
        }
    }

    public void PauseTweens() => tweens?.ForEach(static tween => tween.Pause());

    public void ResumeTweens() => tweens?.ForEach(static tween => tween.Resume());
}
