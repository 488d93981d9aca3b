namespace Velmorra.Content;

/// <summary>
/// Where the railway runs on the level map, measured from the centre of a strip of ground tiles. Restaurants count from 1
/// and their stops from 0.
/// </summary>
public static class Railway
{
    public const float TileWidth = 1280;

    private const float Half = TileWidth / 2;
    private const float Handle = 0.4f;
    private const int StepsPerBend = 40;

    // Half the width of the ballast in art/map/parts.svg, and how far its shadow falls below it.
    private const float Gauge = 27;
    private const float ShadowDrop = 5;

    // From the centre of a land's first tile to its first stop, and from that of its last tile to its last stop.
    private const float LineStart = -450, LandStart = -300, LandEnd = 600, LineEnd = 170;

    // The crests and troughs of the track on a tile. art/map/parts.svg draws the same curves under the same names.
    private static readonly Vector2[] Arrival = [new(-Half, 120), new(-120, 150), new(280, -80), new(Half, 120)];
    private static readonly Vector2[] Winding =
        [new(-Half, 120), new(-280, -90), new(90, 130), new(380, -20), new(Half, 120)];

    private static readonly Vector2[] Ending = [new(-Half, 120), new(-280, -90), new(90, 130), new(Half, 130)];

    private static readonly int[] StopCounts = [17, 29, 46, 46];
    private static readonly int[] TileCounts = [2, 3, 5, 5];

    public enum Stretch
    {
        Arrival,
        Winding,
        Ending,
    }

    public static float Width { get; } = TileCounts.Sum() * TileWidth;

    public static IReadOnlyList<Tile> Tiles { get; } = [.. LayTiles()];

    /// <summary>Points along the middle of the track, from left to right.</summary>
    public static IReadOnlyList<Vector2> Line { get; } = [.. Tiles.SelectMany(Trace)];

    private static float[] Mileage { get; } = Measure();

    public static int Stops(int restaurant) => StopCounts[restaurant - 1];

    /// <summary>The middle of the track at a stop, and its slope there.</summary>
    public static (Vector2 Position, float Degrees) Stop(int restaurant, int index)
    {
        var land = Tiles.Where(tile => tile.Restaurant == restaurant).ToList();
        var first = MileageAt(land[0].X + (restaurant == 1 ? LineStart : LandStart));
        var last = MileageAt(land[^1].X + (restaurant == TileCounts.Length ? LineEnd : LandEnd));
        var mileage = float.Lerp(first, last, (float)index / (Stops(restaurant) - 1));

        var i = Math.Clamp(Array.FindLastIndex(Mileage, passed => passed <= mileage), 0, Line.Count - 2);
        var step = Line[i + 1] - Line[i];
        var position = Line[i] + (step * (mileage - Mileage[i]) / step.Length());
        return (position, float.RadiansToDegrees(MathF.Atan2(step.Y, step.X)));
    }

    /// <summary>
    /// The highest and lowest edge of the drawn track, its shadow included, over the columns from <paramref name="left"/> to
    /// <paramref name="right"/>. What hangs off a vehicle keeps out of that band, or it would lie on the rails.
    /// </summary>
    public static (float Top, float Bottom) Edges(float left, float right)
    {
        var (top, bottom) = (float.MaxValue, float.MinValue);
        foreach (var point in Line)
        {
            // The stroke is the sweep of a disc along the middle line.
            var outside = point.X < left ? left - point.X : point.X > right ? point.X - right : 0;
            if (outside < Gauge)
            {
                var reach = MathF.Sqrt((Gauge * Gauge) - (outside * outside));
                (top, bottom) = (MathF.Min(top, point.Y - reach), MathF.Max(bottom, point.Y + reach + ShadowDrop));
            }
        }

        return (top, bottom);
    }

    private static float MileageAt(float x) => Mileage[Line.Count(point => point.X < x)];

    private static IEnumerable<Tile> LayTiles()
    {
        var x = Half - (Width / 2);
        for (var restaurant = 1; restaurant <= TileCounts.Length; restaurant++)
        {
            for (var i = 0; i < TileCounts[restaurant - 1]; i++, x += TileWidth)
            {
                var stretch = i == 0 ? Stretch.Arrival : x + TileWidth > Width / 2 ? Stretch.Ending : Stretch.Winding;
                yield return new Tile(restaurant, stretch, x);
            }
        }
    }

    private static IEnumerable<Vector2> Trace(Tile tile)
    {
        var knots = tile.Stretch switch { Stretch.Arrival => Arrival, Stretch.Winding => Winding, _ => Ending };
        knots = [.. knots.Select(knot => knot with { X = tile.X + knot.X })];
        return knots.Zip(knots.Skip(1)).SelectMany(bend =>
            Enumerable.Range(0, StepsPerBend).Select(i => OnBend(bend.First, bend.Second, (float)i / StepsPerBend)));
    }

    /// <summary>A cubic curve that is level at both ends.</summary>
    private static Vector2 OnBend(Vector2 from, Vector2 to, float t)
    {
        var handle = new Vector2((to.X - from.X) * Handle, 0);
        var u = 1 - t;
        var span = to - from;
        return from + (3 * u * u * t * handle) + (3 * u * t * t * (span - handle)) + (t * t * t * span);
    }

    private static float[] Measure()
    {
        var mileage = new float[Line.Count];
        for (var i = 1; i < mileage.Length; i++)
        {
            mileage[i] = mileage[i - 1] + Vector2.Distance(Line[i - 1], Line[i]);
        }

        return mileage;
    }

    /// <summary>One screen of ground.</summary>
    public sealed record Tile(int Restaurant, Stretch Stretch, float X);
}
