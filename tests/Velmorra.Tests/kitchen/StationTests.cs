/*
 * Checks the kitchen's stations one by one: grills, plates, add-on trays, juicers with their
 * holders, and the bin. Tests tap scene objects through a GameDriver and step its clock.
 * Play.Kitchen serves where customers do not matter, while CounterPlay supplies customers with
 * fixed orders. Many waits sit just before or after a known moment, above all 5.2 seconds for a
 * cooked fish and 11.3 for a burnt one, so a change to cooking times touches several tests.
 * OnGrill, Tray and PlateFish find objects and bring fish to the plates.
 */
using static Velmorra.Game.GameConstants;

namespace Velmorra.Tests;

public class StationTests
{
    private const string Fish = CounterPlay.Fish, Juice = CounterPlay.Juice;
    /// <summary>
    /// Power-up numbers for Table.activePowerUp. NoBurning is 1 here, while the side target of the
    /// same name in SideTargetTests is 2.
    /// </summary>
    private const int NoBurning = 1, InstantCooking = 2, AutoServe = 4;

    /// <summary>
    /// The boost takes 5 seconds off the cooking only: from cooked to burnt it is 6.1 seconds in
    /// both rows.
    /// </summary>
    [Theory]
    [InlineData(false, 5.2, 11.3)]
    [InlineData(true, 0.2, 6.3)]
    public void A_fish_cooks_and_then_burns_and_a_tap_bins_it(bool instant, double cookedAt, double burntAt)
    {
        using var game = Play.Kitchen(level: 2);
        var grill = game.Find<Stove>("Grill 1");
        if (instant)
        {
            game.The<Table>().activePowerUp(InstantCooking);
        }

        game.Tap("Raw Fish");
        var fish = grill.itemOnStove!.Get<CookingItem>();
        // The waits add up to 0.02 seconds on either side of both moments. In the first row the
        // checks fall at 5.18, 5.22, 11.28 and 11.32 seconds.
        game.Wait(cookedAt - 0.02);
        // Tapping a raw fish must do nothing, so the grill stays taken.
        game.Tap(fish.Object);
        Assert.Equal((false, false), (fish.isCooked, grill.isFree));
        game.Wait(0.04);
        Assert.True(fish.isCooked);
        game.Wait(burntAt - cookedAt - 0.04);
        Assert.False(fish.isBurnt);
        game.Wait(0.04);
        // Burning clears isCooked, so the two flags are not true together, and the burn is counted
        // in the store.
        Assert.Equal((false, true, 1), (fish.isCooked, fish.isBurnt, game.Store.GetInt(Food_on_Fire)));

        game.Tap(fish.Object);
        // The way to the bin takes a moment; only then are the grill free, the fish destroyed and
        // the smoke gone.
        game.Wait(0.35);
        Assert.True(grill.isFree && fish.Object.IsDestroyed);
        Assert.DoesNotContain(grill.smoke, cloud => cloud.IsShown);
    }

    [Fact]
    public void Boosts_change_only_what_has_not_begun()
    {
        using var game = Play.Kitchen(level: 2);
        var table = game.The<Table>();
        game.Tap("Raw Fish");
        game.Wait(4);
        game.Tap("Raw Fish");
        game.Wait(2);

        // At 6 seconds the first fish is cooked and already on its way to burning, and the second
        // has been cooking for 2 seconds. Neither stage under way is altered by the boosts.
        table.activePowerUp(NoBurning);
        table.activePowerUp(InstantCooking);
        game.Wait(3);
        // At 9 seconds the second fish has had 5 of its 5.2 seconds; instant cooking would have
        // finished it by now.
        Assert.False(OnGrill(game, 2).isCooked);
        game.Wait(10);

        // At 19 seconds the first fish has burnt as usual. The second would have burnt at about
        // 15.3, but its burning stage began after the boost and so does not run.
        Assert.True(OnGrill(game, 1).isBurnt);
        Assert.True(OnGrill(game, 2).isCooked);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_upgrade_step_adds_a_grill_a_plate_and_a_juicer(int step)
    {
        using var game = Play.Kitchen(level: 2, prepare: fresh => fresh.SetAllSteps(step));
        var grills = game.The<StoveManager>().stoves;
        // Five taps are one more than the four grills of the highest step, so the surplus taps
        // show that a full row takes nothing more.
        for (var taps = 1; taps <= 5; taps++)
        {
            game.Tap("Raw Fish");
            // Grills fill in list order, and the taps beyond 2 + step change nothing: at step 0,
            // the third tap still leaves two fish.
            Assert.Equal(grills.Take(Math.Min(taps, 2 + step)), grills.Where(grill => grill.itemOnStove is not null));
        }

        game.Wait(5.5);

        // One CookingItem exists besides those on the grills, hence the extra 1.
        Assert.Equal(1 + 2 + step, game.All<CookingItem>().Count);
        Assert.Equal(grills.Skip(2 + step), grills.Where(grill => grill.lockOfStove.IsActive));
        Assert.Equal(2 + step, game.All<Plate>().Count(plate => game.CanTap(plate.Object)));
        Assert.Equal(1 + step, game.All<Maker>().Count(juicer => juicer.Object.IsActive));
        // After 5.5 seconds the juicers in use have poured, each glass standing in the holder with
        // its juicer's index. OfType drops the empty holders.
        Assert.Equal(
            game.The<MakerManager>().makers.Take(1 + step),
            game.The<ReadyToServeItemHolderManager>().readyToServeHolder
                .Select(holder => holder.itemInHolder?.maker).OfType<Maker>());
    }

    [Fact]
    public void A_cooked_fish_that_finds_no_plate_stays_and_burns()
    {
        using var game = Play.Kitchen(level: 2);
        // Fills both plates of the unupgraded kitchen, so the next fish has nowhere to go.
        PlateFish(game, count: 2);

        PlateFish(game);
        // The failed tap came 5.3 seconds after the fish went on; 6 more reach its burning point,
        // as the tap did not stop the cooking.
        game.Wait(6);

        Assert.True(OnGrill(game, 1).isBurnt);
    }

    /// <summary>
    /// Roll and bread exclude each other, sauce needs the roll and salad needs the bread. A refused
    /// tap changes neither dish nor price: of "Bread,Roll,Fish Sauce" only the bread counts, so 5 +
    /// 4 = 9.
    /// </summary>
    [Theory]
    [InlineData("", "T1_A1", 5, "Raw Fish")]
    [InlineData("Fish Sauce,Fish Salad", "T1_A1", 5, "Raw Fish")]
    [InlineData("Roll,Roll,Bread,Fish Salad", "T1_A2", 8, "Roll,Raw Fish")]
    [InlineData("Bread,Roll,Fish Sauce", "T1_A3", 9, "Bread,Raw Fish")]
    [InlineData("Roll,Fish Sauce,Fish Sauce", "T1_A4", 9, "Roll,Raw Fish,Fish Sauce")]
    [InlineData("Bread,Fish Salad", "T1_A5", 11, "Bread,Raw Fish,Fish Salad")]
    public void A_fish_takes_only_the_add_ons_of_a_dish(string taps, string dish, int price, string bottomToTop)
    {
        using var game = Play.Kitchen(level: 8);
        var plate = game.Find<Plate>("Fish Plate 1");
        var trays = game.The<ItemManager>().items;
        void TapTray(string name) => game.Tap(trays.Single(tray => tray.Object.Name == name).Object);
        // Tapped while the plate is still empty: an add-on without a fish must not land, or it
        // would show up in the dishes below.
        TapTray("Roll");
        PlateFish(game);

        Array.ForEach(taps.Split(',', StringSplitOptions.RemoveEmptyEntries), TapTray);

        Assert.Equal((dish, price), (plate.idOfProduct, plate.PRICE_OF_SERVING_ITEM));
        Assert.Equal(bottomToTop.Split(','), plate.parentOfItems.Children.Select(item => item.Name));
        // Counts the trays and what lies on the plate, so a refused add-on that left a stray copy
        // in the scene would be noticed.
        Assert.Equal(trays.Count + plate.parentOfItems.Children.Count, game.All<Item>().Count);
        // The items piled on a plate must not catch the tap meant for the plate.
        Assert.Same(plate.Object, game.Stage.Input.TargetAt(plate.Object.Position));
    }

    [Fact]
    public void An_add_on_goes_to_the_first_plate_that_takes_it_at_its_upgraded_price()
    {
        // Raises the bread's price to 10, so fish 5, bread 10 and salad 2 make 17 instead of 11.
        using var game = Play.Kitchen(level: 8, prepare: fresh => fresh.Store.SetInt(Price.Table1Bread.Key, 10));
        PlateFish(game, count: 2);

        // The first plate takes the roll, then refuses bread and salad, which therefore go on to
        // the second plate.
        game.Tap(Tray<Table1_Roll>(game));
        game.Tap(Tray<Table1_Bread>(game));
        game.Tap(Tray<Table1_Salad>(game));

        Assert.Equal(
            [("T1_A2", 8), ("T1_A5", 17)],
            game.The<PlateManager>().plates.Take(2).Select(plate => (plate.idOfProduct, plate.PRICE_OF_SERVING_ITEM)));
    }

    [Theory]
    [InlineData(0.4, true)]
    [InlineData(0.6, false)]
    public void Two_quick_taps_bin_a_dish_that_nobody_wants(double gap, bool binned)
    {
        // The customer wants juice only, so the fish cannot be served and a tap on it can only
        // count towards binning.
        using var play = new CounterPlay([[Juice]]);
        var (game, plate) = (play.Game, play.Plate);
        var home = plate.Object.Position;
        play.PlateFish();

        game.Tap(plate.Object);
        game.Wait(gap);
        game.Tap(plate.Object);
        game.Wait(0.55);
        // A binned plate takes no taps 0.55 seconds after the second tap and is back by 0.65,
        // empty and in its old place.
        Assert.Equal(!binned, game.CanTap(plate.Object));
        game.Wait(0.1);

        Assert.True(game.CanTap(plate.Object));
        Assert.Equal(home, plate.Object.Position);
        Assert.Equal(
            binned ? ("", 0, 0) : (Fish, 5, 1),
            (plate.idOfProduct, plate.PRICE_OF_SERVING_ITEM, plate.parentOfItems.Children.Count));
    }

    [Theory]
    [InlineData(Fish, 5)]
    [InlineData(Juice, 0)]
    public void A_plate_on_its_way_takes_no_tap_add_on_or_fish(string order, int paid)
    {
        using var play = new CounterPlay([[order, order, "T1_A2"]]);
        var (game, plate) = (play.Game, play.Plate);
        // This extra fish stays on grill 2 and is needed after the loop, when a cooked fish is
        // tapped while the plate is away.
        game.Tap("Raw Fish");
        play.PlateFish();
        var customer = play.Waiting();
        game.Tap(plate.Object);
        // A wanted fish leaves at the first tap; an unwanted one needs a second tap to go to the
        // bin.
        if (order != Fish)
        {
            game.Tap(plate.Object);
        }

        // Taps plate and roll in each frame of the journey. A roll that landed would make the dish
        // T1_A2, which this customer also wants, and could be paid for wrongly.
        for (var frame = 0; frame < 30; frame++)
        {
            game.TapAt(plate.Object.Position);
            game.Tap(Tray<Table1_Roll>(game));
            Assert.DoesNotContain(table1Roll, plate.orderNames);
            game.Step();
        }

        // The first plate is still away, so this fish has to land on the second one, as the last
        // check shows.
        game.Tap(OnGrill(game, 2).Object);
        game.Wait(1);
        Assert.Equal(paid, customer.rewardOfItems);
        Assert.Contains("T1_A2", customer.orderID);
        Assert.Equal(["", Fish], game.The<PlateManager>().plates.Take(2).Select(each => each.idOfProduct));
    }

    [Fact]
    public void A_juice_is_served_once_however_it_is_tapped_and_the_juicer_pours_the_next()
    {
        using var play = new CounterPlay([[Juice, Juice, Fish], [Juice]], patience: 90);
        var (first, second) = (play.Waiting(0), play.Waiting(1));
        var glass = play.Glass.Object;

        // Follows the glass as it moves and taps it in every frame until it is gone, the harshest
        // case for serving it twice.
        while (!glass.IsDestroyed)
        {
            play.Game.TapAt(glass.Position);
            play.Game.Step();
        }

        Assert.Equal((6, 0), (first.rewardOfItems, second.rewardOfItems));
        // Three juices were ordered across both customers and one was served, so two remain.
        Assert.Equal(2, first.orderID.Concat(second.orderID).Count(dish => dish == Juice));
        var holder = play.Game.Find<ReadyToServeItemHolder>("Juice Holder 1");
        // Measured from the moment the served glass is destroyed.
        Assert.Equal(5.3, play.Game.WaitUntil(() => holder.itemInHolder is not null), tolerance: 0.05);
    }

    /// <summary>Each juice belongs to the holder in front of its own juicer, and is lost when that one cannot take it.</summary>
    [Theory]
    [InlineData(2, 0, true, -1)]
    [InlineData(2, 1, false, 1)]
    [InlineData(0, 1, false, -1)]
    public void A_juice_goes_only_to_its_own_holder(int step, int juicer, bool ownHolderTaken, int parkedIn)
    {
        using var game = Play.Kitchen(level: 2, prepare: fresh => fresh.SetAllSteps(step));
        var holders = game.The<ReadyToServeItemHolderManager>().readyToServeHolder;
        var maker = game.The<MakerManager>().makers[juicer];
        if (ownHolderTaken)
        {
            // Marks the holder as taken without putting a glass in it, so itemInHolder stays null
            // for all holders in this row.
            holders[juicer].isFree = false;
        }

        // Hands over a copy made by hand, which avoids waiting for the juicer and lets a row use
        // one that is still locked.
        var copy = maker.Template.Clone(maker.Object);
        copy.Show();
        game.The<MakerManager>().sendReadyToServeItemOnPosition(copy);
        // Two seconds are enough for the glass to arrive and too few for a juicer to pour one of
        // its own.
        game.Wait(2);

        Assert.Equal(parkedIn < 0, copy.IsDestroyed);
        Assert.Equal(
            holders.Select((_, index) => index == parkedIn ? copy.Get<ReadyToServeItems>() : null),
            holders.Select(holder => holder.itemInHolder));
    }

    [Fact]
    public void A_juice_that_nobody_wants_is_never_binned()
    {
        using var play = new CounterPlay([[Fish]]);
        play.Game.Wait(6);
        var glass = play.Glass.Object;

        // The same quick double tap that bins a plate leaves a glass where it is.
        play.Game.Tap(glass);
        play.Game.Tap(glass);
        play.Game.Wait(1);

        Assert.True(play.Game.CanTap(glass));
    }

    [Fact]
    public void Automatic_serving_hands_over_juice_and_a_plate_half_a_second_after_its_last_addition()
    {
        using var play = new CounterPlay([[Fish, "T1_A2", Juice]], patience: 90);
        var game = play.Game;
        play.Table.activePowerUp(AutoServe);
        var customer = play.Waiting();
        play.PlateFish();
        // The juice has been handed over without a tap while the fish was cooking, for 6 coins.
        Assert.Equal(6, customer.rewardOfItems);

        game.Wait(0.4);
        game.Tap(Tray<Table1_Roll>(game));
        // The plate is now 0.85 seconds past its fish but only 0.45 past its roll, so the half
        // second must have started again with the roll.
        game.Wait(0.45);
        Assert.False(play.Plate.isSentToCustomer);
        game.Wait(0.5);

        Assert.Equal(6 + 8, customer.rewardOfItems);
        // The plain fish is still on order, so the plate went out as the roll dish, for 8 coins.
        Assert.Contains(Fish, customer.orderID);
    }

    [Fact]
    public void Bread_is_hidden_until_its_level_and_sparkles_only_the_first_time()
    {
        using var game = new GameDriver();
        (bool Shown, bool Sparkles) BreadOn(int level)
        {
            // Restarts between visits, so what BreadOn finds can only come from saved progress.
            game.Restart();
            game.OpenKitchen(level);
            var bread = game.The<Table1_Bread>();
            return (bread.Object.IsActive, bread.unlockParticles!.IsActive);
        }

        Assert.Equal(
            [(false, false), (true, true), (true, false), (true, false)],
            [BreadOn(2), BreadOn(3), BreadOn(3), BreadOn(2)]);
    }

    /// <summary>
    /// Takes a grill number counted from 1 and needs a fish to be lying there.
    /// </summary>
    private static CookingItem OnGrill(GameDriver game, int number) =>
        game.The<StoveManager>().stoves[number - 1].itemOnStove!.Get<CookingItem>();

    // Clones carry their tray's name, so a tray is looked up by its kind.
    private static SceneObject Tray<T>(GameDriver game) where T : Item =>
        game.The<ItemManager>().items.OfType<T>().Single().Object;

    /// <summary>
    /// Expects grills 1 to count to be empty, as raw fish fill them in order. It waits 5.3 seconds,
    /// just past the 5.2 a fish needs, before tapping them to the plates.
    /// </summary>
    private static void PlateFish(GameDriver game, int count = 1)
    {
        for (var grill = 1; grill <= count; grill++)
        {
            game.Tap(Tray<Table1_Fish>(game));
        }

        game.Wait(5.3);
        for (var grill = 1; grill <= count; grill++)
        {
            game.Tap(OnGrill(game, grill).Object);
        }
    }
}
