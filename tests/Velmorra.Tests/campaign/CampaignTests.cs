namespace Velmorra.Tests;

/// <summary>The campaign's own machinery. The whole of it is too long for a test, and has a step of its own in CI.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void The_steady_player_gets_through_the_first_gift_and_its_books_agree_with_the_save()
    {
        using var career = new SteadyCareer(seed: 1, lastLevel: 9);
        var run = career.Play();

        Assert.Empty(run.Misses);
        Assert.Equal(27, run.Wins);
        Assert.Contains(run.Plays, play => play.Spent > 0);
        Assert.Equal(run.Plays.Sum(play => play.Earned - play.Spent), GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME);

        // The first spin's gift and ten for each level: none was spent.
        Assert.Equal(280 + 9 * 10, GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME);
    }

    [Fact]
    public void The_navigator_gives_up_the_last_life_waits_for_another_and_drags_to_a_level_that_needs_a_download()
    {
        using var game = Play.Map(levelsDone: 41, prepare: fresh =>
        {
            fresh.UsesHouseAds = true;
            fresh.Store.SetInt(GameConstants.hasAgreedWithPrivacy, 1);
            fresh.Store.SetInt("LevelNumberSubLevelsOfResturent2", 1);
            fresh.Store.SetInt(GameConstants.firstTimeGiveAssets, 1);
            fresh.Store.SetInt(GameConstants.totalEnergy, 1);
        });
        var navigator = new Navigator(game, Skill.Steady);
        foreach (var level in (int[])[2, 42])
        {
            navigator.OpenTarget(level);
            navigator.StartLevel();
            Assert.Equal(level, game.The<Table>().levelNumber);
        }

        Assert.Equal(1, navigator.Breaks);
    }

    [Fact]
    public void A_player_who_should_fail_and_does_not_is_a_miss()
    {
        // The first levels need no upgrade.
        var output = new StringWriter();
        Assert.False(Campaign.Parse(["--player", "no-upgrades", "--to", "1"])!.Play(output));
        Assert.Contains("MISS", output.ToString(), StringComparison.Ordinal);
        Assert.EndsWith($"won 3 of 3{Environment.NewLine}", output.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(Buying.AsTheyOpen, 1)]
    [InlineData(Buying.StationsFirst, 0)]
    public void A_player_who_buys_stations_first_saves_up_for_a_locked_machine_rather_than_buy_a_price(
        Buying way, int purchases)
    {
        // After 20 levels the diner's fryer is still locked; all its other stations are bought, and a price is affordable.
        using var game = Play.Map(levelsDone: 20, prepare: fresh =>
        {
            fresh.Store.SetInt(GameConstants.hasAgreedWithPrivacy, 1);
            fresh.Store.SetInt(GameConstants.totalCoins, 1500);
            foreach (var (type, kind) in Shortcuts.Upgrades.Where(each => each.Key.IsAssignableTo(typeof(Table2_Upgrades))))
            {
                fresh.SetUpgrade(kind, kind is MoreStations && type != typeof(Table2_Fries_MachineUpgrade) ? 2 : 0);
            }
        });
        var navigator = new Navigator(game, Skill.Steady);
        var shopper = new Shopper(game, navigator, way);
        navigator.OpenTarget(21);
        shopper.Shop(21);

        Assert.Equal(purchases, shopper.Purchases.Count);
        Assert.All(shopper.Purchases, purchase => Assert.Equal(2, purchase.Restaurant));
    }

    [Theory]
    [InlineData(Buying.AsTheyOpen, "")]
    [InlineData(Buying.CheapestFirst, "Cream")]
    public void A_player_who_buys_the_cheapest_step_first_takes_a_price_that_costs_less_than_any_station(
        Buying way, string bought)
    {
        // The sweet shop's cream costs 2700 coins, and its cheapest station, the donut plates, 2900.
        using var game = Play.Map(levelsDone: 45, prepare: fresh =>
        {
            fresh.Store.SetInt(GameConstants.hasAgreedWithPrivacy, 1);
            fresh.Store.SetInt(GameConstants.totalCoins, 2800);
        });
        var navigator = new Navigator(game, Skill.Steady);
        var shopper = new Shopper(game, navigator, way);
        navigator.OpenTarget(46);
        shopper.Shop(46);

        Assert.Equal(bought, string.Join(" + ", shopper.Purchases.Select(purchase => purchase.Name)));
    }

    [Fact]
    public void No_kitchen_plays_worse_for_more_upgrades_where_a_slow_machine_or_a_burn_once_made_it_so()
    {
        // Each of these once did worse with all but one station or machine bought than with none.
        var run = Ladder.Play(seed: 1, [new(14, 3), new(36, 1), new(42, 3), new(68, 3), new(80, 2), new(88, 3)]);

        Assert.Empty(run.Misses);
        Assert.Equal(6, run.Plays.Count);
    }

    [Theory]
    [InlineData(65, 2)]
    [InlineData(67, 1)]
    public void A_kitchen_with_one_cake_oven_wins_where_the_sweet_shop_orders_cakes_the_most(int level, int part)
    {
        // A player who buys the cheapest step first comes here with everything but the oven, which costs more than any
        // other step, and the last steps of the cake, the coffee machine and the pancake pan.
        Type[] halfway = [typeof(Table3_Cake_Upgrade), typeof(Table3_DrinkMachineUpgrade), typeof(Table3_PanCake_StoveUpgrade)];
        var result = Placements.PlayAt(seed: 1, new(level, part), game => new Cook(game, Skill.Steady).PlayLevel(), fresh =>
        {
            foreach (var (type, kind) in Shortcuts.Upgrades.Where(each => each.Key.IsAssignableTo(typeof(Table3_Upgrades))))
            {
                fresh.SetUpgrade(kind, type == typeof(Table3_CakeOven_Upgrade) ? 0 : halfway.Contains(type) ? 1 : 2);
            }
        });

        Assert.True(result.IsWon, result.Score);
    }
}
