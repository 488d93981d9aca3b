namespace Velmorra.Game;

/// <summary>A component with one request at a time, which ends when the component does.</summary>
public abstract class RawDownloader : GameComponent
{
    private IRequest<byte[]>? request;

    protected static DlcFolder Folder => DlcFolder.Current;

    /// <summary>The scene's own address, or else the one in the settings.</summary>
    protected static string AddressOr(string address, string setting) =>
        address is "" ? Platform.Current.Settings.Get(setting).Trim() : address;

    /// <summary>Whether a finished request brought a bundle, and it is now in <paramref name="file"/>.</summary>
    protected static bool Keep(IRequest<byte[]> finished, string file)
    {
        if (finished.Result is { } bytes)
        {
            return Folder.Save(file, bytes);
        }

        Log.Error(finished.Error!);
        return false;
    }

    protected IRequest<byte[]> Fetch(string address)
    {
        GiveUpRequest();
        return request = Platform.Current.Network.Fetch(address);
    }

    protected void GiveUpRequest()
    {
        request?.Dispose();
        request = null;
    }

    protected override void OnDestroy() => GiveUpRequest();
}
