/*
 * Supplies the buns and toppings for burgers and hot dogs, each offering cues on the levels that
 * teach it. The buns hold theirs back while they cannot be tapped. The burger bun also carries a
 * separate top half, whose picture follows the bun's upgrade step.
 */
using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

public abstract class Table2_AdOns(Ingredient ingredient) : AdOns(ingredient);

/// <summary>On a plate the bun's own picture is its bottom half.</summary>
public sealed class Table2_BurgerBun() : Table2_AdOns(new(table2BurgerBun, upgradeTable2BurgerBun, Price.Table2BurgerBun))
{
    /// <summary>A hidden child, until a plate takes it off the bun.</summary>
    public Image top_layer_bun = null!;
    /// <summary>
    /// Indexed by upgradeNumber, which must therefore be from 0 to 2.
    /// </summary>
    [Count(3)]
    public Sprite[] upgrade_images_top_layer = [];

    /// <summary>
    /// Worked out at each read, so the cues come and go with isClickable.
    /// </summary>
    protected override Cue[] Cues => !isClickable ? [] :
    [
        OnLevel(16).When(table2BurgerBunToturial, 1).Mark(2).Send("T2_A1"),
        OnLevel(22).When(table2BurgerBunToturial + table2SaladToturial, 1).Mark(2).Send("T2_A2"),
        OnLevel(26).When(table2BurgerBunToturial + table2SauceToturial, 1).Mark(2).Send("T2_A3"),
    ];

    public override void upgradeItems()
    {
        base.upgradeItems();
        // Comes after base.upgradeItems, so it uses the upgradeNumber that stands then: at 2, the
        // third picture is set.
        top_layer_bun.SetNative(upgrade_images_top_layer[upgradeNumber]);
    }
}

public sealed class Table2_HotdogBun() : Table2_AdOns(new(table2HotdogBun, upgradeTable2HotdogBun, Price.Table2HotdogBun))
{
    protected override Cue[] Cues => !isClickable ? [] :
    [
        OnLevel(18).When(table2HotdogBunToturial, 1).Mark(2).Send("T2_B1"),
        OnLevel(28).When(table2HotdogBunToturial + table2MayoToturial, 1).Mark(2).Send("T2_B2"),
    ];
}

public sealed class Table2_Mayo() : Table2_AdOns(new(table2Mayo, upgradeTable2Mayo, Price.Table2Mayo))
{
    /// <summary>
    /// Offered whether or not isClickable holds, unlike the cues of the buns.
    /// </summary>
    protected override Cue[] Cues => [OnLevel(28).When(table2MayoToturial, 1).Mark(2).Send("T2_B2")];
}

public sealed class Table2_Salad() : Table2_AdOns(new(table2Salad, upgradeTable2Salad, Price.Table2Salad))
{
    protected override Cue[] Cues => [OnLevel(22).When(table2SaladToturial, 1).Mark(2).Send("T2_A2")];
}

public sealed class Table2_Sauce() : Table2_AdOns(new(table2Sauce, upgradeTable2Sauce, Price.Table2Sauce))
{
    protected override Cue[] Cues => [OnLevel(26).When(table2SauceToturial, 1).Mark(2).Send("T2_A3")];
}
