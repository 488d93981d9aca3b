/*
 * Stands between the game and its bundle files, with game time as the only engine. Each request
 * becomes a Transfer that listens to Passed; the driver's Stepped event reaches Advance, which
 * first moves the transfers on and then may run one queued background task. The files are read
 * through the shipped BundleSource or straight from disk, and only when a transfer completes.
 * Delays and task turns are drawn from the one Random handed in, so adding or dropping a draw
 * changes everything that follows in a replay.
 */
using System.Text;
using Velmorra.Desktop;

namespace Velmorra.Playtest;

/// <summary>
/// Serves the shipped bundles as a distant server would: slowly, and only while the driver is online. All that it does, and
/// all work that the game hands to the background, ends on game time, so that a replay loads in step.
/// </summary>
public sealed class FlakyLine : TaskScheduler, INetwork, IBundleSource
{
    public const string Server = "https://example.com/";

    private const string List = "list.txt";
    private const double LongestSeconds = 2;

    /// <summary>
    /// The list also holds an entry that points back at the list itself and a last line with no
    /// address, so its reader meets more than good bundles.
    /// </summary>
    private static readonly byte[] ListText = Encoding.UTF8.GetBytes($"""
        Sweet Shop<url>{Server}table3.bundle
        Pizzeria<url>{Server}table4.bundle
        Missing<url>{Server}missing.bundle
        No Bundle<url>{Server}{List}
        No Address
        """);

    private readonly GameDriver game;
    private readonly Random random;
    private readonly BundleSource shipped;
    private readonly Queue<Task> background = [];
    /// <summary>
    /// The latest request for each address, by which OpenCached tells whether the bundle has
    /// arrived.
    /// </summary>
    private readonly Dictionary<string, IRequest<ContentPack>> downloads = [];
    private readonly Dictionary<string, string> hashes = [];
    private IRequest<object>? lastDownload;

    public FlakyLine(GameDriver game, Random random)
    {
        (this.game, this.random) = (game, random);
        shipped = new BundleSource(game.Settings, AppContext.BaseDirectory, game.DataFolder, game.Network, game.Log);
        game.Settings[DLCButton.AddressSetting] = Server + "table3.bundle";
        game.Settings[VantorDLC.AddressSetting] = Server + List;
        game.Stepped += Advance;
    }

    private event Action<double>? Passed;

    bool INetwork.IsReachable => game.IsOnline;

    /// <summary>
    /// Judged by the latest manifest or bundle transfer, not by the line itself: after a cut-off it
    /// stays false until another download is begun, even if the driver is back online.
    /// </summary>
    bool IBundleSource.IsReachable => lastDownload is not { IsCutOff: true };

    /// <summary>
    /// Only the file name of the address is looked up, so the server's table3.bundle is read from
    /// the shipped folder. A null becomes an error once the transfer ends.
    /// </summary>
    public IRequest<byte[]> Fetch(string address) => new Transfer<byte[]>(this, () =>
    {
        var file = Path.Combine(AppContext.BaseDirectory, BundleSource.ShippedFolder, Path.GetFileName(address));
        return address == Server + List ? ListText : File.Exists(file) ? File.ReadAllBytes(file) : null;
    });

    public IRequest<BundleManifest> RequestManifest(string address) => Download(() => shipped.RequestManifest(address).Result);

    public IRequest<ContentPack> RequestBundle(string address, string hash)
    {
        hashes[address] = hash;
        return downloads[address] = Download(() => shipped.RequestBundle(address, hash).Result);
    }

    /// <summary>
    /// A bundle counts as cached once the latest request for its address has a result. Asking for
    /// it again hides it until the new transfer is done.
    /// </summary>
    public ContentPack? OpenCached(string address, string hash) =>
        downloads.GetValueOrDefault(address)?.Result is null ? null : shipped.RequestBundle(address, hash).Result;

    public ContentPack? OpenNewestCached(string address) =>
        hashes.TryGetValue(address, out var hash) ? OpenCached(address, hash) : null;

    protected override void QueueTask(Task task) => background.Enqueue(task);

    /// <summary>
    /// Refusing to run a task inline keeps a waiting thread from running it out of turn; tasks
    /// start from Advance alone.
    /// </summary>
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => background;

    private Transfer<T> Download<T>(Func<T?> read) where T : class
    {
        var transfer = new Transfer<T>(this, read);
        lastDownload = transfer;
        return transfer;
    }

    private void Advance(double seconds)
    {
        Passed?.Invoke(seconds);
        // At most one task runs per step, with one chance in five. The count is tested first, so
        // an empty queue uses up no random number.
        if (background.Count > 0 && random.Chance(0.2))
        {
            TryExecuteTask(background.Dequeue());
        }
    }

    private sealed class Transfer<T> : IRequest<T> where T : class
    {
        private readonly FlakyLine line;
        private readonly Func<T?> read;
        private readonly double length;

        public Transfer(FlakyLine line, Func<T?> read)
        {
            (this.line, this.read) = (line, read);
            // The bracket is above 0 and at most 1, so the division by length in Advance is always
            // sound. A draw of 0.75 gives 0.5 s, of which a step of 0.1 s is a fifth.
            length = LongestSeconds * (1 - line.random.NextDouble());
            line.Passed += Advance;
        }

        public bool IsDone => Result is not null || Error is not null;

        public float Progress { get; private set; }

        public T? Result { get; private set; }

        public string? Error { get; private set; }

        public bool IsCutOff { get; private set; }

        public void Dispose() => line.Passed -= Advance;

        private void Advance(double seconds)
        {
            // Capping at 1 is what lets the end be tested with an exact comparison below.
            Progress = (float)Math.Min(1, Progress + seconds / length);
            IsCutOff = !line.game.IsOnline;
            if (IsCutOff || Progress == 1)
            {
                // Being offline wins even in the step that would have completed the transfer, and
                // then nothing is read.
                Result = IsCutOff ? null : read();
                Error = Result is not null ? null : IsCutOff ? "The line is down." : "There is no such file.";
                // Unhooks the transfer, so that it reads once and its outcome stays as it is.
                Dispose();
            }
        }
    }
}
