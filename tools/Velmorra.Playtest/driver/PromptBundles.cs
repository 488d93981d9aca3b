namespace Velmorra.Playtest;

/// <summary>Holds the game up until each of its bundle requests has been answered, so that game time passes only in its own waits.</summary>
internal sealed class PromptBundles(IBundleSource source) : IBundleSource
{
    // Only a hang takes this long. A request on a machine that is busy with other work can take many seconds.
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);

    public bool IsReachable => source.IsReachable;

    public IRequest<BundleManifest> RequestManifest(string address) => Answered(source.RequestManifest(address));

    public IRequest<ContentPack> RequestBundle(string address, string hash) => Answered(source.RequestBundle(address, hash));

    public ContentPack? OpenCached(string address, string hash) => source.OpenCached(address, hash);

    public ContentPack? OpenNewestCached(string address) => source.OpenNewestCached(address);

    private static IRequest<T> Answered<T>(IRequest<T> request) where T : class => SpinWait.SpinUntil(() => request.IsDone, LongestWait)
        ? request
        : throw new TimeoutException($"A bundle request is still unanswered after {LongestWait}.");
}
