/*
 * Sets up the bread side on the pizzeria's chicken definitions and cues. Bread and roti are
 * chicken in price and upgrade key, and the stove and plate open by the chicken rule. Neither
 * station accepts an item, though, so nothing is cooked or plated here.
 */
namespace Velmorra.Game;

public abstract class Table5_CookingItem() : CookingItem(Pizzeria.Chicken)
{
    protected override Cue[] RawCues => Pizzeria.RawChickenCues;

    protected override Cue[] CookedCues => Pizzeria.CookedChickenCues;
}

public sealed class Table5_Bread : Table5_CookingItem;

public sealed class Table5_Roti : Table5_CookingItem;

public abstract class Table5_Stove(StoveKind kind) : Stove(kind);

public sealed class Table5_Bread_Stove() : Table5_Stove(Pizzeria.ChickenStove)
{
    protected override Cue[] CookedCues => Pizzeria.ChickenStoveCues;

    public override bool Cooks(CookingItem item) => false;

    public override void upgradeItems()
    {
        DoActiveItems();
        // The opening is remembered under this object's own name, so it is kept apart from a
        // pizzeria stove only while their names differ.
        SetUnlocked(IsBought && Pizzeria.TryOpenForChicken(Object));
    }
}

public abstract class Table5_Plate(PlateKind kind) : Plate(kind)
{
    protected override bool TucksMainItemIn => true;
}

public sealed class Table5_BreadPlate() : Table5_Plate(Pizzeria.ChickenPlate)
{
    public bool is_sauce_placed => Holds(GameConstants.table4Sauce);

    public bool is_fries_placed => Holds(GameConstants.table4Fries);

    protected override Cue[] TapCues => Pizzeria.ChickenPlateCues;

    public override void upgradeItems() => SetUnlocked(IsBought && Pizzeria.TryOpenForChicken(Object));

    /// <summary>
    /// Refuses every main item, as Accept does every topping, so the plate stays empty.
    /// </summary>
    protected override bool IsFor(CookingItem item) => false;

    protected override bool Accept(AdOns adOn) => false;
}
