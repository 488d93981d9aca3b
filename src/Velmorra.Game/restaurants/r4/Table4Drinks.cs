/*
 * Pours the pizzeria's drinks into holders that are upgraded under the machine's own step key.
 */
namespace Velmorra.Game;

public sealed class Table4_DrinkMachine() : DrinkMachine(Pizzeria.DrinkMachine)
{
    /// <summary>
    /// Read anew at each use, so it follows the auto-serve setting. readyToServeItem must be set by
    /// then, or this throws.
    /// </summary>
    protected override bool CopiesTakeTaps => !readyToServeItem!.isAutoServeOn;
}

public sealed class Table4_Drink() : MachineDrink(Pizzeria.Drink, Pizzeria.Restaurant);

public abstract class Table4_ReadyToServeItemHolder(string stepKey) : ReadyToServeItemHolder(stepKey);

/// <summary>Takes a drink from any of the machines.</summary>
public sealed class Table4_DrinkHolder() : Table4_ReadyToServeItemHolder(Pizzeria.DrinkMachine.StepKey)
{
    public override bool IsFor(SceneObject copy, int index) => copy.Find<Table4_Drink>() is not null;
}
