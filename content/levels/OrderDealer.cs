namespace Velmorra.Content;

/// <summary>
/// Deals one sub-level's orders from small shuffled decks. A deck spreads the work over the kitchen's stations, where
/// free draws would now and then queue a whole counter behind a single stove.
/// </summary>
internal sealed class OrderDealer
{
    public const int LargestOrder = 3;

    private const int CardsPerLine = 2;
    private const int CardsOfANewDish = 2;
    private const int LevelsADishIsNew = 2;

    /// <summary>How far, in dishes, an order's size may stray from the mean before rounding.</summary>
    private const double SizeSpread = 0.9;

    private readonly MenuDish[][] lines;
    private readonly MenuDish[] extraCards;
    private readonly double meanSize;
    private readonly List<MenuDish> deck = [];
    private double dishesOwed;
    private ulong state;

    public OrderDealer(RestaurantPlan restaurant, int level, int subLevel, double meanSize, int specialCards)
    {
        // Seeded per sub-level, so that tuning one leaves every other as it was.
        state = (ulong)(level * LevelPlan.SubLevelCount + subLevel);
        this.meanSize = meanSize;

        var menu = restaurant.Menu.Where(dish => dish.From <= level).ToArray();
        lines = [.. menu.GroupBy(dish => dish.Line).Select(line => line.ToArray())];
        var newest = menu.MaxBy(dish => dish.From)!;
        var isNew = newest.From > restaurant.FirstLevel && level - newest.From < LevelsADishIsNew;

        // A dish that comes with a station of its own already has that line's cards, and one slow machine to make them.
        extraCards = !isNew ? [.. Enumerable.Repeat(Special(subLevel), specialCards)]
            : lines.Any(line => line[0] == newest) ? []
            : [.. Enumerable.Repeat(newest, CardsOfANewDish)];
    }

    /// <summary>The next customer's dishes, main dishes first.</summary>
    public MenuDish[] Deal()
    {
        dishesOwed += meanSize;
        var size = Math.Clamp((int)Math.Round(dishesOwed + (Fraction() * 2 - 1) * SizeSpread), 1, LargestOrder);
        dishesOwed -= size;
        return [.. Enumerable.Range(0, size).Select(_ => Draw()).OrderBy(dish => dish.Id, StringComparer.Ordinal)];
    }

    /// <summary>
    /// The dish that is in demand, and strains its station. It is a drink or a side, which spares the fingers, in the
    /// sub-level that everyone must win, and a cooked dish in the one that anyone may leave out.
    /// </summary>
    private MenuDish Special(int subLevel)
    {
        var suited = Array.FindAll(lines, line => line[0].IsReadyMade ? subLevel < LevelPlan.SubLevelCount : subLevel > 1);
        return AnyOf(AnyOf(suited));
    }

    private MenuDish Draw()
    {
        if (deck.Count == 0)
        {
            deck.AddRange(extraCards);
            deck.AddRange(lines.SelectMany(line => Enumerable.Range(0, CardsPerLine).Select(_ => AnyOf(line))));
        }

        var place = Below(deck.Count);
        var card = deck[place];
        deck.RemoveAt(place);
        return card;
    }

    private T AnyOf<T>(T[] choices) => choices[Below(choices.Length)];

    private int Below(int bound) => (int)(Fraction() * bound);

    /// <summary>SplitMix64, because <see cref="Random"/> may change its sequence between runtime versions.</summary>
    private double Fraction()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return ((bits ^ (bits >> 31)) >> 11) / (double)(1UL << 53);
    }
}
