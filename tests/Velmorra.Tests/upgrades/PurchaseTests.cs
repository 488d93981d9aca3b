/*
 * Follows purchases from the tap on an item to what is left in the purse, the store, the dialogs
 * and the next level's kitchen. The tests start from an UpgradePlay with a chosen number of
 * finished levels and a chosen purse, open the window and buy through the dialogs. Short players
 * are led on to the offer for gems and, if need be, through the shop. Many cases use the first
 * step of Table1_FishUpgrade, which costs 600 coins, or the whole purse and 40 gems, and raises
 * the price of the fish from 5 to 8.
 */
using SkiaSharp;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Tests;

public sealed class PurchaseTests
{
    [Theory]
    [InlineData(600, 0, 50)]
    [InlineData(599, 0, 10)]
    [InlineData(0, 0, 10)]
    public void A_step_costs_its_coins_or_else_all_coins_and_its_gems(int coins, int coinsLeft, int gemsLeft)
    {
        // The rows sit on both sides of the price. 600 coins pay it exactly and leave the 50 gems
        // alone; 599 and 0 coins both cost 40 gems, so the gems don't depend on how much is
        // missing.
        using var play = new UpgradePlay(levelsDone: 8, coins, gems: 50);
        play.OpenWindow();
        play.Tap(play.Game.The<Table1_FishUpgrade>().Object);
        var isShort = coins < 600;
        Assert.Equal(isShort ? SKColors.Red : SKColors.Black, play.Ui.textOfInformation[0].Color);

        play.Tap(play.BuyButton);
        // For a short player the tap on Buy has only opened the offer for gems. Nothing may be
        // paid or stored until the button in that offer is tapped.
        if (isShort)
        {
            Assert.Equal((coins, 0), (play.Coins, play.Game.Store.GetInt(upgradeTable1_Fish)));
            // Compares the texts as one list in index order, so one that is added, dropped or
            // moved fails. An empty purse must read "0" and "/0", not blank.
            Assert.Equal(
                ["600", $"{coins}", "40", "600", $"/{coins}", $"{coins}", "40"],
                play.Ui.textOfInformation.Select(text => text.Value));
            play.Tap(play.GemsButton);
        }

        // The fish sells for 8 whichever way the step was paid.
        Assert.Equal((coinsLeft, gemsLeft, 8), (play.Coins, play.Gems, Price.Table1Fish.Value));
        Assert.Equal(($"{coinsLeft}", $"{gemsLeft}"), (play.Ui.textForCoins[0].Value, play.Ui.textForGems[0].Value));
        Assert.Empty(play.Game.OpenDialogs());
    }

    [Fact]
    public void Too_few_gems_lead_through_the_shop_and_back_to_the_offer()
    {
        // 39 gems are one short of the 40 that the step asks for, so neither coins nor gems can
        // pay.
        using var play = new UpgradePlay(levelsDone: 8, coins: 120, gems: 39);
        play.OpenWindow();
        play.Buy<Table1_FishUpgrade>();
        Assert.Equal((false, true), (play.Game.CanTap(play.GemsButton), play.Game.CanTap(play.ShopButton)));
        play.Tap(play.ShopButton);
        Assert.Equal([play.Ui.shopDialogue.Name], play.Game.OpenDialogs());
        // The way to the shop costs nothing: the purse and the price of the fish are as they were.
        Assert.Equal((120, 39, 5), (play.Coins, play.Gems, Price.Table1Fish.Value));

        // Written straight to the store in place of a purchase in the shop. The offer must read
        // the gems again when it comes back, or its Buy button would stay away.
        play.Game.Store.SetInt(totalGems, 40);
        play.Tap(play.ButtonOf(play.Ui.shopDialogue, "Close"));
        play.Game.Wait(0.5);
        Assert.Equal((true, false), (play.Game.CanTap(play.GemsButton), play.Game.CanTap(play.ShopButton)));
        play.Tap(play.GemsButton);

        // The coins go as well as the gems: 120 - 120 and 40 - 40 both leave 0.
        Assert.Equal((0, 0, 8), (play.Coins, play.Gems, Price.Table1Fish.Value));
        Assert.Empty(play.Game.OpenDialogs());
    }

    [Fact]
    public void A_dialog_keeps_nothing_of_the_item_before()
    {
        // 460 coins don't reach the stove's 470 but do reach the 450 of the plates and of the
        // salad, so the same dialog serves first a short player and then one who can pay.
        using var play = new UpgradePlay(levelsDone: 8, coins: 460);
        var ui = play.Ui;
        play.OpenWindow();
        play.Tap(play.Game.The<Table1_Fish_StoveUpgrade>().Object);
        // The order of the three items matters. The stove fills both rows, the plates have only a
        // quantity and the salad only a value, so a row left over from the item before would show
        // up in the next check.
        Assert.Equal(("2>3", "5>4", true), (play.QuantityRow, play.ValueRow, ui.dialogueInformationPart.IsShown));

        play.Tap(play.ButtonOf(ui.upgradeItemDialogue, "Close"), play.Game.The<Table1_Fish_PlatesUpgrade>().Object);
        Assert.Equal(("2>3", null, false), (play.QuantityRow, play.ValueRow, ui.dialogueInformationPart.IsShown));

        play.Tap(play.ButtonOf(ui.upgradeItemDialogue, "Close"), play.Game.The<Table1_SaladUpgrade>().Object);
        Assert.Equal((null, "2>3"), (play.QuantityRow, play.ValueRow));
        Assert.Equal(460, play.Coins);
    }

    [Fact]
    public void The_candies_promise_no_greater_quantity()
    {
        // With one step bought the candies sell for 12, and the second step adds 4, which makes
        // 16. The quantity must stay at 1 on both sides, because a price item brings no new
        // station.
        using var play = new UpgradePlay(levelsDone: 60, prepare: fresh => fresh.SetUpgrades<Table3_CandiesUpgrade>(1));
        var candies = play.Game.The<Table3_CandiesUpgrade>();
        // Called directly, without opening the window, since the four numbers are read from the
        // item itself.
        candies.updateStatusOfUpgrade();
        Assert.Equal((1, 1, 12, 16), (candies.quantityFrom, candies.quantityTo, candies.advantageFrom, candies.advantageTo));
    }

    [Theory]
    [InlineData(5000, 4400, 200)]
    [InlineData(100, 0, 160)]
    public void One_confirmation_buys_one_step_and_is_saved_whole(int coins, int coinsLeft, int gemsLeft)
    {
        using var play = new UpgradePlay(levelsDone: 8, coins, gems: 200);
        var game = play.Game;
        play.OpenWindow();
        play.Tap(game.The<Table1_FishUpgrade>().Object);
        // The handler is kept beside its button so that it can be called later without a tap. The
        // cast gives the tuple's second part a delegate type, which lets the branch below put
        // another method in its place.
        var (button, confirm) = (play.BuyButton, (Action)play.Ui.clickOnBuyUpgradeButton);
        if (coins < 600)
        {
            // With 100 coins the first Buy only leads to the offer for gems, so the button and the
            // handler under test are the ones of that offer.
            play.Tap(button);
            (button, confirm) = (play.GemsButton, play.Ui.clickOnBuyUpgradeFromOutOfCurrencyButton);
        }

        // Uses the driver's Tap, not the one of UpgradePlay, which would wait 0.5 afterwards. The
        // taps that follow must come while the dialog is still on its way out.
        game.Tap(button);
        AssertOneStep();
        // Aims at the place where the button was, at once and again 0.1 later, and then the
        // handler is called with no tap at all. None of the three may buy the second step.
        game.TapAt(button.Position);
        game.Wait(0.1);
        game.TapAt(button.Position);
        confirm();
        // Ends the game as if it were killed, so the second check sees only what the purchase had
        // already stored: coins, gems, step and price together.
        game.Restart(killed: true);
        AssertOneStep();

        // Reads the price of the fish from the store rather than from Price, because it is the
        // saved value that has to survive the restart.
        void AssertOneStep() => Assert.Equal(
            (coinsLeft, gemsLeft, 1, 8),
            (play.Coins, play.Gems, game.Store.GetInt(upgradeTable1_Fish), game.Store.GetInt(priceOfTable1Fish)));
    }

    [Fact]
    public void An_item_with_a_step_that_no_purchase_leads_to_is_not_for_sale()
    {
        // Purchases lead to step 1 and step 2, so 3 lies beyond them. The item must then neither
        // open a dialog nor take coins, and the stored step stays at 3.
        using var play = new UpgradePlay(levelsDone: 8, coins: 5000, prepare: fresh => fresh.SetUpgrades<Table1_FishUpgrade>(3));
        play.OpenWindow();
        var price = Price.Table1Fish.Value;
        play.Tap(play.Game.The<Table1_FishUpgrade>().Object);

        Assert.Empty(play.Game.OpenDialogs());
        Assert.Equal((5000, 3, price), (play.Coins, play.Game.Store.GetInt(upgradeTable1_Fish), Price.Table1Fish.Value));
    }

    [Theory]
    [InlineData(typeof(Table1_Fish_PlatesUpgrade), 4, 1000, 980, 700)]
    [InlineData(typeof(Table1_Fish_StoveUpgrade), 5, 100, 82, 720)]
    [InlineData(typeof(Table1_Juicer_MachineUpgrade), 7, 300, 283, 1000)]
    [InlineData(typeof(Table1_Fish_PlatesUpgrade), 4, 5, 0, 700)]
    public void A_guided_step_costs_all_but_a_margin_and_never_pays_the_player(
        Type type, int levelsDone, int coins, int price, int nextPrice)
    {
        // The margins are 20 for the plates, 18 for the stove and 17 for the juicer: 1000 - 20 =
        // 980, 100 - 18 = 82 and 300 - 17 = 283. With 5 coins the plates would come to -15, so the
        // price stops at 0 and the purse stays at 5.
        using var play = new UpgradePlay(levelsDone, coins);
        play.OpenWindow();
        // Exactly one item may carry the marker, and it has to be the one that belongs to this
        // number of finished levels.
        var item = Assert.Single(play.Game.All<UpgradeItems>(), each => each.Marker.IsActive);
        Assert.Equal((type, $"{price}"), (item.GetType(), item.coinsInfoText.Value));

        play.Tap(item.Object, play.BuyButton);

        // Only the first step is guided. The next one shows its normal price, such as 700 for the
        // plates, and the marker is gone.
        Assert.Equal((coins - price, $"{nextPrice}", false), (play.Coins, item.coinsInfoText.Value, item.Marker.IsActive));
    }

    [Fact]
    public void A_guided_price_follows_the_purse_after_another_purchase()
    {
        using var play = new UpgradePlay(levelsDone: 5, coins: 1000);
        play.OpenWindow();
        var stove = play.Game.The<Table1_Fish_StoveUpgrade>();
        Assert.Equal("982", stove.coinsInfoText.Value);

        play.Buy<Table1_FishUpgrade>();
        // The fish took 600 of the 1000 coins, so the stove now costs 400 - 18 = 382. Its gems
        // follow the new price: 382 / 15 rounded down is 25.
        Assert.Equal(("382", 25), (stove.coinsInfoText.Value, stove.requiredGems));

        play.Buy<Table1_Fish_StoveUpgrade>();
        Assert.Equal((18, 1), (play.Coins, play.Game.Store.GetInt(GameConstants.unlockTable1FishStoves)));
    }

    [Fact]
    public void Every_kind_is_felt_in_the_next_level()
    {
        using var play = new UpgradePlay(levelsDone: 8);
        var game = play.Game;
        play.OpenWindow();
        play.Buy<Table1_FishUpgrade>();
        play.Buy<Table1_Glass_CoinsUpgrade>();
        play.Buy<Table1_Fish_StoveUpgrade>();
        play.Buy<Table1_Fish_PlatesUpgrade>();
        play.Buy<Table1_Juicer_MachineUpgrade>();
        play.LeaveWindow();
        play.PlayNextLevel();

        Assert.Equal(("seaside/fish-1", "seaside/juice-1"), (OrderIcon(table1Fish, 0), OrderIcon(table1Juice, 0)));
        // One step adds one station: 2 + 1 grills, 2 + 1 plates and 1 + 1 juicers. Grills are
        // counted by their lock, plates and juicers by whether they are active.
        Assert.Equal(3, game.All<Stove>().Count(grill => !grill.lockOfStove.IsActive));
        Assert.Equal(3, game.All<Plate>().Count(plate => plate.Object.IsActive));
        Assert.Equal(2, game.All<Maker>().Count(juicer => juicer.Object.IsActive));

        var glasses = game.The<ReadyToServeItemHolderManager>().readyToServeHolder;
        Assert.InRange(game.WaitUntil(() => glasses[0].itemInHolder is not null), 3.5, 4.6);
        Assert.Equal(9, glasses[0].itemInHolder!.PRICE_OF_SERVING_ITEM);

        // Two taps lay a fish on each of two grills. The first is taken off as soon as it is
        // cooked, and the second is left to burn.
        game.Tap("Raw Fish");
        game.Tap("Raw Fish");
        var fish = game.Find<Stove>("Grill 1").itemOnStove!.Get<CookingItem>();
        var forgotten = game.Find<Stove>("Grill 2").itemOnStove!.Get<CookingItem>();
        Assert.Equal(4.2, game.WaitUntil(() => fish.isCooked), tolerance: 0.05);
        game.Tap(fish.Object);
        // This wait starts only when the first fish is cooked, so it measures the time from cooked
        // to burnt and not the whole time on the grill.
        Assert.Equal(9.1, game.WaitUntil(() => forgotten.isBurnt), tolerance: 0.05);
        Assert.Equal(8, game.Find<Plate>("Fish Plate 1").PRICE_OF_SERVING_ITEM);

        // Gathers the pictures of all active images, so that an old "-0" picture left anywhere in
        // the kitchen is found. An image without a sprite adds null, which equals none of the
        // names.
        var pictures = game.All<Image>().Where(image => image.Object.IsActive).Select(image => image.Sprite?.Name).ToHashSet();
        foreach (var bought in (string[])["fish", "juice", "juicer"])
        {
            Assert.Contains($"seaside/{bought}-1", pictures);
            Assert.DoesNotContain($"seaside/{bought}-0", pictures);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Orders_show_both_halves_of_a_better_bun_after_a_restart(bool byWayOfMap)
    {
        using var play = new UpgradePlay(levelsDone: 20, prepare: fresh => fresh.SetUpgrades<Table2_BurgerBunUpgrade>(1));
        play.OpenWindow();
        play.Buy<Table2_BurgerBunUpgrade>();
        play.Game.Restart();
        // The pictures must be right whether the map was opened after the restart or the kitchen
        // comes first, so nothing that only the map sets up may be needed. Level 21 follows the 20
        // finished ones.
        if (byWayOfMap)
        {
            play.Game.OpenMap();
            play.PlayNextLevel();
        }
        else
        {
            play.Game.OpenKitchen(21);
        }

        // The bun is one item with two pictures, and both halves must be at step 2, while the
        // patty that nobody bought stays at 0. The price of 12 includes both steps of the bun, 3
        // and 4.
        Assert.Equal(
            ("diner/burger-top-2", "diner/burger-bun-2", "diner/patty-0", 12),
            (OrderIcon(table2BurgerBun, 1), OrderIcon(table2BurgerBunBottom, 1), OrderIcon(table2BurgerPatty, 1),
                Price.Table2BurgerBun.Value));
    }

    /// <summary>
    /// The restaurant counts from 0, so 1 stands for the second one. A missing sprite ends in a
    /// NullReferenceException here.
    /// </summary>
    private static string OrderIcon(string item, int restaurant) => ProductsGame.instance.getSprite(item, restaurant)!.Name;
}
