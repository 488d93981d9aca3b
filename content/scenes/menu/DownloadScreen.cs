/*
 * Builds the screen for fetching a restaurant's bundle and wires it to the AssetsLoadingScript.
 * Add makes the picture, train, card, notice and progress bar, then hands them over in the
 * script's initializer together with the tips and the lists of bundled scenes. The screen and its
 * notice start hidden and nothing here shows them; the script receives both.
 */
namespace Velmorra.Content;

/// <summary>The bundle loader and its screen, on which the little engine brings the new kitchen.</summary>
public static class DownloadScreen
{
    private static readonly string[] Tips =
    [
        "A new restaurant is on its way. It only has to be downloaded once.",
        "A kitchen that you have downloaded also opens when you are offline.",
        "New dishes come with hints. Follow the hand the first time.",
        "Win earlier levels again for their other stars and keys.",
        "When the download is done, tap the level again to start cooking.",
    ];

    public static void Add(SceneObject scene)
    {
        // The script sits on this service object, the parent of the screen, so hiding the screen
        // does not hide the object that carries the script.
        var service = scene.Child("Assets Loader");
        var screen = service.Picture("Download", "title/pattern").Tappable().Hidden();
        screen.Icon("Rays", "fx/rays", 80, -180, 720).Tinted(Palette.Gold, 0.5f).Playing(Motions.Spin(30));
        AddTrain(screen.Child("Train", 80, -150));

        var card = screen.Panel("Card", "ui/frame", 80, 106, 700, 180);
        card.Panel("Ribbon", "ui/ribbon", 0, -88, 420, 76).Label("Heading", "New Restaurant", 0, -4, 290, 30);
        screen.Chef("sweets", -456, 104);

        var notice = screen.Panel("No Connection", "ui/frame", -440, -226, 280, 196).Hidden();
        notice.Picture("Signal", "download/no-signal", 0, -24).Playing(Motions.Pulse());
        notice.Prose("Caption", "Trying again...", 0, 44, 220, 32);

        // Copied once, so the bundle names, file names and scene names taken from it below keep
        // one order: entry i of each belongs to the same scene.
        string[] scenes = [.. SceneList.Bundled.Keys];
        service.Add(new AssetsLoadingScript
        {
            DLC_canvas = screen,
            Instructions = Tips,
            ShowText = card.Prose("Tip", "", 0, 4, 600, 96, 26),
            internetConnectDialogue = notice,
            versionUrl = BundleManifest.FileName,
            assetBundleNames = [.. scenes.Select(SceneList.BundleName)],
            urls = [.. scenes.Select(SceneList.BundleFileName)],
            sceneNamesToAsseign = scenes,
            progressSlider = screen.ProgressBar("Progress", 80, 246, 640, 40),
            downloadingText = screen.Label("Caption", "", 80, 296, 400, 28),
        });
    }

    private static void AddTrain(SceneObject train)
    {
        train.Panel("Rail", "ui/bar-track", 0, 88, 620, 20);
        // Each pair is a truck's x and its crate's phase; different phases keep the crates from
        // bobbing in step.
        foreach (var (x, phase) in new[] { (-190, 0.3f), (-15, 0.6f) })
        {
            var truck = train.Child("Truck", x, 0);
            truck.Picture("Crate", "download/crate", 0, -22).Scaled(1.15f).Playing(Motions.Bob(3, 0.7f), phase);
            truck.Panel("Bed", "ui/button-red", 0, 44, 172, 36);
            Wheel(truck, -46, 56, 1.6f);
            Wheel(truck, 46, 56, 1.6f);
        }

        var engine = train.Picture("Engine", "train/engine", 170, 0).Scaled(1.7f);
        // Children grow with their parent, so the engine's 1.7 applies here too: the wheel lands
        // 30 * 1.7 = 51 below its middle at a scale of 1.2 * 1.7 = 2.04, close to the trucks' 56
        // and 1.6.
        Wheel(engine, -26, 30, 1.2f);
        Wheel(engine, 18, 30, 1.2f);
        // Four puffs a second, each living 1.2 to 1.6 s, keep about five or six in the air.
        engine.Child("Steam", 26, -52).Add(new Particles
        {
            Sprites = Assets.Sprites("fx/puff"),
            PerSecond = 4,
            Lifetime = new(1.2f, 1.6f),
            Speed = new(50, 66),
            Direction = new(-70, -50),
            StartScale = 0.3f,
            EndScale = 0.9f,
        });
    }

    private static void Wheel(SceneObject vehicle, float x, float y, float scale) =>
        vehicle.Picture("Wheel", "train/wheel", x, y).Scaled(scale).Playing(Motions.Spin(0.8f));
}
