namespace Velmorra.Tests;

public sealed class HintTests
{
    [Fact]
    public void Tapping_only_where_the_hand_points_wins_the_first_level()
    {
        using var game = Play.Kitchen(level: 1);
        var table = game.The<Table>();
        Assert.False(game.CanTap(game.Find("Raw Fish")));

        var hints = FollowTheHand(game, until: () => table.HasVerdict);

        Assert.True(table.isSucceeded);
        Assert.Equal([0, 1, 2, 0, 1, 4, 2, 3], hints);
        Assert.False(game.The<Tutorial>().hand.IsActive);
    }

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
            Assert.True(table.currentCoins > 0);
        }
    }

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
        game.Wait(0.1);
        game.Tap("Raw Fish");
        game.Wait(1);
        Assert.False(game.Shows("Tap on Fish."));
    }

    /// <summary>Returns the numbers of the hint texts that were obeyed.</summary>
    private static List<int> FollowTheHand(GameDriver game, Func<bool> until)
    {
        var tutorial = game.The<Tutorial>();
        var hints = new List<int>();
        while (true)
        {
            game.WaitUntil(() => until() || tutorial.hand.IsActive);
            game.Wait(0.7);
            if (until())
            {
                return hints;
            }

            Assert.True(hints.Count < 20, $"The hand is stuck at \"{tutorial.textOfCharecter.Value}\"");
            hints.Add(GameConstants.tutorialText.IndexOf(tutorial.textOfCharecter.Value));
            game.TapAt(tutorial.hand.Position);
        }
    }
}
