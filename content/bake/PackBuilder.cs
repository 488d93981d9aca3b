using System.IO.Compression;

namespace Velmorra.Content;

/// <summary>Collects the entries of one <see cref="ContentPack"/>. The same entries always give the same bytes.</summary>
public sealed class PackBuilder
{
    private static readonly DateTimeOffset Stamp = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly SortedDictionary<string, byte[]> entries = new(StringComparer.Ordinal);
    private readonly List<Sprite> sprites = [];

    public void Add(string entry, byte[] bytes) => entries.Add(entry, bytes);

    public void Add(Sprite sprite, Func<int, byte[]> pngAtDensity)
    {
        sprites.Add(sprite);
        foreach (var density in Sprite.Densities)
        {
            Add(ContentPack.SpriteEntry(sprite.Name, density), pngAtDensity(density));
        }
    }

    public byte[] ToBytes()
    {
        entries[ContentPack.SpriteIndexEntry] =
            ContentPack.SpriteIndex([.. sprites.OrderBy(sprite => sprite.Name, StringComparer.Ordinal)]);
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries)
            {
                // Pictures are compressed already, and the rest is read while the player waits.
                var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
                entry.LastWriteTime = Stamp;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return file.ToArray();
    }
}
