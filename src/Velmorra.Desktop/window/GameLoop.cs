using System.Diagnostics;

namespace Velmorra.Desktop;

/// <summary>Runs the game in its window, a frame at a time, until the player, the game or the system ends it.</summary>
internal sealed class GameLoop(GameApp app, GameWindow window, Speakers speakers, SaveFile save, NoticeCourier courier, ILog log)
{
    private static readonly TimeSpan BackgroundStep = TimeSpan.FromMilliseconds(250);

    private (string Title, string Text)? lastSaveWarning;
    private SceneObject? loggedScene;

    public void Run(QuitSignals signals)
    {
        Action<InputEvent> post = app.Post;
        FramePainter paint = app.Draw;
        var lastStep = Stopwatch.GetTimestamp();
        while (!window.CloseRequested && !app.QuitRequested && !signals.Received)
        {
            window.PollEvents(post);
            var wasInBackground = app.InBackground;
            FollowWindow();

            // The wait that the window's return cut short was no playing time either.
            var now = Stopwatch.GetTimestamp();
            app.Step(wasInBackground && !app.InBackground ? 0 : Stopwatch.GetElapsedTime(lastStep, now).TotalSeconds);
            lastStep = now;
            save.Commit();
            LogNewScene();
            courier.Deliver(windowInSight: !app.InBackground);

            if (app.InBackground)
            {
                window.WaitForEvent(BackgroundStep);
                continue;
            }

            WarnOfFailingSave();
            window.AcceptText(app.WantsText);
            window.ShowHandCursor(window.Mouse is { } mouse && app.IsTappableAt(mouse));
            window.DrawFrame(paint);
        }
    }

    private void FollowWindow()
    {
        var minimised = window.IsMinimised;
        if (minimised != app.InBackground)
        {
            log.Info(minimised ? "Went to the background." : "Back from the background.");
            speakers.Paused = minimised;
            app.InBackground = minimised;
        }
    }

    private void LogNewScene()
    {
        if (loggedScene != app.Stage.Scene)
        {
            loggedScene = app.Stage.Scene;
            log.Info($"Now in {loggedScene.Name}.");
        }
    }

    // Again when the reason changes, since what the player should do about it changes too.
    private void WarnOfFailingSave()
    {
        var warning = save.Warning;
        if (warning is { } shown && warning != lastSaveWarning)
        {
            app.ShowToast(shown.Title, shown.Text);
        }

        lastSaveWarning = warning;
    }
}
