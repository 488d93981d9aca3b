/*
 * Lists the seaside grill's upgrades as data, with no logic of its own. Each sealed class builds
 * one kind object, which says what is improved, what the two steps cost and what gates them, and
 * hands it through the abstract base to UpgradeItems. The base adds the recommendedFrom pair
 * shared by the restaurant and gives other code a type by which to pick out its upgrades.
 */
namespace Velmorra.Game;

/// <summary>An upgrade of the seaside grill.</summary>
public abstract class Table1_Upgrades(UpgradeKind kind) : UpgradeItems(kind, recommendedFrom: (10, 15));

/// <summary>
/// Coins holds the price of the first step and of the second, 600 then 1000, and By the raise that
/// goes with each. OrderIcon must assign this dish's own sprite field, or the new look would land
/// on another dish.
/// </summary>
public sealed class Table1_FishUpgrade() : Table1_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable1_Fish, Gate: UpgradeKind.AlwaysOpen, Coins: (600, 1000), Raises: Price.Table1Fish, By: (3, 3))
{ OrderIcon = (book, look) => book.table1FishSprite = look, Sparkles = true });

public sealed class Table1_RollUpgrade() : Table1_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable1Roll, Gate: UpgradeKind.AlwaysOpen, Coins: (550, 850), Raises: Price.Table1Roll, By: (1, 1))
{ OrderIcon = (book, look) => book.table1RollSprite = look });

public sealed class Table1_Glass_CoinsUpgrade() : Table1_Upgrades(new DrinkPrice(
    GameConstants.upgradeTable1Juice, Gate: UpgradeKind.AlwaysOpen, Coins: (630, 1050), Raises: Price.Table1Juice, By: (3, 3))
{ OrderIcon = (book, look) => book.table1juiceSprite = look });

public sealed class Table1_Fish_PlatesUpgrade() : Table1_Upgrades(new MorePlates(
    GameConstants.unlockTable1FishPlates, Gate: UpgradeKind.AlwaysOpen, Coins: (450, 700))
{ StartsWith = 2, Guided = new(Level: 4, Margin: 20) });

public sealed class Table1_Fish_StoveUpgrade() : Table1_Upgrades(new MoreStoves(
    GameConstants.unlockTable1FishStoves, Gate: UpgradeKind.AlwaysOpen, Coins: (470, 720),
    Cooking: Timing.Table1FishCooking, Burning: Timing.Table1FishBurning)
{ StartsWith = 2, Guided = new(Level: 5, Margin: 18) });

public sealed class Table1_Juicer_MachineUpgrade() : Table1_Upgrades(new MoreMachines(
    GameConstants.upgradeTable1JuicerMachine, Gate: UpgradeKind.AlwaysOpen, Coins: (500, 1000),
    Shortens: Timing.Table1Juicer, By: 1)
{ Guided = new(Level: 7, Margin: 17) });

/// <summary>
/// Gates 1, 3 and 5, here and below, lie two under levels 3, 5 and 7, where the level data teaches
/// this restaurant's later dishes. Moving a lesson means looking at these too.
/// </summary>
public sealed class Table1_BreadUpgrade() : Table1_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable1Bread, Gate: 1, Coins: (550, 900), Raises: Price.Table1Bread, By: (2, 2))
{ OrderIcon = (book, look) => book.table1BreadSprite = look });

public sealed class Table1_SauceUpgrade() : Table1_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable1Sauce, Gate: 3, Coins: (480, 770), Raises: Price.Table1Sauce, By: (1, 1))
{ OrderIcon = (book, look) => book.table1SauceSprite = look, Sparkles = true });

public sealed class Table1_SaladUpgrade() : Table1_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable1Salad, Gate: 5, Coins: (450, 800), Raises: Price.Table1Salad, By: (1, 1))
{ OrderIcon = (book, look) => book.table1SaladSprite = look });
