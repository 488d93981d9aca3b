using System.Reflection;

namespace Velmorra.Game;

/// <summary>The recipe book: which dish a plate's contents make, and which icons an order bubble shows for a dish.</summary>
public sealed partial class ProductsGame : GameService<ProductsGame>
{
    /// <summary>The dish id of contents that make no dish.</summary>
    public const string Garbage = "Garbage";

    private readonly List<(string Item, Sprite Icon)>[] orderImages = [[], [], [], []];
    private Dictionary<FieldInfo, object?> shippedIcons = [];

    public string findIdsOfTable1(IReadOnlyCollection<string> items) => FindDish(items, 0);

    public string findIdsOfTable2(IReadOnlyCollection<string> items) => FindDish(items, 1);

    public string findIdsOfTable3(IReadOnlyCollection<string> items) => FindDish(items, 2);

    public string findIdsOfTable4(IReadOnlyCollection<string> items) => FindDish(items, 3);

    /// <summary>The id of the dish that the items make in a restaurant (index 0 to 3), or <see cref="Garbage"/>.</summary>
    public static string FindDish(IReadOnlyCollection<string> items, int restaurant) =>
        Recipe.ByRestaurant[restaurant].FirstOrDefault(recipe => recipe.IsMadeOf(items))?.DishId ?? Garbage;

    /// <summary>A dish's items, or null when that restaurant does not serve it.</summary>
    public IReadOnlyList<string>? getIngridientsList(string dishId, int restaurant) =>
        Recipe.ByRestaurant.ElementAtOrDefault(restaurant)?.FirstOrDefault(recipe => recipe.DishId == dishId)?.Items;

    /// <summary>An item's icon as of the restaurant's last <see cref="loadTableStuff"/>, or null.</summary>
    public Sprite? getSprite(string item, int restaurant) => orderImages[restaurant].Find(entry => entry.Item == item).Icon;

    /// <summary>Takes a restaurant's icons from its slots, all of which must be filled.</summary>
    public void loadTableStuff(int restaurant)
    {
        if (orderImages.ElementAtOrDefault(restaurant) is not { } icons)
        {
            return;
        }

        icons.Clear();
        foreach (var (item, icon) in SlotsOf(restaurant))
        {
            icons.Add((item, icon ?? throw new InvalidOperationException($"The icon slot of {item} is empty.")));
        }
    }

    /// <summary>Lets go of the sprites of a pack that is being unloaded; their slots go back to what they first held.</summary>
    public void ForgetIconsOf(ContentPack pack)
    {
        var leaving = pack.Sprites.Values.ToHashSet();
        foreach (var (slot, shipped) in shippedIcons)
        {
            if (slot.GetValue(this) is Sprite icon && leaving.Contains(icon))
            {
                slot.SetValue(this, shipped);
            }
        }

        Array.ForEach(orderImages, icons => icons.RemoveAll(entry => leaving.Contains(entry.Icon)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        shippedIcons = SceneFields.Of(GetType()).Values.ToDictionary(slot => slot, slot => slot.GetValue(this));
    }
}
