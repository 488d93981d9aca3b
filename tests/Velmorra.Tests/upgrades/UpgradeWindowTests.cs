/*
 * Checks what the map shows around the upgrades: the boxes over new items, the markers and price
 * buttons, the upgrade button with its badge, the hint that points to it, the back key and the
 * message panel. The tests set levels, purse and steps through UpgradePlay, open the target screen
 * or the window, and read what is visible. Many depend on time, so the waits between two checks
 * belong to what is tested. Seen tells how far an item's box has opened.
 */
namespace Velmorra.Tests;

public sealed class UpgradeWindowTests
{
    private const string Hint = "Tap on Upgrade Button";

    [Fact]
    public void A_box_opens_once_when_its_item_is_first_seen_unlocked()
    {
        // With 3 levels finished the bread is unlocked, since its gate is 1, and the sauce with
        // gate 3 is still locked. One more level opens the sauce, which gives the second half of
        // the test its new box.
        using var play = new UpgradePlay(levelsDone: 3);
        var game = play.Game;
        play.OpenTargetScreen();
        // The boxes must not start to open behind the target screen. If they did, the bread's box
        // would already be gone at the first check.
        game.Wait(2);
        play.Tap(play.Ui.upgradeButton);
        Assert.Equal((true, false), Seen<Table1_BreadUpgrade>(game));
        // Counted from the tap on the upgrade button, the checks fall at 0.5, 1.1 and 1.4: box
        // alone, box with picture, picture alone.
        game.Wait(0.6);
        Assert.Equal((true, true), Seen<Table1_BreadUpgrade>(game));
        game.Wait(0.3);
        Assert.Equal((false, true), Seen<Table1_BreadUpgrade>(game));
        Assert.Equal((true, false), Seen<Table1_SauceUpgrade>(game));

        // That the bread was seen has to outlast the restart: its box is absent at 0.5, when the
        // sauce's box is still closed.
        game.Restart();
        game.SetLevelsDone(4);
        game.OpenMap();
        play.OpenTargetScreen();
        play.Tap(play.Ui.upgradeButton);
        Assert.Equal((false, true), Seen<Table1_BreadUpgrade>(game));
        Assert.Equal((true, false), Seen<Table1_SauceUpgrade>(game));

        // A box that is left half open must not stay in the way.
        play.LeaveWindow();
        // Opened directly and checked with no wait, so the sauce can't have finished its box in
        // the meantime.
        play.Ui.openUpgradeWindow();
        Assert.Equal((false, true), Seen<Table1_SauceUpgrade>(game));
        Assert.Distinct(game.All<UpgradeItems>().Select(item => item.Object.Name));
    }

    [Theory]
    [InlineData(9, false, false)]
    [InlineData(12, true, false)]
    [InlineData(15, true, true)]
    public void Price_items_are_marked_from_the_levels_of_their_restaurant(int levelsDone, bool first, bool second)
    {
        using var play = new UpgradePlay(levelsDone);
        var fish = play.Game.The<Table1_FishUpgrade>();
        play.Ui.clickOnUpgradeButton(0);
        play.Game.Wait(1.5);
        // At 9 finished levels nothing is marked, and from 12 the fish is. The stove stays
        // unmarked in all three rows, as it is no price item.
        Assert.Equal((first, false), (fish.Marker.IsActive, play.Game.The<Table1_Fish_StoveUpgrade>().Marker.IsActive));

        play.Buy<Table1_FishUpgrade>();

        // At 12 levels one step is enough to clear the marker; at 15 the second step is marked as
        // well.
        Assert.Equal(second, fish.Marker.IsActive);
    }

    [Fact]
    public void Price_buttons_follow_the_purse()
    {
        // 1150 coins pay for the roll at 550 and the juice at 630. The fish takes 600, and the 550
        // left are exactly the roll's price but too few for the juice.
        using var play = new UpgradePlay(levelsDone: 3, coins: 1150);
        var game = play.Game;
        UpgradeItems[] items =
            [game.The<Table1_RollUpgrade>(), game.The<Table1_Glass_CoinsUpgrade>(), game.The<Table1_SauceUpgrade>()];
        // The query runs anew at each comparison, so both checks read the sprites of that moment.
        // A ToArray here would freeze the first result. The numbers are places in
        // differentButtons: 0 for a locked item, 1 for too few coins, 2 for enough.
        var looks = items.Select(item => Array.IndexOf(item.differentButtons, item.priceInfo.Get<Image>().Sprite));
        play.OpenWindow();
        Assert.Equal([2, 2, 0], looks);

        play.Buy<Table1_FishUpgrade>();

        Assert.Equal([2, 1, 0], looks);
    }

    [Theory]
    [InlineData(1, 1000, 0, false, false)]
    [InlineData(2, 449, 0, true, false)]
    [InlineData(2, 450, 0, true, true)]
    [InlineData(10, 0, 0, true, true)]
    [InlineData(10, 1000, 2, false, false)]
    public void The_button_is_there_while_something_is_left_and_its_badge_while_something_is_worth_buying(
        int levelsDone, int coins, int step, bool button, bool badge)
    {
        // The plates at 450 are the cheapest item at 2 finished levels, so 449 coins show no badge
        // and 450 do. At 10 levels the badge is there even with an empty purse, and with all items
        // at step 2 the button goes too.
        using var play = new UpgradePlay(levelsDone, coins, prepare: fresh => fresh.SetUpgrades<Table1_Upgrades>(step));
        play.OpenTargetScreen();
        var motion = play.Game.The<ExclaimationAnimationHandler>().animationOfUpgradeButton;
        Assert.Equal((button, badge), (play.Game.CanTap(play.Ui.upgradeButton), motion.Object.IsActive && motion.IsPlaying));
        Assert.True(play.Game.CanTap(play.Ui.playButton));
    }

    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(2, false, true, true)]
    [InlineData(7, true, true, false)]
    [InlineData(8, false, true, true)]
    [InlineData(8, true, false, false)]
    public void The_hint_comes_until_it_is_followed_and_then_once_for_each_early_level(
        int levelsDone, bool followed, bool first, bool again)
    {
        // Until the hint is followed it comes at each opening, at 2 as at 8 finished levels. Once
        // followed, it still comes one time at 7 levels, but no longer at 8.
        using var play = new UpgradePlay(
            levelsDone, prepare: fresh => fresh.Store.SetInt("isUpgradeClickedTutorialPlayed", followed ? 1 : 0));
        foreach (var expected in (bool[])[first, again])
        {
            play.OpenTargetScreen();
            play.Game.Wait(1);
            Assert.Equal(expected, play.Game.Shows(Hint));
            if (expected)
            {
                Assert.InRange(Vector2.Distance(Tutorial.instance.bgForTutorial.Position, play.Ui.upgradeButton.Position), 0, 1);
            }

            // Closing the target screen must take the hint and its background along even if the
            // player ignored it; otherwise they would lie over the map.
            play.Tap(play.ButtonOf(play.Ui.targetScreen, "Close"));
            Assert.False(play.Game.Shows(Hint) || Tutorial.instance.bgForTutorial.IsActive);
        }
    }

    [Fact]
    public void The_hint_makes_way_for_a_boost_that_unlocks_and_comes_the_next_time()
    {
        using var play = new UpgradePlay(levelsDone: 9);
        var (game, hints) = (play.Game, Tutorial.instance);
        play.OpenTargetScreen();
        game.Wait(1);
        // With 9 levels finished the hand is needed for the boost, and there is just one hand. The
        // upgrade hint therefore waits, and its text and background stay hidden.
        Assert.Equal(game.Boost("Instant Cook").Object.Position.X, hints.hand.Position.X, 0.5);
        Assert.False(game.Shows(Hint) || hints.bgForTutorial.IsActive);

        play.Tap(play.ButtonOf(play.Ui.targetScreen, "Close"));
        play.OpenTargetScreen();
        game.Wait(1);
        Assert.True(game.Shows(Hint));
        Assert.Equal(play.Ui.upgradeButton.Position.X, hints.hand.Position.X, 0.5);
    }

    [Fact]
    public void The_hand_leads_into_the_window_and_the_back_key_out_of_it()
    {
        using var play = new UpgradePlay(levelsDone: 2);
        var game = play.Game;
        play.OpenTargetScreen();
        // Taps the place of the hand, not the button, which proves that the hand points at the
        // button and lets the tap through.
        game.TapAt(Tutorial.instance.hand.Position);
        Assert.True(play.Ui.upgradeWindows[0].IsActive);
        Assert.False(game.Shows(Hint) || Tutorial.instance.hand.IsActive || play.Ui.IsAnyDialogUp);

        // In the window the back key only closes the window. Later, on the target screen, it
        // brings up the exit dialog.
        game.PressBack();
        Assert.False(play.Ui.upgradeWindows[0].IsActive || play.Ui.IsAnyDialogUp);
        play.OpenTargetScreen();
        Assert.False(game.Shows(Hint));
        game.PressBack();
        Assert.True(play.Ui.exitDialogue.IsActive);
    }

    [Fact]
    public void The_message_panel_is_as_tall_as_its_words_need_and_no_taller_than_it_was_built()
    {
        using var play = new UpgradePlay(levelsDone: 3);
        var (ui, game) = (play.Ui, play.Game);
        var (words, panel) = (ui.infoDialogueText, ui.infoDialogueText.Object.Parent!);
        ui.clickOnUpgradeButton(0);
        game.Wait(1.5);
        play.Tap(game.The<Table1_SaladUpgrade>().Object);
        Assert.Equal("Unlocks at Level 7", words.Value);
        // The height for one line is kept as the measure for the longer message, which must make
        // the panel at least 40 taller.
        var oneLine = panel.Size.Y;
        Assert.InRange(oneLine, words.Height + 16, 140);

        play.Tap(play.ButtonOf(ui.infoDialogue, "OK"));
        ui.showEnergyLowMsg();
        game.Wait(0.5);
        Assert.InRange(panel.Size.Y, Math.Max(oneLine + 40, words.Height + 16), 260);

        // About 500 characters, far more than the panel can hold. It stops growing at 260, and
        // from there on the text has to shrink until it fits.
        words.Value = string.Concat(Enumerable.Repeat("A long message that has to shrink to fit. ", 12));
        game.Wait(0.1);
        Assert.Equal(260, panel.Size.Y);
        Assert.True(words.Fits);
    }

    /// <summary>
    /// (true, false) is a closed box, (true, true) one that is opening, and (false, true) an item
    /// without a box. The picture is judged by whether its Image is enabled, not by whether its
    /// object is active.
    /// </summary>
    private static (bool Box, bool Picture) Seen<T>(GameDriver game) where T : UpgradeItems =>
        (game.The<T>().boxImage.Object.IsActive, game.The<T>().Object.Get<Image>().Enabled);
}
