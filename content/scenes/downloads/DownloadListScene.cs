/*
 * Builds the download screen: two boards side by side, one for bundles and one for scenes, run by
 * a single VantorDLC component. List makes the scrolling area and hint of each board, and Row
 * makes the hidden card that serves as the bundle prefab. Build hands these to the component first
 * and only then wires the Refresh buttons, whose handlers are methods of that component.
 */
using SkiaSharp;

namespace Velmorra.Content;

/// <summary>The bundles of a list, each with its own download, beside the scenes of those that have arrived.</summary>
public static class DownloadListScene
{
    private const float BoardHeight = 580;
    private const float ListHeight = 372;
    /// <summary>
    /// Fits the left list: the board's 700 less 76 and 50 leaves a window of 574, so a row has 4 to
    /// spare on each side. The scene buttons, 266 in a window of 274, follow the same rule.
    /// </summary>
    private const float RowWidth = 566;

    public static SceneObject Build()
    {
        var scene = DownloadKit.Screen(SceneNames.DownloadList, "title/pattern");
        var packs = scene.Board("Packs", "Downloads", -210, 46, 700, BoardHeight);
        var scenes = scene.Board("Scenes", "Places", 360, 46, 400, BoardHeight);
        // Holds the two prefabs outside the lists, so that they do not take up places in the
        // columns. Both are hidden.
        var templates = scene.Child("Templates");
        var (packRows, packHint) = List(packs, "ui/icon-download", "Tap Refresh to see what is on offer.");
        var (sceneRows, sceneHint) = List(scenes, "ui/dish", "Download first, then Refresh.");
        var screen = scene.Child("Download List").Add(new VantorDLC
        {
            dlcRootContainer = packRows,
            dlcPrefab = Row(templates),
            sceneContainer = sceneRows,
            scenePrefab = templates.TextButton("Scene", "", 0, 0, width: 266, height: 92).WithIcon("ui/icon-play").Hidden().Button,
            dlcHint = packHint,
            sceneHint = sceneHint,
            restaurantNames = [.. Land.All.Select(land => land.Name)],
        });
        packs.Choice("Refresh", "Refresh", 0, "blue").WithIcon("ui/icon-replay").OnTap(screen.ShowDLC);
        scenes.Choice("Refresh", "Refresh", 0, "blue").WithIcon("ui/icon-replay").OnTap(screen.ShowScenes);
        return scene;
    }

    /// <summary>Returns the parent of the rows, and the hint that lies where the first row will be.</summary>
    private static (SceneObject Rows, SceneObject Hint) List(SceneObject board, string icon, string hint)
    {
        var panel = board.Panel("List", "ui/inset", 0, -40, board.Size.X - 76, ListHeight + 16);
        // Being tappable gives the window an unseen area, so touches in the gaps between rows land
        // on it too.
        var window = panel.Child("Window", -14).Sized(panel.Size.X - 50, ListHeight).Tappable();
        // The cap matters for the wide board, where 484 becomes 380. The narrow one stays at 184.
        var width = Math.Min(window.Size.X - 90, 380);
        var words = window.Child("Hint", 0, 48 - ListHeight / 2);
        words.Icon("Icon", icon, -width / 2, 0, 44);
        words.Prose("Words", hint, 28, 0, width - 8, 56, 20);

        var rows = window.Child("Rows").Sized(window.Size.X, ListHeight).With(new Column { Spacing = 6 });
        var view = window.Add(new ScrollView { Content = rows });
        // The touch area is 48 wide around a track of 16, which makes the thin bar easier to
        // catch.
        var bar = panel.Child("Scroll Bar", panel.Size.X / 2 - 22).Sized(48, ListHeight - 12).Tappable();
        bar.Panel("Track", "ui/scroll-track", 0, 0, 16, bar.Size.Y);
        bar.Add(new Scrollbar { View = view, Thumb = bar.Picture("Thumb", "ui/scroll-thumb") });
        return (rows, words);
    }

    private static DLC Row(SceneObject parent)
    {
        var card = parent.Panel("Row", "ui/card", 0, 0, RowWidth, 104).Hidden();
        return card.Add(new DLC
        {
            backGround = card.Image,
            iamge = card.Picture("Tile", "ui/tile-blue", -229, -1).Icon("Icon", "download/crate", 0, -3, 66).Image,
            nameText = card.Label("Name", "", 6, -22, 360, 26, Palette.Gold).Aligned(Align.Start),
            progressBar = card.DishSlider(6, 22, 340, 24),
            downloadButton = card.RoundButton("Download", "ui/icon-download", 234, 0).Button,
            availableColor = SKColors.White,
            downloadedColor = new SKColor(0xffd4f5b0),
        });
    }
}
