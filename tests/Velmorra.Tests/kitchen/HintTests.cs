/*
 * Checks the tutorial hand by playing as a newcomer who taps where it points. FollowTheHand does
 * so for one lesson and returns the hints as indexes into GameConstants.tutorialText, which tests
 * compare with the expected lesson. InEveryLesson runs a given scenario through the lessons in
 * order on one save, then lets a Cook play on to see that no hint is left. Quits and kills go
 * through GameDriver.Restart, after which the kitchen must be opened and its objects fetched
 * again.
 */
using Velmorra.Content;

namespace Velmorra.Tests;

public sealed class HintTests
{
    [Fact]
    public void Tapping_only_where_the_hand_points_wins_the_first_level()
    {
        using var game = Play.Kitchen(level: 1);
        var table = game.The<Table>();
        // Before the hand has pointed at it, the fish takes no tap, so the lesson cannot be run
        // ahead of.
        Assert.False(game.CanTap(game.Find("Raw Fish")));

        var hints = FollowTheHand(game, until: () => table.HasVerdict);

        Assert.True(table.isSucceeded);
        Assert.Equal([0, 1, 2, 0, 1, 4, 2, 3], hints);
        Assert.False(game.The<Tutorial>().hand.IsActive);
    }

    /// <summary>
    /// The game is quit at each hint of the first lesson in turn, and at the second hint of level
    /// 16. The second run must list the whole lesson, not just the rest of it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { 0, 1, 2, 0, 1, 4, 2, 3 })]
    [InlineData(1, 1, new[] { 0, 1, 2, 0, 1, 4, 2, 3 })]
    [InlineData(1, 2, new[] { 0, 1, 2, 0, 1, 4, 2, 3 })]
    [InlineData(1, 3, new[] { 0, 1, 2, 0, 1, 4, 2, 3 })]
    [InlineData(1, 4, new[] { 0, 1, 2, 0, 1, 4, 2, 3 })]
    [InlineData(1, 5, new[] { 0, 1, 2, 0, 1, 4, 2, 3 })]
    [InlineData(1, 6, new[] { 0, 1, 2, 0, 1, 4, 2, 3 })]
    [InlineData(1, 7, new[] { 0, 1, 2, 0, 1, 4, 2, 3 })]
    [InlineData(16, 1, new[] { 8, 9, 10, 11, 3 })]
    public void A_lesson_cut_short_by_a_quit_is_taught_again_from_its_start(int level, int quitAt, int[] lesson)
    {
        using var game = new GameDriver();
        game.OpenKitchen(level);
        // The slice includes the hint that was shown but not obeyed: quitting at 1 gives the hints
        // 0 and 1, with only the first one tapped.
        Assert.Equal(lesson[..(quitAt + 1)], FollowTheHand(game, until: () => false, quitAt));

        game.Restart();
        game.OpenKitchen(level);
        var table = game.The<Table>();
        Assert.Equal(lesson, FollowTheHand(game, until: () => table.HasVerdict));
        Assert.True(table.isSucceeded);
    }

    /// <summary>
    /// Level 1 is played in both cases, because the lesson of level 3 comes after it on the same
    /// save.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_lesson_that_was_finished_is_not_taught_again_after_a_kill(int level)
    {
        using var game = Play.Kitchen(level: 1);
        FollowTheHand(game, until: () => game.The<Table>().HasVerdict);
        if (level > 1)
        {
            game.OpenKitchen(level);
            var table = game.The<Table>();
            // Outside the first level the lesson is over once one customer has come and gone, so
            // there is no need to reach a verdict.
            FollowTheHand(game, until: () => table.customersInOut == 1);
        }

        game.Wait(5);

        game.Restart(killed: true);
        game.OpenKitchen(level);
        game.Wait(10);
        Assert.False(game.The<Tutorial>().hand.IsActive);
    }

    /// <summary>
    /// The levels share one save, so a lesson shows what is new on top of those before it.
    /// </summary>
    [Fact]
    public void The_hand_teaches_each_new_add_on()
    {
        using var game = Play.Kitchen(level: 1);
        FollowTheHand(game, until: () => game.The<Table>().HasVerdict);
        (int Level, int[] Texts)[] lessons = [(3, [0, 1, 5, 2]), (5, [0, 1, 4, 6, 2]), (7, [0, 1, 5, 7, 2])];
        foreach (var (level, texts) in lessons)
        {
            game.OpenKitchen(level);
            var table = game.The<Table>();

            Assert.Equal(texts, FollowTheHand(game, until: () => table.customersInOut == 1));
            // The customer count also rises when somebody leaves unserved, so the coins show that
            // the lesson led to a sale.
            Assert.True(table.currentCoins > 0);
        }
    }

    /// <summary>
    /// Lets the food burn by not tapping for 20 s once it is cooked, then follows the hand again.
    /// The lesson must still lead to a sale, or in the first level to a verdict.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void Food_that_burns_under_the_hand_is_taught_again(int step, bool instant) => InEveryLesson(step, (game, table) =>
    {
        if (instant)
        {
            table.activeInstantCookBoost();
        }

        var newcomer = new HintFollower(game);
        bool IsCooked() => table.stoveManager.stoves.Exists(stove => stove.hasDoneCook);
        newcomer.PlayUntil(() => IsCooked() || table.currentCoins > 0);
        // If a customer paid before cooked food was seen on a stove, there is nothing to burn and
        // the wait is 0.
        game.Wait(IsCooked() ? 20 : 0);

        newcomer.PlayUntil(() => table.isFirstLevelTutorial ? table.HasVerdict : table.currentCoins > 0);
    });

    [Fact]
    public void A_hint_to_serve_ends_when_automatic_serving_has_done_it() => InEveryLesson(step: 1, (game, table) =>
    {
        table.autoServePowerUpisActive();
        var newcomer = new HintFollower(game);
        var dish = GameEconomy.instance.levelDataList[0][0];
        // Stops following the hand once the first ordered dish is on a plate or in a working
        // maker, so that the serving is left to the boost.
        newcomer.PlayUntil(() => table.plateManager.plates.Exists(plate => plate.idOfProduct == dish)
            || table.makerManager.makers.Exists(maker => maker.isWorking && maker.readyToServeItem?.idOfProduct == dish));

        game.WaitUntil(() => table.currentCoins > 0);

        Assert.False(Tutorial.instance.hand.IsActive, $"Level {table.levelNumber}");
        // Outside the first level the condition is true from the start, so only that level is
        // played on to its verdict.
        newcomer.PlayUntil(() => !table.isFirstLevelTutorial || table.HasVerdict);
    });

    /// <summary>
    /// Only a stored 1 shows the waiting hint, and showing it moves the value to 2. With 0 or 2 the
    /// plate hint comes instead and the value stays as it was.
    /// </summary>
    [Theory]
    [InlineData(0, "Tap On Pizza Plate", 0)]
    [InlineData(1, "Tap On Cooked Pizza", 2)]
    [InlineData(2, "Tap On Pizza Plate", 2)]
    public void A_hint_that_waits_for_its_station_is_passed_over_until_the_station_calls(int flag, string hint, int stored)
    {
        using var game = Play.Kitchen(level: 2);
        var tutorial = game.The<Tutorial>();
        game.Store.SetInt(GameConstants.table4PizzaToturial, 1);
        game.Store.SetInt(GameConstants.table4PizzaStoveToturial, flag);

        tutorial.sendIDForTutorial("T4_A1");

        Assert.Equal(hint, tutorial.textOfCharecter.Value);
        Assert.Equal(stored, game.Store.GetInt(GameConstants.table4PizzaStoveToturial));
    }

    [Fact]
    public void A_hint_ended_while_it_slides_in_stays_away()
    {
        using var game = Play.Kitchen(level: 2);
        var tutorial = game.The<Tutorial>();
        tutorial.sendIDForTutorial("T1_A1");
        // The tap has to fall within the slide: 0.1 s after the hint is sent, and well before the
        // check a second later.
        game.Wait(0.1);
        game.Tap("Raw Fish");
        game.Wait(1);
        Assert.False(game.Shows("Tap on Fish."));
    }

    /// <summary>Plays all lessons in order on one save. No hint may be left over for the customers who come after one.</summary>
    private static void InEveryLesson(int step, Action<GameDriver, Table> learn)
    {
        // One driver serves the whole loop, so what was learned in one level is still known in the
        // next.
        using var game = new GameDriver(prepare: fresh => fresh.SetAllSteps(step));
        foreach (var level in Restaurants.All.SelectMany(plan => plan.Levels).Where(level => level.Lesson is not null))
        {
            game.Restart();
            game.OpenKitchen(level.Number);
            var table = game.The<Table>();

            learn(game, table);

            // The hand is checked at every poll, not just at the end, so a hint that flashes up
            // for a later customer fails too.
            new Cook(game, Skill.Steady).PlayUntil(() =>
            {
                Assert.False(Tutorial.instance.hand.IsActive, $"Level {level.Number}");
                return table.HasVerdict || table.customersInOut >= 3;
            });
        }
    }

    /// <summary>
    /// Returns the numbers of the hint texts that were obeyed, and of the one shown at <paramref name="quitAt"/>. Hints that
    /// read the same, such as those of the two drinks, give the first number.
    /// </summary>
    private static List<int> FollowTheHand(GameDriver game, Func<bool> until, int quitAt = int.MaxValue)
    {
        var tutorial = game.The<Tutorial>();
        var hints = new List<int>();
        while (true)
        {
            game.WaitUntil(() => until() || tutorial.hand.IsActive);
            // Gives the hand time to arrive before its position is used. The end condition is
            // tested again afterwards, as it may have come true meanwhile.
            game.Wait(0.7);
            if (until())
            {
                return hints;
            }

            // Stops a hand that keeps pointing at something useless from looping forever; the
            // longest lesson expected here has 8 hints.
            Assert.True(hints.Count < 20, $"The hand is stuck at \"{tutorial.textOfCharecter.Value}\"");
            hints.Add(GameConstants.tutorialText.IndexOf(tutorial.textOfCharecter.Value));
            // Returns before the tap, so the hint at quitAt is listed but not obeyed. The default
            // of int.MaxValue is never reached.
            if (hints.Count > quitAt)
            {
                return hints;
            }

            game.TapAt(tutorial.hand.Position);
        }
    }
}
