namespace Velmorra.Content;

/// <summary>The map's boosts, with the sub-levels on which each is recommended.</summary>
public static class MapBoosts
{
    public static void Add(MapScene map)
    {
        var screen = map.Ui.targetScreen;
        var manager = map.Hub.BoostsManager = BoostKit.Add(screen.Children.Single(row => row.Name == "Boosts"), screen, map.Ui);
        foreach (var boost in manager.boosts)
        {
            boost.recomendedLevels = [.. BoostTips.SubLevelsFor(boost)];
        }
    }
}
