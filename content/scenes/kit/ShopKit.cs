/*
 * Builds the shop dialog with a tab for packs and a tab for gems, and a second dialog that
 * explains a pack. Add creates the Shop component first, and the helpers then fill its arrays and
 * labels and wire the buttons to its methods. The info dialog must exist before the pack cards,
 * because each card's info button looks up parts inside it. All cards share that one dialog, and
 * each brings its own title, picture and description to it.
 */
namespace Velmorra.Content;

/// <summary>The shop, in a layer of its own, for the map and the kitchens.</summary>
public static class ShopKit
{
    private const int CardsPerRow = 4;
    private const float PanelY = 34;
    private const float PanelHeight = 444;

    /// <summary>Returns the layer, to which the scene adds its coin and gem bars.</summary>
    public static SceneObject Add(SceneObject parent, UI ui)
    {
        var layer = parent.DialogLayer("Shop Layer");
        var dialog = ui.shopDialogue = layer.Dialog("Shop Dialog", "Shop", 1000, 604, y: 48);
        var shop = dialog.Add(new Shop { ui = ui });
        // Tab numbers index these four arrays, so PacksTab has to stay the highest number or Tab
        // would write past their end.
        shop.enable_sprites = Assets.Sprites(Enumerable.Repeat("ui/tab-on", Shop.PacksTab + 1));
        shop.disable_sprites = Assets.Sprites(Enumerable.Repeat("ui/tab-off", Shop.PacksTab + 1));
        shop.gemsAndCoins = new SceneObject?[Shop.PacksTab + 1];
        shop.coinsAndGemsImages = new Image?[Shop.PacksTab + 1];
        AddInfo(layer, shop);
        AddPacks(Tab(shop, Shop.PacksTab, "Boosts", Goods.Instant.Icon, -118), shop);
        AddGems(Tab(shop, Shop.GemsTab, "Gems", "ui/gem", 118), shop);
        dialog.CloseButton().OnTap(ui.clickOnCrossButtonOfShop);
        return layer;
    }

    /// <summary>Returns the tab's panel. The shop first opens on its packs.</summary>
    private static SceneObject Tab(Shop shop, int number, string name, string icon, float x)
    {
        // Decides both the tab's first sprite and whether its panel is visible, so the two agree
        // when the shop is built.
        var isOpen = number == Shop.PacksTab;
        // The tab's centre is at -214 and its lower edge at -186, 2 below the panel's top edge at
        // -188. The panel is added later and so covers the seam.
        var tab = shop.Object.Panel($"{name} Tab", isOpen ? "ui/tab-on" : "ui/tab-off", x, PanelY - PanelHeight / 2 - 26, 224, 56)
            .OnTap(shop.clickOnEnableMode, number);
        tab.Label("Caption", name, 22, 1, 130, 27);
        tab.Icon("Icon", icon, -66, 1, 42);
        shop.coinsAndGemsImages[number] = tab.Image;
        var panel = shop.gemsAndCoins[number] = shop.Object.Inset(name, PanelY, PanelHeight);
        return isOpen ? panel : panel.Hidden();
    }

    private static void AddPacks(SceneObject panel, Shop shop)
    {
        // These amounts only feed the "x" captions on the cards. The buy methods receive the price
        // and not the quantity.
        const int Boosts = Economy.BoostsPerPack, Extras = Economy.ExtrasPerPack;
        // The order of these calls sets the places on the panel, four to a row, so moving a line
        // moves its card.
        var instant = Card(panel, shop, Goods.Instant, Boosts, shop.buyInstantBoost, Economy.InstantCookPackPrice);
        var noBurn = Card(panel, shop, Goods.NoBurn, Boosts, shop.buyNoBurntBoost, Economy.NoBurningPackPrice);
        var calm = Card(panel, shop, Goods.Calm, Boosts, shop.buyNoAngryCustomerBoost, Economy.HappyGuestsPackPrice);
        var coins = Card(panel, shop, Goods.Double, Boosts, shop.buydoubleCurrencyBoost, Economy.DoubleCoinsPackPrice);
        var auto = Card(panel, shop, Goods.Auto, Boosts, shop.buyAutoServeBoost, Economy.AutoServePackPrice);
        var time = Card(panel, shop, Goods.Time, Extras, shop.buyExtraTimeInSecondsBoost, Economy.ExtensionPackPrice);
        var customers = Card(panel, shop, Goods.Customers, Extras, shop.buyExtraCustomerBoost, Economy.ExtensionPackPrice);
        var chance = Card(panel, shop, Goods.Chance, Extras, shop.buySecondChanceBoost, Economy.SecondChancePackPrice);
        // This order differs from that of the cards: calm is the third card but the last label.
        // Rearranging cards must leave it alone, or stock labels would change slots in the shop's
        // array.
        shop.boostersText = [noBurn, coins, instant, customers, time, chance, auto, calm];
    }

    /// <summary>Takes the panel's next place, and returns the label of the stock.</summary>
    private static Text Card(SceneObject panel, Shop shop, Goods goods, int quantity, Action<int> buy, int price)
    {
        // Counts the panel's children to find the next place, so the panel may hold nothing but
        // cards. The sixth card finds 5 children, which gives row 1, column 1 and the position
        // (-110, 108). A ninth would start a third row, below the panel's edge.
        var (row, column) = Math.DivRem(panel.Children.Count, CardsPerRow);
        var card = panel.Panel($"{goods.Name} Pack", "ui/card", (column - 1.5f) * 220, (row - 0.5f) * 216, 212, 210);
        card.Prose("Name", goods.Name, 0, -80, 192, 30, 21).Heavy = true;
        card.Icon("Icon", goods.Icon, 0, -28, 72);
        card.Label("Quantity", FormattableString.Invariant($"x{quantity}"), 58, -12, 52, 28, Palette.Gold);
        AddInfoButton(card, shop, goods);
        // One price goes to both the caption and the buy method, so the two can't differ. The
        // refresh of the stock labels is attached after the purchase, as it has to show the new
        // count. WithIcon treats the button's first child as its caption, so it must follow
        // TextButton directly.
        card.TextButton("Buy", FormattableString.Invariant($"{price}"), 0, 67, "green", 164, 56).WithIcon("ui/gem")
            .OnTap(buy, price).OnTap(shop.updateBoosterText);
        return card.Prose("Stock", "", 0, 23, 192, 28, 22);
    }

    private static void AddInfoButton(SceneObject card, Shop shop, Goods goods)
    {
        // The tap area is 52 wide around a face of 40, which leaves 6 to spare on each side.
        var button = card.Child("Info", -72, -32).Sized(52, 52);
        // Single throws unless the info dialog has exactly one part named "Emblem", so a second
        // emblem there would break every card.
        var info = button.Add(new PackInfo
        {
            Title = goods.Name,
            Picture = Assets.Sprite(goods.Icon),
            Heading = shop.infoDialogue.Heading,
            Emblem = shop.infoDialogue.Subtree().Single(part => part.Name == "Emblem").Image,
        });
        button.OnTap(info.Present).OnTap(shop.clickOnBoostInfo, goods.Description)
            .Icon("Face", "ui/round-blue", 0, 0, 40).Icon("Icon", "ui/icon-info", 0, -2, 26);
    }

    private static void AddGems(SceneObject panel, Shop shop)
    {
        var offer = panel.Panel("Video Offer", "ui/card", -220, 0, 432, 426);
        offer.Prose("Name", "Free Gems", 0, -172, 380, 44, 32).Heavy = true;
        // Emblem returns only the icon, so the gems drop while the rays and glow behind them stay
        // in place.
        var gems = offer.Emblem("ui/gem-pile", 0, -44, 150).Object;
        // Calling adds an event to the clip it is given. GemsDropping makes a new clip on each
        // read, so events never pile up on a shared one.
        gems.Add(new Animator { Clips = [GemsDropping.Calling(gems.Add<GenericFunctions>().Stop_Offer_Scroll_Anim, at: 1)] });
        offer.Label("Quantity", FormattableString.Invariant($"+{Shop.GemsPerVideo}"), 96, 6, 110, 46, Palette.Gold);
        offer.Prose("Words", FormattableString.Invariant($"Watch a short video for {Shop.GemsPerVideo} gems."), 0, 78, 400, 40);
        // VideoChoice alone would put the button at a height of 129 in this card, so its position
        // is set again afterwards.
        offer.VideoChoice("Watch", 0, new() { shop = shop }).LocalPosition = new Vector2(0, 150);

        var ways = panel.Panel("Other Ways", "ui/card", 220, 0, 432, 426);
        ways.Prose("Name", "Earn More", 0, -172, 380, 44, 32).Heavy = true;
        Way(ways, "ui/star", "Win levels: later stars pay more.", -58);
        Way(ways, "ui/trophy", "Earn awards, and claim their prizes.", 106);
    }

    /// <summary>The offer's gems fall into place when its tab first opens in a scene, and then stay where they are.</summary>
    private static Clip GemsDropping => new() { Name = "Offer Scroll", Seconds = 0.5f, Y = Motions.Through(-36, 6, 0) };

    private static void Way(SceneObject ways, string icon, string words, float y)
    {
        // At -58 and 106, two boxes of this height leave a gap of 14 between them. A third would
        // not fit under them in the card.
        var way = ways.Panel("Way", "ui/inset", 0, y, 384, 150);
        way.Icon("Icon", icon, -128, 0, 88);
        way.Prose("Words", words, 54, 0, 240, 132, 24).Aligned(Align.Start);
    }

    private static void AddInfo(SceneObject layer, Shop shop)
    {
        // This layer is added after the shop dialog and inside the same parent, so it dims the
        // shop and takes its taps while the info is up.
        var dialog = shop.infoDialogue = layer.DialogLayer("Info Layer").Dialog("Pack Info Dialog", "", 620, 400);
        var subject = dialog.Inset("Subject", -34, 190);
        // The icon, like the empty heading and words, holds only until an info button supplies its
        // own pack's. The emblem must still be made here, since the cards look it up while they
        // are built.
        subject.Emblem(Goods.Instant.Icon, -160, 0);
        shop.infoText = subject.Prose("Words", "", 86, 0, 310, 160, 27);
        dialog.Choice("OK", "OK", 0).OnTap(shop.clickOnOKbutton);
        dialog.CloseButton().OnTap(shop.clickOnOKbutton);
    }
}
