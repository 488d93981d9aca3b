namespace Velmorra.Game;

/// <summary>The web pages that the game leads to. Each is named by the setting that holds its address.</summary>
public static class Links
{
    public const string StorePage = "StorePage";
    public const string MakerPage = "MakerPage";
    public const string PrivacyPage = "PrivacyPage";

    public static bool IsConfigured(string link) => AddressOf(link) is not null;

    public static void Open(string link)
    {
        if (AddressOf(link) is { } address)
        {
            Platform.Current.Shell.OpenLink(address);
        }
    }

    private static Uri? AddressOf(string link) =>
        Uri.TryCreate(Platform.Current.Settings.Get(link), UriKind.Absolute, out var address)
        && address.Scheme is "https" or "http"
            ? address
            : null;
}
