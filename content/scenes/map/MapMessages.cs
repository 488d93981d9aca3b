/*
 * Builds four dialogs on the map's dialog layer and leaves them, with the texts and pictures that
 * change later, in fields of UpgradesAndLevelUI. Add needs the layer and that controller, which
 * MapScene's constructor has made by then. Each builder starts from Message, which gives the frame
 * and the close button, and then adds its subject and an OK button. The taps go to handlers of the
 * controller.
 */
namespace Velmorra.Content;

/// <summary>The map's dialogs that tell or ask one thing.</summary>
public static class MapMessages
{
    private const float Width = 640;
    private const float Height = 400;
    /// <summary>
    /// The x that the information dialog's inset and both its buttons share, so that they line up
    /// to the right of the chef at -208.
    /// </summary>
    private const float BesideChef = 146;

    public static void Add(MapScene map)
    {
        AddInformation(map.Dialogs, map.Ui);
        AddNoJob(map.Dialogs, map.Ui);
        AddGiftInformation(map.Dialogs, map.Ui);
        AddComingUp(map.Dialogs, map.Ui);
    }

    private static void AddInformation(SceneObject layer, UpgradesAndLevelUI ui)
    {
        // Wider than the default 640: the inset's right edge is at 146 + 192 = 338, past a half
        // width of 320.
        var dialog = ui.infoDialogue = Message(layer, ui, "Info Dialog", "Just a Moment", 780, 480);
        (ui.lockedEmblem, ui.energyEmblem) = (Assets.Sprite("ui/lock"), Assets.Sprite("ui/heart"));
        ui.infoDialogueEmblem = dialog.ChefPresenting("ui/lock", -208, 16, 0.8f);
        var subject = dialog.Panel("Subject", "ui/inset", BesideChef, -36, 384, 260);
        ui.infoDialogueText = subject.Prose("Words", "", 0, 0, 340, 230, 28);
        subject.Add(new FitsText { Words = ui.infoDialogueText });
        dialog.Choice("OK", "OK", BesideChef).OnTap(ui.clickOnCrossButtonOfDialogue, dialog);

        // It covers the OK button.
        ui.getEnergyButton = dialog.Choice("Get Energy", "Get Energy", BesideChef, "green", 290).WithIcon("ui/heart")
            .OnTap(ui.clickOnGetEnergyButton).Hidden();
    }

    private static void AddNoJob(SceneObject layer, UpgradesAndLevelUI ui)
    {
        var dialog = ui.noJobAvaiableDialogue = Message(layer, ui, "No Job Dialog", "All Done Here!");
        Subject(dialog, "ui/star", "You have won all three stars on this level. More work is waiting down the line!");
        dialog.Choice("OK", "OK", 0).OnTap(ui.clickOnOkbuttonOfFindJob);
    }

    private static void AddGiftInformation(SceneObject layer, UpgradesAndLevelUI ui)
    {
        var dialog = ui.giftInformationDialogue = Message(layer, ui, "Gift Information", "Locked Gift");
        var words = Subject(dialog, "ui/key", "Win levels to find the keys that open this gift.").Object;
        // Subject makes these words 170 high. At 70 high and y -48 they end at -13, which leaves
        // room for the pills, whose top edges are at -7 and 41.
        words.Sized(340, 70).LocalPosition = new Vector2(84, -48);
        ui.totalKeysForGiftInfol = Tally(words.Parent!, "You have", 14);
        ui.requiredKeysTextForGiftInfo = Tally(words.Parent!, "Still to find", 62);
        dialog.Choice("OK", "OK", 0).OnTap(ui.clickOnCrossButtonOfDialogue, dialog);
    }

    private static void AddComingUp(SceneObject layer, UpgradesAndLevelUI ui)
    {
        var dialog = ui.comingUpDialogue = Message(layer, ui, "Coming Up Dialog", "Coming Up", Width, 540);
        var inset = dialog.Inset("Subject", -36, 326);
        inset.Icon("Sweet Shop", "title/landmark-3", -158, -46, 200);
        inset.Icon("Pizzeria", "title/landmark-4", 158, -46, 200);
        inset.Emblem("ui/trophy", 0, -30, 96);
        ui.comingUpText = inset.Prose("Words", "", 0, 106, 500, 96, 24);
        ui.comingUpNews =
        [
            "Forty levels served! A sweet shop and a pizzeria are waiting down the line.",
            "You have reached the end of the line, Chef! Can you earn all three stars at every stop?",
        ];
        dialog.Choice("OK", "OK", 0).OnTap(ui.clickOnCrossButtonOfDialogue, dialog);
    }

    private static SceneObject Message(
        SceneObject layer, UpgradesAndLevelUI ui, string name, string heading, float width = Width, float height = Height)
    {
        var dialog = layer.Dialog(name, heading, width, height);
        dialog.CloseButton().OnTap(ui.clickOnCrossButtonOfDialogue, dialog);
        return dialog;
    }

    /// <summary>
    /// Returns the text so that a caller can reshape it or reach the inset through its parent, as
    /// the gift dialog does.
    /// </summary>
    private static Text Subject(SceneObject dialog, string sprite, string words)
    {
        var inset = dialog.Inset("Subject", -34, 190);
        inset.Emblem(sprite, -174, 0, 104);
        return inset.Prose("Words", words, 84, 0, 340, 170, 25);
    }

    /// <summary>
    /// The caption also names the panel. The number alone is returned, as the part to update; it is
    /// aligned to the end, so more digits grow towards the caption.
    /// </summary>
    private static Text Tally(SceneObject inset, string caption, float y)
    {
        var pill = inset.Panel(caption, "ui/pill", 84, y, 280, 42);
        pill.Label("Caption", caption, -34, -1, 172, 20).Aligned(Align.Start);
        return pill.Label("Number", "0", 88, -1, 64, 26, Palette.Gold).Aligned(Align.End);
    }
}
