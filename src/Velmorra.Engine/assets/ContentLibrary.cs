using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Velmorra.Engine;

/// <summary>The game's own pack and any others that are loaded, as one collection.</summary>
public sealed class ContentLibrary(ContentPack main) : IDisposable
{
    private readonly List<ContentPack> packs = [main];
    private readonly Dictionary<bool, SKTypeface> typefaces = [];

    /// <summary>The only assemblies whose components a scene may name. Content is never code.</summary>
    public HashSet<Assembly> ComponentAssemblies { get; } = [typeof(Component).Assembly];

    /// <summary>The density that the window last drew at; none in a game that nobody looks at.</summary>
    internal int? Density { get; set; }

    public static ContentLibrary Open(string file) => new(new ContentPack(File.OpenRead(file)));

    public void Load(ContentPack pack) => packs.Add(pack);

    /// <summary>Closes <paramref name="pack"/> and frees its bitmaps.</summary>
    public void Unload(ContentPack pack)
    {
        packs.Remove(pack);
        pack.Dispose();
    }

    public Sprite? FindSprite(string name) => packs.Find(pack => pack.Sprites.ContainsKey(name))?.Sprites[name];

    public Sound? FindSound(string name) => PackWith(ContentPack.SoundEntry(name)) is { } pack ? new Sound(name, pack) : null;

    public string ReadText(string name) => Encoding.UTF8.GetString(main.Read(ContentPack.TextEntry(name)));

    /// <summary>
    /// Builds the named scene, on no stage yet, and adds the sprites that it names to <paramref name="sprites"/>.
    /// </summary>
    public SceneObject ReadScene(string name, HashSet<Sprite>? sprites = null)
    {
        var entry = ContentPack.SceneEntry(name);
        var pack = PackWith(entry) ?? throw new SceneException($"No loaded pack holds the scene \"{name}\".");
        return SceneReader.Read(name, pack.Read(entry), this, sprites ?? []);
    }

    public void Dispose()
    {
        packs.ForEach(pack => pack.Dispose());
        foreach (var typeface in typefaces.Values)
        {
            typeface.Dispose();
        }
    }

    internal SKTypeface Typeface(bool heavy)
    {
        if (!typefaces.TryGetValue(heavy, out var typeface))
        {
            using var data = SKData.CreateCopy(main.Read(ContentPack.FontEntry(heavy)));
            typefaces[heavy] = typeface = SKTypeface.FromData(data);
        }

        return typeface;
    }

    internal void ReleaseBitmaps(HashSet<Sprite> except)
    {
        foreach (var sprite in packs.SelectMany(pack => pack.Sprites.Values).Except(except))
        {
            sprite.Release();
        }
    }

    private ContentPack? PackWith(string entry) => packs.Find(pack => pack.Has(entry));
}
