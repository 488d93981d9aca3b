/*
 * Drives the restaurant of levels 81 to 120 through a GameDriver and checks its lessons, upgrade
 * steps, toppings, stoves and order icons by what a player would see and earn. HintFollower does
 * what the tutorial hints ask, Cook plays at a given skill, and CounterPlay brings in chosen
 * orders. Most tests open a kitchen, let one of these play up to a condition on the Table or a
 * station, then tap by hand and read the outcome. A test that spans several levels keeps one
 * driver, so that progress from one visit meets the next.
 */
namespace Velmorra.Tests;

public class Table4Tests
{
    [Fact]
    public void No_lesson_mutes_a_later_one_on_the_same_save()
    {
        (int Level, int[] Texts, int Price)[] lessons =
        [
            (81, [47, 48, 49], 16),
            (83, [53, 54, 55], 10),
            (88, [51, 52], 12),
            (93, [47, 48, 50, 49], 26),
            (97, [53, 54, 56, 55], 18),
            (102, [53, 54, 57, 55], 16),
            (107, [47, 48, 58, 49], 24),
        ];
        // One driver and one follower serve all seven levels. A fresh driver per level would hide
        // a lesson that switches off a later one through what it saved.
        using var game = new GameDriver();
        var newcomer = new HintFollower(game);
        foreach (var (level, texts, price) in lessons)
        {
            game.Restart();
            game.OpenKitchen(level);
            var table = game.The<Table>();
            // The follower outlives each level, so without this the hints of level 81 would still
            // head the list compared at level 83.
            newcomer.Followed.Clear();

            // Play stops at the first coins, so the price below is that of the first payment
            // alone: 16 at level 81, 10 at level 83.
            newcomer.PlayUntil(() => table.currentCoins > 0);

            Assert.Equal(texts.Select(text => GameConstants.tutorialText[text]), newcomer.Followed.Select(hint => hint.Text));
            Assert.Equal(price, table.currentCoins);
            Assert.False(Tutorial.instance.hand.IsActive);

            // After the lesson the level must still be playable. The bar is more than half the
            // target, not a win.
            new Cook(game, Skill.Steady).PlayLevel();
            Assert.True(table.Achieved > table.Target / 2, $"Level {level}");
        }
    }

    [Fact]
    public void The_tap_lock_of_the_first_level_is_over_when_somebody_wants_a_drink()
    {
        using var game = Play.Kitchen(level: 81);
        var table = game.The<Table>();
        // Shows that the lock is on at the start; without it the check after the drink order would
        // prove nothing.
        Assert.False(game.CanTap(game.Find("Raw Pizza")));

        new HintFollower(game).PlayUntil(() => table.customerManager.customerOnTableList.Exists(
            customer => customer.isWaiting && customer.orderID.Contains("T4_C1")));

        Assert.All(Tutorial.instance.objectsForTutorial, target => Assert.True(target.Graphic!.TakesTaps));
        game.Tap(game.Find<ReadyToServeItemHolder>("Drink Holder 1").itemInHolder!.Object);
        // Coins are a running total. The first test has level 81's first payment at 16, so 26
        // means that 10 more came in.
        game.WaitUntil(() => table.currentCoins == 26, atMost: 4);
    }

    [Theory]
    [InlineData(81)]
    [InlineData(83)]
    [InlineData(88)]
    [InlineData(93)]
    [InlineData(97)]
    [InlineData(102)]
    [InlineData(107)]
    public void No_run_of_wrong_taps_leaves_a_lesson_stuck(int level)
    {
        // Kitchen and cook take the same seed, so a failing run can be repeated from its level and
        // seed.
        foreach (var seed in Enumerable.Range(1, 4))
        {
            using var game = Play.Kitchen(level, seed: seed);
            var table = game.The<Table>();
            var cook = new Cook(game, new Skill(TapSeconds: 0.4, NoticeSeconds: 0.5, WrongTaps: 0.35), seed);

            cook.PlayUntil(() => table.customersInOut >= 2);

            // Two customers counted do not by themselves show a sale; the coins show that the
            // lesson could still be finished.
            Assert.True(table.currentCoins > 0);
        }
    }

    [Fact]
    public void A_pizza_that_burns_under_the_tap_lock_can_be_binned_and_made_again()
    {
        using var game = Play.Kitchen(level: 81);
        var table = game.The<Table>();
        var stove = game.Find<Stove>("Pizza Stove 1");
        new HintFollower(game).PlayUntil(() => stove.itemOnStove is not null);
        // Nobody takes the pizza off during these 30 s, which is long enough for it to burn.
        game.Wait(30);
        Assert.True(stove.itemOnStove!.Get<CookingItem>().isBurnt);

        // The tap on the burnt pizza must clear the stove first, or the raw one tapped next would
        // have nowhere to go.
        game.Tap(stove.itemOnStove);
        game.Tap("Raw Pizza");
        new HintFollower(game).PlayUntil(() => table.currentCoins > 0);

        Assert.False(Tutorial.instance.hand.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_upgrade_step_adds_one_of_every_station_within_reach(int step)
    {
        using var play = new CounterPlay([["T4_A1"]], patience: 100, prepare: fresh => fresh.SetAllSteps(step), level: 120);
        var game = play.Game;
        game.Tap("Fruit Cup Machine");
        // Parked counts only holders that have something in them, so the machines need time to
        // fill them before the count.
        game.Wait(15);

        // Step 0 must give one of each of the six stations, and step 2 three of each.
        int[] counts =
        [
            Reachable<Table4_PizzaPlate>(), Reachable<Table4_ChickenPlate>(),
            Parked<Table4_DrinkHolder>(), Parked<Table4_FruitHolder>(),
            Available<Table4_PizzaStove>(), Available<Table4_Chicken_Stove>(),
        ];
        Assert.All(counts, count => Assert.Equal(step + 1, count));

        // Plates count by whether a tap gets through to them, not by whether they exist in the
        // scene.
        int Reachable<T>() where T : Plate => game.All<T>().Count(plate => game.CanTap(plate.Object));

        int Parked<T>() where T : ReadyToServeItemHolder =>
            game.All<T>().Count(holder => holder.itemInHolder is { } item && game.CanTap(item.Object));

        int Available<T>() where T : Stove => game.All<T>().Count(stove => stove.IsAvailable);
    }

    [Fact]
    public void A_drink_served_automatically_from_its_machine_takes_no_holder_and_the_machine_pours_again()
    {
        using var play = new CounterPlay([["T4_C1", "T4_C1"]], patience: 100, level: 120);
        var machine = play.Game.Find<Maker>("Drink Machine 1");
        var holder = play.Game.Find<ReadyToServeItemHolder>("Drink Holder 1");
        play.Table.activePowerUp(4);
        play.Waiting();
        play.Game.WaitUntil(() => holder.isFree && machine.isWorking);

        // The holder was free while the machine poured. That it is still free when the pour ends
        // shows that the drink went straight out.
        play.Game.WaitUntil(() => !machine.isWorking);
        Assert.True(holder.isFree);

        play.Game.WaitUntil(() => machine.isWorking, atMost: 2);
        Assert.Null(holder.itemInHolder);
    }

    [Fact]
    public void Chicken_stoves_and_plates_open_from_level_83_and_each_stays_open_once_it_has_been()
    {
        // Not level 81: its tap lock would keep the tray from answering.
        (int Level, int Step, int Open)[] visits = [(82, 2, 0), (83, 0, 1), (82, 2, 1), (84, 1, 2), (82, 2, 2), (85, 2, 3)];
        // The save carries over between visits. Level 82 opens nothing at step 2, level 83 at step
        // 0 opens one, and back at level 82 that one stays open while step 2 adds no more.
        using var game = new GameDriver();
        foreach (var (level, step, open) in visits)
        {
            game.SetAllSteps(step);
            game.OpenKitchen(level);

            bool[] expected = [open > 0, open > 1, open > 2];
            Assert.Equal(expected, game.All<Table4_Chicken_Stove>().Select(stove => stove.Object.IsActive));
            Assert.Equal(expected, game.All<Table4_ChickenPlate>().Select(plate => plate.Object.IsActive));
            // Four taps for at most three stoves: each open stove gets its chicken, and a tap too
            // many must change nothing.
            for (var tap = 0; tap < 4; tap++)
            {
                game.TapAt(game.Find("Raw Chicken").Position);
            }

            Assert.Equal(expected, game.All<Table4_Chicken_Stove>().Select(stove => stove.itemOnStove is not null));
        }
    }

    [Theory]
    [InlineData("Pizza", "Tikka", "Capsicum", "T4_A4", "PIZZA CAPSICUM TIKKA")]
    [InlineData("Pizza", "Capsicum", "Tikka", "T4_A4", "PIZZA CAPSICUM TIKKA")]
    [InlineData("Chicken", "Wedges", "Hot Sauce", "T4_B4", "SAUCE FRIES CHICKEN")]
    [InlineData("Chicken", "Hot Sauce", "Wedges", "T4_B4", "FRIES SAUCE CHICKEN")]
    public void Toppings_need_the_main_item_go_on_once_and_lie_in_their_layer(
        string main, string first, string second, string dish, string layers)
    {
        using var game = Play.Kitchen(level: 110);
        var plate = game.Find<Plate>($"{main} Plate 1");
        var stove = game.Find<Stove>($"{main} Stove 1");

        // Tapped while the plate is still empty, so this topping must not be taken.
        game.Tap(second);
        game.Tap($"Raw {main}");
        game.WaitUntil(() => stove.hasDoneCook);
        game.Tap(stove.itemOnStove!);
        // Of these, only the first tap on each of the two toppings may count. For a pizza the last
        // Tikka is a repeat and Wedges belongs to the other dish; for chicken it is the other way
        // round.
        Array.ForEach([first, first, second, "Tikka", "Wedges"], game.Tap);

        Assert.Equal(dish, plate.idOfProduct);
        // Children are compared from first to last. Pizza toppings end in the same order whichever
        // comes first, while each chicken topping goes in at the front: Wedges, then Hot Sauce,
        // gives SAUCE FRIES CHICKEN.
        Assert.Equal(
            layers.Split(' ').Select(layer => $"TABLE4_{layer}"),
            plate.parentOfItems.Children.Select(layer => layer.Get<Item>().nameOfItem));
    }

    [Fact]
    public void Each_order_icon_follows_the_step_of_its_own_item()
    {
        // The steps differ, 2 for tikka, 1 for fruits and none set for pizza, so an icon that
        // followed another item's step would show the wrong sprite.
        using var game = Play.Kitchen(level: 110, prepare: fresh =>
        {
            fresh.Store.SetInt(GameConstants.upgradeTable4Tikka, 2);
            fresh.Store.SetInt(GameConstants.upgradeTable4Fruits, 1);
        });
        var icons = game.The<Table4_OrderImagesHandler>();

        Assert.Equal(
            [icons.table4PizzaSprite[0], icons.table4TikkaSprite[2], icons.table4FruitSprite[1]],
            new[] { GameConstants.table4Pizza, GameConstants.table4Tikka, GameConstants.table4Fruits }
                .Select(item => ProductsGame.instance.getSprite(item, 3)));
    }
}
