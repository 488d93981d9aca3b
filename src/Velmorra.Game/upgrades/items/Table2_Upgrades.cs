/*
 * Lists the diner's upgrades as data: each sealed class hands one kind object to UpgradeItems
 * through the abstract base, which adds the shared recommendedFrom pair. The kind decides what a
 * purchase improves, be it a price, the plates, the stoves or a machine's time. Only the burger
 * bun adds behaviour, since its picture in the orders has a separate bottom half. Campaign tests
 * find these upgrades by asking which types derive from Table2_Upgrades, so a new one has to
 * derive from it too.
 */
namespace Velmorra.Game;

/// <summary>An upgrade of the diner.</summary>
public abstract class Table2_Upgrades(UpgradeKind kind) : UpgradeItems(kind, recommendedFrom: (10, 15));

public sealed class Table2_BurgerBunUpgrade() : Table2_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable2BurgerBun, Gate: 14, Coins: (1000, 1850), Raises: Price.Table2BurgerBun, By: (3, 4))
{ OrderIcon = (book, look) => book.table2BurgerBunSprite = look })
{
    // One picture per step: 0 before any purchase, then 1 and 2 for the two steps that Coins
    // prices. It starts empty and has to be filled before ShowInOrders runs, as indexing it would
    // otherwise throw.
    [Count(3)] public Sprite[] upgradeOrderImagesBotttom = [];

    public override void ShowInOrders(int step)
    {
        // The base call keeps the work common to upgrades; the line after it adds the bottom half,
        // which OrderIcon does not set.
        base.ShowInOrders(step);
        ProductsGame.instance.table2BurgerBunBottomSprite = upgradeOrderImagesBotttom[step];
    }
}

public sealed class Table2_BurgerPattyUpgrade() : Table2_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable2BurgerPatty, Gate: 14, Coins: (1250, 2200), Raises: Price.Table2BurgerPatty, By: (4, 3))
{ OrderIcon = (book, look) => book.table2BurgerPattySprite = look });

public sealed class Table2_Burger_PlatesUpgrade() : Table2_Upgrades(new MorePlates(
    GameConstants.upgradeTable2BurgerPlates, Gate: 14, Coins: (1150, 2000)));

/// <summary>
/// Stoves take two timings, for cooking and for burning, where a machine shortens one. LockLevel is
/// one above Gate here, as in each upgrade of the diner that sets it.
/// </summary>
public sealed class Table2_Burger_StoveUpgrade() : Table2_Upgrades(new MoreStoves(
    GameConstants.upgradeTable2BurgerStove, Gate: 14, Coins: (1200, 2100),
    Cooking: Timing.Table2BurgerCooking, Burning: Timing.Table2BurgerBurning)
{ LockLevel = 15 });

public sealed class Table2_Drink_MachineUpgrade() : Table2_Upgrades(new MoreMachines(
    GameConstants.upgradeTable2DrinkMachine, Gate: 14, Coins: (1350, 2380), Shortens: Timing.Table2DrinkMachine, By: 1));

public sealed class Table2_Glass_CoinsUpgrade() : Table2_Upgrades(new DrinkPrice(
    GameConstants.upgradeTable2Drink, Gate: 14, Coins: (1280, 2320), Raises: Price.Table2Drink, By: (4, 5))
{ OrderIcon = (book, look) => book.table2DrinkSprite = look, LockLevel = 15 });

public sealed class Table2_HotdogBunUpgrade() : Table2_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable2HotdogBun, Gate: 16, Coins: (1050, 1900), Raises: Price.Table2HotdogBun, By: (3, 4))
{ OrderIcon = (book, look) => book.table2HotdogBunSprite = look });

public sealed class Table2_HotdogPattyUpgrade() : Table2_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable2HotdogPatty, Gate: 16, Coins: (1300, 2300), Raises: Price.Table2HotdogPatty, By: (4, 5))
{ OrderIcon = (book, look) => book.table2HotdogPattySprite = look });

public sealed class Table2_Hotdog_PlatesUpgrade() : Table2_Upgrades(new MorePlates(
    GameConstants.upgradeTable2HotdogPlates, Gate: 16, Coins: (1180, 2020)));

public sealed class Table2_Hotdog_StoveUpgrade() : Table2_Upgrades(new MoreStoves(
    GameConstants.upgradeTable2HotdogStove, Gate: 16, Coins: (470, 720),
    Cooking: Timing.Table2HotdogCooking, Burning: Timing.Table2HotdogBurning)
{ StartsWith = 2, LockLevel = 17 });

public sealed class Table2_SaladUpgrade() : Table2_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable2Salad, Gate: 20, Coins: (950, 1800), Raises: Price.Table2Salad, By: (3, 4))
{ OrderIcon = (book, look) => book.table2SaladSprite = look });

/// <summary>
/// Fries are a DrinkPrice here but an IngredientPrice in the pizzeria, so read the behaviour from
/// the kind object and not from the class name.
/// </summary>
public sealed class Table2_Fries_CoinsUpgrade() : Table2_Upgrades(new DrinkPrice(
    GameConstants.upgradeTable2Fries, Gate: 22, Coins: (1320, 2330), Raises: Price.Table2Fries, By: (4, 5))
{ OrderIcon = (book, look) => book.table2FriesSprite = look });

/// <summary>
/// Gate 22 keeps this locked for a player with 20 levels done, which the campaign test of saving up
/// for a locked machine relies on.
/// </summary>
public sealed class Table2_Fries_MachineUpgrade() : Table2_Upgrades(new MoreMachines(
    GameConstants.upgradeTable2FriesMachine, Gate: 22, Coins: (500, 1000), Shortens: Timing.Table2FriesMachine, By: 1));

public sealed class Table2_SauceUpgrade() : Table2_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable2Sauce, Gate: 24, Coins: (980, 1830), Raises: Price.Table2Sauce, By: (3, 4))
{ OrderIcon = (book, look) => book.table2SauceSprite = look });

public sealed class Table2_MayoUpgrade() : Table2_Upgrades(new IngredientPrice(
    GameConstants.upgradeTable2Mayo, Gate: 26, Coins: (980, 1830), Raises: Price.Table2Mayo, By: (3, 4))
{ OrderIcon = (book, look) => book.table2MayoSprite = look });
