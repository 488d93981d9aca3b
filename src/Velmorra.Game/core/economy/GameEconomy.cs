namespace Velmorra.Game;

/// <summary>
/// The player's currencies, stocks and prices, and the record of the level being played. It keeps no copy of what is saved:
/// a value written anywhere is seen by the next read.
/// </summary>
public sealed partial class GameEconomy : GameService<GameEconomy>
{
    private const int PreloadedLevel = 40;

    private static readonly string[] FirstRunKeys =
    [
        GameConstants.levelNumber,
        GameConstants.keyValue,
        GameConstants.table1FishToturial,
        GameConstants.table1FishStoveToturial,
        GameConstants.table1FishPlateToturial,
        GameConstants.table1SauceBrownToturial,
        GameConstants.table1SauceWhiteToturial,
        GameConstants.table1DrinkToturial,
        GameConstants.upgradeTable1JuicerMachine,
        GameConstants.upgradeTable1Juice,
        GameConstants.upgradeTable1_Fish,
        GameConstants.unlockTable1FishPlates,
        GameConstants.unlockTable1FishStoves,
        GameConstants.noAngryCustomer,
        GameConstants.instantCooking,
        GameConstants.doubleCoins,
        GameConstants.noBurnStove,
        GameConstants.noAngryCustomerBoostFirstUse,
        GameConstants.instantCookBoostFirstUse,
        GameConstants.doubleCoinsBoostFirstUse,
        GameConstants.noBurnBoostFirstUse,
    ];

    /// <summary>What is never below 0 in the game's own play, and so, when a save has it there, was edited or damaged.</summary>
    private static readonly string[] Balances = [GameConstants.totalCoins, GameConstants.totalGems, GameConstants.totalEnergy];

    // What one pack from the shop adds
    public int instantBoostPack;
    public int noBurntBoostPack;
    public int doubeleCoinsBoostPack;
    public int noAngryBoostPack;
    public int extraCustomerPack;
    public int extraTimePack;
    public int autoServeBoostPack;
    public int secondChancePack;

    // What a pack of boosts costs, in gems
    public int priceOfInstantBoostPack = 25;
    public int priceOfNoBurntBoostPack = 30;
    public int priceOfAutoServeBoostPack = 35;
    public int priceOfDoubeleCoinsBoostPack = 40;
    public int priceOfNoAngryBoostPack = 35;

    /// <summary>The cupcakes in one delivery, until the save says otherwise.</summary>
    public int deliveryOfCupCakes;

    // The side-target number that each mishap breaks
    public int customerAngryStatusNumber;
    public int burnStatusNumber;
    public int binStatusNumber;

    /// <summary>Holds <see cref="GameConstants.checkForWatchVideo"/>, so that each running game has its own.</summary>
    internal string VideoOffer { get; set; } = "CheckForRewardedVideo";

    public int getPreffrenceValue(string key) => Store.GetInt(key);

    public void setPreffrenceValue(string key, int value) => Store.SetInt(key, value);

    protected override void OnStart()
    {
        LoadLevelData(Stage.Content.ReadText("GameData"));
        initializeData(PreloadedLevel, 1);
        voidLoadPReffrences();
        RaiseBalancesToZero();
    }

    /// <summary>The lives' other end is the map's to keep, which alone knows how many a player may have.</summary>
    private static void RaiseBalancesToZero()
    {
        foreach (var key in Balances.Where(key => Store.GetInt(key) < 0))
        {
            Log.Error(FormattableString.Invariant($"The save's {key} of {Store.GetInt(key)} is below 0, and is taken as 0."));
            Store.SetInt(key, 0);
        }
    }

    private static void voidLoadPReffrences()
    {
        foreach (var key in FirstRunKeys.Where(key => !Store.HasKey(key)))
        {
            Store.SetInt(key, 0);
        }
    }
}
