namespace Velmorra.Content;

/// <summary>The vehicles of the map: a wagon for each level, and the engines that pull them out of their gifts.</summary>
internal static class Wagons
{
    /// <summary>How far a vehicle's centre is above the middle of the track.</summary>
    private const float Lift = 26;

    // Vehicles follow only a part of the slope, so that their stars and markers stay above them.
    private const float Lean = 0.3f;
    private const float AxleY = 30;

    // The key plate: its size and offset, how far it hangs at least, the air between it and the rails, and how far it may
    // lean aside in steps.
    private static readonly Vector2 PlateSize = new(104, 40);
    private const float PlateX = 4;
    private const float PlateDrop = 68;
    private const float PlateAir = 4;
    private const int PlateShifts = 5;
    private const float PlateShiftStep = 8;

    private static readonly Clip Rolling = Motions.Spin(0.5f);
    private static readonly Clip KeySway = Motions.Sway(12, 1.6f);

    public static SceneObject At(this SceneObject vehicle, (Vector2 Position, float Degrees) stop)
    {
        vehicle.LocalPosition = stop.Position - new Vector2(0, Lift);
        return vehicle.Turned(stop.Degrees * Lean);
    }

    /// <summary>A locked wagon. <see cref="Gift"/> finds its wheels as children 9 and 10.</summary>
    public static Level Wagon(SceneObject train, int number, (Vector2, float) stop, LevelManager manager, SceneObject keyBar)
    {
        var wagon = train.Child($"Level {number}").Sized(92, 88).At(stop).AsButton();
        (wagon.Button.Interactable, wagon.Button.GreysWhenOff) = (false, false);
        var upright = -wagon.Rotation;
        var keys = KeyGates.At(number) is { IsGift: false } gate ? gate.Keys : 0;

        var halo = wagon.Picture("Halo", "fx/halo", 0, 4).Playing(Motions.Pulse(1.1f, 1.4f)).Hidden();
        var sparkles = Sparkles(wagon);
        var body = wagon.Picture("Body", "train/wagon-locked").Image;
        var text = wagon.Label("Number", "", 1, 2, 66, number < 100 ? 31 : 27).Object.Turned(upright).Hidden();
        var stars = Stars(wagon);
        var plate = wagon.Child("Gate").Turned(upright);
        var keyRest = wagon.Child("Key Rest", 48, -8);
        var key = wagon.Icon("Key", "ui/key", 48, -8, 42).Playing(KeySway, number * 0.37f % 1).Hidden();
        var marker = Marker(wagon, upright);
        Wheel(wagon, -22);
        Wheel(wagon, 22);

        return wagon.Add(new Level
        {
            levelManager = manager,
            starParent = stars,
            profilePic = marker,
            circle = halo,
            particles = sparkles,
            text = text,
            keyObject = key,
            keyMovePosition = [keyBar, keyRest],
            requiredKeys = keys,
            slotKeys = keys,
            isAssetBundleScene = SceneList.Bundled.ContainsKey(Restaurants.OfLevel(number).SceneName),
            sceneName = Restaurants.OfLevel(number).SceneName,
            completeLevelStone = Assets.Sprite("train/wagon-done"),
            unlockLevelStone = Assets.Sprite("train/wagon-next"),
            lockImage = Assets.Sprite("train/wagon-locked"),
            selfImage = body,
            keyStatus = keys > 0 ? KeyCounter(plate, PlateUnder(wagon.LocalPosition)) : null,
        });
    }

    /// <summary><see cref="Gift"/> finds its wheels as children 0 and 1, and shows it when its box opens.</summary>
    public static SceneObject Engine(SceneObject train, string name, (Vector2, float) stop)
    {
        var engine = train.Picture(name, "train/engine").At(stop).Hidden();
        Wheel(engine, -26).Scaled(1.2f);
        Wheel(engine, 18).Scaled(1.2f);
        engine.Child("Steam", 26, -52).Add(new Particles
        {
            Sprites = Assets.Sprites("fx/puff"),
            PerSecond = 2,
            Lifetime = new(1.2f, 1.6f),
            Speed = new(28, 38),
            Direction = new(-35, -10),
            StartScale = 0.3f,
            EndScale = 0.9f,
        });
        return engine;
    }

    /// <summary>The keys held over the keys needed, on a plate.</summary>
    public static Text KeyCounter(SceneObject parent, Vector2 at)
    {
        var plate = parent.Panel("Keys", "ui/pill", at.X, at.Y, PlateSize.X, PlateSize.Y);
        plate.Icon("Icon", "ui/key", -46, 0, 42);
        return plate.Label("Count", "", 9, -1, 72, 20);
    }

    /// <summary>
    /// Where a wagon at <paramref name="wagon"/> hangs its key plate: upright, under it, and clear of the rails where the track
    /// falls away. It leans a little towards the side where the track runs higher, so that it need not hang as low.
    /// </summary>
    private static Vector2 PlateUnder(Vector2 wagon) => Enumerable.Range(-PlateShifts, (2 * PlateShifts) + 1).Select(shift =>
    {
        var x = PlateX + (shift * PlateShiftStep);
        var left = wagon.X + x - (PlateSize.X / 2);
        var clear = Railway.Edges(left, left + PlateSize.X).Bottom + PlateAir + (PlateSize.Y / 2) - wagon.Y;
        return new Vector2(x, MathF.Round(MathF.Max(PlateDrop, clear)));
    }).MinBy(place => place.Y + MathF.Abs(place.X - PlateX));

    private static SceneObject Wheel(SceneObject vehicle, float x) => vehicle.Picture("Wheel", "train/wheel", x, AxleY)
        .With(new Animation { Clips = [Rolling], PlaysOnShow = true, Enabled = false });

    private static SceneObject Stars(SceneObject wagon)
    {
        var stars = wagon.Child("Stars");
        stars.Picture("Star 1", "train/star", -27, -44).Turned(-14).Hidden();
        stars.Picture("Star 2", "train/star", 0, -50).Hidden();
        stars.Picture("Star 3", "train/star", 27, -44).Turned(14).Hidden();
        return stars;
    }

    private static SceneObject Marker(SceneObject wagon, float upright)
    {
        var marker = wagon.Child("Marker", 0, -30).Turned(upright).Hidden();
        marker.Picture("Pin", "train/pin", 0, -44).Tappable().Playing(Motions.Bob(8, 1.2f))
            .Icon("Chef", "kitchen/chef-head", 0, -8, 58);
        return marker;
    }

    private static SceneObject Sparkles(SceneObject wagon) => wagon.Child("Sparkles").Sized(120, 100).Hidden().With(new Particles
    {
        Sprites = Assets.Sprites("fx/sparkle"),
        PerSecond = 4,
        Speed = new(10, 26),
        Direction = new(-20, 20),
        StartScale = 0.8f,
        EndScale = 0.2f,
        Spin = 90,
    });
}
