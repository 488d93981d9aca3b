namespace Velmorra.Engine;

public enum Channel
{
    Music,
    Effects,
}

public interface IAudioOutput
{
    /// <summary>Plays <paramref name="sound"/> over whatever is sounding.</summary>
    void Play(Channel channel, Sound sound, float volume, bool loop);

    void Stop(Channel channel);
}
