using System.Diagnostics;
using SkiaSharp;
using Tmds.DBus.Protocol;
using Velmorra.Desktop;

namespace Velmorra.Tests;

public class NotificationBusTests
{
    private const string Daemon = "/usr/bin/dbus-daemon";

    private static readonly Notice Energy = new(1, "Energy Restored", "Come and serve!") { Sound = true };

    [BusFact]
    public async Task A_notice_is_taken_only_while_a_service_is_on_the_bus()
    {
        using var folder = new ScratchFolder();
        var address = $"unix:path={folder.Root}/bus";
        using var desktop = Open(address);
        Assert.False(await desktop.Offer(Energy));

        // A configuration of its own, so that the bus cannot start the machine's real service.
        folder["bus.conf"] = $"""
            <busconfig>
              <listen>{address}</listen>
              <policy context="default"><allow own="*"/><allow send_destination="*"/><allow receive_sender="*"/></policy>
            </busconfig>
            """;
        var start = new ProcessStartInfo(Daemon, [$"--config-file={folder.Root}/bus.conf", "--print-address"]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var daemon = Process.Start(start)!;
        try
        {
            await daemon.StandardOutput.ReadLineAsync();
            Assert.False(await desktop.Offer(Energy));

            using var connection = new DBusConnection(address);
            await connection.ConnectAsync();
            var service = new FakeService();
            connection.AddMethodHandler(service);
            await connection.RequestNameAsync("org.freedesktop.Notifications", RequestNameOptions.None);
            Assert.True(await desktop.Offer(Energy));
            Assert.Equal(
                [
                    "org.freedesktop.Notifications.Notify(susssasa{sv}i)", "Velmorra", 0u, "", Energy.Title, Energy.Message,
                    0, "2x1 FF8000FFFF8000FF", false, -1,
                ],
                service.Heard);
        }
        finally
        {
            daemon.Kill();
            await daemon.WaitForExitAsync();
        }

        Assert.False(await desktop.Offer(Energy));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("nonsense")]
    public async Task Without_a_usable_address_a_notice_is_handed_back(string? address)
    {
        using var desktop = Open(address);
        Assert.False(await desktop.Offer(Energy));
    }

    private static DesktopNotifications Open(string? address)
    {
        using var icon = new SKBitmap(2, 1);
        icon.Erase(new SKColor(255, 128, 0));
        return new DesktopNotifications(address, icon, new RecordedLog());
    }

    private sealed class BusFactAttribute : FactAttribute
    {
        public BusFactAttribute() => Skip = File.Exists(Daemon) ? null : $"Needs {Daemon}.";
    }

    private sealed class FakeService : IPathMethodHandler
    {
        public List<object> Heard { get; } = [];

        public string Path => "/org/freedesktop/Notifications";

        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var call = context.Request;
            var body = call.GetBodyReader();
            Heard.Add($"{call.InterfaceAsString}.{call.MemberAsString}({call.SignatureAsString})");
            Heard.AddRange([body.ReadString(), body.ReadUInt32(), body.ReadString(), body.ReadString(), body.ReadString()]);
            Heard.Add(body.ReadArrayOfString().Length);
            var hints = body.ReadDictionaryOfStringToVariantValue();
            var image = hints["image-data"];
            var pixels = Convert.ToHexString(image.GetItem(6).GetArray<byte>());
            Heard.Add($"{image.GetItem(0).GetInt32()}x{image.GetItem(1).GetInt32()} {pixels}");
            Heard.AddRange([hints["suppress-sound"].GetBool(), body.ReadInt32()]);

            using var reply = context.CreateReplyWriter("u");
            reply.WriteUInt32(1);
            context.Reply(reply.CreateMessage());
            return default;
        }
    }
}
