/*
 * Drives the single download button and the download list against a loopback server, from the
 * first request to a kitchen that plays. The constructor points both screens at the server, and a
 * test then picks a fault or a held answer before it opens a screen, since the helpers OpenButton
 * and OpenList go straight on to use what the server gives. Downloads are real input and output,
 * so they are awaited with WaitForIo, while Wait and WaitUntil serve for waits within the game.
 * The log and the files in the data folder are the evidence for what happened.
 */
using System.Text;
using Velmorra.Content;

namespace Velmorra.Tests;

/// <summary>The two screens that download raw bundle files, against a real web server.</summary>
public sealed class RawDownloadTests : IDisposable
{
    private const string Sweets = "table3.bundle";
    private const string Instruction = "You Need To Download Assets Once From Our Server\n Press The Download Button";

    /// <summary>
    /// The expected bytes come from the same bundle that the server hands out, so a saved file can
    /// be compared with them byte for byte.
    /// </summary>
    private static readonly byte[] Bundle = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "bundles", Sweets));

    private readonly LoopbackServer server = new();
    private readonly GameDriver game = Play.Menu(save => save.SetLevelsDone(45));

    /// <summary>
    /// Entering the kitchen takes both enough finished levels and a life, so 45 levels and one life
    /// are set here. A test that wants the way barred lowers one of the two.
    /// </summary>
    public RawDownloadTests()
    {
        game.Store.SetInt(GameConstants.totalEnergy, 1);
        server.Files[Sweets] = Bundle;
        game.Settings[DLCButton.AddressSetting] = server.Address + Sweets;
        game.Settings[VantorDLC.AddressSetting] = server.Address + "list.txt";
    }

    /// <summary>
    /// Looked up at each use and not kept in a field, because tests reopen the scene and restart
    /// the game in between.
    /// </summary>
    private DLCButton Single => game.The<DLCButton>();

    private VantorDLC List => game.The<VantorDLC>();

    /// <summary>
    /// Covers the whole data folder, so a leftover partial file would show up as well. The slashes
    /// are made uniform to let one expected path do for any platform.
    /// </summary>
    private IEnumerable<string> SavedFiles => Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(game.DataFolder, file).Replace('\\', '/'));

    /// <summary>
    /// The game goes first, so that the server outlasts a download that may still be running.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_button_downloads_its_file_once_and_then_opens_the_kitchen_at_the_first_tap()
    {
        BeginHeldDownload();
        Assert.True(game.Shows(Instruction) && Single.loading.IsActive);
        Assert.False(Single.button.Interactable);
        Assert.Empty(SavedFiles);
        // Without the held answer the half-finished download is expected to run to its end.
        server.Answers.Clear();
        game.WaitForIo(() => Single.downloaded);
        Assert.False(game.Shows(Instruction) || Single.loading.IsActive || Single.progressSlider.Object.IsActive);
        // The button saves its file without the extension, whereas the list screen keeps it and
        // saves DLC/table3.bundle.
        Assert.Equal(["DLC/table3"], SavedFiles);

        game.Restart();
        OpenButton();
        Assert.Same(Single.availableImage, Single.buttonImage.Sprite);
        game.Tap(Single.Object);
        AssertKitchenPlays();
        // Still one request after the restart, which shows that the kitchen came from the saved
        // file.
        Assert.Equal(1, server.RequestsFor(Sweets));
    }

    [Fact]
    public void Coming_back_to_the_button_frees_the_bundle_and_the_order_icons_that_point_into_it()
    {
        Download();
        var first = DLCButton.assetBundle!.Sprites.Values.ToList();
        game.Tap(Single.Object);
        AssertKitchenPlays();
        var book = game.The<ProductsGame>();
        // Plants a reference into the bundle, so that reopening the button has something to clear.
        // A sprite left here would point to art whose bitmap is gone.
        book.table3DonutSprite = first[0];

        OpenButton();
        Assert.DoesNotContain(first, sprite => sprite.HasBitmap);
        Assert.DoesNotContain(book.table3DonutSprite, first);
        game.Tap(Single.Object);
        AssertKitchenPlays();
    }

    /// <summary>
    /// Each case breaks one condition: 3 finished levels with a life, then 45 finished levels
    /// without one.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(45, 0)]
    public void A_player_who_has_not_reached_the_kitchen_or_has_no_life_is_led_to_the_map(int levelsDone, int lives)
    {
        game.SetLevelsDone(levelsDone);
        game.Store.SetInt(GameConstants.totalEnergy, lives);
        Download();
        game.Tap(Single.Object);
        game.WaitUntil(() => game.SceneName == SceneNames.Map, atMost: 1);
    }

    [Fact]
    public void A_lost_connection_or_a_cancel_leaves_the_button_ready_and_offline_it_does_nothing()
    {
        BeginHeldDownload();
        game.IsOnline = false;
        // The loading panel is gone by 0.9 seconds, with the button still off. The tap at about
        // 1.1 seconds is made offline and must send no request, and 2.1 seconds later the button
        // is on again.
        game.Wait(0.9);
        Assert.False(Single.loading.IsActive || Single.button.Interactable);
        game.Wait(0.2);
        game.Tap(Single.Object);
        game.Wait(2.1);
        Assert.True(Single.button.Interactable);
        Assert.Equal(1, server.RequestsFor(Sweets));

        game.IsOnline = true;
        game.Tap(Single.Object);
        // The server still holds its answer midway, so the cancel meets a download that cannot
        // have finished.
        game.Tap("Loading/Cancel");
        Assert.False(Single.loading.IsActive);
        Assert.Empty(SavedFiles);
        server.Answers.Clear();
        game.Tap(Single.Object);
        game.WaitForIo(() => Single.downloaded);
    }

    /// <summary>
    /// The reason is a piece of the expected log line. A connection that breaks midway is told
    /// apart from a complete answer with too few bytes: the first has ended, the second is not a
    /// content pack.
    /// </summary>
    [Theory]
    [InlineData("missing", "answered 404")]
    [InlineData("hung up", "ended")]
    [InlineData("cut short", "not a content pack")]
    [InlineData("no bundle", "not a content pack")]
    [InlineData("stray entry", "could leave its folder")]
    public void A_failed_download_is_logged_saves_nothing_and_leaves_its_button_off(string fault, string reason)
    {
        Spoil(fault);
        OpenButton();
        game.Tap(Single.Object);
        game.WaitForIo(() => Logged(reason));
        Assert.False(Single.downloaded || Single.loading.IsActive || Single.button.Interactable);

        // The list must log the same reason by itself; the button's line would otherwise satisfy
        // the next wait at once.
        game.Log.Lines.Clear();
        OpenList($"Sweets<url>{server.Address}{Sweets}");
        game.Tap("Sweets/Download");
        game.WaitForIo(() => Logged(reason));
        var row = game.Find<DLC>("Sweets");
        Assert.Equal((false, 0f), (row.downloadButton.Interactable, row.progressBar.Value));
        Assert.Empty(SavedFiles);
    }

    [Fact]
    public void A_saved_file_that_has_broken_is_fetched_again()
    {
        Download();
        // Keeps the first 1000 bytes, so the file exists but cannot be opened as a bundle. The
        // screen then has to ask for the download again instead of offering the kitchen.
        File.WriteAllBytes(Single.filePath!, Bundle[..1000]);
        OpenButton();
        Assert.True(game.Shows(Instruction));
        Download();
        Assert.Equal(Bundle, File.ReadAllBytes(Single.filePath!));
    }

    /// <summary>
    /// The names cover the bare parent folder, a backslash, a slash hidden as %2F and a drive
    /// prefix. A check for plain forward slashes alone would miss them.
    /// </summary>
    [Theory]
    [InlineData("..")]
    [InlineData("..\\save.json")]
    [InlineData("..%2Fsave.json")]
    [InlineData("C:save.json")]
    public void A_name_that_could_leave_the_folder_is_refused_and_logged(string name)
    {
        game.Settings[DLCButton.AddressSetting] = server.Address + name;
        OpenButton();
        game.Tap(Single.Object);
        Assert.True(Logged("could leave its folder"));
        Assert.False(Single.loading.IsActive);

        game.Log.Lines.Clear();
        // The button refuses the name when tapped, but the list does so while it builds the row,
        // so no tap is needed here.
        OpenList($"Stray<url>{server.Address}{name}");
        Assert.True(Logged("could leave its folder"));
        Assert.False(game.Find<DLC>("Stray").downloadButton.Interactable);
    }

    [Fact]
    public void The_list_offers_a_row_for_each_line_and_opens_the_scenes_of_what_has_arrived()
    {
        // A line is a name and an address parted by the url mark, and what follows a second mark
        // is dropped. The blank line yields no row, and a line without an address yields a row
        // that cannot be tapped. The query holds a slash, yet the file is still saved as
        // table3.bundle.
        OpenList($"Sweets<url>{server.Address}{Sweets}?from=a/b<url>ignored\r\n\r\nNo address\n");
        Assert.Equal(["Sweets", "No address"], List.dlcRootContainer.Children.Select(row => row.Get<DLC>().nameText.Value));
        Assert.False(game.Find<DLC>("No address").downloadButton.Interactable);
        Assert.False(List.dlcHint.IsActive);
        Assert.True(List.sceneHint.IsActive);

        server.Answers[Sweets] = Answer.HeldMidway;
        game.Tap("Sweets/Download");
        game.WaitForIo(() => game.Find<DLC>("Sweets").progressBar.Value > 0.49f);
        Assert.Empty(SavedFiles);
        server.Answers.Clear();
        game.WaitForIo(() => List.sceneNames.Count > 0);
        var row = game.Find<DLC>("Sweets");
        Assert.Equal((row.downloadedColor, false), (row.backGround.Color, row.downloadButton.Interactable));
        Assert.Equal(["DLC/table3.bundle"], SavedFiles);

        // Refreshing twice must leave one entry, so a refresh has to replace the old entries and
        // not add to them.
        game.Tap("Scenes/Refresh");
        game.Tap("Scenes/Refresh");
        game.Step();
        var place = Assert.Single(List.sceneContainer.Children);
        Assert.True(game.Shows("Sweet Shop") && !game.Shows("Table 3"));
        Assert.False(List.sceneHint.IsActive);
        game.Tap(place);
        AssertKitchenPlays();
    }

    [Fact]
    public void Reloading_adds_the_files_that_have_turned_up_and_leaves_the_loaded_ones_alone()
    {
        const string Pizzeria = "table4.bundle";
        // This file is in place before the screen opens, the second one only after the first has
        // loaded. ReloadDLC therefore has to find the newcomer without listing Table 3 twice.
        Arrive(Sweets);
        OpenList($"Sweets<url>{server.Address}{Sweets}\nPizzeria<url>{server.Address}{Pizzeria}");
        game.WaitForIo(() => List.sceneNames.Count > 0);
        var first = Assert.Single(List.assetBundles);

        Arrive(Pizzeria);
        List.ReloadDLC();
        game.WaitForIo(() => List.sceneNames.Contains("Table 4"));
        Assert.Equal(["Table 3", "Table 4"], List.sceneNames);
        Assert.Contains(first, List.assetBundles);

        void Arrive(string name) => File.Copy(
            Path.Combine(AppContext.BaseDirectory, "bundles", name),
            Path.Combine(Directory.CreateDirectory(Path.Combine(game.DataFolder, "DLC")).FullName, name));
    }

    /// <summary>
    /// The constructor sets the list's address but puts no list.txt on the server, so the request
    /// itself fails.
    /// </summary>
    [Fact]
    public void A_list_that_cannot_be_fetched_is_logged_and_has_no_rows()
    {
        game.OpenScene(SceneNames.DownloadList);
        game.WaitForIo(() => Logged("Error In Download"));
        game.Tap("Packs/Refresh");
        Assert.Empty(List.dlcRootContainer.Children);
        Assert.True(List.dlcHint.IsActive);
    }

    /// <summary>
    /// A well-formed pack with one entry whose path climbs out: from scenes back to the root, then
    /// one folder above it. Being sound otherwise, it is refused for the path and not as a broken
    /// pack.
    /// </summary>
    private static byte[] StrayPack()
    {
        var pack = new PackBuilder();
        pack.Add("scenes/../../save.json", []);
        return pack.ToBytes();
    }

    /// <summary>
    /// The table is built at each call, but only the chosen action runs. An unknown fault throws,
    /// so a mistyped case cannot pass as an unspoilt download.
    /// </summary>
    private void Spoil(string fault) => new Dictionary<string, Action>
    {
        ["missing"] = server.Files.Clear,
        ["hung up"] = () => server.Answers[Sweets] = Answer.CutMidway,
        ["cut short"] = () => server.Files[Sweets] = Bundle[..1000],
        ["no bundle"] = () => server.Files[Sweets] = "<html>Welcome</html>"u8.ToArray(),
        ["stray entry"] = () => server.Files[Sweets] = StrayPack(),
    }[fault]();

    private bool Logged(string words) => game.Log.Lines.Exists(line => line.Contains(words));

    private void OpenButton()
    {
        game.OpenScene(SceneNames.DownloadButton);
        game.WaitForIo(() => Single.button.Interactable);
    }

    private void BeginHeldDownload()
    {
        server.Answers[Sweets] = Answer.HeldMidway;
        OpenButton();
        game.Tap(Single.Object);
        // Just under one half, because the held answer stops midway and a threshold above that
        // would never be reached.
        game.WaitForIo(() => Single.progressSlider.Value > 0.49f);
    }

    private void Download()
    {
        OpenButton();
        game.Tap(Single.Object);
        game.WaitForIo(() => Single.downloaded);
    }

    /// <summary>
    /// The text must be on the server before the scene opens, as the screen fetches it by itself.
    /// The rows appear only after the tap on Refresh, which has to wait for the fetch.
    /// </summary>
    private void OpenList(string text)
    {
        server.Files["list.txt"] = Encoding.UTF8.GetBytes(text);
        game.OpenScene(SceneNames.DownloadList);
        game.WaitForIo(() => Logged("TextFileDownloaded"));
        game.Tap("Packs/Refresh");
        game.Step();
    }

    /// <summary>
    /// Reaching the scene is not enough: an order must show and a frame must be drawn, which puts
    /// the bundle's art to use.
    /// </summary>
    private void AssertKitchenPlays()
    {
        game.WaitUntil(() => game.SceneName == "Table 3", atMost: 1);
        game.WaitUntil(() => game.All<OrderBalloon>().Exists(balloon => balloon.Object.IsActive));
        game.Picture().Dispose();
    }
}
