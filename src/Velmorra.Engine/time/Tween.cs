/*
 * Moves one value of a scene object to a goal over game time. Begin replaces a rival tween, notes
 * the starting value and moment, and registers with both the object and the timeline. The timeline
 * then calls Apply once a frame for the values in between, and OnDue at the exact end, where
 * Complete sets the goal and runs the callbacks. Chained tweens are built at once but begin only
 * from the callback of the link before them.
 */
namespace Velmorra.Engine;

internal enum TweenProperty
{
    Position,
    LocalPosition,
    Scale,
    Rotation,
    Alpha,
    Fill,
}

/// <summary>
/// One value of one object on its way to another. It goes on while the object is hidden and dies silently with it. A
/// new tween of the same value replaces it without completing it, and one of no length completes at once.
/// </summary>
public sealed class Tween : Timed
{
    private readonly SceneObject target;
    private readonly TweenProperty property;
    /// <summary>
    /// A single number, such as an angle, fills both halves, and only X is written back.
    /// </summary>
    private readonly Vector2 to;
    private readonly long length;
    private readonly Ease ease;
    private readonly float arc;
    private Vector2 from;
    private long start;
    private long? pausedAt;
    private Action? callbacks;
    private Tween? previous;
    private bool isComplete;

    internal Tween(SceneObject target, TweenProperty property, Vector2 to, float seconds, Ease ease, float arc = 0)
    {
        this.target = target;
        this.property = property;
        this.to = to;
        this.ease = ease;
        this.arc = arc;
        length = Timeline.Ticks(seconds);
    }

    public bool IsRunning { get; private set; }

    private Timeline Timeline => target.Stage!.Timeline;

    /// <summary>
    /// Both kinds of position move the same thing, so a tween of one replaces a tween of the other.
    /// </summary>
    private TweenProperty Slot => property == TweenProperty.LocalPosition ? TweenProperty.Position : property;

    private Vector2 Value
    {
        get => property switch
        {
            TweenProperty.Position => target.Position,
            TweenProperty.LocalPosition => target.LocalPosition,
            TweenProperty.Scale => target.Scale,
            TweenProperty.Rotation => new Vector2(target.Rotation),
            TweenProperty.Alpha => new Vector2(target.Graphic!.Alpha),
            _ => new Vector2(target.Get<Image>().Fill),
        };
        set
        {
            switch (property)
            {
                case TweenProperty.Position: target.Position = value; break;
                case TweenProperty.LocalPosition: target.LocalPosition = value; break;
                case TweenProperty.Scale: target.Scale = value; break;
                case TweenProperty.Rotation: target.Rotation = value.X; break;
                case TweenProperty.Alpha: target.Graphic!.Alpha = value.X; break;
                default: target.Get<Image>().Fill = value.X; break;
            }
        }
    }

    /// <summary>Calls <paramref name="callback"/> on completion, or now if the tween is already complete.</summary>
    public Tween Then(Action callback)
    {
        if (isComplete)
        {
            callback();
        }
        else
        {
            callbacks += callback;
        }

        return this;
    }

    public Tween ThenScaleTo(float scale, float seconds) => ThenScaleTo(new Vector2(scale), seconds);

    public Tween ThenScaleTo(Vector2 scale, float seconds) =>
        Chain(new Tween(target, TweenProperty.Scale, scale, seconds, Ease.Out));

    public Tween ThenMoveTo(Vector2 position, float seconds) =>
        Chain(new Tween(target, TweenProperty.Position, position, seconds, Ease.Out));

    /// <summary>Ends the tween where it is, together with the earlier links of its chain.</summary>
    public void Kill()
    {
        // The caller usually holds the last link. If an earlier one is still running, ending it
        // keeps its callback from beginning this one.
        previous?.Kill();
        IsRunning = false;
        Ticket = 0;
        target.Tweens.Remove(this);
    }

    internal Tween Begin()
    {
        if (target.IsDestroyed)
        {
            return this;
        }

        // Comes before the length check, so a tween of no length also stops its rival, which would
        // otherwise overwrite the goal on the next frame.
        target.Tweens.Find(other => other.Slot == Slot)?.Kill();
        if (length <= 0)
        {
            Complete();
            return this;
        }

        from = Value;
        start = Timeline.Now;
        IsRunning = true;
        target.Tweens.Add(this);
        Timeline.Follow(this);
        Timeline.Schedule(this, length);
        return this;
    }

    internal void Pause()
    {
        // A second pause keeps the first moment. The tween still counts as running, and Apply
        // holds it at that moment.
        pausedAt ??= Timeline.Now;
        Ticket = 0;
    }

    internal void Resume()
    {
        if (pausedAt is { } then)
        {
            pausedAt = null;
            // Shifts the start by the length of the pause. With start 0 and length 1000000, paused
            // at 400000 and resumed at 900000, the start becomes 500000 and 600000 ticks remain.
            start += Timeline.Now - then;
            Timeline.Schedule(this, start + length - Timeline.Now);
        }
    }

    internal void Apply(long now)
    {
        var t = ease.At((float)((pausedAt ?? now) - start) / length);
        // The arc is a parabola over the eased share, taken off Y because Y grows downwards. An
        // arc of 80 lifts by 60 at t = 0.25, by 80 at 0.5 and by 0 at either end.
        Value = Vector2.Lerp(from, to, t) - new Vector2(0, arc * 4 * t * (1 - t));
    }

    internal override void OnDue()
    {
        try
        {
            Complete();
        }
        catch (Exception fault)
        {
            target.Stage!.Log.Fault(fault);
        }
    }

    private void Complete()
    {
        Kill();
        Value = to;
        // Set before the callbacks run, so that a Then called from within one fires at once; added
        // to the list by then, it would not be called.
        isComplete = true;
        callbacks?.Invoke();
    }

    private Tween Chain(Tween next)
    {
        // Linked before Then, which begins the next tween immediately if this one is already
        // complete.
        next.previous = this;
        Then(() => next.Begin());
        return next;
    }
}
