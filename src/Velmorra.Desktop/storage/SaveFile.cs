namespace Velmorra.Desktop;

/// <summary>The player's progress, kept in memory for the game's thread and saved a whole frame at a time.</summary>
public sealed class SaveFile : IKeyValueStore, IDisposable
{
    // Spares the disk when every frame changes something, and paces the retries.
    private static readonly TimeSpan RestBetweenWrites = TimeSpan.FromSeconds(0.4);

    private const string NotSaved = "Your progress is not being saved";

    private readonly SaveFolder folder;
    private readonly MemoryStore store;
    private readonly SaveWriter writer;
    private long committedRevision;
    private bool isDisposed;

    /// <exception cref="AlreadyRunningException">Another copy of the game has the folder.</exception>
    public SaveFile(IDisk disk, ILog log, TimeSpan restBetweenWrites)
    {
        folder = new SaveFolder(disk, log);
        store = new MemoryStore(folder.Load());
        writer = new SaveWriter(folder, log, restBetweenWrites);
        if (folder.NeedsRepair)
        {
            writer.Post(store.Entries.ToArray());
        }
    }

    /// <summary>True from a failed write until one succeeds. It may be read from any thread.</summary>
    public bool IsFailing => writer.IsFailing;

    /// <summary>What to tell the player while saving fails, and null while it works. It may be read from any thread.</summary>
    public (string Title, string Text)? Warning => writer.Trouble switch
    {
        SaveTrouble.None => null,
        SaveTrouble.DiskFull => (NotSaved, "The disk is full. The game will keep trying."),
        SaveTrouble.NotWritable => (NotSaved, "The data folder cannot be written to. The game will keep trying."),
        _ => (NotSaved, "Saving failed, and debug.log says why. The game will keep trying."),
    };

    /// <exception cref="AlreadyRunningException">Another copy of the game has the folder.</exception>
    public static SaveFile Open(string folder, ILog log) => new(new Disk(folder), log, RestBetweenWrites);

    public bool HasKey(string key) => store.HasKey(key);

    public int GetInt(string key, int fallback = 0) => store.GetInt(key, fallback);

    public string GetString(string key, string fallback = "") => store.GetString(key, fallback);

    public void SetInt(string key, int value) => store.SetInt(key, value);

    public void SetString(string key, string value) => store.SetString(key, value);

    /// <summary>Ends a frame: what it changed goes to the disk together. This never waits for the disk.</summary>
    public void Commit()
    {
        if (store.Revision != committedRevision)
        {
            committedRevision = store.Revision;
            writer.Post(store.Entries.ToArray());
        }
    }

    /// <summary>Commits, waits for the write and frees the folder. <see cref="IsFailing"/> then tells how it went.</summary>
    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        Commit();
        writer.Dispose();
        folder.Dispose();
    }
}
