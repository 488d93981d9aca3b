/*
 * Plays a counter with real customers and taps the two treats, the candy and the cupcake, to check
 * when they appear, what they do to patience and when stock is spent. Each test builds its counter
 * through Stocked, which saves the highest level won and the stock of both treats, then taps
 * through Tap and reads customer timers and the saved counts. The results depend on game time, so
 * the waits between taps are part of what is tested.
 */
using static Velmorra.Tests.CounterPlay;

namespace Velmorra.Tests;

public class TreatTests
{
    /// <summary>
    /// The rows sit on both sides of the two thresholds: 11 and 12 for the cupcake, 14 and 15 for
    /// the candy.
    /// </summary>
    [Theory]
    [InlineData(11, false, false)]
    [InlineData(12, true, false)]
    [InlineData(14, true, false)]
    [InlineData(15, true, true)]
    public void The_buttons_come_with_progress(int highestWon, bool cupcake, bool candy)
    {
        using var play = Stocked([[Fish]], highestWon: highestWon);
        Assert.Equal((cupcake, candy), (play.Game.The<CupCakes>().Object.IsActive, play.Game.The<Candy>().Object.IsActive));
    }

    [Fact]
    public void A_candy_holds_everyone_for_thirty_seconds_and_cannot_be_stacked()
    {
        using var play = Stocked([[Fish], [Fish]]);
        var first = play.Waiting();
        play.Game.WaitUntil(() => play.Manager.customerOnTableList.Count == 2);
        play.Game.WaitUntil(() => first.isAngery);

        // Three taps with a stock of 3 must leave 2. The second comes at once and the third after
        // 30.9 seconds, while the first candy still holds, so neither may be spent.
        Tap<Candy>(play);
        Tap<Candy>(play);
        play.Game.Wait(30.9);
        Tap<Candy>(play);
        Assert.Equal("2", play.Game.The<Candy>().numberText.Value);
        Assert.Equal([30f, 30f], play.Manager.customerOnTableList.Select(customer => customer.timeOfCustomer));
        Assert.True(first.isAngery);

        // By now 32.1 seconds have passed since the first tap. The timers have lost only one
        // second, from 30 to 29, which shows that the hold has ended and patience runs again.
        play.Game.Wait(1.2);
        Assert.Equal([29f, 29f], play.Manager.customerOnTableList.Select(customer => customer.timeOfCustomer));
    }

    [Fact]
    public void A_cupcake_gives_full_patience_to_the_later_of_the_neediest()
    {
        using var play = Stocked([[Fish, Fish], [Fish]]);
        var second = play.Waiting(1);
        var first = play.Waiting();
        play.Game.WaitUntil(() => second.isAngery);
        // Both timers are equal here, so need alone cannot pick the customer. The tie must go to
        // the second one, while the first stays angry.
        Assert.Equal(first.timeOfCustomer, second.timeOfCustomer);

        Tap<CupCakes>(play);
        play.Game.Wait(1.3);
        Assert.Equal((30, false), (second.timeOfCustomer, second.isAngery));
        Assert.True(first.isAngery);
        Assert.Equal(2, GameEconomy.instance.SET_GET_TOTAL_CUPCAKE_OF_GAME);
    }

    [Fact]
    public void A_cupcake_that_lands_too_late_changes_nothing()
    {
        using var play = Stocked([[Fish], [Fish, Fish, Fish]], target: "Thumbs Up");
        var customer = play.Waiting();
        // The cupcake is tapped with less than a second of patience left, so the customer is gone
        // before it lands. One customer has left, no thumbs up is counted, and no cupcake object
        // may remain under its parent.
        play.Game.WaitUntil(() => customer.timeOfCustomer == 1);
        play.Game.Wait(0.1);

        Tap<CupCakes>(play);
        play.Game.Wait(5);
        Assert.Equal((0, 1), (play.Table.thumbsUp, play.Table.customersInOut));
        Assert.Empty(play.Game.The<CupCakes>().parent.Children);
    }

    [Fact]
    public void No_treat_is_spent_on_an_empty_counter_or_on_customers_who_never_tire()
    {
        using var play = Stocked([[Fish]]);
        Tap<Candy>(play);
        Tap<CupCakes>(play);
        // Up to here the taps met an empty counter. From here a customer waits but does not tire,
        // so the same two taps must again leave both stocks at 3.
        play.Manager.activeHappyCustomerPowerUp();
        play.Waiting();
        Tap<Candy>(play);
        Tap<CupCakes>(play);

        var economy = GameEconomy.instance;
        Assert.Equal((3, 3), (economy.SET_GET_TOTAL_CANDIES_OF_GAME, economy.SET_GET_TOTAL_CUPCAKE_OF_GAME));
    }

    [Fact]
    public void Without_stock_only_the_candy_offers_more()
    {
        using var play = Stocked([[Fish]], stock: 0);
        Tap<CupCakes>(play);
        Assert.False(play.Table.uiManager.IsAnyDialogUp);
        Tap<Candy>(play);
        Assert.True(play.Table.uiManager.IsAnyDialogUp);
    }

    private static void Tap<T>(CounterPlay play) where T : CoolCandies => play.Game.Tap(play.Game.The<T>().Object);

    /// <summary>
    /// The default of 15 is the lowest level at which both buttons are active, so tests that don't
    /// set it can tap either treat.
    /// </summary>
    private static CounterPlay Stocked(string[][] orders, int stock = 3, int highestWon = 15, string target = "Coins") =>
        new(orders, target: target, prepare: game =>
        {
            game.Store.SetInt(GameConstants.levelNumber, highestWon);
            game.Store.SetInt(GameConstants.totalCandies, stock);
            game.Store.SetInt(GameConstants.totalCupCakes, stock);
        });
}
