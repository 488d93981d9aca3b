namespace Velmorra.Game;

/// <summary>The speech balloon behind an order. It grows and shrinks to hug the dishes that are still shown.</summary>
public sealed class OrderBalloon : Component, IPerFrame
{
    private const float Margin = 46;
    private const float GaugeInset = 15;
    private const float GaugeRim = 3;
    private const float Briskness = 16;

    /// <summary>Siblings of the balloon.</summary>
    [Count(1, int.MaxValue)]
    public SceneObject[] Slots = [];
    public SceneObject Tail = null!;
    public SceneObject Gauge = null!;
    public SceneObject GaugeFill = null!;

    private float top;
    private float bottom;

    /// <summary>Takes the size of an order at once, before its dishes are shown.</summary>
    public void FitTo(int dishes) => Hug(Slots.Take(dishes), share: 1);

    public void OnFrame() => Hug(Slots.Where(static slot => slot.IsShown), 1 - MathF.Exp(-Briskness * Stage.DeltaTime));

    private void Hug(IEnumerable<SceneObject> slots, float share)
    {
        var (highest, lowest) = (float.MaxValue, float.MinValue);
        foreach (var slot in slots)
        {
            (highest, lowest) = (Math.Min(highest, slot.LocalPosition.Y), Math.Max(lowest, slot.LocalPosition.Y));
        }

        if (highest > lowest)
        {
            return;
        }

        top = float.Lerp(top, highest - Margin, share);
        bottom = float.Lerp(bottom, lowest + Margin, share);
        Object.LocalPosition = Object.LocalPosition with { Y = (top + bottom) / 2 };
        Object.Size = Object.Size with { Y = bottom - top };
        Tail.LocalPosition = Tail.LocalPosition with { Y = Object.Size.Y / 2 - Margin };
        Gauge.Size = Gauge.Size with { Y = Object.Size.Y - 2 * GaugeInset };
        GaugeFill.Size = Gauge.Size - new Vector2(2 * GaugeRim);
    }
}
