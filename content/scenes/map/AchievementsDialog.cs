/*
 * Builds one dialog with two tabs, each with a scrolling list of rows, and the map button that
 * opens it. The manager is created before the tabs, because they append their panels, tab images
 * and rows to its arrays and bind their taps to it. AddTab reads its own index from the length of
 * one of those arrays, so the order of the two calls decides which tab stands left and is open at
 * first. Each row is made from a Goal, whose Award supplies both the target and the rewards.
 */
using System.Globalization;
using static System.FormattableString;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Content;

/// <summary>The achievements and missions, and their button on the map.</summary>
public static class AchievementsDialog
{
    private const float ListWidth = 780;
    private const float ListHeight = 400;
    private const float RowWidth = 736;
    private const float RowHeight = 104;

    // Only counters that a kitchen raises belong here: any other row could never be completed.
    private static readonly Goal[] Achievements =
    [
        new(Good_Day, "Serve {0} whole orders.", "ui/dish", Economy.GoodDay),
        new(Bonus_Customer, "Serve {0} whole orders.", "ui/customers", Economy.BonusCustomer),
        new(Popular_Restaurant, "Serve {0} whole orders.", "ui/thumb", Economy.PopularRestaurant),
        new(Famous_Restaurant_in_Town, "Serve {0} whole orders.", "ui/trophy", Economy.FamousRestaurant),
        new(Rewarded_Chef, "Take home {0} combo coins.", "ui/coin-pile", Economy.RewardedChef),
    ];

    private static readonly Goal[] Missions =
    [
        new(Hot_Summer_Cold_Winter, "Serve {0} drinks.", "seaside/juice-2", Economy.HotSummer),
        new(Customers_Satisfaction, "Take home {0} combo coins.", "ui/boost-double", Economy.CustomersSatisfaction),
        new(Food_on_Fire, "Burn {0} dishes. It happens!", "seaside/fish-burnt-0", Economy.FoodOnFire),
        new(Being_Lazy, "Let {0} customers lose patience.", "ui/clock", Economy.BeingLazy),
    ];

    public static void Add(MapScene map)
    {
        var ui = map.Ui;
        MapHud.Tile(map, "Achievements Button", "Awards", "ui/trophy", -350).OnTap(ui.clickOnAchievmentButton);
        var dialog = ui.missionAndAchievmentDialogue = map.Dialogs.Dialog("Achievements Dialog", "Awards", 870, 590, y: 46);
        dialog.CloseButton().OnTap(ui.clickOnCrossButtonOfDialogue, dialog);

        var manager = map.Hub.achievementAndMissionManager = map.Controllers.Add(new AchievmentAndMissionManager
        {
            levelAnUpgradeManager = map.Hub,
            whiteAndBlackSprites = Assets.Sprites("ui/tab-on", "ui/tab-off"),
        });
        AddTab(dialog, manager, "Achievements", Achievements);
        AddTab(dialog, manager, "Missions", Missions);
    }

    private static void AddTab(SceneObject dialog, AchievmentAndMissionManager manager, string name, Goal[] goals)
    {
        // The number of panels registered so far, hence 0 for the first tab and 1 for the second.
        // It sets the x (0 * 270 - 135 = -135, then 135), the picture, the tap's argument and
        // which list is shown, so it must be read before this tab's panel is appended below.
        var index = manager.achievmentsAndMissions.Length;
        var tab = dialog.Panel($"{name} Tab", index == 0 ? "ui/tab-on" : "ui/tab-off", index * 270 - 135, -196, 260, 60)
            .OnTap(manager.clickOnEnableMode, index);
        tab.Label("Caption", name, 0, 0, 230, 26);

        var panel = dialog.Panel($"{name} List", "ui/inset", 0, 42, ListWidth + 12, ListHeight + 16);
        panel.SetShown(index == 0);
        var window = panel.Child("Window", -14).Sized(RowWidth + 8, ListHeight).Tappable();
        var column = window.Child("Rows").Sized(RowWidth, ListHeight).Add(new Column { Spacing = 6 });
        var view = window.Add(new ScrollView { Content = column.Object });
        // The touch area is 48 wide around a track of only 16, which makes the bar easier to grab.
        var bar = panel.Child("Scroll Bar", ListWidth / 2 - 14).Sized(48, ListHeight - 12).Tappable();
        bar.Panel("Track", "ui/scroll-track", 0, 0, 16, bar.Size.Y);
        bar.Add(new Scrollbar { View = view, Thumb = bar.Picture("Thumb", "ui/scroll-thumb") });

        // Panels and tab images grow together, so the same index finds a tab's list and its
        // picture.
        manager.achievmentsAndMissions = [.. manager.achievmentsAndMissions, panel];
        manager.achievmentsAndMissionsImages = [.. manager.achievmentsAndMissionsImages, tab.Image];
        // The rows of both tabs share one array: achievements at 0 to 4, missions at 5 to 8.
        // Select is lazy, so the cards are created while this spread runs, all at 0, 0. Arrange
        // has to follow, or they would stay in one heap. Five rows need 5 * 104 + 4 * 6 = 544 of
        // height against the window's 400, hence the scrolling.
        manager.achivemnets = [.. manager.achivemnets, .. goals.Select(goal => Row(column.Object, manager, goal))];
        column.Arrange();
    }

    private static Achievment Row(SceneObject list, AchievmentAndMissionManager manager, Goal goal)
    {
        // A slash would split the object's path.
        var card = list.Panel(goal.Name.Replace('/', ' '), "ui/card", 0, 0, RowWidth, RowHeight);
        card.Picture("Tile", "ui/tile-blue", -314, -1).Icon("Icon", goal.Icon, 0, -3, 62);
        var filler = card.ProgressBar("Progress", -92, 29, 336, 32, "gold");
        var coins = Reward(card, "Coins", "ui/coin", -22, goal.Award.Coins);
        var gems = Reward(card, "Gems", "ui/gem", 20, goal.Award.Gems);
        // Three things share the spot at the card's right end: the tick, the grey button and the
        // green one. The switch chooses between tick and grey button, and the green button is
        // created last, so it covers the grey one when shown. Rewards are listed gems first,
        // although the coins are built first.
        var row = card.Add(new Achievment
        {
            achievmentAnMissionManager = manager,
            nameAndDiscription = [goal.Name, goal.Description],
            total = goal.Award.Target,
            coinsReward = goal.Award.Coins,
            gemsReward = goal.Award.Gems,
            nameOfAcievmentOrMission = card.Label("Title", "", -80, -34, 360, 23, Palette.Gold).Aligned(Align.Start),
            discription = card.Prose("Description", "", -76, -5, 368, 26, 20).Aligned(Align.Start),
            filler = filler,
            statusText = card.Label("Status", "", -92, 28, 200, 22),
            gemsAndCoindReward = [gems, coins],
            claimedMark = card.Add(new Switch { on = ClaimedMark(card), off = ClaimButton(card, "Not Yet", "grey") }),
            claimButton = ClaimButton(card, "Claim", "green").Hidden(),
        });
        // Bound only now, because the handler belongs to the row that the initializer above was
        // still creating.
        row.claimButton.OnTap(row.clickOnClaimButton);
        return row;
    }

    private static Text Reward(SceneObject card, string name, string icon, float y, int amount)
    {
        var reward = card.Child(name, 124, y);
        reward.Icon("Icon", icon, 0, 0, 38);
        return reward.Label("Number", Invariant($"{amount}"), 58, 0, 72, 22).Aligned(Align.Start);
    }

    private static SceneObject ClaimButton(SceneObject card, string name, string color)
    {
        // The name only tells the objects apart; grey and green both read "Claim". The grey one
        // gets no tap handler.
        var button = card.Panel(name, $"ui/button-{color}", 290, 0, 128, 60);
        button.Label("Caption", "Claim", 0, -4, 100, 24);
        return button;
    }

    private static SceneObject ClaimedMark(SceneObject card)
    {
        var mark = card.Picture("Claimed", "ui/tick", 290, -14).Hidden();
        mark.Prose("Caption", "Claimed", 0, 38, 120, 26, 20);
        return mark;
    }

    private sealed record Goal(string Name, string Wording, string Icon, Award Award)
    {
        /// <summary>
        /// The wording is filled from the same target that the row counts towards, so the two
        /// cannot disagree. With a target of 20, "Serve {0} drinks." becomes "Serve 20 drinks."
        /// </summary>
        public string Description => string.Format(CultureInfo.InvariantCulture, Wording, Award.Target);
    }
}
