namespace Velmorra.Content;

/// <summary>A sound effect: the level it peaks at, and one take or several alternatives, which are numbered from 1.</summary>
internal sealed class Effect(string name, double level, params Func<Mix>[] takes)
{
    private const double Attack = 0.001;
    private const double Release = 0.02;
    private const double Inaudible = 0.003;

    public IEnumerable<(string Name, Func<float[]> Render)> Clips => takes.Select<Func<Mix>, (string, Func<float[]>)>(
        (take, index) => (takes.Length == 1 ? name : $"{name}-{index + 1}", () => Finish(take())));

    private float[] Finish(Mix mix)
    {
        var samples = mix.ToArray().Peak(1);
        var end = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible);
        return samples[..(end + 1)].Fade(Attack, Release).Peak(level);
    }
}
