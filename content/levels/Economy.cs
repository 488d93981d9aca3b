namespace Velmorra.Content;

/// <summary>What the player earns beside a level's takings, and what help costs. Every price is in gems.</summary>
public static class Economy
{
    /// <summary>Each step adds two seconds, so the serves of a combo may be 2.5, 4.5 and then 6.5 seconds apart.</summary>
    public const float ComboSeconds = 0.5f;

    /// <summary>An unbroken combo of three steps doubles the takings. Each further step would add half of them again.</summary>
    public const int ComboSteps = 3;
}
