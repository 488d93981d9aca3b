/*
 * Photographs the boosts and shop in one continuous game, first on the map's target screen and
 * then in a kitchen. Each call to the local Add taps its buttons in order and saves the result.
 * The calls form a chain: "free", for example, first closes the dialog that "locked" opened, so
 * they can't be reordered.
 */
namespace Velmorra.Playtest;

/// <summary>The boosts and the shop, on the map and in a kitchen.</summary>
public static class BoostsTour
{
    public static void Take(Gallery gallery)
    {
        using var game = new GameDriver();
        game.SetLevelsDone(14);
        game.SkipFirstSpin();
        game.Store.SetInt(GameConstants.totalGems, 18);
        game.Store.SetInt(GameConstants.numberOfInstantCookBoosts, 12);
        game.Store.SetInt(GameConstants.instantCookBoostFirstUse, 1);
        game.Store.SetInt(GameConstants.noBurnBoostFirstUse, 1);
        game.OpenMap();
        GameEconomy.instance.initializeData(15, 1);
        game.The<UI>().showTargetScreen();
        Add("target-screen");
        Add("locked", "Boosts/Auto Serve");
        Add("free", "Locked Boost Dialog/OK", "Boosts/Happy Guests");
        Add("short-of-gems", "Boost Dialog/Free", "Boosts/No Burning");
        Add("shop-packs", "To Shop");
        Add("shop-info", "Second Chance Pack/Info");
        Add("shop-gems", "Pack Info Dialog/OK", "Gems Tab");
        // The 18 gems set earlier serve the short-of-gems picture; the balance has to rise before
        // the buy picture.
        game.Store.SetInt(GameConstants.totalGems, 86);
        Add("buy", "Shop Dialog/Close");

        game.OpenKitchen(15);
        game.Wait(8);
        Add("pause", "Pause");
        Add("in-use", "Boosts/Instant Cook", "Pause Dialog/Continue");

        void Add(string name, params string[] taps)
        {
            foreach (var button in taps)
            {
                game.Tap(button);
                game.Wait(1);
            }

            // Two buttons give 1 + 1 + 0.5 = 2.5 seconds in all, and no buttons just 0.5.
            game.Wait(0.5);
            gallery.Add(game, $"boosts-{name}");
        }
    }
}
