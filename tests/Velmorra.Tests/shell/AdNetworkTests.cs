namespace Velmorra.Tests;

public sealed class AdNetworkTests
{
    private const string Nebo = "Nebo interstitial";
    private const string Korrel = "Korrel interstitial";

    [Fact]
    public void Nothing_starts_before_the_consent_and_a_second_menu_starts_nothing_again()
    {
        using var game = new GameDriver(prepare: fresh => fresh.Settings["NeboInterstitialId"] = "unit-7");
        game.Wait(2);
        Assert.Equal((0, false), (game.Ads.Created.Count, game.Shell.IsKeptAwake));

        // Consent starts the ads. The trip to the map and back then brings up a second menu, and
        // Single fails if that creates another Nebo interstitial or another AdsManager.
        game.TapThrough("Accept");
        game.OpenMap();
        game.OpenScene(SceneNames.MainMenu);
        Assert.True(game.Shell.IsKeptAwake);
        Assert.Equal("unit-7", game.Ads.Created.Single(ad => ad.Name == Nebo).Unit);
        Assert.Single(game.All<AdsManager>());
    }

    [Fact]
    public void Interstitials_fall_back_from_Nebo_to_Korrel_to_Vantor_and_are_reloaded_a_second_later()
    {
        using var game = Started();
        var ads = game.Ads;
        // Nothing has loaded yet, so this call must show nothing.
        Interstitial();
        Assert.Empty(ads.Shown);

        var shown = ads.Latest(Nebo);
        shown.Nebo!.Loaded();
        ads.Latest(Korrel).IsLoaded = true;
        ads.ReadyPlacements.Add("video");
        // All three networks are ready and each ad serves once, so three calls walk down the order
        // of preference.
        Interstitial();
        Interstitial();
        Interstitial();
        Assert.Equal([Nebo, Korrel, "Vantor video"], ads.Shown);

        // Each count starts at 1. It is still 1 after 0.9 s and 2 after 1.1 s, which brackets the
        // delay of one second.
        game.Wait(0.9);
        Assert.Equal((1, 1), Loads(game));
        game.Wait(0.2);
        Assert.Equal((2, 2), Loads(game));
        // The closing report belongs to the first ad, so that one goes while its replacement, now
        // the latest, stays.
        shown.Nebo.Closed();
        Assert.Equal((true, false), (shown.IsGone, ads.Latest(Nebo).IsGone));

        static void Interstitial() => OrrinfeldAds.instance!.Show_Mediation_Interstatial();
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Failures_reported_on_another_thread_are_retried_after_their_delay_and_only_online(bool online, int retries)
    {
        using var game = Started();
        game.IsOnline = online;
        OnAnotherThread(() =>
        {
            game.Ads.Latest(Nebo).Nebo!.Failed("no fill");
            game.Ads.Latest(Korrel).Report(reports => reports.Failed("no fill"));
            // The failure is reported twice, yet only one new request may follow.
            game.Ads.Video.Report(reports => reports.Failed("no fill"));
            game.Ads.Video.Report(reports => reports.Failed("no fill"));
        });
        // Online, the video is asked for between 1.9 s and 4.9 s, when the interstitials still
        // stand at one each; those follow by 24.9 s. Offline, all counts stay as they were.
        game.Wait(1.9);
        Assert.Equal(0, game.Ads.Video.Requests);
        game.Wait(3);
        Assert.Equal((retries, (1, 1)), (game.Ads.Video.Requests, Loads(game)));
        game.Wait(20);
        Assert.Equal((retries, (1 + retries, 1 + retries)), (game.Ads.Video.Requests, Loads(game)));
    }

    [Fact]
    public void The_seventh_load_shows_an_ad_and_then_every_sixth()
    {
        using var game = Started();
        game.Ads.ReadyPlacements.Add("video");
        // Shown is cleared before each load, so a number passes the filter only if that very load
        // showed an ad: 7, then 7 + 6 = 13, then 19.
        Assert.Equal([7, 13, 19], Enumerable.Range(1, 20).Where(_ =>
        {
            game.Ads.Shown.Clear();
            UI.CountLoad();
            return game.Ads.Shown.Count > 0;
        }));
    }

    [Fact]
    public void A_banner_replaces_the_last_and_goes_with_Play()
    {
        using var game = Started();
        Assert.True(game.Ads.Latest("Standard TopLeft").IsGone);
        // Three banners are asked for in a row, and only the last may remain.
        Array.ForEach([1, 6, 8], OrrinfeldAds.instance!.ShowBanner);
        Assert.Equal((true, false), (game.Ads.Latest("Smart Bottom").IsGone, game.Ads.Latest("Standard BottomRight").IsGone));
        game.Wait(2);
        game.Tap("Play");
        Assert.True(game.Ads.Latest("Standard BottomRight").IsGone);
    }

    [Fact]
    public void A_Korrel_reward_pays_once_and_only_the_button_that_showed_the_video()
    {
        using var game = Play.Map(prepare: fresh => fresh.Store.SetInt(GameConstants.firstTimeGiveAssets, 1));
        var gems = game.Store.GetInt(GameConstants.totalGems);
        game.Ads.Video.IsLoaded = true;
        // The lives dialog starts a video and is closed before any reward is reported, which
        // leaves a button that might wrongly claim the next one.
        game.TapThrough("Lives", "Lives Dialog/Watch Video", "Lives Dialog/Close");

        game.Ads.Video.IsLoaded = true;
        game.TapThrough("Shop Button", "Gems Tab", "Video Offer/Watch Video");
        OnAnotherThread(() => game.Ads.Video.Report(reports => reports.Rewarded!(1, "gem")));
        // A report from another thread changes nothing until the game takes its next step.
        Assert.Equal(gems, game.Store.GetInt(GameConstants.totalGems));
        game.Step();
        // The same reward reported again must not pay: gems rise by 10 once, and energy stays 0
        // even when the lives dialog reopens.
        game.Ads.Video.Report(reports => reports.Rewarded!(1, "gem"));
        game.TapThrough("Shop Dialog/Close", "Lives");
        Assert.Equal((gems + 10, 0), (game.Store.GetInt(GameConstants.totalGems), game.Store.GetInt(GameConstants.totalEnergy)));
    }

    [Fact]
    public void A_button_is_dim_without_a_video_and_prefers_Nebo_which_pays_on_its_impression()
    {
        using var game = Play.Map();
        var gems = game.Store.GetInt(GameConstants.totalGems);
        game.TapThrough("Shop Button", "Gems Tab");
        var button = game.Find("Video Offer/Watch Video");
        Assert.Equal((false, 0.6f), (game.CanTap(button), button.Graphic!.Alpha));

        var video = game.Ads.Latest("Nebo video").Nebo!;
        video.Loaded();
        game.Ads.Video.IsLoaded = true;
        game.Ads.ReadyPlacements.Add("rewardedVideo");
        game.Step();
        game.Tap(button);
        // The impression pays the 10 gems, and closing adds nothing. The Korrel video gets no
        // reward report and Vantor ends as failed, so the total stays at 10.
        video.Impression();
        video.Closed();
        game.Tap(button);
        game.Tap(button);
        game.Ads.EndVantor!(AdResult.Failed);
        Assert.Equal(["Nebo video", "Korrel video", "Vantor rewardedVideo"], game.Ads.Shown);
        Assert.Equal(gems + 10, game.Store.GetInt(GameConstants.totalGems));
    }

    /// <summary>
    /// Korrel reports that it is ready from another thread, so its first interstitial is missing
    /// until the step: the counts go from (1, 0) to (1, 1).
    /// </summary>
    private static GameDriver Started()
    {
        var game = Play.Menu();
        OnAnotherThread(game.Ads.CompleteKorrel!);
        Assert.Equal((1, 0), Loads(game));
        game.Step(0);
        return game;
    }

    /// <summary>
    /// Counts ads ever created, including those already gone, so a reload shows as a higher number.
    /// </summary>
    private static (int Nebo, int Korrel) Loads(GameDriver game) =>
        (game.Ads.Created.Count(ad => ad.Name == Nebo), game.Ads.Created.Count(ad => ad.Name == Korrel));

    /// <summary>
    /// LongRunning gets a thread of its own, whereas Wait may run an ordinary queued task on the
    /// calling thread. Wait also passes on an exception from the report.
    /// </summary>
    private static void OnAnotherThread(Action report) =>
        Task.Factory.StartNew(report, TaskCreationOptions.LongRunning).Wait();
}
