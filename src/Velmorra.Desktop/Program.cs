using Velmorra.Desktop;

if (args.Length > 0)
{
    return Fail("Velmorra takes no arguments.");
}

var dataFolder = DataFolder.Locate();
using var log = new LogFile(dataFolder);
var speakers = new Speakers(log);
var shell = new DesktopShell(log);
using var start = new GameStart(dataFolder, speakers, shell, log);
try
{
    using var signals = new QuitSignals();
    var (window, save) = start.OpenWindow();
    using (save)
    using (window)
    {
        Play(window, save, signals);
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

// Disposal runs backwards: the game makes its last saves and frees its textures while the window is still open, and the
// sound device closes before the window stops SDL.
void Play(GameWindow window, SaveFile save, QuitSignals signals)
{
    using var sound = speakers.Open();
    using var game = start.Finish();
    shell.WindowOpened();
    window.SetIcon(game.Icon);
    var courier = new NoticeCourier(game.Notices, game.Desktop.Offer, game.App.ShowToast, window.FlashTaskbar);
    new GameLoop(game.App, window, speakers, save, courier, log).Run(signals);
}

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
