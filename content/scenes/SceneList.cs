namespace Velmorra.Content;

public static class SceneList
{
    /// <summary>The scenes of the game's own pack.</summary>
    public static readonly Func<SceneObject>[] Shipped =
    [
        OverlayScene.Build,
        MainMenuScene.Build,
        DownloadButtonScene.Build,
        DownloadListScene.Build,
        MapScene.Build,
        Table1Scene.Build,
        Table2Scene.Build,
    ];

    /// <summary>The scenes that each come in a bundle of their own, by name, in the order of the bundles' numbers.</summary>
    public static readonly OrderedDictionary<string, Func<SceneObject>> Bundled = new()
    {
        ["Table 3"] = Table3Scene.Build,
        ["Table 4"] = Table4Scene.Build,
    };

    /// <summary>"Table 3" is in the bundle "table3".</summary>
    public static string BundleName(string scene) => scene.Replace(" ", "").ToLowerInvariant();

    public static string BundleFileName(string scene) => $"{BundleName(scene)}.bundle";
}
