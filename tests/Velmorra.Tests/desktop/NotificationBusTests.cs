/*
 * Tests the desktop notification client over a real D-Bus daemon, and the check for a bus that
 * never answers. PrivateBus runs a daemon on a socket in the test's scratch folder, and its Serve
 * method puts a FakeService there under the name org.freedesktop.Notifications. The service writes
 * down the calls it hears and replies once its Answer task is done. A test must have the daemon
 * listening and the service named before it expects an offer to be taken. Tests marked BusFact are
 * skipped where the daemon is not installed.
 */
using System.Diagnostics;
using System.Net.Sockets;
using SkiaSharp;
using Tmds.DBus.Protocol;
using Velmorra.Desktop;

namespace Velmorra.Tests;

public class NotificationBusTests
{
    private const string Daemon = "/usr/bin/dbus-daemon";

    // Only a hang takes this long. A busy machine may take seconds over what an idle one does at once.
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(2);

    private static readonly Notice Energy = new(1, "Energy Restored", "Come and serve!") { Sound = true };

    [BusFact]
    public async Task A_notice_is_taken_only_while_a_service_is_on_the_bus()
    {
        using var folder = new ScratchFolder();
        var address = $"unix:path={folder.Root}/bus";

        // Whether the service is there decides, not how quickly it answers.
        using var desktop = Open(address, patience: LongestWait);
        // Nothing listens at the address yet, and the offer must come back false instead of
        // throwing. The same client is used to the end of the test, so it also has to recover from
        // this failure.
        Assert.False(await desktop.Offer(Energy));

        await using (var bus = await PrivateBus.Start(folder, address))
        {
            // The daemon runs, but its configuration lists no services to start, so nobody answers
            // to the name.
            Assert.False(await desktop.Offer(Energy));

            var service = new FakeService();
            using var connection = await bus.Serve(service);
            Assert.True(await desktop.Offer(Energy));
            // The order is the one in which FakeService adds to Heard. The icon from Open is two
            // pixels of 255, 128, 0 with full alpha, so its bytes are FF8000FF twice. Energy has
            // its sound on, so suppress-sound is false.
            Assert.Equal(
                [
                    "org.freedesktop.Notifications.Notify(susssasa{sv}i)", "Velmorra", 0u, "", Energy.Title, Energy.Message,
                    0, "2x1 FF8000FFFF8000FF", false, -1,
                ],
                service.Heard);
        }

        // The block's end has closed the service's connection and killed the daemon, so a client
        // that was connected must cope with losing its bus.
        Assert.False(await desktop.Offer(Energy));
    }

    [BusFact]
    public async Task A_notice_that_the_service_takes_after_the_window_has_it_is_withdrawn_from_the_desktop()
    {
        using var folder = new ScratchFolder();
        var address = $"unix:path={folder.Root}/bus";
        await using var bus = await PrivateBus.Start(folder, address);
        // Holds back the service's reply until the client's 200 ms of patience have run out.
        var answer = new TaskCompletionSource();
        var service = new FakeService { Answer = answer.Task };
        using var connection = await bus.Serve(service);
        using var desktop = Open(address, patience: TimeSpan.FromMilliseconds(200));

        Assert.False(await desktop.Offer(Energy));
        answer.SetResult();
        // The id is known only from the late reply, so the client must go on listening for it
        // after it has returned false. Without the withdrawal the player would see the notice
        // twice.
        Assert.Equal(FakeService.FirstId, await service.Closed.Task.WaitAsync(LongestWait));
    }

    [BusFact]
    public async Task Only_a_bus_that_takes_the_connection_and_never_answers_is_silent()
    {
        using var folder = new ScratchFolder();
        await using var bus = await PrivateBus.Start(folder, $"unix:path={folder.Root}/bus");

        // The system takes connections for a socket that listens, whether its owner ever answers or not.
        using var silent = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        silent.Bind(new UnixDomainSocketEndPoint($"{folder.Root}/silent"));
        silent.Listen();

        // True can come only after the whole wait has passed, so the wait is short here.
        Assert.True(await SessionBus.IsSilent($"unix:path={folder.Root}/silent", TimeSpan.FromMilliseconds(200)));

        // Time to spare for those that answer, or fail, at once.
        foreach (var address in new[] { "bus", "missing" })
        {
            Assert.False(await SessionBus.IsSilent($"unix:path={folder.Root}/{address}", LongestWait), address);
        }
    }

    /// <summary>
    /// No daemon is needed for these cases, so they run on machines without one too.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("nonsense")]
    public async Task Without_a_usable_address_a_notice_is_handed_back(string? address)
    {
        using var desktop = Open(address);
        Assert.False(await desktop.Offer(Energy));
    }

    private static DesktopNotifications Open(string? address, TimeSpan? patience = null)
    {
        // The bitmap is disposed when Open returns, so the constructor has to take the pixels it
        // needs.
        using var icon = new SKBitmap(2, 1);
        icon.Erase(new SKColor(255, 128, 0));
        return new DesktopNotifications(address, icon, new RecordedLog(), patience);
    }

    private sealed class BusFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run; a text skips it and gives the reason.
        /// </summary>
        public BusFactAttribute() => Skip = File.Exists(Daemon) ? null : $"Needs {Daemon}.";
    }

    /// <summary>A session bus of the test's own, so that it cannot start the machine's real service.</summary>
    private sealed class PrivateBus(Process daemon, string address) : IAsyncDisposable
    {
        public static async Task<PrivateBus> Start(ScratchFolder folder, string address)
        {
            // The policy must let the service own its name and let calls and replies pass between
            // the connections.
            folder["bus.conf"] = $"""
                <busconfig>
                  <listen>{address}</listen>
                  <policy context="default"><allow own="*"/><allow send_destination="*"/><allow receive_sender="*"/></policy>
                </busconfig>
                """;
            var start = new ProcessStartInfo(Daemon, [$"--config-file={folder.Root}/bus.conf", "--print-address"]);
            // The address line can be read below only if the output is redirected before the
            // start.
            start.RedirectStandardOutput = start.RedirectStandardError = true;
            var daemon = Process.Start(start)!;

            // The daemon prints its address once it listens there.
            Assert.NotNull(await daemon.StandardOutput.ReadLineAsync().WaitAsync(LongestWait));
            return new PrivateBus(daemon, address);
        }

        /// <summary>Puts the service on the bus, for as long as the connection lasts.</summary>
        public async Task<DBusConnection> Serve(FakeService service)
        {
            var connection = new DBusConnection(address);
            await connection.ConnectAsync();
            // The handler goes on before the name is requested, so that no call sent to the name
            // finds the connection without one.
            connection.AddMethodHandler(service);
            await connection.RequestNameAsync("org.freedesktop.Notifications", RequestNameOptions.None);
            return connection;
        }

        public async ValueTask DisposeAsync()
        {
            daemon.Kill();
            // Kill does not wait for the process to end. The daemon must be gone before a test
            // goes on to expect a missing bus, and before the scratch folder is deleted.
            await daemon.WaitForExitAsync();
            daemon.Dispose();
        }
    }

    /// <summary>
    /// Treats each call other than CloseNotification as a Notify and reads its arguments in the
    /// order of the signature susssasa{sv}i, because the reader only moves forward.
    /// </summary>
    private sealed class FakeService : IPathMethodHandler
    {
        public const uint FirstId = 7;

        public List<object> Heard { get; } = [];

        /// <summary>The service answers a notice once this is done.</summary>
        public Task Answer { get; init; } = Task.CompletedTask;

        /// <summary>
        /// SetResult throws when called twice, so this service can take one withdrawal at most.
        /// </summary>
        public TaskCompletionSource<uint> Closed { get; } = new();

        public string Path => "/org/freedesktop/Notifications";

        public bool HandlesChildPaths => false;

        public async ValueTask HandleMethodAsync(MethodContext context)
        {
            var call = context.Request;
            var body = call.GetBodyReader();
            if (call.MemberAsString == "CloseNotification")
            {
                Closed.SetResult(body.ReadUInt32());
                using var closed = context.CreateReplyWriter(null);
                context.Reply(closed.CreateMessage());
                return;
            }

            Heard.Add($"{call.InterfaceAsString}.{call.MemberAsString}({call.SignatureAsString})");
            Heard.AddRange([body.ReadString(), body.ReadUInt32(), body.ReadString(), body.ReadString(), body.ReadString()]);
            Heard.Add(body.ReadArrayOfString().Length);
            var hints = body.ReadDictionaryOfStringToVariantValue();
            var image = hints["image-data"];
            var pixels = Convert.ToHexString(image.GetItem(6).GetArray<byte>());
            Heard.Add($"{image.GetItem(0).GetInt32()}x{image.GetItem(1).GetInt32()} {pixels}");
            Heard.AddRange([hints["suppress-sound"].GetBool(), body.ReadInt32()]);

            // Heard is complete before this wait, so holding back the answer delays only the
            // reply.
            await Answer;
            using var reply = context.CreateReplyWriter("u");
            reply.WriteUInt32(FirstId);
            context.Reply(reply.CreateMessage());
        }
    }
}
