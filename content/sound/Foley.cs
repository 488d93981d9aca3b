using static Velmorra.Content.Synth;

namespace Velmorra.Content;

/// <summary>The noises of things: wood, china, coins, air, hot fat and water.</summary>
internal static class Foley
{
    public static float[] Knock(double hz) =>
        Struck(hz, 0.12, new(1, 1, 0.02), new(1.58, 0.5, 0.011), new(2.7, 0.3, 0.006), new(4.3, 0.15, 0.003));

    public static float[] Thud(double hz) =>
        Tone(0.2, time => hz * (1 + Math.Exp(-time / 0.02)), 1, 0.35, 0.12).Decay(0.045).Fade(0.002, 0.05);

    public static float[] China(double hz) =>
        Struck(hz, 0.22, new(1, 1, 0.035), new(1.72, 0.7, 0.03), new(2.33, 0.5, 0.02), new(3.6, 0.25, 0.012));

    public static float[] Tin(double hz) => Struck(hz, 0.4,
        new(1, 1, 0.09), new(1.47, 0.8, 0.07), new(2.09, 0.7, 0.07), new(2.93, 0.5, 0.05), new(4.37, 0.35, 0.03));

    public static float[] Coin(double hz) => Struck(hz, 0.2, new(1, 1, 0.045), new(1.51, 0.5, 0.03), new(2.41, 0.25, 0.02));

    public static float[] Bell(double hz) =>
        Struck(hz, 0.9, new(1, 1, 0.22), new(1.004, 0.4, 0.22), new(2.4, 0.3, 0.1), new(3.9, 0.12, 0.04)).Fade(0.001, 0.3);

    /// <summary>A round blip that slides in pitch: a bubble, a drop or a button.</summary>
    public static float[] Pop(double fromHz, double toHz, double seconds) =>
        Tone(seconds, time => Glide(fromHz, toHz, time / seconds), 1, 0.12).Decay(seconds / 2).Fade(0.004, seconds / 3);

    public static float[] Whoosh(double fromHz, double toHz, double seconds) =>
        Noise(seconds, fromHz, toHz, 2).Fade(seconds * 0.4, seconds * 0.6);

    public static float[] Motor(double hz, double seconds) =>
        Tone(seconds, time => hz * (1 - 0.5 * Math.Exp(-time / 0.1)) * Wobble(time, 9, 0.02), 1, 0.8, 0.6, 0.4, 0.3, 0.2, 0.1)
            .Fade(0.08, 0.25);

    /// <summary>A hiss with fat spitting through it.</summary>
    public static float[] Sizzle(double hz, double seconds, int spits) =>
        Scatter(seconds, spits, (_, chance) => Noise(0.012, hz * (0.4 + chance), hz, 1.5).Decay(0.003).Fade(0.0003, 0.003))
            .Add(0, Noise(seconds, hz * 1.2, hz, 0.8), 0.4).ToArray().Decay(seconds).Fade(0.025, seconds / 2).Peak(1);

    /// <summary>Bubbles around a frequency that moves as the vessel fills.</summary>
    public static float[] Bubbles(double fromHz, double toHz, double seconds, int count) =>
        Scatter(seconds, count, (progress, chance) =>
        {
            var hz = Glide(fromHz, toHz, progress) * (0.75 + chance / 2);
            return Pop(hz, hz * 1.6, 0.05);
        }).ToArray().Fade(0.03, seconds / 4).Peak(1);

    public static float[] Coins(double fromHz, double toHz, double seconds, int count) =>
        Scatter(seconds, count, (progress, chance) => Coin(Glide(fromHz, toHz, progress) * (0.88 + chance / 4)))
            .ToArray().Peak(1);

    /// <summary>A wheel's pegs passing the pointer, the gap between clicks growing from the first to the last.</summary>
    public static float[] Ratchet(double firstGap, double lastGap, double seconds)
    {
        var mix = new Mix();
        for (var (at, peg) = (0.0, 0); at < seconds; at += Glide(firstGap, lastGap, Math.Pow(at / seconds, 2)), peg++)
        {
            mix.Add(at, Knock(peg % 2 == 0 ? 1050 : 930));
        }

        return mix.ToArray();
    }

    /// <summary>Spreads small sounds unevenly over a time. Each is made from its progress and a chance, both 0 to 1.</summary>
    public static Mix Scatter(double seconds, int count, Func<double, double, float[]> grain)
    {
        var random = new Random(count);
        var mix = new Mix();
        for (var i = 0; i < count; i++)
        {
            var progress = i == 0 ? 0 : (i + random.NextDouble() * 0.9) / count;
            mix.Add(progress * seconds, grain(progress, random.NextDouble()), 0.4 + 0.6 * random.NextDouble());
        }

        return mix;
    }
}
