/*
 * Photographs the second kitchen, first with the lesson of level 16 and then busy at level 40. The
 * lesson's game is disposed before the busy one starts. The busy scene is built in order: start
 * the fryer, fill stoves and buns, clear the cooked food, add toppings, and restart fryer and
 * stoves shortly before the picture.
 */
namespace Velmorra.Playtest;

public static class DinerTour
{
    public static void Take(Gallery gallery)
    {
        using (var lesson = new GameDriver())
        {
            lesson.OpenKitchen(level: 16);
            lesson.Wait(8);
            gallery.Add(lesson, "kitchen-2-lesson");
        }

        using var game = new GameDriver(prepare: fresh => fresh.SetAllSteps(2));
        game.Store.SetInt(GameConstants.levelNumber, 40);
        game.OpenKitchen(level: 40);
        game.Tap("Fryer");
        game.Wait(12);
        TapEach("Raw Patty", "Raw Patty", "Raw Sausage", "Raw Sausage", "Raw Sausage");
        TapEach("Burger Bun", "Burger Bun", "Burger Bun", "Hotdog Bun", "Hotdog Bun", "Hotdog Bun");
        game.Wait(6);
        foreach (var stove in (string[])["Burger Stove 1", "Burger Stove 2", "Hotdog Stove 1", "Hotdog Stove 2"])
        {
            // All four stoves must hold an item by now, which the six-second wait provides for.
            game.Tap(game.Find<Stove>(stove).itemOnStove!);
        }

        TapEach("Burger Salad", "Burger Sauce", "Mayo", "Raw Patty");
        game.Wait(4);
        TapEach("Fryer", "Raw Patty", "Raw Sausage");
        game.Wait(2.5);
        gallery.Add(game, "kitchen-2");

        void TapEach(params string[] names) => Array.ForEach(names, game.Tap);
    }
}
