/*
 * Photographs the tutorial's hints, a later fruit lesson and the combo display, using a separate
 * game for each. In the first, the tour plays by tapping wherever the hint hand points. The combo
 * comes from direct calls to the table instead of cooking.
 */
namespace Velmorra.Playtest;

/// <summary>Each hint of the first level, one of a later lesson, and the top bar in the middle of a combo.</summary>
public static class HintTour
{
    public static void Take(Gallery gallery)
    {
        using var game = new GameDriver();
        game.OpenKitchen(level: 1);
        var (table, hand) = (game.The<Table>(), game.The<Tutorial>().hand);
        // The tap at the hand moves the lesson on, so the loop ends when the third customer is
        // counted.
        for (var hint = 1; table.customersInOut < 3; hint++)
        {
            game.WaitUntil(() => hand.IsActive);
            game.Wait(0.6);
            gallery.Add(game, $"hint-{hint}");
            game.TapAt(hand.Position);
            game.Wait(2);
        }

        using var fruit = new GameDriver();
        fruit.OpenKitchen(level: 49);
        new HintFollower(fruit).PlayUntil(() => fruit.Shows("Tap on Fruits Maker"));
        fruit.Tap("Blender");
        fruit.Wait(8);
        gallery.Add(fruit, "hint-fruit");

        using var later = new GameDriver(prepare: fresh => fresh.SetAllSteps(2));
        later.OpenKitchen(level: 9, subLevel: 3);
        later.Wait(8);
        var served = later.The<Table>();
        // Two serves 0.7 seconds apart, with the picture taken right after, catch the combo while
        // it runs.
        for (var serves = 0; serves < 2; serves++)
        {
            served.adComboCoins(6);
            served.getAndSetTargetesThing(12, 3, isAngery: false);
            later.Wait(0.7);
        }

        gallery.Add(later, "hud-combo");
    }
}
