namespace Velmorra.Content;

/// <summary>One button that downloads the third restaurant as a raw file, and then opens it.</summary>
public static class DownloadButtonScene
{
    public static SceneObject Build()
    {
        var scene = DownloadKit.Screen(SceneNames.DownloadButton, "title/backdrop");
        scene.Picture("Cloud", "title/cloud-1", 0, -212).Playing(Motions.Drift(110), phase: 0.25f);
        scene.Chef("sweets", -456, 134);

        var board = scene.Board("Board", "New Restaurant", 150, 20, 840, 600);
        var showcase = board.Inset("Showcase", -120, 250).With(new Mask());
        showcase.Emblem("title/landmark-3", 0, 0, 230);
        var button = board.Icon("Download", "ui/round-download", 0, 194, 124).AsButton();
        var loading = board.Child("Loading", 0, 194).Hidden();
        var screen = button.Add(new DLCButton
        {
            availableImage = Assets.Sprite("ui/round-play"),
            downloadImage = Assets.Sprite("ui/round-download"),
            sceneName = "Table 3",
            loading = loading,
            progressSlider = board.DishSlider(0, 102, 560, 30),
            dlcText = board.Prose("Instruction", "", 0, 46, 740, 64, 20),
        });
        screen.progressSlider.Object.Hide();
        loading.Prose("Caption", "Downloading...", -200, -4, 220, 40, 26).Object.Playing(Motions.Pulse());
        loading.TextButton("Cancel", "Cancel", 200, 0, "red", 180).OnTap(screen.StopDownload);
        return scene;
    }
}
