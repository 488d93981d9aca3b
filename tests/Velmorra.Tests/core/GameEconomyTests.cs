namespace Velmorra.Tests;

public sealed class GameEconomyTests : IDisposable
{
    private readonly GameDriver game = new();

    public GameEconomyTests() => game.Step();

    private static GameEconomy Economy => GameEconomy.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_run_saves_its_zeros_and_later_runs_keep_the_progress()
    {
        string[] firstRunKeys = ["LevelNumber", "KeyValueOfResturent", "noBurnStoveBoostFirstUse"];
        Assert.All(firstRunKeys, key => Assert.True(game.Store.HasKey(key)));
        Assert.False(game.Store.HasKey("autoServeCustomersOn"));

        Economy.setPreffrenceValue(GameConstants.levelNumber, 12);
        game.Restart();
        game.Step();
        Assert.Equal(12, game.Store.GetInt("LevelNumber"));
    }

    [Theory]
    [InlineData(250, 10, 260)]
    [InlineData(250, -10, 240)]
    [InlineData(int.MaxValue - 1, 10, int.MaxValue)]
    public void Assigning_a_counter_adds_to_it(int held, int amount, int expected)
    {
        game.Store.SetInt("TotalCoins", held);
        game.Store.SetInt("Rewarded Chef", held);
        Economy.SET_GET_TOTAL_COINS_OF_GAME = amount;
        AchievmentAndMissionHandler.instance.REWARDED_CHEF = amount;
        Assert.Equal((expected, expected), (game.Store.GetInt("TotalCoins"), game.Store.GetInt("Rewarded Chef")));
    }

    [Fact]
    public void Subtracting_checks_no_balance()
    {
        Economy.SET_GET_TOTAL_GEMS_OF_GAME = 20;
        Economy.SUBTRACT_TOTAL_GEMS_OF_GAME(30);
        Assert.Equal(-10, Economy.SET_GET_TOTAL_GEMS_OF_GAME);
    }

    [Fact]
    public void A_cupcake_delivery_grows_from_its_configured_size()
    {
        Assert.Equal(5, Economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME);
        Economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME = 2;
        Assert.Equal(7, game.Store.GetInt("deliveryOfCupCakesOfTheGame"));
    }

    [Fact]
    public void A_price_is_its_unsaved_default_until_it_is_replaced()
    {
        Assert.Equal(14, Economy.PRICE_OF_TABLE_3_DONUT);
        Assert.False(game.Store.HasKey("priceOfTable3_Donut_"));

        Economy.PRICE_OF_TABLE_3_DONUT = 16;
        Assert.Equal((16, 16), (Price.Table3Donut.Value, game.Store.GetInt("priceOfTable3_Donut_")));
    }

    [Fact]
    public void The_first_services_and_the_level_record_outlive_a_scene_that_brings_its_own()
    {
        var first = Economy;
        Assert.Equal(40, first.levelNumber);
        first.initializeData(3, 2);

        game.Stage.LoadScene(SceneNames.MainMenu);
        game.Wait(0.5);

        Assert.Same(first, game.The<GameEconomy>());
        Assert.Same(SoundManager._instance, game.The<SoundManager>());
        Assert.Equal((3, 1), (Economy.levelNumber, Economy.subLevelNumber));
    }

    [Fact]
    public void Every_shipped_sub_level_orders_only_what_its_restaurant_serves()
    {
        for (var level = 1; level <= 120; level++)
        {
            for (var subLevel = 1; subLevel <= 3; subLevel++)
            {
                Economy.initializeData(level, subLevel);
                Assert.All(
                    Economy.levelDataList.SelectMany(order => order),
                    dish => Assert.NotNull(ProductsGame.instance.getIngridientsList(dish, Economy.gpNumber)));
            }
        }
    }
}
