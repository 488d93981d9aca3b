namespace Velmorra.Content;

/// <summary>A state-variable filter, which stays stable while its frequency is swept.</summary>
internal sealed class Filter
{
    private double bandState;
    private double lowState;

    public double LowPass(double input, double hz) => Step(input, hz, Math.Sqrt(0.5)).Low;

    /// <summary>Passes <paramref name="hz"/> at its own level, in a band that narrows as <paramref name="q"/> grows.</summary>
    public double BandPass(double input, double hz, double q) => Step(input, hz, q).Band / q;

    private (double Low, double Band) Step(double input, double hz, double q)
    {
        var g = Math.Tan(Math.PI * hz / Wave.SampleRate);
        var band = (bandState + g * (input - lowState)) / (1 + g * (g + 1 / q));
        var low = lowState + g * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
