/*
 * Pictures the kitchen of level 81 after eight seconds, then puts level 116 through one fixed
 * series of taps three times, with all steps set to 0, 1 and 2. Each pass has its own game, so
 * nothing carries over between pictures.
 */
namespace Velmorra.Playtest;

public static class PizzeriaTour
{
    public static void Take(Gallery gallery)
    {
        using (var lesson = new GameDriver())
        {
            lesson.OpenKitchen(level: 81);
            lesson.Wait(8);
            gallery.Add(lesson, "kitchen-4-lesson");
        }

        foreach (var step in Enumerable.Range(0, 3))
        {
            using var game = new GameDriver(prepare: fresh => fresh.SetAllSteps(step));
            game.OpenKitchen(level: 116);
            game.Wait(8);
            game.Tap("Fruit Cup Machine");
            foreach (var _ in Enumerable.Range(0, 3))
            {
                game.Tap("Raw Pizza");
                game.Tap("Raw Chicken");
                game.Wait(3);
            }

            // The item is looked up only now, since the stove must already hold what the rounds
            // above cooked; an empty stove would give null here.
            game.Tap(game.Find<Stove>("Pizza Stove 1").itemOnStove!);
            game.Tap(game.Find<Stove>("Chicken Stove 1").itemOnStove!);
            Array.ForEach(["Tikka", "Capsicum", "Wedges", "Hot Sauce", "Raw Pizza", "Fruit Cup Machine"], game.Tap);
            game.Wait(1);
            game.Tap("Raw Chicken");
            game.Wait(4);
            gallery.Add(game, $"kitchen-4-step-{step}");
        }
    }
}
