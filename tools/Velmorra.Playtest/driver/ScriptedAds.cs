/*
 * Plays the part of three ad networks with one object, which hands itself out as Korrel, Nebo and
 * Vantor. Calls from the game are noted or their callbacks kept, and a test later invokes those
 * callbacks, or Report on an ad, to act out the network's answer. Ads of all three networks write
 * to the same Shown list, so it keeps their order across networks.
 */
namespace Velmorra.Playtest;

/// <summary>Ad networks that note what they are asked and answer nothing, until a test makes them report.</summary>
public sealed class ScriptedAds : IAdNetworks, IKorrelAds, INeboAds, IVantorAds
{
    /// <summary>
    /// Made directly rather than through Create, so the video is missing from Created and Latest
    /// cannot find it.
    /// </summary>
    public ScriptedAds() => Video = new Ad(Shown, "Korrel video");

    /// <summary>The names of the ads that were shown, in order.</summary>
    public List<string> Shown { get; } = [];

    /// <summary>Every ad object that was created, in order.</summary>
    public List<Ad> Created { get; } = [];

    public Ad Video { get; }

    public HashSet<string> ReadyPlacements { get; } = [];

    public Action? CompleteKorrel { get; private set; }

    /// <summary>
    /// Replaced at every Vantor show, and null if that show passed no callback.
    /// </summary>
    public Action<AdResult>? EndVantor { get; private set; }

    public IReadOnlyList<string> TestDevices { get; private set; } = [];

    public bool PausesApp { get; set; }

    public IKorrelAds Korrel => this;

    public INeboAds Nebo => this;

    public IVantorAds Vantor => this;

    IKorrelVideo IKorrelAds.RewardedVideo => Video;

    /// <summary>
    /// Throws if no ad of that name was created. A banner's name is its size and place.
    /// </summary>
    public Ad Latest(string name) => Created.Last(ad => ad.Name == name);

    public void Attach(AdScreen screen) { }

    void IKorrelAds.Configure(bool childDirected, IReadOnlyList<string> testDevices) => TestDevices = testDevices;

    void IKorrelAds.Initialize(Action completed) => CompleteKorrel = completed;

    IKorrelBanner IKorrelAds.CreateBanner(string unit, BannerSize size, BannerPlace place) => Create($"{size} {place}", unit);

    IKorrelInterstitial IKorrelAds.CreateInterstitial(string unit, KorrelReports reports)
    {
        var ad = Create("Korrel interstitial", unit);
        // The creator's reports are the first listener, attached before the ad is returned.
        ad.Listen(reports);
        return ad;
    }

    INeboAd INeboAds.CreateInterstitial(string placement, SceneObject owner) => Create("Nebo interstitial", placement);

    INeboAd INeboAds.CreateRewardedVideo(string placement, SceneObject owner) => Create("Nebo video", placement);

    void IVantorAds.Initialize(string gameId, bool testMode) { }

    bool IVantorAds.IsReady(string placement) => ReadyPlacements.Contains(placement);

    void IVantorAds.Show(string placement, Action<AdResult>? ended)
    {
        Shown.Add($"Vantor {placement}");
        EndVantor = ended;
    }

    private Ad Create(string name, string unit)
    {
        Created.Add(new Ad(Shown, name, unit));
        return Created[^1];
    }

    public sealed class Ad(List<string> shown, string name, string unit = "")
        : IKorrelBanner, IKorrelInterstitial, IKorrelVideo, INeboAd
    {
        private readonly List<KorrelReports> listeners = [];

        public string Name => name;

        public string Unit => unit;

        public NeboReports? Nebo { get; private set; }

        public int Requests { get; private set; }

        public bool IsLoaded { get; set; }

        /// <summary>Hidden or released.</summary>
        public bool IsGone { get; private set; }

        /// <summary>
        /// Goes through a copy, because a handler may add or remove listeners while it runs, which
        /// would break a loop over the list itself.
        /// </summary>
        public void Report(Action<KorrelReports> report) => listeners.ToList().ForEach(report);

        public void Listen(KorrelReports reports) => listeners.Add(reports);

        public void StopListening(KorrelReports reports) => listeners.Remove(reports);

        /// <summary>
        /// Counts the request only; IsLoaded stays as it was until a test sets it.
        /// </summary>
        public void Load() => Requests++;

        public void Load(string unit, bool childDirected) => Requests++;

        public void Load(NeboReports reports) => Nebo = reports;

        public void Show()
        {
            // Cleared before the listeners hear of the opening, so a handler that checks already
            // finds the ad used up.
            IsLoaded = false;
            shown.Add(name);
            Report(static reports => reports.Opening());
        }

        public void Hide() => IsGone = true;

        public void Release() => IsGone = true;
    }
}
