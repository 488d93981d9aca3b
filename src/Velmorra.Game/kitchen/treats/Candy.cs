namespace Velmorra.Game;

/// <summary>Calms every waiting customer for a while. With none in stock, the button offers to buy more.</summary>
public sealed class Candy : CoolCandies
{
    private const int LastLevelWithout = 14;

    public override void OnTap()
    {
        Bounce();
        var isCustomerWaiting = coolCandiesManager.isAnyCustomerWaiting();
        if (Economy.SET_GET_TOTAL_CANDIES_OF_GAME <= 0)
        {
            coolCandiesManager.buyCandies();
        }
        else if (isCustomerWaiting)
        {
            Economy.SUBTRACT_TOTAL_CANDIES_OF_GAME(1);
            updateCandies();
            coolCandiesManager.giveCandyToCustomers(MakeFlyingCopy());
        }
    }

    public override void loadCandies()
    {
        ShowIfWonBeyond(LastLevelWithout);
        updateCandies();
    }

    public override void updateCandies() => numberText.SetNumber(Economy.SET_GET_TOTAL_CANDIES_OF_GAME);
}
