namespace Velmorra.Game;

/// <summary>The client libraries of the three ad networks. An ad's reports may come from any thread, unless they say not.</summary>
public interface IAdNetworks
{
    IKorrelAds Korrel { get; }

    INeboAds Nebo { get; }

    IVantorAds Vantor { get; }

    /// <summary>Called once, before anything else, with a place to show ads for networks that bring none of their own.</summary>
    void Attach(AdScreen screen);
}
