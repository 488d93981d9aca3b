/*
 * Runs the economy services inside a GameDriver and compares what they return with what lies in
 * the driver's Store. The constructor steps the game once, so that the services are there before a
 * test asks for them. Two kinds of setter are told apart: counters add the assigned amount to what
 * is held, while prices and times are replaced by it. The remaining tests cover what survives a
 * restart or a scene load, and whether the shipped level data fits the recipes in ProductsGame.
 */
namespace Velmorra.Tests;

public sealed class GameEconomyTests : IDisposable
{
    /// <summary>
    /// xUnit creates this class anew for each test case, so each case gets its own driver and
    /// Dispose ends it.
    /// </summary>
    private readonly GameDriver game = new();

    public GameEconomyTests() => game.Step();

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so that a test sees the current
    /// instance after a Restart as well.
    /// </summary>
    private static GameEconomy Economy => GameEconomy.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_run_saves_its_zeros_and_later_runs_keep_the_progress()
    {
        // These keys must exist after the single step in the constructor, although no test code
        // has written them.
        string[] firstRunKeys = ["LevelNumber", "KeyValueOfResturent", "noBurnStoveBoostFirstUse"];
        Assert.All(firstRunKeys, key => Assert.True(game.Store.HasKey(key)));
        // This switch is not among the values saved by the first run, so its key must still be
        // missing.
        Assert.False(game.Store.HasKey("autoServeCustomersOn"));

        Economy.setPreffrenceValue(GameConstants.levelNumber, 12);
        // The second start goes through the same set-up as the first. If it wrote its zeros again,
        // the 12 would be lost.
        game.Restart();
        game.Step();
        Assert.Equal(12, game.Store.GetInt("LevelNumber"));
    }

    /// <summary>
    /// The third row is the overflow case: int.MaxValue - 1 plus 10 must stop at int.MaxValue
    /// instead of wrapping round to a negative number.
    /// </summary>
    [Theory]
    [InlineData(250, 10, 260)]
    [InlineData(250, -10, 240)]
    [InlineData(int.MaxValue - 1, 10, int.MaxValue)]
    public void Assigning_a_counter_adds_to_it(int held, int amount, int expected)
    {
        // The held amounts go straight into the store, past the services, so the setters have to
        // add to the stored value and not to a copy they took earlier.
        game.Store.SetInt("TotalCoins", held);
        game.Store.SetInt("Rewarded Chef", held);
        // This looks like a plain assignment but adds: with 250 held, assigning -10 leaves 240.
        // The counter in AchievmentAndMissionHandler follows the same rule.
        Economy.SET_GET_TOTAL_COINS_OF_GAME = amount;
        AchievmentAndMissionHandler.instance.REWARDED_CHEF = amount;
        Assert.Equal((expected, expected), (game.Store.GetInt("TotalCoins"), game.Store.GetInt("Rewarded Chef")));
    }

    [Fact]
    public void Subtracting_checks_no_balance()
    {
        // The gems start at zero, so adding 20 gives 20, and taking 30 away leaves -10. Callers
        // have to compare the price with the balance themselves before they subtract.
        Economy.SET_GET_TOTAL_GEMS_OF_GAME = 20;
        Economy.SUBTRACT_TOTAL_GEMS_OF_GAME(30);
        Assert.Equal(-10, Economy.SET_GET_TOTAL_GEMS_OF_GAME);
    }

    [Fact]
    public void A_cupcake_delivery_grows_from_its_configured_size()
    {
        // The 5 is what the getter returns before anything has been saved. The assignment of 2 is
        // added to that 5 and not to zero, so 7 is stored.
        Assert.Equal(5, Economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME);
        Economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME = 2;
        Assert.Equal(7, game.Store.GetInt("deliveryOfCupCakesOfTheGame"));
    }

    /// <summary>Every dish price and station time: its name, the key it is saved under, and its worth while unsaved.</summary>
    [Theory]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_1_FISH), "priceOfTable1Fish_", 5)]
    [InlineData(nameof(GameEconomy.TIMER_OF_COOKING_TABLE_1_FISH_STOVE), "timerOfTable1CookingFishStove_", 5)]
    [InlineData(nameof(GameEconomy.TIMER_OF_BURNING_TABLE_1_FISH_STOVE), "timerOfTable1BurningFishStove_", 6)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_1_ROLL), "priceOfTable1_Roll_", 3)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_1_SAUCE), "priceOfTable1_Sauce_", 1)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_1_BREAD), "priceOfTable1_Bread_", 4)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_1_SALAD), "priceOfTable1_Salad_", 2)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_1_JUICER_MACHINE), "timerOfTable1JuicerMachine_", 5)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_1_JUICE), "priceOfTable1Juice_", 6)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_2_BURGER_BUN), "priceOfTable2_Burger_Bun", 5)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_2_BURGER_PATTY), "priceOfTable2_Burger_Patty", 8)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_2_SALAD), "priceOfTable2_Salad", 6)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_2_SAUCE), "priceOfTable2_Sauce", 6)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_2_HOTDOG_BUN), "priceOfTable2_Hotdog_Bun", 6)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_2_HOTDOG_PATTY), "priceOfTable2_Hotdog_Patty", 8)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_2_MAYO), "priceOfTable2_Mayo", 7)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_2_DRINK), "priceOfTable2_Drink", 8)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_2_FRIES), "priceOfTable2_Fries", 8)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_2_COOKING_BURGER_STOVE), "timerOfTable2_Cooking_BurgerStove", 5)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_2_BURNING_BURGER_STOVE), "timerOfTable2_Burning_BurgerStove", 6)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_2_COOKING_HOTDOG_STOVE), "timerOfTable2_Cooking_HotdogStove", 5)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_2_BURNING_HOTDOG_STOVE), "timerOfTable2_Burning_HotdogStove", 6)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_2_DRINK_MACHINE), "timerOfTable2_DrinkMachine", 5)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_2_FRIES_MACHINE), "timerOfTable2_FriesMachine", 5)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_3_DONUT), "priceOfTable3_Donut_", 14)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_3_CREAM), "priceOfTable3_Cream_", 2)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_3_CANDIES), "priceOfTable3_Candies_", 6)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_3_PANCAKE), "priceOfTable3_Pancake_", 6)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_3_FRUITS), "priceOfTable3_Fruits_", 8)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_3_CHOCOLATE), "priceOfTable3_Chocolate_", 6)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_3_DRINK), "priceOfTable3_Drink_", 8)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_3_CAKE), "priceOfTable3_Cake_", 10)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_3_DRINK_MACHINE), "timerOfTable3_Drink_Machine_", 7)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_3_CAKE_MAKER), "timerOfTable3_Cake_Maker_", 7)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_3_COOKING_DONUT_STOVE), "timerOfTable3_Cooking_DonutStove_", 5)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_3_BURNING_DONUT_STOVE), "timerOfTable3_Burning_DonutStove_", 6)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_3_COOKING_PANCAKE_STOVE), "timerOfTable3_Cooking_PancakeStove_", 5)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_3_BURNING_PANCAKE_STOVE), "timerOfTable3_Burning_PancakeStove_", 6)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_3_FRUIT_MAKER), "timerOfTable3_Fruit_Maker_", 7)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_4_PIZZA), "priceOfTable4_Pizza_", 16)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_4_CAPSICUM), "priceOfTable4_Capsicum_", 8)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_4_TIKKA), "priceOfTable4_Tikka_", 10)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_4_CHICKEN), "priceOfTable4_Chicken_", 10)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_4_SAUCE), "priceOfTable4_Sauce_", 6)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_4_Fries), "priceOfTable4_Fries_", 8)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_4_Drink), "priceOfTable4_Drink_", 10)]
    [InlineData(nameof(GameEconomy.PRICE_OF_TABLE_4_Fruits), "priceOfTable4_Fruits_", 12)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_4_COOKING_PIZZA_STOVE), "timerOfTable4_Cooking_PizzaStove_", 5)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_4_BURNING_PIZZA_STOVE), "timerOfTable4_Burning_PizzaStove_", 6)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_4_COOKING_CHICKEN_STOVE), "timerOfTable4_Cooking_ChickenStove_", 5)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_4_BURNING_CHICKEN_STOVE), "timerOfTable4_Burning_ChickenStove_", 6)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_4_DRINK_MACHINE), "timerOfTable4_DrinkMachine_", 7)]
    [InlineData(nameof(GameEconomy.TIMER_OF_TABLE_4_FRUIT_MACHINE), "timerOfTable4_FruitMachine_", 7)]
    public void A_price_or_time_is_its_unsaved_default_until_it_is_replaced(string property, string key, int worth)
    {
        // The property is found by name through reflection, so one test body serves all the rows;
        // nameof in the rows makes a renamed property a compile error instead of a null here.
        var accessor = typeof(GameEconomy).GetProperty(property)!;
        Assert.Equal(worth, accessor.GetValue(Economy));
        // Reading the default must not save it. A stored default would stay in force in old saves
        // even after the default in the code had changed.
        Assert.False(game.Store.HasKey(key));

        // Two assignments tell replacing from adding: a replacing setter ends at 41, while an
        // adding one would end at 81 or more.
        accessor.SetValue(Economy, 40);
        accessor.SetValue(Economy, 41);
        Assert.Equal((41, 41), ((int)accessor.GetValue(Economy)!, game.Store.GetInt(key)));
    }

    [Fact]
    public void The_first_services_and_the_level_record_outlive_a_scene_that_brings_its_own()
    {
        var first = Economy;
        // The record starts at level 40, so the 3 set next can be told from a value that was
        // merely reset.
        Assert.Equal(40, first.levelNumber);
        first.initializeData(3, 2);

        game.Stage.LoadScene(SceneNames.MainMenu);
        // Gives the loaded scene time to start, so that its own copies of the services have had
        // their chance to take over.
        game.Wait(0.5);

        // The instance found in the stage must be the very object from before the load, as the
        // level record lives in its fields.
        Assert.Same(first, game.The<GameEconomy>());
        Assert.Same(SoundManager._instance, game.The<SoundManager>());
        // The sub-level is passed as 2 but held as 1, because subLevelNumber counts from zero
        // while levelNumber keeps the number it was given.
        Assert.Equal((3, 1), (Economy.levelNumber, Economy.subLevelNumber));
    }

    [Fact]
    public void Every_shipped_sub_level_orders_only_what_its_restaurant_serves()
    {
        // Levels and sub-levels are both passed counting from 1, which makes 360 records in all.
        for (var level = 1; level <= 120; level++)
        {
            for (var subLevel = 1; subLevel <= 3; subLevel++)
            {
                // Has to come before the check, since it replaces both levelDataList and gpNumber
                // with those of the record.
                Economy.initializeData(level, subLevel);
                // The orders of all customers are flattened into single dishes. getIngridientsList
                // returns null for a dish that the restaurant gpNumber does not serve, so one
                // misplaced dish fails the test.
                Assert.All(
                    Economy.levelDataList.SelectMany(order => order),
                    dish => Assert.NotNull(ProductsGame.instance.getIngridientsList(dish, Economy.gpNumber)));
            }
        }
    }
}
