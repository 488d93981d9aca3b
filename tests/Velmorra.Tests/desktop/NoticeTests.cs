/*
 * Tests how notices are scheduled, kept for the next run, and handed to the desktop or shown as
 * toasts when it refuses them. Time comes from a settable clock that Pass moves forward, so no
 * test waits for real minutes. CourierOf joins a scheduler to three callbacks, which record the
 * offered titles, the toasts and the flashes. A test schedules, passes time, calls Deliver or
 * TakeDue, and then compares those records.
 */
using SkiaSharp;
using Velmorra.Desktop;

namespace Velmorra.Tests;

public sealed class NoticeTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly SettableClock clock = new();
    private readonly RecordedLog log = new();
    private readonly List<string> offered = [];
    private readonly List<string> toasts = [];
    /// <summary>
    /// Offer hands out whichever task is here when it is called, so a test must replace it before
    /// the Deliver that should see it.
    /// </summary>
    private Task<bool> desktopTakes = Task.FromResult(true);
    private int flashes;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_notice_goes_to_the_desktop_once_at_its_own_time_unless_cancelled_or_replaced()
    {
        using var scheduler = Open();
        var courier = CourierOf(scheduler);
        Schedule(scheduler, 1, "Cancelled", minutes: 1);
        scheduler.CancelAll();
        Schedule(scheduler, 2, "Replaced", minutes: 1);
        // Id 2 is used again, so this takes the place of the notice due at minute 1.
        Schedule(scheduler, 2, "Energy", minutes: 15);
        Schedule(scheduler, 3, "Energy", minutes: 10);
        // Each pair is the minutes to pass and the running total of offers. The clock reaches 9,
        // 10, 14, 15 and 75: id 3 goes out at 10, id 2 at 15, and nothing more in the hour after.
        foreach (var (minutes, count) in new[] { (9, 0), (1, 1), (4, 1), (1, 2), (60, 2) })
        {
            Pass(minutes);
            courier.Deliver(windowInSight: true);
            Assert.Equal(Enumerable.Repeat("Energy", count), offered);
        }

        Assert.Equal((0, 0), (toasts.Count, flashes));
    }

    [Fact]
    public void A_refused_notice_flashes_at_once_and_its_toast_waits_for_the_window()
    {
        using var scheduler = Open();
        var courier = CourierOf(scheduler);
        var answer = new TaskCompletionSource<bool>();
        desktopTakes = answer.Task;
        Schedule(scheduler, 1, "Energy", minutes: 1);
        Schedule(scheduler, 2, "Energy", minutes: 2);
        Schedule(scheduler, 3, "Energy", minutes: 10);
        Pass(5);
        courier.Deliver(windowInSight: false);
        // Two notices are due at minute 5, but the first offer has no answer yet, so the second is
        // held back.
        Assert.Equal((1, 0), (offered.Count, flashes));

        // The completed task stays in desktopTakes, so later offers are refused at once.
        answer.SetResult(false);
        Pass(5);
        courier.Deliver(windowInSight: false);
        Assert.Equal((2, 0), (flashes, toasts.Count));

        // The second delivery in sight must not repeat the toast.
        courier.Deliver(windowInSight: true);
        courier.Deliver(windowInSight: true);
        Assert.Equal(["Energy"], toasts);
    }

    [Fact]
    public void The_next_run_keeps_what_is_still_to_come_and_drops_what_it_missed()
    {
        var later = new Notice(1, "Crème \"brûlée\"", "Later")
        {
            Ticker = "Ticker",
            Sound = true,
            Light = true,
            SmallIcon = NoticeIcon.Bell,
            SmallIconColor = SKColors.Green,
            LargeIcon = "app_icon",
        };
        using (var first = Open())
        {
            first.Schedule(later, TimeSpan.FromMinutes(60));
            Schedule(first, 2, "Missed", minutes: 10);
        }

        // "Missed" came due at minute 10 with no scheduler open, so the second one must not return
        // it at minute 59.
        Pass(59);
        using var second = Open();
        Assert.Null(second.TakeDue());
        Pass(1);
        Assert.Equal(later, second.TakeDue());
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\xff")]
    [InlineData("null")]
    [InlineData("[{\"id\": 1, \"ti")]
    [InlineData("[{}]")]
    [InlineData("[{\"id\": 1e99}]")]
    [InlineData("[{\"id\": 1, \"title\": null}]")]
    [InlineData("[{\"id\": 1, \"title\": \"\xff\"}]")]
    [InlineData(null)]
    public void A_damaged_file_or_a_folder_in_its_place_does_no_harm(string? content)
    {
        // Null stands for a folder that has the file's name.
        if (content is null)
        {
            Directory.CreateDirectory(Path.Combine(folder.Root, "notices.json"));
        }
        else
        {
            folder["notices.json"] = content;
        }

        using var scheduler = Open();
        Assert.Contains("notices.json", Assert.Single(log.Lines));
        Schedule(scheduler, 1, "Energy", minutes: 1);
        Pass(1);
        Assert.Equal("Energy", scheduler.TakeDue()?.Title);
    }

    [Fact]
    public void Waiting_allocates_nothing()
    {
        using var scheduler = Open();
        var courier = CourierOf(scheduler);
        Schedule(scheduler, 1, "Energy", minutes: 1);
        // A first delivery gets one-time allocations out of the way before the measurement.
        courier.Deliver(windowInSight: true);
        var before = GC.GetAllocatedBytesForCurrentThread();
        courier.Deliver(windowInSight: true);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void Schedule(NoticeScheduler scheduler, int id, string title, int minutes) =>
        scheduler.Schedule(new Notice(id, title, "Come back!"), TimeSpan.FromMinutes(minutes));

    private NoticeScheduler Open() => new(folder.Root, clock, log);

    private void Pass(int minutes) => clock.Now += TimeSpan.FromMinutes(minutes);

    private NoticeCourier CourierOf(NoticeScheduler scheduler) =>
        new(scheduler, Offer, (title, _) => toasts.Add(title), () => flashes++);

    private Task<bool> Offer(Notice notice)
    {
        offered.Add(notice.Title);
        return desktopTakes;
    }
}
