namespace Velmorra.Game;

// The lives, the prize wheel and the cupcake maker, which start by themselves.
public sealed partial class LevelAndUpgradeManager
{
    public EnergyHandler energyHandler = null!;
    public SpinWheel spinWheel = null!;
    public CupCakeHandler cupCakeHandler = null!;

    public int getPriceOfUpgradeCupCakeMaker() => cupCakeHandler.priceOfUpgradeMaker;

    public int getPriceOfInstantDeliveryCupCake() => cupCakeHandler.priceOfInstantDelivery;

    public void makeAppearCupCakes() => cupCakeHandler.makeAppearCupCakes();
}
