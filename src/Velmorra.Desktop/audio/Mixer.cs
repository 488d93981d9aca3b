namespace Velmorra.Desktop;

/// <summary>Sums the sounds that are playing into one mono signal. The game's thread and the device's share it.</summary>
public sealed class Mixer
{
    /// <summary>Sounds heard at once. One more makes the oldest that does not loop fade away.</summary>
    public const int MaxVoices = 24;

    /// <summary>
    /// Samples by which the mix is heard late, so that the limiter sees a peak coming and turns down smoothly before it.
    /// About a millisecond and a half, which nobody hears as a delay.
    /// </summary>
    public const int Latency = (int)(0.0015 * Sound.SampleRate);

    private const float FadePerSample = 1f / (0.01f * Sound.SampleRate);

    /// <summary>Under -1 dBFS, where a sound card or a speaker may distort, with room for the rounding of the gain.</summary>
    private const float Ceiling = 0.85f;

    /// <summary>After a peak the volume comes back by a factor of e in 0.15 s, slow enough not to be heard pumping.</summary>
    private const float RecoveryPerSample = 1 + 1f / (0.15f * Sound.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly float[] delayed = new float[Latency];
    private readonly float[] recentGains = [.. Enumerable.Repeat(1f, Latency + 1)];
    private readonly float[] recentLowest = [.. Enumerable.Repeat(1f, Latency + 1)];
    private volatile bool paused;
    private float pauseLevel = 1;
    private float envelope = 1;
    private int nextGain;
    private int nextDelayed;

    /// <summary>Fades to silence and holds every sound where it is.</summary>
    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    public void Play(Channel channel, short[] samples, float volume, bool loop)
    {
        if (samples.Length == 0)
        {
            return;
        }

        lock (gate)
        {
            if (voices.Count(voice => !voice.Fading) >= MaxVoices)
            {
                End(voices.Where(voice => !voice.Fading).MinBy(voice => voice.Loops)!);
            }

            voices.Add(new Voice(channel, samples, volume, loop));
        }
    }

    public void Stop(Channel channel)
    {
        lock (gate)
        {
            voices.FindAll(voice => voice.Channel == channel).ForEach(End);
        }
    }

    /// <summary>Writes the next stretch of the mix, always under -1 dBFS.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            var pausing = paused;
            if (pausing && pauseLevel == 0)
            {
                return;
            }

            foreach (var voice in voices)
            {
                voice.AddTo(output);
            }

            voices.RemoveAll(static voice => voice.IsOver);
            foreach (ref var sample in output)
            {
                pauseLevel = Math.Clamp(pauseLevel + (pausing ? -FadePerSample : FadePerSample), 0, 1);
                sample = Limit(sample) * pauseLevel;
            }
        }
    }

    // A sound cut off in mid-wave clicks, so one that has been heard fades instead.
    private void End(Voice voice)
    {
        voice.Fading = true;
        if (!voice.WasHeard)
        {
            voices.Remove(voice);
        }
    }

    // A peak turns the whole mix down and it comes back slowly, which keeps the waves' shape where clipping would rasp. The
    // gain that each sample needs is held for as long as the sample waits in the delay, and the gains held are averaged, so
    // the volume falls along a ramp that reaches the sample's gain by the time it is heard, and no sample passes the ceiling.
    private float Limit(float sample)
    {
        var needed = Math.Abs(sample) > Ceiling ? Ceiling / Math.Abs(sample) : 1;
        envelope = Math.Min(Math.Min(envelope * RecoveryPerSample, 1), needed);
        recentGains[nextGain] = envelope;
        recentLowest[nextGain] = recentGains.Min();
        nextGain = (nextGain + 1) % recentGains.Length;
        var gain = recentLowest.Sum() / recentLowest.Length;

        var heard = delayed[nextDelayed];
        delayed[nextDelayed] = sample;
        nextDelayed = (nextDelayed + 1) % delayed.Length;
        return heard * gain;
    }

    private sealed class Voice(Channel channel, short[] samples, float volume, bool loops)
    {
        private readonly float gain = volume / -short.MinValue;
        private int position = loops ? FirstCrossing(samples) : 0;
        private float level = 1;

        public Channel Channel => channel;

        public bool Loops => loops;

        public bool Fading { get; set; }

        public bool WasHeard { get; private set; }

        public bool IsOver => position == samples.Length || level <= 0;

        public void AddTo(Span<float> output)
        {
            WasHeard = true;
            for (var i = 0; i < output.Length && !IsOver; i++)
            {
                output[i] += samples[position++] * gain * level;
                if (loops && position == samples.Length)
                {
                    position = 0;
                }

                if (Fading)
                {
                    level -= FadePerSample;
                }
            }
        }

        // A loop's end rings on over its beginning, so its first sample lies in mid-wave and would click out of silence.
        private static int FirstCrossing(short[] samples) =>
            Math.Max(Array.FindIndex(samples, sample => sample * samples[0] <= 0), 0);
    }
}
