namespace Velmorra.Content;

/// <summary>The campaign: the four restaurants in the order of the map.</summary>
public static class Restaurants
{
    public static IReadOnlyList<RestaurantPlan> All { get; } =
        [Table1Levels.Plan, Table2Levels.Plan, Table3Levels.Plan, Table4Levels.Plan];

    public static int LastLevel => All[^1].LastLevel;

    public static RestaurantPlan OfLevel(int level) =>
        All.Single(restaurant => restaurant.FirstLevel <= level && level <= restaurant.LastLevel);
}
