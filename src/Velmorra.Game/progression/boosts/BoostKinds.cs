namespace Velmorra.Game;

/// <summary>What sets one boost apart: when it unlocks, its three stored keys, and the gems that one costs.</summary>
/// <param name="LockedUpTo">The boost unlocks once a level above this one has been won.</param>
public sealed record BoostKind(
    int LockedUpTo, string StockKey, string SelectedKey, string FirstUseKey, Func<GameEconomy, int> Price);

public sealed class NoAngryCustomerBoost() : Boosts(new(
    LockedUpTo: 13,
    GameConstants.numberOfCustomerBoosts,
    GameConstants.noAngryCustomer,
    GameConstants.noAngryCustomerBoostFirstUse,
    static economy => economy.priceOfNoAngryBoostPack));

public sealed class SaveBurnBoost() : Boosts(new(
    LockedUpTo: 10,
    GameConstants.numberOfNoBurnBoosts,
    GameConstants.noBurnStove,
    GameConstants.noBurnBoostFirstUse,
    static economy => economy.priceOfNoBurntBoostPack));

public sealed class InstantCookBoost() : Boosts(new(
    LockedUpTo: 8,
    GameConstants.numberOfInstantCookBoosts,
    GameConstants.instantCooking,
    GameConstants.instantCookBoostFirstUse,
    static economy => economy.priceOfInstantBoostPack));

public sealed class DoubleCoinsBoost() : Boosts(new(
    LockedUpTo: 16,
    GameConstants.numberOfDoubleCoinsBoosts,
    GameConstants.doubleCoins,
    GameConstants.doubleCoinsBoostFirstUse,
    static economy => economy.priceOfDoubeleCoinsBoostPack));

public sealed class AutoServeCustomerBoost() : Boosts(new(
    LockedUpTo: 18,
    GameConstants.numberOfAutoServeCustomerBoosts,
    GameConstants.autoServeCustomers,
    GameConstants.autoServeBoostFirstUse,
    static economy => economy.priceOfAutoServeBoostPack));
