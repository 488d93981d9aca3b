namespace Velmorra.Game;

/// <summary>The desktop around the game's window.</summary>
public interface IShell
{
    void OpenLink(Uri address);

    /// <summary>From now on the screen neither dims nor sleeps.</summary>
    void KeepAwake();
}
