namespace Velmorra.Content;

/// <summary>One overtone: its multiple of the note's frequency, its level, and the seconds it takes to fall to 1/e.</summary>
internal readonly record struct Overtone(double Ratio, double Level, double Decay);

/// <summary>The sources that every sound is built from, and the shaping they share. Each source peaks at 1.</summary>
internal static class Synth
{
    private const double HighestOvertone = 11000;
    private const double NoiseCeiling = 8000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Wave.SampleRate);

    /// <summary>Something struck or plucked: overtones that each die away at their own pace.</summary>
    public static float[] Struck(double hz, double seconds, params IEnumerable<Overtone> overtones)
    {
        var samples = new float[Samples(seconds)];
        foreach (var (ratio, level, decay) in overtones.Where(overtone => overtone.Ratio * hz < HighestOvertone))
        {
            // A shrinking, turning phasor is far cheaper than a sine and an exponential for each sample.
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-1 / (decay * Wave.SampleRate)), Math.Tau * hz * ratio / Wave.SampleRate);
            Complex phasor = level;
            for (var i = 0; i < samples.Length && Math.Abs(phasor.Real) + Math.Abs(phasor.Imaginary) > 1e-5; i++)
            {
                samples[i] += (float)phasor.Imaginary;
                phasor *= turn;
            }
        }

        return samples.Fade(0.002, Math.Min(0.1, seconds / 3)).Peak(1);
    }

    /// <summary>A held tone with the given harmonic levels, whose frequency is a function of the time in seconds.</summary>
    public static float[] Tone(double seconds, Func<double, double> hz, params double[] harmonics)
    {
        var phase = 0.0;
        return Generate(seconds, time =>
        {
            phase += Math.Tau * hz(time) / Wave.SampleRate;
            var (twiceCosine, sine, previous, sum) = (2 * Math.Cos(phase), Math.Sin(phase), 0.0, 0.0);
            foreach (var level in harmonics)
            {
                sum += level * sine;
                (sine, previous) = (twiceCosine * sine - previous, sine);
            }

            return sum;
        });
    }

    /// <summary>A band of noise whose centre slides between two frequencies. The same arguments give the same noise.</summary>
    public static float[] Noise(double seconds, double fromHz, double toHz, double q)
    {
        var random = new Random((int)(fromHz + toHz));
        var (band, ceiling) = (new Filter(), new Filter());
        return Generate(seconds, time => ceiling.LowPass(
            band.BandPass(random.NextDouble() * 2 - 1, Glide(fromHz, toHz, time / seconds), q), NoiseCeiling));
    }

    public static float[] Generate(double seconds, Func<double, double> valueAt)
    {
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)valueAt((double)i / Wave.SampleRate);
        }

        return samples.Peak(1);
    }

    /// <summary>The frequency part of the way between two others, in even steps of pitch.</summary>
    public static double Glide(double fromHz, double toHz, double progress) => fromHz * Math.Pow(toHz / fromHz, progress);

    /// <summary>A factor that swings around 1, for vibrato and tremolo.</summary>
    public static double Wobble(double time, double hz, double depth) => 1 + depth * Math.Sin(Math.Tau * hz * time);

    /// <summary>Multiplies the samples, in place, by a function of the time in seconds.</summary>
    public static float[] Shape(this float[] samples, Func<double, double> gainAt)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)gainAt((double)i / Wave.SampleRate);
        }

        return samples;
    }

    public static float[] Decay(this float[] samples, double seconds) => samples.Shape(time => Math.Exp(-time / seconds));

    public static float[] Fade(this float[] samples, double attack, double release)
    {
        var end = (samples.Length - 1.0) / Wave.SampleRate;
        return samples.Shape(time => Ease(time / attack) * Ease((end - time) / release));
    }

    /// <summary>Scales the samples so that the largest is <paramref name="level"/>.</summary>
    public static float[] Peak(this float[] samples, double level)
    {
        var gain = level / samples.Max(Math.Abs);
        return samples.Shape(_ => gain);
    }

    /// <summary>Scales the samples so that their root mean square is <paramref name="level"/>.</summary>
    public static float[] Loudness(this float[] samples, double level)
    {
        var gain = level / Math.Sqrt(samples.Average(sample => sample * sample));
        return samples.Shape(_ => gain);
    }

    /// <summary>
    /// Holds a loop's peaks at <paramref name="ceiling"/> by turning it down just before each and bringing it back slowly,
    /// which keeps the waves' shape where clipping would rasp. The gain is worked out around the loop, so it matches at the join.
    /// </summary>
    public static float[] LimitLoop(this float[] samples, double ceiling, double attackSeconds, double releaseSeconds)
    {
        var gains = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            gains[i] = Math.Min(1, ceiling / Math.Abs(samples[i]));
        }

        // Forwards the gain recovers after a peak; backwards it falls ahead of the next. Two laps settle the join.
        Recover(gains, Enumerable.Range(0, samples.Length), releaseSeconds);
        Recover(gains, Enumerable.Range(0, samples.Length).Reverse(), attackSeconds);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)gains[i];
        }

        return samples;
    }

    private static void Recover(double[] gains, IEnumerable<int> order, double seconds)
    {
        var rate = 1 / (seconds * Wave.SampleRate);
        var gain = 1.0;
        foreach (var i in order.Concat(order))
        {
            gain = gains[i] = Math.Min(gains[i], gain + (1 - gain) * rate);
        }
    }

    private static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
