namespace Velmorra.Game;

/// <summary>
/// Stands behind all three networks with the game's own cards, and contacts nobody. Rewarded cards come through Vantor alone,
/// where a reward means a finished view: Nebo would pay for a skipped card, and Korrel has no next one after a skip. Requests
/// for their videos stay unanswered, as a failure would only be retried for ever.
/// </summary>
public sealed class HouseAds : IAdNetworks, IKorrelAds, INeboAds, IVantorAds
{
    private AdScreen screen = null!;
    private bool isVantorStarted;

    public IKorrelAds Korrel => this;

    public INeboAds Nebo => this;

    public IVantorAds Vantor => this;

    /// <summary>The game stands still under a card in any case.</summary>
    bool IKorrelAds.PausesApp
    {
        set { }
    }

    IKorrelVideo IKorrelAds.RewardedVideo { get; } = new NoVideo();

    public void Attach(AdScreen screen) => this.screen = screen;

    void IKorrelAds.Configure(bool childDirected, IReadOnlyList<string> testDevices) { }

    void IKorrelAds.Initialize(Action completed) => completed();

    IKorrelBanner IKorrelAds.CreateBanner(string unit, BannerSize size, BannerPlace place) => new Banner(screen, size, place);

    IKorrelInterstitial IKorrelAds.CreateInterstitial(string unit, KorrelReports reports) => new KorrelCard(screen, reports);

    INeboAd INeboAds.CreateInterstitial(string placement, SceneObject owner) => new NeboCard(screen);

    INeboAd INeboAds.CreateRewardedVideo(string placement, SceneObject owner) => new NoVideo();

    void IVantorAds.Initialize(string gameId, bool testMode) => isVantorStarted = true;

    bool IVantorAds.IsReady(string placement) =>
        isVantorStarted && placement is (IVantorAds.VideoPlacement or IVantorAds.RewardedPlacement);

    void IVantorAds.Show(string placement, Action<AdResult>? ended) =>
        screen.ShowCard(rewarded: placement == IVantorAds.RewardedPlacement, result => ended?.Invoke(result));

    private sealed class Banner(AdScreen screen, BannerSize size, BannerPlace place) : IKorrelBanner
    {
        public void Load() => screen.ShowBanner(size, place);

        public void Hide() => screen.banner.Hide();
    }

    private sealed class KorrelCard(AdScreen screen, KorrelReports reports) : IKorrelInterstitial
    {
        public bool IsLoaded { get; private set; }

        public void Load()
        {
            IsLoaded = true;
            reports.Loaded();
        }

        public void Show()
        {
            IsLoaded = false;
            reports.Opening();
            screen.ShowCard(rewarded: false, _ => reports.Closed());
        }
    }

    private sealed class NeboCard(AdScreen screen) : INeboAd
    {
        private NeboReports? listener;

        public void Load(NeboReports reports)
        {
            listener = reports;
            reports.Loaded();
        }

        public void Show()
        {
            listener?.Impression();
            screen.ShowCard(rewarded: false, _ => listener?.Closed());
        }

        public void Release() => listener = null;
    }

    private sealed class NoVideo : IKorrelVideo, INeboAd
    {
        public bool IsLoaded => false;

        public void Listen(KorrelReports reports) { }

        public void StopListening(KorrelReports reports) { }

        public void Load(string unit, bool childDirected) { }

        public void Load(NeboReports reports) { }

        public void Show() { }

        public void Release() { }
    }
}
