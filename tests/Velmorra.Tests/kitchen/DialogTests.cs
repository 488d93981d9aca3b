/*
 * Drives the pause, exit, candy, shop, second chance and failed dialogs, and the loading screen,
 * with the taps and back key of a player. A test opens a kitchen, brings a dialog up, answers it
 * and then reads which dialogs are active, the time scale and the store. A time scale of 0 means
 * that a dialog holds the game, and 1 that it runs. Waits go on while the game is held, so dialogs
 * can still move.
 */
namespace Velmorra.Tests;

/// <summary>How the kitchen's dialogs come and go, and what that does to time.</summary>
public sealed class DialogTests
{
    private const int CandyLevel = 15;

    /// <summary>
    /// The short waits of 0.1 and 0.39 s tap a button soon after its dialog was called up, the
    /// longer ones later. Two taps go through the exit dialog and back.
    /// </summary>
    [Theory]
    [InlineData(0.1, "Pause Dialog/Continue")]
    [InlineData(0.39, "Pause Dialog/Close")]
    [InlineData(1, "Pause Dialog/Continue")]
    [InlineData(1, "Pause Dialog/Exit", "Exit Dialog/Stay")]
    [InlineData(0.5, "Pause Dialog/Exit", "Exit Dialog/Close")]
    public void After_any_way_out_of_the_pause_time_runs_and_the_back_key_works(double wait, params string[] taps)
    {
        using var game = Play.Kitchen(level: 2, subLevel: 2);
        game.Wait(5);
        game.Tap("Pause");
        Assert.True(game.Shows("LEVEL 2-2"));
        foreach (var button in taps)
        {
            game.Wait(wait);
            game.Tap(button);
        }

        game.Wait(1);
        var clock = game.The<TimerOrCustomer>();
        var before = clock.totalToDecrease;
        game.Wait(3);
        // Three seconds of waiting must take exactly 3 off the clock, which shows that time runs
        // at its normal rate again.
        Assert.Equal(before - 3, clock.totalToDecrease);
        Assert.True(game.CanTap(game.Find("Pause")));

        game.PressBack();
        game.Wait(5);
        Assert.Equal(["Exit Dialog"], DialogsUp(game));
        Assert.Equal(0, game.Stage.TimeScale);
        Assert.False(game.CanTap(game.All<TappingItems>().First(item => item.Object.IsActive).Object));
    }

    /// <summary>
    /// The price is 50 gems for 10 candies: 120 leaves 70 however often the button is hit, while 49
    /// falls one short and leads to the shop.
    /// </summary>
    [Theory]
    [InlineData(120, 70, 10)]
    [InlineData(49, 49, 0)]
    public void Hammering_the_candy_button_buys_once_or_not_at_all(int gems, int gemsLeft, int candies)
    {
        using var game = CandyKitchen();
        game.Store.SetInt(GameConstants.totalGems, gems);
        game.Tap(game.The<Candy>().Object);
        game.Wait(1);
        var buy = game.Find("Candy Dialog/Buy");
        for (var i = 0; i < 5; i++)
        {
            // Tapping by position repeats the tap even when the button has stopped taking input.
            game.TapAt(buy.Position);
            game.Wait(0.1);
        }

        game.Wait(2);
        if (candies == 0)
        {
            Assert.True(game.Find("Shop Dialog/Gems").IsActive);
            CloseShop(game);
        }

        Assert.Equal(gemsLeft, game.Store.GetInt(GameConstants.totalGems));
        Assert.Equal(candies, game.Store.GetInt(GameConstants.totalCandies));
        // After a failed purchase the candy dialog is still there and holds time; after a purchase
        // it has gone and time runs.
        Assert.Equal(candies == 0, game.CanTap(buy));
        Assert.Equal(candies == 0 ? 0 : 1, game.Stage.TimeScale);
    }

    [Theory]
    [InlineData("Second Chance Dialog")]
    [InlineData("Failed Dialog")]
    [InlineData("Candy Dialog")]
    public void The_back_key_does_nothing_over_another_dialog(string dialog)
    {
        using var game = CandyKitchen(subLevel: 1);
        game.Wait(1);
        if (dialog == "Candy Dialog")
        {
            game.Tap(game.The<Candy>().Object);
        }
        else
        {
            // The failed dialog is reached through the second chance prompt, so both cases start
            // by breaking the side target.
            BreakSideTarget(game);
            game.Wait(3);
        }

        if (dialog == "Failed Dialog")
        {
            game.Tap("Give Up");
        }

        // The key is pressed twice, at once and a second later, to cover a dialog that is still
        // arriving as well as one at rest.
        game.PressBack();
        game.Wait(1);
        game.PressBack();
        game.Wait(1);
        Assert.Equal([dialog], DialogsUp(game));
    }

    /// <summary>
    /// The pause is tapped 1.8 s after the target breaks and watched for 2 s more. That passes the
    /// 3 s after which other tests find the prompt up, so it is being held back.
    /// </summary>
    [Fact]
    public void A_prompt_that_falls_due_while_the_pause_pops_in_waits_for_it_to_close()
    {
        using var game = CandyKitchen(subLevel: 1);
        BreakSideTarget(game);
        game.Wait(1.8);
        game.Tap("Pause");
        game.Wait(2);
        Assert.Equal(["Pause Dialog"], DialogsUp(game));

        game.Tap("Continue");
        game.Wait(2);
        Assert.Equal(["Second Chance Dialog"], DialogsUp(game));
        Assert.Equal(0, game.Stage.TimeScale);
    }

    /// <summary>
    /// With 2 in stock the double tap leaves 1 and the game goes on. With 0 the tap opens the shop,
    /// and closing that returns to the prompt with time still held.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_double_tap_spends_one_second_chance_and_without_any_the_dialog_comes_back(int stock)
    {
        using var game = CandyKitchen(subLevel: 1);
        game.Store.SetInt(GameConstants.numberOfSecondChance, stock);
        BreakSideTarget(game);
        game.Wait(3);
        var use = game.Find("Second Chance Dialog/Use");
        game.Tap(use);
        game.Wait(0.2);
        game.TapAt(use.Position);
        game.Wait(2);
        if (stock == 0)
        {
            CloseShop(game);
        }

        Assert.Equal(Math.Max(0, stock - 1), game.Store.GetInt(GameConstants.numberOfSecondChance));
        Assert.Equal(stock == 0, game.CanTap(use));
        Assert.Equal(stock == 0 ? 0 : 1, game.Stage.TimeScale);
    }

    /// <summary>
    /// The counter of loads goes from 5 to 6, then from 6 back to 1 and not to 0.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(6, 1)]
    public void The_loading_screen_shows_a_tip_and_its_progress_and_takes_no_input(int loads, int loadsAfter)
    {
        using var game = Play.Kitchen(level: 2);
        game.Store.SetInt(GameConstants.adsCounter, loads);
        var ui = game.The<UiMAnager>();
        ui.loadScene(SceneNames.Map);
        game.Wait(0.25);
        game.PressBack();
        Assert.Empty(DialogsUp(game));
        Assert.False(game.CanTap(game.Find("Pause")));
        Assert.Contains(ui.tipsText.Value, ui.Tips);
        // A quarter of a second in, the bar must be partly filled, so neither an empty nor a full
        // bar passes.
        Assert.InRange(ui.fillLoadingImage.Fill, 0.3, 0.7);
        Assert.Equal(loadsAfter, game.Store.GetInt(GameConstants.adsCounter));
        game.WaitUntil(() => game.SceneName == SceneNames.Map, atMost: 1);
    }

    private static GameDriver CandyKitchen(int subLevel = 2) =>
        Play.Kitchen(CandyLevel, subLevel, prepare: game => game.Store.SetInt(GameConstants.levelNumber, CandyLevel));

    private static void CloseShop(GameDriver game)
    {
        game.Tap("Shop Dialog/Close");
        game.Wait(1);
    }

    /// <summary>
    /// Passes the table its own side target, so the call matches whichever target the level has.
    /// </summary>
    private static void BreakSideTarget(GameDriver game) => game.The<Table>().setSideTargetStatus(game.The<Table>().sideTarget);

    private static string[] DialogsUp(GameDriver game) =>
        [.. game.All<Dialog>().Where(dialog => dialog.Object.IsActive).Select(dialog => dialog.Object.Name)];
}
