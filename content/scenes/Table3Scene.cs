/*
 * Assembles the sweet shop's kitchen and returns what kitchen.Finish gives back. Build makes the
 * KitchenScene first, because the stations are made through it, then adds machines, stoves, plates
 * and trays, and finally passes chosen ones to Finish as unlocks and hints. The Add helpers also
 * set the fields their station needs, such as lid sprites, tap handlers or the link from a cup to
 * its holder. PerStep runs a factory for the indices 0 to 2 and keeps that order, so element 0
 * belongs to the first upgrade step.
 */
using SkiaSharp;

namespace Velmorra.Content;

/// <summary>The sweet shop. Each kind of stove, plate and holder starts as one, and every upgrade step adds another.</summary>
public static class Table3Scene
{
    /// <summary>
    /// The y of the trays along the bottom. The stage ends at 360, so 54 units remain below their
    /// centres.
    /// </summary>
    private const float Shelf = 306;
    private const float FoodLift = 7;

    /// <summary>
    /// Zero-based like the sprite suffixes -0 to -2. Object names add one, so index 0 makes "Donut
    /// Stove 1".
    /// </summary>
    private static readonly int[] Steps = [0, 1, 2];

    public static SceneObject Build()
    {
        // Index 2 is the third restaurant. The kitchen's own methods take sprite names without the
        // "sweets/" folder, whereas Picture and Assets need the full name.
        var kitchen = new KitchenScene(Restaurants.All[2], "sweets", orderScale: 0.78f, new KitchenCrew(
            new Table3(),
            new Table3_CustomerManager(),
            new Table3_ItemManager(),
            new Table3_StoveManager(),
            new Table3_PlateManager(),
            new Table3_ReadyToServeItemHolderManager(),
            OrderIcons()));
        // The two balloons differ in their second Bob argument and in phase, so they do not move
        // in unison.
        kitchen.Scenery.Picture("Mint Balloon", "sweets/balloon-mint", -436, -170).Playing(Motions.Bob(8, 3.4f));
        kitchen.Scenery.Picture("Lilac Balloon", "sweets/balloon-lilac", 436, -176).Playing(Motions.Bob(8, 4.2f), phase: 0.4f);

        // These are the drink holders, not the machines or cups, so coffees[0] in the hints below
        // points at the first mat.
        var coffees = AddCoffeeBar(kitchen);
        var oven = AddOven(kitchen);
        var cakes =
            PerStep(i => kitchen.Holder<Table3_CakeHolder>($"Cake Holder {i + 1}", "cake-mat", -356 + i * 66, 200, i, 26));
        var donutStoves = PerStep(i => AddDonutStove(kitchen, i));
        var pancakeStoves = PerStep(i => AddPancakeStove(kitchen, i));
        var blender = AddBlender(kitchen);
        var bowls =
            PerStep(i => kitchen.Holder<Table3_FruitsHolder>($"Bowl Holder {i + 1}", "fruits-mat", 458 + i * 68, 204, i, 22));
        var donutPlates = PerStep(i => kitchen.Plate<Table3_DonutPlate>($"Donut Plate {i + 1}", "donut-plate", 36, Row(i), i));
        var pancakePlates =
            PerStep(i => kitchen.Plate<Table3_PanCakePlate>($"Pancake Plate {i + 1}", "pancake-plate", 192, Row(i), i));

        var donut = kitchen.CookingTray<Table3_Donut>("Raw Donut", "donut", -270, Shelf);
        // Topping fills itemUpgradeInPlate for the base at its first step, and the three arrays
        // then cover each base step. The tuple is matched by position, so the field ending in _1
        // must stay second to receive "cream-1-0" to "cream-1-2".
        var cream = Topping<Table3_Cream>(kitchen, "Donut Cream", "cream", -110, Shelf);
        (cream.cream_upgrade_platter_images_0, cream.cream_upgrade_platter_images_1, cream.cream_upgrade_platter_images_2) =
            OnEachBase("cream");
        var candies = Topping<Table3_Candies>(kitchen, "Donut Candies", "candies", 36, Shelf);
        (candies.candies_upgrade_platter_images_0, candies.candies_upgrade_platter_images_1,
            candies.candies_upgrade_platter_images_2) = OnEachBase("candies");
        var chocolate = Topping<Table3_Chocolate>(kitchen, "Pancake Chocolate", "chocolate", 192, Shelf);
        (chocolate.chocolate_upgrade_platter_images_0, chocolate.chocolate_upgrade_platter_images_1,
            chocolate.chocolate_upgrade_platter_images_2) = OnEachBase("chocolate");
        var pancake = kitchen.CookingTray<Table3_PanCake>("Pancake Batter", "pancake", 360, Shelf);
        // The blender and its bowl are listed separately, as the bowl is a tray item of its own.
        // For stations that come in threes only element 0 is named, the one that belongs to the
        // first step.
        return kitchen.Finish(
            unlocks: [oven, cream, blender, blender.fruit_bucket, chocolate, candies],
            hints:
            [
                donut, donutStoves[0], donutPlates[0], pancake, pancakeStoves[0], pancakePlates[0],
                coffees[0], oven, cakes[0], cream, blender, bowls[0], chocolate, candies,
            ]);
    }

    /// <summary>
    /// Stoves and plates share these rows, so a plate lines up with the stove of its step: 54, 134
    /// and 214 for i = 0, 1 and 2.
    /// </summary>
    private static float Row(int i) => 54 + i * 80;

    /// <summary>
    /// Building an array runs the factory at once, and once per index. Handing back the bare Select
    /// would create the stations only when it is enumerated, and again on each further pass.
    /// </summary>
    private static T[] PerStep<T>(Func<int, T> add) => [.. Steps.Select(add)];

    /// <summary>The sprites "topping-base-step": a topping's three steps, for each step of what it lies on.</summary>
    private static (Sprite[], Sprite[], Sprite[]) OnEachBase(string topping) =>
        (Assets.Steps($"sweets/{topping}-0"), Assets.Steps($"sweets/{topping}-1"), Assets.Steps($"sweets/{topping}-2"));

    private static T Topping<T>(KitchenScene kitchen, string name, string food, float x, float y) where T : Table3_Adons, new()
    {
        var topping = kitchen.Tray<T>(name, food, x, y);
        // The base type Table3_Adons is required for this field. For "cream" it gets the steps of
        // "cream-0", the topping as it looks on a base at its first step.
        topping.itemUpgradeInPlate = kitchen.Steps($"{food}-0");
        return topping;
    }

    private static Table1_OrderImagesHandler OrderIcons()
    {
        // Only the table3 fields are set here. Toppings need three arrays because their picture
        // depends on the base's step as well as their own.
        var icons = new Table1_OrderImagesHandler
        {
            table3DonutPlateSprite = Assets.Sprite("sweets/donut-plate"),
            table3PancakePlateSprite = Assets.Sprite("sweets/pancake-plate"),
            table3DonutSprite = Assets.Steps("sweets/donut"),
            table3PancakeSprite = Assets.Steps("sweets/pancake"),
            table3DrinkSprite = Assets.Steps("sweets/order-coffee"),
            table3CakeSprite = Assets.Steps("sweets/order-cake"),
        };
        (icons.table3CreamSprites_0, icons.table3CreamSprites_1, icons.table3CreamSprites_2) = OnEachBase("cream");
        (icons.table3CandySprites_0, icons.table3CandySprites_1, icons.table3CandySprites_2) = OnEachBase("candies");
        (icons.table3FruitSprites_0, icons.table3FruitSprites_1, icons.table3FruitSprites_2) = OnEachBase("fruits");
        (icons.table3ChocolateSprites_0, icons.table3ChocolateSprites_1, icons.table3ChocolateSprites_2) =
            OnEachBase("chocolate");
        return icons;
    }

    private static Stove AddDonutStove(KitchenScene kitchen, int i)
    {
        var stove = kitchen.Stove<Table3_DonutStove>(
            $"Donut Stove {i + 1}", "donut-stove", -114, Row(i), i, FoodLift, smokes: false);
        // The lid starts out with the same picture as lid_open_sprite, so its look agrees with an
        // open stove before any code swaps the sprite.
        stove.lid_cover = stove.Object.Picture("Lid", "sweets/donut-lid-open");
        stove.lid_open_sprite = Assets.Sprite("sweets/donut-lid-open");
        stove.lid_close_sprite = Assets.Sprite("sweets/donut-lid-closed");
        return stove;
    }

    private static Stove AddPancakeStove(KitchenScene kitchen, int i)
    {
        var stove = kitchen.Stove<Table3_PanCakeStove>($"Pancake Stove {i + 1}", "pancake-stove", 342, Row(i), i, FoodLift);
        // This lid has a single sprite and starts hidden: it is shown or not, where the donut lid
        // changes its picture.
        stove.lid_cover = stove.Object.Picture("Lid", "sweets/pancake-lid").Hidden();
        return stove;
    }

    /// <summary>The tray is the coffee button. The holders belong to it, so that a tap on an empty one presses it too.</summary>
    private static Table3_DrinkHolder[] AddCoffeeBar(KitchenScene kitchen)
    {
        // The cups must exist before the holders, because the holder factory below looks up
        // cups[i] while it runs.
        var cups = PerStep(i => kitchen.Drink<Table3_Drink>(
            kitchen.Machine<Table3_DrinkMachine>($"Coffee Machine {i + 1}", "coffee-machine", -590 + i * 76, 82, i),
            "Coffee", "cup", "coffee", 0, 28));
        // Its x of -514 is the middle of the holders' -580, -514 and -448, and also that of the
        // second machine.
        var tray = kitchen.Worktop.Picture("Coffee Tray", "sweets/coffee-tray", -514, 212);
        var clicker = tray.Add<Table3_CupClicker>();
        tray.OnTap(clicker.Drink_Clicked);
        return clicker.holders = PerStep(i =>
        {
            var holder = kitchen.Holder<Table3_DrinkHolder>($"Coffee Holder {i + 1}", "coffee-mat", -580 + i * 66, 192, i, 24);
            holder.Object.SetParent(tray);
            // Cup and holder of one step carry the same number, and the next line links them
            // directly. Change the numbering on both sides or the pair no longer agrees.
            holder.holder_number = cups[i].holder_number = i;
            cups[i].readyToserveItemHolder = holder;
            return holder;
        });
    }

    private static Table3_CakeMaker AddOven(KitchenScene kitchen)
    {
        var oven = kitchen.Machine<Table3_CakeMaker>("Cake Oven", "oven", -290, 84);
        // The cake is hidden as it only serves as the template for a batch.
        kitchen.Template<Table3_Cake>(oven, "Cake", "cake-making", "cake", 0, 13).Object.Hide();
        oven.oven_door = oven.Object.Picture("Door", "sweets/oven-door-open-0");
        oven.oven_open_sprites = kitchen.Steps("oven-door-open");
        oven.oven_close_sprites = kitchen.Steps("oven-door-closed");
        return StartedByTap(oven);
    }

    private static Table3_FruitsMaker AddBlender(KitchenScene kitchen)
    {
        var blender = kitchen.Machine<Table3_FruitsMaker>("Blender", "blender", 490, 88);
        blender.timer.LocalPosition = new Vector2(-50, -46);
        blender.water_layer = blender.Object.Picture("Juice", "sweets/blender-water-0");
        blender.water_sprites = kitchen.Steps("blender-water");
        blender.fruit_blending_Image = blender.Object.Picture("Fruit", "sweets/blender-fruit-0");
        blender.fruits_sprites = kitchen.Steps("blender-fruit");

        // The local and blender.fruit_bucket are one object, so everything set on bowl below also
        // shows in the bucket that Build lists among the unlocks.
        var bowl = blender.fruit_bucket = Topping<Table3_Fruits>(kitchen, "Fruit Bowl", "fruits", 584, 126);
        (bowl.fruits_upgrade_platter_images_0, bowl.fruits_upgrade_platter_images_1, bowl.fruits_upgrade_platter_images_2) =
            OnEachBase("fruits");
        bowl.Object.SetParent(blender.Object);

        // The template is faint, so that nobody takes it for a bowl that is ready; a run colours it in.
        bowl.Object.Tinted(SKColors.White, alpha: 0.3f).Image.TakesTaps = false;
        // The fill starts at 0 and so shows nothing; raising it uncovers the fruit from the bottom
        // up.
        var fill = bowl.Object.Picture("Fill", "sweets/tray-fruits-0");
        (fill.Image.FillMode, fill.Image.Fill) = (FillMode.BottomToTop, 0);
        fill.MoveToBottom();
        return StartedByTap(blender);
    }

    /// <summary>
    /// Call this last, once the machine's pictures have been added and its timer exists. The timer
    /// is moved to the top of what is there at that moment, so a door or juice layer added later
    /// could cover it.
    /// </summary>
    private static T StartedByTap<T>(T machine) where T : BatchMaker
    {
        machine.Object.OnTap(machine.startMaker);
        machine.unlockParticles = KitchenScene.UnlockSparkles(machine.Object);
        machine.timer.MoveToTop();
        return machine;
    }
}
