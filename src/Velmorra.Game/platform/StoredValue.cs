namespace Velmorra.Game;

/// <summary>What a key of the store holds: <see cref="Text"/> when there is one, or else <see cref="Number"/>.</summary>
public readonly record struct StoredValue(int Number = 0, string? Text = null);
