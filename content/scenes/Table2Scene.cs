/*
 * Lays out the diner's kitchen, with burgers, hotdogs, sodas and fries, and names the pictures for
 * its orders. Build creates the KitchenScene, puts the scenery and boards in first, then has one
 * helper for each kind of station that needs extra parts, and passes the results to Finish as
 * unlocks and hints. Two arrays of upgrade steps decide how many copies of a station are made and
 * when each arrives. SetOrderIcons is separate and called from CoreServices.Add.
 */
namespace Velmorra.Content;

/// <summary>The roadside diner.</summary>
public static class Table2Scene
{
    private const float Shelf = 304;

    /// <summary>Most stations are one at first, and each upgrade step brings one more.</summary>
    private static readonly int[] Steps = [0, 1, 2];

    /// <summary>
    /// Four rollers, of which two have step 0. A roller's step therefore differs from its position,
    /// which is why AddRoller takes both.
    /// </summary>
    private static readonly int[] StepOfRoller = [0, 0, 1, 2];

    public static SceneObject Build()
    {
        var kitchen = new KitchenScene(Restaurants.All[1], "diner", orderScale: 0.73f, new KitchenCrew(
            new Table2(),
            new Table2_CustomerManager(),
            new Table2_ItemManager(),
            new Table2_StoveManager(),
            new Table2_PlateManager(),
            new Table2_ReadyToServeItemHolderManager(),
            new OrderImagesHandler()));
        AddScenery(kitchen.Scenery);

        kitchen.Worktop.Picture("Board", "diner/board", -58, 134);
        kitchen.Worktop.Picture("Hob", "diner/hob", 404, 134);
        // With one station for each step, the step serves as the position too: pan 3 has step 2
        // and stands at x = 258 + 2 * 146 = 550.
        var pans = Steps.Select(step => AddPan(kitchen, step)).ToList();
        var rollers = StepOfRoller.Select((step, i) => AddRoller(kitchen, i, step)).ToList();
        var sodas = Steps.Select(step => AddSodaMachine(kitchen, step)).ToList();
        var fryer = AddFryer(kitchen);
        var friesHolders = Steps.Select(step => AddFriesHolder(kitchen, step)).ToList();
        var burgerPlates = Steps.Select(step => AddBurgerPlate(kitchen, step)).ToList();
        // Uses the same x as the burger plates, -198, -58 and 82, so that each hotdog plate stands
        // right below a burger plate.
        var hotdogPlates = Steps.Select(step =>
            kitchen.Plate<Table2_HotdogPlate>($"Hotdog Plate {step + 1}", "hotdog-plate", -198 + step * 140, 180, step)).ToList();

        var burgerBun = AddBurgerBun(kitchen);
        var salad = kitchen.Tray<Table2_Salad>("Burger Salad", "salad", -204, Shelf);
        var sauce = kitchen.Tray<Table2_Sauce>("Burger Sauce", "sauce", -96, Shelf);
        var hotdogBun = kitchen.Tray<Table2_HotdogBun>("Hotdog Bun", "hotdog-bun", 12, Shelf);
        var mayo = kitchen.Tray<Table2_Mayo>("Mayo", "mayo", 120, Shelf);
        var patty = kitchen.CookingTray<Table2_BurgerPatty>("Raw Patty", "patty", 276, Shelf);
        var sausage = kitchen.CookingTray<Table2_HotdogPatty>("Raw Sausage", "sausage", 428, Shelf);
        // The burger bun and patty are left out of the unlocks, and so are the stations that come
        // in steps. The hints take the first of each stepped station, the one with step 0.
        return kitchen.Finish(
            unlocks: [hotdogBun, sausage, salad, fryer, sauce, mayo],
            hints:
            [
                burgerBun, patty, pans[0], burgerPlates[0], sodas[0], hotdogBun, sausage, rollers[0], hotdogPlates[0],
                fryer, friesHolders[0], salad, sauce, mayo,
            ]);
    }

    /// <summary>
    /// Writes to the table 2 fields of the recipe book and reads nothing from the kitchen, so it
    /// can run before the diner's scene is built.
    /// </summary>
    public static void SetOrderIcons(ProductsGame book)
    {
        book.table2BurgerPlateSprite = Assets.Sprite("diner/burger-plate");
        book.table2BurgerBunSprite = Assets.Sprite("diner/burger-top-0");
        book.table2BurgerBunBottomSprite = Assets.Sprite("diner/burger-bun-0");
        book.table2BurgerPattySprite = Assets.Sprite("diner/patty-0");
        book.table2SaladSprite = Assets.Sprite("diner/salad-0");
        book.table2SauceSprite = Assets.Sprite("diner/sauce-0");
        book.table2HotdogPlateSprite = Assets.Sprite("diner/hotdog-plate");
        book.table2HotdogBunSprite = Assets.Sprite("diner/hotdog-bun-0");
        book.table2HotdogPattySprite = Assets.Sprite("diner/sausage-0");
        book.table2MayoSprite = Assets.Sprite("diner/mayo-0");
        book.table2DrinkSprite = Assets.Sprite("diner/soda-0");
        book.table2FriesSprite = Assets.Sprite("diner/fries-0");
    }

    // The wall goes over the traffic, which is seen only through its windows.
    private static void AddScenery(SceneObject scenery)
    {
        scenery.Picture("Truck", "diner/truck", 0, -146).Playing(Motions.Drift(30), phase: 0.2f);
        scenery.Picture("Car", "diner/car", 0, -124).Playing(Motions.Drift(14), phase: 0.6f);
        scenery.Picture("Wall", "diner/wall", 0, -170);
        scenery.Picture("Left Neon", "diner/neon", -213, -220).Playing(Motions.Pulse(1.1f, 2.4f));
        // Half a phase behind the left sign, so that one neon grows while the other shrinks.
        scenery.Picture("Right Neon", "diner/neon", 213, -220).Playing(Motions.Pulse(1.1f, 2.4f), phase: 0.5f);
    }

    private static Stove AddPan(KitchenScene kitchen, int step)
    {
        // Used twice with opposite meaning: passed to the stove as its lift, and taken off the
        // oil's y so that the oil moves by the same amount. Change it here and both stay in step.
        const float Lift = 5;
        var pan = kitchen.Stove<Table2_BurgerStove>($"Burger Stove {step + 1}", "burger-stove", 258 + step * 146, 80, step, Lift);
        pan.oil_front_layer = pan.Object.Picture("Oil", "diner/oil", 0, -Lift).Hidden();

        // A patty goes in at this place too, and so just under the oil.
        pan.oil_front_layer.SiblingIndex = 1;
        return pan;
    }

    /// <summary>
    /// Position comes from i and the time of arrival from step: i = 3 stands at x = 236 + 336 = 572
    /// and comes with step 2.
    /// </summary>
    private static Stove AddRoller(KitchenScene kitchen, int i, int step) =>
        kitchen.Stove<Table2_HotdogStove>($"Hotdog Stove {i + 1}", "hotdog-stove", 236 + i * 112, 188, step, lift: 11);

    /// <summary>Returns the drink's spot, for hints: their target takes taps, which the empty cup must not.</summary>
    private static Graphic AddSodaMachine(KitchenScene kitchen, int step)
    {
        // Shared by the cup and its spot, so the hint's target stays on the drink if the cup is
        // moved.
        const float CupY = 16;
        var machine = kitchen.Machine<Table2_Juicer>($"Soda Machine {step + 1}", "soda-machine", -574 + step * 112, 74, step);
        // Given a size of its own because it has no picture to take one from.
        var spot = machine.Object.Child("Spot", 0, CupY).Sized(64, 88).Tappable();
        var cup = kitchen.Drink<Table2_Juice>(machine, "Soda", "cup", "soda", 0, CupY);
        cup.Object.Children[0].LocalPosition = new Vector2(0, 13);
        kitchen.Stream(machine, 0, 18);
        // The exclamation mark only silences the compiler's null check. It counts on Tappable
        // having given the spot a graphic; without one, a null would go into the hints.
        return spot.Graphic!;
    }

    private static Maker AddFryer(KitchenScene kitchen)
    {
        var fryer = kitchen.Machine<Table2_FriesMaker>("Fryer", "fryer", -568, 200);
        // A tap on the fryer itself starts a batch, so the handler is attached to the machine's
        // own object.
        fryer.Object.OnTap(fryer.startMaker);
        // The fryer is among the unlocks passed to Finish, and gets its sparkles here because it
        // is a machine and not a tray.
        fryer.unlockParticles = KitchenScene.UnlockSparkles(fryer.Object);
        // The fries are built as a template and hidden at once, so that they are not seen in the
        // fryer before any have been made.
        kitchen.Template<Table2_Fries>(fryer, "Fries", "fries-making", "fries", 0, -20).Object.Hide();
        return fryer;
    }

    /// <summary>
    /// The three mats stand 68 apart, at x = -464, -396 and -328, to the right of the fryer.
    /// </summary>
    private static ReadyToServeItemHolder AddFriesHolder(KitchenScene kitchen, int step) =>
        kitchen.Holder<Table2_FriesHolder>($"Fries Holder {step + 1}", "fries-mat", -464 + step * 68, 196, step, drop: 38);

    private static Plate AddBurgerPlate(KitchenScene kitchen, int step)
    {
        var plate = kitchen.Plate<Table2_BurgerPlate>($"Burger Plate {step + 1}", "burger-plate", -198 + step * 140, 78, step);
        // Two resting places for the top half of the bun: 5 higher when there is salad, and level
        // with the plate's item position when it lies on the patty. Both are children of
        // positionOfItems, so they follow if it moves.
        plate.topHalfOnSalad = plate.positionOfItems.Child("On Salad", 0, -5);
        plate.topHalfOnPatty = plate.positionOfItems.Child("On Patty");
        return plate;
    }

    private static AdOns AddBurgerBun(KitchenScene kitchen)
    {
        var bun = kitchen.Tray<Table2_BurgerBun>("Burger Bun", "burger-bun", -352, Shelf);
        // Marks the bun as unlocked from the start, which fits its absence from the unlocks in
        // Build.
        bun.byDefaultUnlock = true;
        // The tray's own picture does not include the top half, so it is a second picture, hidden
        // at first. It needs its own upgrade images, set on the next line, or it would not match
        // the tray after an upgrade.
        bun.top_layer_bun = bun.Object.Picture("Top Half", "diner/burger-top-0").Hidden().Image;
        bun.upgrade_images_top_layer = kitchen.Steps("burger-top");
        return bun;
    }
}
