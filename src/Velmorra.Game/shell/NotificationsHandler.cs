using SkiaSharp;

namespace Velmorra.Game;

/// <summary>The notices that call the player back. Each start drops those that are pending and sets the reminder anew.</summary>
public sealed class NotificationsHandler : GameComponent
{
    private const string ReminderTitle = "Velmorra - Brisklade Restaurant Game";

    private static readonly TimeSpan ReminderDelay = TimeSpan.FromHours(23);
    private static readonly TimeSpan EnergyDelay = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan DailyRewardDelay = TimeSpan.FromSeconds(7);
    private static readonly SKColor IconGreen = new(0, 128, 0);

    public static void BellDailyRewNotification()
    {
        Log.Info("I Got Call");
        Schedule(EnergyDelay, "Energy Restored", "Come and serve the Customers!", NoticeIcon.Bell);
    }

    public void DefaultNotification() =>
        Schedule(ReminderDelay, ReminderTitle, "Customer are hungry! Please serve them!", NoticeIcon.Heart);

    public void MessageDailyRewNotification() =>
        Schedule(DailyRewardDelay, "Daily Reward", "GO Grab Your Daily Reward", NoticeIcon.Message);

    protected override void OnStart()
    {
        Platform.Current.Notifications.CancelAll();
        DefaultNotification();
    }

    private static void Schedule(TimeSpan delay, string title, string message, NoticeIcon icon)
    {
        // Not from the game's own source, so that a notice never changes what the game draws next.
        var notice = new Notice(System.Random.Shared.Next(), title, message)
        {
            Ticker = "Ticker",
            Sound = true,
            Vibration = true,
            Light = true,
            SmallIcon = icon,
            SmallIconColor = IconGreen,
            LargeIcon = "app_icon",
        };
        Platform.Current.Notifications.Schedule(notice, delay);
    }
}
