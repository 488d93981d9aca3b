/*
 * Checks that under automatic serving a drink that flies from its machine to a customer does not
 * also land in a holder. Every order of the level is replaced with the drink under test, then one
 * cup is followed from leaving the machine until it is gone and paid for.
 */
namespace Velmorra.Tests;

public class DrinkMachineTests
{
    private const int AutoServe = 4;

    [Theory]
    [InlineData(42, "T3_C1")]
    [InlineData(82, "T4_C1")]
    public void A_drink_taken_straight_from_the_machine_is_not_parked_as_well(int level, string dish)
    {
        using var game = Play.Kitchen(level);
        var table = game.The<Table>();
        var orders = GameEconomy.instance.levelDataList;
        for (var i = 0; i < orders.Count; i++)
        {
            orders[i] = [dish];
        }

        var machine = game.All<DrinkMachine>()[0];
        var holders = table.readyToServeItemHolderManager.readyToServeHolder.FindAll(holder => !holder.isLocked);
        table.activePowerUp(AutoServe);

        // The first drink may be poured before anybody waits for it.
        MachineDrink? Flying() => game.All<MachineDrink>().Find(drink => drink.IsAway && drink.maker == machine);
        // A pour must be under way while a customer already waits, so that the next cup has
        // somebody to go to.
        game.WaitUntil(() => machine.isWorking && table.customerManager.customerOnTableList.Exists(
            customer => customer.isWaiting && customer.orderID.Contains(dish)));
        game.WaitUntil(() => Flying() is not null);
        var drink = Flying()!;
        var coins = table.currentCoins;

        // The holders are checked at each poll, because a cup parked and taken again would leave
        // no trace at the end.
        game.WaitUntil(() =>
        {
            Assert.All(holders, holder => Assert.True(holder.isFree));
            return !drink.Exists();
        });

        Assert.True(machine.isWorking);
        Assert.All(holders, holder => Assert.Null(holder.itemInHolder));
        game.WaitUntil(() => table.currentCoins > coins, atMost: 4);
    }
}
