/*
 * Photographs the dialogs that open over the map. A new player's game gives the first target
 * screen, and one with 40 levels done gives the rest. Most dialogs are opened by calling the map's
 * UI directly, which reaches states such as having no lives without playing up to them.
 */
namespace Velmorra.Playtest;

public static class MapDialogsTour
{
    public static void Take(Gallery gallery)
    {
        // The first level as a new player sees it: boosts come later. The others are seen by one who has played on.
        using (var newcomer = new GameDriver(prepare: fresh => fresh.SkipFirstSpin()))
        {
            newcomer.OpenMap();
            ShowTarget(newcomer.The<UpgradesAndLevelUI>(), level: 1, subLevel: 1);
            newcomer.Wait(1.5);
            gallery.Add(newcomer, "map-dialog-target");
        }

        using var game = new GameDriver(prepare: fresh =>
        {
            fresh.SetLevelsDone(40);
            fresh.SkipFirstSpin();
        });

        Add("target-side", ui => ShowTarget(ui, level: 15, subLevel: 1));
        Add("target-last", ui => ShowTarget(ui, level: 120, subLevel: 3));
        Add("target-legend", ui =>
        {
            ShowTarget(ui, level: 15, subLevel: 1);
            ui.clickOnShowTargetContent();
        });
        Add("keys", ui => ui.ShowWhyLevelCantOpen(52, 1));
        Add("no-lives", ui => ui.showEnergyLowMsg());
        Add("no-job", ui => ui.showNoJobAvailableDialogue());
        Add("gift", ui => ui.giftInformationsShow(52));
        Add("coming-up", ui => ui.clickOnComingUpBoard());
        Add("exit", ui => ui.OnBackKey());
        // The short wait catches the loading screen before the menu takes its place.
        Add("loading", ui => ui.goToMainMenu(), seconds: 0.3);

        void Add(string name, Action<UpgradesAndLevelUI> open, double seconds = 1.5)
        {
            // Opening the map afresh clears the previous dialog, so the pictures don't depend on
            // their order. The UI is looked up afterwards to get the one on the new map.
            game.OpenMap();
            open(game.The<UpgradesAndLevelUI>());
            game.Wait(seconds);
            gallery.Add(game, $"map-dialog-{name}");
        }
    }

    private static void ShowTarget(UI ui, int level, int subLevel)
    {
        // showTargetScreen takes no level, so GameEconomy must be given it first.
        GameEconomy.instance.initializeData(level, subLevel);
        ui.showTargetScreen();
    }
}
