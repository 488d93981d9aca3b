namespace Velmorra.Playtest;

/// <summary>A newcomer who taps where the hand points, for as long as it points, and nowhere else.</summary>
public sealed class HintFollower(GameDriver game) : KitchenPlayer(game, Skill.Steady, seed: 0)
{
    /// <summary>The hint behind each tap, in order.</summary>
    public List<Hint> Followed { get; } = [];

    protected override Vector2? Choose(KitchenView kitchen)
    {
        if (kitchen.Hint is { } hint)
        {
            Followed.Add(hint);
        }

        return kitchen.Hint?.Point;
    }
}
