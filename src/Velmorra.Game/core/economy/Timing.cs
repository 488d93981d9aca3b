/*
 * Ties each stove or machine to a saved key and a starting time, through the same Tunable that
 * serves the prices. Nothing is cached: a time is looked up in the store whenever Value is read,
 * so a changed one counts from the next read on. Tunable checks no range, so the code that writes
 * a time decides how short it may get.
 */
namespace Velmorra.Game;

/// <summary>How long each station takes, in whole seconds. Restaurant 5 uses restaurant 4's.</summary>
public static class Timing
{
    /// <summary>
    /// Cooking and burning have separate keys, so either can change without the other. Each stove
    /// here starts with 5 to cook and 6 to burn.
    /// </summary>
    public static readonly Tunable Table1FishCooking = new(GameConstants.timerOfTable1CookingFishStove, 5);
    public static readonly Tunable Table1FishBurning = new(GameConstants.timerOfTable1BurningFishStove, 6);
    public static readonly Tunable Table1Juicer = new(GameConstants.timerOfTable1JuicerMachine, 5);

    public static readonly Tunable Table2BurgerCooking = new(GameConstants.timerOfTable2_Cooking_BurgerStove, 5);
    public static readonly Tunable Table2BurgerBurning = new(GameConstants.timerOfTable2_Burning_BurgerStove, 6);
    public static readonly Tunable Table2HotdogCooking = new(GameConstants.timerOfTable2_Cooking_HotdogStove, 5);
    public static readonly Tunable Table2HotdogBurning = new(GameConstants.timerOfTable2_Burning_HotdogStove, 6);
    public static readonly Tunable Table2DrinkMachine = new(GameConstants.timerOfTable2_DrinkMachine, 5);
    public static readonly Tunable Table2FriesMachine = new(GameConstants.timerOfTable2_FriesMachine, 5);

    /// <summary>
    /// The machines of this restaurant and the next start at 7, against 5 in the first two, while
    /// the stoves keep 5 and 6.
    /// </summary>
    public static readonly Tunable Table3DrinkMachine = new(GameConstants.timerOfTable3_Drink_Machine, 7);
    public static readonly Tunable Table3CakeMaker = new(GameConstants.timerOfTable3_Cake_Maker, 7);
    public static readonly Tunable Table3DonutCooking = new(GameConstants.timerOfTable3_Cooking_DonutStove, 5);
    public static readonly Tunable Table3DonutBurning = new(GameConstants.timerOfTable3_Burning_DonutStove, 6);
    public static readonly Tunable Table3PancakeCooking = new(GameConstants.timerOfTable3_Cooking_PancakeStove, 5);
    public static readonly Tunable Table3PancakeBurning = new(GameConstants.timerOfTable3_Burning_PancakeStove, 6);
    public static readonly Tunable Table3FruitMaker = new(GameConstants.timerOfTable3_Fruit_Maker, 7);

    public static readonly Tunable Table4PizzaCooking = new(GameConstants.timerOfTable4_Cooking_PizzaStove, 5);
    public static readonly Tunable Table4PizzaBurning = new(GameConstants.timerOfTable4_Burning_PizzaStove, 6);
    public static readonly Tunable Table4ChickenCooking = new(GameConstants.timerOfTable4_Cooking_ChickenStove, 5);
    public static readonly Tunable Table4ChickenBurning = new(GameConstants.timerOfTable4_Burning_ChickenStove, 6);
    public static readonly Tunable Table4DrinkMachine = new(GameConstants.timerOfTable4_DrinkMachine, 7);
    public static readonly Tunable Table4FruitMachine = new(GameConstants.timerOfTable4_FruitMachine, 7);
}
