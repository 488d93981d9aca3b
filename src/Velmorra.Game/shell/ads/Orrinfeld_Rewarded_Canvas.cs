/*
 * Offers a rewarded video from whichever network has one, and pays once the network reports that
 * it was earned. OnStart listens to Korrel's shared video, requests ads and binds the button;
 * OnFrame then keeps the button's state in step with what is loaded. ShowAd picks the network, and
 * the three ways of earning meet in Pay: Nebo's impression, Korrel's reward by way of a flag that
 * OnFrame reads, and Vantor's finished result.
 */
namespace Velmorra.Game;

/// <summary>A button that shows a rewarded video, and pays through the one of its three screens that is set.</summary>
public sealed class Orrinfeld_Rewarded_Canvas : AdComponent
{
    private const float DimmedAlpha = 0.6f;
    private const float ReloadAfterPaySeconds = 2;
    private const float ReloadAfterShowSeconds = 5;

    public GameComplete? gameComplete;
    public Shop? shop;
    public EnergyHandler? energyHandler;
    public string placementId = IVantorAds.RewardedPlacement;

    private IKorrelVideo? rewardBasedVideo;
    private KorrelReports? videoReports;
    private Button? myButton;
    private INeboAd? rewardedVideoAd;
    private volatile bool isLoaded;
    private bool korrod_reward;

    // Korrel's video is shared. It is this button's from its tap until the reward, or until someone else's video opens.
    private bool ownsVideo;
    private bool awaitsOpening;

    public override void OnFrame()
    {
        base.OnFrame();
        // Relies on OnStart having run, since that sets the video. One ready network is enough to
        // make the button usable.
        SetUsable(rewardBasedVideo!.IsLoaded || Networks.Vantor.IsReady(placementId) || isLoaded);
        // Reads and clears the flag in one step, so a reward is paid in one frame only.
        if (Interlocked.Exchange(ref korrod_reward, false))
        {
            Pay();
            After(ReloadAfterPaySeconds, RequestRewardBasedVideo);
        }
    }

    public void ShowAd()
    {
        // The order of preference is Nebo, Korrel, Vantor; only the first that is ready is shown.
        if (isLoaded)
        {
            Show_Nebo_RewardedVideo();
        }
        else if (rewardBasedVideo!.IsLoaded)
        {
            ownsVideo = awaitsOpening = true;
            rewardBasedVideo.Show();
        }
        else if (Networks.Vantor.IsReady(placementId))
        {
            WaitForAd();
        }
    }

    public void RequestRewardBasedVideo() => rewardBasedVideo!.Load(OrrinfeldAds.rewarded_id, childDirected: true);

    public void Load_Nebo_RewardedVideo()
    {
        // Whatever the old object had loaded goes with it.
        isLoaded = false;
        var ad = rewardedVideoAd = Networks.Nebo.CreateRewardedVideo(OrrinfeldAds.nebo_rewarded_id, Object);
        ad.Load(new NeboReports(
            Loaded: () =>
            {
                Note("RewardedVideo ad loaded.");
                // A late report from a replaced ad must not mark the new one as loaded. The |=
                // keeps a flag that is already true when such a report comes in.
                isLoaded |= ad == rewardedVideoAd;
            },
            Failed: error => Retry($"RewardedVideo ad failed to load with error: {error}", RetrySeconds, Load_Nebo_RewardedVideo),
            Impression: () =>
            {
                Note("RewardedVideo ad logged impression.");
                // Nebo's reward hangs on the impression; the Closed report only releases the ad.
                Pay();
                After(ReloadAfterPaySeconds, Load_Nebo_RewardedVideo);
            },
            Clicked: () => Note("RewardedVideo ad clicked."),
            Closed: () =>
            {
                Note("Rewarded video ad did close.");
                ad.Release();
            }));
    }

    public void Show_Nebo_RewardedVideo()
    {
        if (!isLoaded)
        {
            Note("Ad not loaded. Click load to request an ad.");
            return;
        }

        isLoaded = false;
        rewardedVideoAd!.Show();
        // Counted from the show, so a new ad is requested even if no impression is reported.
        After(ReloadAfterShowSeconds, Load_Nebo_RewardedVideo);
    }

    public void WaitForAd() => Networks.Vantor.Show(placementId, AdFinished);

    public void AdFinished(AdResult result)
    {
        // A skipped or failed ad pays nothing.
        if (result == AdResult.Finished)
        {
            Pay();
        }
    }

    protected override void OnStart()
    {
        var reports = VideoReports(RequestRewardBasedVideo);
        // A tap sets both flags; the Opening report then clears awaitsOpening and keeps ownsVideo,
        // and the reward uses up ownsVideo. If another component's video opens, awaitsOpening is
        // false, so ownsVideo becomes false and its reward is not paid here. The |= keeps an
        // earlier reward that no frame has paid yet.
        videoReports = reports with
        {
            Opening = reports.Opening + (() => ownsVideo = Interlocked.Exchange(ref awaitsOpening, false)),
            Rewarded = (_, _) => korrod_reward |= Interlocked.Exchange(ref ownsVideo, false),
        };
        rewardBasedVideo = Networks.Korrel.RewardedVideo;
        rewardBasedVideo.Listen(videoReports);
        RequestRewardBasedVideo();
        Load_Nebo_RewardedVideo();
        myButton = Object.Find<Button>();
        myButton?.Tapped += ShowAd;
    }

    /// <summary>
    /// The video is null if the component goes before OnStart. Otherwise videoReports was set
    /// before it, and is the same object that was passed to Listen.
    /// </summary>
    protected override void OnDestroy() => rewardBasedVideo?.StopListening(videoReports!);

    private void Pay()
    {
        // An ad can still report after its button has gone.
        if (IsDestroyed)
        {
            return;
        }

        // One screen is paid, with gameComplete ahead of shop and shop ahead of energyHandler. On
        // gameComplete the button works once: its handlers go and it is dimmed before Destroy, as
        // no later frame will update it.
        if (gameComplete is not null)
        {
            gameComplete.rewardOnRewardedVideo();
            myButton?.RemoveAllHandlers();
            SetUsable(false);
            Destroy();
        }
        else if (shop is not null)
        {
            shop.rewardOnRewardedVideo();
        }
        else
        {
            energyHandler?.rewardOnRewardedVideo();
        }
    }

    private void SetUsable(bool usable)
    {
        if (myButton is not null)
        {
            myButton.Interactable = myButton.Enabled = usable;
            Object.Graphic!.Alpha = usable ? 1 : DimmedAlpha;
        }
    }
}
