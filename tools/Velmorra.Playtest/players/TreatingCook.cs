namespace Velmorra.Playtest;

/// <summary>A cook who throws the cupcakes and candies in stock to customers who are running out of patience.</summary>
public sealed class TreatingCook(GameDriver game, Skill skill, int seed) : Cook(game, skill, seed)
{

    // The share of the patience bar at which a treat is due: before the face turns if that counts, else before the exit.
    private const float BeforeAnger = 0.65f;
    private const float BeforeLeaving = 0.3f;

    /// <summary>Long enough to see what the last treat has done.</summary>
    private static readonly TimeSpan BetweenTreats = TimeSpan.FromSeconds(3);

    private readonly TimeProvider clock = game.Clock;
    private DateTimeOffset nextTreat;

    public int Treats { get; private set; }

    protected override Vector2? Choose(KitchenView kitchen)
    {
        if (clock.GetUtcNow() < nextTreat || TreatFor(kitchen) is not { } treat)
        {
            return base.Choose(kitchen);
        }

        Treats++;
        nextTreat = clock.GetUtcNow() + BetweenTreats;
        return treat.Object.Position;
    }

    /// <summary>A cupcake for one customer and a candy for several, as far as the stock allows.</summary>
    private static CoolCandies? TreatFor(KitchenView kitchen)
    {
        var due = kitchen.Table.currentTask == TargetKind.ThumbsUp ? BeforeAnger : BeforeLeaving;
        var impatient = kitchen.Customers.Count(customer => !customer.noAngryMode && customer.patienceBar.Fill < due);
        return impatient == 0 ? null : kitchen.Table.coolCandiesManager.coolCandies
            .Where(treat => treat.numberText.Value != "0" && kitchen.CanReach(treat.Object))
            .MaxBy(treat => treat is Candy == impatient > 1);
    }
}
