/*
 * Photographs a bundle download stuck halfway and then the dialog for a lost connection. A
 * loopback server offers the shipped bundle files, and the game's setting points at it. Holding
 * the first answer midway freezes the progress bar, and shutting the server down then breaks that
 * download.
 */
using Velmorra.Desktop;

namespace Velmorra.Playtest;

public static class BundleTour
{
    public static void Take(Gallery gallery)
    {
        using var server = new LoopbackServer();
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, BundleSource.ShippedFolder)))
        {
            server.Files[Path.GetFileName(file)] = File.ReadAllBytes(file);
        }

        using var game = new GameDriver(prepare: game => game.Settings[BundleSource.Setting] = server.Address);
        game.Step(0);
        var loader = AssetsLoadingScript.instance;
        server.Answers[loader.urls[0]] = Answer.HeldMidway;
        loader.LoadDLCButton(0);
        game.WaitForIo(() => loader.progressSlider.Fill > 0.49f);
        game.Wait(4.5);
        gallery.Add(game, "bundle-download");

        // The using declaration disposes the server again at the end, so Dispose has to accept a
        // second call.
        server.Dispose();
        game.WaitForIo(() => loader.internetConnectDialogue.IsActive);
        game.Wait(2.1);
        game.WaitForIo(() => game.Shows("Connect to Internet"));
        gallery.Add(game, "bundle-offline");
    }
}
