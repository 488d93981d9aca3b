/*
 * Synthesizes short wordless phrases from a few numbers per syllable. Each entry of the mood lists
 * is a function that renders its phrase anew through Say, which lays the syllables end to end in a
 * Mix. Sound makes one syllable: a buzz that follows the pitch curve of SemitonesAt is filtered at
 * resonances gliding from one vowel to the other.
 */
using static Velmorra.Content.Synth;

namespace Velmorra.Content;

/// <summary>A customer's wordless voice: a buzz at the speaker's pitch, shaped by the resonances of a moving mouth.</summary>
internal sealed class Voice(double hz, double mouthScale)
{
    public static readonly Voice Male = new(135, 1);
    public static readonly Voice Female = new(255, 1.17);

    /// <summary>
    /// Divided by the speaker's own pitch, this gives the number of harmonics: 26 for 135 Hz and 14
    /// for 255 Hz. The count stays fixed while the pitch slides, so a raised syllable reaches
    /// higher.
    /// </summary>
    private const double HighestHarmonic = 3600;
    private const double SyllableGap = 0.035;

    /// <summary>
    /// Almost closed, so a hum is heard mainly through the chest part of Sound.
    /// </summary>
    private static readonly Vowel Mm = new(250, 1000, 0.08);
    private static readonly Vowel Oo = new(330, 800, 0.4);
    private static readonly Vowel Oh = new(500, 880, 0.7);
    private static readonly Vowel Ah = new(740, 1200, 1);
    private static readonly Vowel Uh = new(580, 1150, 0.7);
    private static readonly Vowel Eh = new(560, 1800, 0.9);
    private static readonly Vowel Ee = new(300, 2200, 0.6);

    /// <summary>"Hmm?", "mm-hm" and "uh-um".</summary>
    public Func<Mix>[] Waiting =>
    [
        () => Say(new Syllable(0.42, Mm, Mm, 0, -1, 5)),
        () => Say(new(0.16, Mm, Mm, 0, 0, -1), new(0.26, Mm, Mm, 2, 4, 4)),
        () => Say(new(0.13, Uh, Uh, 2, 2, 1), new(0.32, Uh, Mm, 0, -1, 1)),
    ];

    /// <summary>"Yay!", "woo-hoo!" and "yum-yum".</summary>
    public Func<Mix>[] Happy =>
    [
        () => Say(new Syllable(0.42, Eh, Ee, 3, 10, 7)),
        () => Say(new(0.16, Oo, Oh, 3, 8, 9), new(0.32, Oo, Oo, 12, 12, 6)),
        () => Say(new(0.2, Ah, Mm, 4, 7, 6), new(0.28, Ah, Mm, 7, 9, 3)),
    ];

    /// <summary>A growl, "uh-uh" and "aww".</summary>
    public Func<Mix>[] Angry =>
    [
        () => Say(new Syllable(0.48, Uh, Mm, -1, -2, -7, Rasp: 0.7)),
        () => Say(new(0.14, Uh, Uh, 1, 1, 0, Rasp: 0.3), new(0.26, Uh, Oh, -3, -4, -7, Rasp: 0.5)),
        () => Say(new Syllable(0.5, Ah, Oo, 2, 0, -6, Rasp: 0.35)),
    ];

    private Mix Say(params Syllable[] syllables)
    {
        var mix = new Mix();
        var at = 0.0;
        foreach (var syllable in syllables)
        {
            mix.Add(at, Sound(syllable));
            // In "mm-hm" the second syllable starts at 0.16 + 0.035 = 0.195 s.
            at += syllable.Seconds + SyllableGap;
        }

        return mix;
    }

    private float[] Sound(Syllable syllable)
    {
        var (seconds, from, to) = (syllable.Seconds, syllable.From, syllable.To);
        // The buzz lasts exactly as long as the syllable, so the loop below can look it up by
        // time. Harmonic n has strength 1 / n.
        var buzz = Tone(seconds, time => hz * Math.Pow(2, syllable.SemitonesAt(time) / Pitch.Octave) * Wobble(time, 6.5, 0.012),
            [.. Enumerable.Range(1, (int)(HighestHarmonic / hz)).Select(n => 1.0 / n)]);
        // A filter carries its state from sample to sample, so each resonance has its own, new for
        // each syllable.
        var (chest, jaw, tongue) = (new Filter(), new Filter(), new Filter());
        return Generate(seconds, time =>
        {
            var (source, progress) = (buzz[Samples(time)], time / seconds);
            // The second resonance is subtracted because two band-passes are in opposite phase
            // between their centres, where a sum would leave a hole.
            var mouth = jaw.BandPass(source, Glide(from.First, to.First, progress) * mouthScale, 5)
                - 0.8 * tongue.BandPass(source, Glide(from.Second, to.Second, progress) * mouthScale, 8);
            // The chest is not scaled by openness, so closed lips still let a hum through.
            return (0.2 * chest.LowPass(source, hz * 2) + mouth * double.Lerp(from.Openness, to.Openness, progress))
                * Wobble(time, 31, syllable.Rasp);
        }).Fade(0.03, seconds * 0.35);
    }

    /// <summary>The two lowest resonances of the mouth, in hertz, and how much of them the lips let out.</summary>
    private sealed record Vowel(double First, double Second, double Openness);

    /// <summary>A slide between two vowels, through three pitches given in semitones from the speaker's own.</summary>
    private sealed record Syllable(double Seconds, Vowel From, Vowel To, int Start, int Middle, int End, double Rasp = 0)
    {
        public double SemitonesAt(double time)
        {
            var p = time / Seconds;
            // A parabola through Start at p = 0, Middle at 0.5 and End at 1. It can overshoot
            // them: 12, 12, 6 gives 12.75 at p = 0.25.
            return Start * (1 - p) * (1 - 2 * p) + Middle * 4 * p * (1 - p) + End * p * (2 * p - 1);
        }
    }
}
