namespace Velmorra.Content;

/// <summary>A value that moves evenly from a restaurant's easiest sub-level (pressure 0) to its hardest (pressure 1).</summary>
public readonly record struct LevelCurve(double Easiest, double Hardest)
{
    public double At(double pressure) => Easiest + (Hardest - Easiest) * pressure;
}

/// <summary>How a restaurant gets harder.</summary>
/// <param name="Seconds">The clock, and about how long a customer-count sub-level lasts.</param>
/// <param name="SecondsPerDish">The pace asked of the player.</param>
/// <param name="OrderSize">The mean number of dishes in an order, 1 to 3.</param>
/// <param name="Patience">A three-dish customer's seconds. Two dishes get half, one a third; anger comes halfway.</param>
/// <param name="Share">The part of a customer-count sub-level's orders that its target asks for.</param>
/// <param name="Markup">How far the player's upgrades are expected to have raised the prices.</param>
public sealed record Difficulty(
    LevelCurve Seconds,
    LevelCurve SecondsPerDish,
    LevelCurve OrderSize,
    LevelCurve Patience,
    LevelCurve Share,
    LevelCurve Markup);
