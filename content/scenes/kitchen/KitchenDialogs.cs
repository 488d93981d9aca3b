/*
 * Builds the dialogs of a kitchen and stores them, with the labels and images that change at run
 * time, in the fields of the UiMAnager, whose methods answer the buttons. Add makes the layers
 * from back to front: pausing, offers, the shop, the verdict and finally the loading screen, which
 * covers them all. Each dialog method adds one dialog to the layer it is given. Subject and Offer
 * lay out the inset that several of them share. The HUD has to be built before this, since the
 * pause dialog adds the boost icons to its bar.
 */
namespace Velmorra.Content;

/// <summary>Everything that can come up over a kitchen.</summary>
public static class KitchenDialogs
{
    private const float Width = 580;
    /// <summary>
    /// Two choices stand evenly about the dialog's middle. The rate dialog has three and sets its
    /// own places.
    /// </summary>
    private const float Left = -122;
    private const float Right = 122;

    public static void Add(SceneObject parent, UiMAnager ui)
    {
        var pauseLayer = Layer(parent, "Pause Layer", ui);
        AddPause(pauseLayer, ui);
        AddExit(pauseLayer, ui);

        var offerLayer = Layer(parent, "Offer Layer", ui);
        AddWarning(offerLayer, ui);
        AddSecondChance(offerLayer, ui);
        AddCandies(offerLayer, ui);
        // Added after the offer layer and before the verdict layer, so the shop lies above an
        // offer that is still open. It gets currency bars of its own, as the layers do.
        CurrencyBars.Add(ShopKit.Add(parent, ui), ui);

        var verdictLayer = Layer(parent, "Verdict Layer", ui);
        AddRate(verdictLayer, ui);
        // Reads ui.table, which AddCrew sets when it creates the UiMAnager.
        ui.gameComplete = VerdictDialogs.Add(parent, verdictLayer, ui.table);

        (ui.loading, ui.fillLoadingImage, ui.progressText) = LoadingScreen.Add(parent, ui);
    }

    /// <summary>
    /// Each layer has its own currency bars, so the balance is there whichever layer is up.
    /// </summary>
    private static SceneObject Layer(SceneObject parent, string name, UI ui)
    {
        var layer = parent.DialogLayer(name);
        CurrencyBars.Add(layer, ui);
        return layer;
    }

    private static void AddPause(SceneObject layer, UiMAnager ui)
    {
        var dialog = ui.pauseDialogue = layer.Dialog("Pause Dialog", "Paused", Width + 30, 420);
        ui.levelNumberOnPauseDialogue = dialog.Label("Level", "", 0, -122, 400, 38, Palette.Gold);
        var inset = dialog.Inset("Row", -6, 156);
        inset.Prose("Note", "Pick boosts for the rest of this level", 0, -54, 460, 30, 21);
        // BoostKit returns the manager of the boosts that it lays out here, and the HUD reads that
        // manager's list to make a slot and an icon for each. This is why the HUD's icons are
        // added from a dialog. It needs ui.gamePlayUI to be set.
        KitchenHud.AddPowerUps(ui.gamePlayUI, BoostKit.Add(inset.Child("Boosts", 0, 14), dialog, ui));
        dialog.Choice("Exit", "Exit", Left, "gold").WithIcon("ui/icon-home").OnTap(ui.clickOnExitButton);
        dialog.Choice("Continue", "Resume", Right).WithIcon("ui/icon-play").OnTap(ui.clickOnContineuButton, dialog);
        dialog.CloseButton().OnTap(ui.clickOnContineuButton, dialog);
    }

    private static void AddExit(SceneObject layer, UiMAnager ui)
    {
        var dialog = ui.exitDialogue = layer.Dialog("Exit Dialog", "Leave Level?", Width, 400);
        var inset = Subject(dialog, "ui/heart-broken", "You will lose a life, and the coins of this level.").Inset;
        inset.Label("Cost", "-1", -98, 44, 70, 40);
        dialog.Choice("Leave", "Leave", Left, "red").OnTap(ui.clickOnYesEnergyButton);

        // Staying is the same as continuing from the pause dialog, which may have led here.
        dialog.Choice("Stay", "Play On", Right).OnTap(ui.clickOnContineuButton, dialog);
        dialog.CloseButton().OnTap(ui.clickOnContineuButton, dialog);
    }

    /// <summary>
    /// There is no close button, so the player has to give up or use one. The heading, words, icon
    /// and stock start as blanks or defaults and are kept in fields of ui to be filled in.
    /// </summary>
    private static void AddWarning(SceneObject layer, UiMAnager ui)
    {
        var dialog = ui.warningDialogue = layer.Dialog("Warning Dialog", "", Width, 400);
        ui.warningHeading = dialog.Heading;
        (ui.imageOfAlertDialogue, ui.warningdialogueText, ui.totalNumberOfAvailableExtraCustomerOrSeconds) =
            Offer(dialog, "ui/extra-time", "In stock");
        // Extra time is at index 0 and extra customers at 1. The dialog is built with the first.
        ui.iconOfAlertDialogue = Assets.Sprites("ui/extra-time", "ui/extra-customers");
        dialog.Choice("Give Up", "Give Up", Left, "red").OnTap(ui.clickOnNoButtonOfWarningDialogues, dialog);
        dialog.Choice("Use", "Use One", Right).OnTap(ui.clickOnBuyButtonOfWarningDialogue);
    }

    private static void AddSecondChance(SceneObject layer, UiMAnager ui)
    {
        var dialog = ui.secondChanceDialogue = layer.Dialog("Second Chance Dialog", "Second Chance?", Width, 400);
        (ui.imageOfSecondChanceIcon, ui.secondChanceText, ui.totalNumberOfSecondChance) =
            Offer(dialog, "ui/no-angry", "Chances left");
        // Angry, burn and bin are at 0, 1 and 2. The HUD's sideTargetSprites has one more entry in
        // front, so there the same three are at 1, 2 and 3.
        ui.iconOfSecondChanceDialogue = Assets.Sprites("ui/no-angry", "ui/no-burn", "ui/no-bin");
        dialog.Icon("Chance", "ui/second-chance", -92, 14, 60);
        dialog.Choice("Give Up", "Give Up", Left, "red").OnTap(ui.failLevel);
        dialog.Choice("Use", "Use One", Right).OnTap(ui.clickOnBuyButtonOfSecondChanceDialogue);
    }

    private static void AddCandies(SceneObject layer, UiMAnager ui)
    {
        var dialog = ui.buyDazllerDialogue = layer.Dialog("Candy Dialog", "Get Candies", Width, 400);
        // The 30 seconds here and the x10 below are plain text, so they don't follow when the
        // effect or the amount is changed.
        var inset = Subject(dialog, "ui/candy", "A candy calms every waiting customer for 30 seconds.").Inset;
        inset.Label("Amount", "x10", -104, 48, 100, 38, Palette.Gold);
        dialog.Choice("Not Now", "Not Now", Left, "gold").OnTap(ui.clickOnCrossOfDialogues, dialog);
        // The caption and the charge use the same constant, so the price shown is the price passed
        // to buyDazzler.
        dialog.Choice("Buy", $"Pay {Economy.CandiesPrice}", Right).WithIcon("ui/gem")
            .OnTap(ui.buyDazzler, Economy.CandiesPrice);
        dialog.CloseButton().OnTap(ui.clickOnCrossOfDialogues, dialog);
    }

    private static void AddRate(SceneObject layer, UiMAnager ui)
    {
        var dialog = ui.rateDialogue = layer.Dialog("Rate Dialog", "Having Fun?", 720, 400);
        var inset = dialog.Inset("Subject", -34, 190);
        // Five stars in an arch: the middle one is 92 wide at y = -36, and the outermost are 74
        // wide, 16 lower and turned by 16 degrees outwards.
        for (var i = -2; i <= 2; i++)
        {
            inset.Icon("Star", "ui/star", i * 92, -36 + i * i * 4, 92 - Math.Abs(i) * 9).Turned(i * 8);
        }

        inset.Prose("Question", "Do you like cooking in Velmorra?", 0, 52, 560, 50, 28);
        dialog.Choice("Dislike", "Not Really", -212, "red", 200).OnTap(ui.clickOnDontLikeButton);
        dialog.Choice("Not Now", "Not Now", 0, "gold", 200).OnTap(ui.clickOnNotNow);
        // Like and Rate share one place, so only one of them should be visible. Like starts hidden
        // and is made first because the LinkButton needs it as its standIn. Both lead to
        // clickOnLikeButton.
        var like = dialog.Choice("Like", "Love It!", 212, "green", 200).OnTap(ui.clickOnLikeButton).Hidden();
        dialog.Choice("Rate", "Rate Us!", 212, "green", 200).OnTap(ui.clickOnLikeButton)
            .With(new LinkButton { link = Links.StorePage, standIn = like });
    }

    /// <summary>An emblem with a few words beside it.</summary>
    private static (SceneObject Inset, Image Icon, Text Words) Subject(SceneObject dialog, string sprite, string words)
    {
        var inset = dialog.Inset("Subject", -34, 190);
        return (inset, inset.Emblem(sprite, -140, 0), inset.Prose("Words", words, 86, 0, 270, 150, 27));
    }

    /// <summary>A subject with the player's stock of it.</summary>
    private static (Image Icon, Text Words, Text Stock) Offer(SceneObject dialog, string sprite, string stockCaption)
    {
        var (inset, icon, words) = Subject(dialog, sprite, "");
        // Makes the words lower in height and moves them up, to y from -77 to 13, which leaves
        // room for the stock pill that begins at 26.
        words.Object.Sized(280, 90).LocalPosition = new Vector2(86, -32);
        var pill = inset.Panel("Stock", "ui/pill", 86, 48, 240, 44);
        pill.Label("Caption", stockCaption, -28, -1, 148, 20).Aligned(Align.Start);
        // The caption is aligned to the left end of the pill and the number to the right end, so a
        // longer number grows towards the caption and not out of the pill.
        return (icon, words, pill.Label("Number", "0", 72, -1, 60, 26, Palette.Gold).Aligned(Align.End));
    }
}
