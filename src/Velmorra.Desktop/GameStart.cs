namespace Velmorra.Desktop;

/// <summary>
/// Opens the save and puts the game together on threads of their own while the window opens, which takes about as long.
/// The game's files are read at once; the game starts once it has the save and the window has found a display.
/// </summary>
internal sealed class GameStart : IDisposable
{
    private readonly Task<string?> bus;
    private readonly Task<SaveFile> opening;
    private readonly TaskCompletionSource display = new();
    private readonly Task<DesktopGame> assembly;
    private readonly ILog log;
    private bool saveIsTaken;
    private bool gameIsTaken;

    public GameStart(string dataFolder, Speakers speakers, DesktopShell shell, ILog log)
    {
        this.log = log;
        bus = SessionBus.Check(log);
        opening = Task.Run(() => SaveFile.Open(dataFolder, log));

        // Not on the pool, whose thread would keep the game's stages as its current ones.
        assembly = Task.Factory.StartNew(
            () => new DesktopGame(opening, display.Task, bus, dataFolder, speakers, shell, log), TaskCreationOptions.LongRunning);
    }

    /// <summary>
    /// Opens the window, and hands it over with the save. The save is waited for once SDL has found a display, so that a
    /// second copy of the game opens no window. If either fails, so does the game.
    /// </summary>
    /// <exception cref="AlreadyRunningException">Another copy of the game has the folder, whether there is a display or not.</exception>
    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public (GameWindow Window, SaveFile Save) OpenWindow()
    {
        try
        {
            // SDL connects to the bus as it starts, so it must not find one that never answers.
            bus.GetAwaiter().GetResult();
            var window = new GameWindow(log, displayFound: () =>
            {
                opening.GetAwaiter().GetResult();
                display.SetResult();
            });
            saveIsTaken = true;
            return (window, opening.Result);
        }
        catch
        {
            Dispose();

            // A second copy is refused as such before anything else is said.
            opening.GetAwaiter().GetResult();
            throw;
        }
    }

    /// <summary>Waits for the game, which the caller then owns. What went wrong in putting it together is thrown here.</summary>
    public DesktopGame Finish()
    {
        gameIsTaken = true;
        return assembly.GetAwaiter().GetResult();
    }

    /// <summary>Gives up on what was not handed over: the game first, as it may still be using the save.</summary>
    public void Dispose()
    {
        if (!gameIsTaken)
        {
            gameIsTaken = true;
            display.TrySetCanceled();
            if (Finished(assembly) is { } game)
            {
                game.Dispose();
            }
        }

        if (!saveIsTaken)
        {
            saveIsTaken = true;
            Finished(opening)?.Dispose();
        }
    }

    private static T? Finished<T>(Task<T> task) where T : class
    {
        try
        {
            return task.Result;
        }
        catch (AggregateException)
        {
            // What stopped the start is reported by whoever gave up on it.
            return null;
        }
    }
}
