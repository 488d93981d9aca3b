/*
 * Lists the sweet shop's upgrades as data. Each sealed class passes its kind object, with two
 * prices and a gate, through the abstract base to UpgradeItems, and the base adds one
 * recommendedFrom pair for them all. None sets an OrderIcon, unlike the price upgrades of the
 * seaside grill and the diner. Campaign tests depend on how these prices rank against each other,
 * so changing one number can change what a simulated player buys.
 */
namespace Velmorra.Game;

/// <summary>An upgrade of the sweet shop.</summary>
public abstract class Table3_Upgrades(UpgradeKind kind) : UpgradeItems(kind, recommendedFrom: (60, 70));

public sealed class Table3_PanCake_StoveUpgrade() : Table3_Upgrades(new MoreStoves(
    GameConstants.upgradeTable3PancakeStoves, Gate: 14, Coins: (3400, 5500),
    Cooking: Timing.Table3PancakeCooking, Burning: Timing.Table3PancakeBurning)
{ LockLevel = 15 });

/// <summary>
/// At 2900 coins this is the cheapest first step among the sweet shop's stations, the figure that
/// the cream's 2700 is tested against.
/// </summary>
public sealed class Table3_Donut_PlatesUpgrade() : Table3_Upgrades(new MorePlates(
    GameConstants.upgradeTable3DonutPlates, Gate: 39, Coins: (2900, 5000)));

public sealed class Table3_Donut_StoveUpgrade() : Table3_Upgrades(new MoreStoves(
    GameConstants.upgradeTable3DonutStoves, Gate: 39, Coins: (3300, 5400),
    Cooking: Timing.Table3DonutCooking, Burning: Timing.Table3DonutBurning));

public sealed class Table3_Donut_Upgrade() : Table3_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable3Donut, Gate: 39, Coins: (3100, 5200), Raises: Price.Table3Donut, By: (6, 4)));

public sealed class Table3_DrinkMachineUpgrade() : Table3_Upgrades(new MoreMachines(
    GameConstants.upgradeTable3DrinkMachine, Gate: 39, Coins: (3300, 5400), Shortens: Timing.Table3DrinkMachine, By: 2));

public sealed class Table3_DrinkUpgrade() : Table3_Upgrades(new DrinkPrice(
    GameConstants.upgradeTable3Drink, Gate: 39, Coins: (3250, 5350), Raises: Price.Table3Drink, By: (4, 4)));

public sealed class Table3_PanCake_PlatesUpgrade() : Table3_Upgrades(new MorePlates(
    GameConstants.upgradeTable3PancakePlates, Gate: 39, Coins: (3000, 5200)));

public sealed class Table3_PanCake_Upgrade() : Table3_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable3Pancake, Gate: 39, Coins: (3200, 5300), Raises: Price.Table3Pancake, By: (4, 4)));

/// <summary>
/// Its first step, 5900, costs more than the second step of any other upgrade here, at most 5500,
/// so a player who buys the cheapest open step first leaves the oven for last.
/// </summary>
public sealed class Table3_CakeOven_Upgrade() : Table3_Upgrades(new MoreMachines(
    GameConstants.upgradeTable3CakeOven, Gate: 41, Coins: (5900, 10200), Shortens: Timing.Table3CakeMaker, By: 1));

public sealed class Table3_Cake_Upgrade() : Table3_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable3Cake, Gate: 41, Coins: (3300, 5450), Raises: Price.Table3Cake, By: (4, 4)));

/// <summary>
/// The cheapest first step in the sweet shop. A campaign test gives a cheapest-first player 2800
/// coins at 45 levels done and expects just this purchase, so a price above 2800 would break it.
/// </summary>
public sealed class Table3_CreamUpgrade() : Table3_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable3Cream, Gate: 44, Coins: (2700, 4800), Raises: Price.Table3Cream, By: (4, 4)));

public sealed class Table3_FruitMachineUpgrade() : Table3_Upgrades(new MoreMachines(
    GameConstants.upgradeTable3FruitsMachine, Gate: 47, Coins: (3000, 5000), Shortens: Timing.Table3FruitMaker, By: 2));

public sealed class Table3_FruitsUpgrade() : Table3_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable3Fruits, Gate: 47, Coins: (2950, 5150), Raises: Price.Table3Fruits, By: (4, 4)));

public sealed class Table3_ChocolateUpgrade() : Table3_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable3Chocolate, Gate: 51, Coins: (2900, 5000), Raises: Price.Table3Chocolate, By: (6, 6)));

public sealed class Table3_CandiesUpgrade() : Table3_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable3Candies, Gate: 58, Coins: (2900, 5000), Raises: Price.Table3Candies, By: (6, 4)));
