/*
 * Supplies the building blocks from which a restaurant puts together its worktop: trays, stoves,
 * plates, machines with what they make, and holders. Each public station method draws its pictures
 * from the restaurant's art folder, adds the component of type T, fills in its fields and
 * registers it with the matching manager of the table. Those managers are in place because the
 * constructor runs AddCrew first. Templates, drinks and streams are the exception: they hang on a
 * machine, which must have been made before them. The private helpers draw what stations share,
 * such as the progress ring and the smoke.
 */
using SkiaSharp;

namespace Velmorra.Content;

// Stations are tried in the order in which they are added. Their names become stored keys, so no two kitchens share one.
public sealed partial class KitchenScene
{
    /// <summary>
    /// A holder's item has two points to go by, first above the holder and then the holder itself.
    /// </summary>
    private const float HolderLegSeconds = 0.15f;

    /// <summary>
    /// The order gives the index in a stove's three sets of ring sprites: cooking is 0 and burning
    /// 1. The steam and the black smoke are listed in the same order.
    /// </summary>
    private static readonly string[] Phases = ["cooking", "burning"];

    /// <summary>Needs the sprites "tray-food", "food", "food-raw", "food-cooked" and "food-burnt", each in three steps.</summary>
    public T CookingTray<T>(string name, string food, float x, float y) where T : CookingItem, new()
    {
        // Tray does the registering, so a cooking tray is an ordinary one with more pictures and
        // must not be added to the item manager again.
        var item = Tray<T>(name, food, x, y);
        item.Object.With(new FireEffect { Enabled = false });
        item.Object.Picture("Cooked", $"{art}/{food}-cooked-0").Tinted(SKColors.White, alpha: 0)
            .With(new FireEffect { Enabled = false }).MoveToBottom();
        (item.Upgraded0mages, item.Upgraded1Images, item.upgraded2Images) = (Looks(0), Looks(1), Looks(2));
        return item;

        // The looks of one upgrade step, in the order raw, cooked, burnt. For the food "patty" and
        // step 1 they are patty-raw-1, patty-cooked-1 and patty-burnt-1.
        Sprite[] Looks(int step) =>
            Assets.Sprites($"{art}/{food}-raw-{step}", $"{art}/{food}-cooked-{step}", $"{art}/{food}-burnt-{step}");
    }

    /// <summary>Needs the sprites "tray-food" and "food", each in three steps.</summary>
    public T Tray<T>(string name, string food, float x, float y) where T : Item, new()
    {
        // Shows the tray of step 0 until an upgrade changes it.
        var item = Worktop.Picture(name, $"{art}/tray-{food}-0", x, y).Tappable().Animated(Motions.Click).Add<T>();
        item.itemManager = table.itemManager;
        item.itemUpgradeRaw = Steps($"tray-{food}");
        item.itemUpgradeInPlate = Steps(food);
        item.unlockParticles = UnlockSparkles(item.Object);
        table.itemManager.items.Add(item);
        return item;
    }

    /// <summary>
    /// A stove that comes with upgrade <paramref name="step"/>; food lies <paramref name="lift"/> above its centre.
    /// </summary>
    public T Stove<T>(string name, string sprite, float x, float y, int step, float lift, bool smokes = true)
        where T : Stove, new()
    {
        var body = Worktop.Picture(name, $"{art}/{sprite}", x, y);
        var stove = body.Add<T>();
        stove.stoveManager = table.stoveManager;
        stove.unlockedNumber = step;
        // A new stove or plate is locked whatever its step, even at 0; unlocking is left to the
        // managers.
        stove.isLocked = true;
        // Y grows downwards, so a lift of 12 puts the food at -12.
        stove.positionOfItem = body.Child("Place", 0, -lift);
        stove.lockOfStove = body.Child("Lock");
        // Index 0 is the steam and 1 the black smoke. A stove without smoke gets an empty array
        // and not null, so its length has to be checked before indexing.
        stove.smoke = smokes ? [Steam(body, -lift), BlackSmoke(body, -lift)] : [];
        stove.timer = Ring(body);
        stove.counterImages = Assets.Sprites(Phases.Select(phase => $"kitchen/ring-back-{phase}"));
        stove.counterChildImages = Assets.Sprites(Phases.Select(phase => $"kitchen/ring-fill-{phase}"));
        stove.counterChild1Images = Assets.Sprites(Phases.Select(phase => $"kitchen/ring-top-{phase}"));
        table.stoveManager.stoves.Add(stove);
        return stove;
    }

    public T Plate<T>(string name, string sprite, float x, float y, int step) where T : Plate, new()
    {
        // The place stays put and serves as originalPosition, the point to return to, while the
        // plate moves as its child. Hiding the place hides the plate with it.
        var place = Worktop.Child($"{name} Place", x, y).Hidden();
        var plate = Servable(place, name, sprite, 0, 0).Tappable().Add<T>();
        plate.plateManager = table.plateManager;
        plate.unlockedNumber = step;
        plate.isLocked = true;
        plate.originalPosition = place;
        plate.positionOfItems = plate.Object.Child("Place");
        plate.parentOfItems = plate.Object.Child("Food");
        table.plateManager.plates.Add(plate);
        return plate;
    }

    /// <summary>
    /// The machine has no product until Template is called for it. Its ring is made here, and
    /// Template relies on that.
    /// </summary>
    public T Machine<T>(string name, string sprite, float x, float y, int step = 0) where T : Maker, new()
    {
        var machine = Worktop.Picture(name, $"{art}/{sprite}-0", x, y).Add<T>();
        machine.makerManager = table.makerManager;
        machine.unlockNumber = step;
        machine.upgradeImage = Steps(sprite);
        machine.timer = Ring(machine.Object);
        table.makerManager.makers.Add(machine);
        return machine;
    }

    /// <summary>What <paramref name="machine"/> makes: "unfinished" while it stands there, and "finished" afterwards.</summary>
    public T Template<T>(Maker machine, string name, string unfinished, string finished, float x, float y)
        where T : ReadyToServeItems, new()
    {
        // A child of the machine, so x and y are measured from the machine's centre.
        var item = Servable(machine.Object, name, $"{unfinished}-0", x, y).Add<T>();
        item.table = table;
        item.maker = machine;
        item.upgradeImages = Steps(unfinished);
        item.upgradeTableImages = Steps(finished);
        // Item and machine now refer to each other. A machine has one such field, so a second
        // template would take the place of the first.
        machine.readyToServeItem = item;
        // The ring was made with the machine, before this item, and would otherwise be covered by
        // it.
        machine.timer.MoveToTop();
        return item;
    }

    /// <summary>A template that fills up; needs the sprites "glass-fill" beside "glass".</summary>
    public T Drink<T>(Maker machine, string name, string glass, string finished, float x, float y) where T : Drink, new()
    {
        // Template sets up everything but the fill, which then becomes a child of the glass and
        // moves with it.
        var drink = Template<T>(machine, name, glass, finished, x, y);
        drink.fillImages = AddFill(drink.Object, $"{glass}-fill");
        drink.isDrink = true;
        return drink;
    }

    /// <summary>Gives a template the image that rises in it, and returns that image's sprites by upgrade step.</summary>
    public Sprite[] AddFill(SceneObject template, string sprite)
    {
        // The fill starts at 0, so the glass looks empty until the fraction is raised.
        var fill = template.Picture("Fill", $"{art}/{sprite}-0").Image;
        (fill.FillMode, fill.Fill) = (FillMode.BottomToTop, 0);
        return Steps(sprite);
    }

    /// <summary>The stream of a juicer, from the sprites "pour-step-a" and "pour-step-b".</summary>
    public void Stream(Juicer juicer, float x, float y)
    {
        juicer.poringImages = juicer.Object.Picture("Stream", $"{art}/pour-0-a", x, y).Hidden().Image;
        (juicer.spriteOf0Pouring, juicer.spriteOf1Pouring, juicer.spriteOf2Pouring) = (Frames(0), Frames(1), Frames(2));

        // Two frames for one upgrade step, to be shown in turn. There must be a pair for each of
        // the steps 0, 1 and 2.
        Sprite[] Frames(int step) => Assets.Sprites($"{art}/pour-{step}-a", $"{art}/pour-{step}-b");
    }

    /// <summary>A holder whose item stands at its position, on a mat <paramref name="drop"/> lower.</summary>
    public T Holder<T>(string name, string mat, float x, float y, int step, float drop) where T : ReadyToServeItemHolder, new()
    {
        // The holder itself has no picture, so it is given a size of 64 by 64 for taps to land on.
        var holder = Worktop.Child(name, x, y).Sized(64, 64).Tappable().Hidden().Add<T>();
        holder.Object.Picture("Mat", $"{art}/{mat}", 0, drop);
        holder.unlockNumber = step;
        holder.reachingTime = HolderLegSeconds;
        // The item first goes to a point 26 above the holder and then down onto it, so the order
        // of the two matters.
        holder.positionOfItem = [holder.Object.Child("Above", 0, -26), holder.Object];
        table.readyToServeItemHolderManager.readyToServeHolder.Add(holder);
        return holder;
    }

    /// <summary>
    /// Prefixes the restaurant's folder, so callers pass the bare name without folder or step
    /// number.
    /// </summary>
    public Sprite[] Steps(string sprite) => Assets.Steps($"{art}/{sprite}");

    /// <summary>
    /// Takes the station's size at the time of the call, so the station must already have its
    /// picture or size.
    /// </summary>
    public static SceneObject UnlockSparkles(SceneObject station) =>
        station.Child("Unlock Sparkles").Sized(station.Size.X, station.Size.Y).Hidden().With(new Particles
        {
            Sprites = Assets.Sprites("fx/sparkle"),
            Colors = [SKColors.White, Palette.Gold],
            Burst = 26,
            Lifetime = new(0.8f, 1.8f),
            Speed = new(20, 80),
            StartScale = 1.3f,
            EndScale = 0.3f,
            Spin = 160,
        });

    /// <summary>
    /// Draws something that can be served, with a pale yellow trail at about three quarters
    /// opacity. It neither registers the object nor makes it tappable; that is up to the caller.
    /// </summary>
    private SceneObject Servable(SceneObject parent, string name, string sprite, float x, float y) =>
        parent.Child(name, x, y).With(new Trail { Color = new SKColor(0xc0fff3b0) })
            .Showing($"{art}/{sprite}").Animated(Motions.Click);

    // The ring rests at a fraction of its scale, so its pictures are laid out larger than they are drawn.
    private static SceneObject Ring(SceneObject station)
    {
        const float Size = 62, FillSize = 48;
        // The top right corner of the station, 16 in from the right and 18 down from the top. A
        // station of 100 by 80 has its ring at (34, -22).
        var (x, y) = (station.Size.X / 2 - 16, 18 - station.Size.Y / 2);
        var ring = station.Panel("Ring", "kitchen/ring-back-cooking", x, y, Size, Size);
        // Only the fill runs clockwise. The cover is added after it and so lies on top.
        ring.Panel("Fill", "kitchen/ring-fill-cooking", 0, 0, FillSize, FillSize).Image.FillMode = FillMode.Clockwise;
        ring.Panel("Cover", "kitchen/ring-top-cooking", 0, 0, Size, Size);
        return ring.Scaled(ProgressRing.RestScale).Hidden();
    }

    private static SceneObject Steam(SceneObject stove, float y) =>
        Smoke(stove, "Steam", y, new SKColor(0x78ffffff), perSecond: 4);

    private static SceneObject BlackSmoke(SceneObject stove, float y) =>
        Smoke(stove, "Smoke", y, new SKColor(0xb83d3634), perSecond: 7);

    /// <summary>
    /// Rises from a strip 45% as wide as the stove, 10 above the food. With lifetimes of 1 to 1.5
    /// seconds, 4 puffs per second keep about 4 to 6 in the air, and 7 per second about 7 to 10.
    /// </summary>
    private static SceneObject Smoke(SceneObject stove, string name, float y, SKColor color, float perSecond) =>
        stove.Child(name, 0, y - 10).Sized(stove.Size.X * 0.45f, 8).Hidden().With(new Particles
        {
            Sprites = Assets.Sprites("fx/puff"),
            Color = color,
            PerSecond = perSecond,
            Lifetime = new(1, 1.5f),
            Speed = new(34, 56),
            Direction = new(-14, 14),
            StartScale = 0.35f,
            EndScale = 0.95f,
            Spin = 40,
        });
}
