/*
 * Measures the rendered samples of the clips in SoundBank: level, fades, loop seam and
 * repeatability, plus the bytes that Wave.Encode writes. Clips picks names by folder, Rendered
 * holds their samples, and Peak and Loudness (root mean square) reduce them to one number.
 */
using Velmorra.Content;

namespace Velmorra.Tests;

public class SoundTests
{
    /// <summary>
    /// Rendered once, in parallel, on first use, and then shared by the tests; they must not change
    /// the arrays.
    /// </summary>
    private static readonly Lazy<Dictionary<string, float[]>> Rendered =
        new(() => SoundBank.Clips.AsParallel().ToDictionary(clip => clip.Key, clip => clip.Value()));

    [Fact]
    public void EffectsAreAudibleLeaveHeadroomAndFadeAtBothEnds() => Assert.All(Clips("effects/"), name =>
    {
        var samples = Rendered.Value[name];

        // From -10 dBFS for a click to -4.5 dBFS for a fanfare: over the music, with room for a few at once.
        Assert.InRange(Peak(samples), 0.31, 0.6);
        Assert.InRange(Loudness(samples), 0.01, 0.2);
        // The first 2 and last 40 samples must be almost zero, or the effect would click as it
        // starts or stops.
        Assert.InRange(Peak([.. samples[..2], .. samples[^40..]]), 0, 0.002);
    });

    [Fact]
    public void TunesAreLongCarryOnSmallSpeakersAndNeverFallSilent() => Assert.All(Clips("music/"), name =>
    {
        var samples = Rendered.Value[name];
        Assert.True(samples.Length >= 30 * Wave.SampleRate);

        // About -25 dBFS on average, with no stroke above -14 dBFS.
        Assert.InRange(Loudness(samples), 0.05, 0.063);
        Assert.InRange(Peak(samples), 0.1, 0.2001);
        // The last chunk can be shorter than a second, so it is left out.
        Assert.All(samples.Chunk(Wave.SampleRate).SkipLast(1), second => Assert.InRange(Loudness(second), 0.015, 0.16));
    });

    [Fact]
    public void EveryEffectRisesOverEveryTuneAndTheLoudestTogetherDoNotClip()
    {
        var musicPeak = Clips("music/").Max(name => Peak(Rendered.Value[name]));
        var effectPeaks = Clips("effects/").ToDictionary(name => name, name => Peak(Rendered.Value[name]));

        Assert.All(effectPeaks, effect => Assert.True(effect.Value > musicPeak, $"{effect.Key} is under the music's strokes"));
        Assert.InRange(musicPeak + effectPeaks.Values.Max(), 0, 0.9);
    }

    [Fact]
    public void TunesLoopWithoutAClick() => Assert.All(Clips("music/"), name =>
    {
        var samples = Rendered.Value[name];
        var ending = samples[^200..];
        var steepest = ending.Zip(ending[1..], (before, after) => Math.Abs(after - before)).Max();
        // The jump from the last sample back to the first may be at most 1.5 times the steepest
        // step within the last 200 samples.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest * 1.5);
    });

    /// <summary>
    /// A fresh render is compared sample by sample with the stored one, so any noise in it has to
    /// be repeatable.
    /// </summary>
    [Fact]
    public void NoisyClipsRenderTheSameEveryTime() =>
        Assert.Equal(Rendered.Value["effects/grilling"], SoundBank.Clips["effects/grilling"]());

    /// <summary>
    /// The samples are little-endian 16-bit: 0.25 becomes 0020 (8192), 2 is held at FF7F (32767)
    /// and -2 at 0180 (-32767).
    /// </summary>
    [Fact]
    public void WaveFilesHaveThePlainHeaderAndClampInsteadOfWrapping() => Assert.Equal(
        "524946462A00000057415645" + "666D7420100000000100010044AC00008858010002001000" + "6461746106000000" + "0020FF7F0180",
        Convert.ToHexString(Wave.Encode([0.25f, 2, -2])));

    private static string[] Clips(string folder)
    {
        string[] names = [.. SoundBank.Clips.Keys.Where(name => name.StartsWith(folder, StringComparison.Ordinal))];
        // Assert.All passes on an empty list, so a folder without clips has to fail here.
        Assert.NotEmpty(names);
        return names;
    }

    private static double Peak(float[] samples) => samples.Max(Math.Abs);

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
