using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

/// <summary>A plate on which the bun goes first, then the main item, then the toppings.</summary>
public abstract class Table2_Plate(string name, string stepKey, string bunName) : Plate(new(name, stepKey, Restaurant: 1))
{
    public bool is_bun_placed => Holds(bunName);

    /// <summary>Even a locked plate takes a bun, unseen. Those come last, so it is one that had nowhere else to go.</summary>
    protected bool TryBun(AdOns bun)
    {
        if (is_bun_placed)
        {
            return false;
        }

        adAdOn1(bun.Object);
        return true;
    }
}

/// <summary>Stacks up as sauce, bottom half of the bun, patty, salad, top half.</summary>
public sealed class Table2_BurgerPlate() : Table2_Plate(table2BurgerPlate, upgradeTable2BurgerPlates, table2BurgerBun)
{
    /// <summary>Where the bun's top half sits without salad under it.</summary>
    public SceneObject topHalfOnPatty = null!;
    public SceneObject topHalfOnSalad = null!;

    public bool is_salad_placed => Holds(table2Salad);

    public bool is_sauce_placed => Holds(table2Sauce);

    protected override bool TucksMainItemIn => true;

    protected override Cue[] TapCues =>
    [
        OnLevel(16).When(table2BurgerPlateToturial, 1).Mark(2).EndHint(),
        OnLevel(22).When(table2BurgerPlateToturial + table2SaladToturial, 1).EndHint(),
        OnLevel(26).When(table2BurgerPlateToturial + table2SauceToturial, 1).EndHint(),
    ];

    public override void adAdOn1(SceneObject item)
    {
        base.adAdOn1(item);
        if (item.Find<Table2_BurgerBun>() is { } bun)
        {
            parentOfItems.AddChild(bun.top_layer_bun.Object).Show();
            orderNames.Add(table2BurgerBunBottom);
        }
    }

    protected override bool IsFor(CookingItem item) => item is Table2_BurgerPatty && is_bun_placed;

    protected override bool Accept(AdOns adOn)
    {
        var accepted = adOn switch
        {
            Table2_BurgerBun => TryBun(adOn),
            Table2_Salad => TryTopping(adOn, layer: is_sauce_placed ? 3 : 2),
            Table2_Sauce => TryTopping(adOn, layer: 0),
            _ => false,
        };
        if (accepted)
        {
            // In the plate's own space, because the food may be squashed in mid-bounce.
            var seat = is_salad_placed ? topHalfOnSalad : topHalfOnPatty;
            parentOfItems.Children[^1].LocalPosition = seat.LocalPosition;
        }

        return accepted;
    }
}

public sealed class Table2_HotdogPlate() : Table2_Plate(table2HotdogPlate, upgradeTable2HotdogPlates, table2HotdogBun)
{
    public bool is_mayo_placed => Holds(table2Mayo);

    protected override Cue[] TapCues =>
    [
        OnLevel(18).When(table2HotdogPlateToturial, 1).Mark(2).EndHint(),
        OnLevel(28).When(table2HotdogPlateToturial + table2MayoToturial, 1).Mark(2).EndHint(),
    ];

    protected override bool IsFor(CookingItem item) => item is Table2_HotdogPatty && is_bun_placed;

    protected override bool Accept(AdOns adOn) => adOn switch
    {
        Table2_HotdogBun => TryBun(adOn),
        Table2_Mayo => TryTopping(adOn),
        _ => false,
    };
}
