/*
 * Runs a component's routine step by step on the stage's timeline. Each Resume moves the
 * enumerator to its next Wait and queues the sequence again for that long; the timeline then calls
 * OnDue, which resumes it. This goes on until the routine ends, is stopped or throws.
 */
namespace Velmorra.Engine;

/// <summary>What a sequence yields between two steps.</summary>
public readonly record struct Wait(float Length)
{
    public static Wait NextFrame => default;

    /// <summary>A wait of no time lasts until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>A running routine of a component; see <see cref="Component.Run"/>.</summary>
public sealed class Sequence : Timed
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;

    internal Sequence(Component owner, IEnumerable<Wait> steps, bool outlivesHiding)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        OutlivesHiding = outlivesHiding;
    }

    public bool IsRunning { get; private set; } = true;

    internal bool OutlivesHiding { get; }

    public void Stop()
    {
        IsRunning = false;
        // Tickets count from 1, so 0 matches no queue entry and the pending one wakes nothing.
        Ticket = 0;
    }

    internal override void OnDue() => Resume();

    internal void Resume()
    {
        var stage = owner.Stage;
        try
        {
            // Checked after the step, which may itself call Stop; scheduling would then give a new
            // ticket and revive the sequence.
            if (!steps.MoveNext() || !IsRunning)
            {
                Stop();
            }
            else if (Timeline.Ticks(steps.Current.Length) is > 0 and var ticks)
            {
                stage.Timeline.Schedule(this, ticks);
            }
            else
            {
                stage.Timeline.ScheduleNextFrame(this);
            }
        }
        catch (Exception fault)
        {
            Stop();
            stage.Log.Fault(fault);
        }
    }
}
