namespace Velmorra.Desktop;

/// <summary>Takes each notice that falls due to the desktop, or to the game's window when the desktop will not have it.</summary>
/// <param name="offerToDesktop">Must not block. Its result is whether the desktop took the notice.</param>
public sealed class NoticeCourier(
    NoticeScheduler scheduler, Func<Notice, Task<bool>> offerToDesktop, Action<string, string> showToast, Action flashTaskbar)
{
    private readonly Queue<(Notice Notice, Task<bool> Taken)> offers = new();

    // Sets, because a machine that wakes from sleep, or a window that comes back, would otherwise say one thing many times.
    private readonly HashSet<(string Title, string Message)> justDue = [];
    private readonly HashSet<(string Title, string Message)> toasts = [];

    /// <summary>Called every frame, and now and then while the window is out of sight, when toasts wait for its return.</summary>
    public void Deliver(bool windowInSight)
    {
        while (scheduler.TakeDue() is { } notice)
        {
            if (justDue.Add((notice.Title, notice.Message)))
            {
                offers.Enqueue((notice, offerToDesktop(notice)));
            }
        }

        justDue.Clear();
        while (offers.TryPeek(out var offer) && offer.Taken.IsCompleted)
        {
            offers.Dequeue();
            if (!offer.Taken.Result)
            {
                toasts.Add((offer.Notice.Title, offer.Notice.Message));
                flashTaskbar();
            }
        }

        if (windowInSight)
        {
            foreach (var (title, message) in toasts)
            {
                showToast(title, message);
            }

            toasts.Clear();
        }
    }
}
