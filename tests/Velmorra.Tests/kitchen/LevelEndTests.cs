/*
 * Checks what a finished, lost or abandoned level pays, costs and saves. Finish books made-up
 * takings on the table and has the level judged at once; whether that wins depends on the level's
 * goals. The tests then answer the dialogs, or restart the game in the middle of them, and read
 * the store. Kitchen starts from a purse emptied after the level has opened, while Returning
 * prepares a save that can also go back to the map. Repeated taps and restarts are there to catch
 * a reward or a life that is counted twice.
 */
namespace Velmorra.Tests;

public sealed class LevelEndTests
{
    private const int Lives = 5;
    private const int NoBurning = 2;

    /// <summary>
    /// Stages 1, 2 and 3 of level 12 pay 2, 3 and 5 gems, and the third also gives the key. The
    /// best level rises from 11 to 12, but a best of 30 is not lowered by replaying an earlier
    /// level.
    /// </summary>
    [Theory]
    [InlineData(1, 11, 2, 12, 0)]
    [InlineData(2, 30, 3, 30, 0)]
    [InlineData(3, 11, 5, 12, 1)]
    public void A_win_pays_the_gems_of_its_stage_and_records_progress(int subLevel, int best, int gems, int bestAfter, int key)
    {
        using var game = Kitchen(level: 12, subLevel);
        game.Store.SetInt(GameConstants.levelNumber, best);
        Finish(game, coins: 900, dishes: 99, happyCustomers: 40);
        var verdict = game.The<GameComplete>();
        game.Wait(2.2);
        // The button is still missing 2.2 s after the win and has to be there at 3.3 s, once the
        // rows have been shown.
        Assert.False(game.Find("Next").IsActive);
        game.Wait(1.1);

        Assert.True(game.CanTap(game.Find("Next")));
        Assert.True(game.Shows($"Level 12 - {subLevel}"));
        Assert.Equal(
            ["900", $"{gems}", $"{key}", "+0"],
            [verdict.totalCoinsText.Value, verdict.gemsText.Value, verdict.keyText.Value, verdict.comboText.Value]);
        Assert.Equal(gems, game.Store.GetInt(GameConstants.totalGems));
        Assert.Equal(bestAfter, game.Store.GetInt("LevelNumber"));
        Assert.Equal(subLevel, game.Store.GetInt("LevelNumberSubLevelsOfResturent12"));
        // The default of -1 tells a stored 0 from no entry at all: a win without a key must still
        // write its 0.
        Assert.Equal(key, game.Store.GetInt("GotKeyOfLevel12", -1));
        Assert.Equal(Lives, game.Store.GetInt(GameConstants.totalEnergy));
        Assert.Null(game.Audio.Music);
    }

    [Fact]
    public void A_video_pays_twice_the_coins_on_top_of_the_win()
    {
        using var game = Kitchen(level: 2, subLevel: 2);
        Finish(game, coins: 40, dishes: 99);
        game.Wait(4);
        game.The<GameComplete>().rewardOnRewardedVideo();
        game.Wait(0.1);
        // The shown total starts from the 40 already won and climbs to 80 within about two
        // seconds.
        Assert.Equal("40", game.The<GameComplete>().totalCoinsText.Value);
        game.Wait(2.1);
        Assert.Equal("80", game.The<GameComplete>().totalCoinsText.Value);
        // The win has banked 40 and the video adds 80, which makes 120 although the dialog reads
        // 80.
        Assert.Equal(120, game.Store.GetInt(GameConstants.totalCoins));
    }

    /// <summary>
    /// The side target forbids burning, and the fish is left on the stove as the level is won. It
    /// must burn within the 15 s, yet the win stays the one dialog up.
    /// </summary>
    [Fact]
    public void The_stoves_work_on_behind_a_win_and_what_burns_does_not_spoil_it()
    {
        using var bar = new JuiceBar(dishes: 1, sideTarget: NoBurning);
        bar.Game.Tap("Raw Fish");
        Finish(bar.Game, coins: 6, dishes: 1);
        bar.Game.Wait(15);
        Assert.Equal(1, bar.Game.Store.GetInt(GameConstants.Food_on_Fire));
        Assert.Equal([bar.Won], bar.Dialogs);
    }

    [Fact]
    public void Combo_coins_count_towards_achievements_once_even_when_the_player_leaves_before_their_row()
    {
        using var game = Kitchen(level: 2, subLevel: 2);
        var table = game.The<Table>();
        // A single call need not yield coins, so the loop repeats it until the first ones are
        // there; the 6 expected below is that first amount.
        while (table.uiManager.getComboCoins() == 0)
        {
            table.adComboCoins(6);
        }

        Finish(game, coins: 40, dishes: 99);
        game.WaitUntil(() => game.Find("Next").IsActive);
        // Leaves as soon as the button appears, before the row with the combo coins has had its
        // turn.
        game.Tap("Next");
        game.Wait(3);
        Assert.Equal((6, 6), (game.Store.GetInt("Customers Satisfaction"), game.Store.GetInt("Rewarded Chef")));
    }

    [Fact]
    public void Giving_up_costs_one_life_banks_nothing_and_shows_how_far_the_player_got()
    {
        using var game = Kitchen(level: 2, subLevel: 2);
        Finish(game, coins: 25, dishes: 3);
        game.Wait(1);
        var giveUp = game.Find("Warning Dialog/Give Up");
        game.Tap(giveUp);
        game.Wait(0.2);
        // Hits the same spot again while the warning is closing; a second life must not go with
        // it.
        game.TapAt(giveUp.Position);
        game.Wait(2);

        var verdict = game.The<GameComplete>();
        // Shows the 3 dishes made against the level's goal. The 25 coins below are likewise only
        // shown, and none of them reach the purse.
        Assert.Equal(["3", $"/{verdict.table.targetLDishes}"], verdict.targetTextForLevelFail.Select(text => text.Value));
        Assert.Equal("25", verdict.earnedCoinsOnLevelFail.Value);
        Assert.Equal(Lives - 1, game.Store.GetInt(GameConstants.totalEnergy));
        Assert.Equal(0, game.Store.GetInt(GameConstants.totalCoins));
        Assert.Equal(0, game.Stage.TimeScale);
        Assert.True(game.CanTap(game.Find("Replay")));
    }

    /// <summary>
    /// The player leaves through the exit dialog after the side target was broken. A loss and a win
    /// are then called by hand while the map loads: neither may take another life, pay gems or show
    /// its dialog.
    /// </summary>
    [Fact]
    public void Leaving_costs_one_life_even_when_a_verdict_falls_due_behind_the_loading_screen()
    {
        using var game = Kitchen(level: 15, subLevel: 1);
        var ui = game.The<UiMAnager>();
        ui.table.setSideTargetStatus(ui.table.sideTarget);
        game.Wait(1.5);
        game.PressBack();
        game.Wait(1);

        game.Tap("Leave");
        // Both verdicts are forced here, so the test does not depend on which one would fall due.
        ui.failLevel();
        ui.completeLevel();
        game.Wait(0.4);
        Assert.False(game.CanTap(game.Find("Leave")));
        Assert.False(game.Shows("Level 15 - 1"));
        Assert.Equal(Lives - 1, game.Store.GetInt(GameConstants.totalEnergy));
        Assert.Equal(0, game.Store.GetInt(GameConstants.totalGems));
    }

    /// <summary>
    /// Opening the store page takes both the answer "Rate" and a web address. The "Like" rows with
    /// a file address or an empty one open nothing but still count as answered, and "Not Now"
    /// leaves the question unanswered.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/velmorra", "Rate", 1, 1)]
    [InlineData("file:///bin/sh", "Like", 1, 0)]
    [InlineData("", "Like", 1, 0)]
    [InlineData("https://example.org/velmorra", "Dislike", 1, 0)]
    [InlineData("https://example.org/velmorra", "Not Now", 0, 0)]
    public void Each_answer_to_the_rate_dialog_leads_to_one_reward(string storePage, string answer, int answered, int links)
    {
        using var game = Kitchen(level: 2, subLevel: 2);
        game.Settings[Links.StorePage] = storePage;
        // A count of 5 makes the rate dialog come up after this win.
        game.Store.SetInt(GameConstants.dialogueCounter, 5);
        Finish(game, coins: 40, dishes: 99);
        game.Wait(1);
        var button = game.Find($"Rate Dialog/{answer}");
        game.Tap(button);
        game.Wait(0.1);
        game.TapAt(button.Position);
        game.Wait(4);

        Assert.True(game.CanTap(game.Find("Next")));
        // These are the 3 gems of a second stage, paid once despite the two taps on the answer.
        Assert.Equal(3, game.Store.GetInt(GameConstants.totalGems));
        Assert.Equal(answered, game.Store.GetInt("callRateDialogue"));
        Assert.Equal(links, game.Shell.OpenedLinks.Count);
    }

    /// <summary>
    /// The quit comes at the rate dialog, at the win dialog or during the video. The save must look
    /// the same each time, so the win has to be stored before the first of them.
    /// </summary>
    [Theory]
    [InlineData("Rate Dialog", false)]
    [InlineData("Rate Dialog", true)]
    [InlineData("Complete Dialog", true)]
    [InlineData("Watch Video", false)]
    public void A_win_is_saved_whole_before_its_dialogs_and_counts_once_after_a_quit_at_any_of_them(string quitAt, bool killed)
    {
        var watches = quitAt == "Watch Video";
        using var game = Returning(fresh =>
        {
            (fresh.UsesHouseAds, fresh.IsOnline) = (watches, false);
            fresh.Store.SetInt(GameConstants.dialogueCounter, quitAt == "Rate Dialog" ? 5 : 0);
        });
        game.OpenKitchen(level: 1);
        Finish(game, coins: 900, dishes: 99, happyCustomers: 40);
        game.Wait(1);
        if (watches)
        {
            // An ad comes up after the win and has to be closed before the button for the video
            // can be reached.
            game.CloseAd();
            game.Wait(4);
            game.Tap("Complete Dialog/Watch Video");
            game.Wait(2);
            // An exit button proves that the video is running when the game is quit. Unfinished,
            // it must not add to the 900 coins.
            Assert.NotNull(game.AdExit);
        }
        else
        {
            Assert.True(game.Find(quitAt).IsActive);
        }

        game.Restart(killed: killed);
        game.OpenMap();
        game.Wait(1);

        Assert.Single(game.Find<Level>("Level 1").starParent.Children, star => star.IsActive);
        Assert.Equal((900, 2, Lives), Wallet(game));
        // Level 1 gives its key on the first stage, unlike level 12, where it comes with the
        // third.
        Assert.Equal((1, 1, 1), (game.Store.GetInt("LevelNumber"), game.Store.GetInt("LevelNumberSubLevelsOfResturent1"),
            game.Store.GetInt("GotKeyOfLevel1")));
        game.Tap("Level 1");
        Assert.True(game.Shows("LEVEL 1 - 2"));
    }

    /// <summary>
    /// Killing or closing the game at the dialog must give the same totals as playing on through
    /// the combo row. This shows that the coins are neither lost by the quit nor added again by the
    /// row.
    /// </summary>
    [Theory]
    [InlineData("kill")]
    [InlineData("close")]
    [InlineData("Not Now")]
    public void A_win_quit_at_the_rate_dialog_keeps_its_combo_coins_in_the_achievements_once(string then)
    {
        using var game = Returning(fresh => fresh.Store.SetInt(GameConstants.dialogueCounter, 5));
        game.OpenKitchen(level: 2, subLevel: 1);
        var table = game.The<Table>();
        while (table.uiManager.getComboCoins() < 30)
        {
            table.adComboCoins(6);
        }

        // Read back from the game because the loop only guarantees at least 30, not an exact sum.
        var combo = table.uiManager.getComboCoins();
        Finish(game, coins: 900, dishes: 99, happyCustomers: 40);
        game.Wait(1);
        Assert.True(game.Find("Rate Dialog").IsActive);
        if (then == "Not Now")
        {
            game.Tap("Rate Dialog/Not Now");
            game.WaitUntil(() => game.Find("Next").IsActive);
            game.Wait(2);
            game.Tap("Next");
            game.Wait(3);
        }
        else
        {
            game.Restart(killed: then == "kill");
        }

        Assert.Equal((900 + combo, combo, combo), (game.Store.GetInt(GameConstants.totalCoins),
            game.Store.GetInt("Customers Satisfaction"), game.Store.GetInt("Rewarded Chef")));
    }

    /// <summary>
    /// The restart comes either with the failed dialog up or right after the tap on "Give Up", so
    /// the life must be taken at the tap and not when the dialog arrives.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_lost_play_takes_one_life_once_though_the_game_ends_at_its_dialog(bool killed, bool asTheRefusalGoes)
    {
        using var game = Returning();
        game.OpenKitchen(level: 2, subLevel: 2);
        Finish(game, coins: 25, dishes: 3);
        game.Wait(1);
        game.Tap("Warning Dialog/Give Up");
        if (!asTheRefusalGoes)
        {
            game.Wait(1);
            Assert.True(game.Find("Failed Dialog").IsActive);
        }

        game.Restart(killed: killed);
        game.OpenMap();
        game.Wait(1);
        Assert.Equal((0, 0, Lives - 1), Wallet(game));
        Assert.Equal(0, game.Store.GetInt("LevelNumberSubLevelsOfResturent2"));
    }

    /// <summary>A player with all lives, no coins and no gems, who has seen the map's welcome.</summary>
    private static GameDriver Returning(Action<GameDriver>? prepare = null) => new(prepare: fresh =>
    {
        fresh.Store.SetInt(GameConstants.hasAgreedWithPrivacy, 1);
        fresh.Store.SetInt(GameConstants.firstTimeGiveAssets, 1);
        fresh.Store.SetInt(GameConstants.totalEnergy, Lives);
        fresh.SkipFirstSpin();
        // Runs last, so a test can replace the values set above.
        prepare?.Invoke(fresh);
    });

    private static (int Coins, int Gems, int Lives) Wallet(GameDriver game) => (game.Store.GetInt(GameConstants.totalCoins),
        game.Store.GetInt(GameConstants.totalGems), game.Store.GetInt(GameConstants.totalEnergy));

    private static GameDriver Kitchen(int level, int subLevel)
    {
        var game = Play.Kitchen(level, subLevel);
        // Set after the level has opened, so the amounts checked later come from the verdict
        // alone.
        game.Store.SetInt(GameConstants.totalEnergy, Lives);
        game.Store.SetInt(GameConstants.totalCoins, 0);
        game.Store.SetInt(GameConstants.totalGems, 0);
        return game;
    }

    /// <summary>Ends the level play with these takings.</summary>
    private static void Finish(GameDriver game, int coins, int dishes, int happyCustomers = 0)
    {
        var table = game.The<Table>();
        // The takings are booked as from an angry customer, which keeps them from adding to the
        // happy ones counted below.
        table.getAndSetTargetesThing(coins, dishes, isAngery: true);
        for (var i = 0; i < happyCustomers; i++)
        {
            // Brings no coins or dishes, so the loop changes the number of happy customers without
            // touching the takings.
            table.getAndSetTargetesThing(0, 0, isAngery: false);
        }

        table.commonThingsOnGameComplete();
    }
}
