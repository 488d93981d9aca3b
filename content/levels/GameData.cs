using System.Text.Json;

namespace Velmorra.Content;

/// <summary>Writes the "GameData" resource from the level plans. The same plans always give the same text.</summary>
public static class GameData
{
    public static string Write()
    {
        // The game finds a record at levels[level][sub-level - 1][0], and there is no level 0.
        List<SubLevelRecord[][]> levels = [[]];
        levels.AddRange(Restaurants.All.SelectMany(restaurant => restaurant.Levels, SubLevels));
        return JsonSerializer.Serialize(new { Levels = levels });
    }

    private static SubLevelRecord[][] SubLevels(RestaurantPlan restaurant, LevelPlan level) =>
    [
        .. Enumerable.Range(1, LevelPlan.SubLevelCount)
            .Select(subLevel => new[] { new SubLevelBuilder(restaurant, level, subLevel).Build() }),
    ];
}
