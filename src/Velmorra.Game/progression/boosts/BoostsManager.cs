/*
 * Turns a tap on a boost button into a sale, and a stored selection into a boost that is in use. A
 * button with no stock calls clickOnBoosts, which remembers the boost and whether it is free;
 * ShowPrice then sets okStatus, and clickOnOkButton acts on it by opening the shop or by charging,
 * stocking and selecting the boost. The same okStatus decides whether a closed dialog brings the
 * target screen back. In a kitchen, activeAnyPowerUpAvailable asks each boost to spend itself and
 * passes those that do to activePowerUp.
 */
namespace Velmorra.Game;

/// <summary>
/// Sells boosts, explains the locked ones and, in a kitchen, spends the selected ones. Its dialogs take the place of the
/// one that holds the buttons: the target screen on the map, and the pause dialog in a kitchen.
/// </summary>
public sealed class BoostsManager : GameComponent
{
    private const int Payable = 1;
    private const int ShortOfGems = 2;
    private const float FlightSeconds = 1;

    public UI ui = null!;

    /// <summary>By power-up number.</summary>
    [Count(5)] public Boosts[] boosts = [];
    public SceneObject bootsDialogue = null!;
    public SceneObject dialogueInformationPart = null!;
    public SceneObject dialogueInformation = null!;
    public SceneObject moreGemsRequiredObject = null!;
    public SceneObject buyGemsButton = null!;
    public SceneObject buyBoostButton = null!;
    public SceneObject getFreeButton = null!;
    public Image emblemOfBoost = null!;
    public Text titleOfBoost = null!;
    public Text textForStatment = null!;
    public Text textOfInformation = null!;
    public Text informationOfunlockItem = null!;
    public Text priceText = null!;

    /// <summary>By power-up number. Only a kitchen has these, and the slots that they fly to.</summary>
    public Image[] powerUpImages = [];
    public SceneObject[] positions = [];

    private Boosts? boostedItem;
    private bool isFree;
    private bool shouldTargetScreenShow;
    private int okStatus;
    private bool[] positionStatus = [];

    /// <summary>
    /// Reads boostedItem unless the boost is free, so clickOnBoosts must have chosen one first.
    /// </summary>
    private int boostsReqCoins => isFree ? 0 : boostedItem!.priceOfBoost;

    /// <summary>
    /// Zero or less when the player can pay: a price of 50 with 30 gems held gives 20, and with 60
    /// held gives -10.
    /// </summary>
    private int moreGemsRequired => boostsReqCoins - Economy.SET_GET_TOTAL_GEMS_OF_GAME;

    private int boostNumberSelected => boostedItem?.boostNumber ?? 0;

    public void clickOnBoosts(SceneObject button, bool isFirstTry)
    {
        ui.hideTargetScreen();
        // The boost and isFree are set before ShowPrice, which works out the price from both.
        boostedItem = button.Get<Boosts>();
        isFree = isFirstTry;
        ShowPrice();
        dialogueInformationPart.Show();
        titleOfBoost.Value = boostedItem.title;
        emblemOfBoost.Sprite = boostedItem.emblem;
        textForStatment.Value = boostedItem.textForStatemt;
        bootsDialogue.PopIn(Bounce.Standard);
        if (isFree)
        {
            // The dialog's three buttons lie in one place.
            Tutorial.instance.MoveHandOnPositionAndClick(buyGemsButton);
        }
    }

    /// <summary>Sets the buy dialog by the gems held now, which a visit to the shop may have changed.</summary>
    public void ShowPrice()
    {
        var isShort = moreGemsRequired > 0;
        okStatus = isShort ? ShortOfGems : Payable;
        priceText.SetNumber(boostsReqCoins);
        textOfInformation.Value = isShort ? FormattableString.Invariant($"Need {moreGemsRequired}") : "";
        moreGemsRequiredObject.SetShown(isShort);
        buyGemsButton.SetShown(isShort);
        // A free boost costs 0, so it does not count as short while the gems held are not
        // negative, and just one of the three buttons is shown.
        buyBoostButton.SetShown(!isShort && !isFree);
        getFreeButton.SetShown(isFree);
    }

    public void clickOnOkButton()
    {
        Tutorial.instance.offTutorial();
        if (okStatus == ShortOfGems)
        {
            // Close is called directly, because clickOnCrossButtn could bring the target screen
            // back just as the shop opens.
            Close(bootsDialogue, OpenShop);
            return;
        }

        // With okStatus at Payable, this close also brings the target screen back.
        clickOnCrossButtn(bootsDialogue);
        Economy.SUBTRACT_TOTAL_GEMS_OF_GAME(boostsReqCoins);
        increaseBoostNumber();
        ui.showGems();
        Sounds.powerUpActiveSound();
        // Selects the boost at once, so the player need not tap its button again after buying.
        boostedItem!.boostItem();
    }

    public void clickOnCrossButtonOfBoost()
    {
        // Forces the target screen back even when okStatus is ShortOfGems, since the player leaves
        // without going to the shop.
        shouldTargetScreenShow = true;
        clickOnCrossButtn(bootsDialogue);
    }

    public void clickOnCrossButtn(SceneObject dialogue) => Close(dialogue, () =>
    {
        if (okStatus == Payable || shouldTargetScreenShow)
        {
            shouldTargetScreenShow = false;
            ui.showTargetScreen();
        }
    });

    public void showInformation(string text)
    {
        // An earlier sale may have left ShortOfGems here, and closing this message would then not
        // bring the target screen back.
        okStatus = Payable;
        ui.hideTargetScreen();
        informationOfunlockItem.Value = text;
        dialogueInformation.PopIn(Bounce.Standard);
    }

    /// <summary>
    /// Finds the boost by its boostNumber, not by its index in the array; if none matches, nothing
    /// is added.
    /// </summary>
    public void increaseBoostNumber() => Array.Find(boosts, boost => boost.boostNumber == boostNumberSelected)?.AddOne();

    public void updateBoosts() => Array.ForEach(boosts, static boost => boost.updateBoosts());

    public void updateBoosterText() => updateBoosts();

    public void showRecomendBoost(string level) => Array.ForEach(boosts, boost => boost.showRecomendIfNeeded(level));

    public void activeAnyPowerUpAvailable()
    {
        for (var number = 0; number < boosts.Length; number++)
        {
            // TrySpend also clears the stored selection, so a second call spends nothing unless a
            // boost has been selected again.
            if (boosts[number].TrySpend())
            {
                activePowerUp(number);
            }
        }
    }

    public void activePowerUp(int powerUpNumber)
    {
        // Takes the first free slot: with true, false, true that is 1. When all are taken IndexOf
        // gives -1, which becomes 0, so the icon shares the first slot.
        var slot = Math.Max(0, Array.IndexOf(positionStatus, false));
        positionStatus[slot] = true;
        ui.activePowerUp(powerUpNumber);
        // TrySpend has just shown the button as not selected; this marks it again and stops
        // further taps.
        boosts[powerUpNumber].boostItemUnderUse();
        var icon = powerUpImages[powerUpNumber].Object;
        icon.Show();
        Sounds.powerUpActiveSound();
        icon.MoveTo(positions[slot].Position, FlightSeconds);
    }

    protected override void OnCreate() => positionStatus = new bool[positions.Length];

    private void Close(SceneObject dialogue, Action then)
    {
        Stage.TimeScale = 1;
        Sounds.buttonSound();
        Sounds.popDownSound();
        dialogue.BounceOut(Bounce.Standard, then);
    }

    private void OpenShop()
    {
        ui.Shop.clickOnEnableMode(Shop.PacksTab);
        ui.openShopDialogue(bootsDialogue);
    }
}
