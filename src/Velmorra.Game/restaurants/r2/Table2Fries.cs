/*
 * Makes fries, serves them from a holder, and teaches both. The maker's cues hand on a value under
 * table2FriesToturial: the start asks for 1 and marks 2, which the end asks for before marking 3.
 */
using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

public sealed class Table2_FriesMaker() : SideMaker(new(Timing.Table2FriesMachine, upgradeTable2FriesMachine))
{
    protected override Cue[] StartCues => [OnLevel(24).When(table2FriesToturial, 1).Mark(2).EndHint()];

    /// <summary>
    /// Offers nothing once the serving key is other than 0, as when TapCues has marked it 2.
    /// </summary>
    protected override Cue[] EndCues =>
        Store.GetInt(table2FriesServingToturial) == 0 ? [OnLevel(24).When(table2FriesToturial, 2).Mark(3).Send("T2_D1")] : [];
}

public sealed class Table2_Fries() : ReadyToServeItems(new(table2Fries, upgradeTable2Fries, Price.Table2Fries), restaurant: 1)
{
    protected override bool IsServedOnlyFromHolder => true;

    protected override Cue[] TapCues => [OnAnyLevel.When(table2FriesServingToturial, 1).Mark(2).EndHint()];
}

public abstract class Table2_ReadyToServeItemHolder(string stepKey) : ReadyToServeItemHolder(stepKey);

public sealed class Table2_FriesHolder() : Table2_ReadyToServeItemHolder(upgradeTable2FriesMachine)
{
    /// <summary>
    /// Ignores the index, so any of these holders takes a copy with fries.
    /// </summary>
    public override bool IsFor(SceneObject copy, int index) => copy.Find<Table2_Fries>() is not null;

    public override void upgradeHolders()
    {
        Log.Info(FormattableString.Invariant($"Fries Holder : {Station.StepOf(upgradeTable2FriesMachine)}"));
        base.upgradeHolders();
    }
}
