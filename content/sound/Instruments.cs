/*
 * Turns a frequency and a held time into the samples of one note. Methods matching Instrument are
 * handed to Mix.Play, which calls them for each note of a score and overlaps the results, so a
 * tail past the held time rings into the next note. Struck and Pluck build dying notes from
 * overtones, given as ratio, level and decay time, while Tone builds the blown ones.
 */
using static Velmorra.Content.Synth;

namespace Velmorra.Content;

/// <summary>Sounds one note that is held for some seconds; it may ring on after that.</summary>
internal delegate float[] Instrument(double hz, double seconds);

/// <summary>The pitched instruments of the tunes and jingles.</summary>
internal static class Instruments
{
    private const double TremoloStroke = 0.08;
    private const double ShortestTremolo = 0.4;

    /// <summary>
    /// The cap means a note held beyond 0.6 seconds gets no longer; by 1 second the fundamental has
    /// decayed to e^-5, under 1%.
    /// </summary>
    public static float[] Marimba(double hz, double seconds) =>
        Struck(hz, Math.Min(seconds + 0.4, 1), new(1, 1, 0.2), new(4, 0.3, 0.04), new(9.2, 0.08, 0.012));

    public static float[] SteelPan(double hz, double seconds) =>
        Struck(hz, seconds + 0.35, new(1, 1, 0.35), new(2.003, 0.55, 0.25), new(3.01, 0.25, 0.12), new(4.02, 0.08, 0.07))
            .Fade(0.008, 0.2);

    public static float[] MusicBox(double hz, double seconds) =>
        Struck(hz, seconds + 1, new(1, 1, 0.5), new(2, 0.15, 0.3), new(3, 0.05, 0.15), new(6.27, 0.12, 0.04)).Fade(0.001, 0.5);

    /// <summary>
    /// Struck drops overtones from 11000 Hz up, so high notes lose the 5.4 partial: at C7, 2093 ×
    /// 5.4 is about 11302.
    /// </summary>
    public static float[] Chime(double hz, double seconds) =>
        Struck(hz, seconds + 0.4, new(1, 1, 0.14), new(2.76, 0.25, 0.06), new(5.4, 0.08, 0.025));

    public static float[] ElectricPiano(double hz, double seconds) =>
        Struck(hz, seconds + 0.1, new(1, 1, 0.9), new(2, 0.4, 0.4), new(3, 0.18, 0.2), new(4, 0.08, 0.12), new(7, 0.06, 0.04))
            .Shape(time => Wobble(time, 5, 0.12));

    public static float[] Bass(double hz, double seconds) =>
        Struck(hz, seconds + 0.04, new(1, 1, 0.45), new(2, 0.6, 0.25), new(3, 0.3, 0.14), new(4, 0.14, 0.08)).Fade(0.008, 0.03);

    public static float[] Ukulele(double hz, double seconds) => Pluck(hz, seconds + 0.12, sustain: 0.3, dullness: 1.7);

    public static float[] Guitar(double hz, double seconds) => Pluck(hz, seconds + 0.1, sustain: 0.8, dullness: 1.3);

    /// <summary>Pairs of strings tuned a hair apart; long notes are played as a tremolo.</summary>
    public static float[] Mandolin(double hz, double seconds)
    {
        // Rounding to whole strokes lets them fill the note evenly: 0.5 seconds gives 6 strokes,
        // 0.083 apart.
        var strokes = seconds < ShortestTremolo ? 1 : (int)Math.Round(seconds / TremoloStroke);
        var ring = seconds / strokes + 0.06;
        var pair = new Mix().Add(0, Pluck(hz, ring, 0.3, 1.2)).Add(0, Pluck(hz * 1.003, ring, 0.3, 1.2), 0.6).ToArray().Peak(1);
        var mix = new Mix().Add(0, pair);
        for (var stroke = 1; stroke < strokes; stroke++)
        {
            // Later strokes reuse the same pair, softer than the first and alternating in weight.
            mix.Add(stroke * seconds / strokes, pair, stroke % 2 == 0 ? 0.65 : 0.5);
        }

        return mix.ToArray();
    }

    /// <summary>
    /// Vibrato depth grows from zero and reaches its full 0.006 after 0.4 seconds, so short notes
    /// stay nearly straight.
    /// </summary>
    public static float[] Flute(double hz, double seconds) =>
        Tone(seconds + 0.03, time => hz * Wobble(time, 5.2, Math.Min(0.006, time * 0.015)), 1, 0.22, 0.09, 0.02)
            .Decay(1.6).Fade(0.03, 0.08);

    public static float[] Accordion(double hz, double seconds)
    {
        float[] Reed(double detune) => Tone(seconds + 0.02, _ => hz * detune, 1, 0.55, 0.4, 0.18, 0.12, 0.05, 0.03);
        // Each reed peaks at 1 and the gains total 1, so the sum needs no rescaling. At 440 Hz the
        // detuned reed beats 2.2 times a second.
        return new Mix().Add(0, Reed(1), 0.7).Add(0, Reed(1.005), 0.3).ToArray().Fade(0.02, 0.06);
    }

    /// <summary>A string plucked near one end, whose higher harmonics are weaker and die sooner.</summary>
    private static float[] Pluck(double hz, double seconds, double sustain, double dullness) => Struck(hz, seconds,
        Enumerable.Range(1, 9).Select(n => new Overtone(n, Math.Sin(n * 0.7) / Math.Pow(n, dullness), sustain / Math.Sqrt(n))));
}
