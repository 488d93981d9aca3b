/*
 * Decides what may go on a fish plate and in what order. Accept asks the Can_ properties, which
 * work from what the plate already holds, then plays the cues and places the add-on; a refusal
 * changes nothing. Once a roll or bread lies there the other is shut out, which settles the
 * topping that can follow.
 */
using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

public abstract class Table1_Plate(string name, string stepKey) : Plate(new(name, stepKey, Restaurant: 0));

/// <summary>A fish takes either a roll and then sauce, or bread and then salad.</summary>
public sealed class Table1_FishPlate() : Table1_Plate(table1FishPlate, unlockTable1FishPlates)
{
    public bool is_Roll_Added => Holds(table1Roll);

    public bool is_Sauce_Added => Holds(table1Sauce);

    public bool is_Bread_Added => Holds(table1Bread);

    public bool is_Salad_Added => Holds(table1Salad);

    /// <summary>
    /// Needs the fish first. With a roll on, this and Can_Bread_Added are false, and
    /// Can_Sauce_Added is true until the sauce is there.
    /// </summary>
    public bool Can_Roll_Added => isMainItemPlaced && !is_Roll_Added && !is_Bread_Added;

    public bool Can_Bread_Added => Can_Roll_Added;

    public bool Can_Sauce_Added => is_Roll_Added && !is_Sauce_Added;

    public bool Can_Salad_Added => is_Bread_Added && !is_Salad_Added;

    protected override Cue[] MainItemCues =>
        [OnLevel(1).When(table1FishToturial, 1).Send("T1_A1"), OnLevel(3).Send("T1_A2"), OnLevel(5).Send("T1_A3")];

    protected override Cue[] TapCues =>
    [
        OnAnyLevel.When(table1FishPlateToturial, 1).EndHint(),
        OnLevel(1).When(table1FishPlateToturial + table1RollToturial, 1).EndHint(),
        OnLevel(3).When(table1FishPlateToturial + table1BreadToturial, 1).EndHint(),
        OnLevel(5).When(table1FishPlateToturial + table1SauceToturial, 1).EndHint(),
        OnLevel(7).When(table1FishPlateToturial + table1SaladToturial, 1).EndHint(),
    ];

    protected override bool IsFor(CookingItem item) => item is Table1_Fish;

    protected override bool Accept(AdOns adOn)
    {
        // Settled before anything is placed, since the properties look at the plate's contents.
        var fits = adOn switch
        {
            Table1_Roll => Can_Roll_Added,
            Table1_Bread => Can_Bread_Added,
            Table1_Sauce => Can_Sauce_Added,
            Table1_Salad => Can_Salad_Added,
            _ => false,
        };
        if (!fits)
        {
            return false;
        }

        PlayFirst(OnLevel(5).Send("T1_A3"));
        if (adOn is Table1_Roll)
        {
            PlayFirst(OnLevel(3).Send("T1_A2"));
            adAdOn1(adOn.Object);
        }
        else
        {
            // Takes the bread as well as sauce and salad; only the roll goes through adAdOn1.
            adAdOn2(adOn.Object);
        }

        if (adOn is Table1_Roll or Table1_Bread)
        {
            // The fish is there before any roll or bread, so these have to be moved beneath it
            // afterwards.
            adOn.Object.MoveToBottom();
        }

        return true;
    }
}
