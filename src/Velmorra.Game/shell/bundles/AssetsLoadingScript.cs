namespace Velmorra.Game;

/// <summary>
/// Loads the bundle of a kitchen that is not in the game's own pack, behind the download screen, and tries until it has
/// it. One bundle is loaded at a time.
/// </summary>
public sealed class AssetsLoadingScript : GameService<AssetsLoadingScript>
{
    private const string Status = "Downloading Game Assets";
    private const float TipSeconds = 4;
    private const float NoticeSeconds = 2;
    private const float FinishSeconds = 1;

    /// <summary>The pauses after one bad answer, two and so on: a server that is set up wrongly is not hammered.</summary>
    private static readonly float[] RetrySeconds = [0, 1, 2, 4, 8, 15];

    public SceneObject DLC_canvas = null!;
    [Count(1, int.MaxValue)] public string[] Instructions = [];
    public Text ShowText = null!;
    public SceneObject internetConnectDialogue = null!;
    public string versionUrl = "";

    // One entry for each bundle
    public string[] assetBundleNames = [];
    public string[] urls = [];
    public string[] sceneNamesToAsseign = [];

    public Image progressSlider = null!;
    public Text downloadingText = null!;

    /// <summary>What this load has logged, so that its retries do not say it all again.</summary>
    private readonly HashSet<string> logged = [];
    private Sequence? load;
    private Sequence? tips;
    private IDisposable? pending;
    private int failures;

    /// <summary>An element is true only while that bundle is loaded.</summary>
    public bool[] isDownloadedSpecificBundle { get; private set; } = [];

    public ContentPack?[] assetBundle { get; private set; } = [];

    /// <summary>The number of the selected bundle.</summary>
    public int counter { get; private set; }

    public string assetBundleName => assetBundleNames[counter];

    public string dlcUrl => urls[counter];

    public string sceneName => sceneNamesToAsseign[counter];

    /// <summary>Set by the first load that succeeds; later ones show no tips.</summary>
    public bool isDone { get; private set; }

    /// <summary>The scenes of the bundle just loaded.</summary>
    public List<string> sceneNames { get; } = [];

    private static IBundleSource Source => Platform.Current.Bundles;

    private string HashKey => GameConstants.hashCodeKey + assetBundleName;

    /// <summary>The number of the bundle that holds a scene, or null when none does.</summary>
    public int? BundleOf(string scene) => Array.IndexOf(sceneNamesToAsseign, scene) is >= 0 and var number ? number : null;

    /// <summary>Begins to load the bundle that holds a scene, if there is one and it is not loaded.</summary>
    public void LoadBundleOf(string scene)
    {
        if (BundleOf(scene) is { } number && !isDownloadedSpecificBundle[number])
        {
            LoadDLCButton(number);
        }
    }

    public void LoadDLCButton(int assetNumberToLoad)
    {
        DLC_canvas.Show();
        tips?.Stop();
        tips = Run(waitforchange());
        logged.Clear();
        failures = 0;
        UnloadAll();
        counter = assetNumberToLoad;
        DisableInternetPanel();
    }

    /// <summary>Starts the load again from the manifest. The notice stays up until the source has answered.</summary>
    public void DisableInternetPanel()
    {
        load?.Stop();
        pending?.Dispose();
        load = Run(LoadDLC());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsDestroyed)
        {
            isDownloadedSpecificBundle = new bool[assetBundleNames.Length];
            assetBundle = new ContentPack?[assetBundleNames.Length];
            Stage.Input.BackKeyBlocker = DLC_canvas;
        }
    }

    protected override void OnDestroy() => pending?.Dispose();

    private IEnumerable<Wait> waitforchange()
    {
        while (!isDone)
        {
            if (Source.IsReachable && !internetConnectDialogue.IsShown)
            {
                ShowText.Value = Instructions[Random.Next(Instructions.Length)];
            }

            yield return Wait.Seconds(TipSeconds);
        }
    }

    private IEnumerable<Wait> LoadDLC()
    {
        while (assetBundle[counter] is null)
        {
            foreach (var wait in Attempt())
            {
                yield return wait;
            }
        }

        progressSlider.Fill = 1;
        yield return Wait.Seconds(FinishSeconds);
        DLC_canvas.Hide();
        isDone = true;
        isDownloadedSpecificBundle[counter] = true;
        progressSlider.Fill = 0;
    }

    /// <summary>Ends either with the bundle in hand or after the pause that is due before the next attempt.</summary>
    private IEnumerable<Wait> Attempt()
    {
        if (!internetConnectDialogue.IsShown)
        {
            ShowText.Value = Status;
        }

        sceneNames.Clear();
        progressSlider.Fill = 0;
        downloadingText.Value = "Downloading . . .";
        var manifest = Track(Source.RequestManifest(versionUrl));
        while (!manifest.IsDone)
        {
            yield return Wait.NextFrame;
        }

        var isReachable = Source.IsReachable;
        if (isReachable)
        {
            HideNotice();
        }

        // Without the current version, whatever is in the cache is played rather than nothing, whether the server is
        // gone or only answers with something that is no manifest.
        if (!isReachable || manifest.Result?.HashOf(assetBundleName) is not { } hash)
        {
            var reason = isReachable ? Complain(manifest.Error ?? $"The manifest does not list {assetBundleName}.") : null;
            if (!isReachable)
            {
                Explain(manifest.Error);
            }

            var stored = Store.GetString(HashKey);
            LogOnce($"{stored} is hash key of {assetBundleName}");

            // The stored hash may be of a version whose download never finished; the one before it is still cached.
            if (Take(Source.OpenCached(dlcUrl, stored) ?? Source.OpenNewestCached(dlcUrl)))
            {
                downloadingText.Value = "Loading. . .";
            }
            else
            {
                yield return reason is null ? Notice("Connect to Internet for Downloading Game Assets") : Retry();
            }

            yield break;
        }

        downloadingText.Value = "Downloading. . .";
        Store.SetString(HashKey, hash);
        LogOnce($"{hash} this hash is stores against table {assetBundleName}");
        var bundle = Track(Source.RequestBundle(dlcUrl, hash));
        while (!bundle.IsDone)
        {
            progressSlider.Fill = bundle.Progress;
            yield return Wait.NextFrame;
        }

        if (!Take(bundle.Result))
        {
            if (Source.IsReachable)
            {
                yield return Failure(bundle.Error ?? $"{dlcUrl} does not hold \"{sceneName}\".");
            }
            else
            {
                Explain(bundle.Error);
                yield return Notice("No Internet");
            }
        }
    }

    private IRequest<T> Track<T>(IRequest<T> request) where T : class
    {
        pending = request;
        return request;
    }

    private bool Take(ContentPack? bundle)
    {
        if (bundle is null || !bundle.SceneNames.Contains(sceneName))
        {
            bundle?.Dispose();
            return false;
        }

        HideNotice();
        Stage.Content.Load(bundle);
        assetBundle[counter] = bundle;
        sceneNames.AddRange(bundle.SceneNames);
        return true;
    }

    private void UnloadAll()
    {
        foreach (var bundle in assetBundle.OfType<ContentPack>())
        {
            Log.Info("Yes Unloaded");
            ProductsGame.instance.ForgetIconsOf(bundle);
            Stage.Content.Unload(bundle);
        }

        Array.Clear(assetBundle);
        Array.Clear(isDownloadedSpecificBundle);
    }

    private Wait Notice(string message)
    {
        ShowText.Value = message;
        internetConnectDialogue.Show();
        return Wait.Seconds(NoticeSeconds);
    }

    private void HideNotice()
    {
        if (internetConnectDialogue.IsShown)
        {
            internetConnectDialogue.Hide();
            ShowText.Value = Status;
        }
    }

    private Wait Failure(string reason)
    {
        Complain(reason);
        return Retry();
    }

    /// <summary>Logs a reason the first time it comes up in this load.</summary>
    private string Complain(string reason)
    {
        if (logged.Add(reason))
        {
            Log.Error("Error occur in DLC");
            Log.Error(reason);
        }

        return reason;
    }

    /// <summary>Logs why the source could not be reached, the first time that reason comes up in this load.</summary>
    private void Explain(string? reason)
    {
        if (reason is not null && logged.Add(reason))
        {
            Log.Error(reason);
        }
    }

    private Wait Retry() => Wait.Seconds(RetrySeconds[Math.Min(failures++, RetrySeconds.Length - 1)]);

    private void LogOnce(string line)
    {
        if (logged.Add(line))
        {
            Log.Info(line);
        }
    }
}
