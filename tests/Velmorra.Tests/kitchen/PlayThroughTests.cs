/*
 * Plays whole levels through the real kitchen and checks how they end. Most tests open a level
 * with Play.Kitchen and hand it to a simulated player, a Cook with a given Skill or a
 * HintFollower, then read the Table, the dialogs and the stored values. Two tests use a JuiceBar
 * instead, to set the orders and side target themselves. WalkAwayUntilTheOffer, FishOnEveryGrill
 * and WinThroughTheSecondChance bring a play to the point a test is about. Baselines such as coins
 * and lives are read before play starts, since the checks compare against them.
 */
namespace Velmorra.Tests;

public class PlayThroughTests
{
    /// <summary>
    /// Codes compared with Table.currentTask, which says what the level counts towards its target.
    /// </summary>
    private const int Coins = 0, Dishes = 1, ThumbsUp = 2;
    private const int NoWaste = 3;

    /// <summary>
    /// Pairs each of the three targets with one level on the clock and one limited by customers,
    /// six rows in all. The tests check target and clock again, so a change to the level data that
    /// shifts a level to another kind shows up as a failure here.
    /// </summary>
    public static TheoryData<int, int, int, bool> EveryKindOfLevel => new()
    {
        { 4, 2, Coins, true },
        { 2, 1, Coins, false },
        { 2, 2, Dishes, true },
        { 6, 1, Dishes, false },
        { 6, 2, ThumbsUp, true },
        { 4, 1, ThumbsUp, false },
    };

    [Theory]
    [MemberData(nameof(EveryKindOfLevel))]
    public void A_steady_cook_wins(int level, int subLevel, int target, bool onTheClock)
    {
        using var game = Play.Kitchen(level, subLevel);
        var table = game.The<Table>();
        var coins = GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME;

        new Cook(game, Skill.Steady).PlayLevel();

        Assert.Equal((target, onTheClock), (table.currentTask, table.targetLTime > 0));
        Assert.True(table.uiManager.gameComplete.levelCompleteDialogue.IsActive);
        // A lower bound, because a win banks combo coins on top of what the customers paid.
        Assert.True(GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME >= coins + table.currentCoins);
        // A win stores the level played; the losing test below expects 0 for the same key.
        Assert.Equal(level, game.Store.GetInt(GameConstants.levelNumber));
    }

    [Theory]
    [MemberData(nameof(EveryKindOfLevel))]
    public void A_cook_who_walks_away_loses_the_level_and_a_life(int level, int subLevel, int target, bool onTheClock)
    {
        using var game = Play.Kitchen(level, subLevel);
        var table = game.The<Table>();
        var lives = GameEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME;

        WalkAwayUntilTheOffer(game, table);
        Assert.Equal(target, table.currentTask);
        // The heading tells the two endings apart: a timed level ends on its clock, an untimed one
        // when its customers are used up.
        Assert.True(game.Shows(onTheClock ? "Out of Time!" : "Out of Customers!"));
        game.Tap("Give Up");
        game.Wait(2);

        Assert.True(table.uiManager.gameComplete.levelFailDialogue.IsActive);
        Assert.Equal(lives - 1, GameEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME);
        Assert.Equal(0, game.Store.GetInt(GameConstants.levelNumber));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    public void An_extension_lets_a_cook_who_comes_back_win(int level, int subLevel)
    {
        using var game = Play.Kitchen(level, subLevel);
        var table = game.The<Table>();
        // Stocks one extension of each sort, so a row need not say whether its level offers time
        // or customers.
        GameEconomy.instance.SET_GET_TOTAL_EXTRA_TIME_SECONDS = GameEconomy.instance.SET_GET_TOTAL_EXTRA_CUSTOMER = 1;
        // Stops at most three units short of the target, so that the extension alone leaves enough
        // play to win.
        WalkAwayUntilTheOffer(game, table, having: table.Target - 3);

        game.Tap("Use");
        // The cook may only start again once the offer has closed, as an open dialog covers the
        // kitchen.
        game.WaitUntil(() => !table.uiManager.IsAnyDialogUp);
        new Cook(game, Skill.Steady).PlayLevel();

        Assert.True(table.isSucceeded);
    }

    [Theory]
    [InlineData(4, 3, 0)]
    [InlineData(8, 3, 1)]
    [InlineData(12, 2, 1)]
    [InlineData(15, 3, 2)]
    public void A_steady_cook_keeps_the_side_target(int level, int subLevel, int upgradeStep)
    {
        using var game = Play.Kitchen(level, subLevel, prepare: fresh => fresh.SetUpgrades<UpgradeItems>(upgradeStep));

        new Cook(game, Skill.Steady).PlayLevel();

        // Guards the data: on a level without a side target the win below would prove nothing
        // about keeping one.
        Assert.NotEqual(0, game.The<Table>().sideTarget);
        Assert.True(game.The<Table>().isSucceeded);
    }

    [Fact]
    public void A_cook_taps_no_faster_and_no_sooner_than_its_skill_allows()
    {
        using var game = Play.Kitchen(level: 12);
        var cook = new Cook(game, new Skill(TapSeconds: 0.7, NoticeSeconds: 1));
        var grill = game.Find<Stove>("Grill 1");
        List<DateTimeOffset> taps = [];
        var longestOnGrill = 0.0;
        var cookedFor = 0.0;

        // The condition doubles as a probe. It adds one frame's length per call, so its timing
        // holds only while PlayUntil evaluates it once a frame.
        cook.PlayUntil(() =>
        {
            // Stamps the taps made since the last call with the current time. Two taps in one
            // frame would get the same stamp and fail the spacing check at the end.
            taps.AddRange(Enumerable.Repeat(game.Clock.Now, cook.Taps - taps.Count));
            // Must run before cookedFor is reset. If a cooked fish leaves the grill after 0.6
            // seconds, cookedFor still holds 0.6 here and the test fails; after 1.2 seconds it
            // passes.
            Assert.False(!grill.hasDoneCook && cookedFor is > 0 and < 1);
            cookedFor = grill.hasDoneCook ? cookedFor + game.FrameSeconds : 0;
            longestOnGrill = Math.Max(longestOnGrill, cookedFor);
            return taps.Count == 40;
        });

        // Shows that a cooked fish did lie on the grill for a full second, so the check inside the
        // loop had something to judge.
        Assert.True(longestOnGrill >= 1);
        // Forty taps give 39 neighbouring pairs, each at least one TapSeconds apart.
        Assert.All(taps.Zip(taps.Skip(1)), pair => Assert.True((pair.Second - pair.First).TotalSeconds >= 0.7));
    }

    [Fact]
    public void Following_the_hand_wins_the_first_level_and_teaches_each_later_dish()
    {
        // The texts are compared letter by letter with what the game shows, so their spelling and
        // capitals have to match it.
        string[] fish = ["Tap on Fish.", "Tap on cooked Fish."];
        const string Serve = "Tap on plate.";
        using var game = Play.Kitchen(level: 1);
        var newcomer = new HintFollower(game);

        newcomer.PlayLevel();

        Assert.True(game.The<Table>().isSucceeded);
        // Eight hints in order: a plain fish served, then a fish with a roll served, then a drink.
        Assert.Equal(
            [.. fish, Serve, .. fish, "Tap on ROll.", Serve, "Tap on Drink."], newcomer.Followed.Select(hint => hint.Text));

        (int Level, string[] AddOns, int Price)[] lessons =
        [
            (3, ["Tap on Bread."], 9),
            (5, ["Tap on ROll.", "Tap on Sauce."], 9),
            (7, ["Tap on Bread.", "Tap on Salad."], 11),
        ];
        foreach (var (level, addOns, price) in lessons)
        {
            game.Restart();
            game.OpenKitchen(level);
            var table = game.The<Table>();
            // The same follower goes on from level to level, so old hints must go before this
            // lesson's are compared.
            newcomer.Followed.Clear();

            // The first payment marks the end of the lesson; playing on would mix in coins from
            // later dishes.
            newcomer.PlayUntil(() => table.currentCoins > 0);

            Assert.Equal([.. fish, .. addOns, Serve], newcomer.Followed.Select(hint => hint.Text));
            Assert.Equal(price, table.currentCoins);
            Assert.False(Tutorial.instance.hand.IsActive);
        }
    }

    [Fact]
    public void No_run_of_wrong_taps_leaves_the_first_lesson_stuck()
    {
        foreach (var seed in Enumerable.Range(1, 20))
        {
            // The seed goes to both the game and the cook, so a failing run can be repeated by its
            // number.
            using var game = Play.Kitchen(level: 1, seed: seed);
            new Cook(game, new Skill(TapSeconds: 0.4, NoticeSeconds: 0.5, WrongTaps: 0.35), seed).PlayLevel();
            Assert.True(game.The<Table>().isSucceeded);
        }
    }

    [Fact]
    public void A_cook_whose_grills_all_hold_burnt_fish_bins_one_under_the_no_waste_rule_and_plays_on()
    {
        using var bar = new JuiceBar(dishes: 3, sideTarget: NoWaste, orders: ["T1_A1", "T1_A1", "T1_A1"]);
        var grills = FishOnEveryGrill(bar);

        // An empty grill yields null, which does not equal true, so the wait ends only when every
        // listed grill holds a burnt fish.
        bar.Game.WaitUntil(() => grills.TrueForAll(grill => grill.itemOnStove?.Get<CookingItem>().isBurnt == true));

        // Nobody leaves, so waiting would never end the level.
        WinThroughTheSecondChance(bar, Skill.Steady);
        // Exactly one grill was cleared. Binning more than needed would lower this count, and
        // binning none would have left no grill to cook on.
        Assert.Equal(grills.Count - 1, grills.Count(grill => grill.itemOnStove?.Get<CookingItem>().isBurnt == true));
    }

    [Fact]
    public void A_quick_cook_whose_plates_all_hold_a_dish_nobody_wants_bins_one_under_the_no_waste_rule_and_plays_on()
    {
        using var bar = new JuiceBar(dishes: 2, sideTarget: NoWaste, orders: ["T1_A1", "T1_A1"]);
        var grills = FishOnEveryGrill(bar);

        bar.Game.WaitUntil(() => grills.TrueForAll(grill => grill.hasDoneCook));
        foreach (var grill in grills)
        {
            // Each fish gets its roll before the next is plated, which turns the plain T1_A1 into
            // T1_A2, a dish missing from the orders.
            bar.Game.Tap(grill.itemOnStove!);
            bar.Game.Tap("Roll");
        }

        // FindAll fixes the list of plates now, so the last check counts again on these same
        // plates after the play.
        var rolls = bar.Game.All<Plate>().FindAll(plate => plate.idOfProduct == "T1_A2");
        Assert.Equal(grills.Count, rolls.Count);

        // Nobody leaves, so no order for a fish roll would ever come.
        WinThroughTheSecondChance(bar, Skill.Quick);
        Assert.Equal(rolls.Count - 1, rolls.Count(plate => plate.idOfProduct == "T1_A2"));
    }

    /// <summary>
    /// Taps one raw fish for each available grill, half a second apart, and returns those grills.
    /// The fish are therefore not done together, and callers have to wait for all of them.
    /// </summary>
    private static List<Stove> FishOnEveryGrill(JuiceBar bar)
    {
        var grills = bar.Game.All<Stove>().FindAll(stove => stove.IsAvailable);
        foreach (var grill in grills)
        {
            bar.Game.Tap("Raw Fish");
            bar.Game.Wait(0.5);
        }

        return grills;
    }

    /// <summary>With nobody leaving, the cook breaks the rule to go on, takes the second chance and wins.</summary>
    private static void WinThroughTheSecondChance(JuiceBar bar, Skill skill)
    {
        // Comes before any play: if customers left, the level could end without the cook being
        // forced to bin anything.
        bar.Table.activePowerUp(0);
        new Cook(bar.Game, skill).PlayLevel();
        // The first PlayLevel has to come back with the prompt due, because breaking the rule
        // halts the play; a second cook finishes the level after the answer.
        bar.Expect(bar.Ui.secondChanceDialogue);
        bar.Answer(bar.Ui.secondChanceDialogue, "Use");
        new Cook(bar.Game, skill).PlayLevel();
        bar.Expect(bar.Won);
    }

    /// <summary>
    /// Plays until Achieved reaches the given amount, in the level's own unit of coins, dishes or
    /// thumbs up, then stops tapping until the offer opens. The generous limit of 600 leaves room
    /// for the clock or the customers to run out.
    /// </summary>
    private static void WalkAwayUntilTheOffer(GameDriver game, Table table, int having = 1)
    {
        new Cook(game, Skill.Steady).PlayUntil(() => table.Achieved >= having);
        game.WaitUntil(() => table.uiManager.warningDialogue.IsActive, atMost: 600);
        game.Wait(1);
    }
}
