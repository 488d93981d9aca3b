namespace Velmorra.Engine;

public sealed partial class SceneObject
{
    public Vector2 LocalPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float Rotation { get; set; }

    /// <summary>The box that an image fills, a text wraps in and a tap can hit.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Fades the whole subtree.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>What an animation clip adds to the object's look. It moves no position and no tap area.</summary>
    public Pose Pose { get; set; } = Pose.Rest;

    /// <summary>The position on the stage, through all parents.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.StageMatrix);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    internal Matrix3x2 LocalMatrix => Pose.Compose(LocalPosition, Scale, Rotation);

    internal Matrix3x2 StageMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.StageMatrix;

    public void SetScale(float scale) => Scale = new Vector2(scale);

    /// <summary>A point of the stage as seen from this object; its centre when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(StageMatrix, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public Vector2 ToStage(Vector2 local) => Vector2.Transform(local, StageMatrix);

    public bool Covers(Vector2 point) =>
        Matrix3x2.Invert(StageMatrix, out var inverse)
        && Vector2.LessThanOrEqualAll(Vector2.Abs(Vector2.Transform(point, inverse)), Size / 2);
}
