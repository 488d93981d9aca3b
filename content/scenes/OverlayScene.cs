namespace Velmorra.Content;

/// <summary>What is shown over every scene of the game.</summary>
public static class OverlayScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject(SceneNames.Overlay);
        HouseCards.Add(scene);
        var toast = scene.Child("Toast").Add<Toast>();
        toast.showingPlace = toast.Object.Child("Showing Place", 0, -296);
        toast.card = toast.Object.Panel("Card", "ui/card", 0, -420, 620, 104).Hidden();
        toast.card.Icon("Icon", "title/app-icon", -256, -2, 64);
        toast.title = toast.card.Prose("Title", "", 40, -26, 500, 30, 22).Aligned(Align.Start);
        toast.title.Heavy = true;
        toast.message = toast.card.Prose("Message", "", 40, 12, 500, 46, 18).Aligned(Align.Start);
        return scene;
    }
}
