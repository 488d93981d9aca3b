namespace Velmorra.Playtest;

/// <summary>The dishes that are built on one kind of plate, and the stations that they share.</summary>
/// <param name="Bun">The add-on that every one of the dishes has. It goes on before the main item.</param>
/// <param name="Toppings">What goes on after the main item, by dish id.</param>
public sealed record Course(
    List<Plate> Plates, List<Stove> Stoves, CookingItem Main, AdOns? Bun, Dictionary<string, string[]> Toppings)
{
    /// <summary>Whether more toppings, or none, make that dish of what is on the plate.</summary>
    public bool CanBecome(Plate plate, string dish) => ToppingsOn(plate).All(Toppings[dish].Contains);

    public string[] ToppingsOn(Plate plate) => Toppings.GetValueOrDefault(plate.idOfProduct, []);

    /// <summary>A plate takes a topping whenever the result is a dish.</summary>
    public bool Takes(Plate plate, string topping)
    {
        var on = ToppingsOn(plate);
        return !on.Contains(topping) && Toppings.Values.Any(dish =>
            dish.Length == on.Length + 1 && dish.Contains(topping) && on.All(dish.Contains));
    }
}

/// <summary>How a kitchen's dishes are made, worked out from its recipes and its stations.</summary>
public sealed class Menu
{
    private readonly Dictionary<string, AdOns> trays;
    private readonly Dictionary<string, Course> courseOfDish;

    public Menu(Table table)
    {
        var items = table.itemManager.items;
        var makers = table.makerManager.makers;
        trays = items.OfType<AdOns>().Where(item => !makers.Exists(maker => maker.Template == item.Object))
            .ToDictionary(item => item.Ingredient.Name);
        Makers = makers.ToLookup(maker => NameOf(maker.Template)!);
        Courses = [.. table.plateManager.plates.GroupBy(plate => plate.nameOfItem).Select(plates => CourseOn(plates, table))];
        courseOfDish = Courses.SelectMany(course => course.Toppings.Keys, (course, dish) => (dish, course)).ToDictionary();
    }

    public List<Course> Courses { get; }

    /// <summary>The machines, by the name of the item that they make.</summary>
    public ILookup<string, Maker> Makers { get; }

    /// <summary>The item name of something that a machine makes; null for any other object.</summary>
    public static string? NameOf(SceneObject product) =>
        (product.Find<ReadyToServeItems>()?.Ingredient ?? product.Find<AdOns>()?.Ingredient)?.Name;

    /// <summary>Null for a dish that comes ready from a machine.</summary>
    public Course? CourseOf(string dish) => courseOfDish.GetValueOrDefault(dish);

    /// <summary>Null for a topping that a machine makes.</summary>
    public AdOns? TrayOf(string topping) => trays.GetValueOrDefault(topping);

    private Course CourseOn(IGrouping<string, Plate> plates, Table table)
    {
        var recipes = Recipe.ByRestaurant[table.gpNumber].Where(recipe => recipe.Items.Contains(plates.Key)).ToList();
        var shared = recipes[0].Items.Where(item => recipes.TrueForAll(recipe => recipe.Items.Contains(item))).ToList();
        var main = table.itemManager.items.OfType<CookingItem>().Single(item => shared.Contains(item.Ingredient.Name));
        return new Course(
            [.. plates],
            table.stoveManager.stoves.FindAll(stove => stove.Cooks(main)),
            main,
            shared.Select(TrayOf).OfType<AdOns>().FirstOrDefault(),
            recipes.ToDictionary(recipe => recipe.DishId, recipe => recipe.Items.Except(shared).ToArray()));
    }
}
