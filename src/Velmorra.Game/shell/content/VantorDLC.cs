/*
 * On start FetchList downloads a text with one bundle to a line and splits it into names and
 * addresses, two arrays that belong together by index. Init then unloads all bundles of the list
 * and loads those whose files are on disk, gathering their scene names as it goes. ShowDLC and
 * ShowScenes build the rows from these arrays and names. A row that has finished its download
 * calls ShowDLC through main, which rebuilds the rows and loads again. The bundles themselves are
 * held by RawBundles and outlast this screen.
 */
namespace Velmorra.Game;

/// <summary>Fetches a list of bundles, offers a download for each, and lists the scenes of those that are present.</summary>
public sealed class VantorDLC : RawDownloader
{
    public const string AddressSetting = "DlcListAddress";

    private const string Separator = "<url>";

    /// <summary>When empty, it is taken from the settings.</summary>
    public string dlcListUrl = "";
    public SceneObject dlcRootContainer = null!;
    public DLC dlcPrefab = null!;
    public SceneObject sceneContainer = null!;
    public Button scenePrefab = null!;

    // Each list's words for when it has no rows. Rows scroll, and a hint under them would show through their gaps.
    public SceneObject dlcHint = null!;
    public SceneObject sceneHint = null!;

    /// <summary>What the player calls the kitchens of the scenes "Table 1" onwards.</summary>
    [Count(1, int.MaxValue)] public string[] restaurantNames = [];

    private Sequence? loadingFiles;

    public static VantorDLC? main => RawBundles.instance.ListScreen;

    public static string dlcPath => Folder.Location;

    public string[] dlcNames { get; private set; } = [];

    /// <summary>Empty for a line that has no address.</summary>
    public string[] dlcUrls { get; private set; } = [];

    public IReadOnlyCollection<ContentPack> assetBundles => Loaded.Values;

    public List<string> sceneNames { get; } = [];

    private static Dictionary<string, ContentPack> Loaded => RawBundles.instance.OfList;

    public void Init() => Restart(LoadDLC());

    /// <summary>
    /// Unlike Init, unloads nothing: bundles that are already loaded are skipped, and new files add
    /// to the scene names.
    /// </summary>
    public void ReloadDLC() => Restart(LoadPresentFiles());

    public IEnumerable<Wait> LoadDLC()
    {
        Folder.Create();
        // The collection is a view of the dictionary and not a copy, so the entries go together
        // after the loop and not one by one inside it.
        foreach (var bundle in assetBundles)
        {
            RawBundles.instance.Unload(bundle);
        }

        Loaded.Clear();
        sceneNames.Clear();
        // The inner steps are passed on one by one within this sequence, so stopping it stops them
        // too.
        foreach (var wait in LoadPresentFiles())
        {
            yield return wait;
        }

        Log.Info(Loaded.Count > 0 ? "true" : "false");
    }

    public void ShowDLC()
    {
        dlcRootContainer.DestroyChildren();
        // The rows need not wait for this loading, since each one looks on the disk for its file
        // and not among the loaded bundles.
        Init();
        foreach (var (name, address) in dlcNames.Zip(dlcUrls))
        {
            var row = AddRow(dlcPrefab, dlcRootContainer, name);
            row.Get<DLC>().Init(name, address);
            row.Show();
        }

        dlcHint.SetShown(dlcNames.Length == 0);
    }

    /// <summary>
    /// Shows the names gathered so far. Loading spreads over frames, so scenes that arrive later
    /// need another call.
    /// </summary>
    public void ShowScenes()
    {
        sceneContainer.DestroyChildren();
        foreach (var name in sceneNames)
        {
            var row = AddRow(scenePrefab, sceneContainer, name);
            // The template's first child must carry the text.
            row.Children[0].Get<Text>().Value = PlaceName(name);
            Log.Info(name);
            // The handler gets the scene's own name and not the one on display, as OpenScene looks
            // it up among the scene names.
            row.Get<Button>().AddEventListener(name, LoadAssetBundleScene);
            row.Show();
        }

        sceneHint.SetShown(sceneNames.Count == 0);
    }

    public void LoadAssetBundleScene(string name) => RawBundles.instance.OpenScene(name, sceneNames);

    protected override void OnStart()
    {
        RawBundles.instance.ListScreen = this;
        dlcListUrl = AddressOr(dlcListUrl, AddressSetting);
        Run(FetchList());
    }

    /// <summary>
    /// "Table 2" has index 1 and shows the second restaurant name. A scene that is no kitchen has
    /// index -1, and it shows its own name, as does a kitchen beyond the end of the array.
    /// </summary>
    private string PlaceName(string scene) =>
        RawBundles.RestaurantOf(scene) is >= 0 and var index && index < restaurantNames.Length ? restaurantNames[index] : scene;

    private static SceneObject AddRow(Component template, SceneObject list, string name)
    {
        var row = template.Object.Clone(list);
        (row.Name, row.LocalPosition) = (name, Vector2.Zero);
        return row;
    }

    private IEnumerable<Wait> FetchList()
    {
        var request = Fetch(dlcListUrl);
        while (!request.IsDone)
        {
            yield return Wait.NextFrame;
        }

        GiveUpRequest();
        // On failure both arrays stay as they were, and no loading starts.
        if (request.Result is not { } bytes)
        {
            Log.Error("Error In Download");
            yield break;
        }

        using var reader = new StreamReader(new MemoryStream(bytes));
        // Splitting at both characters copes with either kind of line end; the empty pieces
        // between them are dropped. A line without the separator yields one half, and its address
        // becomes empty, which keeps the two arrays equally long.
        var lines = reader.ReadToEnd().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(Separator, StringSplitOptions.TrimEntries)).ToList();
        dlcNames = [.. lines.Select(halves => halves[0])];
        dlcUrls = [.. lines.Select(halves => halves.ElementAtOrDefault(1) ?? "")];
        Log.Info("TextFileDownloaded");
        Init();
    }

    // Two runs at once would load a file twice.
    private void Restart(IEnumerable<Wait> steps)
    {
        // No wait falls between storing a bundle and adding its scene names, so a run stopped here
        // leaves the two in step for the next.
        loadingFiles?.Stop();
        loadingFiles = Run(steps);
    }

    private IEnumerable<Wait> LoadPresentFiles()
    {
        foreach (var file in dlcUrls.Select(address => Folder.PathOf(address)))
        {
            // The disk is asked first, since a missing or refused address has a null path, on
            // which ContainsKey would throw. The second test also keeps two lines with the same
            // file from loading it twice.
            if (!Folder.Holds(file) || Loaded.ContainsKey(file))
            {
                continue;
            }

            Log.Info(file);
            foreach (var wait in RawBundles.instance.Load(file, bundle => Loaded[file] = bundle))
            {
                yield return wait;
            }

            // A file that held no bundle has no entry and adds no names. It is tried again on the
            // next run.
            sceneNames.AddRange(Loaded.GetValueOrDefault(file)?.SceneNames ?? []);
        }
    }
}
