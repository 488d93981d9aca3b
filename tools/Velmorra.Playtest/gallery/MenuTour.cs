namespace Velmorra.Playtest;

public static class MenuTour
{
    public static void Take(Gallery gallery)
    {
        using var game = new GameDriver();
        game.Wait(2);
        gallery.Add(game, "menu");
        game.App.ShowToast("Progress cannot be saved", "Is the disk full? The game will keep trying.");
        game.Wait(1);
        gallery.Add(game, "menu-toast");
    }
}
