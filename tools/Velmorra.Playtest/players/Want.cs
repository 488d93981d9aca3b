namespace Velmorra.Playtest;

/// <summary>One dish in a customer's bubble.</summary>
/// <param name="Due">The seconds within which it should be served.</param>
/// <param name="Patience">The seconds until the customer leaves.</param>
public sealed record Want(string Dish, double Due, double Patience)
{
    private const double NoHurry = 1000;

    /// <summary>From here on only orders that get finished are worth anything.</summary>
    private const double LastOrdersSeconds = 9;

    /// <summary>All that is ordered and not yet served, the most pressing first.</summary>
    public static List<Want> In(KitchenView kitchen)
    {
        var table = kitchen.Table;
        var clock = table.uiManager.timerOrCustomer;
        var closing = clock.isTimeRunning ? clock.totalToDecrease : NoHurry;
        List<Want> wants = [];
        foreach (var customer in kitchen.Customers.Reverse())
        {
            var dishes = customer.orderID.FindAll(Recipe.ItemsOf.ContainsKey);
            var patience = Math.Min(closing, customer.noAngryMode ? NoHurry : customer.timeOfCustomer);
            var due = table.currentTask == TargetKind.ThumbsUp ? SecondsToAnger(customer) : patience;
            if (closing < LastOrdersSeconds && due < NoHurry)
            {
                due = Math.Min(due, dishes.Count);
            }

            // A dish goes to whoever came first, so that one is as pressing as anyone who waits for the same after them.
            wants.InsertRange(0, dishes.ConvertAll(dish => new Want(
                dish, wants.Where(later => later.Dish == dish).Select(later => later.Due).Append(due).Min(), patience)));
        }

        return [.. wants.OrderBy(want => want.Due)];
    }

    // Faces turn at half the bar, and after that there is no thumbs up left to lose.
    private static double SecondsToAnger(Customer customer) =>
        customer.isAngery ? NoHurry + customer.timeOfCustomer
        : customer.timeOfCustomer * (1 - 0.5 / Math.Max(0.5, customer.patienceBar.Fill));
}
