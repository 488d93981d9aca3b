using System.Diagnostics;
using Velmorra.Desktop;

namespace Velmorra.Playtest;

/// <summary>
/// The program's own window, drawing a driven game as fast as it can: no vsync and no pacing. Each frame is a step of
/// one sixtieth of a second and its drawing, as in the program's loop.
/// </summary>
public sealed class BenchWindow(ILog log) : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    private static readonly Action<InputEvent> Ignore = _ => { };

    private readonly GameWindow window = new(log, paced: false);
    private GameApp? painted;
    private FramePainter paint = delegate { };

    public bool UsesGpu => window.UsesGpu;

    /// <summary>Steps and draws one frame, and says how long each took.</summary>
    public FrameTimes Frame(GameDriver game)
    {
        var start = Stopwatch.GetTimestamp();
        game.Step(FrameSeconds);
        var stepped = Stopwatch.GetTimestamp();
        window.PollEvents(Ignore);
        window.DrawFrame(PainterOf(game.App));
        var end = Stopwatch.GetTimestamp();
        return new FrameTimes(Stopwatch.GetElapsedTime(start, stepped), Stopwatch.GetElapsedTime(start, end));
    }

    public void Frames(GameDriver game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame(game);
        }
    }

    public void Dispose() => window.Dispose();

    // A delegate made anew each frame would be counted as the game's allocation.
    private FramePainter PainterOf(GameApp app)
    {
        if (painted != app)
        {
            (painted, paint) = (app, app.Draw);
        }

        return paint;
    }
}

/// <param name="Step">The game's own work.</param>
/// <param name="Whole">The step and the drawing, until the frame is on its way to the screen.</param>
public readonly record struct FrameTimes(TimeSpan Step, TimeSpan Whole);
