/*
 * Builds two hidden, tappable shelf buttons, cupcake before candy, and gives them to one new
 * manager that the caller receives.
 */
namespace Velmorra.Content;

/// <summary>The cupcake and candy buttons at the left end of a kitchen's shelf.</summary>
public static class Treats
{
    private const float ShelfY = 306;

    public static CoolCandiesManager Add(SceneObject parent, Table table)
    {
        var treats = parent.Child("Treats");
        var manager = treats.Add(new CoolCandiesManager { table = table });
        // Made before the buttons because each takes it as the parent of what it sends, and moved
        // to the top after them; left where it was, it would lie behind the buttons and so would
        // the treats in it.
        var inFlight = treats.Child("Thrown");
        manager.coolCandies = [Button<CupCakes>("Cupcake", "ui/cupcake", -580), Button<Candy>("Candy", "ui/candy", -484)];
        inFlight.MoveToTop();
        return manager;

        T Button<T>(string name, string icon, float x) where T : CoolCandies, new()
        {
            var button = treats.Picture(name, "ui/tile-cream", x, ShelfY).Tappable().Animated(Motions.Click).Hidden();
            button.Icon("Icon", icon, 0, -4, 58);
            return button.Add(new T
            {
                coolCandiesManager = manager,
                parent = inFlight,
                imageToSend = Assets.Sprite($"{icon}-large"),
                numberText = button.Panel("Stock", "ui/badge-red", 28, -32, 44, 36).Label("Count", "0", 0, -1, 40, 18),
            });
        }
    }
}
