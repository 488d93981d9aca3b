namespace Velmorra.Content;

/// <summary>A restaurant's menu, curves and levels, and what its kitchen scene must be told about them.</summary>
/// <param name="Index">0 to 3, the game's <c>gpNumber</c>.</param>
public sealed record RestaurantPlan(
    int Index, IReadOnlyList<MenuDish> Menu, Difficulty Difficulty, IReadOnlyList<LevelPlan> Levels)
{
    public string SceneName => $"Table {Index + 1}";

    public int FirstLevel => Levels[0].Number;

    public int LastLevel => Levels[^1].Number;

    /// <summary>The kitchen's <c>tutorialLevel</c>, or 0 when it has no guided level.</summary>
    public int TutorialLevel => Levels.SingleOrDefault(level => level.Lesson is { IsGuided: true })?.Number ?? 0;

    /// <summary>The kitchen's <c>unlockItemTutorialLevels</c>.</summary>
    public int[] UnlockItemTutorialLevels =>
        [.. Levels.Where(level => level.Lesson is { IsGuided: false }).Select(level => level.Number)];

    public MenuDish Dish(string id) => Menu.Single(dish => dish.Id == id);
}
