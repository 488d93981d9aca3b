/*
 * Puts each of the player's stocks behind a property whose getter reads Store and whose setter
 * hands Store a signed change. The SUBTRACT methods go through the same setters with the amount
 * negated, so both directions end in Store.Add. Nothing is kept in this class between calls, and a
 * read after a change goes back to Store. To set an exact amount instead, use setPreffrenceValue
 * with the stock's key.
 */
namespace Velmorra.Game;

// Currencies and stocks. Assigning ADDS to what is stored, so never use += on one. No balance is checked here.
public sealed partial class GameEconomy
{
    /// <summary>
    /// With 100 coins, assigning 30 leaves 130, while += 30 would read 100, assign 130 and leave
    /// 230. Assigning 0 changes nothing.
    /// </summary>
    public int SET_GET_TOTAL_COINS_OF_GAME
    {
        get => Store.GetInt(GameConstants.totalCoins);
        set => Store.Add(GameConstants.totalCoins, value);
    }

    public int SET_GET_TOTAL_GEMS_OF_GAME
    {
        get => Store.GetInt(GameConstants.totalGems);
        set => Store.Add(GameConstants.totalGems, value);
    }

    /// <summary>
    /// Lives. Adding here applies no upper limit; the map keeps that.
    /// </summary>
    public int SET_GET_TOTAL_ENERGY_OF_GAME
    {
        get => Store.GetInt(GameConstants.totalEnergy);
        set => Store.Add(GameConstants.totalEnergy, value);
    }

    public int SET_GET_TOTAL_CUPCAKE_OF_GAME
    {
        get => Store.GetInt(GameConstants.totalCupCakes);
        set => Store.Add(GameConstants.totalCupCakes, value);
    }

    public int SET_GET_TOTAL_CANDIES_OF_GAME
    {
        get => Store.GetInt(GameConstants.totalCandies);
        set => Store.Add(GameConstants.totalCandies, value);
    }

    /// <summary>
    /// The count of deliveries, not to be confused with the cupcakes in one delivery, which is the
    /// next property.
    /// </summary>
    public int SET_GET_NUMBER_OF_DELIVERY_CUPCAKE
    {
        get => Store.GetInt(GameConstants.numberOFDeliveryOfCupCakes);
        set => Store.Add(GameConstants.numberOFDeliveryOfCupCakes, value);
    }

    /// <summary>
    /// Getter and setter pass the same fallback, so reading and adding start from the same amount.
    /// With the field at 5 and nothing saved, a read gives 5 and assigning 2 stores 7; from then on
    /// the saved value counts.
    /// </summary>
    public int SET_GET_DELIVERY_CUPCAKE_OF_GAME
    {
        get => Store.GetInt(GameConstants.deliveryOfCupCakes, deliveryOfCupCakes);
        set => Store.Add(GameConstants.deliveryOfCupCakes, value, deliveryOfCupCakes);
    }

    public int SET_GET_TOTAL_BOOST_INSTANT_COOK
    {
        get => Store.GetInt(GameConstants.numberOfInstantCookBoosts);
        set => Store.Add(GameConstants.numberOfInstantCookBoosts, value);
    }

    public int SET_GET_TOTAL_BOOST_NO_BURN
    {
        get => Store.GetInt(GameConstants.numberOfNoBurnBoosts);
        set => Store.Add(GameConstants.numberOfNoBurnBoosts, value);
    }

    public int SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY
    {
        get => Store.GetInt(GameConstants.numberOfCustomerBoosts);
        set => Store.Add(GameConstants.numberOfCustomerBoosts, value);
    }

    public int SET_GET_TOTAL_BOOST_DOUBLE_COINS
    {
        get => Store.GetInt(GameConstants.numberOfDoubleCoinsBoosts);
        set => Store.Add(GameConstants.numberOfDoubleCoinsBoosts, value);
    }

    public int SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER
    {
        get => Store.GetInt(GameConstants.numberOfAutoServeCustomerBoosts);
        set => Store.Add(GameConstants.numberOfAutoServeCustomerBoosts, value);
    }

    public int SET_GET_TOTAL_EXTRA_CUSTOMER
    {
        get => Store.GetInt(GameConstants.numberOfExtraVailableCustomers);
        set => Store.Add(GameConstants.numberOfExtraVailableCustomers, value);
    }

    /// <summary>
    /// Counted in seconds, not in packs or uses.
    /// </summary>
    public int SET_GET_TOTAL_EXTRA_TIME_SECONDS
    {
        get => Store.GetInt(GameConstants.numberOfExtraVailableTime);
        set => Store.Add(GameConstants.numberOfExtraVailableTime, value);
    }

    public int SET_GET_TOTAL_SECOND_CHANCE
    {
        get => Store.GetInt(GameConstants.numberOfSecondChance);
        set => Store.Add(GameConstants.numberOfSecondChance, value);
    }

    /// <summary>
    /// With 100 coins, an amount of 30 assigns -30 and leaves 70. With only 20 it would leave -10,
    /// so compare the balance before calling.
    /// </summary>
    public void SUBTRACT_TOTAL_COINS_OF_GAME(int amount) => SET_GET_TOTAL_COINS_OF_GAME = -amount;

    public void SUBTRACT_TOTAL_GEMS_OF_GAME(int amount) => SET_GET_TOTAL_GEMS_OF_GAME = -amount;

    public void SUBTRACT_TOTAL_ENERGY_OF_GAME(int amount) => SET_GET_TOTAL_ENERGY_OF_GAME = -amount;

    /// <summary>
    /// Check the stock first: the start-up repair of negative amounts covers coins, gems and
    /// energy, not cupcakes, candies or boosts.
    /// </summary>
    public void SUBTRACT_TOTAL_CUPCAKE_OF_GAME(int amount) => SET_GET_TOTAL_CUPCAKE_OF_GAME = -amount;

    public void SUBTRACT_TOTAL_CANDIES_OF_GAME(int amount) => SET_GET_TOTAL_CANDIES_OF_GAME = -amount;

    /// <summary>
    /// Pass a positive amount. A negative one is negated into an addition, so -2 would add two
    /// boosts.
    /// </summary>
    public void SUBTRACT_TOTAL_BOOST_INSTANT_COOK(int amount) => SET_GET_TOTAL_BOOST_INSTANT_COOK = -amount;

    public void SUBTRACT_TOTAL_BOOST_NO_BURN(int amount) => SET_GET_TOTAL_BOOST_NO_BURN = -amount;

    public void SUBTRACT_TOTAL_BOOST_NO_CUSTOMER_ANGRY(int amount) => SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY = -amount;

    public void SUBTRACT_TOTAL_BOOST_DOUBLE_COINS(int amount) => SET_GET_TOTAL_BOOST_DOUBLE_COINS = -amount;

    public void SUBTRACT_TOTAL_BOOST_AUTO_SERVE_CUSTOMER(int amount) => SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER = -amount;

    public void SUBTRACT_TOTAL_EXTRA_CUSTOMER(int amount) => SET_GET_TOTAL_EXTRA_CUSTOMER = -amount;

    /// <summary>
    /// The amount is in seconds, as in the matching property.
    /// </summary>
    public void SUBTRACT_TOTAL_EXTRA_TIME_SECONDS(int amount) => SET_GET_TOTAL_EXTRA_TIME_SECONDS = -amount;

    public void SUBTRACT_TOTAL_SECOND_CHANCE(int amount) => SET_GET_TOTAL_SECOND_CHANCE = -amount;
}
