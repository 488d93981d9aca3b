/*
 * Checks how lives are refilled by real time, bought with gems and repaired from a damaged save. A
 * test sets a stock through WithLives or WithBalances, lets time pass with Linger, Wait or Away,
 * then compares the save with what the map shows. One life takes 20 minutes and the stock fills up
 * to five. The timer counts down to a full stock, not to the next life, so two missing lives start
 * it at 40 minutes. A full minute is written as 60 seconds of the one before, as in "19:60" for 20
 * minutes.
 */
namespace Velmorra.Tests;

public class LivesTests
{
    [Fact]
    public void A_new_player_gets_five_lives_and_a_video_adds_no_sixth()
    {
        using var game = Play.Map();
        game.The<EnergyHandler>().rewardOnRewardedVideo();
        game.TapAndSettle("Lives");
        AssertLives(5, "---", game);
        Assert.True(game.Shows("You have full Energy"));
        Assert.False(game.Find("Lives Dialog/Buy").IsActive);
    }

    [Fact]
    public void Lives_come_back_one_by_one_while_the_player_watches()
    {
        using var game = WithLives(3);
        game.TapAndSettle("Lives");
        Assert.True(game.Shows("Get 2 Energies By 20 Gems"));
        // With the 1.1 seconds of the tap, 1199.5 of the 2400 seconds have gone. The 1200.5 left
        // are rounded up to "20:1", and the next second crosses the 20 minutes that bring the
        // fourth life.
        game.Linger(1198.4);
        AssertLives(3, "20:1", game);
        game.Wait(1);
        AssertLives(4, "19:60", game);
        Assert.True(game.Shows("Get 1 Energy By 10 Gems"));
        Assert.Equal(1, game.Store.GetInt(GameConstants.lifeRestoreStatus));
        game.Linger(1200);
        AssertLives(5, "---", game);
    }

    [Theory]
    [MemberData(nameof(TimerPlay.Absences), MemberType = typeof(TimerPlay))]
    public void Each_period_gives_one_life_however_often_the_map_is_left(Absence how)
    {
        using var game = WithLives(0);
        for (var minutes = 10; minutes <= 110; minutes += 10)
        {
            // Each round lasts 0.6 + 599.406 = 600.006 seconds, just over ten minutes, so every
            // second round completes a life while no single absence is long enough for one.
            game.Wait(0.6);
            game.Away(how, minutes: 9.9901);
            Assert.Equal(Math.Min(minutes / 20, 5), Lives(game));
            Assert.Equal(Lives(game), game.Store.GetInt(GameConstants.lifeRestoreStatus));
        }
    }

    [Fact]
    public void A_life_lost_or_won_during_a_run_keeps_the_time_already_waited()
    {
        using var game = WithLives(3);
        game.Away(Absence.Closed, minutes: 25);
        // Of the 25 minutes, 20 gave a life and 5 count towards the next, which leaves 15.
        AssertLives(4, "14:60", game);

        game.OpenKitchen(level: 1);
        game.Store.Add(GameConstants.totalEnergy, -1);
        game.Away(Absence.Killed, minutes: 5);
        // The next life was 10 minutes away after another 5, and the one lost adds 20, hence 30.
        // The rewarded life then takes off 20 and leaves the same 10.
        AssertLives(3, "29:60", game);
        Assert.Equal(0, game.Store.GetInt(GameConstants.lifeRestoreStatus));

        game.The<EnergyHandler>().rewardOnRewardedVideo();
        AssertLives(4, "9:60", game);
    }

    [Fact]
    public void A_clock_that_jumps_neither_takes_lives_nor_gives_one_twice()
    {
        const double Century = 100 * 365 * 24 * 60;
        using var game = WithLives(1);
        (double Minutes, int Lives)[] jumps =
            [(21, 2), (-60, 2), (60, 2), (19, 3), (-Century, 3), (3 * Century, 5), (-Century, 5)];
        // The clock is moved by each amount in turn. After 21 minutes one is left over, going back
        // an hour and forward again adds nothing, and 19 more complete the next 20.
        foreach (var (minutes, lives) in jumps)
        {
            game.Away(Absence.Closed, minutes);
            Assert.Equal(lives, Lives(game));
        }
    }

    [Theory]
    [InlineData(int.MinValue, 0, "99:60")]
    [InlineData(int.MaxValue, 5, "---")]
    public void Lives_beyond_either_end_come_back_within_reach_of_a_level(int stored, int lives, string time)
    {
        using var game = WithLives(stored);
        // The lowest stock counts as zero, so five lives of 20 minutes make 100. The highest is
        // cut to five and needs no timer.
        AssertLives(lives, time, game);
        game.TapAndSettle("Lives");
        Assert.Equal(lives == 5, game.Shows("You have full Energy"));

        game.TapAndSettle("Lives Dialog/Close");
        game.Linger(1200);
        game.TapAndSettle("Level 1");
        Assert.True(game.Shows("LEVEL 1 - 1"));
    }

    [Theory]
    [InlineData(-5, -7, int.MinValue, 0, 0, 0)]
    [InlineData(1097, int.MaxValue, 3, 1097, int.MaxValue, 3)]
    public void A_save_with_balances_below_zero_starts_as_one_with_zeros_would(
        int coins, int gems, int lives, int coinsAfter, int gemsAfter, int livesAfter)
    {
        using var edited = WithBalances(coins, gems, lives);
        using var clean = WithBalances(coinsAfter, gemsAfter, livesAfter);
        // Entries are sorted by key because the comparison goes by position, and the order in the
        // store is of no interest here.
        Assert.Equal(clean.Store.Entries.OrderBy(Key), edited.Store.Entries.OrderBy(Key));
        // Coins, gems and lives log one line each. The candies are at -2 in both saves, so a
        // fourth line would show that they had been corrected too.
        Assert.Equal(coins < 0 ? 3 : 0, edited.Log.Lines.Count(line => line.EndsWith("is below 0, and is taken as 0.")));

        edited.OpenMap();
        var bars = edited.The<UpgradesAndLevelUI>();
        Assert.Equal(($"{coinsAfter}", $"{gemsAfter}"), (bars.textForCoins[0].Value, bars.textForGems[0].Value));

        static string Key(KeyValuePair<string, StoredValue> entry) => entry.Key;

        // A stock that is neither is left as the save has it.
        static GameDriver WithBalances(int coins, int gems, int lives) => Play.Menu(save =>
        {
            save.Store.SetInt(GameConstants.totalCoins, coins);
            save.Store.SetInt(GameConstants.totalGems, gems);
            save.Store.SetInt(GameConstants.totalEnergy, lives);
            save.Store.SetInt(GameConstants.totalCandies, -2);
        });
    }

    /// <summary>
    /// The last two stamps are the ends of the long range: they parse as numbers, but are no usable
    /// time. The 500 minutes away therefore give nothing, and three missing lives still need the
    /// full hour.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("noon")]
    [InlineData("-9223372036854775808")]
    [InlineData("9223372036854775807")]
    public void An_unreadable_stamp_counts_as_no_time_away(string stamp)
    {
        using var game = WithLives(2);
        game.Store.SetString(GameConstants.energyTimeInMiliSecondsToStore, stamp);
        game.Away(Absence.Killed, minutes: 500);
        AssertLives(2, "59:60", game);
    }

    /// <summary>
    /// Five lives cost 10 gems apiece. With 49 the purchase is refused, the shop opens instead and
    /// the stock of -1 reads as 0.
    /// </summary>
    [Theory]
    [InlineData(49, 49, 0)]
    [InlineData(50, 0, 5)]
    public void With_no_lives_left_gems_buy_them_all(int gems, int gemsAfter, int lives)
    {
        using var game = WithLives(-1);
        game.Gems = gems;
        game.The<LevelAndUpgradeManager>().showEnergyLowMsg();
        game.Wait(0.5);
        game.TapAndSettle("Get Energy");
        game.TapAndSettle("Lives Dialog/Buy");
        Assert.Equal((gemsAfter, lives), (game.Gems, Lives(game)));
        Assert.Equal(lives == 0, game.The<Shop>().Object.IsActive);
    }

    /// <summary>
    /// Opens the map a second time, after the write, so that it starts from the given stock. The
    /// caller disposes of the driver.
    /// </summary>
    private static GameDriver WithLives(int lives)
    {
        var game = Play.Map();
        game.Store.SetInt(GameConstants.totalEnergy, lives);
        game.OpenMap();
        return game;
    }

    private static int Lives(GameDriver game) => game.Store.GetInt(GameConstants.totalEnergy);

    /// <summary>
    /// Compares the saved number and both texts in one go, so that a failure shows all three side
    /// by side.
    /// </summary>
    private static void AssertLives(int lives, string time, GameDriver game)
    {
        var shown = game.The<EnergyHandler>();
        Assert.Equal(
            (lives, $"{lives}", $"Time to Refill: {time}"),
            (Lives(game), shown.textForEnergy.Value, shown.textForEnergyRefillTimer.Value));
    }
}
