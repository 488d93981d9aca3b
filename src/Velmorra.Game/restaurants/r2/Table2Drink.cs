using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

/// <summary>Its drink has no holder: it waits at the machine, and can be tapped there even under automatic serving.</summary>
public sealed class Table2_Juicer() : Juicer(new(Timing.Table2DrinkMachine, upgradeTable2DrinkMachine))
{
    protected override void Deliver(SceneObject copy)
    {
        var drink = copy.Get<Table2_Juice>();
        drink.isClickable = true;
        drink.serveOrderAuto();
    }
}

public sealed class Table2_Juice() : Drink(new(table2Drink, upgradeTable2Drink, Price.Table2Drink), restaurant: 1)
{
    protected override Cue[] TapCues => [OnLevel(16).When(table2DrinkToturial, 1).EndHint()];
}
