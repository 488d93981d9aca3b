/*
 * Compares the countdowns on the map with the time that has really passed, through stalls,
 * restarts and changes of time zone. CountingDown starts all three at known values, a test then
 * moves the clock, and AssertCountdowns reads the three texts. SecondsLeftInSave works out the
 * same figures from the save alone. The order is lives, wheel, oven throughout, and the arrays of
 * seconds rely on it.
 */
using System.Globalization;

namespace Velmorra.Tests;

/// <summary>The map's three real-time countdowns against the wall clock: lives, the wheel's cooldown and the oven.</summary>
public class MapClockTests
{
    /// <summary>
    /// Each pair holds the key of a local time in milliseconds, kept as a string, and the key of
    /// the seconds that were left at that time, kept as an int.
    /// </summary>
    private static readonly (string Stamp, string Seconds)[] Saved =
    [
        (GameConstants.energyTimeInMiliSecondsToStore, GameConstants.energyTimeToStore),
        (GameConstants.spinWheelTimeInMiliSecondsToStore, GameConstants.spinWheelTimeToStore),
        (GameConstants.cupCakeMakerTimeInMiliSecondsToStore, GameConstants.cupCakeMakerTimeToStore),
    ];

    [Fact]
    public void A_stalled_game_loses_no_real_time()
    {
        using var game = CountingDown();

        // The process sleeps for a minute, and the next frame is as long as a frame may be.
        game.Step(60);
        AssertCountdowns(game, "38:60", "7h:59m:0", "0h:29m:0");

        game.Wait(1.5);
        AssertCountdowns(game, "38:59", "7h:58m:59", "0h:28m:59");
        game.Minimise(TimeSpan.Zero);
        // The save must agree with the screen: 38:59 is 38 * 60 + 59 = 2339 seconds, and the other
        // two follow in the same way. Minimising for no time at all makes the game save without
        // moving the clock.
        Assert.Equal([2339, 28739, 1739], SecondsLeftInSave(game));

        game.Restart();
        game.OpenMap();
        AssertCountdowns(game, "38:59", "7h:58m:59", "0h:28m:59");
    }

    [Theory]
    [MemberData(nameof(TimerPlay.Absences), MemberType = typeof(TimerPlay))]
    public void A_new_time_zone_moves_no_countdown(Absence how)
    {
        using var game = CountingDown();
        // New York is hours away from UTC, so a countdown that compared plain local times would
        // jump by hours where one minute has passed.
        game.Clock.Zone = Zone("America/New_York");
        game.Away(how, minutes: 1);
        AssertCountdowns(game, "38:60", "7h:59m:0", "0h:29m:0");

        game.Clock.Zone = TimeZoneInfo.Utc;
        game.Away(how, minutes: 1);
        AssertCountdowns(game, "37:60", "7h:58m:0", "0h:28m:0");
    }

    /// <summary>
    /// In the last row it is 03:05 in New York and the stamp says 01:50. The clock readings are 75
    /// minutes apart, yet only 15 minutes have passed, and those must be what is taken off.
    /// </summary>
    [Theory]
    [InlineData("UTC", "2030-06-01T12:00:00Z")]
    [InlineData("America/New_York", "2030-06-01T12:00:00Z")]
    [InlineData("Asia/Kathmandu", "2030-06-01T12:00:00Z")]
    [InlineData("America/New_York", "2030-03-10T07:05:00Z")] // New York's clocks went forward ten minutes ago.
    public void A_save_that_holds_local_times_alone_counts_from_them_in_the_players_zone(string zone, string now)
    {
        using var game = Play.Map(levelsDone: 11, prepare: fresh =>
        {
            fresh.Clock.Zone = Zone(zone);
            fresh.Clock.Now = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);
            // The 15 minutes come off the instant before it is converted, so the offset is the one
            // in force at that moment. DateTime then drops the offset, as a save with local times
            // alone would.
            var written = TimeZoneInfo.ConvertTime(fresh.Clock.Now.AddMinutes(-15), fresh.Clock.Zone).DateTime;
            int[] secondsLeft = [2400, 28800, 1800];
            for (var i = 0; i < Saved.Length; i++)
            {
                fresh.Store.SetString(Saved[i].Stamp, $"{written.Ticks / TimeSpan.TicksPerMillisecond}");
                fresh.Store.SetInt(Saved[i].Seconds, secondsLeft[i]);
            }

            fresh.Store.SetInt(GameConstants.firstTimeGiveAssets, 1);
            fresh.Store.SetInt(GameConstants.totalEnergy, 3);
            fresh.Store.SetInt(GameConstants.energyDownStatus, 3);
            fresh.Store.SetInt(GameConstants.isTimerRunningForEnergy, 1);
            fresh.Store.SetInt("isCupCakeMakerStartMAking", 1);
            fresh.Store.SetInt(GameConstants.isTimerRunningForCupCakeMaker, 1);
        });
        // 40 minutes, 8 hours and 30 minutes, each less 15 minutes.
        AssertCountdowns(game, "24:60", "7h:45m:0", "0h:15m:0");
    }

    /// <summary>The map with two lives missing, the wheel cooling down for 8 hours and a batch of 30 minutes in the oven.</summary>
    private static GameDriver CountingDown()
    {
        var game = Play.Map(levelsDone: 11);
        game.Store.SetInt(GameConstants.totalEnergy, 3);
        game.OpenMap();
        // Checks the starting point, so that a wrong start is not mistaken for a fault in how time
        // is counted.
        AssertCountdowns(game, "39:60", "8h:0m:0", "0h:30m:0");
        return game;
    }

    private static TimeZoneInfo Zone(string name) => TimeZoneInfo.FindSystemTimeZoneById(name);

    /// <summary>
    /// The lives write a full minute as "38:60", while the wheel and the oven write theirs as
    /// "7h:59m:0".
    /// </summary>
    private static void AssertCountdowns(GameDriver game, string lives, string wheel, string oven) =>
        Assert.Equal(
            ($"Time to Refill: {lives}", wheel, oven),
            (game.The<EnergyHandler>().textForEnergyRefillTimer.Value, game.The<SpinWheel>().textForMakerTimer.Value,
                game.The<CupCakeHandler>().textForMakerTimer[0].Value));

    /// <summary>What each saved pair of a time and the seconds left then says is left now.</summary>
    private static int[] SecondsLeftInSave(GameDriver game)
    {
        // Ticks of a local time follow the zone's clock, as the stamps do, so the difference is
        // right while the zone stays the same.
        var now = game.Clock.GetLocalNow().Ticks / TimeSpan.TicksPerMillisecond;
        return [.. Saved.Select(pair =>
            game.Store.GetInt(pair.Seconds) - (int)((now - long.Parse(game.Store.GetString(pair.Stamp))) / 1000))];
    }
}
