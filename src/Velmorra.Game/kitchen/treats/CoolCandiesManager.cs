/*
 * Stands between the treat buttons and the table. A tapped button asks here who is waiting and
 * hands over its flying copy, which goes on to the table.
 */
namespace Velmorra.Game;

/// <summary>Holds the cupcake and candy buttons, and is their way to the table.</summary>
public sealed class CoolCandiesManager : GameComponent
{
    public Table table = null!;

    [Count(1, int.MaxValue)]
    public CoolCandies[] coolCandies = [];

    public void upgradeCandies() => Array.ForEach(coolCandies, static button => button.loadCandies());

    /// <summary>
    /// CupCakes inherits the empty updateCandies, so this leaves its number alone.
    /// </summary>
    public void updateCandies() => Array.ForEach(coolCandies, static button => button.updateCandies());

    public bool isAnyCustomerWaiting() => table.isAnyCustomerWaiting();

    public int whichCustomerIsWaiting() => table.whichCustomerIsWaiting();

    public void giveCupCakeToCustomer(SceneObject copy, int n) => table.giveCupCakeToCustomer(copy, n);

    public void giveCandyToCustomers(SceneObject copy) => table.giveCandyToCustomers(copy);

    public void buyCandies() => table.buyCandies();
}
