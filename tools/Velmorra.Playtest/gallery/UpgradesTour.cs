/*
 * Pictures the upgrade window of each restaurant when fresh, partly upgraded and finished, and
 * then the dialogs reached from the first one. Start makes a game with given progress and coins,
 * ShowTarget brings up a level's target screen on the map, and Open goes on from there to the
 * upgrade window. Stored steps are changed between pictures, and the window is opened again each
 * time to show them.
 */
namespace Velmorra.Playtest;

public static class UpgradesTour
{
    /// <summary>
    /// Waited after the window opens and before its picture; the shot of the boxes still opening is
    /// taken at 0.95 seconds instead.
    /// </summary>
    private const double BoxSeconds = 2.5;

    /// <summary>
    /// The level ranges adjoin, so First - 1 levels done means that all earlier restaurants are
    /// finished.
    /// </summary>
    private static readonly (string Name, int First, int Last)[] Restaurants =
        [("seaside", 3, 15), ("diner", 16, 40), ("sweets", 41, 80), ("pizzeria", 81, 120)];

    public static void Windows(Gallery gallery)
    {
        foreach (var (number, (name, first, last)) in Restaurants.Index())
        {
            // Coins differ by restaurant: 560, 1760, 2960 and 4160.
            using var game = Start(first - 1, coins: 1200 * number + 560);
            Open(game, first);
            if (number == 0)
            {
                game.Wait(0.95);
                gallery.Add(game, "upgrades-boxes-opening");
            }

            game.Wait(BoxSeconds);
            gallery.Add(game, $"upgrades-{name}-fresh");

            game.SetLevelsDone(last - 1);
            foreach (var (place, item) in game.All<UpgradeItems>().Index())
            {
                // Spreads the steps over the items in turn: five items would get 0, 1, 2, 0, 1.
                // The items come from the window opened above, so this cannot run before it.
                game.Store.SetInt(item.Kind.StepKey, place % 3);
            }

            Open(game, last);
            game.Wait(BoxSeconds);
            gallery.Add(game, $"upgrades-{name}-partly");

            game.SetAllSteps(UpgradeKind.LastStep);
            Open(game, last);
            game.Wait(BoxSeconds);
            gallery.Add(game, $"upgrades-{name}-finished");
        }
    }

    public static void Dialogs(Gallery gallery)
    {
        // The coins must cover the first Grill upgrade but not the second, or the out of currency
        // dialog tapped below would not appear.
        using var game = Start(levelsDone: 2, coins: 560);
        var ui = ShowTarget(game, level: 3);
        Add("hint");
        game.Tap(ui.upgradeButton);
        game.Wait(BoxSeconds);

        foreach (var name in new[] { "Roll", "Grill", "Plates", "Juicer", "Salad" })
        {
            game.Tap($"{name} Upgrade");
            Add(name.ToLowerInvariant());
            game.Tap("Close");
            game.Wait(1);
        }

        game.Tap("Grill Upgrade");
        game.Wait(1);
        game.Tap("Upgrade Dialog/Buy");
        Add("bought", seconds: 0.6);
        game.Tap("Grill Upgrade");
        Add("short");
        game.Tap("Upgrade Dialog/Buy");
        Add("out-of-currency");
        game.Tap("Out Of Currency Dialog/To Shop");
        Add("shop");

        void Add(string name, double seconds = 1.5)
        {
            game.Wait(seconds);
            gallery.Add(game, $"upgrades-dialog-{name}");
        }
    }

    private static GameDriver Start(int levelsDone, int coins)
    {
        var game = new GameDriver(prepare: fresh =>
        {
            fresh.SetLevelsDone(levelsDone);
            fresh.SkipFirstSpin();
        });
        game.Step(0);
        // Set only after a first step, through the static instance, and not in the prepare
        // callback with the rest.
        GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME = coins;
        return game;
    }

    private static void Open(GameDriver game, int level)
    {
        var ui = ShowTarget(game, level);
        game.Wait(1);
        ui.openUpgradeWindow();
    }

    private static UpgradesAndLevelUI ShowTarget(GameDriver game, int level)
    {
        game.OpenMap();
        // The level's data is loaded after the map opens and before the target screen is shown for
        // it.
        GameEconomy.instance.initializeData(level, 1);
        var ui = game.The<UpgradesAndLevelUI>();
        ui.showTargetScreen();
        return ui;
    }
}
