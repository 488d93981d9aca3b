namespace Velmorra.Desktop;

/// <summary>Another copy of the game is using the same data folder.</summary>
public sealed class AlreadyRunningException() : Exception("Velmorra is already running.");
