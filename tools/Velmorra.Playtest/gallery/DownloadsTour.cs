/*
 * Photographs the single-button download screen and the pack list screen, both fed by one loopback
 * server. The server holds two shipped bundles and a text list naming four packs. Both screens run
 * in the same game, the button first, and each is caught halfway by telling the server to hold an
 * answer.
 */
using System.Text;
using Velmorra.Desktop;

namespace Velmorra.Playtest;

/// <summary>The two screens that download raw bundle files.</summary>
public static class DownloadsTour
{
    private const string Sweets = "table3.bundle";
    private const string Pizzeria = "table4.bundle";

    public static void Take(Gallery gallery)
    {
        using var server = new LoopbackServer();
        foreach (var name in new[] { Sweets, Pizzeria })
        {
            server.Files[name] = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, BundleSource.ShippedFolder, name));
        }

        // Each line is a pack's title, the <url> mark and its address. The last two packs are only
        // listed: no file is put on the server for them.
        server.Files["list.txt"] = Encoding.UTF8.GetBytes($"""
            Sweet Shop<url>{server.Address}{Sweets}
            Pizzeria<url>{server.Address}{Pizzeria}
            Harbour Grill<url>{server.Address}grill.bundle
            Noodle Bar<url>{server.Address}noodles.bundle
            """);
        using var game = new GameDriver();
        game.Settings[DLCButton.AddressSetting] = server.Address + Sweets;
        game.Settings[VantorDLC.AddressSetting] = server.Address + "list.txt";
        TakeButton(gallery, game, server);
        TakeList(gallery, game, server);
    }

    private static void TakeButton(Gallery gallery, GameDriver game, LoopbackServer server)
    {
        game.OpenScene(SceneNames.DownloadButton);
        var screen = game.The<DLCButton>();
        game.Wait(0.5);
        gallery.Add(game, "downloads-button-missing");

        server.Answers[Sweets] = Answer.HeldMidway;
        game.Tap(screen.Object);
        game.WaitForIo(() => screen.progressSlider.Value > 0.49f);
        game.Wait(0.5);
        gallery.Add(game, "downloads-button-midway");

        // Without the held answer the download can finish, and the list screen can later fetch the
        // same bundle in full.
        server.Answers.Clear();
        game.WaitForIo(() => screen.downloaded);
        gallery.Add(game, "downloads-button-ready");
    }

    private static void TakeList(Gallery gallery, GameDriver game, LoopbackServer server)
    {
        game.OpenScene(SceneNames.DownloadList);
        var screen = game.The<VantorDLC>();
        game.WaitForIo(() => screen.dlcNames.Length > 0);
        gallery.Add(game, "downloads-list-empty");

        game.Tap("Packs/Refresh");
        game.Wait(0.5);
        game.Tap("Sweet Shop/Download");
        // Scene names appear only once the bundle has arrived, so refreshing the scenes sooner
        // would list nothing.
        game.WaitForIo(() => screen.sceneNames.Count > 0);
        game.Tap("Scenes/Refresh");
        // Answers are keyed by file name, so this holds the Pizzeria download alone and leaves the
        // finished Sweet Shop as it is.
        server.Answers[Pizzeria] = Answer.HeldMidway;
        game.Tap("Pizzeria/Download");
        game.WaitForIo(() => game.Find<DLC>("Pizzeria").progressBar.Value > 0.49f);
        game.Wait(0.5);
        gallery.Add(game, "downloads-list");
    }
}
