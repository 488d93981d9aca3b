/*
 * Pairs saved keys with starting amounts for the items of four restaurants. A field holds no
 * amount of its own: Tunable.Value asks the store on each read, with the number given here as the
 * fallback, and setting Value writes to the store under the same key. So readonly fixes only which
 * key and default a field stands for, while the amount itself can change during play. Editing a
 * default reaches only players with nothing saved under that key, and changing a key's text leaves
 * the amount saved under the old one unread.
 */
namespace Velmorra.Game;

/// <summary>What each item adds to a dish, in coins. Restaurant 5 uses restaurant 4's.</summary>
public static class Price
{
    /// <summary>
    /// Plates have no entry, so only the food counts: at the defaults T1_A4 comes to roll 3 + fish
    /// 5 + sauce 1 = 9 coins.
    /// </summary>
    public static readonly Tunable Table1Fish = new(GameConstants.priceOfTable1Fish, 5);
    public static readonly Tunable Table1Roll = new(GameConstants.priceOfTable1_Roll, 3);
    public static readonly Tunable Table1Sauce = new(GameConstants.priceOfTable1_Sauce, 1);
    public static readonly Tunable Table1Bread = new(GameConstants.priceOfTable1_Bread, 4);
    public static readonly Tunable Table1Salad = new(GameConstants.priceOfTable1_Salad, 2);
    public static readonly Tunable Table1Juice = new(GameConstants.priceOfTable1Juice, 6);

    /// <summary>
    /// The recipes stack a bottom and a top bun as two items, but there is a single bun price here.
    /// </summary>
    public static readonly Tunable Table2BurgerBun = new(GameConstants.priceOfTable2_Burger_Bun, 5);
    public static readonly Tunable Table2BurgerPatty = new(GameConstants.priceOfTable2_Burger_Patty, 8);
    public static readonly Tunable Table2Salad = new(GameConstants.priceOfTable2_Salad, 6);
    public static readonly Tunable Table2Sauce = new(GameConstants.priceOfTable2_Sauce, 6);
    public static readonly Tunable Table2HotdogBun = new(GameConstants.priceOfTable2_Hotdog_Bun, 6);
    public static readonly Tunable Table2HotdogPatty = new(GameConstants.priceOfTable2_Hotdog_Patty, 8);
    public static readonly Tunable Table2Mayo = new(GameConstants.priceOfTable2_Mayo, 7);
    public static readonly Tunable Table2Drink = new(GameConstants.priceOfTable2_Drink, 8);
    public static readonly Tunable Table2Fries = new(GameConstants.priceOfTable2_Fries, 8);

    public static readonly Tunable Table3Donut = new(GameConstants.priceOfTable3_Donut, 14);
    public static readonly Tunable Table3Cream = new(GameConstants.priceOfTable3_Cream, 2);
    public static readonly Tunable Table3Candies = new(GameConstants.priceOfTable3_Candies, 6);
    public static readonly Tunable Table3Pancake = new(GameConstants.priceOfTable3_Pancake, 6);
    public static readonly Tunable Table3Fruits = new(GameConstants.priceOfTable3_Fruits, 8);
    public static readonly Tunable Table3Chocolate = new(GameConstants.priceOfTable3_Chocolate, 6);
    public static readonly Tunable Table3Drink = new(GameConstants.priceOfTable3_Drink, 8);
    public static readonly Tunable Table3Cake = new(GameConstants.priceOfTable3_Cake, 10);

    /// <summary>
    /// At the defaults T4_A4 comes to pizza 16 + capsicum 8 + tikka 10 = 34 coins.
    /// </summary>
    public static readonly Tunable Table4Pizza = new(GameConstants.priceOfTable4_Pizza, 16);
    public static readonly Tunable Table4Capsicum = new(GameConstants.priceOfTable4_Capsicum, 8);
    public static readonly Tunable Table4Tikka = new(GameConstants.priceOfTable4_Tikka, 10);
    public static readonly Tunable Table4Chicken = new(GameConstants.priceOfTable4_Chicken, 10);
    public static readonly Tunable Table4Sauce = new(GameConstants.priceOfTable4_Sauce, 6);
    public static readonly Tunable Table4Fries = new(GameConstants.priceOfTable4_Fries, 8);
    public static readonly Tunable Table4Drink = new(GameConstants.priceOfTable4_Drink, 10);
    public static readonly Tunable Table4Fruits = new(GameConstants.priceOfTable4_Fruits, 12);
}
