namespace Velmorra.Playtest;

/// <summary>The whole length of the map, a screen at a time, with the joins of its tiles in view.</summary>
public static class LandsTour
{
    private const int Screens = 16;

    public static void Take(Gallery gallery)
    {
        using var game = new GameDriver();
        game.SetLevelsDone(59);
        game.SkipFirstSpin();
        game.OpenMap();
        game.Wait(2);
        for (var i = 0; i < Screens; i++)
        {
            game.The<LevelManager>().scrollValueBar[0].Value = i / (Screens - 1f);
            game.Wait(0.1);
            gallery.Add(game, $"map-lands-{i:00}");
        }
    }
}
