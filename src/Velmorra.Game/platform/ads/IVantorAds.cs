namespace Velmorra.Game;

/// <summary>Network C: video placements, named by text, which it keeps ready by itself.</summary>
public interface IVantorAds
{
    const string VideoPlacement = "video";
    const string RewardedPlacement = "rewardedVideo";

    void Initialize(string gameId, bool testMode);

    /// <summary>Cheap enough to ask every frame.</summary>
    bool IsReady(string placement);

    /// <summary>Shows the placement's content, if that is an ad. The result comes on the game's thread.</summary>
    void Show(string placement, Action<AdResult>? ended = null);
}

public enum AdResult
{
    Finished,
    Skipped,
    Failed,
}
