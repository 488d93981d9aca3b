/*
 * Holds the scenery of each restaurant's land as data, which Lands turns into placed pictures. For
 * each Scatter, Lands rounds PerTile times the number of tiles to get a count, takes the sprites
 * in turn and draws a y between the two ends of Feet. A sprite named twice in a list therefore
 * turns up twice as often.
 */
namespace Velmorra.Content;

/// <summary>What stands in one restaurant's part of the level map.</summary>
/// <param name="Name">What the restaurant's sign says.</param>
/// <param name="Scenery">Its props, the bulkiest first, so that they still find room.</param>
public sealed record Land(string Name, Land.Scatter[] Scenery)
{
    // Where props may have their feet, as ranges of y.
    private static readonly (float, float) Field = (-150, 232), Lawn = (-105, 205), Beach = (-168, -140);
    private static readonly (float, float) Sea = (-228, -222), Sky = (-275, -250), Air = (-205, -185);
    /// <summary>
    /// Equal ends pin every car to y 318, while rings may vary between 316 and 324.
    /// </summary>
    private static readonly (float, float) Highway = (318, 318), Stream = (316, 324);

    /// <summary>
    /// Lands looks a land up by restaurant number minus one, so the order here is fixed by those
    /// numbers. The property must stay below the ranges above: static initializers run from top to
    /// bottom, and placed earlier it would copy them while they are still (0, 0).
    /// </summary>
    public static IReadOnlyList<Land> All { get; } =
    [
        new("Fish Grill",
        [
            new(["lighthouse"], 0.5f, (-110, -70)),
            new(["huts"], 1, (-145, -125)),
            new(["pond"], 0.5f, Lawn),
            new(["parasol", "sandcastle", "parasol", "crab"], 4, Beach),
            new(["palm"], 7, Lawn),
            new(["bush", "flowers", "flowers"], 12, Lawn),
            new(["sailboat", "trawler", "sailboat"], 3, Sea, Motions.Bob(4, 2.6f)),
            new(["gull"], 3, Sky, Wander(40, 8, 7)),
        ]),
        new("Burger Diner",
        [
            new(["filling-station", "arch", "water-tower", "camper"], 2.4f, Field),
            new(["saguaro"], 6, Field),
            new(["boulders", "prickly-pear", "scrub"], 13, Field),
            new(["red-car", "lorry", "mint-car"], 2, Highway, Motions.Bob(1.5f, 0.5f)),
            new(["red-balloon"], 0.7f, Air, Wander(16, 10, 8)),
        ]),
        new("Sweet Shop",
        [
            new(["gingerbread-house", "cake", "cupcake-house"], 1.8f, Field),
            new(["mint-floss", "red-lolly", "lilac-floss", "blue-lolly", "cane"], 9, Field),
            new(["gumdrops", "bonbon"], 7, Field),
            new(["ring"], 2, Stream, Wander(30, 3, 9)),
            new(["mint-balloon"], 0.6f, Air, Wander(16, 10, 8)),
        ]),
        new("Pizzeria",
        [
            new(["village", "terrace", "fountain", "cottage"], 3.6f, Field),
            new(["lamp", "cypresses", "olive", "lamp", "cypress"], 9, Field),
            new(["sunflowers", "lavender", "barrels", "sunflowers", "lavender"], 9, Field),
            new(["fireflies"], 4, Field, Wander(10, 10, 5)),
            new(["moon"], 0.2f, (-250, -250)),
        ]),
    ];

    /// <summary>
    /// Both tracks end on the value they start with, so the loop closes without a jump. Y rises
    /// twice while X goes across and back once: Wander(40, 8, 7) swings 40 to either side and lifts
    /// by 8, all within 7 seconds.
    /// </summary>
    private static Clip Wander(float across, float up, float seconds) => new()
    {
        Name = "Wander",
        Seconds = seconds,
        Loops = true,
        X = Motions.Through(-across, across, -across),
        Y = Motions.Through(0, -up, 0, -up, 0),
    };

    /// <summary>Sprites of art/map that take turns along a land, so many to a tile.</summary>
    public sealed record Scatter(string[] Sprites, float PerTile, (float Top, float Bottom) Feet, Clip? Motion = null);
}
