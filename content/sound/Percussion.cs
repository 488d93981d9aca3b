/*
 * Renders one drum hit per call from Synth's tones, noise and struck overtones, with fixed lengths
 * and no arguments; noise is seeded from its frequencies, so repeated hits are identical.
 */
using static Velmorra.Content.Synth;

namespace Velmorra.Content;

/// <summary>The light drums under the tunes.</summary>
internal static class Percussion
{
    public static float[] Kick() => Tone(0.2, time => 52 + 70 * Math.Exp(-time / 0.025), 1).Decay(0.06).Fade(0.003, 0.05);

    public static float[] Brush() => Noise(0.2, 3000, 2200, 0.7).Decay(0.055).Fade(0.006, 0.05);

    public static float[] Shaker() => Noise(0.09, 6000, 6500, 1.6).Decay(0.03).Fade(0.014, 0.03);

    public static float[] Chuff() => Noise(0.16, 1500, 900, 1).Decay(0.06).Fade(0.02, 0.05);

    public static float[] Conga() => Struck(220, 0.25, new(1, 1, 0.06), new(1.6, 0.4, 0.03), new(2.3, 0.25, 0.012));

    public static float[] Woodblock() => Foley.Knock(950);

    /// <summary>
    /// The wobble swings the gain between 0.5 and 1.5, 45 times a second.
    /// </summary>
    public static float[] Tambourine() =>
        Noise(0.18, 6800, 6400, 5).Shape(time => Wobble(time, 45, 0.5)).Decay(0.05).Fade(0.002, 0.05);
}
