/*
 * Plays sounds into a Mixer and examines the samples that come out, without an audio device.
 * Listen pulls the next samples through Fill and so moves the mixer's time forward, which makes
 * the order and length of the Listen calls part of each test. Music and effects are separate
 * channels: the tests check their sum, the limit on loudness, the fades at start, stop and pause,
 * and the cap on voices. Samples go in as 16-bit numbers and come out as floats, where 32768
 * stands for 1.
 */
using System.Runtime.InteropServices;
using Velmorra.Content;
using Velmorra.Desktop;

namespace Velmorra.Tests;

public class MixerTests
{
    /// <summary>
    /// A twentieth of a second in samples, the time within which the fades in these tests must be
    /// over.
    /// </summary>
    private const int Moment = Sound.SampleRate / 20;

    /// <summary>-1 dBFS, which no sample of the mix may reach.</summary>
    private const float Ceiling = 0.891f;

    // What a serve sets off at once: the throw, the plate reaching the customer, the till, the combo and the customer's joy.
    private static readonly string[] Serve =
        ["itemThrow", "orderServe", "itemRecieve", "coinsAdd-1", "comboActive", "sparckles-1", "placePlate", "maleHappy-1"];

    /// <summary>
    /// Picks the tune with the highest single peak, as that one leaves the least room below the
    /// ceiling. Rendering the tunes is slow work, so it is done once and shared.
    /// </summary>
    private static readonly Lazy<short[]> LoudestTune = new(() => Baked(SoundBank.Clips.Keys
        .Where(name => name.StartsWith("music/", StringComparison.Ordinal)).AsParallel()
        .Select(name => SoundBank.Clips[name]()).MaxBy(samples => samples.Max(Math.Abs))!));

    private readonly Mixer mixer = new();

    [Fact]
    public void An_effect_sounds_once_over_a_tune_that_loops_without_a_gap()
    {
        mixer.Play(Channel.Music, [1024, 2048, 3072], volume: 1, loop: true);
        mixer.Play(Channel.Effects, [8192, 8192], volume: 0.5f, loop: false);
        // An empty clip that loops has no sample to go back to; it must add nothing and must not
        // hang the mixer.
        mixer.Play(Channel.Effects, [], volume: 1, loop: true);

        // The output lags by Latency samples, so exactly that much silence comes first.
        Assert.All(Listen(Mixer.Latency), sample => Assert.Equal(0, sample));
        float[] heard = [.. Listen(4), .. Listen(3)];

        // In units of 1/32 the tune is 1, 2, 3 and the effect at half volume is 4, 4. The sum is
        // 5, 6, then 3 alone, and the tune starts over. The split into 4 and 3 samples shows that
        // positions carry over between calls.
        Assert.Equal([5, 6, 3, 1, 2, 3, 1], heard.Select(sample => sample * 32));
    }

    [Fact]
    public void A_tune_that_begins_in_mid_wave_comes_in_without_a_click()
    {
        // A cosine starts at its crest, so without a fade the first sample would jump from
        // silence. Ten whole cycles fit the clip, which keeps the loop seam smooth.
        short[] wave = [.. Enumerable.Range(0, Moment).Select(i => (short)(4000 * Math.Cos(i * Math.Tau * 10 / Moment)))];
        mixer.Play(Channel.Music, wave, volume: 1, loop: true);

        // The leading 0 stands for the silence before, so that the very first step is tested too.
        AssertNoClick([0, .. Listen(2 * Moment)]);
    }

    [Fact]
    public void Stopping_a_channel_fades_it_and_leaves_the_other()
    {
        mixer.Play(Channel.Music, Steady(0.5f), volume: 1, loop: true);
        mixer.Play(Channel.Effects, Steady(0.25f), volume: 1, loop: false);
        Listen(Mixer.Latency);
        var before = Listen(Moment);

        mixer.Stop(Channel.Music);
        var after = Listen(Moment);

        AssertNoClick([.. before, .. after]);
        // Just the effect's 0.25 is left, unchanged, once the tune has faded out.
        Assert.Equal(0.25f, after[^1]);
    }

    [Fact]
    public void A_pile_of_loud_sounds_stays_under_minus_one_dBFS_keeps_its_shape_and_the_volume_comes_back()
    {
        // One wave peaks at about 0.92, and ten at once add up to about 9, far over the ceiling.
        short[] wave = [.. Enumerable.Range(0, Moment).Select(i => (short)(30_000 * Math.Sin(i * 0.05)))];
        mixer.Play(Channel.Music, Steady(0.125f), volume: 1, loop: true);
        for (var i = 0; i < 10; i++)
        {
            mixer.Play(Channel.Effects, wave, volume: 1, loop: false);
        }

        var loud = Listen(Moment);

        Assert.InRange(loud.Max(Math.Abs), 0.8f, Ceiling);
        // If the peaks were simply cut off, most samples would sit at the ceiling. Few above 0.8
        // means that the wave was turned down as a whole.
        Assert.InRange(loud.Count(sample => Math.Abs(sample) > 0.8f), 1, Moment / 4);
        // After another second the tune must be back at its own level, not held down by the sounds
        // that have ended.
        Assert.Equal(0.125f, Listen(Sound.SampleRate)[^1], tolerance: 0.001f);
    }

    [Fact]
    public void Quick_serving_and_the_wheel_over_the_loudest_tune_never_reach_minus_one_dBFS()
    {
        mixer.Play(Channel.Music, LoudestTune.Value, volume: 1, loop: true);
        var heard = new List<float>();
        // The taps follow so quickly that the effects of one serve can still sound when the next
        // begins.
        foreach (var tapSeconds in (double[])[0.2, 0.3, 0.25, 0.2, 0.3, 0.2, 0.25, 0.3, 0.2, 0.2])
        {
            foreach (var name in Serve)
            {
                mixer.Play(Channel.Effects, Effect(name), volume: name == "comboActive" ? 0.3f : 1, loop: false);
            }

            heard.AddRange(Listen((int)(tapSeconds * Sound.SampleRate)));
        }

        mixer.Play(Channel.Effects, Effect("spinStoped"), volume: 1, loop: false);
        mixer.Play(Channel.Effects, Effect("levelComplete-1"), volume: 1, loop: false);
        mixer.Play(Channel.Effects, Effect("coinsCount"), volume: 0.5f, loop: false);
        heard.AddRange(Listen(2 * Sound.SampleRate));

        // The lower bound makes sure that the mix stays loud and does not keep under the ceiling
        // by being turned down too far.
        Assert.InRange(heard.Max(Math.Abs), 0.5f, Ceiling);
    }

    [Fact]
    public void The_loudest_effect_over_the_loudest_tune_is_heard_at_its_own_level()
    {
        var effect = Effect("levelComplete-1");
        // A second mixer plays the same tune alone. Subtracting its output leaves what the effect
        // added, and that equals the effect's own peak only if neither sound was turned down.
        var tuneAlone = new Mixer();
        tuneAlone.Play(Channel.Music, LoudestTune.Value, volume: 1, loop: true);
        mixer.Play(Channel.Music, LoudestTune.Value, volume: 1, loop: true);
        mixer.Play(Channel.Effects, effect, volume: 1, loop: false);

        var withEffect = Listen(effect.Length + Moment);
        var withoutEffect = new float[withEffect.Length];
        tuneAlone.Fill(withoutEffect);

        var added = withEffect.Zip(withoutEffect, (with, without) => with - without).ToArray();
        Assert.Equal(effect.Max(sample => Math.Abs(sample / 32768f)), added.Max(Math.Abs), tolerance: 0.0005f);
    }

    [Fact]
    public void A_flood_of_effects_is_bounded_and_never_pushes_out_the_tune()
    {
        const float Effect = 1f / 128;
        mixer.Play(Channel.Music, Steady(0.5f), volume: 1, loop: true);
        for (var i = 0; i < 200; i++)
        {
            mixer.Play(Channel.Effects, Steady(Effect), volume: 1, loop: false);
            Listen(50);
        }

        // The tune keeps one voice and effects fill the others, so the level is 0.5 plus 1/128 for
        // each voice but one.
        Assert.Equal(0.5f + (Mixer.MaxVoices - 1) * Effect, Listen(Moment)[^1], tolerance: 0.001f);
    }

    [Fact]
    public void A_pause_is_silent_and_sounds_go_on_from_where_they_were()
    {
        mixer.Play(Channel.Effects, Steady(0.5f), volume: 1, loop: false);
        Listen(Mixer.Latency);
        var before = Listen(Moment);

        mixer.Paused = true;
        var fading = Listen(Moment);
        // The pause lasts two seconds, and the effect just one. Had it gone on running unheard,
        // nothing would be left to play afterwards.
        Assert.All(Listen(2 * Sound.SampleRate), sample => Assert.Equal(0, sample));
        mixer.Paused = false;
        var after = Listen(Moment);

        AssertNoClick([.. before, .. fading, .. after]);
        Assert.Equal(0.5f, after[^1]);
    }

    private static short[] Effect(string name) => Baked(SoundBank.Clips[$"effects/{name}"]());

    // As the game reads them: 16-bit samples after the wave file's header.
    private static short[] Baked(float[] samples) => MemoryMarshal.Cast<byte, short>(Wave.Encode(samples).AsSpan(44)).ToArray();

    /// <summary>
    /// One second of a constant level, so that any change in the output comes from the mixer. The
    /// level has to stay below 1, since 32768 does not fit in a short.
    /// </summary>
    private static short[] Steady(float level) => [.. Enumerable.Repeat((short)(level * 32768), Sound.SampleRate)];

    /// <summary>
    /// A click shows as a jump between neighbouring samples; a step of up to 0.01 passes as smooth.
    /// </summary>
    private static void AssertNoClick(float[] signal) =>
        Assert.InRange(signal.Zip(signal.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);

    private float[] Listen(int samples)
    {
        var heard = new float[samples];
        mixer.Fill(heard);
        return heard;
    }
}
