/*
 * Checks how the fifth restaurant's stations behave when they stand together in a kitchen built by
 * hand. Each test calls Open, which first opens an ordinary level and then puts the built scene on
 * the stage, and after that reads items, stove, plate, holder and drink machine through the
 * driver. What a test writes to the store for the kitchen has to be there before Open.
 */
using Velmorra.Content;

namespace Velmorra.Tests;

/// <summary>No shipped scene has the fifth restaurant, so its stations stand in a kitchen without art.</summary>
public sealed class Table5Tests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's store or
    /// scene.
    /// </summary>
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nothing_that_it_makes_finds_a_stove_a_plate_or_a_holder()
    {
        Open(level: 84);
        var machine = game.The<Table5_DrinkMachine>();
        Assert.True(machine.isWorking);

        foreach (var tray in game.All<Item>())
        {
            game.Tap(tray.Object);
        }

        game.WaitUntil(() => !machine.isWorking);
        // A second more gives the machine the chance to pour again, which the last assertion says
        // it does not.
        game.Wait(1);

        // Four is the number of trays that Open lays out, so no tap has made a fifth item.
        Assert.Equal(4, game.All<Item>().Count);
        Assert.True(game.The<Table5_Bread_Stove>().IsAvailable);
        Assert.True(game.The<Table5_BreadPlate>() is { isLocked: false, orderNames: [] });
        Assert.True(game.The<Table5_DrinkHolder>().isFree);
        // The drink in the scene is the machine's own template, so the finished pour left no copy
        // behind.
        Assert.Same(machine.Template, game.The<Table5_Drink>().Object);
        Assert.False(machine.isWorking);
    }

    [Fact]
    public void It_borrows_the_goods_and_the_level_rule_of_the_pizzeria()
    {
        Open(level: 82);

        // The order is that of the trays in Open: Bread and Roti come out as chicken, Egg and
        // Sauce as tikka.
        Assert.Equal(
            [("TABLE4_CHICKEN", 10), ("TABLE4_CHICKEN", 10), ("TABLE4_TIKKA", 10), ("TABLE4_TIKKA", 10)],
            game.All<Item>().Select(item => (item.nameOfItem, item.priceOfItem)));
        Assert.Equal("T4_C1", game.The<Table5_Drink>().idOfProduct);
        // Level 82 leaves both locked, while the test at level 84 finds them open.
        Assert.True(game.The<Table5_Bread_Stove>().isLocked);
        Assert.True(game.The<Table5_BreadPlate>().isLocked);
    }

    [Fact]
    public void Its_stove_cooks_and_burns_on_the_times_of_the_pizzerias_chicken_stove()
    {
        game.Store.SetInt("timerOfTable4_Cooking_ChickenStove_", 3);
        game.Store.SetInt("timerOfTable4_Burning_ChickenStove_", 8);
        Open(level: 84);
        var bread = game.The<Table5_Bread>();
        var stove = game.The<Table5_Bread_Stove>();

        // No tap brings it anything.
        stove.getItem(bread.Object.Clone(bread.Object.Parent));

        // The 3 and 8 are the stored times from above, so the stove must have read the chicken
        // stove's keys.
        EveryKitchenTests.CooksAndBurns(game, stove.itemOnStove!.Get<CookingItem>(), cooking: 3, burning: 8);
    }

    private void Open(int level)
    {
        // The pizzeria leaves the level record and its order icons behind.
        game.OpenKitchen(level);
        var kitchen = new KitchenScene(Restaurants.All[3], "bare", orderScale: 1, new KitchenCrew(
            new Table5(),
            new Table5_CustomerManager(),
            new Table5_ItemManager(),
            new Table5_StoveManager(),
            new Table5_PlateManager(),
            new Table5_ReadyToServeItemHolderManager(),
            new Table5_OrderImagesHandler()));
        Item[] trays =
        [
            kitchen.CookingTray<Table5_Bread>("Bread", "bread", -300, 300),
            kitchen.CookingTray<Table5_Roti>("Roti", "roti", -200, 300),
            kitchen.Tray<Table5_Egg>("Egg", "egg", -100, 300),
            kitchen.Tray<Table5_Sauce>("Sauce", "sauce", 0, 300),
        ];
        // Has to be set before the stage opens the scene.
        Array.ForEach(trays, tray => tray.byDefaultUnlock = true);
        kitchen.Stove<Table5_Bread_Stove>("Bread Stove", "stove", 200, 100, step: 0, lift: 0, smokes: false);
        kitchen.Plate<Table5_BreadPlate>("Bread Plate", "plate", 0, 100, step: 0);
        var machine = kitchen.Machine<Table5_DrinkMachine>("Machine", "machine", -200, 100);
        kitchen.Drink<Table5_Drink>(machine, "Drink", "glass", "drink", 0, 0);
        kitchen.Holder<Table5_DrinkHolder>("Holder", "mat", -200, 200, step: 0, drop: 0);
        game.Stage.Open(kitchen.Finish(unlocks: [], hints: []));
        game.Step(0);
    }
}
