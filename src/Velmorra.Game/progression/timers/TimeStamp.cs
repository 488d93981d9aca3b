using System.Globalization;

namespace Velmorra.Game;

/// <summary>
/// A moment in whole milliseconds since the year 1, counted in UTC, so that a journey or the change to summer time moves
/// no countdown. The save holds it as the local wall-clock time in decimal text, as it always has, and beside it the local
/// zone's offset from UTC at that moment.
/// </summary>
public static class TimeStamp
{
    public const int PerSecond = 1000;

    private const string OffsetSuffix = "UtcOffsetMinutes";
    private const int PerMinute = 60 * PerSecond;

    private static readonly long Latest = DateTime.MaxValue.Ticks / TimeSpan.TicksPerMillisecond;

    public static long Now => Platform.Current.Clock.GetUtcNow().UtcTicks / TimeSpan.TicksPerMillisecond;

    private static TimeZoneInfo Zone => Platform.Current.Clock.LocalTimeZone;

    /// <summary>None where the stamp is missing or is no time at all.</summary>
    public static long? GetStamp(this IKeyValueStore store, string key)
    {
        if (!long.TryParse(store.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var local) || local > Latest)
        {
            return null;
        }

        // A stamp without its offset was written before offsets were kept, most likely in the zone that the player is in.
        var offset = store.HasKey(key + OffsetSuffix)
            ? store.GetInt(key + OffsetSuffix) * (long)PerMinute
            : (long)Zone.GetUtcOffset(new DateTime(local * TimeSpan.TicksPerMillisecond)).TotalMilliseconds;
        return local - offset;
    }

    public static void SetStamp(this IKeyValueStore store, string key, long stamp)
    {
        var utc = new DateTime(Math.Clamp(stamp, 0, Latest) * TimeSpan.TicksPerMillisecond, DateTimeKind.Utc);
        var offsetMinutes = (int)Zone.GetUtcOffset(utc).TotalMinutes;
        store.SetString(key, (stamp + offsetMinutes * (long)PerMinute).ToString(CultureInfo.InvariantCulture));
        store.SetInt(key + OffsetSuffix, offsetMinutes);
    }
}
