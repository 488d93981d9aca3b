/*
 * Takes upgrade items one class at a time through lock, offer and two purchases, and checks each
 * stage against a row of expected numbers. The theory builds its own UpgradePlay, proves the lock
 * if the row has a gate, and then buys twice. Shelved opens the window of the item's restaurant
 * and finds the item in it. Values takes a snapshot of the price and timer properties of
 * GameEconomy before a purchase; the test edits that copy as the row foretells and compares it
 * with a second snapshot, so an unwanted change to another value fails too.
 */
using System.Reflection;

namespace Velmorra.Tests;

public sealed class EveryUpgradeTests
{
    /// <summary>
    /// Added to the burning time at each step of an item whose timer has COOKING in its name. The
    /// cooking time falls by 1 in those rows while the burning time rises, so a better stove is
    /// quicker and also more patient.
    /// </summary>
    private const int BurnsLaterBy = 3;

    /// <summary>
    /// Picked by the part of the name before the first underscore: PRICE_OF_TABLE_1_FISH gives
    /// PRICE and is kept. A new property with such a name joins the comparison without a change
    /// here, but it must be an int, because Values unboxes it as one.
    /// </summary>
    private static readonly PropertyInfo[] PricesAndTimes =
    [
        .. typeof(GameEconomy).GetProperties().Where(each => each.Name.Split('_')[0] is "PRICE" or "TIMER"),
    ];

    // The class, its key, gate and lock level; coins and gems of both steps; the stations at first (0 for a price item);
    // the value that it changes, and by how much at each step.
    [Theory]
    [InlineData(typeof(Table1_FishUpgrade), "UPGRADE_TABLE_1_FISH_", -1, 0,
        600, 40, 1000, 66, 0, "PRICE_OF_TABLE_1_FISH", 3, 3)]
    [InlineData(typeof(Table1_RollUpgrade), "UPGRADE_TABLE_ROLL_", -1, 0,
        550, 36, 850, 56, 0, "PRICE_OF_TABLE_1_ROLL", 1, 1)]
    [InlineData(typeof(Table1_Glass_CoinsUpgrade), "UPGRADE_TABLE_1_JUICE_", -1, 0,
        630, 42, 1050, 70, 0, "PRICE_OF_TABLE_1_JUICE", 3, 3)]
    [InlineData(typeof(Table1_Fish_PlatesUpgrade), "UNLOCK_TABLE_1_FISH_PLATES_", -1, 0,
        450, 30, 700, 46, 2)]
    [InlineData(typeof(Table1_Fish_StoveUpgrade), "UNLOCK_TABLE_1_FISH_STOVE_", -1, 0,
        470, 31, 720, 48, 2, "TIMER_OF_COOKING_TABLE_1_FISH_STOVE", -1, -1)]
    [InlineData(typeof(Table1_Juicer_MachineUpgrade), "UPGRADE_TABLE_1_JUICER_MACHINE_", -1, 0,
        500, 33, 1000, 66, 1, "TIMER_OF_TABLE_1_JUICER_MACHINE", -1, -1)]
    [InlineData(typeof(Table1_BreadUpgrade), "UPGRADE_TABLE_BREAD_", 1, 3,
        550, 36, 900, 60, 0, "PRICE_OF_TABLE_1_BREAD", 2, 2)]
    [InlineData(typeof(Table1_SauceUpgrade), "UPGRADE_TABLE_1_SAUCE_", 3, 5,
        480, 32, 770, 51, 0, "PRICE_OF_TABLE_1_SAUCE", 1, 1)]
    [InlineData(typeof(Table1_SaladUpgrade), "UPGRADE_TABLE_1_SALAD_", 5, 7,
        450, 30, 800, 53, 0, "PRICE_OF_TABLE_1_SALAD", 1, 1)]
    [InlineData(typeof(Table2_BurgerBunUpgrade), "UPGRADE_TABLE_2_BURGER_BUN", 14, 16,
        1000, 66, 1850, 123, 0, "PRICE_OF_TABLE_2_BURGER_BUN", 3, 4)]
    [InlineData(typeof(Table2_BurgerPattyUpgrade), "UPGRADE_TABLE_2_BURGER_PATTY", 14, 16,
        1250, 83, 2200, 146, 0, "PRICE_OF_TABLE_2_BURGER_PATTY", 4, 3)]
    [InlineData(typeof(Table2_Burger_PlatesUpgrade), "UPGRADE_TABLE_2_BURGER_PLATES", 14, 16,
        1150, 76, 2000, 133, 1)]
    [InlineData(typeof(Table2_Burger_StoveUpgrade), "UPGRADE_TABLE_2_BURGER_STOVE", 14, 15,
        1200, 80, 2100, 140, 1, "TIMER_OF_TABLE_2_COOKING_BURGER_STOVE", -1, -1)]
    [InlineData(typeof(Table2_Drink_MachineUpgrade), "UPGRADE_TABLE_2_DRINK_MACHINE", 14, 16,
        1350, 90, 2380, 158, 1, "TIMER_OF_TABLE_2_DRINK_MACHINE", -1, -1)]
    [InlineData(typeof(Table2_Glass_CoinsUpgrade), "UPGRADE_TABLE_2_DRINK", 14, 15,
        1280, 85, 2320, 154, 0, "PRICE_OF_TABLE_2_DRINK", 4, 5)]
    [InlineData(typeof(Table2_HotdogBunUpgrade), "UPGRADE_TABLE_2_HOTDOG_BUN", 16, 18,
        1050, 70, 1900, 126, 0, "PRICE_OF_TABLE_2_HOTDOG_BUN", 3, 4)]
    [InlineData(typeof(Table2_HotdogPattyUpgrade), "UPGRADE_TABLE_2_HOTDOG_PATTY", 16, 18,
        1300, 86, 2300, 153, 0, "PRICE_OF_TABLE_2_HOTDOG_PATTY", 4, 5)]
    [InlineData(typeof(Table2_Hotdog_PlatesUpgrade), "UPGRADE_TABLE_2_HOTDOG_PLATES", 16, 18,
        1180, 78, 2020, 134, 1)]
    [InlineData(typeof(Table2_Hotdog_StoveUpgrade), "UPGRADE_TABLE_2_HOTDOG_STOVE", 16, 17,
        470, 31, 720, 48, 2, "TIMER_OF_TABLE_2_COOKING_HOTDOG_STOVE", -1, -1)]
    [InlineData(typeof(Table2_SaladUpgrade), "UPGRADE_TABLE_2_SALAD", 20, 22,
        950, 63, 1800, 120, 0, "PRICE_OF_TABLE_2_SALAD", 3, 4)]
    [InlineData(typeof(Table2_Fries_CoinsUpgrade), "UPGRADE_TABLE_2_FRIES", 22, 24,
        1320, 88, 2330, 155, 0, "PRICE_OF_TABLE_2_FRIES", 4, 5)]
    [InlineData(typeof(Table2_Fries_MachineUpgrade), "UPGRADE_TABLE_2_FRIES_MACHINE", 22, 24,
        500, 33, 1000, 66, 1, "TIMER_OF_TABLE_2_FRIES_MACHINE", -1, -1)]
    [InlineData(typeof(Table2_SauceUpgrade), "UPGRADE_TABLE_2_SAUCE", 24, 26,
        980, 65, 1830, 122, 0, "PRICE_OF_TABLE_2_SAUCE", 3, 4)]
    [InlineData(typeof(Table2_MayoUpgrade), "UPGRADE_TABLE_2_MAYO", 26, 28,
        980, 65, 1830, 122, 0, "PRICE_OF_TABLE_2_MAYO", 3, 4)]
    [InlineData(typeof(Table3_PanCake_StoveUpgrade), "UPGRADE_TABLE_3_PANCAKE_STOVES_", 14, 15,
        3400, 226, 5500, 366, 1, "TIMER_OF_TABLE_3_COOKING_PANCAKE_STOVE", -1, -1)]
    [InlineData(typeof(Table3_Donut_PlatesUpgrade), "UPGRADE_TABLE_3_DONUT_PLATES_", 39, 41,
        2900, 193, 5000, 333, 1)]
    [InlineData(typeof(Table3_Donut_StoveUpgrade), "UPGRADE_TABLE_3_DONUT_STOVES_", 39, 41,
        3300, 220, 5400, 360, 1, "TIMER_OF_TABLE_3_COOKING_DONUT_STOVE", -1, -1)]
    [InlineData(typeof(Table3_Donut_Upgrade), "UPGRADE_TABLE_3_DONUT_", 39, 41,
        3100, 206, 5200, 346, 0, "PRICE_OF_TABLE_3_DONUT", 6, 4)]
    [InlineData(typeof(Table3_DrinkMachineUpgrade), "UPGRADE_TABLE_3_DRINK_MACHINE_", 39, 41,
        3300, 220, 5400, 360, 1, "TIMER_OF_TABLE_3_DRINK_MACHINE", -2, -2)]
    [InlineData(typeof(Table3_DrinkUpgrade), "UPGRADE_TABLE_3_DRINK_", 39, 41,
        3250, 216, 5350, 356, 0, "PRICE_OF_TABLE_3_DRINK", 4, 4)]
    [InlineData(typeof(Table3_PanCake_PlatesUpgrade), "UPGRADE_TABLE_3_PANCAKE_PLATES_", 39, 41,
        3000, 200, 5200, 346, 1)]
    [InlineData(typeof(Table3_PanCake_Upgrade), "UPGRADE_TABLE_3_PANCAKE_", 39, 41,
        3200, 213, 5300, 353, 0, "PRICE_OF_TABLE_3_PANCAKE", 4, 4)]
    [InlineData(typeof(Table3_CakeOven_Upgrade), "UPGRADE_TABLE_3_CAKE_OVEN_", 41, 43,
        5900, 393, 10200, 680, 1, "TIMER_OF_TABLE_3_CAKE_MAKER", -1, -1)]
    [InlineData(typeof(Table3_Cake_Upgrade), "UPGRADE_TABLE_3_CAKE_", 41, 43,
        3300, 220, 5450, 363, 0, "PRICE_OF_TABLE_3_CAKE", 4, 4)]
    [InlineData(typeof(Table3_CreamUpgrade), "UPGRADE_TABLE_3_CREAM_", 44, 46,
        2700, 180, 4800, 320, 0, "PRICE_OF_TABLE_3_CREAM", 4, 4)]
    [InlineData(typeof(Table3_FruitMachineUpgrade), "UPGRADE_TABLE_3_FRUITS_MACHINE_", 47, 49,
        3000, 200, 5000, 333, 1, "TIMER_OF_TABLE_3_FRUIT_MAKER", -2, -2)]
    [InlineData(typeof(Table3_FruitsUpgrade), "UPGRADE_TABLE_3_FRUITS_", 47, 49,
        2950, 196, 5150, 343, 0, "PRICE_OF_TABLE_3_FRUITS", 4, 4)]
    [InlineData(typeof(Table3_ChocolateUpgrade), "UPGRADE_TABLE_3_CHOCOLATE_", 51, 53,
        2900, 193, 5000, 333, 0, "PRICE_OF_TABLE_3_CHOCOLATE", 6, 6)]
    [InlineData(typeof(Table3_CandiesUpgrade), "UPGRADE_TABLE_3_CANDIES_", 58, 60,
        2900, 193, 5000, 333, 0, "PRICE_OF_TABLE_3_CANDIES", 6, 4)]
    [InlineData(typeof(Table4_DrinkMachineUpgrade), "UPGRADE_TABLE_4_DRINK_MACHINES_", 79, 81,
        5100, 340, 6300, 420, 1, "TIMER_OF_TABLE_4_DRINK_MACHINE", -2, -2)]
    [InlineData(typeof(Table4_DrinkUpgrade), "UPGRADE_TABLE_4_DRINK_", 79, 81,
        5300, 353, 6500, 433, 0, "PRICE_OF_TABLE_4_Drink", 4, 4)]
    [InlineData(typeof(Table4_Pizza_PlatesUpgrade), "UPGRADE_TABLE_4_PIZZA_PLATES_", 79, 81,
        4500, 300, 5500, 366, 1)]
    [InlineData(typeof(Table4_Pizza_StoveUpgrade), "UPGRADE_TABLE_4_PIZZA_STOVES_", 79, 81,
        4700, 313, 5900, 393, 1, "TIMER_OF_TABLE_4_COOKING_PIZZA_STOVE", -1, -1)]
    [InlineData(typeof(Table4_Pizza_Upgrade), "UPGRADE_TABLE_4_PIZZA_", 79, 81,
        5100, 340, 6300, 420, 0, "PRICE_OF_TABLE_4_PIZZA", 4, 4)]
    [InlineData(typeof(Table4_Chicken_PlatesUpgrade), "UPGRADE_TABLE_4_CHICKEN_PLATES_", 81, 83,
        4700, 313, 5700, 380, 1)]
    [InlineData(typeof(Table4_Chicken_StoveUpgrade), "UPGRADE_TABLE_4_CHICKEN_STOVES_", 81, 83,
        5000, 333, 6200, 413, 1, "TIMER_OF_TABLE_4_COOKING_CHICKEN_STOVE", -1, -1)]
    [InlineData(typeof(Table4_Chicken_Upgrade), "UPGRADE_TABLE_4_CHICKEN_", 81, 83,
        5200, 346, 6400, 426, 0, "PRICE_OF_TABLE_4_CHICKEN", 4, 4)]
    [InlineData(typeof(Table4_FruitsMachineUpgrade), "UPGRADE_TABLE_4_FRUIT_MACHINES_", 86, 88,
        5300, 353, 6500, 433, 1, "TIMER_OF_TABLE_4_FRUIT_MACHINE", -2, -2)]
    [InlineData(typeof(Table4_FruitsUpgrade), "UPGRADE_TABLE_4_FRUITS_", 86, 88,
        5250, 350, 6450, 430, 0, "PRICE_OF_TABLE_4_Fruits", 4, 4)]
    [InlineData(typeof(Table4_TikkaUpgrade), "UPGRADE_TABLE_4_TIKKA_", 91, 93,
        4750, 316, 5850, 390, 0, "PRICE_OF_TABLE_4_TIKKA", 4, 4)]
    [InlineData(typeof(Table4_FriesUpgrade), "UPGRADE_TABLE_4_FRIES_", 95, 97,
        4850, 323, 5950, 396, 0, "PRICE_OF_TABLE_4_Fries", 4, 4)]
    [InlineData(typeof(Table4_SauceUpgrade), "UPGRADE_TABLE_4_SAUCE_", 100, 102,
        4800, 320, 5900, 393, 0, "PRICE_OF_TABLE_4_SAUCE", 4, 4)]
    [InlineData(typeof(Table4_CapsicumUpgrade), "UPGRADE_TABLE_4_CAPSICUM_", 105, 107,
        4700, 313, 5800, 386, 0, "PRICE_OF_TABLE_4_CAPSICUM", 4, 4)]
    public void An_item_is_locked_up_to_its_gate_and_then_sells_two_steps(
        Type type, string key, int gate, int lockLevel, int coins1, int gems1, int coins2, int gems2, int stations,
        string? changes = null, int by1 = 0, int by2 = 0)
    {
        // The gate is the last count of finished levels at which the item is still locked. Rows
        // with -1 have no lock, and Math.Max turns them into a player who has finished no level.
        using var play = new UpgradePlay(Math.Max(gate, 0));
        var game = play.Game;
        if (gate >= 0)
        {
            // A locked item answers a tap with the info dialog alone, not with an offer. The level
            // in the message has its own column because it doesn't follow from the gate: with gate
            // 14 the burger patty names level 16 and the burger stove level 15.
            play.Tap(Shelved(play, type).Object);
            Assert.Equal([play.Ui.infoDialogue.Name], game.OpenDialogs());
            Assert.Equal($"Unlocks at Level {lockLevel}", play.Ui.infoDialogueText.Value);
            // One more finished level is the least that opens the item, so together with the check
            // above this pins the gate from both sides.
            game.SetLevelsDone(gate + 1);
            game.OpenMap();
        }

        // Looked up after the block above, not before it: opening the map anew leaves the window,
        // and Shelved is what opens it again.
        var item = Shelved(play, type);
        // Index counts from 0, so step is also the number of steps already bought. For the fish,
        // step 0 carries 600 coins, 40 gems and +3, and step 1 carries 1000, 66 and +3.
        foreach (var (step, (coins, gems, by)) in new[] { (coins1, gems1, by1), (coins2, gems2, by2) }.Index())
        {
            // Both are taken before the first tap. Values builds a new dictionary at each call, so
            // this one can be edited below into what the purchase should leave behind.
            var (purse, expected) = (play.Coins, Values());
            Assert.Equal(($"{coins}", gems), (item.coinsInfoText.Value, item.requiredGems));
            // An item has a picture for each state: 0 and 1 while a step is still for sale, and 2
            // once both are bought, which is checked after the loop.
            Assert.Same(item.upgradeImages[step], item.Object.Get<Image>().Sprite);
            play.Tap(item.Object);
            Assert.Equal((item.nameOfItem, $"{coins}"), (play.Ui.nameOfUpgrade.Value, play.Ui.textOfInformation[0].Value));
            // An item that starts with 2 stations reads "2>3" at the first step and "3>4" at the
            // second. A price item has 0 in its row, and its dialog must hide the quantity row
            // altogether, which QuantityRow reports as null.
            Assert.Equal(stations == 0 ? null : $"{stations + step}>{stations + step + 1}", play.QuantityRow);
            // The snapshot still holds the value before the purchase here, so a fish stove that
            // cooks in 5 must read "5>4". Move this check below the edit of the snapshot and it
            // would be off by one step.
            Assert.Equal(changes is null ? null : $"{expected[changes]}>{expected[changes] + by}", play.ValueRow);

            play.Tap(play.BuyButton);

            // Plates name no value. Their snapshot stays as it was, which makes the comparison
            // below prove that buying them touches no price or timer.
            if (changes is not null)
            {
                expected[changes] += by;
                // A cooking timer has a twin whose name differs in that one word:
                // TIMER_OF_COOKING_TABLE_1_FISH_STOVE goes with
                // TIMER_OF_BURNING_TABLE_1_FISH_STOVE. Machine timers lack the word and change
                // alone. A twin that doesn't exist ends the test with a KeyNotFoundException,
                // since += reads the entry first.
                if (changes.Contains("COOKING", StringComparison.Ordinal))
                {
                    expected[changes.Replace("COOKING", "BURNING", StringComparison.Ordinal)] += BurnsLaterBy;
                }
            }

            // The store keeps the number of steps bought under the item's key, so it reads 1 and
            // then 2. The keys are written out in the rows because they follow no single pattern;
            // some end in an underscore and others don't.
            Assert.Equal((purse - coins, step + 1), (play.Coins, game.Store.GetInt(key)));
            // Compares all entries, not just the one that changed, so a step that also moves
            // another item's price is caught.
            Assert.Equal(expected, Values());
        }

        Assert.Same(item.upgradeImages[2], item.Object.Get<Image>().Sprite);
        Assert.True(item.finishUpgradeImage.Object.IsActive);
        // The negation covers the whole group: the price tag must be hidden, the marker gone and
        // the item deaf to taps, so that a third step can't be started.
        Assert.False(item.priceInfo.IsActive || item.Marker.IsActive || game.CanTap(item.Object));
    }

    /// <summary>
    /// Reads the instance anew at each call, so the result shows the economy of that moment. The
    /// cast throws if a property isn't an int.
    /// </summary>
    private static Dictionary<string, int> Values() =>
        PricesAndTimes.ToDictionary(each => each.Name, each => (int)each.GetValue(GameEconomy.instance)!);

    // Some gates lie before the first level of their restaurant, so no target screen leads to the window yet.
    private static UpgradeItems Shelved(UpgradePlay play, Type type)
    {
        // The character after "Table" is the restaurant's number, and subtracting '1' makes it the
        // index of its window: Table3_Cake_Upgrade gives '3' - '1' = 2. This needs a class name
        // that starts with "Table" and one digit.
        play.Ui.clickOnUpgradeButton(type.Name["Table".Length] - '1');
        // The box of a newly unlocked item has to be out of the way before the item is tapped.
        // UpgradeWindowTests finds it gone after the same time, 0.5 + 0.6 + 0.3.
        play.Game.Wait(1.4);
        // The class is known only at run time, so the generic lookup can't be used. Single throws
        // when there is no match or more than one, and a subclass would count as a match.
        return play.Game.All<UpgradeItems>().Single(type.IsInstanceOfType);
    }
}
