/*
 * Builds the goal dialog and leaves the parts that change in fields of UpgradesAndLevelUI. Add has
 * to run before AddHint, because the hint points at the Upgrade button that AddUpgradeButton
 * stores there. Within Add, the Play button comes before the place that copies its height.
 */
namespace Velmorra.Content;

/// <summary>The dialog that shows a sub-level's goal before it is played.</summary>
public static class TargetScreen
{
    private const float StarSpacing = 110;
    private const float ChoiceX = 132;

    // On the Upgrade button's outer corner: the inner one is where the boosts' tips and the hand that points at them go.
    private static readonly Vector2 BadgePlace = new(-116, -32);

    // Under the dialog, so that the goal stays readable.
    private static readonly Vector2 HintPlace = new(250, 322);

    public static void Add(MapScene map)
    {
        var ui = map.Ui;
        var dialog = ui.targetScreen = map.Dialogs.Dialog("Target Screen", "", 620, 520, 24);
        ui.textForLevelNumber = dialog.Heading;
        AddStars(dialog.Child("Stars", 0, -172), ui);
        AddGoal(dialog.Inset("Goal", -58, 140), ui);
        dialog.Child("Boosts", 0, 70);
        ui.playButton = dialog.Choice("Play", "Play", 0).WithIcon("ui/icon-play").OnTap(ui.clickOnPlayButtonOfTargetScreen);
        // Upgrade starts hidden, so Play starts alone in the middle. This marks the spot for Play
        // beside it, at 132 against -132.
        ui.placeOfPlayButton = dialog.Child("Place Of Play", ChoiceX, ui.playButton.LocalPosition.Y);
        AddUpgradeButton(dialog, ui);
        dialog.CloseButton().OnTap(ui.clickOnCrossButtonOfDialogue, dialog);
        AddLegend(dialog, ui);
    }

    public static void AddHint(Tutorial tutorial, UpgradesAndLevelUI ui)
    {
        tutorial.objectsForTutorial = [ui.upgradeButton];
        // The last position gets the whole place; the loop then gives the others and the bar
        // itself the same height and leaves their x. An empty list of positions would throw here.
        tutorial.dialogueBarPositions[^1].LocalPosition = HintPlace;
        foreach (var place in tutorial.dialogueBarPositions.Append(tutorial.dialogueBar))
        {
            place.LocalPosition = place.LocalPosition with { Y = HintPlace.Y };
        }
    }

    private static void AddUpgradeButton(SceneObject dialog, UpgradesAndLevelUI ui)
    {
        var button = ui.upgradeButton = dialog.Choice("Upgrade", "Upgrade", -ChoiceX, "blue", 236).WithIcon("upgrades/marker")
            .OnTap(ui.openUpgradeWindow).Hidden();
        // Copied before the badge is added, because the moves below reorder the children. Moving A
        // and B to the top in turn makes A, B, badge into badge, A, B: the badge comes first and
        // the face keeps its order.
        var face = button.Children.ToList();
        var badge = button.Picture("Badge", "ui/alert", BadgePlace.X, BadgePlace.Y).Animated(Motions.Pulse(1.2f, 0.7f));
        badge.Add(new ExclaimationAnimationHandler { animationOfUpgradeButton = badge.Get<Animation>(), upgradeAndLevelUI = ui });

        // The screen looks for the badge in the button's first child.
        face.ForEach(part => part.MoveToTop());
    }

    // Beside the dialog, so that it covers nothing and can stay up.
    private static void AddLegend(SceneObject dialog, UpgradesAndLevelUI ui)
    {
        (string Icon, string Meaning)[] lines =
        [
            ("ui/coin", "Coins to earn"),
            ("ui/dish", "Dishes to serve"),
            ("ui/thumb", "Thumbs up to get"),
            ("ui/clock", "Beat the clock"),
            ("ui/no-angry", "Anger nobody"),
            ("ui/no-burn", "Burn nothing"),
            ("ui/no-bin", "Bin nothing"),
        ];
        dialog.RoundButton("Info", "ui/icon-info", 232, -172).Scaled(0.72f).OnTap(ui.clickOnShowTargetContent);
        // The dialog reaches to x 310, and this card starts at 458 - 140 = 318.
        var legend = ui.captionForShowTarget = dialog.Panel("Legend", "ui/card", 458, -6, 280, 404)
            .Playing(Motions.SpringIn()).Hidden();
        foreach (var (row, (icon, meaning)) in lines.Index())
        {
            // Row 3 of the seven is the middle one: they run from -161 to 157 on a card that
            // reaches 202 each way. An eighth would land at 210, off the card.
            var y = (row - 3) * 53 - 2;
            legend.Icon("Icon", icon, -98, y, 46);
            legend.Prose("Meaning", meaning, 32, y, 190, 40, 20).Aligned(Align.Start);
        }
    }

    private static void AddStars(SceneObject row, UpgradesAndLevelUI ui)
    {
        ui.fillerOfLevelCounter = row.ProgressBar("Track", 0, 4, 2 * StarSpacing, 24, "gold");
        // The list is needed: a lazy query would run again for each of the three uses below and
        // create another set of stars each time.
        var places = Enumerable.Range(-1, 3).Select(i => row.Icon("Star", "ui/star-empty", i * StarSpacing, 0, 66)).ToList();
        ui.levelCounterStars = [.. places.Select(place => place.Image)];
        ui.stars_of_target_screen = row.Add<StarEffect>();
        ui.stars_of_target_screen.Stars = [.. places.Select(place => place.Icon("Lit", "ui/star", 0, 0, 66))];
        ui.keysOnLevelTarget = [.. places.Select(place => place.Icon("Key", "ui/key", 40, 14, 48).Image)];
    }

    private static void AddGoal(SceneObject inset, UpgradesAndLevelUI ui)
    {
        // The amount and the words start empty, and the target's two pictures start on a sprite
        // that is also in these sets.
        ui.targetedIcons = Assets.Sprites("ui/coin", "ui/dish", "ui/thumb");
        ui.sideTargetImages = Assets.Sprites("ui/tick", "ui/no-angry", "ui/no-burn", "ui/no-bin");
        ui.timer = inset.Icon("Timer", "ui/clock", -180, -26, 68).Image;
        var amount = inset.Panel("Amount", "ui/pill", 10, -26, 200, 58);
        ui.targetImage = amount.Icon("Icon", "ui/coin", -84, 0, 76).Image;
        ui.targetText = amount.Label("Number", "", 20, -2, 132, 42, Palette.Gold);
        ui.sideTarget = inset.Icon("Side Target", "ui/no-angry", 180, -26, 68).Image;
        ui.notificationText = inset.Prose("Words", "", 0, 38, 360, 56, 20);
        ui.notificationText.Heavy = true;
    }
}
