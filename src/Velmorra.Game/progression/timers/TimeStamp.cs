using System.Globalization;

namespace Velmorra.Game;

/// <summary>The local wall-clock time in whole milliseconds since the year 1, which the save holds as decimal text.</summary>
public static class TimeStamp
{
    public const int PerSecond = 1000;

    private static readonly long Latest = DateTime.MaxValue.Ticks / TimeSpan.TicksPerMillisecond;

    public static long Now => Platform.Current.Clock.GetLocalNow().Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>None where the stamp is missing or is no time at all.</summary>
    public static long? GetStamp(this IKeyValueStore store, string key) =>
        long.TryParse(store.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var stamp) && stamp <= Latest
            ? stamp
            : null;

    public static void SetStamp(this IKeyValueStore store, string key, long stamp) =>
        store.SetString(key, stamp.ToString(CultureInfo.InvariantCulture));
}
