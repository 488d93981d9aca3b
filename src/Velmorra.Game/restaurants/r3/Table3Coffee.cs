using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

public sealed class Table3_DrinkMachine() : DrinkMachine(new(Timing.Table3DrinkMachine, upgradeTable3DrinkMachine));

public sealed class Table3_Drink() : MachineDrink(new(table3Drink, upgradeTable3Drink, Price.Table3Drink), restaurant: 2);

public sealed class Table3_DrinkHolder() : Table3_ReadyToServeItemHolder(upgradeTable3DrinkMachine)
{
    /// <summary>The number of the coffee machine that fills it.</summary>
    public int holder_number;

    public override bool IsFor(SceneObject copy, int index) => copy.Find<Table3_Drink>()?.holder_number == holder_number;
}

/// <summary>The coffee button, which serves the first coffee that stands ready.</summary>
public sealed class Table3_CupClicker : GameComponent
{
    public Table3_DrinkHolder[] holders = [];

    public void Drink_Clicked()
    {
        var coffee = holders.Select(holder => holder.itemInHolder).FirstOrDefault(item => item is not null);
        if (coffee is { isClickable: true })
        {
            // As a tap on the cup, so that the hint that points at the coffee ends too.
            coffee.OnTap();
        }
        else
        {
            coffee?.PlayClick();
        }
    }
}
