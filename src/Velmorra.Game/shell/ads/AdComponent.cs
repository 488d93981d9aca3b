using System.Collections.Concurrent;

namespace Velmorra.Game;

/// <summary>A component that listens to the ad networks, whose reports may come from any thread.</summary>
public abstract class AdComponent : GameComponent, IPerFrame
{
    protected const float VideoRetrySeconds = 2;
    protected const float RetrySeconds = 5;

    private readonly ConcurrentQueue<Action> inbox = new();
    private readonly HashSet<Action> retrying = [];
    private int mainThread;

    protected static IAdNetworks Networks => Platform.Current.Ads;

    public virtual void OnFrame()
    {
        // The game's thread is the one that steps it, which need not be the one that put it together.
        mainThread = Environment.CurrentManagedThreadId;
        while (inbox.TryDequeue(out var action))
        {
            action();
        }
    }

    protected override void OnCreate() => mainThread = Environment.CurrentManagedThreadId;

    /// <summary>From any thread: does it on the game's thread, in this component's next frame.</summary>
    protected void HandOver(Action action) => inbox.Enqueue(action);

    /// <summary>From any thread: writes a line to the log, unless the component has gone.</summary>
    protected void Note(string line)
    {
        if (!IsDestroyed)
        {
            Object.Stage?.Log.Info(line);
        }
    }

    /// <summary>From any thread: logs a failed load, and repeats it later if the device is online.</summary>
    protected void Retry(string failure, float seconds, Action load)
    {
        Note(failure);
        if (Environment.CurrentManagedThreadId == mainThread)
        {
            Schedule();
        }
        else
        {
            HandOver(Schedule);
        }

        // Every listener hears each failure of the shared video. With a retry for each, the requests would multiply.
        void Schedule()
        {
            if (!IsDestroyed && Platform.Current.Network.IsReachable && retrying.Add(load))
            {
                After(seconds, () =>
                {
                    retrying.Remove(load);
                    load();
                });
            }
        }
    }

    /// <summary>Reports of Korrel's shared video that are logged, with a failure leading to <paramref name="reload"/>.</summary>
    protected KorrelReports VideoReports(Action reload) => new(
        Loaded: () => Note("HandleRewardBasedVideoLoaded event received"),
        Failed: message =>
            Retry($"HandleRewardBasedVideoFailedToLoad event received with message: {message}", VideoRetrySeconds, reload),
        Opening: () => Note("HandleRewardBasedVideoOpened event received"),
        Closed: () => Note("HandleRewardBasedVideoClosed event received"),
        LeavingApp: () => Note("HandleRewardBasedVideoLeftApplication event received"),
        Started: () => Note("HandleRewardBasedVideoStarted event received"));
}
