/*
 * Loads the bundle of table3 from an OddServer and checks what the game loads, caches, logs and
 * tells the player when the answer, the certificate or the bundle's content is bad. Pack builds
 * the bytes, Publish puts them on the server with a manifest that lists their hash, Start opens
 * the menu with the server's address, and LoadDLCButton(0) begins the load. Start has to run
 * before Game, Loader or CacheFolder is used, since all three rest on the game it creates.
 */
using System.Text;
using Velmorra.Content;
using Velmorra.Desktop;

namespace Velmorra.Tests;

/// <summary>The bundle loader against servers that answer oddly, and bundles that are not what their hash promises.</summary>
public sealed class BundleFaultTests : IDisposable
{
    private const string Manifest = "content/manifest.json";
    private const string Bundle = "content/table3.bundle";
    private const string Offline = "Connect to Internet for Downloading Game Assets";

    /// <summary>
    /// Serve adds each server here, so that Dispose can end them after the game that talks to them.
    /// </summary>
    private readonly List<IDisposable> owned = [];
    /// <summary>
    /// Null until Start runs. One test never starts a game, which is why Dispose allows for null.
    /// </summary>
    private GameDriver? game;

    private GameDriver Game => game!;

    private AssetsLoadingScript Loader => Game.The<AssetsLoadingScript>();

    private string CacheFolder => Path.Combine(Game.DataFolder, BundleSource.CacheFolder);

    /// <summary>
    /// Gives an empty list when the folder does not exist, so the tests can ask before anything was
    /// cached.
    /// </summary>
    private string[] CachedFiles =>
        Directory.Exists(CacheFolder) ? Directory.GetFiles(CacheFolder, "*", SearchOption.AllDirectories) : [];

    public void Dispose()
    {
        game?.Dispose();
        owned.ForEach(each => each.Dispose());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bundle_whose_pictures_cannot_be_read_is_refused_whether_downloaded_or_cached(bool isCached)
    {
        var server = Serve();
        // Publish lists the true hash of this junk, so it passes the hash check and fails only
        // when its picture is read.
        var junk = Pack("junk", pictures: "not a picture at all"u8.ToArray());
        Publish(server, junk);
        Start(server.Address + "content");
        // A cached bundle lies in a folder named after the bundle, under its hash as file name.
        var cached = Path.Combine(CacheFolder, "table3.bundle", BundleManifest.Hash(junk));
        if (isCached)
        {
            // As an earlier build of the game, which took such a bundle, left it.
            Directory.CreateDirectory(Path.GetDirectoryName(cached)!);
            File.WriteAllBytes(cached, junk);
        }

        Loader.LoadDLCButton(0);
        Game.WaitForIo(() => Logged("cannot be read"));
        // Leaves time for further tries, none of which may load or cache the junk either.
        Game.Wait(3);
        Assert.True(Loader.DLC_canvas.IsActive);
        Assert.All(Loader.assetBundle, Assert.Null);
        Assert.Empty(CachedFiles);
        Assert.Equal(isCached, Logged("The cached copy of table3.bundle is broken, and is dropped."));

        // A sound bundle must get in without another press of the button, so the loader is still
        // trying.
        Publish(server, Pack("sound"));
        AssertLoads("sound");
    }

    [Fact]
    public void A_broken_bundle_in_the_cache_is_dropped_offline_and_the_game_says_it_needs_the_internet()
    {
        var junk = Pack("junk", pictures: new byte[300]);
        Start(OddServer.Closed);
        var hash = BundleManifest.Hash(junk);
        Directory.CreateDirectory(Path.Combine(CacheFolder, "table3.bundle"));
        File.WriteAllBytes(Path.Combine(CacheFolder, "table3.bundle", hash), junk);
        // With no server to ask for a manifest, the stored hash is what names the version the game
        // last wanted.
        Game.Store.SetString("HashCodetable3", hash);

        Loader.LoadDLCButton(0);
        Game.WaitForIo(() => Game.Shows(Offline));
        Assert.True(Logged("is broken, and is dropped"));
        Assert.Empty(CachedFiles);
        Assert.All(Loader.assetBundle, Assert.Null);
    }

    // Each of these is taken as a lost line, which the game tries again every 2 s.
    [Theory]
    [InlineData("answers 503", "answered 503 for /content/manifest.json")]
    [InlineData("refuses", "Connection refused")]
    [InlineData("signs its own certificate", "UntrustedRoot")]
    [InlineData("has an expired certificate", "NotTimeValid")]
    [InlineData("has a certificate not yet valid", "NotTimeValid")]
    [InlineData("has a certificate from an authority nobody trusts", "PartialChain")]
    public void When_the_server_cannot_be_reached_the_reason_is_logged_once_in_a_load(string fault, string reason)
    {
        // The two numbers bound the certificate's validity around now: -30 to -1 has run out, and
        // 1 to 30 has yet to begin.
        var address = fault switch
        {
            "answers 503" => Serve().Address,
            "refuses" => OddServer.Closed,
            "signs its own certificate" => Serve(OddServer.Certificate(-1, 30)).Address,
            "has an expired certificate" => Serve(OddServer.Certificate(-30, -1)).Address,
            "has a certificate not yet valid" => Serve(OddServer.Certificate(1, 30)).Address,
            _ => Serve(OddServer.Certificate(-1, 30, signedByItself: false)).Address,
        };
        // The servers with a bad certificate get this answer too. The connection should fail
        // before it is sent; if a certificate were accepted, the log would name 503 and not the
        // expected reason. When the connection is refused there is no server to set up.
        if (owned.LastOrDefault() is OddServer server)
        {
            server.Answers[Manifest] = OddServer.Answer("503 Service Unavailable", 0, []);
        }

        Start(address + "content", answersAtOnce: true);
        Loader.LoadDLCButton(0);
        // With a try every 2 s, 7 s hold those at 0, 2, 4 and 6 s. At least three connections are
        // asked for, yet the reason may stand in the log only once.
        Game.Wait(7);
        Assert.True(Game.Shows(Offline));
        Assert.Single(Game.Log.Lines, line => line.Contains(" is hash key of table3"));
        Assert.True(owned.Count == 0 || ((OddServer)owned[0]).Connections >= 3);
        Assert.Single(Game.Log.Lines, line => line.Contains(reason));

        // Another load says it again.
        Loader.LoadDLCButton(0);
        Game.Wait(0.1);
        Assert.Equal(2, Game.Log.Lines.Count(line => line.Contains(reason)));
    }

    [Fact]
    public void A_manifest_that_trickles_in_gives_way_to_the_cached_kitchen_once_the_patience_is_up()
    {
        var server = Serve();
        var manifest = Publish(server, Pack("first"));
        Start(server.Address + "content");
        Loader.LoadDLCButton(0);
        AssertLoads("first");

        // Counts the bytes sent, and is declared outside the answer so that the test can see how
        // far it got.
        var sent = 0;
        server.Answers[Manifest] = stream =>
        {
            // Promises the full length and then sends a byte every 200 ms. The line is never quiet
            // for long, so only a limit on the whole answer can end it; 1 s lets about five bytes
            // through.
            stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {manifest.Length}\r\n\r\n"));
            for (; sent < manifest.Length; sent++)
            {
                stream.Write(manifest.AsSpan(sent, 1));
                stream.Flush();
                Thread.Sleep(200);
            }
        };
        // Shortened only now, so the first load, which fills the cache, ran with the usual
        // patience.
        Game.Network.Patience = TimeSpan.FromSeconds(1);
        Game.Restart();
        Loader.LoadDLCButton(0);
        Game.WaitForIo(() => Game.Shows("Loading. . ."));
        // Some of the manifest came but not all, so the game gave up in the middle of an answer.
        Assert.InRange(sent, 1, manifest.Length - 1);
        Assert.True(Logged("did not send /content/manifest.json within 1 s"));
        AssertLoads("first");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(31)]
    public void A_hash_that_differs_in_any_one_place_is_not_that_bundles(int place)
    {
        var bundle = Pack("first");
        var hash = BundleManifest.Hash(bundle);
        // Swaps one character for a different one: a 0 becomes 1, anything else becomes 0. Length
        // and all other places stay the same.
        var other = string.Concat(hash[..place], hash[place] == '0' ? "1" : "0", hash[(place + 1)..]);

        // The true hash must open the bundle, or the exception below could have another cause.
        BundleFile.Open(bundle, hash).Dispose();
        Assert.Throws<InvalidDataException>(() => BundleFile.Open(bundle, other));
    }

    /// <summary>
    /// The version is the name of an empty text entry, which AssertLoads looks up to tell one
    /// bundle from another. A picture goes in only when bytes are given for it.
    /// </summary>
    private static byte[] Pack(string version, byte[]? pictures = null)
    {
        var pack = new PackBuilder();
        pack.Add("scenes/Table 3", new byte[1000]);
        pack.Add(ContentPack.TextEntry(version), []);
        if (pictures is not null)
        {
            pack.Add(new Sprite("sweets/donut", new Vector2(40, 40)), _ => pictures);
        }

        return pack.ToBytes();
    }

    /// <summary>
    /// Lists the hash of the bytes it is given, so whatever is published matches its manifest.
    /// </summary>
    private static byte[] Publish(OddServer server, byte[] bundle)
    {
        var manifest = Encoding.UTF8.GetBytes($$"""{ "table3": "{{BundleManifest.Hash(bundle)}}" }""");
        server.Answers[Bundle] = OddServer.Whole(bundle);
        server.Answers[Manifest] = OddServer.Whole(manifest);
        return manifest;
    }

    private OddServer Serve(System.Security.Cryptography.X509Certificates.X509Certificate2? certificate = null)
    {
        var server = new OddServer(certificate);
        owned.Add(server);
        return server;
    }

    /// <summary>
    /// The settings are filled in before the menu opens, so the loader finds the address from the
    /// start.
    /// </summary>
    private void Start(string address, bool answersAtOnce = false) => game = Play.Menu(fresh =>
    {
        fresh.Settings[BundleSource.Setting] = address;
        fresh.AnswersAtOnce = answersAtOnce;
    });

    private bool Logged(string words) => Game.Log.Lines.Exists(line => line.Contains(words));

    private void AssertLoads(string version)
    {
        // Each look also steps the game, because the flag is set only after a pause on the game
        // clock.
        Game.WaitForIo(() =>
        {
            Game.Step();
            return Loader.isDownloadedSpecificBundle[0];
        });
        Assert.True(Loader.assetBundle[0]!.Has(ContentPack.TextEntry(version)));
        Assert.False(Loader.DLC_canvas.IsActive);
    }
}
