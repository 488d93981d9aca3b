using Velmorra.Desktop;

namespace Velmorra.Tests;

/// <summary>
/// A real folder whose operations fail when told to, leaving the worst that each could leave. A failure throws what
/// <paramref name="refusal"/> makes, or a plain <see cref="IOException"/>.
/// </summary>
internal sealed class FaultyDisk(string folder, Func<string, bool> fails, Func<Exception>? refusal = null) : IDisk
{
    private readonly Disk disk = new(folder);

    public IDisposable Lock(string name) => fails($"lock {name}") ? throw Refusal() : disk.Lock(name);

    public bool Exists(string name) => disk.Exists(name);

    public byte[]? Read(string name) => disk.Exists(name) && fails($"read {name}") ? throw Refusal() : disk.Read(name);

    public void Write(string name, byte[] content)
    {
        disk.Write(name, content[..(content.Length / 2)]);
        Step($"write {name}", () => disk.Write(name, content));
    }

    public void Move(string from, string to) => Step($"move {from}", () => disk.Move(from, to));

    public void Replace(string from, string to, string backup)
    {
        Step($"delete {backup}", () => File.Delete(Path.Combine(folder, backup)));
        Step($"back up {to}", () => File.Copy(Path.Combine(folder, to), Path.Combine(folder, backup)));
        Step($"replace {to}", () => disk.Replace(from, to, backup));
    }

    private Exception Refusal() => refusal?.Invoke() ?? new IOException("The disk refused.");

    private void Step(string operation, Action perform)
    {
        if (fails(operation))
        {
            throw Refusal();
        }

        perform();
    }
}
