using Velmorra.Desktop;

if (args.Length > 0)
{
    return Fail("Velmorra takes no arguments.");
}

var dataFolder = DataFolder.Locate();
using var log = new LogFile(dataFolder);
try
{
    using var signals = new QuitSignals();
    var save = SaveFile.Open(dataFolder, log);
    using (save)
    {
        Play(save, signals);
    }

    return save.IsFailing ? Fail($"Velmorra could not save your progress in {dataFolder}.") : 0;
}
catch (AlreadyRunningException running)
{
    return Fail(running.Message);
}
catch (NoDisplayException noDisplay)
{
    return Fail($"Velmorra needs a display and found none ({noDisplay.Message}).");
}
catch (Exception fault)
{
    log.Fault(fault);
    return Fail($"Velmorra had to stop: {fault.Message}");
}

// Disposal runs backwards: the game makes its last saves and frees its textures while the window is still open.
void Play(SaveFile save, QuitSignals signals)
{
    using var window = new GameWindow(log);
    using var speakers = new Speakers(log);
    using var content = ContentLibrary.Open(Path.Combine(AppContext.BaseDirectory, "game.pack"));
    using var icon = content.FindSprite("title/app-icon")!.Decode(density: 2);
    window.SetIcon(icon);
    using var desktop = new DesktopNotifications(DesktopNotifications.FindSessionBus(), icon, log);
    using var notices = new NoticeScheduler(dataFolder, TimeProvider.System, log);

    var settings = SettingsFile.Load(AppContext.BaseDirectory, dataFolder, log);
    var network = new Network();
    using var app = new GameApp(content, new Platform
    {
        Store = save,
        Settings = settings,
        Log = log,
        Audio = speakers,
        Clock = TimeProvider.System,
        Random = new Random(),
        Shell = new DesktopShell(log),
        Notifications = notices,
        Mailer = new SmtpMailer(settings, log),
        Network = network,
        Ads = new HouseAds(),
        Bundles = new BundleSource(settings, AppContext.BaseDirectory, dataFolder, network, log),
        DataFolder = dataFolder,
    });
    var courier = new NoticeCourier(notices, desktop.Offer, app.ShowToast, window.FlashTaskbar);
    new GameLoop(app, window, speakers, save, courier, log).Run(signals);
}

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
