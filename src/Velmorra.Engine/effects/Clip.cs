namespace Velmorra.Engine;

/// <summary>A value over time, through keys of (time, value) in rising order.</summary>
public sealed class Curve : ISceneData
{
    [Count(1, int.MaxValue)]
    public Vector2[] Keys = [];

    /// <summary>How the value goes from each key to the next.</summary>
    public Ease Ease = Ease.InOut;

    public float Evaluate(float time)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].X)
            {
                var (from, to) = (Keys[i - 1], Keys[i]);
                return float.Lerp(from.Y, to.Y, Ease.At(Math.Max(0, (time - from.X) / (to.X - from.X))));
            }
        }

        return Keys[^1].Y;
    }
}

/// <summary>A call that a clip makes when it reaches a share of its length.</summary>
public sealed class ClipEvent : ISceneData
{
    public float At;
    public Handler Handler = null!;
}

/// <summary>A named animation of an object's <see cref="Pose"/>. Its curves run from 0 to 1 over its length.</summary>
public sealed class Clip : ISceneData
{
    public string Name = "";
    public float Seconds = 1;
    public bool Loops;
    public Curve? X;
    public Curve? Y;
    public Curve? ScaleX;
    public Curve? ScaleY;
    public Curve? Rotation;
    public Curve? Opacity;
    public List<ClipEvent> Events = [];

    internal Pose PoseAt(float share) => new(
        new Vector2(X?.Evaluate(share) ?? 0, Y?.Evaluate(share) ?? 0),
        new Vector2(ScaleX?.Evaluate(share) ?? 1, ScaleY?.Evaluate(share) ?? 1),
        Rotation?.Evaluate(share) ?? 0,
        Opacity?.Evaluate(share) ?? 1);
}
