/*
 * Makes egg and sauce out of the pizzeria's tikka, sharing its price, upgrade key and cue.
 */
namespace Velmorra.Game;

public abstract class Table5_Adons() : AdOns(Pizzeria.Tikka)
{
    protected override Cue[] Cues => Pizzeria.TikkaCues;
}

public sealed class Table5_Egg : Table5_Adons;

public sealed class Table5_Sauce : Table5_Adons;
