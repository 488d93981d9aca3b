/*
 * Defines the pizzeria's four toppings, each with its ingredient and the cue for the level that
 * teaches it: tikka at 93, fries at 97, sauce at 102 and capsicum at 107. Which plate takes a
 * topping, and in which layer, is decided by the plates.
 */
using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

public abstract class Table4_Adons(Ingredient ingredient) : AdOns(ingredient);

public sealed class Table4_Capsicum() : Table4_Adons(new(table4Capsicum, upgradeTable4Capsicum, Price.Table4Capsicum))
{
    protected override Cue[] Cues => [OnLevel(107).When(table4CapsicumToturial, 1).Send("T4_A3")];
}

/// <summary>
/// Ingredient and cue come from Pizzeria because the fifth restaurant's toppings use the same ones.
/// </summary>
public sealed class Table4_Tikka() : Table4_Adons(Pizzeria.Tikka)
{
    protected override Cue[] Cues => Pizzeria.TikkaCues;
}

public sealed class Table4_Sauce() : Table4_Adons(new(table4Sauce, upgradeTable4Sauce, Price.Table4Sauce))
{
    protected override Cue[] Cues => [OnLevel(102).When(table4SauceToturial, 1).Send("T4_B3")];
}

public sealed class Table4_Fries() : Table4_Adons(new(table4Fries, upgradeTable4Fries, Price.Table4Fries))
{
    protected override Cue[] Cues => [OnLevel(97).When(table4FriesToturial, 1).Send("T4_B2")];
}
