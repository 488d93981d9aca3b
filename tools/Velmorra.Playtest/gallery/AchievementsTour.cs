/*
 * Photographs the achievements dialog on the map, first as it opens and then on its missions tab
 * after a claim. The prepare callback writes high counters to the store ahead of OpenMap, so the
 * dialog has progress to show. The claim on the missions tab draws on the counter of 140 set
 * there.
 */
namespace Velmorra.Playtest;

public static class AchievementsTour
{
    public static void Take(Gallery gallery)
    {
        using var game = new GameDriver(prepare: game =>
        {
            game.SkipFirstSpin();
            game.Store.SetInt(GameConstants.Good_Day, 320);
            game.Store.SetInt(GameConstants.Bonus_Customer, 320);
            game.Store.SetInt(GameConstants.Popular_Restaurant, 320);
            game.Store.SetInt(GameConstants.Famous_Restaurant_in_Town, 320);
            game.Store.SetInt(GameConstants.Hot_Summer_Cold_Winter, 140);
            game.Store.SetInt(GameConstants.Food_on_Fire, 9);
        });
        game.OpenMap();
        game.Tap("Achievements Button");
        game.Wait(1);
        gallery.Add(game, "map-achievements");
        game.Tap("Missions Tab");
        game.Step();
        game.Tap("Hot Summer Cold Winter/Claim");
        game.Wait(1);
        gallery.Add(game, "map-achievements-missions");
    }
}
