namespace Velmorra.Game;

/// <summary>The three ad networks' client libraries. Their reports may come from any thread, except where noted.</summary>
public interface IAdNetworks
{
    IKorrelAds Korrel { get; }

    INeboAds Nebo { get; }

    IVantorAds Vantor { get; }

    /// <summary>Called once, before anything else, with a place to show ads for networks that bring none of their own.</summary>
    void Attach(AdScreen screen);
}
