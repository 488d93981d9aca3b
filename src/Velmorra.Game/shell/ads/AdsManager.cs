/*
 * Holds one interstitial of Nebo, one of Korrel, the current Korrel banner and a reference to
 * Korrel's shared rewarded video, and asks for a new interstitial after it has shown one of these.
 * OnStart configures and starts the networks; Korrel's interstitial, video and first banner follow
 * in OnKorrelReady, which is handed over and so runs from OnFrame on the game's thread. Failed
 * loads go through Retry, which calls the same load method again after a pause. Reports may come
 * from other threads, so the flags that Nebo's reports set are volatile.
 */
namespace Velmorra.Game;

/// <summary>Starts the three ad networks, keeps their ads loaded, and falls back from one to the next.</summary>
public sealed class AdsManager : AdComponent
{
    private const string TestDeviceSetting = "KorrelTestDevice";
    private const string Simulator = "SIMULATOR";
    private const float ReloadSeconds = 1;

    public string placementId = IVantorAds.VideoPlacement;

    // Korrel's objects exist once it has started.
    private IKorrelBanner? bannerView;
    private IKorrelInterstitial? interstitial;
    private IKorrelVideo? rewardBasedVideo;
    private INeboAd? interstitialAd;
    private volatile bool isLoaded;
    private volatile bool didClose;

    public static AdsManager? instance => Stage.Current.Registered<AdsManager>();

    /// <summary>
    /// Tries Nebo, then Korrel, then Vantor, and shows at most one ad. With Nebo not loaded and
    /// Korrel loaded, for example, Vantor is not asked. If none is ready, nothing happens.
    /// </summary>
    public void ShowMediationInterstatial()
    {
        if (TryShowNebo())
        {
            After(ReloadSeconds, Nebo_LoadInterstitial);
        }
        else if (interstitial is { IsLoaded: true })
        {
            Show_Korrel_Interstatial();
        }
        else
        {
            Show_Vantor_Video_Ad();
        }
    }

    public void Nebo_LoadInterstitial()
    {
        // The local keeps hold of this very ad for the Closed report. The field may point to its
        // successor by then, since a reload can begin while the ad is still up.
        var ad = interstitialAd = Networks.Nebo.CreateInterstitial(OrrinfeldAds.nebo_interstatial_id, Object);
        ad.Load(new NeboReports(
            Loaded: () =>
            {
                (isLoaded, didClose) = (true, false);
                Note("Interstitial ad loaded.");
            },
            Failed: error => Retry($"Interstitial ad failed to load with error: {error}", RetrySeconds, Nebo_LoadInterstitial),
            Impression: () => Note("Interstitial ad logged impression."),
            Clicked: () => Note("Interstitial ad clicked."),
            Closed: () =>
            {
                Note("Interstitial ad did close.");
                didClose = true;
                ad.Release();
            },
            ScreenDestroyed: () =>
            {
                // Closed sets the flag and Loaded clears it, so a screen that goes after a normal
                // close is not logged as an interruption.
                if (!didClose)
                {
                    Note("Interstitial activity destroyed without being closed first.");
                    Note("Game should resume.");
                }
            }));
    }

    public void Nebo_ShowInterstitial()
    {
        if (TryShowNebo())
        {
            Nebo_LoadInterstitial();
        }
    }

    public void Load_Interstitial()
    {
        // Makes a new object for each load, also on a retry. Until its load is done, IsLoaded
        // keeps the show methods from using it.
        interstitial = Networks.Korrel.CreateInterstitial(OrrinfeldAds.interstatial_id, new KorrelReports(
            Loaded: () => Note("HandleAdLoaded event received"),
            Failed: message =>
                Retry($"HandleFailedToReceiveAd event received with message: {message}", RetrySeconds, Load_Interstitial),
            Opening: () => Note("HandleAdOpened event received"),
            Closed: () => Note("HandleAdClosed event received"),
            LeavingApp: () => Note("HandleAdLeavingApplication event received")));
        interstitial.Load();
    }

    public void Show_Korrel_Interstatial()
    {
        if (interstitial is { IsLoaded: true })
        {
            interstitial.Show();
            After(ReloadSeconds, Load_Interstitial);
        }
    }

    public void Show_Vantor_Video_Ad()
    {
        if (Networks.Vantor.IsReady(placementId))
        {
            ShowAdWhenReady();
        }
    }

    public void ShowAdWhenReady() => Networks.Vantor.Show(placementId);

    /// <summary>
    /// False until OnKorrelReady has run, because the video is null before that. This check is what
    /// allows the null-forgiving use in Show_Rewarded_Video.
    /// </summary>
    public bool is_reward_loaded() => rewardBasedVideo is { IsLoaded: true };

    public void Load_RewardBasedVideo() => rewardBasedVideo?.Load(OrrinfeldAds.rewarded_id, childDirected: true);

    /// <summary>Pays nothing: rewards come from <see cref="Orrinfeld_Rewarded_Canvas"/>.</summary>
    public void Show_Rewarded_Video()
    {
        if (is_reward_loaded())
        {
            rewardBasedVideo!.Show();
            Load_RewardBasedVideo();
        }
    }

    public void Banner_Default()
    {
        // The banner is created and asked to load before it is hidden, so afterwards bannerView
        // holds a standard top-left banner that is out of sight.
        Banner_Top_Left();
        Hide_Banner();
    }

    public void Banner_Top_Smart() => ReplaceBanner(BannerSize.Smart, BannerPlace.Top);

    public void Banner_Bottom_Smart() => ReplaceBanner(BannerSize.Smart, BannerPlace.Bottom);

    public void Banner_Top_Left() => ReplaceBanner(BannerSize.Standard, BannerPlace.TopLeft);

    public void Banner_Top_Center() => ReplaceBanner(BannerSize.Standard, BannerPlace.Top);

    public void Banner_Top_Right() => ReplaceBanner(BannerSize.Standard, BannerPlace.TopRight);

    public void Banner_Bottom_Left() => ReplaceBanner(BannerSize.Standard, BannerPlace.BottomLeft);

    public void Banner_Bottom_Right() => ReplaceBanner(BannerSize.Standard, BannerPlace.BottomRight);

    public void Banner_Bottom_Center() => ReplaceBanner(BannerSize.Standard, BannerPlace.Bottom);

    public void Hide_Banner() => bannerView?.Hide();

    // Only Korrel serves banners. These five are there for scenes to bind, and do nothing.
    public void Nebo_Banner_Top() { }

    public void Nebo_Banner_Bottom() { }

    public void Hide_Nebo_Banner() { }

    public void ShowMediationBanner_Top() { }

    public void ShowMediationBanner_Bottom() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The first manager stays registered and its object outlives scene changes. One that comes
        // with a later scene finds the place taken and removes its whole object, including the
        // other components on it.
        if (Stage.TryRegister(this))
        {
            Stage.KeepAcrossScenes(Object);
        }
        else
        {
            Object.Destroy();
        }
    }

    protected override void OnStart()
    {
        var testDevice = Platform.Current.Settings.Get(TestDeviceSetting);
        Networks.Korrel.PausesApp = true;
        // The simulator is listed as a test device in either case; a device from the settings is
        // added only if the setting is not empty.
        Networks.Korrel.Configure(OrrinfeldAds.IsChildDirected, testDevice == "" ? [Simulator] : [Simulator, testDevice]);
        Networks.Korrel.Initialize(() => HandOver(OnKorrelReady));
        Networks.Vantor.Initialize(OrrinfeldAds.vantor_ad_id, testMode: false);
        Nebo_LoadInterstitial();
    }

    private void OnKorrelReady()
    {
        Note("Initialization complete");
        Load_Interstitial();
        rewardBasedVideo = Networks.Korrel.RewardedVideo;
        // This listener logs the reward without paying it. After a failure, the reload it passes
        // requests the shared video again; no first request is made here.
        rewardBasedVideo.Listen(VideoReports(Load_RewardBasedVideo) with
        {
            Rewarded = (amount, type) =>
                Note(FormattableString.Invariant($"HandleRewardBasedVideoRewarded event received for {amount} {type}")),
        });
        Banner_Default();
    }

    private bool TryShowNebo()
    {
        if (!isLoaded)
        {
            return false;
        }

        // Cleared before the show, so one loaded report allows one show. The field cannot be null
        // here, since the flag is set only by a report of an ad that was stored in it first.
        isLoaded = false;
        interstitialAd!.Show();
        return true;
    }

    private void ReplaceBanner(BannerSize size, BannerPlace place)
    {
        // The old banner must be hidden while bannerView still refers to it; after the assignment
        // Hide_Banner reaches only the new one.
        Hide_Banner();
        bannerView = Networks.Korrel.CreateBanner(OrrinfeldAds.banner_id, size, place);
        bannerView.Load();
    }
}
