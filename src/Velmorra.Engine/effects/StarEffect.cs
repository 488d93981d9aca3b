namespace Velmorra.Engine;

/// <summary>Each time it is shown, pops its first <see cref="Count"/> stars in, one after another.</summary>
public sealed class StarEffect : Component
{
    private const float Interval = 0.25f;

    [Count(1, int.MaxValue)]
    public SceneObject[] Stars = [];
    public int Count;

    protected override void OnShow() => Run(Light());

    private IEnumerable<Wait> Light()
    {
        foreach (var star in Stars)
        {
            star.ScaleTo(0, 0);
        }

        for (var i = 0; i < Math.Min(Count, Stars.Length); i++)
        {
            yield return Wait.Seconds(Interval);
            Stars[i].ScaleTo(1.35f, 0.15f).ThenScaleTo(1, 0.12f);
        }
    }
}
