namespace Velmorra.Tests;

public sealed class HelperTests
{
    [Fact]
    public void The_coin_pile_of_a_won_level_bursts_once_and_pays_nothing()
    {
        using var game = Play.Kitchen(level: 2);
        var pile = game.The<CoinsAnimation>();
        game.The<GameComplete>().levelCompleted();
        game.Wait(5);
        var coins = game.Store.GetInt(GameConstants.totalCoins);
        game.Audio.Effects.Clear();

        game.Tap(pile.coins);
        pile.OnTap();
        Assert.False(pile.coins.IsActive);
        Assert.True(pile.coinsParticles.Object.IsActive);
        Assert.StartsWith("effects/coinsAdd", Assert.Single(game.Audio.Effects), StringComparison.Ordinal);
        Assert.Equal(coins, game.Store.GetInt(GameConstants.totalCoins));

        pile.giveCoins();
        game.Tap(pile.coins);
        Assert.False(pile.coins.IsActive);
    }

    [Fact]
    public void A_customer_walks_in_nods_and_then_stands()
    {
        using var game = Play.Kitchen(level: 2);
        game.WaitUntil(() => game.All<Customer>().Exists(customer => customer.Object.IsActive));
        var animator = game.All<Customer>().First(customer => customer.Object.IsActive).body.Get<Animator>();
        Assert.Equal(GameConstants.moveAnimCustomer, animator.State);
        game.WaitUntil(() => animator.State == GameConstants.hyAnimCustomer, atMost: 5);
        game.WaitUntil(() => animator is { State: GameConstants.normalAnimCustomer, IsPlaying: true }, atMost: 1);
    }

    [Fact]
    public void The_gems_of_the_shop_offer_fall_once_and_then_stay_in_place()
    {
        using var game = Play.Map();
        game.TapThrough("Shop Button", "Gems Tab");
        var gems = game.Find<Animator>("Video Offer/Emblem");
        Assert.Equal(Pose.Rest, gems.Object.Pose);
        Assert.False(gems.Enabled);

        game.TapThrough("Boosts Tab", "Gems Tab");
        Assert.Equal(Pose.Rest, gems.Object.Pose);
        Assert.False(gems.IsPlaying);
    }

    [Fact]
    public void Every_listener_that_is_added_runs_with_its_own_parameter()
    {
        using var game = Play.Menu();
        var cog = game.Find<Button>("Cog");
        List<string> heard = [];
        cog.AddEventListener("first", heard.Add);
        cog.AddEventListener("second", heard.Add);
        cog.AddEventListener(SceneNames.Map, cog.Object.Add<SceneButton>().LoadScene);

        game.Tap("Cog");
        Assert.Equal(["first", "second"], heard);
        Assert.Equal(SceneNames.Map, game.SceneName);
    }
}
