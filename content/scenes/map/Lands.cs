using SkiaSharp;

namespace Velmorra.Content;

/// <summary>The country that the railway runs through: ground tiles, the restaurants, and props scattered around them.</summary>
public static class Lands
{
    private const int Seed = 7;
    private const int Tries = 120;

    /// <summary>How far above its sprite's lower edge a prop stands.</summary>
    private const float Footing = 10;

    // The room that the track and the wagons on it need around its middle.
    private const float TrackSide = 22, TrackAbove = 70, TrackBelow = 36;

    /// <summary>The share of a prop's width and height that no other prop may overlap.</summary>
    private const float Core = 0.8f;

    // In a land's first tile: the middle of the border river, and the restaurant's doorstep.
    private const float RiverX = -480;
    private static readonly Vector2 Doorstep = new(-170, -52);

    private static readonly Vector2 Platform = new(Railway.Tiles[^1].X + 410, 94);

    public static void Add(SceneObject strip)
    {
        var ground = strip.Child("Ground");
        foreach (var (i, tile) in Railway.Tiles.Index())
        {
            var sprite = $"map/{tile.Stretch.ToString().ToLowerInvariant()}-{tile.Restaurant}";
            ground.Picture($"Tile {i + 1}", sprite, tile.X);
        }

        foreach (var tiles in Railway.Tiles.GroupBy(tile => tile.Restaurant))
        {
            var land = Land.All[tiles.Key - 1];
            var scenery = strip.Child(land.Name);
            foreach (var (i, prop) in Scatter(land, [.. tiles]).OrderBy(prop => prop.Box.Bottom).Index())
            {
                var shown = scenery.Picture($"Prop {i + 1}", prop.Sprite, prop.Box.MidX, prop.Box.MidY);
                if (prop.Motion is { } motion)
                {
                    shown.Playing(motion, phase: i * 0.37f % 1);
                }
            }

            AddRestaurant(scenery, land, tiles.First());
        }

        var station = Standing("map/station", Platform.X, Platform.Y);
        strip.Picture("Station", "map/station", station.MidX, station.MidY);
    }

    private static void AddRestaurant(SceneObject scenery, Land land, Railway.Tile tile)
    {
        var sprite = $"title/landmark-{tile.Restaurant}";
        var box = Standing(sprite, tile.X + Doorstep.X, Doorstep.Y);
        scenery.Picture("Restaurant", sprite, box.MidX, box.MidY);
        scenery.Picture("Sign", "map/name-board", box.MidX, Doorstep.Y + 26).Label("Name", land.Name, 0, -2, 176, 24);
    }

    /// <summary>Gives each prop a length of the land to itself, and leaves it out if it finds no room there.</summary>
    private static List<Prop> Scatter(Land land, Railway.Tile[] tiles)
    {
        var random = new Random(Seed + tiles[0].Restaurant);
        var taken = Reserved(tiles[0]).ToList();
        var props = new List<Prop>();
        var (left, width) = (tiles[0].X - (Railway.TileWidth / 2), tiles.Length * Railway.TileWidth);
        foreach (var scatter in land.Scenery)
        {
            var count = (int)MathF.Round(scatter.PerTile * tiles.Length);
            for (var i = 0; i < count; i++)
            {
                var sprite = $"map/{scatter.Sprites[i % scatter.Sprites.Length]}";
                for (var attempt = 0; attempt < Tries; attempt++)
                {
                    var x = left + ((i + random.NextSingle()) * width / count);
                    var y = float.Lerp(scatter.Feet.Top, scatter.Feet.Bottom, random.NextSingle());
                    var box = Standing(sprite, MathF.Round(x), MathF.Round(y));
                    var core = SKRect.Inflate(box, box.Width * (Core - 1) / 2, box.Height * (Core - 1) / 2);
                    if (box.Left > left && box.Right < left + width && !taken.Exists(core.IntersectsWith))
                    {
                        taken.Add(core);
                        props.Add(new Prop(sprite, box, scatter.Motion));
                        break;
                    }
                }
            }
        }

        return props;
    }

    /// <summary>Where no prop may stand: on the track, the buildings and the border.</summary>
    private static IEnumerable<SKRect> Reserved(Railway.Tile first)
    {
        yield return Around(new Vector2(first.X + Doorstep.X, Doorstep.Y - 80), 270, 270);
        yield return Standing("map/station", Platform.X, Platform.Y);
        if (first.Restaurant > 1)
        {
            yield return Around(new Vector2(first.X + RiverX, 0), 130, 720);
            yield return new SKRect(first.X - 640, -360, first.X + RiverX + 160, 0);
            yield return new SKRect(first.X - 640, 0, first.X + RiverX, 360);
            yield return new SKRect(first.X + RiverX, 236, first.X + RiverX + 230, 360);
        }

        foreach (var point in Railway.Line)
        {
            yield return new SKRect(point.X - TrackSide, point.Y - TrackAbove, point.X + TrackSide, point.Y + TrackBelow);
        }
    }

    private static SKRect Around(Vector2 centre, float width, float height) =>
        SKRect.Create(centre.X - (width / 2), centre.Y - (height / 2), width, height);

    private static SKRect Standing(string sprite, float x, float y)
    {
        var size = Assets.Sprite(sprite).Size;
        return Around(new Vector2(x, y + Footing - (size.Y / 2)), size.X, size.Y);
    }

    private sealed record Prop(string Sprite, SKRect Box, Clip? Motion);
}
