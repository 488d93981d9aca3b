namespace Velmorra.Playtest;

public static class KitchenTour
{
    public static void Take(Gallery gallery)
    {
        using (var lesson = new GameDriver())
        {
            lesson.OpenKitchen(level: 1);
            lesson.Wait(8);
            gallery.Add(lesson, "kitchen-1-lesson");
        }

        using var game = new GameDriver(prepare: fresh => fresh.SetAllSteps(2));
        game.Store.SetInt(GameConstants.levelNumber, 15);
        game.OpenKitchen(level: 14, subLevel: 1);
        game.Wait(13);
        foreach (var _ in Enumerable.Range(0, 4))
        {
            game.Tap("Raw Fish");
            game.Wait(3.3);
        }

        game.Tap(game.Find<Stove>("Grill 2").itemOnStove!);
        game.Tap("Roll");
        game.Tap("Fish Sauce");
        game.Wait(1);
        gallery.Add(game, "kitchen-1");
    }
}
