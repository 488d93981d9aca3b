/*
 * Supplies the add-ons that a fish plate takes, each pairing an ingredient with the tutorial cues
 * it offers on certain levels. Sending one to a plate ends the running hint before the inherited
 * work goes on.
 */
using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

public abstract class Table1_AdOns(Ingredient ingredient) : AdOns(ingredient)
{
    protected override void SendToPlate()
    {
        // Comes before the base call, so that a hint begun during that call is not ended here.
        Tutorial.instance.offTutorial();
        base.SendToPlate();
    }
}

public sealed class Table1_Roll() : Table1_AdOns(new(table1Roll, upgradeTable1Roll, Price.Table1Roll))
{
    protected override bool CanBeLocked => false;

    /// <summary>
    /// The level 5 key is two strings joined, so the order of the parts matters.
    /// </summary>
    protected override Cue[] Cues =>
    [
        OnLevel(1).When(table1RollToturial, 1).Send("T1_A2"),
        OnLevel(5).When(table1RollToturial + table1SauceToturial, 1).Send("T1_A4"),
    ];
}

public sealed class Table1_Bread() : Table1_AdOns(new(table1Bread, upgradeTable1Bread, Price.Table1Bread))
{
    protected override Cue[] Cues =>
    [
        OnLevel(3).When(table1BreadToturial, 1).Send("T1_A3"),
        OnLevel(7).When(table1BreadToturial + table1SaladToturial, 1).Send("T1_A5"),
    ];
}

public sealed class Table1_Sauce() : Table1_AdOns(new(table1Sauce, upgradeTable1Sauce, Price.Table1Sauce))
{
    protected override Cue[] Cues => [OnLevel(5).When(table1SauceToturial, 1).Send("T1_A4")];
}

public sealed class Table1_Salad() : Table1_AdOns(new(table1Salad, upgradeTable1Salad, Price.Table1Salad))
{
    protected override Cue[] Cues => [OnLevel(7).When(table1SaladToturial, 1).Send("T1_A5")];
}
