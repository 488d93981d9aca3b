using SkiaSharp;

namespace Velmorra.Game;

/// <summary>One bundle's row on the list screen.</summary>
public sealed class DLC : RawDownloader
{
    public Image iamge = null!;
    public Image backGround = null!;
    public Text nameText = null!;
    public Slider progressBar = null!;
    public Button downloadButton = null!;
    public SKColor availableColor;
    public SKColor downloadedColor;

    public string bundleUrl { get; private set; } = "";

    /// <summary>None when the address is missing or refused; such a row offers no download.</summary>
    public string? filePath { get; private set; }

    public void Init(string name, string address)
    {
        bundleUrl = address;
        filePath = Folder.PathOf(address);
        nameText.Value = name;
        var isPresent = Folder.Holds(filePath);
        backGround.Color = isPresent ? downloadedColor : availableColor;
        progressBar.Value = isPresent ? 1 : 0;
        downloadButton.Interactable = !isPresent && filePath is not null;
    }

    public void Download() => Run(StartDownLoad());

    public IEnumerable<Wait> StartDownLoad()
    {
        downloadButton.Interactable = false;
        IRequest<byte[]>? request = Fetch(bundleUrl);
        while (!request.IsDone)
        {
            progressBar.Value = request.Progress;
            yield return Wait.NextFrame;
        }

        var kept = filePath is not null && Keep(request, filePath);

        // The row keeps a finished sequence until it runs another one, and what was downloaded must not stay with it.
        request = null;
        GiveUpRequest();
        if (kept)
        {
            VantorDLC.main?.ShowDLC();
        }
        else
        {
            // A full bar beside a button that is off would read as a download that worked.
            progressBar.Value = 0;
        }
    }

    protected override void OnCreate() => downloadButton.AddEventListener(Download);
}
