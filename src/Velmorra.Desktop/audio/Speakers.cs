namespace Velmorra.Desktop;

/// <summary>
/// Plays the game's sounds on the sound device, if there is one. The game may play before the device is open: its sounds
/// wait in the mixer. The device lives within the window's lifetime.
/// </summary>
internal sealed class Speakers(ILog log) : IAudioOutput, IDisposable
{
    /// <summary>Effects are short and come often, so they stay decoded. Tunes are megabytes and start once a scene.</summary>
    private const int LongestKeptSamples = 5 * Sound.SampleRate;

    private readonly Mixer mixer = new();
    private readonly Dictionary<string, short[]> kept = [];
    private Task<AudioDevice?>? device;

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

    /// <summary>
    /// Looks for the sound device on another thread: a sound server can take a second to answer, and the first frame need
    /// not wait for it. SDL starts one part at a time, so this comes after the window's start.
    /// </summary>
    /// <returns>These speakers, whose disposal closes the device.</returns>
    public Speakers Open()
    {
        device = Task.Run(() => AudioDevice.TryOpen(mixer, log));
        return this;
    }

    public void Dispose() => device?.Result?.Dispose();
}
