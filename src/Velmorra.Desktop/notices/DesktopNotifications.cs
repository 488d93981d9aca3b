using SkiaSharp;

namespace Velmorra.Desktop;

/// <summary>The desktop's notification service, where there is one. The bus is not touched before the first notice.</summary>
public sealed class DesktopNotifications : IDisposable
{
    private static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(5);

    private readonly Lazy<NotificationBus>? bus;
    private readonly ILog log;
    private readonly TimeSpan patience;

    /// <param name="busAddress">Null where there is no bus.</param>
    /// <param name="icon">Shown with every notice. It is copied.</param>
    /// <param name="patience">How long the service has to take a notice before the window shows it; 5 seconds unless given.</param>
    public DesktopNotifications(string? busAddress, SKBitmap icon, ILog log, TimeSpan? patience = null)
    {
        this.log = log;
        this.patience = patience ?? UsualPatience;
        if (busAddress is not null)
        {
            var picture = new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            var pixels = Copy(icon, picture);
            bus = new Lazy<NotificationBus>(() => new NotificationBus(busAddress, picture, pixels));
        }
    }

    /// <summary>
    /// Works on another thread, and never fails: the result is whether the service took the notice in time. One that it
    /// takes later is withdrawn, since by then the window has it.
    /// </summary>
    public Task<bool> Offer(Notice notice) => Task.Run(async () =>
    {
        Task<uint>? notifying = null;
        try
        {
            if (bus is not null)
            {
                notifying = bus.Value.Notify(notice);
                await notifying.WaitAsync(patience);
                return true;
            }
        }
        catch (Exception error)
        {
            // Whatever is wrong with the address, the bus or the service, the window can still show the notice.
            log.Error($"The desktop did not take a notice: {error.Message}");
            // It may yet answer, even in the moment since the wait ended.
            if (notifying is not null)
            {
                _ = WithdrawLate(notifying);
            }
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

    private async Task WithdrawLate(Task<uint> notifying)
    {
        try
        {
            await bus!.Value.Close(await notifying);
            log.Info("The desktop took a notice late, and it was withdrawn.");
        }
        catch (Exception)
        {
            // The service never showed it, or the bus has gone with the game.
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
