namespace Velmorra.Tests;

/// <summary>Games that are already where a test wants them.</summary>
public static class Play
{
    public static GameDriver Kitchen(int level, int subLevel = 1, int seed = 1, Action<GameDriver>? prepare = null)
    {
        var game = new GameDriver(seed, prepare);
        game.OpenKitchen(level, subLevel);
        return game;
    }
}
