namespace Velmorra.Engine;

/// <summary>
/// The track beside a <see cref="ScrollView"/>. A tap or a drag on it brings the thumb there. With everything in view
/// there is nothing to drag, and the track stands empty.
/// </summary>
public sealed class Scrollbar : Component, IDragHandler, ITapHandler, IPerFrame
{
    private const float ShortestThumb = 48;

    public ScrollView View = null!;
    public SceneObject Thumb = null!;

    public float Value
    {
        get => View.Value;
        set => View.Value = value;
    }

    private float Travel => Vector2.Dot(Object.Size - Thumb.Size, View.Axis);

    public void OnTap() => OnDrag(Stage.Input.Point, default);

    public void OnDrag(Vector2 point, Vector2 movement) =>
        Value = Travel > 0 ? Vector2.Dot(Object.ToLocal(point), View.Axis) / Travel + 0.5f : 0;

    public void OnDragEnd()
    {
    }

    public void OnFrame()
    {
        Thumb.SetShown(View.ShareInView < 1);
        var length = Math.Max(ShortestThumb, Vector2.Dot(Object.Size, View.Axis) * View.ShareInView);
        Thumb.Size = Thumb.Size * (Vector2.One - View.Axis) + View.Axis * length;
        Thumb.LocalPosition = View.Axis * Travel * (Value - 0.5f);
    }
}
