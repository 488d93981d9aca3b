namespace Velmorra.Game;

/// <summary>A drink machine of the later restaurants. Only the rising drink shows that it works.</summary>
public abstract class DrinkMachine(MakerKind kind) : DrinkMaker(kind)
{
    protected override bool OffersAtOnce => true;
}

/// <summary>What a <see cref="DrinkMachine"/> pours.</summary>
public abstract class MachineDrink(Ingredient ingredient, int restaurant) : Drink(ingredient, restaurant)
{
    protected override Cue[] TapCues => [Cue.OnLevel(41).When(GameConstants.table3CoffeeToturial, 1).Mark(2).EndHint()];

    public override void OnAccepted()
    {
        base.OnAccepted();
        isClickable = false;
    }
}
