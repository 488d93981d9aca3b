/*
 * Takes one game through the wheel's spin and prize, then rewrites its stored progress and opens
 * the map again to picture the lives and the maker at work. The order matters: the prize is
 * claimed before other buttons are tapped, and the hour away comes before the cupcakes are
 * collected.
 */
namespace Velmorra.Playtest;

/// <summary>The prize wheel, the lives and the cupcake maker, in each of their states.</summary>
public static class TimersTour
{
    public static void Take(Gallery gallery)
    {
        using var game = new GameDriver();
        game.OpenMap();
        Picture("wheel-free", after: 2.5);
        game.Tap("Wheel Dialog/Spin");
        Picture("wheel-at-rest", after: 5.5);
        // Waits add up, so this is about 7 seconds after the tap on Spin.
        Picture("wheel-prize", after: 1.5);
        game.Tap("Claim");
        Picture("maker-locked", after: 2.5);
        Visit("Wheel Button", "wheel-paid");
        Visit("Lives", "lives-full");

        // The game is kept, and the changed values are shown by opening the map anew.
        game.SetLevelsDone(12);
        game.Store.SetInt(GameConstants.totalEnergy, 2);
        game.Store.SetInt(GameConstants.numberOFDeliveryOfCupCakes, 4);
        game.OpenMap();
        Picture("maker-baking", after: 3);
        Visit("Lives", "lives-missing");
        Visit("Baking", "maker-delivery");
        Visit("Bigger Batches", "maker-upgrade");
        game.Minimise(TimeSpan.FromHours(1));
        Picture("maker-ready", after: 1.5);
        game.Tap("Collect");
        Picture("maker-collected", after: 0.6);

        void Picture(string name, double after)
        {
            game.Wait(after);
            gallery.Add(game, $"map-{name}");
        }

        // Closes what it opened and waits a second, so that the next tap finds the map again.
        void Visit(string button, string name)
        {
            game.Tap(button);
            Picture(name, after: 1);
            game.Tap("Close");
            game.Wait(1);
        }
    }
}
