/*
 * Opens the map in a fresh game for each pair of finished levels and keys, and pictures it after a
 * short wait. One more game is set up with a won key and an unopened gift, and is pictured twice
 * as its animations run.
 */
namespace Velmorra.Playtest;

/// <summary>The map as a player moves along it: wagons, gates, a gift that opens, and winnings on their way.</summary>
public static class RailwayTour
{
    public static void Take(Gallery gallery)
    {
        foreach (var (done, keys) in (ReadOnlySpan<(int, int)>)[(0, 0), (8, 5), (16, 12), (21, 12), (40, 30), (59, 40), (119, 85)])
        {
            using var game = Open(done, keys);
            game.Wait(1.5);
            gallery.Add(game, $"map-railway-{done:000}");
        }

        // These values go in after the loop in Open, which has already set the same key entry of
        // level 8 to 0; the 1 here must come last to win.
        using var winner = Open(done: 8, keys: 5, prepare: game =>
        {
            game.Store.SetInt($"{GameConstants.giftOpenStatus}1", 0);
            game.Store.SetInt($"{GameConstants.keyGot}8", 1);
            game.Store.SetInt(GameConstants.selectedLevelNumber, 8);
            game.Store.SetInt(GameConstants.coinsAndGemsAnimationPlay, 1);
        });
        // The waits add up: the second picture is taken about 4.1 seconds after the map opens, 2.8
        // after the first.
        winner.Wait(1.3);
        gallery.Add(winner, "map-railway-winnings");
        winner.Wait(2.8);
        gallery.Add(winner, "map-railway-gift-opening");
    }

    private static GameDriver Open(int done, int keys, Action<GameDriver>? prepare = null)
    {
        var game = new GameDriver();
        game.SetLevelsDone(done);
        game.SkipFirstSpin();
        game.Store.SetInt(GameConstants.keyValue, keys);
        // Only even levels get an entry. With 8 done, levels 2 and 6 store 2, while 4 and 8 store
        // 1 and have both their key entries set to 0.
        for (var level = 2; level <= done; level += 2)
        {
            game.Store.SetInt($"{GameConstants.levelNumber}{GameConstants.subLevels}{level}", level % 4 == 0 ? 1 : 2);
            if (level % 4 == 0)
            {
                game.Store.SetInt($"{GameConstants.keyGot}{level}", 0);
                game.Store.SetInt($"{GameConstants.keyGot}isAdded of{level}", 0);
            }
        }

        // Runs after the defaults, so that it can override them, and before the map opens on the
        // stored values.
        prepare?.Invoke(game);
        game.OpenMap();
        return game;
    }
}
