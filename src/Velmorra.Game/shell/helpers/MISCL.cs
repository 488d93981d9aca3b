namespace Velmorra.Game;

/// <summary>Calls for the clips of buttons and customers to make.</summary>
public sealed class MISCL : GameComponent
{
    public void ButtonPopSound() => Sounds.levelButtonAppearSound();

    public void changeConditionOfCustomerToNormal() =>
        Object.Get<Animator>().SetInteger(GameConstants.customerState, GameConstants.normalAnimCustomer);
}
