/*
 * Builds the dialog that buys an upgrade and the one that offers gems in place of missing coins,
 * and stores their changeable parts in UpgradesAndLevelUI. Add makes the text array that both
 * share, so it has to come before AddPurchase and AddOutOfCurrency, which fill it. Prices and
 * amounts start empty, and the buttons call methods of the ui.
 */
namespace Velmorra.Content;

/// <summary>The dialog that sells an upgrade's next step, and the one that offers it for gems when coins are short.</summary>
public static class PurchaseDialogs
{
    private const float PictureX = 146;
    private const float RowWidth = 520;
    private const float RowHeight = 52;

    public static void Add(MapScene map)
    {
        // By slot: 0 is the price, 1 and 2 the coins and gems of the first dialog; 3 is the price,
        // 4 the coins held, 5 and 6 the coins and gems of the second. An eighth text needs a
        // longer array, or storing it throws.
        map.Ui.textOfInformation = new Text[7];
        AddPurchase(map.Dialogs, map.Ui);
        AddOutOfCurrency(map.Dialogs, map.Ui);
    }

    private static void AddPurchase(SceneObject layer, UpgradesAndLevelUI ui)
    {
        var dialog = ui.upgradeItemDialogue = layer.Dialog("Upgrade Dialog", "", 660, 560, 34);
        ui.nameOfUpgrade = dialog.Heading;
        dialog.CloseButton().OnTap(ui.clickOnCrossButtonOfUpgradeDialogue);

        // The column stacks its children in the order they are added. With all four shown they
        // take 186 + 52 + 52 + 42 and three gaps of 6, which is 350 of the inset's 368.
        var change = dialog.Inset("Change", -34, 368).Child("Rows").Sized(RowWidth, 0).With(new Column { Spacing = 6 });
        var pictures = change.Child("Pictures").Sized(RowWidth, 186);
        var after = pictures.Emblem("ui/dish", PictureX, 0, 120);
        after.Object.Sized(216, 166);
        var before = pictures.Icon("Before", "ui/dish", -PictureX, 6, 176).Image;
        pictures.Icon("Arrow", "ui/arrow", -8, 0, 64).Playing(Motions.Pulse(1.12f));

        (ui.quatityInformationPart, ui.quantityImageOfDialogue, ui.textQuantityOfDialogue) = Row(change, "Quantity");
        (ui.advantageInformationPart, ui.advatageImageOfDialogue, ui.textAdvantageOfDialogue) = Row(change, "Value");
        Caption(ui.quatityInformationPart, "How many");
        var valueCaption = Caption(ui.advantageInformationPart, "");
        // The value row's caption has no words yet; it is passed on here with both pictures.
        dialog.Add(new UpgradePreview { Ui = ui, Now = before, Next = after, ValueCaption = valueCaption });

        var tag = dialog.Panel("Price", "ui/card", -125, 196, 220, 72);
        tag.Icon("Coin", "ui/coin", -70, -2, 48);
        ui.textOfInformation[0] = tag.Prose("Number", "", 26, -3, 136, 50, 36);
        ui.textOfInformation[0].Heavy = true;
        dialog.Choice("Buy", "Buy", 125).OnTap(ui.clickOnBuyUpgradeButton);

        // Made after the price and the Buy button but added to the column, so it stands below the
        // Quantity and Value rows.
        var other = ui.dialogueInformationPart = change.Child("With Gems").Sized(RowWidth, 42).Hidden();
        other.Prose("Words", "Short of coins? Pay", -166, 0, 208, 32, 20).Aligned(Align.End);
        (ui.textOfInformation[1], ui.textOfInformation[2]) = CoinsPlusGems(other.Child("Sum", 106, 0).Scaled(0.8f));
    }

    /// <summary>
    /// In both arrays index 0 is the step left of the arrow, the present one, and index 1 the step
    /// to its right.
    /// </summary>
    private static (SceneObject Row, Image[] Icons, Text[] Numbers) Row(SceneObject rows, string name)
    {
        var row = rows.Panel(name, "ui/card", 0, 0, RowWidth, RowHeight).Hidden();
        row.Icon("Arrow", "ui/arrow", 70, -2, 34);
        return (
            row,
            [row.Icon("From Icon", "ui/coin", -50, -2, 40).Image, row.Icon("To Icon", "ui/coin", 134, -2, 40).Image],
            [row.Label("From", "", 6, -3, 64, 30), row.Label("To", "", 190, -3, 64, 30, Palette.Green)]);
    }

    private static Text Caption(SceneObject row, string words)
    {
        var caption = row.Prose("Caption", words, -160, -2, 156, 34, 22).Aligned(Align.Start);
        caption.Heavy = true;
        return caption;
    }

    private static void AddOutOfCurrency(SceneObject layer, UpgradesAndLevelUI ui)
    {
        var dialog = ui.outOfCurrencyDialogue = layer.Dialog("Out Of Currency Dialog", "Not Enough Coins", 660, 480);
        dialog.CloseButton().OnTap(ui.clickOnCrossButtonOfDialogue, dialog);

        var shortfall = dialog.Inset("Shortfall", -112, 124);
        shortfall.Icon("Coins", "ui/coin-pile", -190, 0, 128);
        shortfall.Prose("Words", "Price / your coins", 70, -32, 340, 34, 24);
        var pill = shortfall.Panel("Amounts", "ui/pill", 70, 20, 320, 54);
        // Price ends at -6 and Held starts at -4, so the two meet in the middle of the pill
        // whatever their length.
        ui.textOfInformation[3] = pill.Label("Price", "", -76, -2, 140, 32, Palette.Gold).Aligned(Align.End);
        ui.textOfInformation[4] = pill.Label("Held", "", 66, -2, 140, 32, Palette.Red).Aligned(Align.Start);

        var offer = dialog.Inset("Offer", 28, 132);
        offer.Prose("Words", "Get it now for all your coins and some gems:", 0, -34, 530, 34);
        (ui.textOfInformation[5], ui.textOfInformation[6]) = CoinsPlusGems(offer.Child("Sum", 0, 22).Scaled(1.15f));
        ui.buyWithGemsButton = dialog.Choice("Buy", "Buy", 0).WithIcon("ui/gem")
            .OnTap(ui.clickOnBuyUpgradeFromOutOfCurrencyButton);
        // Has the same place and the same handler as the button above, so only one of the two may
        // be shown at a time, and the handler is not told which was tapped.
        ui.gemsFromShopButton = dialog.Choice("To Shop", "Shop", 0, "gold").WithIcon("ui/shop")
            .OnTap(ui.clickOnBuyUpgradeFromOutOfCurrencyButton).Hidden();
    }

    /// <summary>
    /// The parts are placed about the plus sign and scale with sum: at 0.8 and x 106, the coins
    /// come to 106 - 80 = 26.
    /// </summary>
    private static (Text Coins, Text Gems) CoinsPlusGems(SceneObject sum)
    {
        sum.Label("Plus", "+", 0, -2, 36, 36);
        return (sum.Counter("Coins", "ui/coin", -100, 0), sum.Counter("Gems", "ui/gem", 116, 0));
    }
}
