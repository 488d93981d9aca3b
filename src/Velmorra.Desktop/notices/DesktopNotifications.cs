using SkiaSharp;

namespace Velmorra.Desktop;

/// <summary>The desktop's notification service, where there is one. The bus is not touched before the first notice.</summary>
public sealed class DesktopNotifications : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly Lazy<NotificationBus>? bus;
    private readonly ILog log;

    /// <param name="busAddress">Null where there is no bus.</param>
    /// <param name="icon">Shown with every notice. It is copied.</param>
    public DesktopNotifications(string? busAddress, SKBitmap icon, ILog log)
    {
        this.log = log;
        if (busAddress is not null)
        {
            var picture = new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            var pixels = Copy(icon, picture);
            bus = new Lazy<NotificationBus>(() => new NotificationBus(busAddress, picture, pixels));
        }
    }

    public static string? FindSessionBus() =>
        !OperatingSystem.IsLinux() ? null
        : Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 } address ? address
        : Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } folder ? $"unix:path={folder}/bus"
        : null;

    /// <summary>Works on another thread, and never fails: the result is whether the service took the notice.</summary>
    public Task<bool> Offer(Notice notice) => Task.Run(async () =>
    {
        try
        {
            if (bus is not null)
            {
                await bus.Value.Notify(notice).WaitAsync(Patience);
                return true;
            }
        }
        catch (Exception error)
        {
            // Whatever is wrong with the address, the bus or the service, the window can still show the notice.
            log.Error($"The desktop did not take a notice: {error.Message}");
        }

        return false;
    });

    public void Dispose()
    {
        if (bus is { IsValueCreated: true })
        {
            bus.Value.Dispose();
        }
    }

    private static unsafe byte[] Copy(SKBitmap icon, SKImageInfo format)
    {
        var pixels = new byte[format.BytesSize];
        using var source = icon.PeekPixels();
        fixed (byte* target = pixels)
        {
            source.ReadPixels(format, (nint)target, format.RowBytes);
        }

        return pixels;
    }
}
