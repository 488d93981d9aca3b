/*
 * Sells packs of boosts for gems and switches the shop's tabs. Each buying method hands Buy a
 * price, a stock key and a pack size; Buy then either charges the gems and adds the pack to the
 * stored count, or turns to the gems tab. The stock labels are plain text filled from the store,
 * so ShowStocks runs when the shop is shown and after each purchase.
 */
namespace Velmorra.Game;

/// <summary>The shop dialog: packs of boosts and extras for gems, and gems for a video. Nothing is sold for money.</summary>
public sealed class Shop : GameComponent
{
    public const int GemsTab = 2;
    /// <summary>
    /// The highest tab number, so it sizes the panel and image arrays: 3 + 1 gives slots 0 to 3.
    /// </summary>
    public const int PacksTab = 3;
    public const int GemsPerVideo = 10;

    /// <summary>The stock that each label of <see cref="boostersText"/> counts.</summary>
    private static readonly string[] StockKeys =
    [
        GameConstants.numberOfNoBurnBoosts,
        GameConstants.numberOfDoubleCoinsBoosts,
        GameConstants.numberOfInstantCookBoosts,
        GameConstants.numberOfExtraVailableCustomers,
        GameConstants.numberOfExtraVailableTime,
        GameConstants.numberOfSecondChance,
        GameConstants.numberOfAutoServeCustomerBoosts,
        GameConstants.numberOfCustomerBoosts,
    ];

    /// <summary>The panels, by tab number. A number that has no tab is left empty, here and among the tab images.</summary>
    [Count(PacksTab + 1)] public SceneObject?[] gemsAndCoins = [];
    public SceneObject infoDialogue = null!;
    public UI ui = null!;
    public Text infoText = null!;
    /// <summary>
    /// Matched with StockKeys by position, so both must keep one order: label 2 shows the instant
    /// cook stock.
    /// </summary>
    [Count(8)] public Text[] boostersText = [];
    [Count(PacksTab + 1)] public Sprite[] enable_sprites = [];
    [Count(PacksTab + 1)] public Sprite[] disable_sprites = [];
    [Count(PacksTab + 1)] public Image?[] coinsAndGemsImages = [];

    public void clickOnEnableMode(int number)
    {
        Sounds.buttonSound();
        for (var tab = 0; tab < gemsAndCoins.Length; tab++)
        {
            // For a number without an image the right side is not evaluated, so its sprites are
            // not read.
            coinsAndGemsImages[tab]?.Sprite = tab == number ? enable_sprites[tab] : disable_sprites[tab];
            gemsAndCoins[tab]?.SetShown(tab == number);
        }
    }

    public void buyNoBurntBoost(int price) => Buy(price, GameConstants.numberOfNoBurnBoosts, Economy.noBurntBoostPack);

    public void buydoubleCurrencyBoost(int price) =>
        Buy(price, GameConstants.numberOfDoubleCoinsBoosts, Economy.doubeleCoinsBoostPack);

    public void buyInstantBoost(int price) => Buy(price, GameConstants.numberOfInstantCookBoosts, Economy.instantBoostPack);

    public void buyExtraCustomerBoost(int price) =>
        Buy(price, GameConstants.numberOfExtraVailableCustomers, Economy.extraCustomerPack);

    public void buyExtraTimeInSecondsBoost(int price) =>
        Buy(price, GameConstants.numberOfExtraVailableTime, Economy.extraTimePack);

    public void buySecondChanceBoost(int price) => Buy(price, GameConstants.numberOfSecondChance, Economy.secondChancePack);

    public void buyAutoServeBoost(int price) =>
        Buy(price, GameConstants.numberOfAutoServeCustomerBoosts, Economy.autoServeBoostPack);

    public void buyNoAngryCustomerBoost(int price) => Buy(price, GameConstants.numberOfCustomerBoosts, Economy.noAngryBoostPack);

    /// <summary>
    /// Sets only the description; the heading and picture come from PackInfo.Present.
    /// </summary>
    public void clickOnBoostInfo(string text)
    {
        infoText.Value = text;
        Sounds.buttonSound();
        Sounds.popUpSound();
        infoDialogue.PopIn(Bounce.Standard);
    }

    public void clickOnOKbutton()
    {
        Sounds.buttonSound();
        Sounds.popUpSound();
        infoDialogue.BounceOut(Bounce.Standard);
    }

    public void rewardOnRewardedVideo()
    {
        Economy.SET_GET_TOTAL_GEMS_OF_GAME = GemsPerVideo;
        ui.showGems();
        Sounds.coinsAddSound();
    }

    public void updateBoosterText() => ui.updateBoosterText();

    protected override void OnShow() => ShowStocks();

    /// <summary>
    /// Holding exactly the price is enough: at a price of 30, 30 gems buy the pack, while 29 open
    /// the gems tab and leave the purse and the stock as they were.
    /// </summary>
    private void Buy(int price, string stockKey, int quantity)
    {
        Sounds.buttonSound();
        if (Economy.SET_GET_TOTAL_GEMS_OF_GAME < price)
        {
            clickOnEnableMode(GemsTab);
        }
        else
        {
            Economy.SUBTRACT_TOTAL_GEMS_OF_GAME(price);
            Store.Add(stockKey, quantity);
            ShowStocks();
        }

        ui.showGems();
    }

    private void ShowStocks()
    {
        // Zip stops at the shorter list, so a label without a key would keep its old text.
        foreach (var (label, key) in boostersText.Zip(StockKeys))
        {
            label.Value = FormattableString.Invariant($"You have : {Store.GetInt(key)}");
        }
    }
}
