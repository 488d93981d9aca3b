namespace Velmorra.Content;

/// <summary>A value that moves evenly from a restaurant's easiest sub-level (pressure 0) to its hardest (pressure 1).</summary>
/// <param name="From">The pressure up to which it stays at its easiest.</param>
public readonly record struct LevelCurve(double Easiest, double Hardest, double From = 0)
{
    public double At(double pressure) => Easiest + (Hardest - Easiest) * Math.Max(0, pressure - From) / (1 - From);
}

/// <summary>How a restaurant gets harder. A target is what a player with these hands and this kitchen serves in time.</summary>
/// <param name="Seconds">How long the orders last a quick player in a good kitchen. It also decides what a play earns.</param>
/// <param name="TapSeconds">The pace that a third sub-level asks of the player's fingers.</param>
/// <param name="StationSpeed">How many times faster than new the stoves and machines are expected to be.</param>
/// <param name="PricesBought">The part of the price upgrades that a coins target on a clock expects.</param>
/// <param name="OrderSize">The mean number of dishes in an order, 1 to 3.</param>
/// <param name="SpecialCards">The special's extra cards in a deck that has two for each line of dishes.</param>
/// <param name="Patience">How many dishes, at the asked pace, a three-dish customer lets go by.</param>
/// <param name="Share">The part of all orders that the target asks for.</param>
public sealed record Difficulty(
    LevelCurve Seconds,
    LevelCurve TapSeconds,
    LevelCurve StationSpeed,
    LevelCurve PricesBought,
    LevelCurve OrderSize,
    LevelCurve SpecialCards,
    LevelCurve Patience,
    LevelCurve Share);
