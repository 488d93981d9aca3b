/*
 * Adds a weighted yes-or-no and an even pick to a Random, so one seed can decide both.
 */
namespace Velmorra.Playtest;

internal static class Dice
{
    public static bool Chance(this Random random, double share) => random.NextDouble() < share;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
