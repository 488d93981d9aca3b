/*
 * Sends customers to free spots and passes taps, treats and pauses on to them. A tapped dish goes
 * from clickedOnItem through serveItem, which flies it over, to HandOver, which credits it if the
 * same visit still goes on. The candy and stop flags kept here are read by a customer's patience
 * run only as it starts, so a flag has to change before the runs are restarted. Customers also
 * reach the table through this class.
 */
namespace Velmorra.Game;

/// <summary>Owns the pool of customers and the counter's spots, and brings dishes and treats to those who wait.</summary>
public class CustomerManager : GameComponent
{
    /// <summary>What <see cref="whichCustomerIsWaiting"/> answers when it finds no one.</summary>
    public const int Nobody = 10;

    private const string OrderServed = "Order Served";
    private const float DishFlightSeconds = 0.4f;
    private const float CandyFlightSeconds = 1;
    private const float CandySeconds = 30;
    private const int LongestCombo = 5;

    public Table table = null!;
    public SceneObject candyParticles = null!;

    [Count(2, int.MaxValue)]
    public CustomerStayPosition[] customerStayPosition = [];

    [Count(1, int.MaxValue)]
    public Customer[] customer = [];

    private bool isCandyInFlight;

    /// <summary>In order of arrival, from the send until paying.</summary>
    public List<Customer> customerOnTableList { get; } = [];

    public int comboCounter { get; private set; }

    public bool isCandyEffectRemaining { get; private set; }

    public bool isGameStoped { get; private set; }

    // A copy, since acting on one customer can change the list.
    private List<Customer> Waiting => customerOnTableList.FindAll(static present => present.isWaiting);

    /// <summary>
    /// Empty while candy works or the stored flag is set, so neither treat then finds a taker.
    /// </summary>
    private List<Customer> LosingPatience => isCandyEffectRemaining || Store.GetInt(GameConstants.noAngryCustomer) != 0
        ? []
        : Waiting.FindAll(static waiting => !waiting.noAngryMode);

    public void sendCustomerWithOrder(IReadOnlyList<string> orderIDs, int targetKind)
    {
        // A leaving customer gives up its spot before its walk ends, so a free spot does not prove
        // a free customer, and both are checked.
        var chooseCustomer = Array.FindAll(customer, static pooled => !pooled.isSent);
        var chooseCustomerPosition = Array.FindAll(customerStayPosition, static spot => !spot.isOccupied);
        if (chooseCustomer.Length == 0 || chooseCustomerPosition.Length == 0)
        {
            table.customerCounter--;
            return;
        }

        var chosen = chooseCustomer[Random.Next(chooseCustomer.Length)];
        // Set before the send, which reads the spot's position.
        chosen.customerStayPosition = chooseCustomerPosition[Random.Next(chooseCustomerPosition.Length)];
        chosen.customerStayPosition.customerHoldingSpace = chosen;
        customerOnTableList.Add(chosen);
        chosen.sendCustomerWithOrder(orderIDs, targetKind);
    }

    public void clickedOnItem(SceneObject item)
    {
        var dish = item.Get<OrderServingScript>();
        // Arrival order decides: if two customers want the same dish, the earlier one gets it.
        foreach (var waiting in Waiting)
        {
            if (waiting.orderID.IndexOf(dish.idOfProduct) is >= 0 and var entry)
            {
                Sounds.itemThrowSound();
                dish.OnAccepted();
                // Claims the entry while the dish flies, so that a second dish of the same kind
                // cannot match it again.
                waiting.orderID[entry] = OrderServed;
                dish.resetProductID();
                serveItem(waiting, entry, dish);
                return;
            }
        }

        dish.increaseDoubleTapCounter();
    }

    /// <summary>Whether a candy would do any good. While one is in the air, a second would not.</summary>
    public bool isAnyCustomerWaiting() => !isCandyInFlight && LosingPatience.Count > 0;

    /// <summary>The place in the list of the customer with the least patience left; of equals, the later one.</summary>
    public int whichCustomerIsWaiting() =>
        Enumerable.Reverse(LosingPatience).MinBy(static waiting => waiting.timeOfCustomer) is { } neediest
            ? customerOnTableList.IndexOf(neediest)
            : Nobody;

    /// <summary>
    /// Here n is a place from whichCustomerIsWaiting and is used unchecked. Rule out Nobody first,
    /// and let the list not change in between.
    /// </summary>
    public void giveCupCakeToCustomer(SceneObject cupCake, int n) => customerOnTableList[n].giveCupCakeToCustomer(cupCake);

    public void giveCandyToCustomers(SceneObject candy) => Run(CalmEveryone(candy));

    public void giveFullTimeToAllCustomer() => Waiting.ForEach(static waiting => waiting.refreshCustomer());

    public void setTotalTimeOfCustomer(int seconds) => Array.ForEach(customer, pooled => pooled.setTimeOfCustomer(seconds));

    public void activeHappyCustomerPowerUp()
    {
        // The flag comes first: the refresh stops the running timers, and the new runs see the
        // flag and leave the bar full.
        Array.ForEach(customer, static pooled => pooled.noAngryMode = true);
        giveFullTimeToAllCustomer();
    }

    public void autoServePowerUpisActive() => Array.ForEach(customer, static pooled => pooled.autoServePowerUpisActive());

    public void resetCustomer()
    {
        Array.ForEach(customer, static pooled => pooled.resetCustomer());
        // Leaving unpaid does not take a customer off the list. Those already paying are off it
        // and finish by themselves.
        customerOnTableList.Clear();
    }

    public void stopGame()
    {
        // Also keeps a customer who arrives during the stop from losing patience.
        isGameStoped = true;
        Waiting.ForEach(static waiting => waiting.stopGame());
    }

    public void resumeGame()
    {
        // LosePatience ends at once while this is set, so it has to fall before the restart.
        isGameStoped = false;
        Waiting.ForEach(static waiting => waiting.resumeGame());
    }

    public void removecustomerFromList(Customer paying) => customerOnTableList.Remove(paying);

    public void sendNextCustomer() => table.sendNextCustomer();

    public void serveReadyItems() => table.serveReadyItems();

    public void sendIDForTutorial(string id) => table.sendIDForTutorial(id);

    public void getAndSetTargetesThing(int rewardOfItems, int dishesServed, bool isAngery) =>
        table.getAndSetTargetesThing(rewardOfItems, dishesServed, isAngery);

    public void customerIsAngry(int statusNumber) => table.setSideTargetStatus(statusNumber);

    private void serveItem(Customer served, int entry, OrderServingScript dish)
    {
        var (item, visit) = (dish.Object, served.Visit);
        item.ScaleTo(0.3f, 0.2f);
        item.Get<Trail>().Begin();
        item.MoveTo(served.orders[entry].Position, DishFlightSeconds);
        After(DishFlightSeconds, () =>
        {
            // The visit may have ended during the flight. Then the dish earns nothing, but it is
            // still used up below.
            if (served.StillWaitsIn(visit))
            {
                HandOver(dish, served, entry);
            }

            item.Get<Trail>().Finish();
            dish.isServed = true;
            dish.onServingAction();
        });
    }

    private void HandOver(OrderServingScript dish, Customer served, int entry)
    {
        Sounds.orderServeSound();
        Sounds.itemRecieveSound();
        served.rewardOfItems += dish.PRICE_OF_SERVING_ITEM;
        served.getDishesAndSet();
        served.gotFood(entry);
        comboCounter = table.adComboCoins(dish.PRICE_OF_SERVING_ITEM);
        if (dish.isDrink)
        {
            AchievmentAndMissionHandler.instance.HOT_SUMMER_COLD_WINTER = 1;
        }

        // Counts from 1 to 5 get a text. At 0 or 6 none is shown, though comboCounter keeps the
        // number.
        if (comboCounter is >= 1 and <= LongestCombo)
        {
            served.showComboText(comboCounter, entry);
        }
    }

    private IEnumerable<Wait> CalmEveryone(SceneObject candy)
    {
        // Takes the first occupied spot in array order, which need not be the first arrival's.
        // With none occupied it is the second spot, so the array needs at least two.
        var spot = Array.Find(customerStayPosition, static spot => spot.isOccupied) ?? customerStayPosition[1];
        isCandyInFlight = true;
        candy.MoveTo(spot.Object.Position, CandyFlightSeconds);
        yield return Wait.Seconds(CandyFlightSeconds);
        candy.Destroy();
        isCandyInFlight = false;
        isCandyEffectRemaining = true;
        candyParticles.Show();
        // Stops their timers and starts no new ones. Customers who arrive during the effect begin
        // a run that ends at once, so the restart below has to reach them too.
        Waiting.ForEach(static waiting => waiting.TakeCandy());
        yield return Wait.Seconds(CandySeconds);
        // Has to fall before the restart, or the new runs would end at once. If the game is
        // stopped just then, they still do, and wait for this class's resumeGame.
        isCandyEffectRemaining = false;
        candyParticles.Hide();
        Waiting.ForEach(static waiting => waiting.resumeGame());
    }
}
