namespace Velmorra.Tests;

public class Table4Tests
{
    [Fact]
    public void No_lesson_mutes_a_later_one_on_the_same_save()
    {
        (int Level, int[] Texts, int Price)[] lessons =
        [
            (81, [47, 48, 49], 16),
            (83, [53, 54, 55], 10),
            (88, [51, 52], 12),
            (93, [47, 48, 50, 49], 26),
            (97, [53, 54, 56, 55], 18),
            (102, [53, 54, 57, 55], 16),
            (107, [47, 48, 58, 49], 24),
        ];
        using var game = new GameDriver();
        var newcomer = new HintFollower(game);
        foreach (var (level, texts, price) in lessons)
        {
            game.Restart();
            game.OpenKitchen(level);
            var table = game.The<Table>();
            newcomer.Followed.Clear();

            newcomer.PlayUntil(() => table.currentCoins > 0);

            Assert.Equal(texts.Select(text => GameConstants.tutorialText[text]), newcomer.Followed.Select(hint => hint.Text));
            Assert.Equal(price, table.currentCoins);
            Assert.False(Tutorial.instance.hand.IsActive);

            new Cook(game, Skill.Steady).PlayLevel();
            Assert.True(table.isSucceeded, $"Level {level}");
        }
    }

    [Fact]
    public void The_tap_lock_of_the_first_level_is_over_when_somebody_wants_a_drink()
    {
        using var game = Play.Kitchen(level: 81);
        var table = game.The<Table>();
        Assert.False(game.CanTap(game.Find("Raw Pizza")));

        new HintFollower(game).PlayUntil(() => table.customerManager.customerOnTableList.Exists(
            customer => customer.isWaiting && customer.orderID.Contains("T4_C1")));

        Assert.All(Tutorial.instance.objectsForTutorial, target => Assert.True(target.Graphic!.TakesTaps));
        game.Tap(game.Find<ReadyToServeItemHolder>("Soda Holder 1").itemInHolder!.Object);
        game.WaitUntil(() => table.currentCoins == 26, atMost: 4);
    }

    [Fact]
    public void Chicken_stoves_and_plates_open_from_level_83_and_each_stays_open_once_it_has_been()
    {
        (int Level, int Step, int Open)[] visits = [(82, 2, 0), (83, 0, 1), (82, 2, 1), (84, 1, 2), (81, 2, 2), (85, 2, 3)];
        using var game = new GameDriver();
        foreach (var (level, step, open) in visits)
        {
            game.SetAllSteps(step);
            game.OpenKitchen(level);

            bool[] expected = [open > 0, open > 1, open > 2];
            Assert.Equal(expected, game.All<Table4_Chicken_Stove>().Select(stove => stove.Object.IsActive));
            Assert.Equal(expected, game.All<Table4_ChickenPlate>().Select(plate => plate.Object.IsActive));
            for (var tap = 0; tap < 4; tap++)
            {
                game.TapAt(game.Find("Raw Chicken").Position);
            }

            Assert.Equal(expected, game.All<Table4_Chicken_Stove>().Select(stove => stove.itemOnStove is not null));
        }
    }

    [Theory]
    [InlineData("Pizza", "Tikka", "Capsicum", "T4_A4", "PIZZA CAPSICUM TIKKA")]
    [InlineData("Pizza", "Capsicum", "Tikka", "T4_A4", "PIZZA CAPSICUM TIKKA")]
    [InlineData("Chicken", "Wedges", "Hot Sauce", "T4_B4", "SAUCE FRIES CHICKEN")]
    [InlineData("Chicken", "Hot Sauce", "Wedges", "T4_B4", "FRIES SAUCE CHICKEN")]
    public void Toppings_need_the_main_item_go_on_once_and_lie_in_their_layer(
        string main, string first, string second, string dish, string layers)
    {
        using var game = Play.Kitchen(level: 110);
        var plate = game.Find<Plate>($"{main} Plate 1");
        var stove = game.Find<Stove>($"{main} Stove 1");

        game.Tap(second);
        game.Tap($"Raw {main}");
        game.WaitUntil(() => stove.hasDoneCook);
        game.Tap(stove.itemOnStove!);
        Array.ForEach([first, first, second, "Tikka", "Wedges"], game.Tap);

        Assert.Equal(dish, plate.idOfProduct);
        Assert.Equal(
            layers.Split(' ').Select(layer => $"TABLE4_{layer}"),
            plate.parentOfItems.Children.Select(layer => layer.Get<Item>().nameOfItem));
    }

    [Fact]
    public void Each_order_icon_follows_the_step_of_its_own_item()
    {
        using var game = Play.Kitchen(level: 110, prepare: fresh =>
        {
            fresh.Store.SetInt(GameConstants.upgradeTable4Tikka, 2);
            fresh.Store.SetInt(GameConstants.upgradeTable4Fruits, 1);
        });
        var icons = game.The<Table4_OrderImagesHandler>();

        Assert.Equal(
            [icons.table4PizzaSprite[0], icons.table4TikkaSprite[2], icons.table4FruitSprite[1]],
            new[] { GameConstants.table4Pizza, GameConstants.table4Tikka, GameConstants.table4Fruits }
                .Select(item => ProductsGame.instance.getSprite(item, 3)));
    }
}
