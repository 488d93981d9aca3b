namespace Velmorra.Engine;

/// <summary>Plays one clip at a time on its object. Disabling it freezes the pose; a clip that has ended leaves none.</summary>
public abstract class ClipPlayer : Component, IPerFrame
{
    [Count(1, int.MaxValue)]
    public List<Clip> Clips = [];

    /// <summary>The share of a looping clip that is skipped at first, so that neighbours do not move in step.</summary>
    public float Phase;

    private Clip? playing;
    private float share;

    public bool IsPlaying => playing is not null;

    public void Stop()
    {
        playing = null;
        Object.Pose = Pose.Rest;
    }

    public void OnFrame()
    {
        if (playing is not { } clip)
        {
            return;
        }

        var before = share;
        var reached = share + Stage.DeltaTime / clip.Seconds;
        share = reached % 1;
        Object.Pose = clip.PoseAt(share);
        if (reached >= 1 && !clip.Loops)
        {
            Stop();
        }

        CallEvents(clip, before, reached);
        if (reached >= 1 && clip.Loops)
        {
            CallEvents(clip, 0, reached % 1);
        }
    }

    protected void Begin(Clip clip)
    {
        playing = clip;
        share = clip.Loops ? Phase : 0;
        Object.Pose = clip.PoseAt(share);
    }

    protected override void OnHide() => Stop();

    private static void CallEvents(Clip clip, float from, float to)
    {
        foreach (var due in clip.Events)
        {
            if (from <= due.At && (due.At < to || to >= 1))
            {
                due.Handler.Invoke();
            }
        }
    }
}

/// <summary>Clips that are played by name.</summary>
public sealed class Animation : ClipPlayer
{
    public bool PlaysOnShow;

    /// <summary>Plays the first clip from its start.</summary>
    public void Play() => Begin(Clips[0]);

    public void Play(string name) =>
        Begin(Clips.Find(clip => clip.Name == name)
            ?? throw new InvalidOperationException($"\"{Object.Path}\" has no clip \"{name}\"."));

    protected override void OnShow()
    {
        if (PlaysOnShow && Enabled)
        {
            Play();
        }
    }
}

/// <summary>Plays the clip whose place in the list is the value of an integer parameter.</summary>
public sealed class Animator : ClipPlayer
{
    public string Parameter = "";
    public int State;

    public void SetInteger(string parameter, int value)
    {
        if (parameter == Parameter && (value != State || !IsPlaying))
        {
            State = value;
            Begin(Clips[value]);
        }
    }

    protected override void OnShow()
    {
        if (Enabled)
        {
            Begin(Clips[State]);
        }
    }
}
