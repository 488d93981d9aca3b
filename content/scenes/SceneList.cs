namespace Velmorra.Content;

public static class SceneList
{
    /// <summary>The scenes of the game's own pack.</summary>
    public static readonly Func<SceneObject>[] Shipped =
    [
        OverlayScene.Build,
        MainMenuScene.Build,
        MapScene.Build,
        Table1Scene.Build,
    ];
}
