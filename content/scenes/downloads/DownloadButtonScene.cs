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
        // The instruction goes once the download is done, so the shop's name keeps the picture company.
        var showcase = board.Inset("Showcase", -134, 222).With(new Mask());
        showcase.Emblem("title/landmark-3", 0, 0, 210);
        board.Label("Name", "Sweet Shop", 0, 8, 400, 34, Palette.Gold);
        var button = board.Icon("Download", "ui/round-download", 0, 204, 124).AsButton();
        var loading = board.Child("Loading", 0, 204).Hidden();
        var screen = button.Add(new DLCButton
        {
            availableImage = Assets.Sprite("ui/round-play"),
            downloadImage = Assets.Sprite("ui/round-download"),
            sceneName = "Table 3",
            loading = loading,
            progressSlider = board.DishSlider(0, 114, 560, 30),
            dlcText = board.Prose("Instruction", "", 0, 60, 740, 56, 20),
        });
        screen.progressSlider.Object.Hide();
        loading.Prose("Caption", "Downloading...", -200, -4, 220, 40, 26).Object.Playing(Motions.Pulse());
        loading.TextButton("Cancel", "Cancel", 200, 0, "red", 180).OnTap(screen.StopDownload);
        return scene;
    }
}
