/*
 * Drives one game from the consent screen through the menu, its fan, the settings, the exit dialog
 * and a toast to loading, adding a picture at each stop. All steps share that game, so each tap
 * relies on the screen that the previous steps left open.
 */
namespace Velmorra.Playtest;

public static class MenuTour
{
    public static void Take(Gallery gallery)
    {
        using var game = new GameDriver(prepare: game =>
            game.Settings[Links.MakerPage] = game.Settings[Links.PrivacyPage] = "https://example.com/");
        Show("menu-consent");
        game.Tap("Accept");
        Show("menu", after: 3);
        game.ToggleFan();
        game.Tap("Fan/Music");
        Show("menu-fan");
        game.Tap("Fan/Settings");
        Show("menu-settings");
        game.Tap("Done");
        game.Wait(1);
        game.PressBack();
        Show("menu-exit");
        game.Tap("Exit Dialog/Close");
        game.App.ShowToast(
            "Your progress is not being saved", "The data folder cannot be written to. The game will keep trying.");
        Show("menu-toast");
        game.Wait(5);
        game.Tap("Play");
        Show("menu-loading", after: 2);

        // Waits before it adds the picture, so the delay counts from the last action and gives its
        // effect time to appear.
        void Show(string name, double after = 1)
        {
            game.Wait(after);
            gallery.Add(game, name);
        }
    }
}
