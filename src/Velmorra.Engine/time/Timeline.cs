namespace Velmorra.Engine;

/// <summary>Something that waits on a <see cref="Timeline"/>.</summary>
public abstract class Timed
{
    /// <summary>Names the one queue entry that is still meant; 0 while nothing is awaited.</summary>
    internal long Ticket { get; set; }

    internal abstract void OnDue();
}

/// <summary>
/// Game time. Waits and tweens end at their exact moment within a frame and in the order of those moments, so whatever
/// they start begins at that moment too: chains do not drift, and the frame rate never changes what happens first.
/// </summary>
public sealed class Timeline
{
    private const double TicksPerSecond = 1e6;

    private readonly PriorityQueue<Timed, (long Due, long Ticket)> queue = new();
    private readonly Queue<(Timed Waiter, long Ticket, long Frame)> nextFrame = new();
    private readonly List<Tween> tweens = [];
    private long lastTicket;
    private long frame;

    public double Seconds => Now / TicksPerSecond;

    internal long Now { get; private set; }

    internal float Scale { get; set; } = 1;

    /// <summary>Ends every tween where it is, without its callbacks.</summary>
    public void KillAllTweens() => tweens.ForEach(static tween => tween.Kill());

    public void SetCapacity(int tweenCount, int sequenceCount)
    {
        tweens.EnsureCapacity(tweenCount);
        queue.EnsureCapacity(tweenCount + sequenceCount);
    }

    internal static long Ticks(double seconds) => (long)Math.Round(seconds * TicksPerSecond);

    internal void Schedule(Timed waiter, long ticks) => queue.Enqueue(waiter, (Now + ticks, waiter.Ticket = ++lastTicket));

    internal void ScheduleNextFrame(Timed waiter) => nextFrame.Enqueue((waiter, waiter.Ticket = ++lastTicket, frame));

    internal void Follow(Tween tween) => tweens.Add(tween);

    /// <summary>Returns the game time that passed, which is less than asked for if a callback stopped time.</summary>
    internal float Advance(double seconds)
    {
        frame++;
        var start = Now;
        var end = Now + Ticks(seconds * Scale);
        while (Scale > 0 && queue.TryPeek(out var waiter, out var entry) && entry.Due <= end)
        {
            queue.Dequeue();
            Now = entry.Due;
            Wake(waiter, entry.Ticket);
        }

        if (Scale > 0)
        {
            Now = end;
        }

        while (Scale > 0 && nextFrame.TryPeek(out var next) && next.Frame < frame)
        {
            nextFrame.Dequeue();
            Wake(next.Waiter, next.Ticket);
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
        foreach (var tween in tweens)
        {
            tween.Apply(Now);
        }

        return (float)((Now - start) / TicksPerSecond);
    }

    private static void Wake(Timed waiter, long ticket)
    {
        if (waiter.Ticket == ticket)
        {
            waiter.Ticket = 0;
            waiter.OnDue();
        }
    }
}
