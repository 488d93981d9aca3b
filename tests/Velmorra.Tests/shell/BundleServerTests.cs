/*
 * Runs the loader against a LoopbackServer through downloads, updates, outages and spoiled
 * content, and checks what ends up loaded, cached, stored and logged. The server has two controls:
 * Files holds what it serves, and Answers makes it refuse, cut or hold the answer for a path. The
 * constructor publishes the first bundle and opens the menu; a test then spoils something, presses
 * LoadDLCButton(0) and waits. AssertLoads and AssertNothingLoaded check the two possible outcomes,
 * and RestartAndLoad tries again with the same data folder and store.
 */
using System.Text;
using Velmorra.Content;
using Velmorra.Desktop;

namespace Velmorra.Tests;

/// <summary>The bundle loader against a real web server.</summary>
public sealed class BundleServerTests : IDisposable
{
    private const string Manifest = "content/manifest.json";
    private const string Bundle = "content/table3.bundle";
    private const string HashKey = "HashCodetable3";
    private const string Failure = "Error occur in DLC";
    private const string Offline = "Connect to Internet for Downloading Game Assets";

    private readonly LoopbackServer server = new();
    private readonly GameDriver game;
    /// <summary>
    /// Set before the constructor body runs, which publishes it. Tests also use it to put the good
    /// bundle back or to compare with the cached file.
    /// </summary>
    private readonly byte[] first = Pack("first");

    public BundleServerTests()
    {
        Publish(first);
        game = Play.Menu(fresh => fresh.Settings[BundleSource.Setting] = server.Address + "content");
    }

    private AssetsLoadingScript Loader => game.The<AssetsLoadingScript>();

    /// <summary>
    /// Searches the whole data folder and not only the cache, so a file written outside the cache
    /// would be found as well.
    /// </summary>
    private string[] CachedFiles =>
        Directory.Exists(game.DataFolder) ? Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories) : [];

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_bundle_is_downloaded_with_true_progress_and_then_cached_until_its_hash_changes()
    {
        // Half of the bundle arrives and then the answer stops, which holds the slider at 0.5 long
        // enough to look. Nothing may be on disk while the bundle is incomplete.
        server.Answers[Bundle] = Answer.HeldMidway;
        Loader.LoadDLCButton(0);
        game.WaitForIo(() => Loader.progressSlider.Fill > 0.49f);
        Assert.Equal(0.5, Loader.progressSlider.Fill, 0.01);
        Assert.True(game.Shows("Downloading Game Assets") && game.Shows("Downloading. . ."));
        Assert.Empty(CachedFiles);
        game.Wait(4.1);
        Assert.Contains(Loader.ShowText.Value, Loader.Instructions);
        // Lets the held download run to its end. The count of one request further down covers this
        // download, so it was not started over.
        server.Answers.Clear();
        AssertLoads("first");

        RestartAndLoad();
        AssertLoads("first");
        // The second load asked for no bundle, so it came from the cache.
        Assert.Equal(1, server.RequestsFor(Bundle));

        var hash = Publish(Pack("second"));
        RestartAndLoad();
        AssertLoads("second");
        Assert.Equal(hash, game.Store.GetString(HashKey));
        // Files are named after their hash. Only the new name is left, so the old version was
        // removed.
        Assert.Equal([hash], CachedFiles.Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("gone")]
    [InlineData("stalls")]
    [InlineData("missing")]
    [InlineData("no manifest")]
    public void A_cached_kitchen_opens_when_the_manifest_cannot_be_had(string fault)
    {
        // Fills the cache while the server is still in order; every fault below then has a copy to
        // fall back on.
        Loader.LoadDLCButton(0);
        AssertLoads("first");
        switch (fault)
        {
            case "gone":
                // The class's Dispose ends the server once more, so the server has to bear being
                // disposed of twice.
                server.Dispose();
                break;
            case "stalls":
                server.Answers[Manifest] = Answer.HeldMidway;
                // Keeps the wait for the stalled manifest short.
                game.Network.Patience = TimeSpan.FromMilliseconds(50);
                break;
            case "missing":
                server.Files.TryRemove(Manifest, out _);
                break;
            default:
                // The server answers normally here, but with a web page where the manifest should
                // be.
                SetManifest("<html>Welcome</html>");
                break;
        }

        RestartAndLoad();
        game.WaitForIo(() => game.Shows("Loading. . ."));
        AssertLoads("first");
    }

    [Fact]
    public void Offline_the_last_whole_version_opens_when_the_newer_one_never_came()
    {
        Loader.LoadDLCButton(0);
        AssertLoads("first");
        var second = Publish(Pack("second"));
        // The new manifest arrives whole and only its bundle breaks off, so the stored hash moves
        // on to a version that is not on disk.
        server.Answers[Bundle] = Answer.CutMidway;
        RestartAndLoad();
        game.WaitForIo(() => Logged("ended"));
        Assert.Equal(second, game.Store.GetString(HashKey));

        server.Dispose();
        RestartAndLoad();
        game.WaitForIo(() => game.Shows("Loading. . ."));
        // The stored hash names the second version, yet the first is the only whole copy. The
        // loader has to open that one and leave the stored hash alone.
        AssertLoads("first");
        Assert.Equal(second, game.Store.GetString(HashKey));
    }

    [Theory]
    [InlineData(Manifest, Answer.Refused, Offline)]
    [InlineData(Bundle, Answer.Refused, "No Internet")]
    public void Without_a_connection_or_a_cached_copy_it_says_so_and_tries_again_in_two_seconds(
        string path, Answer answer, string message)
    {
        server.Answers[path] = answer;
        Loader.LoadDLCButton(0);
        game.WaitForIo(() => Loader.internetConnectDialogue.IsActive);
        // The fault is lifted at once, so only the pause keeps the game from loading: the message
        // still shows after 1.9 s, and by 2.1 s the next try is under way.
        server.Answers.Clear();
        game.Wait(1.9);
        Assert.True(game.Shows(message));
        AssertNothingLoaded();

        game.Wait(0.2);
        AssertLoads("first");
        Assert.False(Loader.internetConnectDialogue.IsShown);
    }

    [Theory]
    [InlineData("wrong hash", "does not match its hash")]
    [InlineData("cut short", "does not match its hash")]
    [InlineData("hung up", "ended /content/table3.bundle after")]
    [InlineData("no bundle", "not a content pack")]
    [InlineData("missing", "answered 404")]
    [InlineData("no manifest", "not a bundle manifest")]
    [InlineData("not listed", "does not list table3")]
    [InlineData("stray entry", "could leave its folder")]
    [InlineData("stray hash", "other than hashes")]
    [InlineData("stray address", "could leave its folder")]
    public void What_is_not_the_listed_bundle_is_never_loaded_or_cached_and_is_logged_once(string fault, string reason)
    {
        // The next try comes after a pause on the game clock, which stands still while the server answers.
        game.AnswersAtOnce = true;
        game.Restart();
        // Comes after the restart because one of the faults changes the urls of the current
        // Loader.
        Spoil(fault);
        Loader.LoadDLCButton(0);
        game.WaitForIo(() => Logged(reason));
        // Further tries fall into these 3 s. They must load nothing, and no dialogue may blame the
        // connection, since the server does answer.
        game.Wait(3);
        AssertNothingLoaded();
        Assert.False(Loader.internetConnectDialogue.IsShown);

        // These three lines together undo whichever fault was set: the files, the answers or the
        // address.
        Publish(first);
        server.Answers.Clear();
        Loader.urls[0] = "table3.bundle";
        // The pauses grow with each failure, so the next try may be some way off.
        game.WaitUntil(() => Loader.isDownloadedSpecificBundle[0], atMost: 30);
        Assert.Single(game.Log.Lines, line => line.Contains(reason));
    }

    // A server that keeps failing is asked ever more rarely; one that cannot be reached, every 2 s.
    [Theory]
    [InlineData("missing", Manifest, new double[] { 0, 1, 2, 4, 8, 15, 15 })]
    [InlineData("hung up", Bundle, new double[] { 0, 1, 2, 4, 8, 15, 15 })]
    [InlineData("refused", Manifest, new double[] { 2, 2, 2 })]
    [InlineData("refused", Bundle, new double[] { 2, 2, 2 })]
    public void The_load_is_tried_again_after_its_pauses_on_the_game_clock(string fault, string path, double[] gaps)
    {
        game.AnswersAtOnce = true;
        game.Restart();
        if (fault == "missing")
        {
            server.Files.Clear();
        }
        else
        {
            server.Answers[path] = fault == "refused" ? Answer.Refused : Answer.CutMidway;
        }

        Loader.LoadDLCButton(0);
        var asked = new List<double>();
        // One more request than there are gaps is needed. The gaps 0, 1, 2, 4, 8, 15, 15 put the
        // requests at about 0, 0, 1, 3, 7, 15, 30 and 45 s, within the limit of 60.
        for (var (time, seen) = (0.0, 0); asked.Count <= gaps.Length; time += game.FrameSeconds)
        {
            Assert.True(time < 60, $"Asked for {path} only at {string.Join(", ", asked)} s.");

            // The http client may try a request that was hung up on again at once, by itself.
            if (server.RequestsFor(path) > seen)
            {
                // Takes over the whole count, so several requests within one frame enter the list
                // as one moment.
                seen = server.RequestsFor(path);
                asked.Add(time);
            }

            game.Step();
        }

        // Requests are noticed only once a frame, so the gaps are rounded to a tenth of a second.
        Assert.Equal(gaps, asked.Zip(asked.Skip(1), (then, next) => Math.Round(next - then, 1)));
        // A server that keeps failing gets the failure line once, however many tries there were.
        // The refused cases are not held to this.
        Assert.True(fault == "refused" || game.Log.Lines.Count(line => line == Failure) == 1);
        AssertNothingLoaded();
    }

    [Fact]
    public void A_broken_cached_copy_is_fetched_again_and_is_not_used_offline()
    {
        Loader.LoadDLCButton(0);
        AssertLoads("first");
        // One byte short, under the old name: the copy must be noticed as broken and replaced by
        // the full bytes.
        File.WriteAllBytes(CachedFiles.Single(), first[..^1]);
        RestartAndLoad();
        AssertLoads("first");
        Assert.Equal(first, File.ReadAllBytes(CachedFiles.Single()));

        // A well-formed pack under the hash of another, so only checking the content against the
        // hash can turn it down.
        File.WriteAllBytes(CachedFiles.Single(), Pack("forged"));
        server.Dispose();
        RestartAndLoad();
        game.WaitForIo(() => game.Shows(Offline));
        // This also asks for an empty data folder, so the refused copy must have been deleted.
        AssertNothingLoaded();
    }

    [Fact]
    public void A_bundle_that_cannot_be_cached_is_played_all_the_same()
    {
        Directory.CreateDirectory(game.DataFolder);
        // A plain file stands where the cache folder should go, so nothing can be written below
        // it.
        File.WriteAllText(Path.Combine(game.DataFolder, BundleSource.CacheFolder), "in the way");
        Loader.LoadDLCButton(0);
        AssertLoads("first");
        Assert.True(Logged("could not be cached"));
    }

    /// <summary>
    /// The version becomes the name of an empty entry, by which AssertLoads recognises the bundle.
    /// The other entry's name can be replaced by one that points out of its folder.
    /// </summary>
    private static byte[] Pack(string version, string entry = "scenes/Table 3")
    {
        var pack = new PackBuilder();
        pack.Add(entry, new byte[200_000]);
        pack.Add(ContentPack.TextEntry(version), []);
        return pack.ToBytes();
    }

    /// <summary>
    /// Keeps bundle and manifest in step and returns the hash, which the tests compare with the
    /// stored one and the cached file's name.
    /// </summary>
    private string Publish(byte[] bundle)
    {
        var hash = BundleManifest.Hash(bundle);
        server.Files[Bundle] = bundle;
        SetManifest($$"""{ "table3": "{{hash}}" }""");
        return hash;
    }

    private void SetManifest(string text) => server.Files[Manifest] = Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Only the chosen action runs, and an unknown name throws. Faults that go through Publish get
    /// a matching hash and so must fail on their content, while "wrong hash" and "cut short" leave
    /// the manifest of the first bundle in place.
    /// </summary>
    private void Spoil(string fault) => new Dictionary<string, Action>
    {
        ["wrong hash"] = () => server.Files[Bundle] = Pack("other"),
        ["cut short"] = () => server.Files[Bundle] = first[..1000],
        ["hung up"] = () => server.Answers[Bundle] = Answer.CutMidway,
        ["no bundle"] = () => Publish("<html>Welcome</html>"u8.ToArray()),
        ["missing"] = () => server.Files.TryRemove(Bundle, out _),
        ["no manifest"] = () => SetManifest("<html>Welcome</html>"),
        ["not listed"] = () => SetManifest("{}"),
        ["stray entry"] = () => Publish(Pack("first", entry: "scenes/../../save.json")),
        ["stray hash"] = () => SetManifest("""{ "table3": "../../save.json" }"""),
        ["stray address"] = () => Loader.urls[0] = "../table3.bundle",
    }[fault]();

    private bool Logged(string words) => game.Log.Lines.Exists(line => line.Contains(words));

    private void RestartAndLoad()
    {
        game.Restart();
        Loader.LoadDLCButton(0);
    }

    /// <summary>
    /// The bundle is there first and its flag follows about 1 s later: still false at 0.9 s, true
    /// at 1.1 s. The flag next to it must stay false.
    /// </summary>
    private void AssertLoads(string version)
    {
        game.WaitForIo(() => Loader.assetBundle[0] is not null);
        game.Wait(0.9);
        Assert.False(Loader.isDownloadedSpecificBundle[0]);
        game.Wait(0.2);
        Assert.Equal([true, false], Loader.isDownloadedSpecificBundle);
        Assert.True(Loader.assetBundle[0]!.Has(ContentPack.TextEntry(version)));
        Assert.False(Loader.DLC_canvas.IsActive);
        Assert.Equal(0, Loader.progressSlider.Fill);
    }

    /// <summary>
    /// Covers memory and disk alike: the loading screen stays up, no bundle or flag is set, and no
    /// file is left in the data folder.
    /// </summary>
    private void AssertNothingLoaded()
    {
        Assert.True(Loader.DLC_canvas.IsActive);
        Assert.All(Loader.assetBundle, Assert.Null);
        Assert.DoesNotContain(true, Loader.isDownloadedSpecificBundle);
        Assert.Empty(CachedFiles);
    }
}
