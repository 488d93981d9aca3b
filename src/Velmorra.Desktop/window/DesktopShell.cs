using static SDL.SDL3;

namespace Velmorra.Desktop;

/// <summary>
/// The desktop around the window: its browser and its screen saver. SDL is called only from the window's thread once the
/// window is open, so what the game asks before then, while it is put together on another thread, waits for
/// <see cref="WindowOpened"/>.
/// </summary>
internal sealed class DesktopShell(ILog log) : IShell
{
    private List<Action>? waiting = [];

    public void OpenLink(Uri address) => Do(() => Open(address));

    public void KeepAwake() => Do(() => SDL_DisableScreenSaver());

    /// <summary>Called on the window's thread: does what has waited, and from now on each thing at once.</summary>
    public void WindowOpened()
    {
        var calls = waiting;
        waiting = null;
        calls?.ForEach(call => call());
    }

    private void Do(Action call)
    {
        if (waiting is null)
        {
            call();
        }
        else
        {
            waiting.Add(call);
        }
    }

    private void Open(Uri address)
    {
        // The system would just as readily start a program that a file address names.
        if (!address.IsAbsoluteUri || address.Scheme is not ("https" or "http"))
        {
            log.Error($"Not opening {address}: it is not a web address.");
        }
        else if (!SDL_OpenURL(address.AbsoluteUri))
        {
            log.Error($"Could not open {address}: {SDL_GetError()}");
        }
    }
}
