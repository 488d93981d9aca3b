/*
 * Checks how customers are served, lose patience, pay and leave, using CounterPlay levels with
 * hand-picked orders. A test waits for an order to show, plates or taps dishes, lets game time
 * pass and then compares the table's coins, thumbs and customer count. The waits are part of the
 * checks: they place a tap or a call before or after a dish lands, a payment arrives or a customer
 * leaves.
 */
using static Velmorra.Tests.CounterPlay;

namespace Velmorra.Tests;

public class CustomerTests
{
    /// <summary>
    /// With a patience of 30, one dish gets a third of it (10 s), two get half (15 s) and three get
    /// it all. Anger comes halfway, in whole seconds: 7.5 becomes 8 for two dishes.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 10)]
    [InlineData(2, 8, 15)]
    [InlineData(3, 15, 30)]
    public void Patience_goes_by_the_size_of_the_order(int dishes, double angryAfter, double goneAfter)
    {
        using var play = new CounterPlay([[.. Enumerable.Repeat(Fish, dishes)]]);
        var customer = play.Waiting();
        Assert.Equal(dishes, customer.orders.Count(slot => slot.IsActive));

        Assert.Equal(angryAfter, play.Game.WaitUntil(() => customer.isAngery), tolerance: 0.05);
        Assert.Equal(customer.patienceBars[1], customer.patienceBar.Sprite);
        // This wait starts at the moment of anger, so only the remainder is expected: 15 - 8 = 7 s
        // for two dishes.
        Assert.Equal(goneAfter - angryAfter, play.Game.WaitUntil(() => customer.isTimeOut), tolerance: 0.05);
        Assert.Equal(1, play.Game.Store.GetInt("Being Lazy"));
    }

    /// <summary>
    /// Both customers want juice, and the first wants it twice. The one glass must fill index 1 of
    /// the first order, leaving index 2 and the second customer open.
    /// </summary>
    [Fact]
    public void A_dish_goes_to_the_first_open_entry_of_the_earliest_customer()
    {
        using var play = new CounterPlay([[Fish, Juice, Juice], [Juice]], patience: 90);
        var second = play.Waiting(1);
        var first = play.Waiting();

        play.Game.Tap(play.Glass.Object);
        play.Game.Wait(0.5);
        // A served entry is overwritten by a marker and not removed, so the other entries keep
        // their places.
        Assert.Equal([Fish, "Order Served", Juice], first.orderID);
        Assert.Equal([Juice], second.orderID);
        Assert.False(play.Game.Shows("COMBO"));
        Assert.Equal(1, play.Game.Store.GetInt("Hot Summer/Cold Winter"));
    }

    /// <summary>
    /// The taps follow each other without a wait, so both dishes are under way before either lands.
    /// Completing the order twice would show up as a doubled bill, thumb or customer count.
    /// </summary>
    [Fact]
    public void Two_dishes_that_land_together_complete_the_order_once()
    {
        using var play = new CounterPlay([[Fish, Juice]], patience: 90, target: "Thumbs Up");
        play.Waiting();
        play.PlateFish();
        // The prices are read before the taps because Glass looks for a glass that can be tapped
        // now, and may find another one afterwards.
        var bill = play.Plate.PRICE_OF_SERVING_ITEM + play.Glass.PRICE_OF_SERVING_ITEM;

        play.Game.Tap(play.Plate.Object);
        play.Game.Tap(play.Glass.Object);
        play.Game.Wait(0.5);
        Assert.True(play.Game.Shows("+1DISH \n COMBO"));
        play.Game.Wait(1.4);
        Assert.Equal((bill, 1, 1), (play.Table.currentCoins, play.Table.thumbsUp, play.Table.customersInOut));
        Assert.Equal(1, play.Game.Store.GetInt("Good Day!"));
    }

    [Fact]
    public void The_balloon_and_its_patience_bar_go_as_the_last_dish_lands()
    {
        using var play = new CounterPlay([[Fish, Juice]], patience: 90);
        var customer = play.Waiting();
        // The parent is fetched while the balloon is open, so that the same object can be checked
        // after it has closed.
        var bar = customer.patienceBar.Object.Parent!;
        play.PlateFish();

        play.Game.Tap(play.Plate.Object);
        play.Game.Wait(0.8);
        Assert.True(customer.orderBox.IsActive && bar.IsActive);

        play.Game.Tap(play.Glass.Object);
        play.Game.Wait(0.8);
        Assert.False(customer.orderBox.IsActive || bar.IsActive);

        // The coins are still on their way: only the empty balloon has gone.
        Assert.Equal(0, play.Table.currentCoins);
        play.Game.Wait(1);
        Assert.True(play.Table.currentCoins > 0);
    }

    /// <summary>
    /// Two dishes at a patience of 30 give the customer 15 s, enough for the 5.5 s of PlateFish and
    /// one served juice. The bill holds the juice alone, and the unfinished order earns no thumb.
    /// </summary>
    [Fact]
    public void A_customer_who_gives_up_pays_once_for_what_had_landed_and_a_late_dish_only_frees_its_plate()
    {
        using var play = new CounterPlay([[Fish, Juice]], target: "Thumbs Up");
        var customer = play.Waiting();
        play.PlateFish();
        var bill = play.Glass.PRICE_OF_SERVING_ITEM;
        play.Game.Tap(play.Glass.Object);
        play.Game.WaitUntil(() => customer.timeOfCustomer == 1);
        // Waits out most of the last second, so that the fish is sent just before the customer
        // gives up and arrives too late.
        play.Game.Wait(0.8);

        play.Game.Tap(play.Plate.Object);
        Assert.True(play.Plate.isSentToCustomer);
        play.Game.Wait(2);
        Assert.Equal((bill, 0, 1), (play.Table.currentCoins, play.Table.thumbsUp, play.Table.customersInOut));
        Assert.Equal(0, play.Game.Store.GetInt("Good Day!"));
        // The late fish is gone from the plate, which can be used again although nobody paid for
        // the dish.
        Assert.True(play.Game.CanTap(play.Plate.Object));
        Assert.False(play.Plate.isMainItemPlaced);
    }

    /// <summary>
    /// The fish is ready after 5.5 s and the customer gives up after 10 s, so the tap comes while
    /// he is paying. The plate must keep its product.
    /// </summary>
    [Fact]
    public void A_paying_customer_takes_no_dish()
    {
        using var play = new CounterPlay([[Fish]]);
        var customer = play.Waiting();
        play.PlateFish();
        play.Game.WaitUntil(() => customer.isTimeOut);

        play.Game.Tap(play.Plate.Object);
        play.Game.Wait(1);
        Assert.Equal(Fish, play.Plate.idOfProduct);
    }

    [Fact]
    public void A_customer_who_is_paying_as_the_clock_ends_still_pays()
    {
        using var play = new CounterPlay([[Fish]], patience: 90);
        play.Waiting();
        play.PlateFish();
        var bill = play.Plate.PRICE_OF_SERVING_ITEM;
        play.Game.Tap(play.Plate.Object);
        // Long enough for the dish to land but not for the coins to arrive, so the level's time
        // ends in between.
        play.Game.Wait(0.8);

        play.Table.timeEndOfLevel();
        play.Game.Wait(2);
        Assert.Equal(bill, play.Table.currentCoins);
    }

    // Walking in, opening the balloon, waiting, paying, closing the balloon and walking out.
    [Theory]
    [InlineData(3.5)]
    [InlineData(5.0)]
    [InlineData(6.0)]
    [InlineData(7.5)]
    [InlineData(7.9)]
    [InlineData(9.0)]
    public void A_reset_at_any_point_of_a_visit_frees_the_customer_and_the_spot_once(double seconds)
    {
        // A patience of 6 leaves a one-dish customer 2 s of waiting, which brings the whole visit
        // within the tested times.
        using var play = new CounterPlay([[Fish]], patience: 6);
        play.Game.Wait(seconds);
        var customer = Assert.Single(play.Manager.customer, pooled => pooled.isSent);

        play.Manager.resetCustomer();
        play.Game.Wait(0.1);
        // The second reset meets a customer who is already being sent off, and must not count him
        // or free his spot again.
        play.Manager.resetCustomer();
        play.Game.WaitUntil(() => play.Table.customersInOut > 0);

        // Keeps the level from being judged, which would stop time before the walk ends.
        play.Table.customersInOut--;
        // The count was taken back to 0 above, so a second departure during these seconds would
        // show as 1.
        play.Game.Wait(3);
        Assert.Equal(0, play.Table.customersInOut);
        Assert.False(customer.isSent || customer.Object.IsShown || customer.overlay.IsShown);
        Assert.DoesNotContain(play.Manager.customerStayPosition, spot => spot.isOccupied);
    }

    /// <summary>
    /// Six orders against four spots leave two customers unsent, so the extra send fails for want
    /// of a spot and not of orders. At a patience of 300 a one-dish customer stays 100 s, and
    /// nobody leaves while the counter fills.
    /// </summary>
    [Fact]
    public void A_send_to_a_full_counter_is_taken_back()
    {
        using var play = new CounterPlay([.. Enumerable.Repeat<string[]>([Fish], 6)], patience: 300);
        play.Waiting(3);

        play.Table.sendCutomer();
        Assert.Equal(4, play.Table.customerCounter);
        Assert.Equal(4, play.Manager.customer.Count(pooled => pooled.isSent));
    }
}
