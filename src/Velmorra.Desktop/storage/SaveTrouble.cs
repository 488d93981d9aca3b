namespace Velmorra.Desktop;

/// <summary>Why progress is not reaching the disk.</summary>
public enum SaveTrouble
{
    None,
    DiskFull,

    /// <summary>The folder's permissions, or a file system mounted read-only.</summary>
    NotWritable,

    /// <summary>Anything else, which the debug log names.</summary>
    Other,
}
