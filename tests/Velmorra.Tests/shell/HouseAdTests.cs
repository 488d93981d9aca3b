/*
 * Checks the game's own full-screen cards and banners, which stand in when the device is offline.
 * Offline prepares a game for them before it starts, and Watch sits through a rewarded card to its
 * end. The tests cover what a card holds back (scene changes, taps, kitchen time), what it pays,
 * and that the refill of lives goes on under it. The driver exposes an open card through AdExit,
 * which is null when there is none.
 */
using System.Drawing;

namespace Velmorra.Tests;

public sealed class HouseAdTests
{
    [Fact]
    public void Play_waits_under_its_card_which_takes_the_taps_and_the_back_key()
    {
        using var game = Play.Menu(Offline);
        game.Wait(2);
        game.Tap("Play");
        game.WaitUntil(() => game.AdExit is not null);
        // The map must not load by itself, however long the card stays; only closing it lets Play
        // go on.
        game.Wait(5);
        Assert.Equal(SceneNames.MainMenu, game.SceneName);
        Assert.True(game.App.IsTappableAt(game.AdExit!.Position));

        game.PressBack();
        game.WaitUntil(() => game.SceneName == SceneNames.Map, atMost: 2);
    }

    [Fact]
    public void A_kitchen_goes_on_exactly_where_a_card_stopped_it()
    {
        using var game = Play.Kitchen(level: 2, prepare: Offline);
        game.Wait(4);
        var before = Poses();
        var fish = game.Find("Raw Fish").Position;
        // The finger goes down before the card opens and up while it is open, so a drag left half
        // done would show as a moved fish in the poses below.
        game.Send(InputEvent.Press(fish));
        game.The<Table>().clickOnAdButton();
        game.Send(InputEvent.Release(fish));
        game.TapAt(fish);
        Assert.False(game.App.IsTappableAt(fish));
        game.Wait(60);
        game.PressBack();
        // Just after closing nothing may have moved yet, although the card was open for a minute.
        // Half a second later the same objects are in motion again.
        game.Wait(0.15);
        Assert.Equal(before, Poses());

        game.Wait(0.5);
        Assert.Equal(before.Count, Poses().Count);
        Assert.NotEqual(before, Poses());
        Assert.Empty(game.OpenDialogs());

        game.Tap("Pause");
        Assert.NotNull(game.AdExit);
        game.CloseAd();
        game.Wait(1);
        // The pause must outlast the card that came with it: closing the card may not set the time
        // scale running.
        Assert.Equal(0, game.Stage.TimeScale);

        List<Vector2> Poses() => [.. game.Stage.Scene.Subtree().Select(each => each.Position)];
    }

    [Fact]
    public void A_life_is_paid_for_a_whole_card_only_and_the_refill_loses_no_time_under_it()
    {
        using var game = Play.Map(prepare: fresh =>
        {
            Offline(fresh);
            fresh.Store.SetInt(GameConstants.firstTimeGiveAssets, 1);
        });
        var (lives, start) = (game.The<EnergyHandler>(), game.Clock.Now);
        game.TapThrough("Lives");
        game.Tap("Watch Video");
        // Watch shows that a whole card takes at least 5 seconds, so closing at 4.5 comes too
        // early to earn the life.
        game.Wait(4.5);
        game.CloseAd();
        game.Wait(2);
        Assert.Equal(0, game.Store.GetInt(GameConstants.totalEnergy));

        Watch(game);
        Assert.Equal(1, game.Store.GetInt(GameConstants.totalEnergy));
        // With one life won, four are still to come at 20 minutes each, 4800 seconds in all. Time
        // spent under cards counts too: 30 seconds after the start, 4770 should be left.
        Assert.Equal(4 * 20 * 60 - (game.Clock.Now - start).TotalSeconds, lives.SecondsLeft, tolerance: 1.1);
    }

    [Fact]
    public void A_card_on_the_map_costs_the_refill_no_time_and_neither_it_nor_minimising_sets_a_notice()
    {
        using var game = Play.Map(prepare: fresh =>
        {
            Offline(fresh);
            fresh.Store.SetInt(GameConstants.firstTimeGiveAssets, 1);
        });
        game.Notifications.CancelAll();
        OrrinfeldAds.instance!.Show_Mediation_Interstatial();
        game.Wait(0.5);
        // Two refills of 20 minutes fit into 41 minutes, which gives the two lives expected below.
        game.Clock.Now += TimeSpan.FromMinutes(41);
        game.CloseAd();
        Assert.Equal(2, game.Store.GetInt(GameConstants.totalEnergy));
        Assert.Empty(game.Notifications.Pending);

        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.Empty(game.Notifications.Pending);
    }

    [Fact]
    public void The_shop_pays_for_every_card_and_a_won_level_for_one()
    {
        using var game = Play.Map(prepare: Offline);
        var gems = game.Store.GetInt(GameConstants.totalGems);
        game.TapThrough("Shop Button", "Gems Tab");
        Watch(game);
        Watch(game);
        // Two cards at 10 gems each; the shop's button has to work again after the first.
        Assert.Equal(gems + 20, game.Store.GetInt(GameConstants.totalGems));

        game.OpenKitchen(level: 2);
        game.The<Table>().getAndSetTargetesThing(rewardOfItems: 40, 1, isAngery: false);
        game.The<GameComplete>().levelCompleted();
        // The win brings up a card of its own, which has to go before the rewarded one can be
        // tapped.
        Assert.NotNull(game.AdExit);
        game.CloseAd();
        game.Wait(4);
        var coins = game.Store.GetInt(GameConstants.totalCoins);
        Watch(game);
        // The rewarded card adds 80, twice the 40 set above, and its button is then spent while
        // Next stays open.
        Assert.Equal(coins + 80, game.Store.GetInt(GameConstants.totalCoins));
        Assert.False(game.CanTap(game.Find("Complete Dialog/Watch Video")));
        Assert.True(game.CanTap(game.Find("Complete Dialog/Next")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_banner_as_wide_as_it_may_be_leaves_the_menus_corners_free_and_each_tip_on_one_line(int place)
    {
        using var game = Play.Menu(Offline);
        game.Wait(2);
        // The query is lazy, so the boxes are measured anew at each check, with the banner
        // showing.
        var corners = new[] { "Currency Bars/Coins", "Currency Bars/Gems", "Cog" }.Select(path => Box(game.Find(path)));
        var banner = game.App.AdScreen.banner;
        for (var tip = 0; tip < game.App.AdScreen.bannerTips.Length; tip++)
        {
            OrrinfeldAds.instance!.ShowBanner(place);
            game.Wait(1);
            Assert.True(banner.IsActive);
            Assert.All(corners, corner => Assert.False(corner.IntersectsWith(Box(banner)), $"the banner lies on {corner}"));
            var words = game.App.AdScreen.bannerText;
            // One line is 1.2 times the font size high: 24 px at size 20, where a wrapped tip
            // would take 48.
            Assert.True(MathF.Abs(words.Height - words.FontSize * 1.2f) < 0.01f, $"\"{words.Value}\" takes {words.Height} px");
        }

        // Everything that the object draws, its parts included.
        static RectangleF Box(SceneObject thing) => thing.Subtree().Where(part => part.Size != Vector2.Zero)
            .Select(part => new RectangleF((part.Position - part.Size / 2).X, (part.Position - part.Size / 2).Y, part.Size.X, part.Size.Y))
            .Aggregate(RectangleF.Union);
    }

    /// <summary>
    /// Has to run before the game starts, hence its use as a prepare step. The stored consent keeps
    /// the privacy question from blocking the menu.
    /// </summary>
    private static void Offline(GameDriver game)
    {
        (game.UsesHouseAds, game.IsOnline) = (true, false);
        game.Store.SetInt(GameConstants.hasAgreedWithPrivacy, 1);
    }

    /// <summary>
    /// Taps the offer and lets the card close by itself, which must take 5 to 5.5 seconds. The
    /// extra step gives the game a frame to pay out before the caller reads the store.
    /// </summary>
    private static void Watch(GameDriver game)
    {
        game.Tap("Watch Video");
        Assert.InRange(game.WaitUntil(() => game.AdExit is null), 5, 5.5);
        game.Step();
    }
}
