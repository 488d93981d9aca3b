namespace Velmorra.Content;

/// <summary>An upgrade as its window shows it. <paramref name="Art"/> names its pictures among its restaurant's goods.</summary>
public sealed record Ware(UpgradeItems Item, string Name, string Art, string? CountIcon, string? ValueIcon)
{
    public static Ware Food(UpgradeItems item, string name, string art) => new(item, name, art, null, "ui/coin");

    public static Ware Plates(UpgradeItems item, string name, string art) => new(item, name, art, "upgrades/plates", null);

    public static Ware Stove(UpgradeItems item, string name, string art) => new(item, name, art, "upgrades/stove", "ui/clock");

    public static Ware Machine(UpgradeItems item, string name, string art) =>
        new(item, name, art, "upgrades/machine", "ui/clock");
}
