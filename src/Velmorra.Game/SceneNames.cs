namespace Velmorra.Game;

public static class SceneNames
{
    public const string MainMenu = "Main Menu";
    public const string Map = "Levels Upgrades";

    // No menu leads to these two.
    public const string DownloadButton = "Download Button";
    public const string DownloadList = "Download List";

    /// <summary>What the host shows over the game.</summary>
    public const string Overlay = "Overlay";
}
