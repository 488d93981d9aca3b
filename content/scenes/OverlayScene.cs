namespace Velmorra.Content;

/// <summary>What is shown over every scene of the game.</summary>
public static class OverlayScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject(SceneNames.Overlay);
        HouseCards.Add(scene);
        // Under the top left corner's counters, where no screen keeps anything to tap, and clear of the title's logo.
        var toast = scene.Child("Toast").Add<Toast>();
        toast.showingPlace = toast.Object.Child("Showing Place", -463, -208);
        toast.card = toast.Object.Panel("Card", "ui/card", -840, -208, 330, 160).Hidden();
        toast.card.Icon("Icon", "title/app-icon", -124, -40, 52);
        toast.title = toast.card.Prose("Title", "", 30, -41, 236, 52, 20).Aligned(Align.Start);
        toast.title.Heavy = true;
        toast.message = toast.card.Prose("Message", "", 0, 30, 296, 76, 20).Aligned(Align.Start, Align.Start);
        return scene;
    }
}
