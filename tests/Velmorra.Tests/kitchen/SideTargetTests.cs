/*
 * Checks what happens when a level's side target is broken: the first break leads to a
 * second-chance prompt, a later one or a refusal loses the level and one life. Tests build a
 * JuiceBar with the rule to watch, break it by play or by calling setSideTargetStatus, and then
 * step through dialogs with Expect and Answer. The timings lean on a two-second delay between a
 * break and its prompt. LivesLost and Dialogs at the end show that nothing was charged or shown
 * twice.
 */
namespace Velmorra.Tests;

public sealed class SideTargetTests
{
    /// <summary>
    /// Side target codes, used for the JuiceBar's rule and for setSideTargetStatus; they are
    /// separate from the power-up numbers that activePowerUp takes.
    /// </summary>
    private const int NoAnger = 1;
    private const int NoBurning = 2;
    private const int NoWaste = 3;

    [Fact]
    public void Two_fish_burnt_together_cost_one_second_chance_and_the_next_two_one_life()
    {
        using var bar = new JuiceBar(time: 90, coins: 10, sideTarget: NoBurning);
        BurnTwoFish(bar);
        // The first fish burns at 11.3 seconds and the prompt follows 2 seconds later. The second
        // burns at about 12.3, inside that gap, so one prompt covers both.
        Assert.Equal(11.3 + 2, bar.Expect(bar.Ui.secondChanceDialogue), 0.05);
        // The clock starts with the first customer at 3 seconds and stops at the break, so 8 whole
        // seconds have gone: 90 - 8 = 82. Had it run on until the prompt, it would read less.
        Assert.Equal("82", bar.Counter);

        bar.Answer(bar.Ui.secondChanceDialogue, "Use");
        bar.Game.Wait(5.5);
        Assert.Empty(bar.Dialogs);
        // The clock resumes from 82 and loses five whole seconds in 5.5.
        Assert.Equal(("77", 1), (bar.Counter, bar.Game.Store.GetInt(GameConstants.numberOfSecondChance)));

        BurnTwoFish(bar);
        bar.Expect(bar.Lost);
        // Makes game time run on behind the failed dialog, so that a late burn or a scheduled end
        // check has 100 seconds to charge another life if it could.
        bar.Game.Stage.TimeScale = 1;
        bar.Game.Wait(100);
        Assert.Equal([bar.Lost], bar.Dialogs);
        Assert.Equal(1, bar.LivesLost);
    }

    [Fact]
    public void Customers_who_leave_under_the_prompt_still_count_towards_the_end()
    {
        // The only customer loses patience, which breaks the rule, and leaves while the prompt is
        // due or open.
        using var bar = new JuiceBar(customers: 1, dishes: 1, patience: 4, sideTarget: NoAnger);
        bar.Expect(bar.Ui.secondChanceDialogue);
        bar.Answer(bar.Ui.secondChanceDialogue, "Use");

        // The offer for more customers appears only if that leave was counted; otherwise the level
        // would have nobody left and no end.
        bar.Expect(bar.Ui.warningDialogue);
        bar.Answer(bar.Ui.warningDialogue, "Give Up");
        bar.Expect(bar.Lost);
        Assert.Equal(1, bar.LivesLost);
    }

    [Theory]
    [InlineData(0, "Use", true)]
    [InlineData(0, "Give Up", false)]
    [InlineData(20, "Use", true)]
    [InlineData(20, "Give Up", false)]
    public void A_break_just_before_the_end_is_settled_before_the_verdict(int time, string answer, bool wins)
    {
        // With a clock, 20 customers keep the level from ending by running out of them; without
        // one, a single customer brings the end.
        using var bar = new JuiceBar(customers: time > 0 ? 20 : 1, time, dishes: 1, sideTarget: NoWaste);

        // Without a clock, the scheduled sends start end checks of their own.
        bar.Game.Wait(time > 0 ? 0 : 30);
        bar.ServeUntil(() => bar.Table.customersInOut == 1);
        bar.Game.WaitUntil(() => time == 0 || bar.Table.isTimeOut);
        // The verdict comes 5 seconds after time runs out, or 2 seconds after the last customer
        // leaves. Waiting 4.9 or 1.9 puts the break a tenth of a second before it.
        bar.Game.Wait(time > 0 ? 4.9 : 1.9);
        bar.Table.setSideTargetStatus(NoWaste);

        bar.Expect(bar.Ui.secondChanceDialogue);
        bar.Answer(bar.Ui.secondChanceDialogue, answer);
        bar.Expect(wins ? bar.Won : bar.Lost);
        // A break after the verdict must change nothing: one dialog stays, and lives and coins are
        // as the verdict left them.
        bar.Table.setSideTargetStatus(NoWaste);
        bar.Game.Wait(10);
        Assert.Single(bar.Dialogs);
        // A win banks the 6 coins of the one juice served; giving up banks nothing and costs a
        // life, although the dish target was met.
        Assert.Equal((wins ? 0 : 1, wins ? 6 : 0), (bar.LivesLost, bar.Game.Store.GetInt("TotalCoins")));
    }

    [Fact]
    public void A_side_target_lost_for_good_stays_lost_and_nobody_else_comes()
    {
        using var bar = new JuiceBar(dishes: 1, sideTarget: NoWaste);
        bar.Table.setSideTargetStatus(NoWaste);
        bar.Expect(bar.Ui.secondChanceDialogue);
        bar.Answer(bar.Ui.secondChanceDialogue, "Use");
        bar.Game.WaitUntil(() => bar.Seconds > 7);

        bar.Table.setSideTargetStatus(NoWaste);
        // Reports a rule this level does not have, right after the real loss, to show that it
        // neither undoes the loss nor adds a second one.
        bar.Table.setSideTargetStatus(NoBurning);
        bar.Expect(bar.Lost);
        // Only the first customer ever came, so the loss stopped further arrivals before the
        // failed dialog opened.
        Assert.Equal((1, 1), (bar.Table.customerCounter, bar.LivesLost));
    }

    [Fact]
    public void Pausing_neither_restarts_the_stopped_clock_nor_loses_the_prompt()
    {
        using var bar = new JuiceBar(time: 60, dishes: 1, sideTarget: NoWaste);
        bar.Game.Wait(5.5);
        bar.Table.setSideTargetStatus(NoWaste);
        bar.Game.Tap("Top Bar/Pause");
        bar.Expect(bar.Ui.pauseDialogue);
        bar.Answer(bar.Ui.pauseDialogue, "Continue");

        // The prompt falls due while this one pops in.
        bar.Game.WaitUntil(() => bar.Seconds > 7.4);
        bar.Game.Tap("Top Bar/Pause");
        bar.Expect(bar.Ui.pauseDialogue);
        bar.Answer(bar.Ui.pauseDialogue, "Continue");

        bar.Expect(bar.Ui.secondChanceDialogue);
        // At the break the clock had run from 3 to 5.5 seconds, two whole seconds: 60 - 2 = 58.
        // Continuing from a pause must not set it going again.
        Assert.Equal("58", bar.Counter);
    }

    [Theory]
    [InlineData(NoAnger, "kill")]
    [InlineData(NoAnger, "stay")]
    [InlineData(NoBurning, "close")]
    [InlineData(NoBurning, "kill")]
    [InlineData(NoWaste, "kill")]
    [InlineData(NoWaste, "stay")]
    public void A_play_lost_for_good_takes_one_life_at_the_break_though_the_game_ends_before_the_failed_dialog(
        int sideTarget, string then)
    {
        // A patience of 4 makes customers break the rule themselves; 100 keeps them from leaving
        // while a fish burns.
        using var bar = new JuiceBar(patience: sideTarget == NoAnger ? 4 : 100, dishes: 1, sideTarget: sideTarget);

        // A returning player, whose lives the map does not fill as a newcomer's.
        bar.Game.Store.SetInt(GameConstants.firstTimeGiveAssets, 1);
        Break(bar, sideTarget);
        bar.Game.WaitUntil(() => bar.Table.IsSideTargetPending);
        bar.Game.Wait(0.5);
        // The first break costs nothing yet, as the second chance is still open.
        Assert.Equal(0, bar.LivesLost);
        bar.Expect(bar.Ui.secondChanceDialogue);
        bar.Answer(bar.Ui.secondChanceDialogue, "Use");

        Break(bar, sideTarget);
        // Waits for the loss to be final but not for its dialog, since the life has to be gone by
        // this moment.
        bar.Game.WaitUntil(() => bar.Table.sideTargetStatus);
        bar.Game.PressBack();
        bar.Game.Wait(0.5);
        if (then == "stay")
        {
            bar.Expect(bar.Lost);
            Assert.Equal(1, bar.LivesLost);
            bar.Game.Tap("Failed Dialog/Replay");
            bar.Game.WaitUntil(() => bar.Game.SceneName == "Levels Upgrades");
        }
        else
        {
            // Confirms that the game really ends before the failed dialog shows.
            Assert.Empty(bar.Dialogs);
            bar.Game.Restart(killed: then == "kill");
        }

        // Holds for all three endings: neither restarting nor Replay takes a second life for the
        // same loss.
        Assert.Equal(1, bar.LivesLost);
    }

    /// <summary>Breaks the side target by playing: customers anger by themselves, and a fish burns or is thrown away.</summary>
    private static void Break(JuiceBar bar, int sideTarget)
    {
        // Nothing to do for anger, and a burnt fish needs only the tap below. For waste, the fish
        // must first burn, because tapping it then bins it.
        if (sideTarget == NoAnger)
        {
            return;
        }

        bar.Game.Tap("Raw Fish");
        if (sideTarget == NoWaste)
        {
            bar.Game.WaitUntil(() => bar.Game.All<CookingItem>().Exists(fish => fish.isBurnt));
            bar.Game.Tap(bar.Game.All<CookingItem>().Find(fish => fish.isBurnt)!.Object);
        }
    }

    /// <summary>
    /// Returns right after the second tap with both fish still raw; the caller waits for them to
    /// burn, one second apart.
    /// </summary>
    private static void BurnTwoFish(JuiceBar bar)
    {
        bar.Game.Tap("Raw Fish");
        bar.Game.Wait(1);
        bar.Game.Tap("Raw Fish");
    }
}
