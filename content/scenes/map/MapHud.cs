/*
 * Fills the map's top and bottom rows, binding each button to a method of the map's UI and storing
 * there the key counter and the Coming Up board, which starts hidden.
 */
namespace Velmorra.Content;

/// <summary>The map's bars for coins, gems and keys, and its home and shop buttons.</summary>
public static class MapHud
{
    public static void Add(MapScene map)
    {
        var ui = map.Ui;
        AddDock(map, -474, 396);
        AddDock(map, 486, 372);
        ui.newEateryText = [map.Hud.Counter("Keys", "ui/key", 28, MapScene.TopRow)];
        map.Hud.RoundButton("Home", "ui/icon-home", 590, -316).OnTap(ui.goToMainMenu);
        ui.comingUpBoard = map.Hud.TextButton("Coming Up", "Coming Up", 430, -316, "gold", 190, 60)
            .Playing(Motions.Sway(2)).OnTap(ui.clickOnComingUpBoard).Hidden();
        Tile(map, "Shop Button", "Shop", "ui/shop", -570).OnTap(ui.Click_On_ShopButton_Parameter, Shop.PacksTab);
    }

    public static void AddCurrencies(SceneObject parent, UI ui) => CurrencyBars.Add(parent, ui, -340, MapScene.TopRow);

    /// <summary>A button of the bottom row.</summary>
    public static SceneObject Tile(MapScene map, string name, string caption, string icon, float x)
    {
        // Comes back without a tap handler, which the caller must add.
        var tile = map.Hud.Panel(name, "ui/tile-blue", x, MapScene.BottomRow, 88, 88).AsButton();
        tile.Icon("Icon", icon, 0, -8, 64);
        tile.Label("Caption", caption, 0, 42, 108, 20);
        return tile;
    }

    /// <summary>
    /// Moved to the bottom so that it lies under the buttons, even those added to the HUD before
    /// it.
    /// </summary>
    private static void AddDock(MapScene map, float x, float width) =>
        map.Hud.Panel("Dock", "map/dock", x, 300, width, 120).MoveToBottom();
}
