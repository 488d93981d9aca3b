namespace Velmorra.Engine;

/// <summary>One of the host's sound channels. While it is switched off it plays nothing.</summary>
public sealed class AudioSource : Component
{
    public Channel Channel;
    public Sound? Clip;
    public bool Loop;

    public void SwitchOn() => Enabled = true;

    public void SwitchOff()
    {
        Enabled = false;
        Stage.Host.Audio.Stop(Channel);
    }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what was sounding.</summary>
    public void Play()
    {
        Stage.Host.Audio.Stop(Channel);
        if (Enabled && Clip is not null)
        {
            Stage.Host.Audio.Play(Channel, Clip, volume: 1, Loop);
        }
    }

    public void PlayOneShot(Sound sound, float volume)
    {
        if (Enabled)
        {
            Stage.Host.Audio.Play(Channel, sound, volume, loop: false);
        }
    }
}
