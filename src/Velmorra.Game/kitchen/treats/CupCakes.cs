/*
 * Spends one cupcake per tap and sends a flying copy of the button to the customer whose number
 * the table gave. With no stock or nobody waiting, the tap only bounces the button.
 */
namespace Velmorra.Game;

/// <summary>Gives full patience back to the customer who has least of it.</summary>
public sealed class CupCakes : CoolCandies
{
    private const int LastLevelWithout = 11;

    public override void OnTap()
    {
        Bounce();
        var waitingCustomerNumber = coolCandiesManager.whichCustomerIsWaiting();
        if (Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME <= 0)
        {
            Log.Info("Out Of Cupcakes");
        }
        else if (waitingCustomerNumber != CustomerManager.Nobody)
        {
            Economy.SUBTRACT_TOTAL_CUPCAKE_OF_GAME(1);
            // Follows the subtraction, so that the button shows the reduced stock.
            ShowStock();
            coolCandiesManager.giveCupCakeToCustomer(MakeFlyingCopy(), waitingCustomerNumber);
        }
    }

    public override void loadCandies()
    {
        ShowIfWonBeyond(LastLevelWithout);
        ShowStock();
    }

    private void ShowStock() => numberText.SetNumber(Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME);
}
