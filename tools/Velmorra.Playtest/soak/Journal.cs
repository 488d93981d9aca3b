/*
 * Listens to the driver's Sending event, turns presses and releases into taps and drags, and
 * passes the counts to the tally. Keep adds a line with game time and scene to a short queue,
 * which LastLines formats for a report. Others add what no input shows, such as a restart, through
 * Note. The clock is the sum of the steps played, so the same replay gives the same times.
 */
using static System.FormattableString;

namespace Velmorra.Playtest;

/// <summary>Hears every input, whoever gives it, counts it, and keeps the last ones for the report of a fault.</summary>
public sealed class Journal
{
    private const int KeptLines = 30;

    private readonly GameDriver game;
    private readonly Tally tally;
    private readonly Queue<(double Time, string Scene, string Text)> lines = [];
    /// <summary>
    /// Where each pointer that is down was pressed, until its release.
    /// </summary>
    private readonly Dictionary<long, Vector2> presses = [];
    private readonly HashSet<string> scenes = [];
    private double time;

    public Journal(GameDriver game, Tally tally)
    {
        (this.game, this.tally) = (game, tally);
        game.Sending += Hear;
        game.Stepped += seconds => time += seconds;
    }

    public IEnumerable<string> LastLines => lines.Select(line => Invariant($"{line.Time,10:0.000} s  {line.Scene}: {line.Text}"));

    public void Note(string happening, string detail = "")
    {
        tally.Count(happening);
        Keep($"{happening} {detail}");
    }

    /// <summary>The dialog that it belongs to, or else its part of the scene.</summary>
    private static string PlaceOf(SceneObject? target)
    {
        // Climbs until it meets a dialog or an object with fewer than three ancestors. A button at
        // Root/Canvas/Panel/Button with no dialog on the way is thus put down to Panel.
        while (target is { Parent.Parent.Parent: not null } && target.Find<Dialog>() is null)
        {
            target = target.Parent;
        }

        return target?.Name ?? "(nothing)";
    }

    private void Hear(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Press:
                presses[input.Pointer] = input.Position;
                break;
            // The press is removed even when the guard then fails, so no old position is left
            // behind. A release at the very point of the press, or without a known press, falls
            // through to the tap.
            case InputKind.Release when presses.Remove(input.Pointer, out var from) && from != input.Position:
                Note("drag", Invariant($"from {from:0} to {input.Position:0}"));
                break;
            case InputKind.Release:
                HearTap(input.Position);
                break;
            case InputKind.Scroll:
                Note("wheel", Invariant($"{input.Notches} at {input.Position:0}"));
                break;
            case InputKind.Key:
                Note(input.Key == Key.Back ? "Escape" : "key", input.Key.ToString());
                break;
            case InputKind.Text:
                Note(game.App.WantsText ? "typing into a field" : "typing", Invariant($"{input.Text.Length} characters"));
                break;
        }
    }

    private void HearTap(Vector2 point)
    {
        if (scenes.Add(game.SceneName))
        {
            // Enters the dialogs of a newly met scene with zero taps, so that those nobody taps
            // are known to the tally too.
            game.All<Dialog>().ForEach(dialog => tally.CountTaps(game.SceneName, dialog.Object.Name, 0));
        }

        var target = game.App.Front.Input.TargetAt(point);
        var isDownloading = AssetsLoadingScript.instance.DLC_canvas.IsActive;
        // While the download canvas is up the tap is counted for it, though the kept line still
        // names the target found.
        tally.CountTaps(game.SceneName, isDownloading ? "(bundle download)" : PlaceOf(target), 1);
        Keep(Invariant($"tap at {point:0} on {target?.Path ?? "nothing"}"));
    }

    private void Keep(string text)
    {
        // The 31st line pushes out the first.
        lines.Enqueue((time, game.SceneName, text));
        if (lines.Count > KeptLines)
        {
            lines.Dequeue();
        }
    }
}
