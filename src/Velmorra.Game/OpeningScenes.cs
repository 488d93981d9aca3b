namespace Velmorra.Game;

/// <summary>
/// The scenes that the game opens with, built but not yet running. Reading them touches nothing but the content, so a host
/// may read them on another thread while it gets ready; they start when a <see cref="GameApp"/> opens them.
/// </summary>
public sealed class OpeningScenes
{
    private OpeningScenes(ContentLibrary content, SceneObject overlay, SceneObject mainMenu)
    {
        Content = content;
        Overlay = overlay;
        MainMenu = mainMenu;
    }

    internal ContentLibrary Content { get; }

    internal SceneObject Overlay { get; }

    internal SceneObject MainMenu { get; }

    public static OpeningScenes Read(ContentLibrary content)
    {
        content.ComponentAssemblies.Add(typeof(GameApp).Assembly);
        return new OpeningScenes(content, content.ReadScene(SceneNames.Overlay), content.ReadScene(SceneNames.MainMenu));
    }
}
