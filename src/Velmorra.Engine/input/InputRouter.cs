namespace Velmorra.Engine;

/// <summary>Queues what the player does, and hands it to the scene at the start of the next frame.</summary>
public sealed class InputRouter(Stage stage)
{
    /// <summary>How far a press may wander and still be a tap on what it began on.</summary>
    private const float DragThreshold = 12;

    private readonly Queue<InputEvent> events = new();
    private readonly Dictionary<long, Press> presses = [];

    /// <summary>The component that has the keyboard. A press anywhere else, or the back key, takes it away.</summary>
    public Component? Focus
    {
        get => field is { IsRunning: true } ? field : null;
        set;
    }

    /// <summary>While this object is on the screen, the back key reaches nothing.</summary>
    public SceneObject? BackKeyBlocker { get; set; }

    /// <summary>Where the event that is being handled happened.</summary>
    public Vector2 Point { get; private set; }

    public void Post(InputEvent input) => events.Enqueue(input);

    /// <summary>The object whose handlers would get a tap at <paramref name="point"/>, if any would.</summary>
    public SceneObject? TargetAt(Vector2 point) =>
        Nearest<ITapHandler>(HitAt(point)) is { } handler && handler.Object.Find<Button>() is not { Interactable: false }
            ? handler.Object
            : null;

    /// <summary>Forgets the presses under way, whose release will not be heard.</summary>
    public void Cancel()
    {
        foreach (var press in presses.Values)
        {
            press.End();
        }

        presses.Clear();
        events.Clear();
    }

    /// <summary>Handles the oldest event, and returns whether there was one.</summary>
    internal bool DispatchNext()
    {
        if (!events.TryDequeue(out var input))
        {
            return false;
        }

        try
        {
            Point = input.Position;
            Handle(input);
        }
        catch (Exception fault)
        {
            stage.Log.Fault(fault);
        }

        return true;
    }

    private static Component? Nearest<T>(SceneObject? hit)
    {
        for (; hit is not null; hit = hit.Parent)
        {
            for (var i = 0; i < hit.Components.Count; i++)
            {
                if (hit.Components[i] is { Enabled: true } and T)
                {
                    return hit.Components[i];
                }
            }
        }

        return null;
    }

    private static SceneObject? Topmost(SceneObject candidate, Vector2 point)
    {
        if (!candidate.IsShown || (candidate.Find<Mask>() is not null && !candidate.Covers(point)))
        {
            return null;
        }

        for (var i = candidate.Children.Count - 1; i >= 0; i--)
        {
            if (Topmost(candidate.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return candidate.Graphic is { Enabled: true, TakesTaps: true } && candidate.Covers(point) ? candidate : null;
    }

    private SceneObject? HitAt(Vector2 point)
    {
        var hit = Viewport.Contains(point) ? Topmost(stage.Root, point) : null;
        for (var above = hit; above is not null; above = above.Parent)
        {
            if (above.TapsLocked)
            {
                return null;
            }
        }

        return hit;
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Press:
                BeginPress(input.Pointer);
                break;
            case InputKind.Move:
                presses.GetValueOrDefault(input.Pointer)?.MoveTo(Point);
                break;
            case InputKind.Release when presses.Remove(input.Pointer, out var press):
                EndPress(press);
                break;
            case InputKind.Scroll:
                (Nearest<ScrollView>(HitAt(Point)) as ScrollView)?.OnWheel(input.Notches);
                break;
            case InputKind.Key when input.Key == Key.Back && BackKeyBlocker is { IsActive: true }:
                break;
            case InputKind.Key when input.Key == Key.Back && Focus is not null:
                Focus = null;
                break;
            case InputKind.Key when input.Key == Key.Back:
                stage.Broadcast(static component => (component as IBackKeyHandler)?.OnBackKey());
                break;
            case InputKind.Key:
                (Focus as IKeyHandler)?.OnKey(input.Key);
                break;
            case InputKind.Text:
                (Focus as IKeyHandler)?.OnText(input.Text);
                break;
        }
    }

    private void BeginPress(long pointer)
    {
        presses.GetValueOrDefault(pointer)?.End();
        var target = TargetAt(Point);
        if (Focus is { } focus && target?.IsWithin(focus.Object) != true)
        {
            Focus = null;
        }

        presses[pointer] = new Press(Point, target, Nearest<IDragHandler>(HitAt(Point)));
    }

    // A quick click may slide off its target before the release, and still counts. Either way the target must be in
    // reach now: a dialog may have covered it, or begun to close, while the pointer was down.
    private void EndPress(Press press)
    {
        press.End();
        var slidOff = Vector2.Distance(Point, press.Origin) < 4 * DragThreshold && TargetAt(press.Origin) == press.Target;
        if (press.Target is { } target && !press.IsDrag && (slidOff || TargetAt(Point) == target))
        {
            foreach (var handler in target.Components.Where(component => component is { Enabled: true } and ITapHandler).ToList())
            {
                handler.Call(static component => ((ITapHandler)component).OnTap());
            }
        }
    }

    private sealed class Press
    {
        private readonly Component? dragged;
        private Vector2 last;

        public Press(Vector2 origin, SceneObject? target, Component? dragged)
        {
            Origin = last = origin;
            Target = target;
            this.dragged = dragged;
            Sink(true);
        }

        public Vector2 Origin { get; }

        public SceneObject? Target { get; }

        public bool IsDrag { get; private set; }

        public void MoveTo(Vector2 point)
        {
            if (dragged is { IsRunning: true } and IDragHandler handler
                && (IsDrag || Vector2.Distance(point, Origin) > DragThreshold))
            {
                IsDrag = true;
                Sink(false);
                handler.OnDrag(point, point - last);
                last = point;
            }
        }

        public void End()
        {
            Sink(false);
            if (IsDrag)
            {
                ((IDragHandler)dragged!).OnDragEnd();
            }
        }

        private void Sink(bool pressed) => Target?.Find<Button>()?.IsPressed = pressed;
    }
}
