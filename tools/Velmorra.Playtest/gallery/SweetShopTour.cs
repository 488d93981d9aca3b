/*
 * Pictures the kitchen in two lessons and in one busy later level, each in its own game. The first
 * lesson only needs time to pass, the second is played by following the hints, and the busy level
 * is a fixed series of taps whose waits let items cook before they are moved.
 */
namespace Velmorra.Playtest;

public static class SweetShopTour
{
    public static void Take(Gallery gallery)
    {
        using (var lesson = new GameDriver())
        {
            lesson.OpenKitchen(level: 41);
            lesson.Wait(8);
            gallery.Add(lesson, "kitchen-3-lesson");
        }

        using (var lesson = new GameDriver())
        {
            lesson.OpenKitchen(level: 49);
            // Taps wherever the hand points until this text shows. If it never does, PlayUntil
            // throws a TimeoutException after 600 seconds of game time.
            new HintFollower(lesson).PlayUntil(() => lesson.Shows("Tap on Fruits Maker"));
            lesson.Tap("Blender");
            lesson.Wait(8);
            gallery.Add(lesson, "kitchen-3-fruit-lesson");
        }

        using var game = new GameDriver(prepare: fresh => fresh.SetAllSteps(2));
        game.Store.SetInt(GameConstants.levelNumber, 80);
        game.OpenKitchen(level: 80);
        TapEach("Cake Oven", "Blender");
        game.Wait(10);
        TapEach("Raw Donut", "Raw Donut", "Raw Donut", "Pancake Batter", "Pancake Batter", "Pancake Batter");
        game.Wait(6);
        // Takes the cooked items off, which frees these stoves for the raw ones tapped further
        // down, so that the picture shows both plated and cooking food.
        foreach (var stove in (string[])["Donut Stove 1", "Donut Stove 2", "Pancake Stove 1", "Pancake Stove 2"])
        {
            game.Tap(game.Find<Stove>(stove).itemOnStove!);
        }

        game.TapAt(game.Find("Bowl Holder 3").Position);
        TapEach("Donut Cream", "Donut Candies", "Donut Candies", "Pancake Chocolate", "Raw Donut", "Pancake Batter");
        game.Wait(2);
        TapEach("Cake Oven", "Blender");
        game.Wait(2);
        TapEach("Raw Donut", "Pancake Batter");
        game.Wait(2);
        gallery.Add(game, "kitchen-3");

        // Taps strictly in the order given, and a repeated name is tapped again.
        void TapEach(params string[] names) => Array.ForEach(names, game.Tap);
    }
}
