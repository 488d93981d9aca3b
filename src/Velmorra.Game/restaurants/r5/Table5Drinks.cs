/*
 * Runs the pizzeria's drink machine and drink in the fifth restaurant, with the same timing, price
 * and step keys.
 */
namespace Velmorra.Game;

public sealed class Table5_DrinkMachine() : DrinkMachine(Pizzeria.DrinkMachine)
{
    protected override bool CopiesTakeTaps => !readyToServeItem!.isAutoServeOn;
}

public sealed class Table5_Drink() : MachineDrink(Pizzeria.Drink, Pizzeria.Restaurant);

public abstract class Table5_ReadyToServeItemHolder(string stepKey) : ReadyToServeItemHolder(stepKey);

public sealed class Table5_DrinkHolder() : Table5_ReadyToServeItemHolder(Pizzeria.DrinkMachine.StepKey)
{
    /// <summary>
    /// Turns every copy away, so no drink is matched to this holder.
    /// </summary>
    public override bool IsFor(SceneObject copy, int index) => false;
}
