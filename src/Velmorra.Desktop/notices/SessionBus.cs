using Tmds.DBus.Protocol;
using static SDL.SDL3;

namespace Velmorra.Desktop;

/// <summary>
/// The desktop's session bus, tried before SDL starts. SDL's own connection waits for ever on a bus that takes the connection
/// and never answers, and the window would never open: so such a bus is hidden from the whole process.
/// </summary>
public static class SessionBus
{
    private const string Variable = "DBUS_SESSION_BUS_ADDRESS";

    // A path beneath a file, which every connection fails to reach at once.
    private const string Nowhere = "unix:path=/dev/null/bus";

    // A bus that works answers in milliseconds. This is what a start with a dead one loses.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>Works on another thread. The result is the address to send notices to, or null where there is none.</summary>
    public static Task<string?> Check(ILog log) => Task.Run(async () =>
    {
        if (Find() is not { } address)
        {
            return null;
        }

        if (!await IsSilent(address, Patience))
        {
            return address;
        }

        log.Error($"The session bus did not answer in {Patience.TotalSeconds:0} seconds, so the game shows its notices itself.");
        Environment.SetEnvironmentVariable(Variable, Nowhere);
        SDL_setenv_unsafe(Variable, Nowhere, 1);
        return null;
    });

    /// <summary>
    /// Whether the bus neither let a connection in nor refused it in the time given. One that refuses at once is left
    /// alone: SDL hears that as quickly.
    /// </summary>
    public static async Task<bool> IsSilent(string address, TimeSpan patience)
    {
        using var connection = new DBusConnection(address);
        try
        {
            await connection.ConnectAsync().AsTask().WaitAsync(patience);
        }
        catch (TimeoutException)
        {
            return true;
        }
        catch (Exception)
        {
            // A bad address, no socket, or a refusal: each comes at once.
        }

        return false;
    }

    private static string? Find() =>
        !OperatingSystem.IsLinux() ? null
        : Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } address ? address
        : Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } folder ? $"unix:path={folder}/bus"
        : null;
}
