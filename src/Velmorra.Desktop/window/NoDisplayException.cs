namespace Velmorra.Desktop;

/// <summary>There is no screen to open a window on. The message is the system's own reason.</summary>
public sealed class NoDisplayException(string? reason) : Exception(reason);
