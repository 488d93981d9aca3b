namespace Velmorra.Playtest;

/// <summary>A strong player of any kitchen. It uses no treats and no boosts, and thinks afresh before every tap.</summary>
/// <param name="seed">Decides which taps go wrong.</param>
public class Cook(GameDriver game, Skill skill, int seed = 1) : KitchenPlayer(game, skill, seed)
{
    private readonly Skill skill = skill;

    protected override Vector2? Choose(KitchenView kitchen) =>
        new CookPlan(kitchen, skill).Moves().FirstOrDefault(kitchen.CanReach)?.Position
        ?? (kitchen.IsLesson ? kitchen.Hint?.Point : null);
}
