/*
 * Creates the CupCakeHandler, then the two purchase dialogs, then the maker in the corner, and
 * wires them to each other through the fields of the handler and of the map's UI. The dialogs come
 * first because the maker's parts refer to what they leave there. Baking time and prices come from
 * Economy, and the same prices appear on the Buy buttons.
 */
namespace Velmorra.Content;

/// <summary>The cupcake maker in the map's lower right corner, and the two dialogs that sell things for it.</summary>
public static class CupcakeKit
{
    private const float Width = 640;
    private const float Height = 400;
    /// <summary>
    /// Shared by the timer button and the Collect button, so that one appears exactly where the
    /// other was.
    /// </summary>
    private const float BesideMaker = -152;

    public static void Add(MapScene map)
    {
        var maker = map.Hub.cupCakeHandler = map.Controllers.Add(new CupCakeHandler
        {
            timer = Economy.MinutesPerBatch,
            priceOfUpgradeMaker = Economy.BiggerBatchPrice,
            priceOfInstantDelivery = Economy.InstantBatchPrice,
            makerSprite = Assets.Sprite("prizes/maker-locked"),
        });
        AddUpgrade(map.Dialogs, map.Ui);
        // Must run before AddMaker. It starts the array of timer texts, to which AddMaker appends
        // the one in the corner; the other way round, that one would be overwritten. It also sets
        // the dialog that AddMaker passes as the argument of the timer button's tap, and that
        // argument is read at once.
        AddDelivery(map.Dialogs, map.Ui, maker);
        AddMaker(map.Hud.Child("Cupcake Maker", 556, 274), map.Ui, maker);
    }

    private static void AddMaker(SceneObject corner, UpgradesAndLevelUI ui, CupCakeHandler maker)
    {
        var oven = corner.Picture("Oven", "prizes/maker").OnTap(ui.clickOnCupCakeMaker);
        (oven.Button.Interactable, oven.Button.GreysWhenOff) = (false, false);
        maker.maker = oven.Image;

        maker.upgradeButton = corner.Icon("Bigger Batches", "ui/round-green", -54, -62, 54).OnTap(ui.clickOnUpgradeCupCakeMaker);
        maker.upgradeButton.Icon("Icon", "ui/arrow", 0, -3, 32).Turned(-90);

        maker.timerPart = corner.TextButton("Baking", "", BesideMaker, 57, "blue", 164, 54)
            .OnTap(ui.showDialogue, ui.deliverCupCake);
        maker.timerPart.Icon("Icon", "ui/clock", -70, -4, 44);
        // The first child is the button's own caption, ahead of the clock added above. The clock
        // reaches from -92 to -48, so the caption, 124 wide, is moved to 13 and begins at -49,
        // just beside it.
        var time = maker.timerPart.Children[0].Sized(124, 30).Get<Text>();
        (time.FontSize, time.Object.LocalPosition) = (19, new Vector2(13, -4));
        maker.textForMakerTimer = [.. maker.textForMakerTimer, time];

        maker.cupCakeAppear = corner.Child("Ready").Sized(144, 160).OnTap(maker.collectCupCakes).Hidden();
        maker.cupCakeAppear.Icon("Glow", "fx/glow", 0, 30, 190).Playing(Motions.Pulse(1.15f));
        maker.cupCakeAppear.Picture("Batch", "prizes/batch", 0, 42).Playing(Motions.Bob(8, 1));
        maker.cupCakeAppear.TextButton("Collect", "Collect", BesideMaker, 57, "green", 164, 54).OnTap(maker.collectCupCakes);
        // The Ready area, added later, spans 144 by 160 around the corner's middle and would
        // otherwise cover this button at -54, -62.
        maker.upgradeButton.MoveToTop();

        var stock = corner.Panel("Stock", "ui/pill", BesideMaker + 22, 8, 116, 44);
        maker.cupCakeText = stock.Label("Number", "0", 12, -1, 76, 24);
        maker.cupCakeForCollection = corner.Icon("Cupcake", "ui/cupcake", BesideMaker - 32, 3, 80)
            .Scaled(CupCakeHandler.CollectionScale);
        // Added last, so it passes in front of the rest of the corner.
        maker.cupCakeForCloning = corner.Icon("Flying Cupcake", "ui/cupcake", 0, 30, 150).Hidden();
    }

    private static void AddUpgrade(SceneObject layer, UpgradesAndLevelUI ui)
    {
        var dialog = ui.increaseDeliveryCupCake = layer.Dialog("Batch Dialog", "Bigger Batches", Width, Height);
        var inset =
            Subject(dialog, ui, "prizes/batch", $"Bake {CupCakeHandler.CupCakesPerUpgrade} more cupcakes in every batch.");
        var pill = inset.Panel("Batch", "ui/pill", 84, 16, 300, 42);
        pill.Label("Caption", "Cupcakes per batch", -26, -1, 208, 20).Aligned(Align.Start);
        ui.textForCupCakeDelivery = pill.Label("Number", "0", 104, -1, 52, 26, Palette.Gold).Aligned(Align.End);
        ui.fillerOfCupCakeDelivery = inset.ProgressBar("Upgrades", 84, 62, 300);
        ui.increaseDeliveryOFCupCakeButton = dialog.Choice("Buy", $"{Economy.BiggerBatchPrice} Gems", 0).WithIcon("ui/gem")
            .OnTap(ui.clickOnIncreaseDeliveryCupCake).Button;
    }

    private static void AddDelivery(SceneObject layer, UpgradesAndLevelUI ui, CupCakeHandler maker)
    {
        var dialog = ui.deliverCupCake = layer.Dialog("Delivery Dialog", "Can't Wait?", Width, Height);
        var inset = Subject(dialog, ui, "prizes/maker", "Get this batch of cupcakes right now!");
        maker.textForMakerTimer = [inset.Counter("Time", "ui/clock", 92, 40, 220)];
        dialog.Choice("Buy", $"{Economy.InstantBatchPrice} Gems", 0).WithIcon("ui/gem")
            .OnTap(ui.clickOnInstantCupCakeDelivery);
    }

    private static SceneObject Subject(SceneObject dialog, UI ui, string sprite, string words)
    {
        dialog.CloseButton().OnTap(ui.clickOnCrossOfDialogues, dialog);
        var inset = dialog.Inset("Subject", -34, 190);
        inset.Emblem(sprite, -174, 0, 104).Object.Sized(150, 150);
        inset.Prose("Words", words, 84, -48, 340, 76, 25);
        return inset;
    }
}
