namespace Velmorra.Desktop;

public readonly record struct PendingNotice(Notice Notice, DateTimeOffset Due);

/// <summary>Keeps notices until their time by the wall clock. Those that fell due while the game was closed are dropped.</summary>
public sealed class NoticeScheduler : INotificationScheduler, IDisposable
{
    private readonly NoticeFile file;
    private readonly TimeProvider clock;

    // Soonest first, so that a frame has only one to look at.
    private readonly List<PendingNotice> pending;

    public NoticeScheduler(string dataFolder, TimeProvider clock, ILog log)
    {
        this.clock = clock;
        file = new NoticeFile(dataFolder, log);
        pending = file.Read();
        var now = clock.GetUtcNow();
        pending.RemoveAll(entry => entry.Due <= now);
        pending.Sort(SoonestFirst);
    }

    public void Schedule(Notice notice, TimeSpan delay)
    {
        pending.RemoveAll(entry => entry.Notice.Id == notice.Id);
        pending.Add(new PendingNotice(notice, clock.GetUtcNow() + delay));
        pending.Sort(SoonestFirst);
        file.Write([.. pending]);
    }

    public void CancelAll()
    {
        pending.Clear();
        file.Write([]);
    }

    /// <summary>Hands over the oldest notice whose time has come, if there is one.</summary>
    public Notice? TakeDue()
    {
        if (pending is not [var first, ..] || first.Due > clock.GetUtcNow())
        {
            return null;
        }

        pending.RemoveAt(0);
        file.Write([.. pending]);
        return first.Notice;
    }

    public void Dispose() => file.Dispose();

    private static int SoonestFirst(PendingNotice one, PendingNotice other) => one.Due.CompareTo(other.Due);
}
