namespace Velmorra.Engine;

/// <summary>Sinks while it is pressed, and calls its handlers on a tap: first the scene's, then those added by code.</summary>
public sealed class Button : Component, ITapHandler
{
    public List<Handler> Handlers = [];

    /// <summary>A button that is off swallows its taps.</summary>
    public bool Interactable = true;
    public bool GreysWhenOff = true;

    public event Action? Tapped;

    internal bool IsPressed { get; set; }

    public void RemoveAllHandlers()
    {
        Handlers = [];
        Tapped = null;
    }

    public void OnTap()
    {
        Handlers.ForEach(static handler => handler.Invoke());
        Tapped?.Invoke();
    }
}
