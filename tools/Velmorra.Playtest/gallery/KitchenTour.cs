/*
 * Photographs one restaurant's kitchen at three upgrade steps, then its dishes as customers'
 * orders at the lowest and highest step. Open starts a fresh game for each picture, with the
 * upgrades set and patient customers. AtWork cooks by tapping whatever can be tapped, so it needs
 * no names of dishes or stations and suits each restaurant. Orders replaces the first customers'
 * orders with the full recipe list.
 */
namespace Velmorra.Playtest;

/// <summary>A restaurant's kitchen bare, half and fully upgraded, and every one of its dishes as an order.</summary>
public sealed class KitchenTour(int number, int firstLevel, int middleLevel, int lastLevel)
{
    private const int Spots = 4;
    /// <summary>
    /// Long enough that the first customers are still there when the fourth arrives.
    /// </summary>
    private const int Patience = 150;

    public void Take(Gallery gallery)
    {
        using (var bare = Open(firstLevel, step: 0))
        {
            bare.Wait(8);
            gallery.Add(bare, $"kitchen-{number}-bare");
        }

        AtWork(gallery, "half", middleLevel, step: 1);
        AtWork(gallery, "full", lastLevel, step: 2);
        Orders(gallery, step: 0);
        Orders(gallery, step: 2);
    }

    /// <summary>Ends with dishes on the plates, food on the stoves and the machines running.</summary>
    private void AtWork(Gallery gallery, string name, int level, int step)
    {
        using var game = Open(level, step);
        var (trays, stoves) = (game.All<Item>(), game.All<Stove>());
        var (raw, addOns) = (trays.OfType<CookingItem>().ToList(), trays.OfType<AdOns>().ToList());
        TapEach(game.All<BatchMaker>());
        game.Wait(12);
        // Repeats once more than the step: two rounds at step 1 and three at step 2, since
        // upgrades make more room.
        for (var place = 0; place <= step; place++)
        {
            TapEach(raw);
            TapEach(addOns);
        }

        // A stove without food counts as done, so stoves that were never filled don't hold up the
        // wait.
        game.WaitUntil(() => stoves.TrueForAll(stove => CookingOn(stove) is null or { isCooked: true }));
        // ToList fixes the cooked food before the first tap, as tapping can change what is on a
        // stove.
        TapEach(stoves.Select(CookingOn).OfType<CookingItem>().ToList());
        game.Wait(1);
        TapEach(addOns);
        TapEach(raw);
        game.Wait(2);
        TapEach(game.All<BatchMaker>());
        TapEach(raw);
        game.Wait(1.5);
        gallery.Add(game, $"kitchen-{number}-{name}");

        void TapEach(IEnumerable<Component> stations)
        {
            // Where is evaluated as the loop goes, so CanTap is asked just before each tap and
            // sees the effect of the taps before it.
            foreach (var station in stations.Where(each => game.CanTap(each.Object)))
            {
                game.Tap(station.Object);
            }
        }
    }

    private void Orders(Gallery gallery, int step)
    {
        using var game = Open(lastLevel, step);
        var dishes = Recipe.ByRestaurant[number - 1];
        for (var spot = 0; spot < Spots; spot++)
        {
            // Deals the dishes out in turn. With six dishes, spot 0 gets numbers 0 and 4, spot 1
            // gets 1 and 5, and spots 2 and 3 get one each.
            GameEconomy.instance.levelDataList[spot] = [.. dishes.Where((_, i) => i % Spots == spot).Select(dish => dish.DishId)];
        }

        var customers = game.The<CustomerManager>();
        // Needs exactly four customers waiting at once, or not every dish would be in the picture.
        game.WaitUntil(() => customers.customerOnTableList.Count(customer => customer.isWaiting) == Spots);
        game.Wait(0.5);
        gallery.Add(game, $"kitchen-{number}-orders-step-{step}");
    }

    private static CookingItem? CookingOn(Stove stove) => stove.itemOnStove?.Find<CookingItem>();

    private static GameDriver Open(int level, int step)
    {
        var game = new GameDriver(prepare: fresh => fresh.SetAllSteps(step));
        // The store gets the level before the one opened, so level 1 is stored as 0.
        game.Store.SetInt(GameConstants.levelNumber, level - 1);
        game.OpenKitchen(level);
        game.The<CustomerManager>().setTotalTimeOfCustomer(Patience);
        return game;
    }
}
