namespace Velmorra.Content;

/// <summary>
/// The hand-written start of a teaching level. A customer asks for a hint for every dish of the order and a new hint
/// replaces the last, so whoever is served under the pointing hand orders exactly one dish.
/// </summary>
/// <param name="Stations">Indices into the kitchen's <c>unlockItemsbyLevel</c>.</param>
/// <param name="Orders">The first customers' orders.</param>
public sealed record Lesson(bool IsGuided, IReadOnlyList<int> Stations, IReadOnlyList<IReadOnlyList<string>> Orders)
{
    /// <summary>
    /// The kitchen's <c>tutorialLevel</c>: one customer at a time, no clock, endless patience. These dishes are the whole
    /// sub-level, because a hint shows only once and a further customer would wait for ever with no hand to follow.
    /// </summary>
    public static Lesson Guided(params string[] dishes) => new(true, [], [.. dishes.Select(dish => new[] { dish })]);

    /// <summary>
    /// One of the kitchen's <c>unlockItemTutorialLevels</c>: the first customer comes alone and is served under the hand,
    /// then the rush begins. That customer stays endlessly patient on later visits too, so the sub-level needs a clock.
    /// </summary>
    /// <param name="orders">One text per customer, dish ids parted by spaces. Dealt orders follow them.</param>
    public static Lesson Unlocking<TStation>(TStation[] stations, params string[] orders)
        where TStation : struct, Enum =>
        new(false, [.. stations.Select(station => (int)(object)station)], [.. orders.Select(order => order.Split(' '))]);
}
