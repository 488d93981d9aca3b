namespace Velmorra.Tests;

/// <summary>Games that are already where a test wants them.</summary>
public static class Play
{
    /// <summary>The first frame of the menu, for a player who has given their consent before.</summary>
    public static GameDriver Menu(Action<GameDriver>? prepare = null)
    {
        var game = new GameDriver(prepare: game =>
        {
            game.Store.SetInt(GameConstants.hasAgreedWithPrivacy, 1);
            prepare?.Invoke(game);
        });
        game.Step(0);
        return game;
    }

    public static GameDriver Kitchen(int level, int subLevel = 1, int seed = 1, Action<GameDriver>? prepare = null)
    {
        var game = new GameDriver(seed, prepare);
        game.OpenKitchen(level, subLevel);
        return game;
    }

    /// <summary>The map of a player who has finished <paramref name="levelsDone"/> levels and had the first free spin.</summary>
    public static GameDriver Map(int levelsDone = 0, int seed = 1, Action<GameDriver>? prepare = null)
    {
        var game = new GameDriver(seed, fresh =>
        {
            fresh.SetLevelsDone(levelsDone);
            fresh.SkipFirstSpin();
            prepare?.Invoke(fresh);
        });
        game.OpenMap();
        return game;
    }
}
