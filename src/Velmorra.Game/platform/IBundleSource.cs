namespace Velmorra.Game;

/// <summary>Where the content bundles come from, a folder or a server, and their cache. Addresses are file names there.</summary>
public interface IBundleSource
{
    /// <summary>A folder always is; a server is not from when a request to it is cut off until the next one is made.</summary>
    bool IsReachable { get; }

    IRequest<BundleManifest> RequestManifest(string address);

    /// <summary>Takes that version from the cache, or else downloads and caches it. Anything but that version fails.</summary>
    IRequest<ContentPack> RequestBundle(string address, string hash);

    /// <summary>The cached copy of that version, if there is a sound one.</summary>
    ContentPack? OpenCached(string address, string hash);

    /// <summary>The sound copy of whichever version was cached last, for when the current one cannot be had.</summary>
    ContentPack? OpenNewestCached(string address);
}
