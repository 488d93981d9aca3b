/*
 * Turns the share of a tween's time that has passed into the share of its way; every curve runs
 * from 0 to 1.
 */
namespace Velmorra.Engine;

public enum Ease
{
    /// <summary>Starts fast and settles.</summary>
    Out,
    Linear,
    InOut,
    BounceOut,
}

internal static class Easing
{
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.BounceOut => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - t) * (1 - t),
        _ => t,
    };
}
