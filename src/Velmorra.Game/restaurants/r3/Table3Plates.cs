/*
 * Decides what the donut and pancake plates take and which lesson hints follow. IsFor admits the
 * matching main item, and Accept sorts a topping by type and leaves the placing to TryTopping,
 * whose result it returns. Level 41 teaches the plain dish, and each plate's two later levels
 * teach one topping each.
 */
using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

/// <summary>Each plate has two toppings, which go on in either order: the runny one always lies under the other.</summary>
public abstract class Table3_Plate(string name, string stepKey) : Plate(new(name, stepKey, Restaurant: 2))
{
    /// <summary>
    /// The layer for the runny topping. With candies already on, the plate goes from donut, candies
    /// to donut, cream, candies; with cream on first, the candies simply land on top.
    /// </summary>
    protected const int JustOverMainItem = 1;

    protected override bool TucksMainItemIn => true;
}

public sealed class Table3_DonutPlate() : Table3_Plate(table3DonutPlate, upgradeTable3DonutPlates)
{
    public bool is_cream_placed => Holds(table3Cream);

    public bool is_candies_placed => Holds(table3Candies);

    protected override Cue[] MainItemCues => [OnLevel(41).Send("T3_A1"), OnLevel(46).Send("T3_A2"), OnLevel(60).Send("T3_A3")];

    protected override Cue[] TapCues =>
        [OnLevel(41).When(table3DonutPlateToturial, 1).Mark(2).EndHint(), OnLevel(46).EndHint(), OnLevel(60).EndHint()];

    protected override bool IsFor(CookingItem item) => item is Table3_Donut;

    protected override bool Accept(AdOns adOn) => adOn switch
    {
        Table3_Cream => TryTopping(adOn, JustOverMainItem, OnLevel(46).Send("T3_A2")),
        Table3_Candies => TryTopping(adOn, cues: OnLevel(60).Send("T3_A3")),
        _ => false,
    };
}

public sealed class Table3_PanCakePlate() : Table3_Plate(table3PancakePlate, upgradeTable3PancakePlates)
{
    public bool is_chocolate_placed => Holds(table3Chocolate);

    public bool is_fruit_placed => Holds(table3Fruits);

    protected override Cue[] MainItemCues => [OnLevel(41).Send("T3_B1"), OnLevel(49).Send("T3_B2"), OnLevel(53).Send("T3_B3")];

    protected override Cue[] TapCues =>
        [OnLevel(41).When(table3PanCakePlateToturial, 1).Mark(2).EndHint(), OnLevel(49).EndHint(), OnLevel(53).EndHint()];

    protected override bool IsFor(CookingItem item) => item is Table3_PanCake;

    protected override bool Accept(AdOns adOn)
    {
        // OnPlated empties the bowl's holder and changes its picture, so it must run only once the
        // topping has been taken. A refused bowl falls through to the chocolate test, fails it,
        // and stays in its holder.
        if (adOn is Table3_Fruits bowl && TryTopping(bowl, cues: OnLevel(49).Send("T3_B2")))
        {
            bowl.OnPlated();
            return true;
        }

        return adOn is Table3_Chocolate && TryTopping(adOn, JustOverMainItem, OnLevel(53).Send("T3_B3"));
    }
}
