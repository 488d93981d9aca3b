using System.Text;

namespace Velmorra.Tests;

/// <summary>A folder for one test. Its files are one byte to a character, so that a test can spell invalid UTF-8.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("velmorra-").FullName;

    public string this[string name]
    {
        get => Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(Root, name)));
        set => File.WriteAllBytes(Path.Combine(Root, name), Encoding.Latin1.GetBytes(value));
    }

    public string[] Contents(string pattern) => [.. Directory.GetFiles(Root, pattern).Order().Select(path => this[path])];

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
