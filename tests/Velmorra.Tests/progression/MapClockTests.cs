namespace Velmorra.Tests;

/// <summary>The map's three real-time countdowns against the wall clock: lives, the wheel's cooldown and the oven.</summary>
public class MapClockTests
{
    private static readonly (string Stamp, string Seconds)[] Saved =
    [
        (GameConstants.energyTimeInMiliSecondsToStore, GameConstants.energyTimeToStore),
        (GameConstants.spinWheelTimeInMiliSecondsToStore, GameConstants.spinWheelTimeToStore),
        (GameConstants.cupCakeMakerTimeInMiliSecondsToStore, GameConstants.cupCakeMakerTimeToStore),
    ];

    [Fact]
    public void A_stalled_game_loses_no_real_time()
    {
        using var game = Play.Map(levelsDone: 11);
        game.Store.SetInt(GameConstants.totalEnergy, 3);
        game.OpenMap();
        AssertCountdowns(game, "39:60", "8h:0m:0", "0h:30m:0");

        // The process sleeps for a minute, and the next frame is as long as a frame may be.
        game.Step(60);
        AssertCountdowns(game, "38:60", "7h:59m:0", "0h:29m:0");

        game.Wait(1.5);
        AssertCountdowns(game, "38:59", "7h:58m:59", "0h:28m:59");
        game.Minimise(TimeSpan.Zero);
        Assert.Equal([2339, 28739, 1739], SecondsLeftInSave(game));

        game.Restart();
        game.OpenMap();
        AssertCountdowns(game, "38:59", "7h:58m:59", "0h:28m:59");
    }

    private static void AssertCountdowns(GameDriver game, string lives, string wheel, string oven) =>
        Assert.Equal(
            ($"Time to Refill: {lives}", wheel, oven),
            (game.The<EnergyHandler>().textForEnergyRefillTimer.Value, game.The<SpinWheel>().textForMakerTimer.Value,
                game.The<CupCakeHandler>().textForMakerTimer[0].Value));

    /// <summary>What each saved pair of a time and the seconds left then says is left now.</summary>
    private static int[] SecondsLeftInSave(GameDriver game)
    {
        var now = game.Clock.GetLocalNow().Ticks / TimeSpan.TicksPerMillisecond;
        return [.. Saved.Select(pair =>
            game.Store.GetInt(pair.Seconds) - (int)((now - long.Parse(game.Store.GetString(pair.Stamp))) / 1000))];
    }
}
