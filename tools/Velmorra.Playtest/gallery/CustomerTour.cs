/*
 * Stages a counter with four chosen orders and photographs waiting, serving, paying, a cupcake and
 * a candy in one game. A second tour follows the first customer's walk to the counter in a game of
 * its own. The pictures in Take depend on short waits between taps, so changing one wait shifts
 * the moment that later pictures catch.
 */
namespace Velmorra.Playtest;

/// <summary>A full counter: serving, paying, a cupcake and a candy.</summary>
public static class CustomerTour
{
    private const string Juice = "T1_B1";

    /// <summary>
    /// One inner array for each customer. Juice is in the first three, so both glasses served later
    /// have a taker.
    /// </summary>
    private static readonly string[][] Orders = [[Juice], ["T1_A4", Juice, "T1_A5"], ["T1_A2", Juice], ["T1_A3"]];

    public static void Take(Gallery gallery)
    {
        using var game = new GameDriver(prepare: fresh => fresh.SetAllSteps(2));
        game.Store.SetInt(GameConstants.levelNumber, 15);
        game.Store.SetInt(GameConstants.totalCupCakes, 10);
        game.Store.SetInt(GameConstants.totalCandies, 3);
        game.OpenKitchen(level: 2);
        for (var i = 0; i < Orders.Length; i++)
        {
            GameEconomy.instance.levelDataList[i] = [.. Orders[i]];
        }

        game.The<CustomerManager>().setTotalTimeOfCustomer(75);
        game.Wait(27);
        gallery.Add(game, "customers-waiting");

        ServeJuice();
        game.Wait(0.41);
        ServeJuice();
        game.Wait(0.55);
        gallery.Add(game, "customers-served");
        game.Wait(0.15);
        gallery.Add(game, "customers-paying");

        game.Tap(game.The<CupCakes>().Object);
        game.Wait(1.3);
        gallery.Add(game, "customers-cupcake");
        game.Tap(game.The<Candy>().Object);
        game.Wait(1.6);
        gallery.Add(game, "customers-candy");

        // Searches afresh on each call, so the second call takes a glass that can still be tapped;
        // First throws if there is none.
        void ServeJuice() => game.Tap(game.All<ReadyToServeItems>().First(glass => game.CanTap(glass.Object)).Object);
    }

    /// <summary>The first customer's way to the counter, frame by frame.</summary>
    public static void WalkIn(Gallery gallery)
    {
        using var game = new GameDriver();
        game.OpenKitchen(level: 2);
        var present = game.The<CustomerManager>().customerOnTableList;
        game.WaitUntil(() => present.Count > 0);
        // Stops once the customer is waiting, with a picture every 0.4 seconds until then. The
        // list is fetched once and must be the one the manager goes on filling.
        for (var frame = 1; !present[0].isWaiting; frame++)
        {
            gallery.Add(game, $"customers-walk-in-{frame:00}");
            game.Wait(0.4);
        }
    }
}
