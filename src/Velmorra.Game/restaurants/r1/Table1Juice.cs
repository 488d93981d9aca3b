/*
 * Covers juice from pouring to serving: the juicer shows the pour frame by frame, and a holder
 * claims the copy whose holder_number equals its index.
 */
using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

public sealed class Table1_Juicer() : Juicer(new(Timing.Table1Juicer, upgradeTable1JuicerMachine))
{
    /// <summary>The upgrade step from which this juicer is there.</summary>
    public int juicer_machine_number;

    protected override int FirstStep => juicer_machine_number;

    protected override float CopyScale => 0.5f;

    /// <summary>
    /// The frame indexes spriteOfPouring directly, so it must stay below that array's length.
    /// </summary>
    protected override void ShowBeat(int frame) => poringImages.Sprite = spriteOfPouring[frame];
}

public sealed class Table1_Juice() : Drink(new(table1Juice, upgradeTable1Juice, Price.Table1Juice), restaurant: 0)
{
    protected override bool IsServedOnlyFromHolder => true;

    protected override Cue[] TapCues => [OnAnyLevel.When(table1DrinkToturial, 1).EndHint()];
}

public abstract class Table1_ReadyToServeItemHolder(string stepKey) : ReadyToServeItemHolder(stepKey);

/// <summary>Each juicer has its own holder.</summary>
public sealed class Tabl1_JuiceHolder() : Table1_ReadyToServeItemHolder(upgradeTable1JuicerMachine)
{
    /// <summary>
    /// A copy without a Table1_Juice gives null, which equals no index, so the answer is false.
    /// </summary>
    public override bool IsFor(SceneObject copy, int index) => copy.Find<Table1_Juice>()?.holder_number == index;
}
