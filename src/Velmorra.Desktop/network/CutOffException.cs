namespace Velmorra.Desktop;

/// <summary>A server could not be reached, or stopped answering.</summary>
internal sealed class CutOffException(string message, Exception? cause = null) : Exception(message, cause);
