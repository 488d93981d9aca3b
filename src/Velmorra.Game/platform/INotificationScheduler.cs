using SkiaSharp;

namespace Velmorra.Game;

/// <summary>The device's local notifications.</summary>
public interface INotificationScheduler
{
    /// <summary>Takes the place of a pending notice with the same id.</summary>
    void Schedule(Notice notice, TimeSpan delay);

    void CancelAll();
}

public enum NoticeIcon
{
    Heart,
    Bell,
    Message,
}

/// <summary>A message to the player, and how it should call for attention. A device uses the means that it has.</summary>
public sealed record Notice(int Id, string Title, string Message)
{
    public string Ticker { get; init; } = "";

    public bool Sound { get; init; }

    public bool Vibration { get; init; }

    public bool Light { get; init; }

    public NoticeIcon SmallIcon { get; init; }

    public SKColor SmallIconColor { get; init; }

    /// <summary>The name of one of the app's resources.</summary>
    public string LargeIcon { get; init; } = "";
}
