/*
 * Opens the prize wheel and sells cupcake upgrades and instant deliveries for gems. Both sales go
 * through TrySpendGems, which takes either the full price or nothing; when it refuses, OfferGems
 * opens the shop on its gems tab. ShowDelivery copies the stored upgrade state to the dialog, so
 * it runs before the dialog opens and again after a purchase.
 */
namespace Velmorra.Game;

// The way to the prize wheel, and what gems buy at the cupcake maker.
public sealed partial class UpgradesAndLevelUI
{
    public SceneObject spinWheelDialogue = null!;
    public SceneObject increaseDeliveryCupCake = null!;
    public SceneObject deliverCupCake = null!;
    public Button increaseDeliveryOFCupCakeButton = null!;
    public Image fillerOfCupCakeDelivery = null!;
    public Text textForCupCakeDelivery = null!;

    /// <summary>Takes the gems and updates their bars, if the player has that many.</summary>
    public bool TrySpendGems(int price)
    {
        // Holding exactly the price is enough: 20 gems pay for a price of 20 and leave 0.
        if (Economy.SET_GET_TOTAL_GEMS_OF_GAME < price)
        {
            return false;
        }

        Economy.SUBTRACT_TOTAL_GEMS_OF_GAME(price);
        showGems();
        return true;
    }

    public void clickOnSpinButton() => showDialogue(spinWheelDialogue);

    public void clickOnUpgradeCupCakeMaker()
    {
        // Run first, so the dialog opens with the current values and not those of its last
        // showing.
        ShowDelivery();
        showDialogue(increaseDeliveryCupCake);
    }

    public void clickOnIncreaseDeliveryCupCake()
    {
        if (!TrySpendGems(levelAndUpgradeManager.getPriceOfUpgradeCupCakeMaker()))
        {
            clickOnCrossOfDialogues(increaseDeliveryCupCake);
            OfferGems(increaseDeliveryCupCake);
            return;
        }

        Economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME = CupCakeHandler.CupCakesPerUpgrade;
        Economy.SET_GET_NUMBER_OF_DELIVERY_CUPCAKE = 1;
        ShowDelivery();
        levelAndUpgradeManager.cupCakeHandler.ShowMaker();
    }

    public void clickOnInstantCupCakeDelivery()
    {
        // A batch that got ready while the dialog was open costs nothing.
        if (!levelAndUpgradeManager.cupCakeHandler.IsTimerRunning
            || TrySpendGems(levelAndUpgradeManager.getPriceOfInstantDeliveryCupCake()))
        {
            levelAndUpgradeManager.makeAppearCupCakes();
        }
        else
        {
            OfferGems(deliverCupCake);
        }

        // The dialog closes whether the batch was delivered or the shop was offered.
        clickOnCrossOfDialogues(deliverCupCake);
    }

    private void OfferGems(SceneObject returnTo)
    {
        openShopDialogue(returnTo);
        Shop.clickOnEnableMode(Shop.GemsTab);
    }

    private void ShowDelivery()
    {
        // The cast keeps the fraction; dividing whole numbers would give 0 until the last upgrade.
        fillerOfCupCakeDelivery.Fill = (float)Economy.SET_GET_NUMBER_OF_DELIVERY_CUPCAKE / CupCakeHandler.MostUpgrades;
        // A full bar turns the button off, so no upgrade can be bought from it beyond the last.
        increaseDeliveryOFCupCakeButton.Interactable = fillerOfCupCakeDelivery.Fill < 1;
        textForCupCakeDelivery.SetNumber(Economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME);
    }
}
