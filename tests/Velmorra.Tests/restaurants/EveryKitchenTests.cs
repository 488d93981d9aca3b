/*
 * Runs the same checks over all four restaurants: dish prices, stove and machine times, boosts,
 * tutorial hints, winnable levels and unique station names. Tables of expected values feed the
 * theories, and each case opens a kitchen of its own, so coins and stored settings start afresh.
 * Where whole dishes are needed, a Cook plays steadily until a condition holds, while a
 * HintFollower taps only where the tutorial points. Ordering and IsFelt serve the price and boost
 * tests, which need a known order at the counter.
 */
using Velmorra.Content;

namespace Velmorra.Tests;

/// <summary>What holds in every restaurant, played by taps in its own scene.</summary>
public sealed class EveryKitchenTests
{
    /// <summary>
    /// Indexes into Restaurants.All, counted from zero, whereas dish ids count from one: kitchen 0
    /// owns the ids that start with T1_.
    /// </summary>
    private static readonly int[] Kitchens =
    [
        0,
        1,
        2,
        3,
    ];

    /// <summary>
    /// What each dish pays while no price has been bought up: the sum of what goes into it. A plate adds nothing, and
    /// an upgrade step alone changes no price.
    /// </summary>
    private static readonly Dictionary<string, int> DishPrices = new()
    {
        ["T1_A1"] = 5,
        ["T1_A2"] = 5 + 3,
        ["T1_A3"] = 5 + 4,
        ["T1_A4"] = 5 + 3 + 1,
        ["T1_A5"] = 5 + 4 + 2,
        ["T1_B1"] = 6,
        ["T2_A1"] = 5 + 8,
        ["T2_A2"] = 5 + 8 + 6,
        ["T2_A3"] = 5 + 8 + 6,
        ["T2_A4"] = 5 + 8 + 6 + 6,
        ["T2_B1"] = 6 + 8,
        ["T2_B2"] = 6 + 8 + 7,
        ["T2_C1"] = 8,
        ["T2_D1"] = 8,
        ["T3_A1"] = 14,
        ["T3_A2"] = 14 + 2,
        ["T3_A3"] = 14 + 6,
        ["T3_A4"] = 14 + 2 + 6,
        ["T3_B1"] = 6,
        ["T3_B2"] = 6 + 8,
        ["T3_B3"] = 6 + 6,
        ["T3_B4"] = 6 + 6 + 8,
        ["T3_C1"] = 8,
        ["T3_D1"] = 10,
        ["T4_A1"] = 16,
        ["T4_A2"] = 16 + 10,
        ["T4_A3"] = 16 + 8,
        ["T4_A4"] = 16 + 8 + 10,
        ["T4_B1"] = 10,
        ["T4_B2"] = 10 + 8,
        ["T4_B3"] = 10 + 6,
        ["T4_B4"] = 10 + 6 + 8,
        ["T4_C1"] = 10,
        ["T4_D1"] = 12,
    };

    /// <summary>
    /// Four kitchens at the lowest and the highest step give eight cases. Running both steps is
    /// what shows that upgrade steps leave prices alone.
    /// </summary>
    public static IEnumerable<object[]> KitchensAndSteps =>
        from kitchen in Kitchens
        from step in (int[])[0, 2]
        select new object[] { kitchen, step };

    /// <summary>
    /// The names are those by which the game looks up a boost, and IsFelt switches on the same
    /// strings, so a new one needs its own case there or it is judged as Auto Serve.
    /// </summary>
    public static IEnumerable<object[]> KitchensAndBoosts =>
        from kitchen in Kitchens
        from boost in (string[])["Instant Cook", "No Burning", "Happy Guests", "Double Coins", "Auto Serve"]
        select new object[] { kitchen, boost };

    /// <summary>The level, and the objects that its hints lead the player to tap.</summary>
    public static TheoryData<int, string[]> Lessons => new()
    {
        { 1, ["Raw Fish", "Grill 1", "Fish Plate 1", "Raw Fish", "Grill 1", "Roll", "Fish Plate 1", "Juice Holder 1"] },
        { 16, ["Burger Bun", "Raw Patty", "Burger Stove 1", "Burger Plate 1", "Soda Machine 1/Spot"] },
        { 18, ["Hotdog Bun", "Raw Sausage", "Hotdog Stove 1", "Hotdog Plate 1"] },
        { 22, ["Burger Bun", "Raw Patty", "Burger Stove 1", "Burger Salad", "Burger Plate 1"] },
        { 24, ["Fryer", "Fries Holder 1"] },
        { 26, ["Burger Bun", "Raw Patty", "Burger Stove 1", "Burger Sauce", "Burger Plate 1"] },
        { 28, ["Hotdog Bun", "Raw Sausage", "Hotdog Stove 1", "Mayo", "Hotdog Plate 1"] },
        {
            41,
            [
                "Raw Donut", "Donut Stove 1", "Donut Plate 1", "Pancake Batter", "Pancake Stove 1", "Pancake Plate 1",
                "Coffee Holder 1",
            ]
        },
        { 43, ["Cake Oven", "Cake Holder 1"] },
        { 46, ["Raw Donut", "Donut Stove 1", "Donut Cream", "Donut Plate 1"] },
        { 49, ["Pancake Batter", "Pancake Stove 1", "Blender", "Bowl Holder 1", "Pancake Plate 1"] },
        { 53, ["Pancake Batter", "Pancake Stove 1", "Pancake Chocolate", "Pancake Plate 1"] },
        { 60, ["Raw Donut", "Donut Stove 1", "Donut Candies", "Donut Plate 1"] },
        { 81, ["Raw Pizza", "Pizza Stove 1", "Pizza Plate 1"] },
        { 83, ["Raw Chicken", "Chicken Stove 1", "Chicken Plate 1"] },
        { 88, ["Fruit Cup Machine", "Fruit Cup Holder 1"] },
        { 93, ["Raw Pizza", "Pizza Stove 1", "Tikka", "Pizza Plate 1"] },
        { 97, ["Raw Chicken", "Chicken Stove 1", "Wedges", "Chicken Plate 1"] },
        { 102, ["Raw Chicken", "Chicken Stove 1", "Hot Sauce", "Chicken Plate 1"] },
        { 107, ["Raw Pizza", "Pizza Stove 1", "Capsicum", "Pizza Plate 1"] },
    };

    /// <summary>The level, its sub-level, and the step of every upgrade: none early in a restaurant, all by its end.</summary>
    public static TheoryData<int, int, int> Wins => new()
    {
        { 15, 1, 2 },
        { 17, 1, 0 },
        { 21, 1, 1 },
        { 30, 2, 2 },
        { 40, 2, 2 },
        { 42, 1, 0 },
        { 47, 3, 1 },
        { 56, 1, 1 },
        { 80, 1, 2 },
        { 82, 1, 0 },
        { 96, 3, 1 },
        { 120, 3, 2 },
    };

    /// <summary>
    /// Each kind of stove, a level with one, its raw item, and the stored keys of its cooking and burning seconds. Each
    /// kind reads its own, so that the upgrade of one stove speeds up no other.
    /// </summary>
    public static TheoryData<Type, int, string, string, string> Stoves => new()
    {
        { typeof(Table1_SteakStove), 15, "Raw Fish", "timerOfTable1CookingFishStove_", "timerOfTable1BurningFishStove_" },
        { typeof(Table2_BurgerStove), 40, "Raw Patty", "timerOfTable2_Cooking_BurgerStove", "timerOfTable2_Burning_BurgerStove" },
        { typeof(Table2_HotdogStove), 40, "Raw Sausage", "timerOfTable2_Cooking_HotdogStove", "timerOfTable2_Burning_HotdogStove" },
        { typeof(Table3_DonutStove), 80, "Raw Donut", "timerOfTable3_Cooking_DonutStove_", "timerOfTable3_Burning_DonutStove_" },
        {
            typeof(Table3_PanCakeStove), 80, "Pancake Batter", "timerOfTable3_Cooking_PancakeStove_",
            "timerOfTable3_Burning_PancakeStove_"
        },
        { typeof(Table4_PizzaStove), 120, "Raw Pizza", "timerOfTable4_Cooking_PizzaStove_", "timerOfTable4_Burning_PizzaStove_" },
        {
            typeof(Table4_Chicken_Stove), 120, "Raw Chicken", "timerOfTable4_Cooking_ChickenStove_",
            "timerOfTable4_Burning_ChickenStove_"
        },
    };

    [Theory]
    [MemberData(nameof(KitchensAndSteps))]
    public void Every_dish_is_made_and_served_at_its_price(int kitchen, int step)
    {
        // Underscore included, the prefix picks one restaurant's dishes. Comparing the sorted ids
        // with the menu fails both for a dish without a price here and for a price without a dish.
        var dishes = DishPrices.Where(dish => dish.Key.StartsWith($"T{kitchen + 1}_", StringComparison.Ordinal)).ToList();
        Assert.Equal(dishes.Select(dish => dish.Key).Order(), Restaurants.All[kitchen].Menu.Select(dish => dish.Id).Order());
        foreach (var (dish, price) in dishes)
        {
            // A new counter for each dish keeps the coins of one from adding to the next, so the
            // first payment is the price itself.
            using var play = Ordering(kitchen, dish, game => game.SetAllSteps(step));

            new Cook(play.Game, Skill.Steady).PlayUntil(() => play.Table.currentCoins > 0);

            // The dish stands on both sides only so that a failure names it; the comparison that
            // matters is of the price.
            Assert.Equal((dish, price), (dish, play.Table.currentCoins));
        }
    }

    /// <summary>Unupgraded, every stove cooks for 5 s and burns 6 s later; stored seconds of its own take their place.</summary>
    [Theory]
    [MemberData(nameof(Stoves))]
    public void Every_stove_cooks_and_then_burns_on_its_own_time(
        Type kind, int level, string raw, string cookingKey, string burningKey)
    {
        // The stored pair moves both times away from the defaults, one down and one up. A stove
        // that ignored its keys would still take 5 and 6 s, and one that mixed them up would take
        // 8 and 3 s.
        foreach (var (cooking, burning, stored) in new[] { (5, 6, false), (3, 8, true) })
        {
            using var game = Play.Kitchen(level, prepare: fresh =>
            {
                if (stored)
                {
                    fresh.Store.SetInt(cookingKey, cooking);
                    fresh.Store.SetInt(burningKey, burning);
                }
            });

            game.Tap(raw);
            // Exactly one stove may take the item, and its kind must match, which ties the raw
            // item to the keys under test.
            var stove = Assert.Single(game.All<Stove>(), stove => stove.itemOnStove is not null);
            Assert.IsType(kind, stove);
            CooksAndBurns(game, stove.itemOnStove!.Get<CookingItem>(), cooking, burning);
        }
    }

    /// <summary>Waits from the moment that <paramref name="food"/> was put on its stove.</summary>
    internal static void CooksAndBurns(GameDriver game, CookingItem food, int cooking, int burning)
    {
        // The item takes 0.2 s to settle on the stove, and the full burning ring lingers 0.1 s.
        double cookedAt = 0.2 + cooking, burntAt = cookedAt + burning + 0.1;
        const double Margin = 0.02;

        // With 5 and 6 s, cookedAt is 5.2 and burntAt 11.3, so the four checks fall at 5.18, 5.22,
        // 11.28 and 11.32 s. Each wait starts where the last one ended, so a wait put in between
        // would shift all later checks.
        game.Wait(cookedAt - Margin);
        Assert.False(food.isCooked);
        game.Wait(2 * Margin);
        Assert.True(food.isCooked);
        game.Wait(burntAt - cookedAt - 2 * Margin);
        Assert.Equal((true, false), (food.isCooked, food.isBurnt));
        game.Wait(2 * Margin);
        // Burning clears isCooked, so the two flags are not true together; callers can read
        // isCooked as ready and not yet burnt.
        Assert.Equal((false, true), (food.isCooked, food.isBurnt));
    }

    /// <summary>
    /// Each machine, a level with one, what the player taps to start it unless it starts with the kitchen, and its
    /// making seconds unupgraded.
    /// </summary>
    [Theory]
    [InlineData(typeof(Table1_Juicer), 15, null, 5)]
    [InlineData(typeof(Table2_Juicer), 40, null, 5)]
    [InlineData(typeof(Table2_FriesMaker), 40, "Fryer", 5)]
    [InlineData(typeof(Table3_DrinkMachine), 80, null, 7)]
    [InlineData(typeof(Table3_CakeMaker), 80, "Cake Oven", 7)]
    [InlineData(typeof(Table3_FruitsMaker), 80, "Blender", 7)]
    [InlineData(typeof(Table4_DrinkMachine), 120, null, 7)]
    [InlineData(typeof(Table4_FruitMachine), 120, "Fruit Cup Machine", 7)]
    public void Every_machine_makes_on_time(Type kind, int level, string? start, int making)
    {
        const double Margin = 0.02;
        using var game = Play.Kitchen(level);
        if (start is not null)
        {
            game.Tap(start);
        }

        // Exactly one machine of this very type must be running. For those that start with the
        // kitchen no time may pass before this point, since the making time is counted from here.
        var machine = Assert.Single(game.All<Maker>(), machine => machine.GetType() == kind && machine.isWorking);
        // A 5 s machine is looked at after 4.98 s, when it must still run, and after 5.02 s, when
        // it must have stopped.
        game.Wait(making - Margin);
        Assert.True(machine.isWorking);
        game.Wait(2 * Margin);
        Assert.False(machine.isWorking);
    }

    [Theory]
    [MemberData(nameof(KitchensAndBoosts))]
    public void A_boost_works(int kitchen, string boost)
    {
        var dish = Restaurants.All[kitchen].Menu[0];
        // The plain kitchen has the boosts unlocked but none stocked or selected. It must fail the
        // same check that the boosted one passes, or the check would prove nothing about the
        // boost.
        using var plain = Ordering(kitchen, dish.Id, game => game.UnlockBoosts());
        var kind = plain.Game.Boost(boost).Kind;
        Assert.False(IsFelt(boost, plain, dish));

        using var boosted = Ordering(kitchen, dish.Id, game =>
        {
            game.UnlockBoosts();
            // Both entries are set: one boost in stock, and that boost selected for the level.
            game.Store.SetInt(kind.StockKey, 1);
            game.Store.SetInt(kind.SelectedKey, 1);
        });
        Assert.True(IsFelt(boost, boosted, dish));
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Following_the_hand_serves_a_lessons_dish_and_ends_the_hints(int level, string[] taps)
    {
        using var game = Play.Kitchen(level);
        var table = game.The<Table>();
        var newcomer = new HintFollower(game);
        // Positions are read before the first tap, while everything still stands in its starting
        // place. A name may occur twice, as Raw Fish does in level 1, because the list follows the
        // hints and not the objects.
        var places = Array.ConvertAll(taps, name => game.Find(name).Position);

        // The first-level tutorial is followed to its verdict; any other lesson ends with the
        // first coins, and the steady cook below then finishes the level.
        newcomer.PlayUntil(() => table.isFirstLevelTutorial ? table.HasVerdict : table.currentCoins > 0);

        // The whole sequence is compared, so a hint that is skipped, repeated or out of order
        // fails as well as one that points elsewhere.
        Assert.Equal(places, newcomer.Followed.Select(hint => hint.Point));
        Assert.False(Tutorial.instance.hand.IsActive);
        if (!table.HasVerdict)
        {
            new Cook(game, Skill.Steady).PlayLevel();
        }

        // A late lesson takes upgrades to win, and this kitchen has none.
        Assert.True(table.isSucceeded || table.Achieved > table.Target / 2);
    }

    [Theory]
    [MemberData(nameof(Wins))]
    public void A_steady_cook_wins(int level, int subLevel, int step)
    {
        // The step is stored before the kitchen opens, and the upgrades have to suffice for a cook
        // who makes no use of boosts here.
        using var game = Play.Kitchen(level, subLevel, prepare: fresh => fresh.SetUpgrades<UpgradeItems>(step));

        new Cook(game, Skill.Steady).PlayLevel();

        Assert.True(game.The<Table>().isSucceeded);
    }

    [Fact]
    public void No_two_stations_share_a_stored_name()
    {
        var names = Kitchens.SelectMany(kitchen =>
        {
            using var game = Play.Kitchen(Restaurants.All[kitchen].FirstLevel);
            // The names are copied into a list while the kitchen is still open, since it is
            // disposed on leaving the lambda. Stations of other kinds are left out of the check.
            return game.All<Station>().Where(station => station is Item or Stove or Plate or Maker)
                .Select(station => station.Object.Name).ToList();
        }).ToList();

        // Dropping a duplicate makes the left side shorter, so the two are equal only if every
        // name occurs once.
        Assert.Equal(names.Distinct(), names);
    }

    /// <summary>
    /// Two customers want the same single dish, so the next order is no different once the first is
    /// served. The last level of the restaurant is used.
    /// </summary>
    private static CounterPlay Ordering(int kitchen, string dish, Action<GameDriver> prepare) =>
        new([[dish], [dish]], prepare: prepare, level: Restaurants.All[kitchen].LastLevel);

    /// <summary>
    /// Tells whether the effect of a boost can be seen in this kitchen. Each case must come out
    /// false without the boost and true with it, so its times have to lie where the two differ. It
    /// plays the game on, so a counter can be judged only once.
    /// </summary>
    private static bool IsFelt(string boost, CounterPlay play, MenuDish dish)
    {
        var game = play.Game;
        var customer = play.Waiting();
        var courses = new Menu(play.Table).Courses;
        switch (boost)
        {
            case "Instant Cook":
                // Without the boost food needs 5.2 s, so nothing is cooked after half a second.
                return OnStovesAfter(0.5).TrueForAll(food => food.isCooked);
            case "No Burning":
                // Unboosted food is burnt after 11.3 s and no longer counts as cooked, so 20 s
                // tell the two apart.
                return OnStovesAfter(20).TrueForAll(food => food.isCooked);
            case "Happy Guests":
                game.Wait(31);
                // All three flags must hold: a customer who has merely become angry already counts
                // as a boost not felt.
                return customer is { isWaiting: true, isAngery: false, isTimeOut: false };
            case "Double Coins":
                new Cook(game, Skill.Steady).PlayUntil(() => play.Table.currentCoins > 0);
                // The wait ends at the first payment, so the total is one dish at twice its price
                // and not two dishes.
                return play.Table.currentCoins == 2 * dish.Price;
            default:
                var plates = play.Table.plateManager.plates;
                // The cook stops as soon as the dish lies finished on a plate. No tap follows, so
                // coins within the next 5 s can only come from automatic serving.
                new Cook(game, Skill.Steady).PlayUntil(() => plates.Exists(plate => plate.idOfProduct == dish.Id));
                game.Wait(5);
                return play.Table.currentCoins > 0;
        }

        // Puts the main item of each course on to cook and returns what lies on each course's
        // first stove afterwards. Nothing is taken off in between, and the main items must land on
        // those first stoves.
        List<CookingItem> OnStovesAfter(double seconds)
        {
            courses.ForEach(course => game.Tap(course.Main.Object));
            game.Wait(seconds);
            return courses.ConvertAll(course => course.Stoves[0].itemOnStove!.Get<CookingItem>());
        }
    }
}
