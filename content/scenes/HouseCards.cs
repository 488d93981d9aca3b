/*
 * Builds the hidden cards, the banner and the reward strip of an AdScreen, and hands them to the
 * screen through its fields. OverlayScene.Build calls Add, which makes the banner, then a dimmed
 * layer with a holder, and fills the holder with postcards and tips taken in turn from the two
 * tables. Nothing here decides when an ad is shown. Both ways to leave one, the close button and
 * the skip button, go to AdScreen.Close.
 */
using static System.FormattableString;

namespace Velmorra.Content;

/// <summary>The game's own ads: postcards from its restaurants, and tips for a real kitchen.</summary>
public static class HouseCards
{
    /// <summary>
    /// Width and Height are the size of a tip card, measured from its centre with y growing
    /// downwards. The close button finds its corner from them: x = 900 / 2 - 18 = 432 and y = 16 -
    /// 524 / 2 = -246. The postcard's picture gets no size here, so it has to measure about the
    /// same for the button to sit on its corner too.
    /// </summary>
    private const float Width = 900;
    private const float Height = 524;

    /// <summary>
    /// The position of a row matters as well as its text: row i is shown with the pictures ads/view
    /// and title/landmark numbered i + 1, so reordering the rows means renumbering those pictures.
    /// </summary>
    private static readonly (string Place, string Words, string Dish, string Left, string Right)[] Postcards =
    [
        ("Fish Grill", "The fish goes straight from the boat to the grill, and the juice is ice cold. Wish you were here!",
            "seaside/goods-fish-2", "map/palm", "map/crab"),
        ("Burger Diner", "Miles of open road, and then the smell of burgers. We came for a soda and stayed for the fries.",
            "diner/goods-fries-2", "map/saguaro", "map/prickly-pear"),
        ("Sweet Shop", "Warm donuts, tall pancakes and sprinkles on everything. We may never come home.",
            "sweets/goods-donut-2", "map/red-lolly", "map/gumdrops"),
        ("Pizzeria", "The lanterns are lit and the oven is glowing. We have saved you the last slice, but do hurry.",
            "pizzeria/goods-pizza-2", "map/cypress", "map/barrels"),
    ];

    /// <summary>
    /// The number of rows here also sets how many postcards are made. The part of Dish before the
    /// slash picks the chef on the card, so it must name one that exists.
    /// </summary>
    private static readonly (string Title, string Words, string Dish)[] Tips =
    [
        ("Crisp Fish", "Pat the skin dry and salt it just before it meets the grill. It lets go when it is ready to turn.",
            "seaside/goods-fish-2"),
        ("Juicy Burgers", "Press a dimple into each patty, and it will stay flat. Turn it once, and let it rest for a minute.",
            "diner/goods-burger-plates-2"),
        ("Fluffy Pancakes", "Leave a few lumps in the batter. Flip each pancake when the bubbles on top begin to burst.",
            "sweets/goods-pancake-2"),
        ("Better Pizza", "Stretch the dough by hand, go easy on the sauce, and make the oven as hot as it will go.",
            "pizzeria/goods-pizza-2"),
    ];

    public static void Add(SceneObject scene)
    {
        var screen = scene.Child("Ads").Add<AdScreen>();
        AddBanner(screen);
        screen.layer = screen.Object.DialogLayer("Ad Layer").Tinted(Palette.Dim.WithAlpha(0xd0));
        var holder = screen.holder = screen.layer.Child("Ad", 0, -24);
        // The cards alternate: postcard 0, tip 0, postcard 1, tip 1 and so on, eight for four
        // rows. The count comes from Tips, so a missing postcard row would throw an index error,
        // and a surplus one would never be made.
        screen.cards = [.. Enumerable.Range(0, Tips.Length).SelectMany(i => new[] { Postcard(holder, i), Tip(holder, i) })];
        screen.closeButton = holder.Picture("Close", "ui/close", Width / 2 - 18, 16 - Height / 2).Scaled(1.2f)
            .OnTap(screen.Close);

        // A tip card ends at y = 262 in the holder, and the bar, 48 high around 316, starts at
        // 292, which leaves a gap of 30. Making the cards taller eats into that gap.
        var strip = screen.rewardStrip = holder.Child("Reward", 0, 316);
        screen.countdownBar = strip.ProgressBar("Countdown", -96, 0, 620, 48, "gold");
        screen.countdownText = strip.Label("Time", "", -96, -1, 480, 26);
        strip.Icon("Gift", "ui/star", -404, -2, 76).Playing(Motions.Pulse());
        screen.skipButton = strip.TextButton("Skip", "Skip", 346, -6, "blue", 190, 60).OnTap(screen.Close);
        strip.Label("Warning", "and get no reward", 346, 38, 200, 17);
    }

    /// <summary>
    /// The text starts empty; bannerTips supplies the lines for it, and a new one has to fit the
    /// same 384 by 30 box.
    /// </summary>
    private static void AddBanner(AdScreen screen)
    {
        // One line of tip, so that the banner is as low as it can be on its edge.
        var banner = screen.banner = screen.Object.Panel("Banner", "ui/card", 0, 0, 460, 48).Hidden();
        banner.Icon("Chef", "kitchen/chef-head", -196, -1, 40);
        screen.bannerText = banner.Prose("Tip", "", 22, -1, 384, 30, 20);
        screen.bannerTips =
        [
            "Roll an orange first, for more juice.",
            "Salt is easy to add, hard to take out.",
            "Toast the bun to keep the sauce out.",
        ];
    }

    private static SceneObject Postcard(SceneObject holder, int index)
    {
        var (place, words, dish, left, right) = Postcards[index];
        var card = holder.Picture("Postcard", "ads/postcard").Hidden();
        // Index 0 gives ads/view-1, as the pictures count from 1. The restaurant, plant and
        // ornament are children of the view, so they tilt with it.
        var view = card.Picture("View", Invariant($"ads/view-{index + 1}"), -186, -4).Turned(-2);
        view.Picture("Restaurant", Invariant($"title/landmark-{index + 1}"), 10, 16).Scaled(1.4f);
        view.Picture("Plant", left, -146, 122).Playing(Motions.Sway(2));
        view.Picture("Ornament", right, 156, 168);
        card.Picture("Stamp", "ads/stamp", 336, -152).Turned(5).Icon("Dish", dish, 0, 0, 80);
        card.Prose("Greeting", "Greetings from the", 166, -176, 210, 30, 21).Aligned(Align.Start);
        card.Label("Place", place, 166, -134, 210, 32, Palette.Gold).Aligned(Align.Start);
        card.Prose("Words", words, 226, 44, 330, 200, 25).Aligned(Align.Start);
        card.Prose("Signature", "Love, the Chef", 196, 192, 250, 34, 24).Aligned(Align.End).Heavy = true;
        card.Icon("Heart", "ui/heart", 358, 192, 48).Playing(Motions.Pulse(1.12f));
        return card;
    }

    private static SceneObject Tip(SceneObject holder, int index)
    {
        var (title, words, dish) = Tips[index];
        var card = holder.Panel("Cooking Tip", "ui/frame", 0, 0, Width, Height).Hidden();
        // The ribbon's centre is at 4 - 262 = -258, so its 88 units straddle the frame's top edge
        // at -262.
        card.Panel("Ribbon", "ui/ribbon", 0, 4 - Height / 2, 480, 88).Label("Heading", "Chef's Tip", 0, -5, 350, 36);
        // For "sweets/goods-pancake-2" this asks for the chef named "sweets".
        card.Chef(dish.Split('/')[0], -262, 12).Scaled(0.88f);
        var inset = card.Panel("Tip", "ui/inset", 148, 12, 500, 404);
        inset.Emblem(dish, 0, -96, 112).Object.Scaled(1.5f).Playing(Motions.Bob(5));
        inset.Label("Title", title, 0, 22, 440, 40, Palette.Gold);
        inset.Prose("Words", words, 0, 120, 450, 130, 26);
        return card;
    }
}
