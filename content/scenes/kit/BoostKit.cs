/*
 * Creates the boost buttons and the two dialogs they need, all tied to one BoostsManager that is
 * added to the UI's object. Add makes the manager and the boosts first, then a tile per boost in
 * the given row, and last the dialogs, which go beside the host in its parent. AddButton gives
 * each boost its texts, pictures and manager, while the dialog methods store the parts that change
 * in the manager's fields. The host must already have a parent when Add is called.
 */
namespace Velmorra.Content;

/// <summary>The five boost buttons with their two dialogs, for the map's target screen and a kitchen's pause dialog.</summary>
public static class BoostKit
{
    /// <summary>
    /// Distance between tile centres. Boost number 3 sits in the middle, so numbers 1 to 5 land at
    /// -188, -94, 0, 94 and 188.
    /// </summary>
    private const float Pitch = 94;
    private const float Corner = 33;
    private const float DialogWidth = 580;

    /// <param name="row">Gets the buttons. The dialogs join the layer of <paramref name="host"/>, the dialog it is in.</param>
    public static BoostsManager Add(SceneObject row, SceneObject host, UI ui)
    {
        var manager = ui.boostManager = ui.Object.Add(new BoostsManager { ui = ui });
        Boosts calm = new NoAngryCustomerBoost { boostNumber = 3 }, noBurn = new SaveBurnBoost { boostNumber = 2 },
            instant = new InstantCookBoost { boostNumber = 1 }, coins = new DoubleCoinsBoost { boostNumber = 4 },
            auto = new AutoServeCustomerBoost { boostNumber = 5 };
        // This order follows neither boostNumber nor the row: index 0 holds number 3. Do not use a
        // boost number as an index here.
        manager.boosts = [calm, noBurn, instant, coins, auto];

        // From left to right in the order in which they unlock.
        AddButton(row, manager, instant, Goods.Instant);
        AddButton(row, manager, noBurn, Goods.NoBurn);
        AddButton(row, manager, calm, Goods.Calm);
        AddButton(row, manager, coins, Goods.Double);
        AddButton(row, manager, auto, Goods.Auto);
        AddBuyDialog(host.Parent!, manager);
        AddLockedDialog(host.Parent!, manager);
        return manager;
    }

    private static void AddButton(SceneObject row, BoostsManager manager, Boosts boost, Goods goods)
    {
        var tile = row.Picture(goods.Name, "ui/tile-grey", (boost.boostNumber - 3) * Pitch)
            .With(boost).OnTap(boost.clickOnBoost);
        tile.Button.GreysWhenOff = false;
        tile.Icon("Selected", "ui/tick", Corner, Corner - 2, 44).Playing(Motions.Bump).Hidden();
        // The field gets the text, but it is the badge around it that is hidden, so showing the
        // number means showing its parent.
        boost.textForNumberOfBoosts = tile.Picture("Stock", "ui/badge-green", Corner, Corner).Hidden()
            .Label("Number", "+", 0, -1, 40, 19);
        tile.Icon("Icon", goods.Icon, -1, -6, 58);
        // Added after the icon and half transparent, so the boost still shows through while
        // locked. The padlock is its child and goes with it.
        boost.padlock = tile.Picture("Locked", "ui/tile-grey");
        boost.padlock.Image.Alpha = 0.55f;
        boost.padlock.Icon("Padlock", "ui/lock", Corner - 4, Corner - 6, 38);
        boost.Recomended = tile.Icon("Recommended", "ui/badge-red", -Corner + 2, -Corner - 1, 44).Turned(-12)
            .Playing(Motions.Pulse(1.12f)).Hidden();
        boost.Recomended.Label("Caption", "Tip", 0, -1, 40, 17);

        boost.boostsManager = manager;
        boost.changeImage = Assets.Sprite("ui/tile-blue");
        (boost.title, boost.emblem, boost.textForStatemt) = (goods.Name, Assets.Sprite(goods.Icon), goods.Description);
        // The level named is one past the locked range: if LockedUpTo is 4, the text asks for
        // level 5.
        boost.unlockReqString = FormattableString.Invariant($"Win level {boost.Kind.LockedUpTo + 1} to unlock {goods.Name}.");
    }

    private static void AddBuyDialog(SceneObject layer, BoostsManager manager)
    {
        var dialog = manager.bootsDialogue = layer.Dialog("Boost Dialog", "", DialogWidth, 400);
        var subject = manager.dialogueInformationPart = dialog.Inset("Subject", -34, 190);
        manager.titleOfBoost = dialog.Heading;
        manager.emblemOfBoost = subject.Emblem(Goods.Instant.Icon, -140, 0);
        manager.textForStatment = subject.Prose("Words", "", 86, 0, 270, 150, 27);

        // Free, Shop and Buy share one handler, so the manager has to tell the cases apart itself.
        // Free and Buy both sit at x 0 and would cover each other if shown together.
        manager.getFreeButton = dialog.Choice("Free", "Try Free!", 0).OnTap(manager.clickOnOkButton);
        manager.buyGemsButton = dialog.Choice("To Shop", "Shop", 120, "gold").WithIcon("ui/shop")
            .OnTap(manager.clickOnOkButton);
        manager.buyBoostButton = dialog.Choice("Buy", "Buy", 0).OnTap(manager.clickOnOkButton);
        // Child 0 is taken to be the caption. It is narrowed to span -90 to -10, which leaves -8
        // to 32 for the gem and 32 to 88 for the price.
        manager.buyBoostButton.Children[0].Sized(80, 40).LocalPosition = new Vector2(-50, -4);
        manager.buyBoostButton.Icon("Gem", "ui/gem", 12, -4, 40);
        manager.priceText = manager.buyBoostButton.Label("Price", "", 60, -4, 56, 29);

        // Lies to the left of centre, at -120, as the counterpart of the Shop button at 120.
        var shortfall = manager.moreGemsRequiredObject = dialog.Panel("Shortfall", "ui/pill", -120, 112, 200, 52);
        manager.textOfInformation = shortfall.Label("Need", "", -20, -1, 132, 26);
        shortfall.Icon("Gem", "ui/gem", 68, 0, 38);
        dialog.CloseButton().OnTap(manager.clickOnCrossButtonOfBoost);
    }

    private static void AddLockedDialog(SceneObject layer, BoostsManager manager)
    {
        var dialog = manager.dialogueInformation = layer.Dialog("Locked Boost Dialog", "Locked", DialogWidth, 400);
        var subject = dialog.Inset("Subject", -34, 190);
        subject.Emblem("ui/lock", -140, 0);
        manager.informationOfunlockItem = subject.Prose("Words", "", 86, 0, 270, 150, 27);
        // The dialog is passed along as the argument, so the handler is told which one to act on.
        dialog.Choice("OK", "OK", 0).OnTap(manager.clickOnCrossButtn, dialog);
        dialog.CloseButton().OnTap(manager.clickOnCrossButtn, dialog);
    }
}
