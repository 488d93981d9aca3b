namespace Velmorra.Game;

/// <summary>Everything outside the game, as the host provides it. The same seed, clock and taps give the same game.</summary>
public sealed class Platform : IStageHost
{
    public static Platform Current => (Platform)Stage.Current.Host;

    public required IKeyValueStore Store { get; init; }

    public required ISettings Settings { get; init; }

    public required ILog Log { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required IShell Shell { get; init; }

    public required INotificationScheduler Notifications { get; init; }

    public required IMailer Mailer { get; init; }

    public required INetwork Network { get; init; }

    public required IBundleSource Bundles { get; init; }

    public required IAdNetworks Ads { get; init; }

    /// <summary>Runs what would hold up a frame.</summary>
    public TaskScheduler Background { get; init; } = TaskScheduler.Default;

    /// <summary>The path of the player's own folder, which may not exist yet.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Set by the game when the player chooses to leave it.</summary>
    public bool QuitRequested { get; set; }
}
