namespace Velmorra.Playtest;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class SettableClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Where the player is, which may change while the game runs.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now;
}

public sealed class MemorySettings : Dictionary<string, string>, ISettings
{
    public string Get(string name) => this.GetValueOrDefault(name, "");
}

public sealed class RecordedLog : ILog
{
    private readonly Lock gate = new();

    public List<string> Lines { get; } = [];

    public List<Exception> Faults { get; } = [];

    public void Info(string message)
    {
        lock (gate)
        {
            Lines.Add(message);
        }
    }

    public void Error(string message) => Info(message);

    public void Fault(Exception exception)
    {
        lock (gate)
        {
            Faults.Add(exception);
        }
    }
}

public sealed class RecordedAudio : IAudioOutput
{
    /// <summary>The name of the tune that is playing, if one is.</summary>
    public string? Music { get; private set; }

    public List<string> Effects { get; } = [];

    public void Play(Channel channel, Sound sound, float volume, bool loop)
    {
        if (channel == Channel.Music)
        {
            Music = sound.Name;
        }
        else
        {
            Effects.Add(sound.Name);
        }
    }

    public void Stop(Channel channel) => Music = channel == Channel.Music ? null : Music;
}

public sealed class RecordedNotifications : INotificationScheduler
{
    /// <summary>What has been scheduled and not cancelled. None of it ever fires.</summary>
    public List<(Notice Notice, TimeSpan Delay)> Pending { get; } = [];

    public void Schedule(Notice notice, TimeSpan delay) => Pending.Add((notice, delay));

    public void CancelAll() => Pending.Clear();
}

public sealed class RecordedShell : IShell
{
    public List<Uri> OpenedLinks { get; } = [];

    public bool IsKeptAwake { get; private set; }

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void KeepAwake() => IsKeptAwake = true;
}
