namespace Velmorra.Tests;

/// <summary>Notes everything that the engine tells it, and has scene data of each kind.</summary>
public sealed class Probe : Component, IPerFrame
{
    public SceneObject? Link;
    public List<Probe> Others = [];
    public long Number;

    public List<string> Heard { get; init; } = [];

    /// <summary>The call in which it throws.</summary>
    public string FailsIn { get; init; } = "";

    public void Note(string what)
    {
        Heard.Add($"{Object.Name} {what}");
        if (what == FailsIn)
        {
            throw new InvalidOperationException(what);
        }
    }

    public void NoteEase(Ease ease) => Note(ease.ToString());

    public void OnFrame() => Note("frame");

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnBackground() => Note("background");

    protected override void OnForeground() => Note("foreground");

    protected override void OnDestroy() => Note("destroy");
}
