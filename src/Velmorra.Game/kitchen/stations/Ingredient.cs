namespace Velmorra.Game;

/// <summary>Something to eat or drink: its item name, the key of its upgrade step, and its price.</summary>
public sealed record Ingredient(string Name, string StepKey, Tunable Price);
