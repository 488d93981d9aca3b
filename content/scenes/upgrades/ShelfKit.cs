using SkiaSharp;

namespace Velmorra.Content;

/// <summary>One upgrade on its shelf: picture, name, stars, box, price button, marker and finished mark.</summary>
public static class ShelfKit
{
    /// <summary>From the middle of a picture down to where it stands.</summary>
    private const float Foot = 48;
    private const float PriceY = Foot + 29;
    private const float StarX = 80;
    private const float StarSize = 27;

    // The item appears after 1 s and the box is taken away after 1.3 s, by when it has faded.
    private const float OpeningSeconds = 1.4f;
    private const float LidOffAt = 0.55f;

    // The lid slides off to the left and drops, away from the stars on the right. It turns about the middle of the
    // box picture, well below itself, so it has to fall as it turns: else its far end swings up into the name.
    private static readonly Clip LidFlight = new()
    {
        Name = "Fly Off",
        Seconds = OpeningSeconds * (1 - LidOffAt),
        X = Motions.Steadily(0, -26, -46, -52, -52),
        Y = Motions.Steadily(0, 8, 20, 30, 32),
        Rotation = Motions.Steadily(0, -12, -35, -60, -70),
        Opacity = Motions.Steadily(1, 1, 1, 0.7f, 0),
    };

    public static void Add(SceneObject shelves, Ware ware, string folder, Vector2 foot)
    {
        var item = ware.Item;
        item.nameOfItem = ware.Name;
        item.upgradeImages = Assets.Steps($"{folder}/goods-{ware.Art}");
        item.quantityImage = Pair(ware.CountIcon);
        item.advantageImage = Pair(ware.ValueIcon);
        if (item is { Kind: PriceRaise { OrderIcon: not null }, upgradeOrderImages: [] })
        {
            item.upgradeOrderImages = Assets.Steps($"{folder}/{ware.Art}");
        }

        // The name is part of the key under which the box is remembered as opened.
        var stand = shelves.Child($"{ware.Name} Upgrade", foot.X, foot.Y - Foot).With(item);
        stand.Add<Image>().SetNative(item.upgradeImages[0]);
        stand.AsButton().Button.GreysWhenOff = false;

        // The area takes the taps, since a boxed item's own picture is off. The marker has to be its last child.
        var area = stand.Child("Area", 0, 12).Sized(180, 180).Tappable();
        AddStars(area, item);
        area.Picture("Marker", "upgrades/marker", -72, -30).Playing(Motions.Bob(8, 0.9f)).Hidden();

        AddBox(stand, item, folder);

        // Over the box and its lid.
        stand.Label("Name", ware.Name, 0, -65, 186, 20);
        AddPrice(stand, item);
        item.upgrade_particles = stand.Child("Sparkles").Sized(90, 60).Add(Sparkles());
    }

    private static Sprite[] Pair(string? icon) => icon is null ? [] : Assets.Sprites(icon, icon);

    private static void AddStars(SceneObject area, UpgradeItems item)
    {
        var stars = Enumerable.Range(0, UpgradeKind.LastStep)
            .Select(step => area.Icon("Star", "ui/star-empty", StarX, 14 - step * StarSize, StarSize))
            .Select(place => place.Icon("Lit", "ui/star", 0, 0, StarSize).Image);
        area.Add(new StepStars { Item = item, Stars = [.. stars] });
    }

    private static void AddBox(SceneObject stand, UpgradeItems item, string folder)
    {
        var box = stand.Picture("Box", $"{folder}/goods-box");
        var lid = box.Picture("Lid", $"{folder}/goods-lid").Animated(LidFlight).Get<Animation>();
        var opening = new Clip
        {
            Name = "Open",
            Seconds = OpeningSeconds,
            Rotation = Motions.Through(0, -5, 5, -7, 7, -8, 8, 0, 0, 0, 0, 0, 0, 0, 0),
            ScaleX = Motions.Through(1, 1, 1, 1, 1, 1, 1, 1.14f, 0.94f, 1, 1, 1.1f, 1.2f, 1.3f, 1.3f),
            ScaleY = Motions.Through(1, 1, 1, 1, 1, 1, 1, 0.86f, 1.1f, 1, 1, 1.1f, 1.2f, 1.3f, 1.3f),
            Opacity = Motions.Steadily(1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0.6f, 0.25f, 0, 0),
        };
        item.boxImage = box.Animated(opening.Calling(lid.Play, LidOffAt)).Image;
    }

    private static void AddPrice(SceneObject stand, UpgradeItems item)
    {
        item.differentButtons = Assets.Sprites("upgrades/price-locked", "upgrades/price", "upgrades/price-affordable");
        item.priceInfo = stand.Picture("Price", "upgrades/price", 0, PriceY);
        item.priceInfo.Icon("Coin", "ui/coin", -47, -3, 36);
        item.coinsInfoText = item.priceInfo.Label("Number", "", 18, -4, 92, 25);

        var finished = stand.Picture("Finished", "upgrades/finished", 0, PriceY).Hidden();
        finished.Icon("Tick", "ui/tick", -36, -1, 32);
        finished.Label("Caption", "MAX", 18, -2, 70, 24);
        item.finishUpgradeImage = finished.Image;
    }

    private static Particles Sparkles() => new()
    {
        Sprites = Assets.Sprites("fx/sparkle"),
        Colors = [Palette.Gold, SKColors.White],
        PlaysOnShow = false,
        Burst = 18,
        Lifetime = new Vector2(0.8f, 1.4f),
        Speed = new Vector2(30, 90),
        StartScale = 1.1f,
        EndScale = 0.4f,
        Spin = 180,
    };
}
