namespace Velmorra.Game;

/// <summary>Lets a button go straight to a scene, without a loading screen.</summary>
public sealed class SceneButton : Component
{
    public void LoadScene(string sceneName) => Stage.LoadScene(sceneName);
}
