using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;
using Velmorra.Desktop;

namespace Velmorra.Playtest;

/// <summary>
/// The real game and its baked scenes, without a window: time is stepped, taps go through the real hit test, and an
/// exception in any handler is thrown from the step that logged it. Use a driver on one thread at a time.
/// </summary>
public sealed class GameDriver : IDisposable
{
    // Only a hang takes this long. A request on a machine that is busy with other work can take many seconds.
    private static readonly TimeSpan LongestIoWait = TimeSpan.FromMinutes(5);

    // A server of a test's own that holds a download for the test is not one that has gone.
    private static readonly TimeSpan ServerPatience = TimeSpan.FromMinutes(2);

    private readonly Random random;

    /// <param name="seed">Seeds the game's one random source.</param>
    /// <param name="prepare">Fills the save and the settings before the game starts.</param>
    public GameDriver(int seed = 1, Action<GameDriver>? prepare = null)
    {
        random = new Random(seed);
        Network = new Network(() => IsOnline) { Patience = ServerPatience };
        prepare?.Invoke(this);
        Start();
    }

    /// <summary>Raised after every frame, with its length.</summary>
    public event Action<double>? Stepped;

    /// <summary>Raised for every input, before the game has it.</summary>
    public event Action<InputEvent>? Sending;

    public GameApp App { get; private set; }

    public MemoryStore Store { get; private set; } = new();

    public MemorySettings Settings { get; } = [];

    public SettableClock Clock { get; } = new();

    public RecordedLog Log { get; } = new();

    public RecordedAudio Audio { get; private set; }

    public RecordedShell Shell { get; } = new();

    public RecordedNotifications Notifications { get; } = new();

    public IMailer Mailer { get; set; } = new RecordedMailer();

    /// <summary>Makes real requests, and gives up on a server that sends nothing for minutes rather than seconds.</summary>
    public Network Network { get; }

    /// <summary>Set in the preparation, to stand in for <see cref="Network"/>, the bundle source and the thread pool.</summary>
    public FlakyLine? Line { get; set; }

    /// <summary>
    /// Set before a start, for a server that answers at once: the game waits for each bundle request, and game time
    /// passes only in its own pauses.
    /// </summary>
    public bool AnswersAtOnce { get; set; }

    /// <summary>What the device says of its own connection; requests go out regardless.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>A scratch folder that is made by whoever first writes to it, lasts over restarts and goes with the driver.</summary>
    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), $"velmorra-{Guid.NewGuid():N}");

    /// <summary>Set in the preparation, for the cards of the real program. They begin with the player's consent.</summary>
    public bool UsesHouseAds { get; set; }

    /// <summary>
    /// Set in the preparation to start the game as the program does: its scenes are read on a thread of their own and
    /// opened on another, and this one plays it.
    /// </summary>
    public bool StartsOnOtherThreads { get; set; }

    /// <summary>The networks of a game without house ads, which have nothing to show unless a test says so.</summary>
    public ScriptedAds Ads { get; private set; }

    /// <summary>The Close or Skip button of the ad card that covers the game, if one does.</summary>
    public SceneObject? AdExit =>
        new[] { App.AdScreen.closeButton, App.AdScreen.skipButton }.FirstOrDefault(exit => exit.IsActive);

    public double FrameSeconds { get; set; } = 1 / 60.0;

    public Stage Stage => App.Stage;

    public string SceneName => Stage.Scene.Name;

    /// <summary>One frame, during which the wall clock moves on as well.</summary>
    public void Step(double? seconds = null)
    {
        Clock.Now += TimeSpan.FromSeconds(seconds ?? FrameSeconds);
        App.Step(seconds ?? FrameSeconds);
        ThrowFaults();
        Stepped?.Invoke(seconds ?? FrameSeconds);
    }

    public void Wait(double seconds)
    {
        for (var left = seconds; left > 1e-9; left -= FrameSeconds)
        {
            Step(Math.Min(left, FrameSeconds));
        }
    }

    /// <summary>Steps until <paramref name="condition"/> holds, and returns the seconds that took.</summary>
    public double WaitUntil(Func<bool> condition, double atMost = 60)
    {
        var waited = 0.0;
        for (; !condition(); waited += FrameSeconds)
        {
            if (waited > atMost)
            {
                throw new TimeoutException($"Still waiting after {atMost} s of play, in \"{SceneName}\".");
            }

            Step();
        }

        return waited;
    }

    /// <summary>Waits for real requests: steps frames of no length, so that game time stands still, until it holds.</summary>
    public void WaitForIo(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Step(0))
        {
            if (waited.Elapsed > LongestIoWait)
            {
                throw new TimeoutException($"Still waiting for a request after {LongestIoWait}, in \"{SceneName}\".");
            }

            Thread.Sleep(1);
        }
    }

    /// <summary>The object with that name, or with a path that ends so ("Pause/Close"); one on the screen is preferred.</summary>
    public SceneObject Find(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        var named = Stage.Root.Subtree()
            .Where(each => each.Name == name && $"/{each.Path}".EndsWith($"/{path}", StringComparison.Ordinal)).ToList();
        return named.FindLast(each => each.IsActive) ?? named.FirstOrDefault()
            ?? throw new InvalidOperationException($"\"{SceneName}\" has no \"{path}\".");
    }

    public T Find<T>(string path) where T : Component => Find(path).Get<T>();

    /// <summary>Every component of that type, hidden or not, in drawing order.</summary>
    public List<T> All<T>() => [.. Stage.Root.Subtree().SelectMany(each => each.Components).OfType<T>()];

    public T The<T>() => All<T>().Single();

    /// <summary>Whether any text on the screen contains <paramref name="words"/>.</summary>
    public bool Shows(string words) =>
        All<Text>().Exists(text => text.Object.IsActive && text.Value.Contains(words, StringComparison.Ordinal));

    /// <summary>Whether a tap on the middle of <paramref name="target"/> would reach it, or the button that it lies on.</summary>
    public bool CanTap(SceneObject target) =>
        target.IsActive && App.Front.Input.TargetAt(target.Position) is { } hit && target.IsWithin(hit);

    public void Tap(string path) => Tap(Find(path));

    /// <summary>Taps something that must be within the player's reach; <see cref="TapAt"/> taps whatever is there.</summary>
    public void Tap(SceneObject target)
    {
        if (!CanTap(target))
        {
            var instead = App.Front.Input.TargetAt(target.Position)?.Path ?? "nothing";
            throw new InvalidOperationException($"\"{target.Path}\" cannot be tapped; a tap there reaches {instead}.");
        }

        TapAt(target.Position);
    }

    public void TapAt(Vector2 point) => Send(InputEvent.Press(point), InputEvent.Release(point));

    public void Drag(Vector2 from, Vector2 to)
    {
        Send(InputEvent.Press(from), InputEvent.Move(to));
        Wait(0.25);
        Send(InputEvent.Release(to));
    }

    /// <summary>Closes or skips the ad card, if one is up, and waits until the game goes on.</summary>
    public void CloseAd()
    {
        if (AdExit is { } exit)
        {
            Tap(exit);
            WaitUntil(() => AdExit is null);
        }
    }

    public void PressBack() => Send(InputEvent.KeyDown(Key.Back));

    /// <summary>Hands the events over in a frame of no length.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
        {
            Sending?.Invoke(input);
            App.Post(input);
        }

        Step(0);
    }

    /// <summary>Minimises the game while <paramref name="away"/> passes on the wall clock.</summary>
    public void Minimise(TimeSpan away)
    {
        App.InBackground = true;
        Clock.Now += away;
        App.InBackground = false;
        Step(0);
    }

    /// <summary>Ends the game and starts it again. One that is <paramref name="killed"/> saves nothing as it ends.</summary>
    public void Restart(TimeSpan away = default, bool killed = false)
    {
        var saved = killed ? new MemoryStore(Store.Entries) : Store;
        App.Dispose();
        ThrowFaults();
        Store = saved;
        Clock.Now += away;
        Start();
    }

    public SKBitmap Picture(int width = 1280, int height = 720)
    {
        var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        App.Draw(canvas, width, height, gpu: null);
        return picture;
    }

    public void SavePicture(string file, int width = 1280, int height = 720)
    {
        using var picture = Picture(width, height);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose()
    {
        App.Dispose();
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        ThrowFaults();
    }

    [MemberNotNull(nameof(App), nameof(Audio), nameof(Ads))]
    private void Start()
    {
        Audio = new RecordedAudio();
        Ads = new ScriptedAds();
        var platform = new Platform
        {
            Store = Store,
            Settings = Settings,
            Log = Log,
            Audio = Audio,
            Clock = Clock,
            Random = random,
            Shell = Shell,
            Notifications = Notifications,
            Mailer = Mailer,
            Network = Line ?? (INetwork)Network,
            Background = Line ?? TaskScheduler.Default,
            Ads = UsesHouseAds ? new HouseAds() : Ads,
            Bundles = Line ?? Prompt(new BundleSource(Settings, AppContext.BaseDirectory, DataFolder, Network, Log)),
            DataFolder = DataFolder,
        };
        var content = ContentLibrary.Open(Path.Combine(AppContext.BaseDirectory, "game.pack"));
        if (StartsOnOtherThreads)
        {
            var scenes = OnThreadOfItsOwn(() => OpeningScenes.Read(content));
            App = OnThreadOfItsOwn(() => new GameApp(scenes, platform));
        }
        else
        {
            App = new GameApp(content, platform);
        }

        ThrowFaults();
    }

    private IBundleSource Prompt(IBundleSource source) => AnswersAtOnce ? new PromptBundles(source) : source;

    private static T OnThreadOfItsOwn<T>(Func<T> work) =>
        Task.Factory.StartNew(work, TaskCreationOptions.LongRunning).GetAwaiter().GetResult();

    private void ThrowFaults()
    {
        if (Log.Faults.Count > 0)
        {
            var faults = new AggregateException(Log.Faults);
            Log.Faults.Clear();
            throw faults;
        }
    }
}
