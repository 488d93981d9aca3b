/*
 * Pairs the name, icon and description of each boost and extra in one shared, read-only instance,
 * from which the shop's cards and their info buttons take their words and pictures.
 */
namespace Velmorra.Content;

/// <summary>A boost or an extra as the player meets it, on its button and in the shop.</summary>
public sealed record Goods(string Name, string Icon, string Description)
{
    public static readonly Goods Calm = new("Happy Guests", "ui/boost-calm", "No customer loses patience for a whole level.");
    public static readonly Goods NoBurn = new("No Burning", "ui/boost-no-burn", "Nothing burns for a whole level.");
    public static readonly Goods Instant = new("Instant Cook", "ui/boost-instant", "Food cooks at once for a whole level.");
    public static readonly Goods Double = new("Double Coins", "ui/boost-double", "Customers pay double for a whole level.");
    public static readonly Goods Auto = new("Auto Serve", "ui/boost-auto", "Ready dishes serve themselves for a whole level.");

    /// <summary>
    /// The 4 is plain text, tied to no constant, so it must be edited by hand if the number of
    /// customers changes.
    /// </summary>
    public static readonly Goods Customers =
        new("More Guests", "ui/extra-customers", "Brings 4 more customers when a level runs out of them.");

    /// <summary>
    /// The 40 seconds are likewise only words here, and change nothing in play.
    /// </summary>
    public static readonly Goods Time = new("Extra Time", "ui/extra-time", "Adds 40 seconds when a level's time is up.");

    public static readonly Goods Chance =
        new("Second Chance", "ui/second-chance", "Forgives one angry customer, burnt dish or binned dish.");
}
