namespace Velmorra.Desktop;

/// <summary>
/// The files of a save, and the order of operations that leaves a loadable one whichever step fails or is the last.
/// </summary>
public sealed class SaveFolder(IDisk disk, ILog log) : IDisposable
{
    private const string CurrentName = "save.json";
    private const string PreviousName = "save.previous.json";
    private const string TemporaryName = "save.tmp";
    private const string LockName = "save.lock";

    // Files that could not be loaded. Nothing is written until they are out of harm's way.
    private readonly Queue<(string Name, string Reason)> toSetAside = [];
    private IDisposable? folderLock;
    private bool hidesProgress;

    /// <summary>Whether <see cref="Load"/> met trouble that the next <see cref="Write"/> will mend or report.</summary>
    public bool NeedsRepair { get; private set; }

    /// <summary>Takes the folder and returns its newest good copy, which is empty on a first run.</summary>
    /// <exception cref="AlreadyRunningException">Another copy of the game has the folder.</exception>
    public Dictionary<string, StoredValue> Load()
    {
        try
        {
            folderLock = disk.Lock(LockName);
        }
        catch (Exception error) when (error.IsFileError())
        {
            log.Error($"The data folder cannot be locked: {error.Message}");
        }

        var current = Read(CurrentName, out var currentIsUnreadable);
        var previous = Read(PreviousName, out var previousIsUnreadable);
        var restored = current is null && previous is not null;
        if (restored)
        {
            log.Info($"Progress is restored from {PreviousName}.");
        }

        hidesProgress = (current ?? previous) is null && (currentIsUnreadable || previousIsUnreadable);
        NeedsRepair = restored || folderLock is null || toSetAside.Count > 0;
        return current ?? previous ?? [];
    }

    /// <summary>Makes these entries the save. When it throws, the earlier save stands and it may be called again.</summary>
    public void Write(IEnumerable<KeyValuePair<string, StoredValue>> entries)
    {
        // The only copy may well be readable at the next start, and a new game must not have taken its place by then.
        if (hidesProgress)
        {
            throw new IOException("The existing save could not be read, so it is left as it is.");
        }

        folderLock ??= disk.Lock(LockName);
        while (toSetAside.TryPeek(out var file))
        {
            SetAside(file.Name, file.Reason);
            toSetAside.Dequeue();
        }

        disk.Write(TemporaryName, SaveFormat.Write(entries));
        if (disk.Exists(CurrentName))
        {
            disk.Replace(TemporaryName, CurrentName, PreviousName);
        }
        else
        {
            disk.Move(TemporaryName, CurrentName);
        }
    }

    public void Dispose() => folderLock?.Dispose();

    private Dictionary<string, StoredValue>? Read(string name, out bool isUnreadable)
    {
        isUnreadable = false;
        try
        {
            if (disk.Read(name) is not { } content)
            {
                return null;
            }

            if (SaveFormat.Read(content) is not { } entries)
            {
                log.Error($"{name} is damaged.");
            }
            else if (entries.Keys.FirstOrDefault(key => entries[key].Text is not null && !TextKeys.Holds(key)) is { } misplaced)
            {
                log.Error($"{name} is damaged: \"{misplaced}\" holds a text, where the game keeps a number.");
            }
            else
            {
                return entries;
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            log.Error($"{name} cannot be read: {error.Message}");
            isUnreadable = true;
        }

        toSetAside.Enqueue((name, isUnreadable ? "unreadable" : "damaged"));
        return null;
    }

    private void SetAside(string name, string reason)
    {
        if (!disk.Exists(name))
        {
            return;
        }

        var newName = Enumerable.Range(1, int.MaxValue).Select(n => $"save.{reason}-{n}.json").First(n => !disk.Exists(n));
        disk.Move(name, newName);
        log.Info($"{name} is kept as {newName}.");
    }
}
