namespace Velmorra.Desktop;

/// <summary>A real folder.</summary>
public sealed class Disk(string folder) : IDisk
{
    // What each system answers when a file is locked: a sharing violation, or its number for "would block".
    private static readonly int LockedCode =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public IDisposable Lock(string name)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return File.OpenHandle(PathOf(name), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult == LockedCode)
        {
            throw new AlreadyRunningException();
        }
    }

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, byte[] content)
    {
        Directory.CreateDirectory(folder);

        // What has the name is removed, not opened: a link put there would have the content written to where it leads.
        // Should another take its place meanwhile, making the file fails, and the write with it.
        File.Delete(PathOf(name));
        using var file = new FileStream(PathOf(name), FileMode.CreateNew, FileAccess.Write);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    // Unlike File.Move, this takes whatever has the name, even a folder, and is always a plain rename.
    public void Move(string from, string to) => Directory.Move(PathOf(from), PathOf(to));

    public void Replace(string from, string to, string backup) => File.Replace(PathOf(from), PathOf(to), PathOf(backup));

    private string PathOf(string name) => Path.Combine(folder, name);
}
