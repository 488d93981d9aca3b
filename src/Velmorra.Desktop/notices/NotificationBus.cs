using SkiaSharp;
using Tmds.DBus.Protocol;

namespace Velmorra.Desktop;

/// <summary>The service, over D-Bus. It stays connected: some desktops drop the notices of a sender that left.</summary>
internal sealed class NotificationBus(string address, SKImageInfo icon, byte[] iconPixels) : IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const uint ReplacesNone = 0;
    private const int UsualTimeOnScreen = -1;
    private const int BitsPerChannel = 8;

    private readonly DBusConnection connection = new(new DBusConnectionOptions(address) { AutoConnect = true });

    /// <summary>The result is the service's number for the notice.</summary>
    public Task<uint> Notify(Notice notice) =>
        connection.CallMethodAsync(Compose(notice), (reply, _) => reply.GetBodyReader().ReadUInt32());

    /// <summary>Takes a notice off the desktop, by the service's number for it.</summary>
    public Task Close(uint id)
    {
        using var call = connection.GetMessageWriter();
        call.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u");
        call.WriteUInt32(id);
        return connection.CallMethodAsync(call.CreateMessage());
    }

    public void Dispose() => connection.Dispose();

    private MessageBuffer Compose(Notice notice)
    {
        using var call = connection.GetMessageWriter();
        call.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        call.WriteString("Velmorra");
        call.WriteUInt32(ReplacesNone);

        // The game installs no icon that could be named here, so its picture goes among the hints.
        call.WriteString("");
        call.WriteString(notice.Title);
        call.WriteString(notice.Message);
        string[] actions = [];
        call.WriteArray(actions);
        call.WriteDictionary(new Dictionary<string, VariantValue>
        {
            ["image-data"] = VariantValue.Struct(
                icon.Width, icon.Height, icon.RowBytes, !icon.IsOpaque, BitsPerChannel, icon.BytesPerPixel,
                VariantValue.Array(iconPixels)),
            ["sound-name"] = "message-new-instant",
            ["suppress-sound"] = !notice.Sound,
        });
        call.WriteInt32(UsualTimeOnScreen);
        return call.CreateMessage();
    }
}
