/*
 * Lays out the first restaurant's kitchen and names the pictures for its orders. Build gives a
 * KitchenScene its restaurant, its art folder and its crew of managers, adds the stations and
 * trays, and ends with Finish, which takes the stations made before it. SetOrderIcons runs apart
 * from this: CoreServices.Add calls it, so it cannot rely on anything that Build creates.
 */
namespace Velmorra.Content;

/// <summary>The fish grill by the sea.</summary>
public static class Table1Scene
{
    /// <summary>
    /// The y shared by the ingredient trays, which keeps them in one row.
    /// </summary>
    private const float Shelf = 304;

    /// <summary>Two grills and two plates are there from the start, and each upgrade step brings one more.</summary>
    private static readonly int[] StepOfPlace = [0, 0, 1, 2];

    public static SceneObject Build()
    {
        var kitchen = new KitchenScene(Restaurants.All[0], "seaside", orderScale: 0.7f, new KitchenCrew(
            new Table1(),
            new Table1_CustomerManager(),
            new Table1_ItemManager(),
            new Table1_StoveManager(),
            new Table1_PlateManager(),
            new Table1_ReadyToServeItemHolderManager(),
            new OrderImagesHandler()));
        kitchen.Scenery.Picture("Near Cloud", "title/cloud-1", 0, -256).Scaled(0.8f).Playing(Motions.Drift(140), phase: 0.3f);
        kitchen.Scenery.Picture("Far Cloud", "title/cloud-2", 0, -250).Playing(Motions.Drift(210), phase: 0.75f);
        kitchen.Scenery.Picture("Lighthouse", "seaside/lighthouse", 604, -214);

        kitchen.Worktop.Picture("Board", "seaside/board", -80, 134);
        // ToList makes the grills here and only once. Left lazy, the sequence could not be indexed
        // for the hints below, and each reading of it would add new grills.
        var grills = StepOfPlace.Select((step, i) => AddGrill(kitchen, i, step)).ToList();
        var juices = Enumerable.Range(0, 3).Select(i => AddJuicer(kitchen, i)).ToList();
        // Two plates to a row: i = 3 gives x = -174 + 188 = 14 and y = 76 + 100 = 176.
        var plates = StepOfPlace
            .Select((step, i) =>
                kitchen.Plate<Table1_FishPlate>($"Fish Plate {i + 1}", "plate", -174 + i % 2 * 188, 76 + i / 2 * 100, step))
            .ToList();
        var roll = kitchen.Tray<Table1_Roll>("Roll", "roll", -316, Shelf);
        var bread = kitchen.Tray<Table1_Bread>("Bread", "bread", -154, Shelf);
        var sauce = kitchen.Tray<Table1_Sauce>("Fish Sauce", "sauce", -30, Shelf);
        var salad = kitchen.Tray<Table1_Salad>("Fish Salad", "salad", 94, Shelf);
        var fish = kitchen.CookingTray<Table1_Fish>("Raw Fish", "fish", 364, Shelf);
        // Roll and fish are hints but not unlocks. For stations with several places the hint
        // points at the first, whose step is 0, so it is there from the start.
        return kitchen.Finish(
            unlocks: [bread, sauce, salad],
            hints: [fish, grills[0], plates[0], juices[0], roll, bread, sauce, salad]);
    }

    public static void SetOrderIcons(ProductsGame book)
    {
        book.table1FishPlateSprite = Assets.Sprite("seaside/plate");
        book.table1FishSprite = Assets.Sprite("seaside/fish-0");
        book.table1RollSprite = Assets.Sprite("seaside/roll-0");
        book.table1BreadSprite = Assets.Sprite("seaside/bread-0");
        book.table1SauceSprite = Assets.Sprite("seaside/sauce-0");
        book.table1SaladSprite = Assets.Sprite("seaside/salad-0");
        book.table1juiceSprite = Assets.Sprite("seaside/juice-0");
    }

    private static Stove AddGrill(KitchenScene kitchen, int i, int step)
    {
        var (column, row) = (i % 2, i / 2);
        // Each row is shifted 10 to the right of the one above. Grill 4 has i = 3, so column 1 and
        // row 1: x = 262 + 196 + 10 = 468 and y = 78 + 112 = 190.
        var grill = kitchen.Stove<Table1_SteakStove>(
            $"Grill {i + 1}", "grill", 262 + column * 196 + row * 10, 78 + row * 112, step, lift: 12);
        grill.lockOfStove.Showing("seaside/grill-lock");
        return grill;
    }

    private static ReadyToServeItemHolder AddJuicer(KitchenScene kitchen, int i)
    {
        var x = -572 + i * 102;
        var juicer = kitchen.Machine<Table1_Juicer>($"Juicer {i + 1}", "juicer", x, 80);
        // The same i numbers the machine, the drink's holder_number and the holder's step, and x
        // is shared too, so juicer and holder stay paired. Changing one of them alone would break
        // the pair.
        juicer.juicer_machine_number = i;
        kitchen.Stream(juicer, 0, 24);
        kitchen.Drink<Table1_Juice>(juicer, "Juice", "glass", "juice", 0, 34).holder_number = i;
        return kitchen.Holder<Tabl1_JuiceHolder>($"Juice Holder {i + 1}", "coaster", x, 198, step: i, drop: 38);
    }
}
