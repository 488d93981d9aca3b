/*
 * Plays the donut, pancake, cake and coffee kitchen and checks lids, oven door, toppings, fruit
 * bowls, the coffee button and the hints. Shop opens it with one customer who by default wants a
 * plain donut, so other food stays where it was put. PutOnPlate cooks an item and moves it on, and
 * Bowls lists the fruit bowls that can be tapped at that moment. Upgrade steps are stored through
 * the prepare callback, before play starts.
 */
using static Velmorra.Game.GameConstants;

namespace Velmorra.Tests;

public sealed class SweetShopTests
{
    private const string Donut = "T3_A1", Coffee = "T3_C1";
    /// <summary>
    /// An unupgraded stove has its food cooked after 5.2 s and burnt after 11.3 s, so 5.3 s catches
    /// it ready. The machines run for 7 s, and 7.4 s leaves a little time for what they make to
    /// arrive.
    /// </summary>
    private const double CookSeconds = 5.3, RunSeconds = 7.4;

    [Fact]
    public void Lids_are_down_only_while_something_cooks()
    {
        using var play = Shop();
        var game = play.Game;
        var donuts = game.Find<Table3_DonutStove>("Donut Stove 1");
        // The two lids work differently: the donut stove swaps the sprite of a lid that is there
        // all along, while the pancake lid is shown and hidden.
        var pancakes = game.Find<Table3_PanCakeStove>("Pancake Stove 1");
        (bool, bool) Closed() => (donuts.lid_cover.Get<Image>().Sprite == donuts.lid_close_sprite, pancakes.lid_cover.IsShown);

        game.Tap("Raw Donut");
        game.Tap("Pancake Batter");
        // The lids follow the taps with a short delay: still open after 0.05 s, down by 0.15 s.
        game.Wait(0.05);
        Assert.Equal((false, false), Closed());
        game.Wait(0.1);
        Assert.Equal((true, true), Closed());
        game.WaitUntil(() => donuts.hasDoneCook && pancakes.hasDoneCook);
        Assert.Equal((false, false), Closed());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_oven_bakes_behind_its_door_and_fills_the_stands_that_are_free(int step)
    {
        using var play = Shop(fresh => fresh.Store.SetInt(upgradeTable3CakeOven, step));
        var game = play.Game;
        var oven = game.The<Table3_CakeMaker>();
        var door = oven.oven_door.Get<Image>();

        // Nobody takes a cake between the runs, so the second one finds the stands full. The count
        // must stay at step + 1, and the door must have opened again by itself.
        for (var run = 0; run < 2; run++)
        {
            Assert.Equal((oven.oven_open_sprites[step], false), (door.Sprite, oven.Template.IsShown));
            game.Tap(oven.Object);
            Assert.Equal((oven.oven_close_sprites[step], true), (door.Sprite, oven.Template.IsShown));
            game.Wait(RunSeconds);
            Assert.Equal(step + 1, game.All<Table3_Cake>().Count(cake => game.CanTap(cake.Object)));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_upgrade_step_adds_one_of_every_station_within_reach(int step)
    {
        using var play = Shop(fresh => fresh.SetAllSteps(step));
        var game = play.Game;
        game.Tap("Cake Oven");
        game.Tap("Blender");
        // This outlasts the 7 s of the oven, the blender and the coffee machine, which starts
        // without a tap, so every open holder has been filled before the count.
        game.Wait(RunSeconds + 1);

        int[] counts =
        [
            Reachable(game.All<Table3_DonutPlate>()), Reachable(game.All<Table3_PanCakePlate>()),
            Available<Table3_DonutStove>(), Available<Table3_PanCakeStove>(),
            Reachable(game.All<Table3_DrinkHolder>().Select(holder => holder.itemInHolder)),
            Reachable(game.All<Table3_CakeHolder>().Select(holder => holder.itemInHolder)),
            Reachable(game.All<Table3_FruitsHolder>().Select(holder => holder.item_in_holder_obj?.Get<Table3_Fruits>())),
        ];
        Assert.All(counts, count => Assert.Equal(step + 1, count));

        // Holders that are empty give null and count as nothing, so a missing cup, cake or bowl
        // lowers the number.
        int Reachable(IEnumerable<Component?> stations) => stations.Count(each => each is not null && game.CanTap(each.Object));
        int Available<T>() where T : Stove => game.All<T>().Count(stove => stove.IsAvailable);
    }

    [Fact]
    public void Toppings_fit_the_step_of_what_they_lie_on_and_stack_as_in_the_order()
    {
        using var play = Shop(fresh =>
        {
            // The four steps differ so that the sprite names reveal which one was used. The first
            // number is the step of the base and the second that of the topping: candies at 1 on a
            // donut at 2 give candies-2-1. Cream and chocolate keep step 0.
            fresh.Store.SetInt(upgradeTable3Donut, 2);
            fresh.Store.SetInt(upgradeTable3Candies, 1);
            fresh.Store.SetInt(upgradeTable3Pancake, 1);
            fresh.Store.SetInt(upgradeTable3Fruits, 2);
        });
        var game = play.Game;
        game.Tap("Blender");
        PutOnPlate(game, "Raw Donut", "Donut Stove 1");
        PutOnPlate(game, "Pancake Batter", "Pancake Stove 1");

        // Candies go on before the cream, and the cream twice, yet the plate must show one of each
        // with the cream lowest. The bowl and the chocolate below are likewise tapped against
        // their order.
        Array.ForEach(["Donut Candies", "Donut Cream", "Donut Cream"], game.Tap);
        game.Tap(Bowls(game)[0]);
        game.Tap("Pancake Chocolate");

        AssertDish("Donut Plate 1", "T3_A4", "sweets/cream-2-0", "sweets/candies-2-1");
        AssertDish("Pancake Plate 1", "T3_B4", "sweets/chocolate-1-0", "sweets/fruits-1-2");

        void AssertDish(string name, string dish, params string[] toppings)
        {
            var plate = game.Find<Plate>(name);
            Assert.Equal(dish, plate.idOfProduct);
            // The first layer is the base and is skipped. The recipe must name the same sprites in
            // the same order, so that the picture in an order matches the plate.
            Assert.Equal(toppings, plate.parentOfItems.Children.Skip(1).Select(layer => layer.Get<Image>().Sprite!.Name));
            Assert.Equal(toppings, Recipe.ItemsOf[dish].Skip(2).Select(item => ProductsGame.instance.getSprite(item, 2)!.Name));
        }
    }

    [Fact]
    public void A_bowl_that_no_plate_takes_waits_in_its_holder()
    {
        using var play = Shop();
        var game = play.Game;
        var holder = game.Find<Table3_FruitsHolder>("Bowl Holder 1");
        // Automatic serving is on, and even so a tapped bowl must stay in its holder while no
        // pancake is there to take it.
        play.Table.autoServePowerUpisActive();
        game.Tap("Blender");
        game.Wait(RunSeconds);

        var bowl = Assert.Single(Bowls(game));
        game.Tap(bowl);
        game.Wait(1);
        Assert.Equal((bowl, false), (holder.item_in_holder_obj, holder.isFree));

        PutOnPlate(game, "Pancake Batter", "Pancake Stove 1");
        game.Tap(bowl);
        Assert.Equal((null, true), (holder.item_in_holder_obj, holder.isFree));
        Assert.Empty(Bowls(game));
    }

    [Fact]
    public void A_bowl_caught_on_its_way_to_the_holder_is_used_once()
    {
        using var play = Shop();
        var game = play.Game;
        var holder = game.Find<Table3_FruitsHolder>("Bowl Holder 1");
        var plate = game.Find<Plate>("Pancake Plate 1");
        game.Tap("Blender");
        // The 5.3 s spent here end before the blender's 7 s, so the pancake already lies on its
        // plate when the bowl appears and can be tapped in flight.
        PutOnPlate(game, "Pancake Batter", "Pancake Stove 1");
        game.WaitUntil(() => Bowls(game).Count > 0);

        game.Tap(Bowls(game)[0]);
        game.Wait(1);

        // Two layers mean the pancake and a single helping of fruit; the bowl must not arrive in
        // the holder afterwards and be usable again.
        Assert.Equal(("T3_B2", 2), (plate.idOfProduct, plate.parentOfItems.Children.Count));
        Assert.Equal((null, true), (holder.item_in_holder_obj, holder.isFree));
        Assert.Empty(Bowls(game));
    }

    [Fact]
    public void The_coffee_button_serves_the_first_cup_that_stands_ready_and_never_one_that_is_pouring()
    {
        using var play = Shop(fresh => fresh.Store.SetInt(upgradeTable3DrinkMachine, 1), [Coffee, Coffee, Coffee]);
        var game = play.Game;
        var machine = game.Find<Maker>("Coffee Machine 1");
        var holders = game.The<Table3_CupClicker>().holders;
        var button = game.Find("Coffee Tray").Position + new Vector2(0, 30);
        var order = play.Waiting().orderID;
        // The drink upgrade opens a second holder, and once that is filled two cups stand ready.
        game.WaitUntil(() => holders[1].itemInHolder is not null);

        // The second press of each pair comes while the cup is in the air.
        foreach (var left in (int[])[2, 1, 1])
        {
            game.TapAt(machine.Template.Position);
            game.TapAt(button);
            game.TapAt(button);
            game.Wait(0.5);
            Assert.Equal(left, order.Count(dish => dish == Coffee));
            Assert.True(machine.isWorking);
        }
    }

    [Fact]
    public void The_coffee_button_ends_the_coffee_hint()
    {
        // The hint is followed only until it points at the coffee; the tray is then tapped in
        // place of the cup. The level must succeed without another tap.
        using var game = Play.Kitchen(level: 41);
        new HintFollower(game).PlayUntil(() => game.Shows("Tap on Coffee"));

        game.Tap("Coffee Tray");

        Assert.False(Tutorial.instance.hand.IsActive);
        game.WaitUntil(() => game.The<Table>().isSucceeded);
    }

    [Fact]
    public void An_upgraded_blender_does_not_skip_the_hint_for_its_bowl()
    {
        // All steps are at 2, yet the hint for the bowl must still come between those for the
        // blender and the plate.
        using var game = Play.Kitchen(level: 49, prepare: fresh => fresh.SetAllSteps(2));
        var table = game.The<Table>();
        var newcomer = new HintFollower(game);

        newcomer.PlayUntil(() => table.currentCoins > 0);

        Assert.Equal(
            ["Tap on PanCake", "Tap on PanCake Stove", "Tap on Fruits Maker", "Tap on Fruits", "Tap on PanCake Plate"],
            newcomer.Followed.Select(hint => hint.Text));
    }

    [Fact]
    public void No_run_of_wrong_taps_leaves_the_first_lesson_stuck()
    {
        // Each seed gives another run of mistaken taps, and the level must still be won every
        // time, not merely continue.
        foreach (var seed in Enumerable.Range(1, 10))
        {
            using var game = Play.Kitchen(level: 41, seed: seed);
            new Cook(game, new Skill(TapSeconds: 0.4, NoticeSeconds: 0.5, WrongTaps: 0.35), seed).PlayLevel();
            Assert.True(game.The<Table>().isSucceeded);
        }
    }

    private static CounterPlay Shop(Action<GameDriver>? prepare = null, string[]? order = null) =>
        new([order ?? [Donut]], patience: 120, prepare: prepare, level: 80);

    private static void PutOnPlate(GameDriver game, string tray, string stove)
    {
        game.Tap(tray);
        game.Wait(CookSeconds);
        game.Tap(game.Find<Stove>(stove).itemOnStove!);
    }

    /// <summary>
    /// The list is made anew at each call. A bowl that is inactive, or that a tap at its position
    /// would not reach, is left out, so an empty list means that there is no bowl to tap.
    /// </summary>
    private static List<SceneObject> Bowls(GameDriver game) =>
        game.All<Table3_Fruits>().ConvertAll(bowl => bowl.Object)
            .FindAll(bowl => bowl.IsActive && game.Stage.Input.TargetAt(bowl.Position) == bowl);
}
