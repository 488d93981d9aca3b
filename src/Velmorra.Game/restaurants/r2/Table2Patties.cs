/*
 * Pairs each patty with the cues for its raw and cooked stages. Raw cues end the hint and are
 * keyed by the patty; cooked cues send a named one and are keyed by the stove.
 */
using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

public abstract class Table2_CookingItem(Ingredient ingredient) : CookingItem(ingredient);

public sealed class Table2_BurgerPatty()
    : Table2_CookingItem(new(table2BurgerPatty, upgradeTable2BurgerPatty, Price.Table2BurgerPatty))
{
    protected override bool CanBeLocked => false;

    protected override Cue[] RawCues =>
    [
        OnLevel(16).When(table2BurgerPattyToturial, 1).Mark(2).EndHint(),
        OnLevel(22).When(table2BurgerPattyToturial + table2SaladToturial, 1).Mark(2).EndHint(),
        OnLevel(26).When(table2BurgerPattyToturial + table2SauceToturial, 1).Mark(2).EndHint(),
    ];

    /// <summary>
    /// These share their keys with the burger stove's CookedCues, which ask for 0 where these ask
    /// for 1 and mark 2.
    /// </summary>
    protected override Cue[] CookedCues =>
    [
        OnLevel(16).When(table2BurgerStoveToturial, 1).Mark(2).Send("T2_A1"),
        OnLevel(22).When(table2BurgerStoveToturial + table2SaladToturial, 1).Mark(2).Send("T2_A2"),
        OnLevel(26).When(table2BurgerStoveToturial + table2SauceToturial, 1).Mark(2).Send("T2_A3"),
    ];
}

public sealed class Table2_HotdogPatty()
    : Table2_CookingItem(new(table2HotdogPatty, upgradeTable2HotdogPatty, Price.Table2HotdogPatty))
{
    /// <summary>
    /// The level 28 key joins the patty's string and the mayo's in this order; swapped, it would be
    /// a different key.
    /// </summary>
    protected override Cue[] RawCues =>
    [
        OnLevel(18).When(table2HotdogPattyToturial, 1).Mark(2).EndHint(),
        OnLevel(28).When(table2HotdogPattyToturial + table2MayoToturial, 1).Mark(2).EndHint(),
    ];

    protected override Cue[] CookedCues =>
    [
        OnLevel(18).When(table2HotdogStoveToturial, 1).Mark(2).Send("T2_B1"),
        OnLevel(28).When(table2HotdogStoveToturial + table2MayoToturial, 1).Mark(2).Send("T2_B2"),
    ];
}
