namespace Velmorra.Game;

/// <summary>The two looks of a button that turns something on and off.</summary>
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
