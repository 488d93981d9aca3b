namespace Velmorra.Desktop;

internal static class FileErrors
{
    /// <summary>Whether the disk refused, as opposed to our code being wrong.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
