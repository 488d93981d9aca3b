using SkiaSharp;

namespace Velmorra.Game;

/// <summary>The whole game as a host sees it: input goes in, time is stepped, and frames come out.</summary>
public sealed class GameApp : IDisposable
{
    private readonly Platform platform;
    private readonly Painter painter = new();

    // A stage of its own, so that it runs whatever the game does with its scenes and its time.
    private readonly Stage overlay;
    private bool wasCovered;

    public GameApp(ContentLibrary content, Platform platform)
        : this(OpeningScenes.Read(content), platform)
    {
    }

    /// <summary>Starts the game on scenes that were read ahead, on any thread.</summary>
    public GameApp(OpeningScenes scenes, Platform platform)
    {
        this.platform = platform;
        overlay = new Stage(scenes.Content, platform);
        overlay.Open(scenes.Overlay);
        AdScreen = AdScreen.instance;
        platform.Ads.Attach(AdScreen);
        Stage = new Stage(scenes.Content, platform);
        AdScreen.Covered += OnCovered;
        Stage.Open(scenes.MainMenu);
    }

    public Stage Stage { get; }

    public AdScreen AdScreen { get; }

    /// <summary>The stage that gets the player's input: the game's, unless an ad covers it.</summary>
    public Stage Front => AdScreen.IsCovering ? overlay : Stage;

    public bool QuitRequested => platform.QuitRequested;

    public bool WantsText => Front.Input.Focus is InputField;

    /// <summary>In the background game time stands still, however often the game is stepped.</summary>
    public bool InBackground
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                (value ? Stage.EnterBackground : (Action)Stage.EnterForeground)();
            }
        }
    }

    public void Post(InputEvent input) => Front.Input.Post(input);

    public bool IsTappableAt(Vector2 point) => Front.Input.TargetAt(point) is not null;

    public void ShowToast(string title, string text) => overlay.Registered<Toast>()!.Show(title, text);

    public void Step(double seconds)
    {
        if (!InBackground)
        {
            overlay.Step(seconds);
            Stage.MakeCurrent();
            if (wasCovered && !AdScreen.IsCovering)
            {
                wasCovered = false;
                Stage.Resume();
            }

            AdScreen.ReportEnd();
            if (!AdScreen.IsCovering)
            {
                Stage.Step(seconds);
            }
        }
    }

    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight, GRContext? gpu) =>
        painter.Draw(canvas, new Vector2(pixelWidth, pixelHeight), gpu, Stage, overlay);

    /// <summary>Ends the scenes, whose components save what they must, and frees the bitmaps.</summary>
    public void Dispose()
    {
        overlay.Dispose();
        Stage.Dispose();
        Stage.Content.Dispose();
        painter.Dispose();
    }

    private void OnCovered()
    {
        wasCovered = true;
        Stage.Input.Cancel();
    }
}
