/*
 * Passes requests between the kitchen's stations, customers, HUD and hints, so that a caller needs
 * only the table and not the manager that does the work. Most methods hand their arguments
 * straight to one manager and keep nothing, so the manager fields must be set before any call.
 * Power-ups and halting instead fan out to several managers in turn. The one state changed here is
 * the double-coins flag, which the payment code reads.
 */
namespace Velmorra.Game;

// What one part of the kitchen asks of another.
public abstract partial class Table
{
    public void assignMeatToStove(SceneObject item) => stoveManager.placeItemOnStove(item);

    public void placeMeatInPLate(SceneObject item) => plateManager.placeCookingItemInPlate(item);

    public void placeItemsInPlate(SceneObject item) => plateManager.adAdOn(item);

    public void clickedOnItemForServing(SceneObject item) => customerManager.clickedOnItem(item);

    public void sendReadyToServeItemOnPosition(SceneObject item) =>
        readyToServeItemHolderManager.sendReadyToServeItemOnPosition(item);

    public void trashItem(SceneObject item) => dustbin.trashItem(item);

    public bool isAnyCustomerWaiting() => customerManager.isAnyCustomerWaiting();

    public int whichCustomerIsWaiting() => customerManager.whichCustomerIsWaiting();

    public void giveCupCakeToCustomer(SceneObject cupCakeClone, int waitingCustomerNumber) =>
        customerManager.giveCupCakeToCustomer(cupCakeClone, waitingCustomerNumber);

    public void giveCandyToCustomers(SceneObject candy) => customerManager.giveCandyToCustomers(candy);

    public void giveFullTimeToAllCustomer() => customerManager.giveFullTimeToAllCustomer();

    public void updateCandies() => coolCandiesManager.updateCandies();

    public void buyCandies() => uiManager.buyCandies();

    /// <summary>
    /// Shows a hint only if one of the dish's steps is due by its stored flag; otherwise the call
    /// changes nothing.
    /// </summary>
    public void sendIDForTutorial(string id) => Tutorial.instance.sendIDForTutorial(id);

    public void showCoins() => uiManager.showCoins();

    public void showGems() => uiManager.showGems();

    public void changeScene(string sceneName) => uiManager.loadScene(sceneName);

    /// <summary>For a table that has to know when a machine has filled a glass.</summary>
    public virtual void glassFilled()
    {
    }

    /// <summary>0 customers never angry, 1 nothing burns, 2 instant cooking, 3 double coins, 4 automatic serving.</summary>
    public void activePowerUp(int number)
    {
        // A number outside 0 to 4 matches no case and is ignored.
        switch (number)
        {
            case 0: customerManager.activeHappyCustomerPowerUp(); break;
            case 1: stoveManager.noBurntPowerUp(); break;
            case 2: activeInstantCookBoost(); break;
            // Takes effect at payment, where a reward of 30 then adds 60; coins already earned
            // stay as they are.
            case 3: doubleCoinsOn = true; break;
            case 4: autoServePowerUpisActive(); break;
        }
    }

    public void activeInstantCookBoost()
    {
        stoveManager.activeInstantCooking();
        itemManager.instantCookPowerUp();
        itemManager.activeInstantCooking();
        makerManager.activeInstantMaking();
    }

    public void autoServePowerUpisActive()
    {
        plateManager.autoServePowerUpisActive();
        readyToServeItemHolderManager.autoServePowerUpisActive();
        makerManager.autoServePowerUpisActive();
        customerManager.autoServePowerUpisActive();
        // Comes last, so all four managers know of automatic serving before the food that is
        // already waiting goes out.
        serveReadyItems();
    }

    public void serveReadyItems()
    {
        plateManager.serveReadyItems();
        readyToServeItemHolderManager.serveItemsInHolder();
    }

    /// <summary>Halts patience, stoves and makers while game time runs on.</summary>
    public void stopGame()
    {
        // The arrival schedule and the pending end checks are not halted here, so they can still
        // come due meanwhile.
        customerManager.stopGame();
        stoveManager.stopGame();
        makerManager.stopGame();
    }

    public void resumeGame()
    {
        // Mirrors stopGame: a manager halted there must be resumed here too, or it stays halted.
        customerManager.resumeGame();
        stoveManager.resumeGame();
        makerManager.resumeGame();
    }
}
