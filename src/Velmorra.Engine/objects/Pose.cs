namespace Velmorra.Engine;

/// <summary>A change of look on top of an object's own place, so that clips and tweens never fight over a value.</summary>
public readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Opacity)
{
    public static readonly Pose Rest = new(Vector2.Zero, Vector2.One, 0, 1);

    internal static Matrix3x2 Compose(Vector2 position, Vector2 scale, float degrees)
    {
        var (sin, cos) = degrees == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, position.X, position.Y);
    }
}
