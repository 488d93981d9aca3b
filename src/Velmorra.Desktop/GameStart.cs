namespace Velmorra.Desktop;

/// <summary>
/// Opens the window and puts the game together meanwhile, on a thread of its own: each takes about as long as the other.
/// </summary>
internal sealed class GameStart
{
    private readonly TaskCompletionSource display = new();
    private readonly Task<DesktopGame> assembly;
    private readonly ILog log;

    public GameStart(string dataFolder, SaveFile save, Speakers speakers, DesktopShell shell, ILog log)
    {
        this.log = log;

        // Not on the pool, whose thread would keep the game's stages as its current ones.
        assembly = Task.Factory.StartNew(
            () => new DesktopGame(display.Task, dataFolder, save, speakers, shell, log), TaskCreationOptions.LongRunning);
    }

    /// <summary>Once there is a display, the game starts on it. If the window fails, so does the game.</summary>
    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public GameWindow OpenWindow()
    {
        try
        {
            return new GameWindow(log, displayFound: display.SetResult);
        }
        catch
        {
            display.TrySetCanceled();
            Abandon();
            throw;
        }
    }

    /// <summary>Waits for the game. What went wrong in putting it together is thrown here.</summary>
    public DesktopGame Finish() => assembly.GetAwaiter().GetResult();

    // The save outlives this, so nothing may still be using it.
    private void Abandon()
    {
        try
        {
            assembly.Wait();
        }
        catch (AggregateException)
        {
            // The window's failure is the one to report.
        }

        if (assembly.IsCompletedSuccessfully)
        {
            assembly.Result.Dispose();
        }
    }
}
