/*
 * Ties the chicken, its stove and its plate to the definitions and cues in Pizzeria. Stove and
 * plate open by their own rule, which asks for both a purchase and chicken on the menu.
 */
namespace Velmorra.Game;

public sealed class Table4_Chicken() : Table4_CookingItem(Pizzeria.Chicken)
{
    protected override Cue[] RawCues => Pizzeria.RawChickenCues;

    protected override Cue[] CookedCues => Pizzeria.CookedChickenCues;
}

public sealed class Table4_Chicken_Stove() : Table4_Stove(Pizzeria.ChickenStove)
{
    protected override Cue[] CookedCues => Pizzeria.ChickenStoveCues;

    public override bool Cooks(CookingItem item) => item is Table4_Chicken;

    public override void upgradeItems()
    {
        DoActiveItems();
        // IsBought is tested first, so a station that is not bought never gets remembered as open.
        SetUnlocked(IsBought && Pizzeria.TryOpenForChicken(Object));
    }
}

/// <summary>Sauce and fries go under whatever is there.</summary>
public sealed class Table4_ChickenPlate() : Table4_Plate(Pizzeria.ChickenPlate)
{
    public bool is_sauce_placed => Holds(GameConstants.table4Sauce);

    public bool is_fries_placed => Holds(GameConstants.table4Fries);

    protected override Cue[] TapCues => Pizzeria.ChickenPlateCues;

    public override void upgradeItems() => SetUnlocked(IsBought && Pizzeria.TryOpenForChicken(Object));

    protected override bool IsFor(CookingItem item) => item is Table4_Chicken;

    /// <summary>
    /// Layer 0 puts the newest topping at the very bottom: fries and then sauce on a plate with
    /// chicken give sauce, fries, chicken from the bottom up.
    /// </summary>
    protected override bool Accept(AdOns adOn) => adOn is Table4_Sauce or Table4_Fries && TryTopping(adOn, layer: 0);
}
