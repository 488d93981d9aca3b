/*
 * On start the button settles its address and runs LoadDLC, which drops the button's earlier
 * bundle, loads the one on disk if there is one, and lets SetDownloadIamge decide what a tap does.
 * With a bundle a tap opens the scene; without one it runs StartDownLoad, which saves the file and
 * runs LoadDLC again to switch the button over. LoadDLC also sets the path that StartDownLoad
 * saves to, so it has to run first.
 */
namespace Velmorra.Game;

/// <summary>A button for one bundle and one scene: it downloads the file if that is missing, and then opens the scene.</summary>
public sealed class DLCButton : RawDownloader
{
    public const string AddressSetting = "DlcAddress";

    private const float OfflineNoticeSeconds = 2;
    private const float RecoverySeconds = 1;
    private const string Instruction =
        "To Play This Game, You Need To Download Assets Once From Our Server\n Press The Download Button To Start Download";

    public Sprite availableImage = null!;
    public Sprite downloadImage = null!;

    /// <summary>When empty, it is taken from the settings.</summary>
    public string dlcUrl = "";
    public string sceneName = "";
    public SceneObject loading = null!;
    public Slider progressSlider = null!;
    public Text dlcText = null!;

    private Sequence? downloading;

    /// <summary>
    /// Held by the service and not by this component, so all buttons share one slot: loading
    /// through a second button unloads the bundle of the first.
    /// </summary>
    public static ContentPack? assetBundle
    {
        get => RawBundles.instance.OfButton;
        private set => RawBundles.instance.OfButton = value;
    }

    public bool downloaded { get; private set; }

    public Button button => Object.Get<Button>();

    public Image buttonImage => Object.Get<Image>();

    public string dlcPath => Folder.Location;

    /// <summary>None when the address is empty or refused.</summary>
    public string? filePath { get; private set; }

    public List<string> sceneNames { get; } = [];

    public IEnumerable<Wait> LoadDLC()
    {
        Folder.Create();
        sceneNames.Clear();
        // The slot is emptied as well as unloaded, because Load calls back only for a file that
        // proves to be a bundle. An old value left here would count as a successful load below.
        if (assetBundle is { } earlier)
        {
            RawBundles.instance.Unload(earlier);
            assetBundle = null;
        }

        button.Interactable = false;
        filePath = Folder.PathOf(dlcUrl, withExtension: false);
        if (Folder.Holds(filePath))
        {
            foreach (var wait in RawBundles.instance.Load(filePath, bundle => assetBundle = bundle))
            {
                yield return wait;
            }
        }

        // Judged by the bundle and not by the file, so a file that is present but holds no bundle
        // leads back to the download offer.
        downloaded = assetBundle is not null;
        sceneNames.AddRange(assetBundle?.SceneNames ?? []);
        Log.Info(filePath ?? dlcPath);
        progressSlider.Object.Hide();
        SetDownloadIamge();
    }

    public void SetDownloadIamge()
    {
        button.Interactable = true;
        // Handlers add up, and this runs after every load. Without the removal a tap could both
        // download and open the scene.
        button.RemoveAllHandlers();
        buttonImage.Sprite = downloaded ? availableImage : downloadImage;
        dlcText.Value = downloaded ? "" : Instruction;
        if (downloaded)
        {
            button.AddEventListener(sceneName, LoadScene);
        }
        else
        {
            button.AddEventListener(Download);
        }
    }

    public void Download()
    {
        if (Platform.Current.Network.IsReachable)
        {
            downloading = Run(StartDownLoad());
        }
        else
        {
            After(OfflineNoticeSeconds, DisableInternetPanel);
        }
    }

    public IEnumerable<Wait> StartDownLoad()
    {
        // Leaves before anything is shown or locked, so the button can still be tapped.
        if (filePath is null)
        {
            Log.Info(dlcUrl is "" ? "Dlc url is empty" : $"{dlcUrl} has no usable file name.");
            yield break;
        }

        loading.Show();
        progressSlider.Object.Show();
        button.Interactable = false;
        IRequest<byte[]>? request = Fetch(dlcUrl);
        while (!request.IsDone)
        {
            // Asked anew each frame, so a connection lost halfway ends the download. The button
            // stays off for the recovery second and then takes taps again.
            if (!Platform.Current.Network.IsReachable)
            {
                GiveUpRequest();
                loading.Hide();
                yield return Wait.Seconds(RecoverySeconds);
                button.Interactable = true;
                yield break;
            }

            progressSlider.Value = request.Progress;
            yield return Wait.NextFrame;
        }

        var kept = Keep(request, filePath);

        // A finished sequence stays with the button until it runs another one, and must not keep the download alive.
        request = null;
        GiveUpRequest();
        if (kept)
        {
            progressSlider.Object.Hide();
            // Loading is a sequence of its own, which turns the button on again and gives it its
            // new handler.
            Run(LoadDLC());
        }

        loading.Hide();
    }

    /// <summary>Leaves the button ready for another try.</summary>
    public void StopDownload()
    {
        loading.Hide();
        // A stopped sequence runs none of its remaining steps, so the request, the slider and the
        // button are put right here. A LoadDLC that has already begun is not held in this field
        // and goes on.
        if (downloading is { IsRunning: true })
        {
            downloading.Stop();
            GiveUpRequest();
            progressSlider.Object.Hide();
            button.Interactable = true;
        }
    }

    public void LoadScene(string name) => RawBundles.instance.OpenScene(name, sceneNames);

    /// <summary>The screen shows no notice about the connection, so there is nothing to take down.</summary>
    public void DisableInternetPanel()
    {
    }

    protected override void OnStart()
    {
        // Must come before LoadDLC, which derives the file's path from the address.
        dlcUrl = AddressOr(dlcUrl, AddressSetting);
        Run(LoadDLC());
    }
}
