namespace Velmorra.Content;

/// <summary>Turns one sub-level's plan and its restaurant's curves into numbers and orders.</summary>
internal sealed class SubLevelBuilder
{
    /// <summary>The pressure that a sub-level adds to the one before it; the rest is spread over the levels.</summary>
    private const double PressurePerSubLevel = 0.1;

    /// <summary>Lost to every clock while the first customer walks in and the first dish cooks.</summary>
    private const double WarmUpSeconds = 8;

    /// <summary>Dishes ordered on a clock per dish expected, so that neither a fast nor a sloppy player runs out.</summary>
    private const double SpareOrders = 1.7;

    /// <summary>No coins target needs a price upgrade: won levels cannot be replayed to pay for one.</summary>
    private const double MostOfTheTakings = 0.95;

    // Targets are lowered, or patience raised, where the player has more to mind.
    private const double LessonEffort = 0.8;
    private const double SideRuleEffort = 0.92;
    private const double ThumbsUpEffort = 0.8;
    private const double ThumbsUpPatience = 1.6;
    private const double NoAngerPatience = 1.35;

    private const int ClockStep = 5;
    private const int CoinStep = 5;

    private readonly RestaurantPlan restaurant;
    private readonly LevelPlan level;
    private readonly int subLevel;
    private readonly SubLevelPlan plan;
    private readonly Lesson? lesson;
    private readonly Difficulty curves;
    private readonly double pressure;

    /// <param name="subLevel">1 to 3.</param>
    public SubLevelBuilder(RestaurantPlan restaurant, LevelPlan level, int subLevel)
    {
        this.restaurant = restaurant;
        this.level = level;
        this.subLevel = subLevel;
        plan = level.SubLevels[subLevel - 1];
        lesson = subLevel == 1 ? level.Lesson : null;
        curves = restaurant.Difficulty;

        var progress = (double)(level.Number - restaurant.FirstLevel) / (restaurant.LastLevel - restaurant.FirstLevel);
        pressure = progress * (1 - PressurePerSubLevel * (LevelPlan.SubLevelCount - 1)) + PressurePerSubLevel * (subLevel - 1);
    }

    private bool IsGuided => lesson is { IsGuided: true };

    private int Seconds => RoundTo(ClockStep, curves.Seconds.At(pressure));

    /// <summary>What a player who keeps the asked pace serves in the sub-level's time.</summary>
    private double ExpectedDishes => (Seconds - WarmUpSeconds) / curves.SecondsPerDish.At(pressure);

    private double Effort =>
        plan.Effort
        * (lesson is null ? 1 : LessonEffort)
        * (plan.Rule == SideRule.None ? 1 : SideRuleEffort)
        * (plan.Goal == LevelGoal.ThumbsUp ? ThumbsUpEffort : 1);

    private double Patience =>
        curves.Patience.At(pressure)
        * (plan.Goal == LevelGoal.ThumbsUp ? ThumbsUpPatience : plan.Rule == SideRule.NoAnger ? NoAngerPatience : 1);

    public SubLevelRecord Build()
    {
        var orders = Orders();
        var target = Target(orders);
        return new SubLevelRecord(
            Time: plan.OnTheClock ? Seconds : 0,
            Dishes: plan.Goal == LevelGoal.Dishes ? target : 0,
            ThumbsUp: plan.Goal == LevelGoal.ThumbsUp ? target : 0,
            Coins: plan.Goal == LevelGoal.Coins ? target : 0,
            Key: subLevel == level.Key ? 1 : 0,
            CustomerTime: RoundTo(1, Patience),
            SideTarget: (int)plan.Rule,
            Restaurant: restaurant.Index,
            UnlockItems: lesson?.Stations ?? [],
            Customers: orders);
    }

    private List<IReadOnlyList<string>> Orders()
    {
        List<IReadOnlyList<string>> orders = [.. lesson?.Orders ?? []];
        var dealer = new OrderDealer(restaurant, level.Number, subLevel, curves.OrderSize.At(pressure));
        var dishes = IsGuided ? 0 : ExpectedDishes * (plan.OnTheClock ? SpareOrders : 1);
        while (orders.Sum(order => order.Count) < dishes)
        {
            orders.Add(dealer.Deal());
        }

        return orders;
    }

    private int Target(List<IReadOnlyList<string>> orders)
    {
        var dishes = orders.SelectMany(order => order).ToArray();
        var share = IsGuided ? 1 : Effort * (plan.OnTheClock ? ExpectedDishes / dishes.Length : curves.Share.At(pressure));
        var shareOfTakings = Math.Min(share * curves.Markup.At(pressure), MostOfTheTakings);
        return plan.Goal switch
        {
            LevelGoal.Coins => RoundTo(CoinStep, shareOfTakings * dishes.Sum(restaurant.PriceOf)),
            LevelGoal.Dishes => RoundTo(1, share * dishes.Length),
            _ => RoundTo(1, share * orders.Count),
        };
    }

    private static int RoundTo(int step, double value) => (int)Math.Round(value / step) * step;
}
