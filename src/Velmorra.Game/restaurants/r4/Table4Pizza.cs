/*
 * Covers the pizza from stove to plate and holds the base types that the chicken side shares. The
 * stove cooks only pizzas, the plate takes only pizzas as its main item, and its toppings are
 * capsicum and tikka. Stove, pizza and plate each play cues for the lessons on plain pizza, tikka
 * and capsicum, whose progress is kept under separate keys.
 */
using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

public abstract class Table4_CookingItem(Ingredient ingredient) : CookingItem(ingredient);

public abstract class Table4_Stove(StoveKind kind) : Stove(kind);

public abstract class Table4_Plate(PlateKind kind) : Plate(kind)
{
    protected override bool TucksMainItemIn => true;
}

public sealed class Table4_Pizza() : Table4_CookingItem(new(table4Pizza, upgradeTable4Pizza, Price.Table4Pizza))
{
    /// <summary>
    /// Only the pizza opts out of locking; the chicken, which shares this base, keeps the inherited
    /// rule.
    /// </summary>
    protected override bool CanBeLocked => false;

    protected override Cue[] RawCues =>
    [
        OnAnyLevel.When(table4PizzaToturial, 1).Mark(2).EndHint(),
        OnLevel(93).When(table4PizzaToturial + table4TikkaToturial, 1).Mark(2).EndHint(),
        OnLevel(107).When(table4PizzaToturial + table4CapsicumToturial, 1).Mark(2).EndHint(),
    ];

    // The plain pizza's cue holds for good once it has been taught, so it comes last or it would mute the toppings' lessons.
    protected override Cue[] CookedCues =>
    [
        OnLevel(93).When(table4PizzaStoveToturial + table4TikkaToturial, 2).Send("T4_A2"),
        OnLevel(107).When(table4PizzaStoveToturial + table4CapsicumToturial, 2).Send("T4_A3"),
        OnAnyLevel.When(table4PizzaStoveToturial, 2).Send("T4_A1"),
    ];
}

public sealed class Table4_PizzaStove()
    : Table4_Stove(new(Timing.Table4PizzaCooking, Timing.Table4PizzaBurning, upgradeTable4PizzaStoves))
{
    /// <summary>
    /// These open each lesson: they wait for stage 0 and mark 1, whereas the pizza's own cooked
    /// cues wait for stage 2 under the same keys.
    /// </summary>
    protected override Cue[] CookedCues =>
    [
        OnLevel(81).When(table4PizzaStoveToturial, 0).Mark(1).Send("T4_A1"),
        OnLevel(93).When(table4PizzaStoveToturial + table4TikkaToturial, 0).Mark(1).Send("T4_A2"),
        OnLevel(107).When(table4PizzaStoveToturial + table4CapsicumToturial, 0).Mark(1).Send("T4_A3"),
    ];

    public override bool Cooks(CookingItem item) => item is Table4_Pizza;
}

/// <summary>Capsicum lies right on the pizza, and tikka over both.</summary>
public sealed class Table4_PizzaPlate() : Table4_Plate(new(table4PizzaPlate, upgradeTable4PizzaPlates, Pizzeria.Restaurant))
{
    public bool is_capsicum_placed => Holds(table4Capsicum);

    public bool is_tikka_placed => Holds(table4Tikka);

    protected override Cue[] TapCues =>
    [
        OnLevel(81).When(table4PizzaPlateToturial, 1).Mark(2).EndHint(),
        OnLevel(93).When(table4PizzaPlateToturial + table4TikkaToturial, 1).EndHint(),
        OnLevel(107).When(table4PizzaPlateToturial + table4CapsicumToturial, 1).EndHint(),
    ];

    protected override bool IsFor(CookingItem item) => item is Table4_Pizza;

    /// <summary>
    /// Layer 1 is just above the pizza, so capsicum added after tikka slips between them: pizza,
    /// tikka becomes pizza, capsicum, tikka. Tikka names no layer and goes on top. Any other
    /// topping is refused.
    /// </summary>
    protected override bool Accept(AdOns adOn) => adOn switch
    {
        Table4_Capsicum => TryTopping(adOn, layer: 1),
        Table4_Tikka => TryTopping(adOn),
        _ => false,
    };
}
