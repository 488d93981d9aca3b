namespace Velmorra.Game;

/// <summary>Shows one of two looks, for something that is either on or off.</summary>
public sealed class Switch : Component
{
    public SceneObject on = null!;
    public SceneObject off = null!;

    public void Set(bool isOn)
    {
        on.SetShown(isOn);
        off.SetShown(!isOn);
    }
}
