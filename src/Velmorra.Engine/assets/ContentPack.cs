/*
 * Opens a zip of game content and serves its entries as bytes by name. The constructor reads the
 * sprite index at once, so every sprite's name, size and border is known before any picture is
 * decoded. Each sprite keeps a reference to its pack and comes back through Read for its pixels
 * when they are needed. The static entry methods define the path of each kind of content, and
 * lookups depend on them.
 */
using System.IO.Compression;

namespace Velmorra.Engine;

/// <summary>A zip file of baked scenes, sprites, sounds and texts. Its entries are only ever read, never unpacked.</summary>
public sealed class ContentPack : IDisposable
{
    public const string SpriteIndexEntry = "sprites.index";

    private const string SceneFolder = "scenes/";

    private readonly ZipArchive archive;
    private readonly Dictionary<string, Sprite> sprites = [];

    /// <summary>Takes over <paramref name="stream"/>.</summary>
    /// <exception cref="InvalidDataException">The stream holds no pack.</exception>
    public ContentPack(Stream stream)
    {
        try
        {
            archive = new ZipArchive(stream);
            using var index = new BinaryReader(new MemoryStream(Read(SpriteIndexEntry)));
            for (var left = index.ReadInt32(); left > 0; left--)
            {
                var name = index.ReadString();
                // The border's four floats are left, top, right, bottom, which SpriteIndex writes
                // as two vectors. A repeated name replaces the earlier sprite.
                sprites[name] = new Sprite(
                    name, index.ReadVector(), Vector4.Create(index.ReadVector(), index.ReadSingle(), index.ReadSingle()), this);
            }
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or FormatException)
        {
            // A constructor that throws leaves the caller no pack to dispose of, so the stream is
            // closed here. A truncated index also ends up here, since EndOfStreamException is an
            // IOException.
            stream.Dispose();
            throw new InvalidDataException("This is not a content pack.", fault);
        }
    }

    public IEnumerable<string> Entries => archive.Entries.Select(entry => entry.FullName);

    /// <summary>
    /// The entry "scenes/hall" yields "hall", which SceneEntry turns back into the entry.
    /// </summary>
    public IEnumerable<string> SceneNames =>
        Entries.Where(entry => entry.StartsWith(SceneFolder, StringComparison.Ordinal))
            .Select(entry => entry[SceneFolder.Length..]);

    public IReadOnlyDictionary<string, Sprite> Sprites => sprites;

    public static string SceneEntry(string name) => SceneFolder + name;

    public static string SpriteEntry(string name, int density) => $"sprites/{name}@{density}.png";

    public static string SoundEntry(string name) => $"sounds/{name}.wav";

    public static string TextEntry(string name) => $"texts/{name}";

    public static string FontEntry(bool heavy) => heavy ? "fonts/heavy.ttf" : "fonts/plain.ttf";

    /// <summary>
    /// The order of fields must match the constructor's loop, as the format carries no tags or
    /// version.
    /// </summary>
    public static byte[] SpriteIndex(IReadOnlyCollection<Sprite> sprites)
    {
        using var bytes = new MemoryStream();
        using var index = new BinaryWriter(bytes);
        index.Write(sprites.Count);
        foreach (var sprite in sprites)
        {
            index.Write(sprite.Name);
            index.Write(sprite.Size);
            index.Write(new Vector2(sprite.Slice.X, sprite.Slice.Y));
            index.Write(new Vector2(sprite.Slice.Z, sprite.Slice.W));
        }

        return bytes.ToArray();
    }

    public bool Has(string entry) => archive.GetEntry(entry) is not null;

    public byte[] Read(string entry)
    {
        var found = archive.GetEntry(entry) ?? throw new InvalidDataException($"The pack has no \"{entry}\".");
        using var stream = found.Open();
        var bytes = new byte[found.Length];
        // A single Read may return fewer bytes than asked for; this fills the buffer or throws.
        stream.ReadExactly(bytes);
        return bytes;
    }

    public void Dispose()
    {
        foreach (var sprite in sprites.Values)
        {
            sprite.Release();
        }

        // This closes the stream too, so the pack's sprites can't be decoded afterwards.
        archive.Dispose();
    }
}
