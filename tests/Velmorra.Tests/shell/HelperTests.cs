/*
 * Drives a headless game through taps and simulated seconds to check small presentation pieces:
 * the coin pile of a won level, the walk of a customer, the gems of the shop offer and button
 * listeners. A test starts its own game in the scene it needs, acts on it, then reads scene
 * objects, the store or the recorded audio. Nothing is shared between tests, and time moves on
 * only through the driver.
 */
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
        // Read after the five seconds, so that coins which the win itself adds in that time do not
        // count as paid by the pile.
        var coins = game.Store.GetInt(GameConstants.totalCoins);
        // Emptied so that the single effect expected below can only come from the burst.
        game.Audio.Effects.Clear();

        game.Tap(pile.coins);
        // The tap has already hidden the pile, so the handler is called directly to prove that a
        // second run adds no second sound.
        pile.OnTap();
        Assert.False(pile.coins.IsActive);
        Assert.True(pile.coinsParticles.Object.IsActive);
        Assert.StartsWith("effects/coinsAdd", Assert.Single(game.Audio.Effects), StringComparison.Ordinal);
        Assert.Equal(coins, game.Store.GetInt(GameConstants.totalCoins));

        // Asking for the coins again must not bring back a pile that has burst.
        pile.giveCoins();
        game.Tap(pile.coins);
        Assert.False(pile.coins.IsActive);
    }

    [Fact]
    public void The_coin_pile_of_a_won_level_lies_on_the_dialog_clear_of_its_frame_and_stars()
    {
        using var game = Play.Kitchen(level: 2);
        var verdict = game.The<GameComplete>();
        var pile = game.The<CoinsAnimation>();
        verdict.levelCompleted();
        game.Wait(5);
        var dialog = verdict.levelCompleteDialogue;
        Assert.True(pile.coins.IsActive);

        // The frame's wooden border is about 20 px wide; the pile belongs on the cream inside it.
        var (low, high) = Box(pile.coins, dialog);
        // Local positions are measured from the centre of the dialog, so a dialog 400 px wide
        // leaves x from -180 to 180.
        var cream = dialog.Size / 2 - new Vector2(20);
        Assert.True(Vector2.GreaterThanOrEqualAll(low, -cream) && Vector2.LessThanOrEqualAll(high, cream), $"{low} {high}");

        foreach (var star in verdict.stars.Stars)
        {
            var (starLow, starHigh) = Box(star, dialog);
            // Two boxes overlap only if each begins before the other ends on both axes, so being
            // apart on one axis is enough.
            Assert.False(Vector2.LessThanAll(low, starHigh) && Vector2.LessThanAll(starLow, high), $"pile over {star.Name}");
        }

        // Takes the four corners through the stage into the frame's space and keeps the least and
        // greatest x and y, so that scale or rotation between the two is counted.
        static (Vector2 Low, Vector2 High) Box(SceneObject thing, SceneObject frame)
        {
            var half = thing.Size / 2;
            Vector2[] corners = [-half, half, new(half.X, -half.Y), new(-half.X, half.Y)];
            var seen = corners.Select(corner => frame.ToLocal(thing.ToStage(corner))).ToArray();
            return (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        }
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

        // Leaving the tab and coming back must not replay the fall.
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
        // Added last, so the one tap also shows that the earlier listeners do not keep a later one
        // from running.
        cog.AddEventListener(SceneNames.Map, cog.Object.Add<SceneButton>().LoadScene);

        game.Tap("Cog");
        Assert.Equal(["first", "second"], heard);
        Assert.Equal(SceneNames.Map, game.SceneName);
    }
}
