/*
 * Assembles the pizzeria's kitchen and returns what kitchen.Finish gives back. Build creates the
 * KitchenScene, adds the scenery, then the stoves, plates, machines, holders and trays, and ends
 * by naming the unlocks and hints. ByStep calls a factory for the steps 0, 1 and 2, so element 0
 * of each array is the station of the first step. Drinks are built in a loop of their own, whose
 * objects are not handed back to Build.
 */
namespace Velmorra.Content;

/// <summary>The pizzeria. Every kind of station comes once at first, and once more with each upgrade step.</summary>
public static class Table4Scene
{
    private const string Art = "pizzeria";
    private const float Shelf = 304;
    private const float MachineRow = 82;
    private const float HolderRow = 196;
    /// <summary>
    /// Given to fruit and drink holders alike, so that their mats keep the same offset in the
    /// shared row.
    /// </summary>
    private const float MatDrop = 38;

    public static SceneObject Build()
    {
        var kitchen = new KitchenScene(Restaurants.All[3], Art, orderScale: 0.78f, new KitchenCrew(
            new Table4(),
            new Table4_CustomerManager(),
            new Table4_ItemManager(),
            new Table4_StoveManager(),
            new Table4_PlateManager(),
            new Table4_ReadyToServeItemHolderManager(),
            OrderIcons()));
        AddScenery(kitchen.Scenery);

        // Steps go from left to right, at x 308, 438 and 568. The chicken stoves use the same
        // formula, so each stands below the pizza stove of its step.
        var pizzaStoves = ByStep(step => kitchen.Stove<Table4_PizzaStove>(
            $"Pizza Stove {step + 1}", "pizza-stove", 308 + step * 130, 78, step, lift: -14, smokes: false));
        var chickenStoves = ByStep(step => kitchen.Stove<Table4_Chicken_Stove>(
            $"Chicken Stove {step + 1}", "chicken-stove", 308 + step * 130, 192, step, lift: 14, smokes: false));
        // The first chicken stove is itself among the unlocks, so it needs sparkles of its own.
        // The pizza stoves are not listed there and get none here.
        chickenStoves[0].unlockParticles = KitchenScene.UnlockSparkles(chickenStoves[0].Object);
        var pizzaPlates = ByStep(step =>
            kitchen.Plate<Table4_PizzaPlate>($"Pizza Plate {step + 1}", "pizza-plate", -110 + step * 132, 80, step));
        var chickenPlates = ByStep(step =>
            kitchen.Plate<Table4_ChickenPlate>($"Chicken Plate {step + 1}", "chicken-plate", -110 + step * 132, 182, step));
        AddDrinks(kitchen);
        var fruitMachine = AddFruitMachine(kitchen);
        var fruitHolders = ByStep(step => kitchen.Holder<Table4_FruitHolder>(
            $"Fruit Cup Holder {step + 1}", "doily", -352 + step * 64, HolderRow, step, MatDrop));
        var tikka = kitchen.Tray<Table4_Tikka>("Tikka", "tikka", -350, Shelf);
        var capsicum = kitchen.Tray<Table4_Capsicum>("Capsicum", "capsicum", -196, Shelf);
        var fries = kitchen.Tray<Table4_Fries>("Wedges", "fries", -42, Shelf);
        var sauce = kitchen.Tray<Table4_Sauce>("Hot Sauce", "sauce", 88, Shelf);
        var pizza = kitchen.CookingTray<Table4_Pizza>("Raw Pizza", "pizza", 276, Shelf);
        var chicken = kitchen.CookingTray<Table4_Chicken>("Raw Chicken", "chicken", 434, Shelf);
        // The hints name only element 0 of each array. Drinks appear in neither list, which is why
        // AddDrinks returns nothing.
        return kitchen.Finish(
            unlocks: [pizza, chicken, chickenStoves[0], fruitMachine, tikka, fries, sauce, capsicum],
            hints:
            [
                pizza, pizzaStoves[0], pizzaPlates[0], tikka, fruitMachine, fruitHolders[0],
                chicken, chickenStoves[0], chickenPlates[0], fries, sauce, capsicum,
            ]);
    }

    /// <summary>
    /// The calls run at once and from left to right, so the stations are created in step order.
    /// </summary>
    private static T[] ByStep<T>(Func<int, T> add) => [add(0), add(1), add(2)];

    /// <summary>
    /// Each field with several pictures gets the three upgrade steps, while the two plates get one
    /// fixed sprite.
    /// </summary>
    private static Table4_OrderImagesHandler OrderIcons() => new()
    {
        table4PizzaPlateSprite = Assets.Sprite($"{Art}/pizza-plate"),
        table4ChickenPlateSprite = Assets.Sprite($"{Art}/chicken-plate"),
        table4PizzaSprite = Assets.Steps($"{Art}/pizza"),
        table4CapsicumSprite = Assets.Steps($"{Art}/capsicum"),
        table4TikkaSprite = Assets.Steps($"{Art}/tikka"),
        table4ChickenSprite = Assets.Steps($"{Art}/chicken"),
        table4SauceSprite = Assets.Steps($"{Art}/sauce"),
        table4FriesSprite = Assets.Steps($"{Art}/fries"),
        table4DrinkSprite = Assets.Steps($"{Art}/drink"),
        table4FruitSprite = Assets.Steps($"{Art}/order-fruits"),
    };

    // The clouds only wander within their arches: drifting across, they would pass before the piers.
    private static void AddScenery(SceneObject scenery)
    {
        // The path ends where it began, at -40, so the loop restarts without a jump. Both clouds
        // share this clip, and the phase given to the right one keeps them apart.
        var wander = new Clip { Name = "Wander", Seconds = 46, Loops = true, X = Motions.Through(-40, 40, -40) };
        scenery.Picture("Left Cloud", $"{Art}/cloud", -450, -205).Playing(wander);
        scenery.Picture("Right Cloud", $"{Art}/cloud", 170, -205).Playing(wander, phase: 0.35f);
        scenery.Picture("Left Lantern", $"{Art}/lantern", -320, -300).Playing(Motions.Sway(3, 3.4f));
        scenery.Picture("Right Lantern", $"{Art}/lantern", 320, -300).Playing(Motions.Sway(3, 3.9f), phase: 0.4f);
    }

    private static void AddDrinks(KitchenScene kitchen)
    {
        for (var step = 0; step < 3; step++)
        {
            // Machine and holder share this x, -592, -512 or -432, so each coaster lies straight
            // below its machine.
            var x = -592 + step * 80;
            var machine = kitchen.Machine<Table4_DrinkMachine>($"Drink Machine {step + 1}", "drink-machine", x, MachineRow, step);
            kitchen.Drink<Table4_Drink>(machine, "Drink", "glass", "drink", 0, 32);
            kitchen.Holder<Table4_DrinkHolder>($"Drink Holder {step + 1}", "coaster", x, HolderRow, step, MatDrop);
        }
    }

    private static Table4_FruitMachine AddFruitMachine(KitchenScene kitchen)
    {
        // Unlike the drink machines, this one is made once, without a step, and a tap on it calls
        // startMaker.
        var machine = kitchen.Machine<Table4_FruitMachine>("Fruit Cup Machine", "fruit-machine", -288, MachineRow);
        machine.Object.OnTap(machine.startMaker);
        machine.fruit_layer = machine.Object.Picture("Fruit", $"{Art}/fruit-layer", 0, -33);
        machine.unlockParticles = KitchenScene.UnlockSparkles(machine.Object);
        var cup = kitchen.Template<Table4_Fruit>(machine, "Fruit Cup", "fruit-cup", "fruits", 0, 30);
        // The fill is added to the template cup, so the template has to be created first.
        cup.fillImages = kitchen.AddFill(cup.Object, "fruit-cup-fill");
        return machine;
    }
}
