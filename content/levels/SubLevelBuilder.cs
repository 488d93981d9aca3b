namespace Velmorra.Content;

/// <summary>Turns one sub-level's plan and its restaurant's curves into numbers and orders.</summary>
internal sealed class SubLevelBuilder
{
    /// <summary>The pressure that a sub-level adds to the one before it; the rest is spread over the levels.</summary>
    private const double PressurePerSubLevel = 0.12;

    /// <summary>Lost to every clock while the counter fills and the first dish cooks.</summary>
    private const double WarmUpSeconds = 8;

    // About how long the steady player takes with all stations bought. A customer's part is mostly the walk in.
    private const double QuickStartSeconds = 12;
    private const double QuickCustomerSeconds = 1.3;
    private const double QuickTapSeconds = 0.25;

    /// <summary>A clock has this many times the orders that its share asks for, to keep a quick player busy.</summary>
    private const double SpareOrders = 1.06;

    /// <summary>With the customers counted, no skill makes up for low prices, so fewer upgrades are expected.</summary>
    private const double PricesOnACount = 0.7;

    /// <summary>
    /// The most of all that a count's customers pay at the first prices that its coins target asks for, so that price
    /// upgrades widen the margin there but are never what makes it possible.
    /// </summary>
    private const double MostAtFirstPrices = 0.95;

    /// <summary>Nobody is expected to have upgraded a stove or a machine this soon after it came.</summary>
    private const int LevelsAStationIsNew = 4;

    /// <summary>Added to all patience. A third of it is what a one-dish customer allows for cooking from scratch.</summary>
    private const double LeastPatience = 18;

    // Targets are lowered, or patience raised, where the player has more to mind.
    private const double LessonEffort = 0.95;
    private const double ThumbsUpEffort = 0.97;
    private const double GoodMoodPatience = 1.55;

    /// <summary>Where the clock or the prices set the bar, customers need not.</summary>
    private const double RelaxedPatience = 1.25;

    private const int ClockStep = 5;
    private const int CoinStep = 5;

    /// <summary>Extra time for each tap, by sub-level. Slow hands must be able to win the first, which leads on.</summary>
    private static readonly double[] TapLeeway = [1.3, 1.12, 1];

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

    private double Share => curves.Share.At(pressure) / (plan.OnTheClock ? SpareOrders : 1);

    private double Effort =>
        plan.Effort * (lesson is null ? 1 : LessonEffort) * (plan.Goal == LevelGoal.ThumbsUp ? ThumbsUpEffort : 1);

    private double Leniency => plan.Patience
        * (plan.OnTheClock || plan.Goal == LevelGoal.Coins ? RelaxedPatience : 1)
        * (plan.Goal == LevelGoal.ThumbsUp || plan.Rule == SideRule.NoAnger ? GoodMoodPatience : 1);

    public SubLevelRecord Build()
    {
        var dealer = new OrderDealer(
            restaurant, level.Number, subLevel, curves.OrderSize.At(pressure), RoundTo(1, curves.SpecialCards.At(pressure)));
        var orders = Orders(dealer);
        var dishes = orders.SelectMany(order => order).ToList();
        var work = SecondsToServe(dishes);
        var share = IsGuided ? 1 : Effort * Share;
        var coins = plan.Goal == LevelGoal.Coins ? RoundTo(CoinStep, share * dishes.Sum(ExpectedPrice)) : 0;
        if (!plan.OnTheClock)
        {
            coins = Math.Min(coins, CoinStep * (int)(MostAtFirstPrices * dishes.Sum(dish => dish.Price) / CoinStep));
        }

        // On a clock, speed can always make up for prices that have not been bought.
        while (plan.OnTheClock && orders.SelectMany(order => order).Sum(dish => dish.Price) < coins * SpareOrders)
        {
            orders.Add(dealer.Deal());
        }

        return new SubLevelRecord(
            Time: plan.OnTheClock ? RoundTo(ClockStep, WarmUpSeconds + Share * work) : 0,
            Dishes: plan.Goal == LevelGoal.Dishes ? RoundTo(1, share * dishes.Count) : 0,
            ThumbsUp: plan.Goal == LevelGoal.ThumbsUp ? RoundTo(1, share * orders.Count) : 0,
            Coins: coins,
            Key: subLevel == level.Key ? 1 : 0,
            CustomerTime: RoundTo(1, Leniency * (LeastPatience + curves.Patience.At(pressure) * work / dishes.Count)),
            SideTarget: (int)plan.Rule,
            Restaurant: restaurant.Index,
            UnlockItems: lesson?.Stations ?? [],
            Customers: [.. orders.Select(order => order.Select(dish => dish.Id).ToArray())]);
    }

    private List<MenuDish[]> Orders(OrderDealer dealer)
    {
        List<MenuDish[]> orders = [.. (lesson?.Orders ?? []).Select(order => order.Select(restaurant.Dish).ToArray())];
        while (!IsGuided && QuickSeconds(orders) < curves.Seconds.At(pressure))
        {
            orders.Add(dealer.Deal());
        }

        return orders;
    }

    private static double QuickSeconds(List<MenuDish[]> orders) =>
        QuickStartSeconds + orders.Sum(order => QuickCustomerSeconds + QuickTapSeconds * order.Sum(dish => dish.Taps));

    /// <summary>The slower of the fingers and the busiest station sets the pace, and the other still gets in its way.</summary>
    private double SecondsToServe(List<MenuDish> dishes) => double.Hypot(
        dishes.Sum(dish => dish.Taps) * curves.TapSeconds.At(pressure) * TapLeeway[subLevel - 1],
        dishes.GroupBy(dish => dish.Line).Max(line => line.Sum(dish => dish.Seconds) / SpeedOf(line.Key)));

    private double SpeedOf(char line) =>
        level.Number - restaurant.Menu.First(dish => dish.Line == line).From < LevelsAStationIsNew
            ? 1
            : curves.StationSpeed.At(pressure);

    private double ExpectedPrice(MenuDish dish) =>
        double.Lerp(dish.Price, dish.TopPrice, curves.PricesBought.At(pressure) * (plan.OnTheClock ? 1 : PricesOnACount));

    private static int RoundTo(int step, double value) => (int)Math.Round(value / step) * step;
}
