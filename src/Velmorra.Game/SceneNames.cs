namespace Velmorra.Game;

public static class SceneNames
{
    public const string MainMenu = "Main Menu";
    public const string Map = "Levels Upgrades";

    /// <summary>What the host shows over the game.</summary>
    public const string Overlay = "Overlay";
}
