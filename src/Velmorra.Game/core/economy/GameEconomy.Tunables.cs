/*
 * Gives the dish prices and station times of tables 1 to 4 flat names on GameEconomy. Each
 * property forwards to the Value of one entry in Price or Timing and holds nothing itself, so
 * those entries are the place to look for starting values and storage. No setter checks its input:
 * zero or a negative number is passed on as given. A new property must name the same entry in its
 * getter and setter, or a write would not be seen by the next read.
 */
namespace Velmorra.Game;

// Dish prices and station times by name. Unlike the stocks, assigning one replaces it.
public sealed partial class GameEconomy
{
    /// <summary>
    /// Ordinary arithmetic works here: at 10, += 2 writes 12. The same statement on a stock holding
    /// 10 would leave 22.
    /// </summary>
    public int PRICE_OF_TABLE_1_FISH
    {
        get => Price.Table1Fish.Value;
        set => Price.Table1Fish.Value = value;
    }

    /// <summary>
    /// Cooking and burning are separate entries, so changing this one does not shift or scale the
    /// burning time.
    /// </summary>
    public int TIMER_OF_COOKING_TABLE_1_FISH_STOVE
    {
        get => Timing.Table1FishCooking.Value;
        set => Timing.Table1FishCooking.Value = value;
    }

    /// <summary>
    /// Goes to Table1FishBurning. It is set on its own, and nothing here compares it with the
    /// cooking time.
    /// </summary>
    public int TIMER_OF_BURNING_TABLE_1_FISH_STOVE
    {
        get => Timing.Table1FishBurning.Value;
        set => Timing.Table1FishBurning.Value = value;
    }

    public int PRICE_OF_TABLE_1_ROLL
    {
        get => Price.Table1Roll.Value;
        set => Price.Table1Roll.Value = value;
    }

    /// <summary>
    /// Tables 1, 2 and 4 each have their own sauce price, so a change here does not reach the
    /// others.
    /// </summary>
    public int PRICE_OF_TABLE_1_SAUCE
    {
        get => Price.Table1Sauce.Value;
        set => Price.Table1Sauce.Value = value;
    }

    public int PRICE_OF_TABLE_1_BREAD
    {
        get => Price.Table1Bread.Value;
        set => Price.Table1Bread.Value = value;
    }

    /// <summary>
    /// Separate from the salad of table 2, which has its own entry.
    /// </summary>
    public int PRICE_OF_TABLE_1_SALAD
    {
        get => Price.Table1Salad.Value;
        set => Price.Table1Salad.Value = value;
    }

    /// <summary>
    /// The machine's time is under Table1Juicer, while the price of what it makes is under
    /// Table1Juice; the one-letter difference is easy to miss.
    /// </summary>
    public int TIMER_OF_TABLE_1_JUICER_MACHINE
    {
        get => Timing.Table1Juicer.Value;
        set => Timing.Table1Juicer.Value = value;
    }

    public int PRICE_OF_TABLE_1_JUICE
    {
        get => Price.Table1Juice.Value;
        set => Price.Table1Juice.Value = value;
    }

    /// <summary>
    /// Bun and patty are priced apart, so changing what a whole burger costs may mean changing
    /// both.
    /// </summary>
    public int PRICE_OF_TABLE_2_BURGER_BUN
    {
        get => Price.Table2BurgerBun.Value;
        set => Price.Table2BurgerBun.Value = value;
    }

    public int PRICE_OF_TABLE_2_BURGER_PATTY
    {
        get => Price.Table2BurgerPatty.Value;
        set => Price.Table2BurgerPatty.Value = value;
    }

    public int PRICE_OF_TABLE_2_SALAD
    {
        get => Price.Table2Salad.Value;
        set => Price.Table2Salad.Value = value;
    }

    /// <summary>
    /// Mayo has a price of its own on this table and does not follow the sauce.
    /// </summary>
    public int PRICE_OF_TABLE_2_SAUCE
    {
        get => Price.Table2Sauce.Value;
        set => Price.Table2Sauce.Value = value;
    }

    /// <summary>
    /// Hotdog parts do not share the burger's prices, although both have a bun and a patty.
    /// </summary>
    public int PRICE_OF_TABLE_2_HOTDOG_BUN
    {
        get => Price.Table2HotdogBun.Value;
        set => Price.Table2HotdogBun.Value = value;
    }

    public int PRICE_OF_TABLE_2_HOTDOG_PATTY
    {
        get => Price.Table2HotdogPatty.Value;
        set => Price.Table2HotdogPatty.Value = value;
    }

    public int PRICE_OF_TABLE_2_MAYO
    {
        get => Price.Table2Mayo.Value;
        set => Price.Table2Mayo.Value = value;
    }

    /// <summary>
    /// Tables 2, 3 and 4 each have a drink price and a drink machine time of their own.
    /// </summary>
    public int PRICE_OF_TABLE_2_DRINK
    {
        get => Price.Table2Drink.Value;
        set => Price.Table2Drink.Value = value;
    }

    public int PRICE_OF_TABLE_2_FRIES
    {
        get => Price.Table2Fries.Value;
        set => Price.Table2Fries.Value = value;
    }

    /// <summary>
    /// The stove times of burger and hotdog are four independent entries, a cooking and a burning
    /// one for each, so tuning one food leaves the other as it was.
    /// </summary>
    public int TIMER_OF_TABLE_2_COOKING_BURGER_STOVE
    {
        get => Timing.Table2BurgerCooking.Value;
        set => Timing.Table2BurgerCooking.Value = value;
    }

    public int TIMER_OF_TABLE_2_BURNING_BURGER_STOVE
    {
        get => Timing.Table2BurgerBurning.Value;
        set => Timing.Table2BurgerBurning.Value = value;
    }

    public int TIMER_OF_TABLE_2_COOKING_HOTDOG_STOVE
    {
        get => Timing.Table2HotdogCooking.Value;
        set => Timing.Table2HotdogCooking.Value = value;
    }

    public int TIMER_OF_TABLE_2_BURNING_HOTDOG_STOVE
    {
        get => Timing.Table2HotdogBurning.Value;
        set => Timing.Table2HotdogBurning.Value = value;
    }

    /// <summary>
    /// Machines have a single time, with no burning counterpart as the stoves have.
    /// </summary>
    public int TIMER_OF_TABLE_2_DRINK_MACHINE
    {
        get => Timing.Table2DrinkMachine.Value;
        set => Timing.Table2DrinkMachine.Value = value;
    }

    /// <summary>
    /// The only fries time among these properties; table 4 has a fries price alone.
    /// </summary>
    public int TIMER_OF_TABLE_2_FRIES_MACHINE
    {
        get => Timing.Table2FriesMachine.Value;
        set => Timing.Table2FriesMachine.Value = value;
    }

    public int PRICE_OF_TABLE_3_DONUT
    {
        get => Price.Table3Donut.Value;
        set => Price.Table3Donut.Value = value;
    }

    public int PRICE_OF_TABLE_3_CREAM
    {
        get => Price.Table3Cream.Value;
        set => Price.Table3Cream.Value = value;
    }

    /// <summary>
    /// The price of candies as a topping of table 3, unrelated to the stock in
    /// SET_GET_TOTAL_CANDIES_OF_GAME, where assigning adds.
    /// </summary>
    public int PRICE_OF_TABLE_3_CANDIES
    {
        get => Price.Table3Candies.Value;
        set => Price.Table3Candies.Value = value;
    }

    public int PRICE_OF_TABLE_3_PANCAKE
    {
        get => Price.Table3Pancake.Value;
        set => Price.Table3Pancake.Value = value;
    }

    public int PRICE_OF_TABLE_3_FRUITS
    {
        get => Price.Table3Fruits.Value;
        set => Price.Table3Fruits.Value = value;
    }

    public int PRICE_OF_TABLE_3_CHOCOLATE
    {
        get => Price.Table3Chocolate.Value;
        set => Price.Table3Chocolate.Value = value;
    }

    public int PRICE_OF_TABLE_3_DRINK
    {
        get => Price.Table3Drink.Value;
        set => Price.Table3Drink.Value = value;
    }

    /// <summary>
    /// The price of table 3's cake, not the player's stock of cupcakes.
    /// </summary>
    public int PRICE_OF_TABLE_3_CAKE
    {
        get => Price.Table3Cake.Value;
        set => Price.Table3Cake.Value = value;
    }

    public int TIMER_OF_TABLE_3_DRINK_MACHINE
    {
        get => Timing.Table3DrinkMachine.Value;
        set => Timing.Table3DrinkMachine.Value = value;
    }

    /// <summary>
    /// The time of the station on table 3. The cupcake maker timer in GameConstants is saved under
    /// other keys.
    /// </summary>
    public int TIMER_OF_TABLE_3_CAKE_MAKER
    {
        get => Timing.Table3CakeMaker.Value;
        set => Timing.Table3CakeMaker.Value = value;
    }

    /// <summary>
    /// Donut and pancake have separate pairs of times, as burger and hotdog do on table 2.
    /// </summary>
    public int TIMER_OF_TABLE_3_COOKING_DONUT_STOVE
    {
        get => Timing.Table3DonutCooking.Value;
        set => Timing.Table3DonutCooking.Value = value;
    }

    public int TIMER_OF_TABLE_3_BURNING_DONUT_STOVE
    {
        get => Timing.Table3DonutBurning.Value;
        set => Timing.Table3DonutBurning.Value = value;
    }

    public int TIMER_OF_TABLE_3_COOKING_PANCAKE_STOVE
    {
        get => Timing.Table3PancakeCooking.Value;
        set => Timing.Table3PancakeCooking.Value = value;
    }

    public int TIMER_OF_TABLE_3_BURNING_PANCAKE_STOVE
    {
        get => Timing.Table3PancakeBurning.Value;
        set => Timing.Table3PancakeBurning.Value = value;
    }

    /// <summary>
    /// Called a maker here and a machine on table 4; the two are different entries.
    /// </summary>
    public int TIMER_OF_TABLE_3_FRUIT_MAKER
    {
        get => Timing.Table3FruitMaker.Value;
        set => Timing.Table3FruitMaker.Value = value;
    }

    public int PRICE_OF_TABLE_4_PIZZA
    {
        get => Price.Table4Pizza.Value;
        set => Price.Table4Pizza.Value = value;
    }

    public int PRICE_OF_TABLE_4_CAPSICUM
    {
        get => Price.Table4Capsicum.Value;
        set => Price.Table4Capsicum.Value = value;
    }

    /// <summary>
    /// Tikka and chicken are priced separately, but only chicken has stove times among these
    /// properties.
    /// </summary>
    public int PRICE_OF_TABLE_4_TIKKA
    {
        get => Price.Table4Tikka.Value;
        set => Price.Table4Tikka.Value = value;
    }

    public int PRICE_OF_TABLE_4_CHICKEN
    {
        get => Price.Table4Chicken.Value;
        set => Price.Table4Chicken.Value = value;
    }

    public int PRICE_OF_TABLE_4_SAUCE
    {
        get => Price.Table4Sauce.Value;
        set => Price.Table4Sauce.Value = value;
    }

    /// <summary>
    /// Fries, Drink and Fruits are in mixed case for table 4 only. C# tells capitals apart, so a
    /// name in the style of the other tables does not compile.
    /// </summary>
    public int PRICE_OF_TABLE_4_Fries
    {
        get => Price.Table4Fries.Value;
        set => Price.Table4Fries.Value = value;
    }

    public int PRICE_OF_TABLE_4_Drink
    {
        get => Price.Table4Drink.Value;
        set => Price.Table4Drink.Value = value;
    }

    public int PRICE_OF_TABLE_4_Fruits
    {
        get => Price.Table4Fruits.Value;
        set => Price.Table4Fruits.Value = value;
    }

    /// <summary>
    /// Follows the stove pattern of the other tables: this entry for cooking, the next one for
    /// burning, neither derived from the other.
    /// </summary>
    public int TIMER_OF_TABLE_4_COOKING_PIZZA_STOVE
    {
        get => Timing.Table4PizzaCooking.Value;
        set => Timing.Table4PizzaCooking.Value = value;
    }

    public int TIMER_OF_TABLE_4_BURNING_PIZZA_STOVE
    {
        get => Timing.Table4PizzaBurning.Value;
        set => Timing.Table4PizzaBurning.Value = value;
    }

    public int TIMER_OF_TABLE_4_COOKING_CHICKEN_STOVE
    {
        get => Timing.Table4ChickenCooking.Value;
        set => Timing.Table4ChickenCooking.Value = value;
    }

    /// <summary>
    /// Pairs with Table4ChickenCooking and leaves the pizza's burning time untouched.
    /// </summary>
    public int TIMER_OF_TABLE_4_BURNING_CHICKEN_STOVE
    {
        get => Timing.Table4ChickenBurning.Value;
        set => Timing.Table4ChickenBurning.Value = value;
    }

    public int TIMER_OF_TABLE_4_DRINK_MACHINE
    {
        get => Timing.Table4DrinkMachine.Value;
        set => Timing.Table4DrinkMachine.Value = value;
    }

    /// <summary>
    /// Sets the time only; the price of the fruits is PRICE_OF_TABLE_4_Fruits.
    /// </summary>
    public int TIMER_OF_TABLE_4_FRUIT_MACHINE
    {
        get => Timing.Table4FruitMachine.Value;
        set => Timing.Table4FruitMachine.Value = value;
    }
}
