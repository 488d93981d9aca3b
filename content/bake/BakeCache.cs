/*
 * Keeps finished bytes in files named by the SHA-256 of their source text, so that a later bake
 * need not make them again. Get may run on several threads at once and records each file it
 * touches; DropUnused, called last, deletes the rest.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Velmorra.Content;

/// <summary>The results of earlier bakes, each filed under a hash of all that it was made from.</summary>
public sealed class BakeCache(string folder)
{
    private readonly string folder = Directory.CreateDirectory(folder).FullName;
    private readonly ConcurrentDictionary<string, bool> used = new();

    public int Made => used.Count(file => file.Value);

    public byte[] Get(string source, Func<byte[]> make)
    {
        var file = Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source))));
        if (File.Exists(file))
        {
            // TryAdd leaves a file that was made earlier in this bake counted as made.
            used.TryAdd(file, false);
            return File.ReadAllBytes(file);
        }

        var bytes = make();
        var partial = $"{file}.{Guid.NewGuid():N}";
        File.WriteAllBytes(partial, bytes);
        // The move shows other threads a whole file or none, never a half-written one.
        File.Move(partial, file, overwrite: true);
        used[file] = true;
        return bytes;
    }

    public void DropUnused()
    {
        foreach (var file in Directory.GetFiles(folder).Except(used.Keys))
        {
            File.Delete(file);
        }
    }
}
