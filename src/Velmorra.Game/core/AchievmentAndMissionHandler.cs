/*
 * Gives game code the achievement counts as properties over the key-value store, keeping no copy
 * in memory. A getter reads the number under the achievement's key in GameConstants. A setter
 * hands its value to StoredCounters.Add, which reads the old number, adds to it and writes the sum
 * back. Being a GameService, the first instance registers with the stage and has its object kept
 * across scenes, while a later one destroys its own object.
 */
namespace Velmorra.Game;

/// <summary>The running counts behind the achievements. Assigning ADDS to a count, so never use += on one.</summary>
public sealed class AchievmentAndMissionHandler : GameService<AchievmentAndMissionHandler>
{
    public int NON_STOP_COOKING_CHEF
    {
        get => Store.GetInt(GameConstants.Nonstop_Cooking_Chef);
        // With 5 stored, assigning 1 stores 6. Writing += 1 would read 5, assign 6 and so store
        // 11. A negative value lowers the count, and the sum stops at the ends of the int range.
        set => Store.Add(GameConstants.Nonstop_Cooking_Chef, value);
    }

    public int OUT_OF_COINS
    {
        get => Store.GetInt(GameConstants.Out_of_Coins);
        set => Store.Add(GameConstants.Out_of_Coins, value);
    }

    public int GOOD_DAY
    {
        get => Store.GetInt(GameConstants.Good_Day);
        set => Store.Add(GameConstants.Good_Day, value);
    }

    public int BEING_LAZY
    {
        get => Store.GetInt(GameConstants.Being_Lazy);
        set => Store.Add(GameConstants.Being_Lazy, value);
    }

    public int CUSTOMER_SATISFACTION
    {
        get => Store.GetInt(GameConstants.Customers_Satisfaction);
        set => Store.Add(GameConstants.Customers_Satisfaction, value);
    }

    /// <summary>
    /// The key's constant has the words in the other order, Bonus_Customer, so a search for this
    /// property's name does not find it.
    /// </summary>
    public int CUSTOMER_BONUS
    {
        get => Store.GetInt(GameConstants.Bonus_Customer);
        set => Store.Add(GameConstants.Bonus_Customer, value);
    }

    public int FOOD_ON_FIRE
    {
        get => Store.GetInt(GameConstants.Food_on_Fire);
        set => Store.Add(GameConstants.Food_on_Fire, value);
    }

    public int REWARDED_CHEF
    {
        get => Store.GetInt(GameConstants.Rewarded_Chef);
        set => Store.Add(GameConstants.Rewarded_Chef, value);
    }

    public int HOT_SUMMER_COLD_WINTER
    {
        get => Store.GetInt(GameConstants.Hot_Summer_Cold_Winter);
        set => Store.Add(GameConstants.Hot_Summer_Cold_Winter, value);
    }

    public int FAMOUS_RESTAURANT_IN_TOWN
    {
        get => Store.GetInt(GameConstants.Famous_Restaurant_in_Town);
        set => Store.Add(GameConstants.Famous_Restaurant_in_Town, value);
    }

    public int POPULAR_RESTAURANT
    {
        get => Store.GetInt(GameConstants.Popular_Restaurant);
        set => Store.Add(GameConstants.Popular_Restaurant, value);
    }

    public int DELICIOUS_CRABS
    {
        get => Store.GetInt(GameConstants.Delicious_Crabs);
        set => Store.Add(GameConstants.Delicious_Crabs, value);
    }
}
