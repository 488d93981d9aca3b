namespace Velmorra.Content;

/// <summary>A dish that customers may order.</summary>
/// <param name="Price">What it earns before any upgrade.</param>
/// <param name="From">The first level that may order it.</param>
public sealed record MenuDish(string Id, int Price, int From)
{
    /// <summary>The letter of its id. Dishes of one line compete for the same stoves or machine.</summary>
    public char Line => Id[^2];
}
