using SkiaSharp;

namespace Velmorra.Desktop;

/// <summary>The game, with its content and what it uses of the desktop. Disposal runs backwards.</summary>
internal sealed class DesktopGame : IDisposable
{
    private readonly ContentLibrary content = null!;

    /// <summary>
    /// Puts the game together. Until it has the <paramref name="save"/> and a <paramref name="display"/> to play on, it only
    /// reads, so that a start that goes no further changes nothing. It throws if either task fails.
    /// </summary>
    /// <param name="bus">The address of a session bus that answers, or null.</param>
    public DesktopGame(
        Task<SaveFile> save, Task display, Task<string?> bus, string dataFolder, Speakers speakers, DesktopShell shell, ILog log)
    {
        var settingsFile = Task.Run(() => SettingsFile.Load(AppContext.BaseDirectory, dataFolder, log));
        try
        {
            content = ContentLibrary.Open(Path.Combine(AppContext.BaseDirectory, "game.pack"));
            Icon = content.FindSprite("title/app-icon")!.Decode(density: 2);
            var scenes = OpeningScenes.Read(content);
            var store = save.GetAwaiter().GetResult();
            display.GetAwaiter().GetResult();
            var settings = settingsFile.GetAwaiter().GetResult();

            Desktop = new DesktopNotifications(bus.GetAwaiter().GetResult(), Icon, log);
            Notices = new NoticeScheduler(dataFolder, TimeProvider.System, log);
            var network = new Network();
            App = new GameApp(scenes, new Platform
            {
                Store = store,
                Settings = settings,
                Log = log,
                Audio = speakers,
                Clock = TimeProvider.System,
                Random = new Random(),
                Shell = shell,
                Notifications = Notices,
                Mailer = new SmtpMailer(settings, log),
                Network = network,
                Ads = new HouseAds(),
                Bundles = new BundleSource(settings, AppContext.BaseDirectory, dataFolder, network, log),
                DataFolder = dataFolder,
            });
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public SKBitmap Icon { get; } = null!;

    public DesktopNotifications Desktop { get; } = null!;

    public NoticeScheduler Notices { get; } = null!;

    public GameApp App { get; } = null!;

    /// <summary>The game makes its last saves and frees its textures. What a failed start never made is passed over.</summary>
    public void Dispose()
    {
        App?.Dispose();
        Notices?.Dispose();
        Desktop?.Dispose();
        Icon?.Dispose();
        content?.Dispose();
    }
}
