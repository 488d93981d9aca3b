namespace Velmorra.Engine;

/// <summary>Runs one scene at a time, together with the objects that outlive it. The host steps it and draws it.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>A longer frame counts as this long, so that a stall never plays on behind the player's back.</summary>
    public const double LongestFrame = 0.1;

    [ThreadStatic]
    private static Stage? current;

    private readonly SceneObject lasting;
    private readonly List<Component> unstarted = [];
    private readonly List<Component> perFrame = [];
    private readonly Dictionary<Type, Component> registered = [];
    private SceneLoad? load;

    public Stage(ContentLibrary content, IStageHost host)
    {
        Content = content;
        Host = host;
        Root = SceneObject.RootOf(this);
        Scene = Root.AddChild(new SceneObject(""));
        lasting = Root.AddChild(new SceneObject("Lasting"));
        Input = new InputRouter(this);
        MakeCurrent();
    }

    /// <summary>The stage last stepped on this thread. Games on different threads share nothing.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage runs on this thread.");

    public ContentLibrary Content { get; }

    public IStageHost Host { get; }

    public ILog Log => Host.Log;

    public SceneObject Root { get; }

    /// <summary>The top object of the running scene, which bears the scene's name.</summary>
    public SceneObject Scene { get; private set; }

    public InputRouter Input { get; }

    public Timeline Timeline { get; } = new();

    /// <summary>At 0, sequences, tweens, clips and particles stand still. A new scene begins at 1.</summary>
    public float TimeScale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = value;
    }

    /// <summary>The game time that this frame covers, in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>The length of this frame, whatever the time scale.</summary>
    public float FrameTime { get; private set; }

    public bool IsLoading => load is not null;

    /// <summary>For looks alone, so that adding a sparkle never changes what a seed plays.</summary>
    internal Random Scatter { get; } = new(1);

    public void MakeCurrent() => current = this;

    public void Step(double seconds)
    {
        MakeCurrent();
        FrameTime = (float)Math.Clamp(seconds, 0, LongestFrame);
        StartComponents();
        while (Input.DispatchNext())
        {
            StartComponents();
        }

        DeltaTime = Timeline.Advance(FrameTime);
        StartComponents();
        perFrame.RemoveAll(static component => component.IsDestroyed);
        for (int i = 0, count = perFrame.Count; i < count; i++)
        {
            if (perFrame[i] is { IsRunning: true, IsStarted: true })
            {
                perFrame[i].Call(static component => ((IPerFrame)component).OnFrame());
            }
        }

        ContinueLoad();
        StartComponents();
    }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(string name) => load = new SceneLoad(Content, name, frames: 1);

    /// <summary>Prepares a scene over the next frames, and then replaces the running one with it.</summary>
    public SceneLoad BeginLoad(string name) => load = new SceneLoad(Content, name, SceneLoad.UsualFrames);

    /// <summary>Replaces the scene now. Not for handlers, which would go on running in a destroyed scene.</summary>
    public void Open(SceneObject scene)
    {
        MakeCurrent();
        Scene.Destroy();
        TimeScale = 1;
        Scene = scene;
        Root.AddChild(scene).MoveToBottom();
        StartComponents();
    }

    public void KeepAcrossScenes(SceneObject sceneObject) => sceneObject.SetParent(lasting);

    public T? Registered<T>() where T : Component =>
        registered.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } found ? found : null;

    /// <summary>Makes <paramref name="component"/> the one of its kind, unless another already is.</summary>
    public bool TryRegister<T>(T component) where T : Component
    {
        if (Registered<T>() is not null)
        {
            return false;
        }

        registered[typeof(T)] = component;
        return true;
    }

    public void EnterBackground()
    {
        Input.Cancel();
        Broadcast(static component => component.OnBackground());
    }

    public void EnterForeground() => Broadcast(static component => component.OnForeground());

    public void Resume() => Broadcast(static component => component.OnResume());

    /// <summary>The scene goes first, as its components may still need the lasting ones.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Scene.Destroy();
        Root.Destroy();
    }

    internal void Enrol(Component component)
    {
        unstarted.Add(component);
        if (component is IPerFrame)
        {
            perFrame.Add(component);
        }
    }

    internal void Broadcast(Action<Component> message)
    {
        MakeCurrent();
        foreach (var component in Root.Subtree().SelectMany(each => each.Components).Where(c => c.IsRunning).ToList())
        {
            if (!component.IsDestroyed)
            {
                component.Call(message);
            }
        }
    }

    private void ContinueLoad()
    {
        if (load is not { } loading)
        {
            return;
        }

        try
        {
            if (loading.Continue() is { } scene)
            {
                load = null;
                Open(scene);
                Content.ReleaseBitmaps(except: loading.Sprites);
            }
        }
        catch (SceneException fault)
        {
            load = null;
            Log.Fault(fault);
        }
    }

    // A component that was hidden again before its turn waits here until it is next shown.
    private void StartComponents()
    {
        while (unstarted.Exists(static component => component.Object.IsActive))
        {
            var batch = unstarted.Where(component => !component.IsDestroyed).OrderBy(component => component.StartOrder).ToList();
            unstarted.Clear();
            foreach (var component in batch.Where(component => !component.IsDestroyed))
            {
                if (component.Object.IsActive)
                {
                    component.IsStarted = true;
                    component.Call(static c => c.OnStart());
                }
                else
                {
                    unstarted.Add(component);
                }
            }
        }
    }
}
