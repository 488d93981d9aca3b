namespace Velmorra.Desktop;

/// <summary>Plays the game's sounds on the sound device, if there is one. It lives within the window's lifetime.</summary>
internal sealed class Speakers : IAudioOutput, IDisposable
{
    /// <summary>Effects are short and come often, so they stay decoded. Tunes are megabytes and start once a scene.</summary>
    private const int LongestKeptSamples = 5 * Sound.SampleRate;

    private readonly Mixer mixer = new();
    private readonly Dictionary<string, short[]> kept = [];
    private readonly Task<AudioDevice?> device;

    // A sound server can take a second to answer, and the first frame need not wait for it.
    public Speakers(ILog log) => device = Task.Run(() => AudioDevice.TryOpen(mixer, log));

    public bool Paused
    {
        set => mixer.Paused = value;
    }

    public void Play(Channel channel, Sound sound, float volume, bool loop)
    {
        if (device is { IsCompletedSuccessfully: true, Result: null })
        {
            return;
        }

        if (!kept.TryGetValue(sound.Name, out var samples))
        {
            samples = sound.ReadSamples();
            if (samples.Length <= LongestKeptSamples)
            {
                kept.Add(sound.Name, samples);
            }
        }

        mixer.Play(channel, samples, volume, loop);
    }

    public void Stop(Channel channel) => mixer.Stop(channel);

    public void Dispose() => device.Result?.Dispose();
}
