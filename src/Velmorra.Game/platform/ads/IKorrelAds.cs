namespace Velmorra.Game;

/// <summary>Network A: banners, interstitials and rewarded videos.</summary>
public interface IKorrelAds
{
    /// <summary>Whether the app is paused while one of the network's full-screen ads is shown.</summary>
    bool PausesApp { set; }

    /// <summary>There is one for the whole app, so whoever listens to it hears of everybody's videos.</summary>
    IKorrelVideo RewardedVideo { get; }

    void Configure(bool childDirected, IReadOnlyList<string> testDevices);

    void Initialize(Action completed);

    IKorrelBanner CreateBanner(string unit, BannerSize size, BannerPlace place);

    IKorrelInterstitial CreateInterstitial(string unit, KorrelReports reports);
}

public enum BannerSize
{
    Standard,

    /// <summary>As wide as the screen.</summary>
    Smart,
}

public enum BannerPlace
{
    TopLeft,
    Top,
    TopRight,
    BottomLeft,
    Bottom,
    BottomRight,
}

public interface IKorrelBanner
{
    /// <summary>The banner appears once it has loaded, unless it has been hidden.</summary>
    void Load();

    void Hide();
}

public interface IKorrelInterstitial
{
    bool IsLoaded { get; }

    void Load();

    void Show();
}

public interface IKorrelVideo
{
    bool IsLoaded { get; }

    void Listen(KorrelReports reports);

    void StopListening(KorrelReports reports);

    void Load(string unit, bool childDirected);

    void Show();
}

/// <summary>What a listener does on each report of a full-screen ad. Only videos start and reward.</summary>
public sealed record KorrelReports(
    Action Loaded,
    Action<string> Failed,
    Action Opening,
    Action Closed,
    Action LeavingApp,
    Action? Started = null,
    Action<double, string>? Rewarded = null);
