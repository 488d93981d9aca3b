using SkiaSharp;
using static System.FormattableString;

namespace Velmorra.Game;

// The dialogs that sell an upgrade: for its price in coins, or for all the coins held and its price in gems.
public sealed partial class UpgradesAndLevelUI
{
    private const int Affordable = 1;
    private const int ShortOfCoins = 2;

    public SceneObject upgradeItemDialogue = null!;
    public SceneObject outOfCurrencyDialogue = null!;

    /// <summary>Shown only to a player who is short of coins.</summary>
    public SceneObject dialogueInformationPart = null!;
    public SceneObject quatityInformationPart = null!;
    public SceneObject advantageInformationPart = null!;
    public Text nameOfUpgrade = null!;

    /// <summary>The offer's Buy, and what stands in its place for a player who has too few gems: a way to the shop.</summary>
    public SceneObject buyWithGemsButton = null!;
    public SceneObject gemsFromShopButton = null!;

    /// <summary>
    /// The price, in black or red. Then, for a player who is short of coins: the coins held, the gems, the price, "/" and
    /// the coins held, the coins held, the gems.
    /// </summary>
    [Count(7)] public Text[] textOfInformation = [];

    // Each of these is a pair: before the purchase, and after it.
    [Count(2)] public Image[] quantityImageOfDialogue = [];
    [Count(2)] public Image[] advatageImageOfDialogue = [];
    [Count(2)] public Text[] textQuantityOfDialogue = [];
    [Count(2)] public Text[] textAdvantageOfDialogue = [];

    /// <summary>The item on offer. A purchase clears it, so that one confirmation buys one step.</summary>
    public SceneObject? upgradeItemForRequest { get; private set; }

    /// <summary>The coins held when the dialog opened.</summary>
    public int totalCoins { get; private set; }

    public int upgradeReqCoins { get; private set; }

    public int okStatus { get; private set; }

    private UpgradeItems? ItemOnOffer => upgradeItemForRequest?.Get<UpgradeItems>();

    public void clickOnItemForUpgrade(SceneObject item)
    {
        var upgrade = item.Get<UpgradeItems>();
        nameOfUpgrade.Value = upgrade.nameOfItem;
        if (!upgrade.isUnlocked)
        {
            SetMessage(Invariant($"Unlocks at Level {upgrade.unlockLevelNumber}"));
            infoDialogue.PopIn(Bounce.Standard);
            return;
        }

        if (!upgrade.IsOnOffer)
        {
            return;
        }

        upgradeItemForRequest = item;
        ShowPrice(upgrade);
        ShowRow(quatityInformationPart, quantityImageOfDialogue, textQuantityOfDialogue,
            upgrade.quantityImage, [upgrade.quantityFrom, upgrade.quantityTo]);
        ShowRow(advantageInformationPart, advatageImageOfDialogue, textAdvantageOfDialogue,
            upgrade.advantageImage, [upgrade.advantageFrom, upgrade.advantageTo]);
        upgradeItemDialogue.PopIn(Bounce.Standard);
    }

    public void clickOnBuyUpgradeButton()
    {
        if (ItemOnOffer is null)
        {
            return;
        }

        if (okStatus == Affordable)
        {
            Charge(upgradeReqCoins);
            upgradeClickedItem();
        }
        else
        {
            ShowGemOffer();
            outOfCurrencyDialogue.PopIn(Bounce.Standard);
        }

        closeDialogueOfUpgradeDialogue(upgradeItemDialogue);
    }

    public void clickOnBuyUpgradeFromOutOfCurrencyButton()
    {
        if (ItemOnOffer is not { } item)
        {
            return;
        }

        closeDialogueOfUpgradeDialogue(outOfCurrencyDialogue);
        if (TrySpendGems(item.requiredGems))
        {
            Charge(totalCoins);
            upgradeClickedItem();
        }
        else
        {
            openShopDialogue(outOfCurrencyDialogue);
        }
    }

    public void clickOnCrossButtonOfUpgradeDialogue() => closeDialogueOfUpgradeDialogue(upgradeItemDialogue);

    public void closeDialogueOfUpgradeDialogue(SceneObject dialogue)
    {
        Sounds.buttonSound();
        Sounds.popDownSound();
        dialogue.BounceOut(Bounce.Standard);
    }

    protected override void ReturnFromShop()
    {
        // The shop may have changed what the offer can be paid with.
        if (lastDialogueOpened == outOfCurrencyDialogue && ItemOnOffer is not null)
        {
            ShowGemOffer();
        }

        base.ReturnFromShop();
    }

    private static void ShowRow(SceneObject row, Image[] icons, Text[] numbers, Sprite[] pictures, int[] values)
    {
        row.SetShown(pictures.Length > 0);
        for (var i = 0; i < pictures.Length; i++)
        {
            icons[i].Sprite = pictures[i];
            numbers[i].SetNumber(values[i]);
        }
    }

    private void ShowPrice(UpgradeItems item)
    {
        (totalCoins, upgradeReqCoins) = (Economy.SET_GET_TOTAL_COINS_OF_GAME, item.priceOfUpgrade);
        okStatus = totalCoins >= upgradeReqCoins ? Affordable : ShortOfCoins;
        textOfInformation[0].Color = okStatus == Affordable ? SKColors.Black : SKColors.Red;
        dialogueInformationPart.SetShown(okStatus == ShortOfCoins);

        var (price, held) = (Invariant($"{upgradeReqCoins}"), Invariant($"{totalCoins}"));
        var gems = Invariant($"{item.requiredGems}");
        foreach (var (text, value) in textOfInformation.Zip([price, held, gems, price, $"/{held}", held, gems]))
        {
            text.Value = value;
        }
    }

    // Both buttons do the same: the gems are counted again when one is tapped.
    private void ShowGemOffer()
    {
        var isShort = Economy.SET_GET_TOTAL_GEMS_OF_GAME < ItemOnOffer!.requiredGems;
        buyWithGemsButton.SetShown(!isShort);
        gemsFromShopButton.SetShown(isShort);
    }

    private void Charge(int coins)
    {
        Sounds.upgradeItemSound();
        Economy.SUBTRACT_TOTAL_COINS_OF_GAME(coins);
        showCoins();
    }

    // In the same frame as the charge, so that the save gets both or neither.
    private void upgradeClickedItem()
    {
        var item = ItemOnOffer!;
        upgradeItemForRequest = null;
        item.Marker.Hide();
        item.upgradeClickedItem();
    }
}
