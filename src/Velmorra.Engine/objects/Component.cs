namespace Velmorra.Engine;

/// <summary>
/// Behaviour on a scene object. Its public fields are its scene data: they are saved, loaded and cloned, and nothing
/// else is. A reference field that is not nullable must be set by the scene.
/// </summary>
public abstract class Component
{
    /// <summary>A disabled component is not drawn, takes no taps and gets no per-frame calls.</summary>
    public bool Enabled = true;

    /// <summary>Components start by this number, and in scene order where it is the same.</summary>
    public int StartOrder;

    private List<Sequence>? sequences;
    private bool isCreated;
    private bool isLive;

    public SceneObject Object { get; internal set; } = null!;

    public bool IsDestroyed { get; private set; }

    public Stage Stage => Object.Stage ?? throw new InvalidOperationException($"\"{Object.Path}\" is not on a stage.");

    internal bool IsRunning => isLive && Enabled;

    internal bool IsStarted { get; set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait. It ends when the object is hidden or destroyed.</summary>
    public Sequence Run(IEnumerable<Wait> steps) => Begin(new Sequence(this, steps, outlivesHiding: false));

    /// <summary>A delayed call, on game time. Unlike a sequence it is still made if the object has been hidden.</summary>
    public Sequence After(float seconds, Action action)
    {
        return Begin(new Sequence(this, Steps(), outlivesHiding: true));

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Removes this component; its object stays.</summary>
    public void Destroy()
    {
        Object.Remove(this);
        End();
    }

    /// <summary>The object has become active for the first time. Other components may not have been created yet.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Called once, before the component's first frame and after all of the scene's creations.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>The object has become active, for the first time or again.</summary>
    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected internal virtual void OnBackground()
    {
    }

    protected internal virtual void OnForeground()
    {
    }

    /// <summary>The host has left the stage unstepped for a while, though the player never left the game.</summary>
    protected internal virtual void OnResume()
    {
    }

    /// <summary>Called on a created component when it is destroyed, its scene is left or the game ends.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void FollowObject()
    {
        if (IsDestroyed || Object.IsActive == isLive)
        {
            return;
        }

        isLive = Object.IsActive;
        if (!isLive)
        {
            StopSequences(evenDelayedCalls: false);
            Call(static c => c.OnHide());
            return;
        }

        if (!isCreated)
        {
            isCreated = true;
            Stage.Enrol(this);
            Call(static c => c.OnCreate());
        }

        if (isLive)
        {
            Call(static c => c.OnShow());
        }
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        isLive = false;
        StopSequences(evenDelayedCalls: true);
        if (isCreated)
        {
            Call(static c => c.OnDestroy());
        }
    }

    /// <summary>An exception ends the handler that threw it, and nothing else.</summary>
    internal void Call(Action<Component> handler)
    {
        try
        {
            handler(this);
        }
        catch (Exception fault)
        {
            Stage.Log.Fault(fault);
        }
    }

    private Sequence Begin(Sequence sequence)
    {
        if (IsDestroyed || !(Object.IsActive || sequence.OutlivesHiding))
        {
            sequence.Stop();
            return sequence;
        }

        sequences ??= [];
        sequences.RemoveAll(static old => !old.IsRunning);
        sequences.Add(sequence);
        sequence.Resume();
        return sequence;
    }

    private void StopSequences(bool evenDelayedCalls)
    {
        for (var i = 0; i < sequences?.Count; i++)
        {
            if (evenDelayedCalls || !sequences[i].OutlivesHiding)
            {
                sequences[i].Stop();
            }
        }
    }
}

/// <summary>A component that is called every frame, whatever the time scale.</summary>
public interface IPerFrame
{
    void OnFrame();
}
