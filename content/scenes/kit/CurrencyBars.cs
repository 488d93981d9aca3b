namespace Velmorra.Content;

/// <summary>The player's coins and gems. A screen may have several pairs, and keeps all of them up to date.</summary>
public static class CurrencyBars
{
    private const float Width = 150;
    private const float Spacing = 184;

    /// <summary>The coin bar is centred on the place given, and the gem bar follows on its right.</summary>
    public static SceneObject Add(SceneObject parent, UI ui, float x = -530, float y = -322)
    {
        var bars = parent.Child("Currency Bars", x, y);
        var (coin, coins) = Bar(bars, "Coins", "ui/coin", 0);
        var (gem, gems) = Bar(bars, "Gems", "ui/gem", Spacing);
        ui.coinsForShowOnBar = [.. ui.coinsForShowOnBar, coin];
        ui.textForCoins = [.. ui.textForCoins, coins];
        ui.gemsForShowOnBar = [.. ui.gemsForShowOnBar, gem];
        ui.textForGems = [.. ui.textForGems, gems];
        return bars;
    }

    private static (Image Icon, Text Number) Bar(SceneObject bars, string name, string sprite, float x)
    {
        var number = bars.Counter(name, sprite, x, 0, Width);
        return (number.Object.Parent!.Children[0].Animated(Motions.Bump).Image, number);
    }
}
