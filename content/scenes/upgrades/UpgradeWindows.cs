/*
 * Builds one hidden showroom per restaurant and sets its wares on three shelves. Add walks the
 * restaurants, Window makes the frame, FootOf finds each ware's spot and ShelfKit builds it there.
 * All items go to one UpgradeItemsManager, marked with a tableNumber that counts the restaurants
 * from 0 in the order of the list.
 */
namespace Velmorra.Content;

/// <summary>Each restaurant's showroom, where its upgrades stand on three shelves.</summary>
public static class UpgradeWindows
{
    private const int Shelves = 3;
    private const float ShelfMiddle = -100;
    private const float TopShelf = -146;
    private const float ShelfSpacing = 192;
    private const float ShelfLength = 980;

    public static void Add(MapScene map)
    {
        var manager = map.Controllers.Add(new UpgradeItemsManager { levelAndUpgradeManager = map.Hub });
        map.Hub.upgradeItemsManager = manager;
        (string Title, string Folder, Ware[] Wares)[] restaurants =
        [
            ("Fish Grill", "seaside", Showrooms.Seaside()),
            ("Diner", "diner", Showrooms.Diner()),
            ("Sweet Shop", "sweets", Showrooms.Sweets()),
            ("Pizzeria", "pizzeria", Showrooms.Pizzeria()),
        ];
        foreach (var (number, (title, folder, wares)) in restaurants.Index())
        {
            var window = Window(map, $"{title} Upgrades", folder);
            map.Ui.upgradeWindows = [.. map.Ui.upgradeWindows, window];
            foreach (var (place, ware) in wares.Index())
            {
                // Children[0] is the Shelves object, which Window must therefore add first. The
                // item gets its tableNumber, window and manager only after this call, so ShelfKit
                // cannot use them.
                ShelfKit.Add(window.Children[0], ware, folder, FootOf(place, wares.Length));
                (ware.Item.tableNumber, ware.Item.upgradeParentObj, ware.Item.upgradeItemsManager) = (number, window, manager);
                manager.upgradeItems = [.. manager.upgradeItems, ware.Item];
            }
        }
    }

    private static SceneObject Window(MapScene map, string title, string folder)
    {
        var window = map.Showrooms.Picture(title, $"{folder}/showroom").Tappable().Hidden();
        window.Child("Shelves");
        window.Panel("Ribbon", "ui/ribbon", 200, -316, 500, 88).Scaled(0.86f).Label("Heading", title, 0, -5, 380, 34);
        MapHud.AddCurrencies(window, map.Ui);
        window.Chef(folder, 526, 140).Scaled(0.66f);
        window.TextButton("Continue", "Continue", 524, 304, "green", 204, 76).OnTap(map.Ui.clickOnContineuButton);
        return window;
    }

    /// <summary>A shelf that is not full has its goods in the middle.</summary>
    private static Vector2 FootOf(int place, int count)
    {
        // Rounds up: 14 goods give 16 / 3 = 5 to a shelf. Place 12 is then column 2 of shelf 2,
        // which holds 4, so x is -100 + 0.5 * 196 = -2 and y is -146 + 384 = 238. A count of 0
        // would make the division below throw, but Add makes no call for an empty list.
        var perShelf = (count + Shelves - 1) / Shelves;
        var (shelf, column) = Math.DivRem(place, perShelf);
        var onShelf = Math.Min(perShelf, count - shelf * perShelf);
        return new(ShelfMiddle + (column - (onShelf - 1) / 2f) * ShelfLength / perShelf, TopShelf + shelf * ShelfSpacing);
    }
}
