/*
 * Plays the burger and hotdog kitchen by taps and waits, then checks what lies on plates and
 * stoves, which stations can be reached and what a customer pays. Tests of cooking and stacking
 * start through Diner, which brings one patient customer, and take their food from Cooked, which
 * returns it ready but still on its stove. Tests tied to a certain level open it with Play.Kitchen
 * instead. The waits are chosen against the stoves' cooking and burning times, so a change to
 * those times must be carried over here.
 */
namespace Velmorra.Tests;

public sealed class DinerTests
{
    private const string Burger = "T2_A1", Soda = "T2_C1";

    /// <summary>
    /// The customer wants a soda, so the burger stays on its plate to be inspected. Tapping the
    /// first topping again at the end must add nothing, as the expected list holds one layer of
    /// each.
    /// </summary>
    [Theory]
    [InlineData(0, "Burger Salad", "Burger Sauce")]
    [InlineData(2, "Burger Sauce", "Burger Salad")]
    public void A_burger_stacks_up_the_same_in_either_order(int step, string first, string second)
    {
        using var play = Diner(Soda, game => game.SetAllSteps(step));
        var game = play.Game;
        var plate = game.Find<Table2_BurgerPlate>("Burger Plate 1");
        game.Tap("Burger Bun");
        game.Tap(Cooked(game, "Raw Patty", "Burger Stove 1"));
        var top = plate.parentOfItems.Children[^1];
        Assert.Equal(plate.topHalfOnPatty.LocalPosition, top.LocalPosition);

        game.TapThrough(first, second, first);

        // Layers come in sibling order and not in tap order: the sauce stays first even when the
        // salad was tapped before it.
        Assert.Equal(
            ["Burger Sauce", "Burger Bun", "Raw Patty", "Burger Salad", "Top Half"],
            plate.parentOfItems.Children.Select(layer => layer.Name));
        // Bun and patty bring 5 + 8 and the two toppings 6 each, which makes 25 at both steps.
        Assert.Equal(("T2_A4", 25), (plate.idOfProduct, plate.priceOfServingItem));
        Assert.True(top.IsActive);
        Assert.Equal(plate.topHalfOnSalad.Position, top.Position);
        Assert.Equal($"diner/burger-top-{step}", top.Get<Image>().Sprite!.Name);
    }

    /// <summary>
    /// Each wrong move is tried before the right one: meat without a bun, a topping without meat,
    /// and a tap on the unfinished plate. The id at the end is that of the plain dish, so a topping
    /// accepted too early would show up as another id.
    /// </summary>
    [Theory]
    [InlineData("Raw Patty", "Burger Stove 1", "Burger Bun", "Burger Salad", "Burger Plate 1", "T2_A1")]
    [InlineData("Raw Sausage", "Hotdog Stove 1", "Hotdog Bun", "Mayo", "Hotdog Plate 1", "T2_B1")]
    public void The_bun_comes_first_and_the_topping_last(
        string raw, string stove, string bun, string topping, string plateName, string dish)
    {
        using var play = Diner(Soda);
        var game = play.Game;
        var plate = game.Find<Plate>(plateName);
        var cooked = Cooked(game, raw, stove);

        game.Tap(cooked);
        Assert.Same(cooked, game.Find<Stove>(stove).itemOnStove);
        game.TapThrough(bun, topping);
        game.Tap(plateName);
        game.Tap(plateName);
        game.Tap(cooked);

        Assert.Equal(dish, plate.idOfProduct);
    }

    /// <summary>
    /// Four buns meet three plates, and each plate ends with two layers, so the fourth tap adds
    /// none. Of the two patties only the first is placed; the second finds buns on the other plates
    /// but may not join them.
    /// </summary>
    [Fact]
    public void A_spare_bun_goes_to_a_locked_plate_and_no_patty_follows_it()
    {
        using var play = Diner(Soda);
        var game = play.Game;
        game.TapThrough("Burger Bun", "Burger Bun", "Burger Bun", "Burger Bun");
        Assert.All(game.All<Table2_BurgerPlate>(), plate => Assert.Equal(2, plate.parentOfItems.Children.Count));
        Assert.Equal(2, game.All<Table2_BurgerBun>().Count(bun => bun.Object.IsActive));

        game.Tap(Cooked(game, "Raw Patty", "Burger Stove 1"));
        game.Tap(Cooked(game, "Raw Patty", "Burger Stove 1"));

        Assert.Equal([true, false, false], game.All<Table2_BurgerPlate>().Select(plate => plate.isMainItemPlaced));
    }

    [Fact]
    public void The_oil_lies_over_the_patty_until_it_is_taken_off()
    {
        using var play = Diner(Soda);
        var game = play.Game;
        var oil = game.Find<Table2_BurgerStove>("Burger Stove 1").oil_front_layer;
        Assert.False(oil.IsActive);

        var patty = Cooked(game, "Raw Patty", "Burger Stove 1");
        // With the 5.5 s spent in Cooked this makes 12.5 s, past the 11.3 s at which an unupgraded
        // patty is burnt.
        game.Wait(7);
        Assert.True(patty.Get<CookingItem>().isBurnt && oil.IsActive && oil.SiblingIndex > patty.SiblingIndex);

        game.Tap(patty);
        Assert.False(oil.IsActive);
    }

    /// <summary>
    /// The stored tray key alone must not bring the stoves into play. Opening level 18 once does,
    /// and going back to 17 shows that the unlocking outlives the level that caused it.
    /// </summary>
    [Fact]
    public void Hotdog_stoves_take_nothing_until_level_18_and_then_stay()
    {
        const string TrayKey = $"{GameConstants.unlockItemsStatus}Raw Sausage";
        using var game = Play.Kitchen(17, prepare: fresh => fresh.Store.SetInt(TrayKey, 1));
        game.Tap("Raw Sausage");
        Assert.All(game.All<Table2_HotdogStove>(), stove => Assert.False(stove.Object.IsActive || stove.itemOnStove is not null));

        game.OpenKitchen(18);
        game.OpenKitchen(17);
        game.Tap("Raw Sausage");
        Assert.NotNull(game.Find<Stove>("Hotdog Stove 1").itemOnStove);
    }

    [Fact]
    public void Level_21_locks_no_tap_for_good_and_burns_no_sausage()
    {
        using var game = Play.Kitchen(21);
        Assert.All(Tutorial.instance.objectsForTutorial, target => Assert.True(target.Graphic!.TakesTaps));

        var patty = Cooked(game, "Raw Patty", "Burger Stove 1");
        var sausage = Cooked(game, "Raw Sausage", "Hotdog Stove 1");
        // The patty has now lain for 5.5 + 5.5 + 10 = 21 s and the sausage for 15.5 s. Both are
        // past 11.3 s, so too short a wait cannot be what spares the sausage.
        game.Wait(10);

        Assert.Equal((true, false), (patty.Get<CookingItem>().isBurnt, sausage.Get<CookingItem>().isBurnt));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_step_brings_one_more_of_everything(int step)
    {
        using var play = Diner(Burger, game => game.SetAllSteps(step));
        var game = play.Game;
        game.TapThrough("Fryer", "Fryer");
        game.Wait(9);

        // Hotdog stoves run one ahead of the rest, hence the subtraction: at step 1 three are
        // available, which counts as 2 like the other entries.
        int[] counts =
        [
            Reachable<Table2_BurgerPlate>(), Reachable<Table2_HotdogPlate>(), Reachable<Table2_Juice>(),
            Reachable<Table2_Fries>(), Available<Table2_BurgerStove>(), Available<Table2_HotdogStove>() - 1,
        ];
        Assert.All(counts, count => Assert.Equal(step + 1, count));

        // A station counts only if a tap at its own position lands on it, so one that is covered
        // by another object is left out.
        int Reachable<T>() where T : Station =>
            game.All<T>().Count(each => game.Stage.Input.TargetAt(each.Object.Position) == each.Object);
        int Available<T>() where T : Stove => game.All<T>().Count(stove => stove.IsAvailable);
    }

    [Fact]
    public void Under_automatic_serving_a_fresh_drink_leaves_by_itself_and_a_waiting_one_on_a_tap()
    {
        using var play = new CounterPlay([[Soda, Soda]], level: 40, prepare: game =>
        {
            game.UnlockBoosts();
            game.Store.SetInt(GameConstants.numberOfAutoServeCustomerBoosts, 1);
            game.Store.SetInt(GameConstants.autoServeCustomers, 1);
        });
        // The first drink finishes and stands waiting until the tap below serves it, which sets
        // the machine pouring again. The second must then arrive without a tap, and the pay for
        // both comes at once: 2 × 8 = 16.
        var game = play.Game;
        var machine = game.Find<Maker>("Soda Machine 1");
        game.WaitUntil(() => !machine.isWorking);
        var customer = play.Waiting();

        game.Tap(play.Glass.Object);
        game.Wait(1);
        Assert.Equal((1, true), (customer.dishesServed, machine.isWorking));

        game.WaitUntil(() => play.Table.currentCoins > 0, atMost: 10);
        Assert.Equal(16, play.Table.currentCoins);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(18)]
    [InlineData(24)]
    [InlineData(26)]
    public void No_run_of_wrong_taps_leaves_a_lesson_stuck(int level)
    {
        foreach (var seed in Enumerable.Range(1, 8))
        {
            using var game = Play.Kitchen(level, seed: seed);
            var table = game.The<Table>();
            var cook = new Cook(game, new Skill(TapSeconds: 0.4, NoticeSeconds: 0.5, WrongTaps: 0.35), seed);

            cook.PlayUntil(() => table.customersInOut >= 2);

            Assert.True(table.currentCoins > 0);
        }
    }

    private static CounterPlay Diner(string order, Action<GameDriver>? prepare = null) =>
        new([[order]], patience: 100, prepare: prepare, level: 40);

    /// <summary>
    /// The 5.5 s fall between cooked (5.2 s) and burnt (11.3 s). The named stove must be the one
    /// that takes the item, or the lookup returns nothing usable.
    /// </summary>
    private static SceneObject Cooked(GameDriver game, string raw, string stove)
    {
        game.Tap(raw);
        game.Wait(5.5);
        return game.Find<Stove>(stove).itemOnStove!;
    }
}
