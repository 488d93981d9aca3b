namespace Velmorra.Desktop;

/// <summary>
/// Puts the game together on a thread of its own while the save and the window open, which take about as long. It reads
/// the game's files at once, and starts the game with the save once the window has found a display.
/// </summary>
internal sealed class GameStart : IDisposable
{
    private readonly TaskCompletionSource<SaveFile> saveOnDisplay = new();
    private readonly Task<DesktopGame> assembly;
    private readonly ILog log;
    private bool isOver;

    public GameStart(string dataFolder, Speakers speakers, DesktopShell shell, ILog log)
    {
        this.log = log;

        // Not on the pool, whose thread would keep the game's stages as its current ones.
        assembly = Task.Factory.StartNew(
            () => new DesktopGame(saveOnDisplay.Task, dataFolder, speakers, shell, log), TaskCreationOptions.LongRunning);
    }

    /// <summary>If the window fails, so does the game.</summary>
    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public GameWindow OpenWindow(SaveFile save)
    {
        try
        {
            return new GameWindow(log, displayFound: () => saveOnDisplay.SetResult(save));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Waits for the game, which the caller then owns. What went wrong in putting it together is thrown here.</summary>
    public DesktopGame Finish()
    {
        isOver = true;
        return assembly.GetAwaiter().GetResult();
    }

    /// <summary>Gives up on a game that was not handed over. The save outlives this, so nothing may go on using it.</summary>
    public void Dispose()
    {
        if (isOver)
        {
            return;
        }

        isOver = true;
        saveOnDisplay.TrySetCanceled();
        try
        {
            assembly.Wait();
        }
        catch (AggregateException)
        {
            // What stopped the start is reported by whoever gave up on it.
        }

        if (assembly.IsCompletedSuccessfully)
        {
            assembly.Result.Dispose();
        }
    }
}
