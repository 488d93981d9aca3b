/*
 * Checks how a level runs and ends: when customers arrive, when the clock starts, how the target
 * is judged, and what extensions, ratings, doubled coins and combos do. JuiceBar sets up a small
 * level whose customers pay 6 coins for a juice, and ServeUntil serves them until a condition
 * holds. Expect returns the level's time in seconds when a dialog appears, so delays can be
 * compared with bar.Seconds.
 */
namespace Velmorra.Tests;

public sealed class TableTests
{
    /// <summary>
    /// Tolerance in seconds for moments that can only be seen at a frame's edge.
    /// </summary>
    private const double Frame = 0.04;

    [Theory]
    [InlineData(2, new[] { 3, 8, 15, 24 })]
    [InlineData(3, new[] { 6, 11, 18, 27 })] // An unlock opening with nothing to unlock
    public void Customers_come_on_schedule_and_the_clock_starts_with_the_first(int level, int[] arrivals)
    {
        using var bar = new JuiceBar(time: 90, coins: 10, level: level);
        // Index pairs each arrival with the number of customers sent before it. On level 3 the
        // whole schedule moves 3 seconds later.
        foreach (var (sent, second) in arrivals.Index())
        {
            bar.Game.WaitUntil(() => bar.Table.customerCounter > sent);
            Assert.Equal(second, bar.Seconds, Frame);
        }

        bar.Game.Wait(20.5);
        // The fourth customer comes 21 seconds after the first, so the clock has run 41.5 seconds
        // and shows 90 - 41 = 49 on either level.
        Assert.Equal((4, "49"), (bar.Table.customerCounter, bar.Counter));
    }

    [Fact]
    public void An_unlock_opening_sends_one_customer_for_each_station_before_the_schedule()
    {
        using var bar = new JuiceBar(
            time: 90, coins: 10, level: 3, unlocks: [0, 1], orders: ["T1_B1 T1_B1 T1_B1", "T1_B1", "T1_B1", "T1_B1"]);
        bar.Game.Wait(30);
        // After 30 seconds the clock still shows its full 90 and nobody else has come: the opening
        // waits for its customer to be served.
        Assert.Equal((1, "90"), (bar.Table.customerCounter, bar.Counter));
        Assert.Equal(1, bar.Game.Store.GetInt("Unlock_Item_StatusBread"));

        bar.ServeUntil(() => bar.Table.customersInOut == 2);
        // Two unlocks mean two customers. Once both have left, the schedule starts and its first
        // customer comes after its usual 3 seconds.
        Assert.Equal(3, bar.Game.WaitUntil(() => bar.Table.customerCounter == 3), Frame);
        Assert.False(bar.Table.isUnlockItemTutorial);
    }

    /// <summary>
    /// The first target that is not zero decides, in the order coins, dishes, thumbs up. The 99s
    /// are out of reach for six customers, so a win shows that they were ignored.
    /// </summary>
    [Theory]
    [InlineData(30, 99, 99, "36/30")]
    [InlineData(0, 6, 99, "6/6")]
    [InlineData(0, 0, 5, "6/5")]
    public void The_first_target_is_judged_two_seconds_after_the_last_leave_and_a_win_is_banked(
        int coins, int dishes, int thumbsUp, string reads)
    {
        using var bar = new JuiceBar(coins: coins, dishes: dishes, thumbsUp: thumbsUp);
        Assert.Equal("6", bar.Counter);

        // The last customer is kept waiting until no earlier end check is pending.
        var guests = bar.Table.customerManager.customerOnTableList;
        bar.ServeUntil(() => bar.Table.customerCounter >= 6 && guests.Count(guest => guest.orderID.Contains("T1_B1")) == 1);
        bar.Game.Wait(15);
        bar.ServeUntil(() => bar.Table.customersInOut == 6);
        // Read at once after the last leave, as the verdict's two seconds are counted from here.
        var (left, target) = (bar.Seconds, bar.Ui.targetedScript);

        Assert.Equal(left + 2, bar.Expect(bar.Won), Frame);
        Assert.Equal((reads, "0"), (target.targetCurrentText.Value + target.targetTotalText.Value, bar.Counter));
        // Six juices at 6 coins make 36, and the combo coins are banked with them.
        Assert.Equal(36 + bar.Ui.getComboCoins(), bar.Game.Store.GetInt("TotalCoins"));
        Assert.Equal(0, bar.LivesLost);
    }

    // Six happy customers, each served one juice at 6 coins: 36 coins, 6 dishes and 6 thumbs up.
    [Theory]
    [InlineData(36, 0, 0, true)]
    [InlineData(37, 0, 0, false)]
    [InlineData(0, 6, 0, true)]
    [InlineData(0, 7, 0, false)]
    [InlineData(0, 0, 6, true)]
    [InlineData(0, 0, 7, false)]
    public void A_target_reached_exactly_is_won_and_one_short_of_it_is_not(int coins, int dishes, int thumbsUp, bool won)
    {
        using var bar = new JuiceBar(coins: coins, dishes: dishes, thumbsUp: thumbsUp);

        bar.ServeUntil(() => bar.Table.isGameCompleted);

        Assert.Equal(coins > 0 ? 36 : 6, bar.Table.Achieved);
        // Falling short brings the offer to go on, not the failed dialog.
        bar.Expect(won ? bar.Won : bar.Ui.warningDialogue);
        Assert.Equal(won, bar.Table.isSucceeded);
    }

    [Fact]
    public void Time_runs_out_and_can_be_extended_twice()
    {
        using var bar = new JuiceBar(time: 30, dishes: 50);
        // The clock starts at 3 seconds, runs for 30, and the offer follows 5 seconds after it
        // stops.
        Assert.Equal(3 + 30 + 5, bar.Expect(bar.Ui.warningDialogue), Frame);
        // The first extension ends in another offer, the second in the lost dialog, so both rounds
        // answer the same offer but expect a different end.
        foreach (var next in new[] { bar.Ui.warningDialogue, bar.Lost })
        {
            bar.Answer(bar.Ui.warningDialogue, "Use");
            var extended = bar.Seconds;
            bar.Game.Wait(3.5);
            // An extension begins like a new start: a customer comes after 3 seconds, and half a
            // second later the 40 seconds still show in full.
            Assert.Equal((1, "40"), (bar.Table.customerCounter, bar.Counter));
            Assert.Equal(extended + 3 + 40 + 5, bar.Expect(next), 2 * Frame);
        }

        Assert.Equal((1, 0), (bar.LivesLost, bar.Game.Store.GetInt("TotalCoins")));
    }

    [Theory]
    [InlineData(2, 8)]
    [InlineData(2, 2)] // Over before its last scheduled arrival
    [InlineData(1, 8)] // Guided: one at a time
    public void Four_more_customers_are_always_four(int level, int customers)
    {
        // The target needs every customer, the four extra ones included, so losing a single one on
        // the way would miss the win.
        using var bar = new JuiceBar(customers, dishes: customers + 4, level: level);
        bar.ServeUntil(() => bar.Table.isGameCompleted);
        bar.Expect(bar.Ui.warningDialogue);
        bar.Answer(bar.Ui.warningDialogue, "Use");
        Assert.Equal("4", bar.Counter);

        bar.ServeUntil(() => bar.Table.isGameCompleted);
        bar.Expect(bar.Won);
        // Eight customers plus four make 12 dishes; a fifth extra customer would raise the count.
        Assert.Equal((customers + 4, "0"), (bar.Table.serveDishes, bar.Counter));
        Assert.Empty(bar.Table.customerManager.customerOnTableList);
    }

    /// <summary>
    /// The question comes when the stored count already stands at 5, and the count then starts
    /// again at 1. With a rating given, it just goes on to 6.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false, 5)]
    [InlineData(5, 0, true, 1)]
    [InlineData(5, 1, false, 6)]
    public void Every_fifth_win_asks_for_a_rating_until_one_is_given(int wins, int answered, bool asks, int stored)
    {
        using var bar = new JuiceBar(customers: 1, dishes: 1);
        bar.Game.Store.SetInt("DialogueCounter", wins);
        bar.Game.Store.SetInt("callRateDialogue", answered);
        bar.ServeUntil(() => bar.Table.isGameCompleted);

        bar.Expect(asks ? bar.Ui.rateDialogue : bar.Won);
        Assert.Equal(stored, bar.Game.Store.GetInt("DialogueCounter"));
    }

    [Fact]
    public void Double_coins_double_what_customers_pay()
    {
        using var bar = new JuiceBar(coins: 48);
        bar.Table.activePowerUp(3);
        bar.ServeUntil(() => bar.Table.customersInOut == 1);
        bar.Game.Wait(0.2);
        // One juice pays 12 instead of 6, and 12 of the 48 coins fill a quarter of the bar.
        Assert.Equal((12, 0.25f), (bar.Table.currentCoins, bar.Ui.targetedScript.fillBar.Fill));
    }

    [Fact]
    public void A_combo_grows_while_serves_come_within_its_widening_window()
    {
        using var bar = new JuiceBar(coins: 10);
        var combo = bar.Ui.combo;
        // The tuple is evaluated from left to right, so the serve happens before comboCoins is
        // read. A first serve only opens the window and earns nothing.
        Assert.Equal((0, 0), (ServeAfter(0), combo.comboCoins));
        // ToArray makes the four serves run once and in order; each call waits and serves, so a
        // second enumeration would change the combo.
        Assert.Equal([1, 1, 1, 1], new[] { 0.9, 2.9, 0, 2.9 }.Select(ServeAfter).ToArray());
        var earned = combo.comboCoins;
        Assert.InRange(earned, 6, 6 * 4);

        // A gap of 3.1 seconds is too long: the combo falls back to one star, but the coins
        // already earned are kept.
        Assert.Equal((0, earned), (ServeAfter(3.1), combo.comboCoins));
        Assert.Single(combo.comboCounterImages, star => star.Object.IsActive);

        int ServeAfter(double seconds)
        {
            bar.Game.Wait(seconds);
            return bar.Table.adComboCoins(6);
        }
    }
}
