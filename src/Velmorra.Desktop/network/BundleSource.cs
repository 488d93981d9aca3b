namespace Velmorra.Desktop;

/// <summary>
/// The web server or the folder that the setting "ContentAddress" names, or else the folder beside the program. A folder
/// is read on the spot, so that a replay loads in step, and is its own cache.
/// </summary>
public sealed class BundleSource : IBundleSource
{
    public const string Setting = "ContentAddress";
    public const string ShippedFolder = "bundles";
    public const string CacheFolder = "bundle-cache";

    private readonly string location;
    private readonly Uri? server;
    private readonly Network network;
    private readonly BundleCache cache;
    private IRequest<object>? lastDownload;

    public BundleSource(ISettings settings, string programFolder, string dataFolder, Network network, ILog log)
    {
        var address = settings.Get(Setting).Trim();
        server = Network.IsWebAddress(address, out var uri) ? uri : null;
        location = Path.Combine(programFolder, AsFolder(address));
        cache = new BundleCache(Path.Combine(dataFolder, CacheFolder), log);
        this.network = network;
    }

    public bool IsReachable => lastDownload is not { IsCutOff: true };

    /// <summary>A manifest is small, so one that has not come whole within the network's patience never will.</summary>
    public IRequest<BundleManifest> RequestManifest(string address) => Fetch(address, BundleManifest.Parse, network.Patience);

    public IRequest<ContentPack> RequestBundle(string address, string hash) => OpenCached(address, hash) is { } cached
        ? Request<ContentPack>.Now(() => cached)
        : Fetch(address, bytes =>
        {
            var bundle = BundleFile.Open(bytes, hash);
            if (server is not null)
            {
                cache.Store(address, hash, bytes);
            }

            return bundle;
        });

    public ContentPack? OpenCached(string address, string hash) =>
        server is not null && BundleFile.IsPlainName(address) && BundleManifest.IsHash(hash) ? cache.Open(address, hash) : null;

    public ContentPack? OpenNewestCached(string address) =>
        server is not null && BundleFile.IsPlainName(address) ? cache.OpenNewest(address) : null;

    /// <summary>A file address names its folder; a relative folder lies in the program's.</summary>
    private static string AsFolder(string address) => address switch
    {
        "" => ShippedFolder,
        _ when Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsFile => uri.LocalPath,
        _ => address,
    };

    private IRequest<T> Fetch<T>(string name, Func<byte[], T> read, TimeSpan? whole = null) where T : class
    {
        lastDownload = null;
        if (!BundleFile.IsPlainName(name))
        {
            return Request<T>.Failed($"The name \"{name}\" is refused: it could leave its folder.");
        }

        if (server is null)
        {
            return Request<T>.Now(() => read(File.ReadAllBytes(Path.Combine(location, name))));
        }

        var address = new UriBuilder(server) { Path = $"{server.AbsolutePath.TrimEnd('/')}/{Uri.EscapeDataString(name)}" };
        var download = network.Fetch(address.Uri, read, whole);
        lastDownload = download;
        return download;
    }
}
