namespace Velmorra.Desktop;

internal static class FileErrors
{
    // What each system answers when the disk has no room left, or the user's share of it is spent.
    private static readonly int[] FullCodes = OperatingSystem.IsWindows()
        ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : OperatingSystem.IsLinux() ? [28, 122] : [28, 69];

    // And when the file system is mounted read-only, or the medium is write-protected.
    private static readonly int[] ReadOnlyCodes = OperatingSystem.IsWindows() ? [unchecked((int)0x80070013)] : [30];

    /// <summary>Whether the disk refused, as opposed to our code being wrong.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>What a failed write says of the disk, as far as the error tells.</summary>
    public static SaveTrouble TroubleOfWriting(this Exception error) => error switch
    {
        UnauthorizedAccessException => SaveTrouble.NotWritable,
        IOException when FullCodes.Contains(error.HResult) => SaveTrouble.DiskFull,
        IOException when ReadOnlyCodes.Contains(error.HResult) => SaveTrouble.NotWritable,
        _ => SaveTrouble.Other,
    };
}
