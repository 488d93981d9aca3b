namespace Velmorra.Desktop;

/// <summary>The file operations that saving is made of, on the files of one folder. Any of them can fail.</summary>
public interface IDisk
{
    /// <summary>Holds the file until the result is disposed or the process ends, however it ends.</summary>
    /// <exception cref="AlreadyRunningException">Someone else holds it.</exception>
    IDisposable Lock(string name);

    bool Exists(string name);

    /// <summary>The file's content, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>
    /// Makes the file anew, never writing through a link that has its name, and returns once the content has reached the
    /// disk itself.
    /// </summary>
    void Write(string name, byte[] content);

    /// <summary>Renames a file, and never over another.</summary>
    void Move(string from, string to);

    /// <summary>Renames a file over another in one step, keeping that other as <paramref name="backup"/>.</summary>
    void Replace(string from, string to, string backup);
}
