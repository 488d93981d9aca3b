namespace Velmorra.Content;

/// <summary>A place on the map that can be passed only with so many keys.</summary>
/// <param name="IsGift">A box before the level that holds all wagons up to the next box, or else a lock on it.</param>
public sealed record KeyGate(int Level, int Keys, bool IsGift);

/// <summary>
/// Each gate asks for more keys than the first sub-levels before it give, so that a player goes back for some, and for no
/// more than the first and second ones give, so that nobody has to win a third.
/// </summary>
public static class KeyGates
{
    public static IReadOnlyList<KeyGate> All { get; } =
    [
        Gift(before: 9, keys: 6),
        Lock(on: 13, keys: 8),
        Gift(before: 16, keys: 10),
        Lock(on: 22, keys: 14),
        Gift(before: 28, keys: 18),
        Lock(on: 35, keys: 22),
        Gift(before: 41, keys: 26),
        Lock(on: 47, keys: 30),
        Gift(before: 54, keys: 35),
        Lock(on: 60, keys: 39),
        Gift(before: 67, keys: 44),
        Lock(on: 74, keys: 49),
        Gift(before: 81, keys: 54),
        Lock(on: 87, keys: 58),
        Gift(before: 94, keys: 64),
        Lock(on: 100, keys: 68),
        Gift(before: 107, keys: 73),
        Lock(on: 114, keys: 79),
        Lock(on: 120, keys: 85),
    ];

    public static KeyGate? At(int level) => All.SingleOrDefault(gate => gate.Level == level);

    private static KeyGate Gift(int before, int keys) => new(before, keys, IsGift: true);

    private static KeyGate Lock(int on, int keys) => new(on, keys, IsGift: false);
}
