namespace Velmorra.Desktop;

/// <summary>The thread that takes saves to the disk. It writes only the newest, and keeps trying until that works.</summary>
internal sealed class SaveWriter : IDisposable
{
    private readonly SaveFolder folder;
    private readonly ILog log;
    private readonly TimeSpan rest;
    private readonly Thread thread;
    private readonly AutoResetEvent work = new(false);
    private readonly ManualResetEvent closing = new(false);
    private KeyValuePair<string, StoredValue>[]? waiting;
    private volatile string? failure;
    private volatile SaveTrouble trouble;

    public SaveWriter(SaveFolder folder, ILog log, TimeSpan rest)
    {
        this.folder = folder;
        this.log = log;
        this.rest = rest;
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    public bool IsFailing => failure is not null;

    /// <summary>Set before the failure or the recovery is logged.</summary>
    public SaveTrouble Trouble => trouble;

    public void Post(KeyValuePair<string, StoredValue>[] entries)
    {
        Volatile.Write(ref waiting, entries);
        work.Set();
    }

    /// <summary>Returns after one last try at whatever is unsaved.</summary>
    public void Dispose()
    {
        closing.Set();
        work.Set();
        thread.Join();
        work.Dispose();
        closing.Dispose();
    }

    private void Run()
    {
        do
        {
            work.WaitOne();
            WriteWaiting();
        }
        while (!closing.WaitOne(rest));

        WriteWaiting();
    }

    private void WriteWaiting()
    {
        if (Interlocked.Exchange(ref waiting, null) is not { } entries)
        {
            return;
        }

        try
        {
            folder.Write(entries);
            if (IsFailing)
            {
                trouble = SaveTrouble.None;
                failure = null;
                log.Info("Progress is being saved again.");
            }
        }
        catch (Exception error)
        {
            // Every kind is caught: a file size limit, for one, arrives as an argument error.
            trouble = error.TroubleOfWriting();
            if (failure != error.Message)
            {
                failure = error.Message;
                log.Error($"Progress cannot be saved: {error.Message}");
            }

            Interlocked.CompareExchange(ref waiting, entries, null);
            work.Set();
        }
    }
}
