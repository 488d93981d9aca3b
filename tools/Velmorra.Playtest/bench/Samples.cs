namespace Velmorra.Playtest;

/// <summary>Measurements of one kind, of which the middle one is taken, as a stray stall moves it least.</summary>
public sealed class Samples : List<double>
{
    public double Median => Quantile(0.5);

    public double Quantile(double share)
    {
        if (Count == 0)
        {
            return double.NaN;
        }

        var sorted = this.Order().ToList();
        return sorted[(int)Math.Round(share * (sorted.Count - 1))];
    }
}
