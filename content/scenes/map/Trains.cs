/*
 * Lays the map's scrolling strip: the window, the lands, and then for each restaurant its wagons
 * and gift boxes on the railway's stops. An instance holds the layers and the two managers while
 * AddLand walks the level numbers and calls AddWagon or AddGift. These append to arrays in
 * LevelManager and GiftManager, so the order of the walk is the order there. The scroll bar and
 * the flying icons go on the HUD, which does not move with the strip.
 */
namespace Velmorra.Content;

/// <summary>The scrolling part of the map: the lands, and on their railway the levels and gifts.</summary>
internal sealed class Trains
{
    private const float ViewWidth = 1280;
    private const float ViewHeight = 720;
    private const int FlyingIcons = 8;

    // On a gift box: where the information badge sits at best, and its size. The key plate is a tag over the bow, because
    // the box stands on the rails, and under it the track is never far.
    private static readonly Vector2 BadgePlace = new(46, -40);
    private const float BadgeRadius = 19;
    private const float BadgeAir = 3;
    private static readonly Vector2 BoxPlate = new(4, -88);

    private readonly MapScene map;
    private readonly LevelManager levels;
    private readonly GiftManager gifts;
    private readonly SceneObject berths;
    private readonly SceneObject vehicles;
    private readonly SceneObject boxes;
    private readonly SceneObject keyBar;

    private Trains(MapScene map, SceneObject strip)
    {
        this.map = map;
        levels = map.Hub.levelManager = map.Controllers.Add(new LevelManager { levelAndUpgradeManager = map.Hub });
        gifts = map.Hub.giftManager = map.Controllers.Add(new GiftManager { levelAndUpgradeMAnager = map.Hub });
        // Later children lie over earlier ones: the berths under the vehicles, and those under the
        // boxes.
        berths = strip.Child("Berths");
        vehicles = strip.Child("Trains");
        boxes = strip.Child("Gifts");
        keyBar = map.Hud.Child("Key Landing", -25, MapScene.TopRow);
    }

    public static void Add(MapScene map)
    {
        var window = map.World.Child("View").Sized(ViewWidth, ViewHeight).Tappable();
        // The offset puts the strip's left edge on the window's: (19200 - 1280) / 2 = 8960, and
        // 8960 - 9600 = -640.
        var strip = window.Child("Strip", (Railway.Width - ViewWidth) / 2).Sized(Railway.Width, ViewHeight);
        var view = window.Add(new ScrollView { Content = strip, IsHorizontal = true });

        Lands.Add(strip);
        var trains = new Trains(map, strip);
        foreach (var restaurant in Restaurants.All)
        {
            trains.AddLand(restaurant);
        }

        trains.AddScrollBar(view);
        trains.AddWinnings();
    }

    /// <summary>Takes a land's stops in turn: one for each level, and one before and one after the levels of a gift.</summary>
    private void AddLand(RestaurantPlan restaurant)
    {
        // The plan counts restaurants from 0, the railway from 1. A land needs a stop for each
        // level and two more for each gift, or Dequeue throws.
        var stops = new Queue<(Vector2 Position, float Degrees)>(
            Enumerable.Range(0, Railway.Stops(restaurant.Index + 1)).Select(i => Railway.Stop(restaurant.Index + 1, i)));
        for (var number = restaurant.FirstLevel; number <= restaurant.LastLevel;)
        {
            var count = 1;
            if (KeyGates.At(number) is { IsGift: true } gate)
            {
                // Relies on the gates being listed by rising level. With gifts at levels 10 and
                // 15, the first holds 5 levels, 10 to 14, and takes 7 stops; the loop goes on at
                // 15. With no later gift, the levels run to the last one.
                var nextGift = KeyGates.All.FirstOrDefault(other => other.IsGift && other.Level > gate.Level);
                count = (nextGift?.Level ?? (Restaurants.LastLevel + 1)) - number;
                AddGift(gate, [.. Enumerable.Range(0, count + 2).Select(_ => stops.Dequeue())]);
            }
            else
            {
                AddWagon(number, stops.Dequeue());
            }

            number += count;
        }
    }

    private Level AddWagon(int number, (Vector2 Position, float Degrees) stop)
    {
        var level = Wagons.Wagon(vehicles, number, stop, levels, keyBar);
        // The scroll value that centres the wagon. A stop at x 4480 gives 0.5 + 4480 / 17920 =
        // 0.75. The first stop of the line, at -9410, comes out below 0 and is clamped.
        level.valueOfScroll = Math.Clamp(0.5f + (stop.Position.X / (Railway.Width - ViewWidth)), 0, 1);
        levels.level = [.. levels.level, level];

        // A wagon rolls out from behind the one before it.
        level.Object.MoveToBottom();
        return level;
    }

    /// <summary>The box stands on the first stop, and the engine ends on the last, at the head of its train.</summary>
    private void AddGift(KeyGate gate, (Vector2 Position, float Degrees)[] stops)
    {
        var number = gifts.gift.Length + 1;
        var (x, y) = (stops[0].Position.X, stops[0].Position.Y - 28);
        var track = berths.Child($"Track {number}");
        // Three levels have five stops: the box is on stop 0, the wagons belong on 1 to 3, and the
        // engine ends on 4. The points are stops 1 to 4.
        var points = stops[1..].Select((stop, i) => track.Child($"Point {i}").At(stop)).ToArray();
        var wagons = stops[1..^1].Select((stop, i) => AddWagon(gate.Level + i, stop)).ToArray();
        foreach (var (i, wagon) in wagons.Index())
        {
            // Has to follow AddWagon, which takes the scroll value and the key plate's place from
            // the wagon's own stop. From here it waits hidden at the box, and its point keeps the
            // real place.
            wagon.Object.At(stops[0]).Hide();
            var berth = points[i].Picture("Berth", "train/berth", 0, 8).Turned(-points[i].Rotation);
            berth.Prose("Number", FormattableString.Invariant($"{gate.Level + i}"), 0, -1, 44, 26, 18).Heavy = true;
        }

        var opened = track.Picture("Opened", "train/gift-open", x, y).Hidden();
        wagons[0].nextKeyDoor = [opened];

        var box = boxes.Child($"Gift {number}", x, y).Sized(108, 124).OnTap(map.Ui.giftInformationsShow, gate.Keys);
        box.Picture("Glow", "fx/glow").Scaled(1.5f).Playing(Motions.Pulse(1.15f, 2));
        box.Picture("Box", "train/gift").Playing(Motions.Sway(3, 1.8f));
        var badge = InformationPlace(new Vector2(x, y));
        box.Picture("Information", "ui/round-blue", badge.X, badge.Y).Scaled(0.5f).Icon("Icon", "ui/icon-info", 0, -4, 48);
        // The wagons get the points without the last, the engine those without the first: at any
        // index the engine is one stop ahead.
        var gift = box.Add(new Gift
        {
            giftMAnager = gifts,
            levels = [.. wagons.Select(wagon => wagon.Object)],
            levelPositions = points[..^1],
            engine = Wagons.Engine(vehicles, $"Engine {number}", stops[1]),
            engine_position = points[1..],
            keysText = Wagons.KeyCounter(box, BoxPlate),
            openGiftSprite = opened.Image.Sprite!,
            keysRequired = gate.Keys,
            giftNumber = number,
        });
        gifts.gift = [.. gifts.gift, gift];
    }

    /// <summary>The information badge sits on the shoulder of the box on the side where the track runs lower.</summary>
    private static Vector2 InformationPlace(Vector2 box)
    {
        var sides = new[] { BadgePlace, BadgePlace with { X = -BadgePlace.X } }.Select(place =>
        {
            var x = box.X + place.X;
            // The lowest offset that keeps the badge 3 above the track. With the box at y 100 and
            // the track's top at 80 it is 80 - 3 - 19 - 100 = -42, which then wins over -40.
            var clear = Railway.Edges(x - BadgeRadius, x + BadgeRadius).Top - BadgeAir - BadgeRadius - box.Y;
            return place with { Y = MathF.Round(MathF.Min(place.Y, clear)) };
        });
        // Y grows downwards, so this takes the lower place; if both are equal, the first one, on
        // the right.
        return sides.MaxBy(place => place.Y);
    }

    private void AddScrollBar(ScrollView view)
    {
        // The bar takes taps well beyond its thin track.
        var bar = map.Hud.Child("Scroll Bar", 12, 336).Sized(556, 48).Tappable();
        bar.Panel("Track", "train/bar-track", 0, 10, 556, 16);
        var thumb = bar.Child("Slider", 0, 10).Child("Thumb").Showing("train/bar-thumb");
        levels.scrollValueBar = [bar.Add(new Scrollbar { View = view, Thumb = thumb })];
    }

    /// <summary>
    /// The gems are turned by half a step, so they sit at angles between the coins, on a smaller
    /// ring.
    /// </summary>
    private void AddWinnings()
    {
        (levels.coinsForAnimation, levels.coinsForAnimationPos) = Swarm("Coin", "ui/coin", radius: 62, turn: 0);
        (levels.gemsForAnimation, levels.gemsForAnimationPos) = Swarm("Gem", "ui/gem", radius: 36, turn: 0.5f);
    }

    private (SceneObject Icons, SceneObject Places) Swarm(string name, string sprite, float radius, float turn)
    {
        var icons = map.Hud.Child($"Flying {name}s");
        var places = map.Hud.Child($"{name} Places");
        for (var i = 0; i < FlyingIcons; i++)
        {
            // Goes clockwise from the top, since y grows downwards: coin places 0 and 2 are at (0,
            // -62) and (62, 0).
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + turn) / FlyingIcons);
            icons.Icon($"Flying {name}", sprite, 0, 0, 36).Hide();
            places.Child("Place", radius * sin, -radius * cos);
        }

        return (icons, places);
    }
}
