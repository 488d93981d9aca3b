namespace Velmorra.Engine;

/// <summary>Shows a value from 0 to 1 as a bar with a knob at its tip. The player cannot move it.</summary>
public sealed class Slider : Component
{
    public Image Bar = null!;

    /// <summary>A child of the bar.</summary>
    public SceneObject Knob = null!;

    public float Value
    {
        get => Bar.Fill;
        set
        {
            Bar.Fill = Math.Clamp(value, 0, 1);
            Knob.LocalPosition = Knob.LocalPosition with { X = (Bar.Fill - 0.5f) * Bar.Object.Size.X };
        }
    }
}
