using static SDL.SDL3;

namespace Velmorra.Desktop;

/// <summary>The desktop around the window: its browser and its screen saver.</summary>
internal sealed class DesktopShell(ILog log) : IShell
{
    public void OpenLink(Uri address)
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

    public void KeepAwake() => SDL_DisableScreenSaver();
}
