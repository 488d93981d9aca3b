namespace Velmorra.Game;

/// <summary>Saved integers that are counted up and down.</summary>
public static class StoredCounters
{
    /// <summary>
    /// Adds to the integer under a key, which counts as <paramref name="initial"/> while absent. The sum stops at the ends of
    /// the integer range, so that a fortune never wraps round into a debt.
    /// </summary>
    public static void Add(this IKeyValueStore store, string key, int amount, int initial = 0) =>
        store.SetInt(key, int.CreateSaturating((long)store.GetInt(key, initial) + amount));
}
