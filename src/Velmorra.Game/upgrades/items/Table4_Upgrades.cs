/*
 * Lists the pizzeria's upgrades as data, ordered by gate from 79 to 105. Each sealed class gives
 * its kind object two prices and a gate and passes it through the abstract base to UpgradeItems,
 * which also receives the recommendedFrom pair set here for the whole restaurant. Each price
 * upgrade raises its price by 4 at both steps, so they differ in cost and gate rather than in
 * gain.
 */
namespace Velmorra.Game;

/// <summary>An upgrade of the pizzeria.</summary>
public abstract class Table4_Upgrades(UpgradeKind kind) : UpgradeItems(kind, recommendedFrom: (60, 70));

public sealed class Table4_DrinkMachineUpgrade() : Table4_Upgrades(new MoreMachines(
    GameConstants.upgradeTable4DrinkMachines, Gate: 79, Coins: (5100, 6300), Shortens: Timing.Table4DrinkMachine, By: 2));

public sealed class Table4_DrinkUpgrade() : Table4_Upgrades(new DrinkPrice(
    GameConstants.upgradeTable4Drink, Gate: 79, Coins: (5300, 6500), Raises: Price.Table4Drink, By: (4, 4)));

/// <summary>
/// The lowest prices of the pizzeria at both steps, 4500 and 5500, behind its earliest gate, so a
/// buyer who takes the cheapest step starts here.
/// </summary>
public sealed class Table4_Pizza_PlatesUpgrade() : Table4_Upgrades(new MorePlates(
    GameConstants.upgradeTable4PizzaPlates, Gate: 79, Coins: (4500, 5500)));

public sealed class Table4_Pizza_StoveUpgrade() : Table4_Upgrades(new MoreStoves(
    GameConstants.upgradeTable4PizzaStoves, Gate: 79, Coins: (4700, 5900),
    Cooking: Timing.Table4PizzaCooking, Burning: Timing.Table4PizzaBurning));

public sealed class Table4_Pizza_Upgrade() : Table4_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable4Pizza, Gate: 79, Coins: (5100, 6300), Raises: Price.Table4Pizza, By: (4, 4)));

/// <summary>
/// The gates from here on, 81, 86, 91, 95, 100 and 105, lie two below levels 83, 88, 93, 97, 102
/// and 107, where the level data teaches a new dish.
/// </summary>
public sealed class Table4_Chicken_PlatesUpgrade() : Table4_Upgrades(new MorePlates(
    GameConstants.upgradeTable4ChickenPlates, Gate: 81, Coins: (4700, 5700)));

public sealed class Table4_Chicken_StoveUpgrade() : Table4_Upgrades(new MoreStoves(
    GameConstants.upgradeTable4ChickenStoves, Gate: 81, Coins: (5000, 6200),
    Cooking: Timing.Table4ChickenCooking, Burning: Timing.Table4ChickenBurning));

public sealed class Table4_Chicken_Upgrade() : Table4_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable4Chicken, Gate: 81, Coins: (5200, 6400), Raises: Price.Table4Chicken, By: (4, 4)));

public sealed class Table4_FruitsMachineUpgrade() : Table4_Upgrades(new MoreMachines(
    GameConstants.upgradeTable4FruitsMachines, Gate: 86, Coins: (5300, 6500), Shortens: Timing.Table4FruitMachine, By: 2));

/// <summary>
/// A DrinkPrice, where the sweet shop's fruits are an IngredientPrice.
/// </summary>
public sealed class Table4_FruitsUpgrade() : Table4_Upgrades(new DrinkPrice(
    GameConstants.upgradeTable4Fruits, Gate: 86, Coins: (5250, 6450), Raises: Price.Table4Fruits, By: (4, 4)));

public sealed class Table4_TikkaUpgrade() : Table4_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable4Tikka, Gate: 91, Coins: (4750, 5850), Raises: Price.Table4Tikka, By: (4, 4)));

public sealed class Table4_FriesUpgrade() : Table4_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable4Fries, Gate: 95, Coins: (4850, 5950), Raises: Price.Table4Fries, By: (4, 4)));

public sealed class Table4_SauceUpgrade() : Table4_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable4Sauce, Gate: 100, Coins: (4800, 5900), Raises: Price.Table4Sauce, By: (4, 4)));

public sealed class Table4_CapsicumUpgrade() : Table4_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable4Capsicum, Gate: 105, Coins: (4700, 5800), Raises: Price.Table4Capsicum, By: (4, 4)));
