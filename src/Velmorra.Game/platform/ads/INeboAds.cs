namespace Velmorra.Game;

/// <summary>Network B: interstitials and rewarded videos. Each ad object shows once, and belongs to a scene object.</summary>
public interface INeboAds
{
    INeboAd CreateInterstitial(string placement, SceneObject owner);

    INeboAd CreateRewardedVideo(string placement, SceneObject owner);
}

public interface INeboAd
{
    void Load(NeboReports reports);

    void Show();

    void Release();
}

/// <param name="Impression">The ad has begun to show. This one comes on the game's thread.</param>
/// <param name="ScreenDestroyed">The ad's screen has gone, with or without a close report.</param>
public sealed record NeboReports(
    Action Loaded, Action<string> Failed, Action Impression, Action Clicked, Action Closed, Action? ScreenDestroyed = null);
