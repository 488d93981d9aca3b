/*
 * Builds the shipped content in memory, checks it by reading it back, and only then writes it.
 * Creating a Bake reads all the art; Into then sets the sprite catalogue, builds the scenes, packs
 * them with pictures, sounds, level data and fonts, and reopens the packed bytes for the scene
 * check. Bundled scenes get packs of their own, holding just the sprites that the main pack lacks.
 * Pictures and sounds go through the cache. A fault found on the way throws before game.pack or
 * the bundles are touched.
 */
using System.Text;
using SkiaSharp;

namespace Velmorra.Content;

/// <summary>Turns the scenes, art, sound and level plans into the files that the game loads, and checks them.</summary>
public sealed class Bake(string sourceFolder, BakeCache cache)
{
    /// <summary>The sprites that the host asks for by name; all others are shipped because a scene uses them.</summary>
    private static readonly string[] HostSprites = ["title/app-icon"];

    private readonly Dictionary<string, SpriteSource> art =
        ArtSheet.ReadAll(Path.Combine(sourceFolder, "art")).ToDictionary(s => s.Name);

    public static string FontFile(bool heavy) =>
        Path.Combine(AppContext.BaseDirectory, "fonts", heavy ? "OpenSans-ExtraBold.ttf" : "OpenSans-Bold.ttf");

    public void Into(string folder)
    {
        Assets.Catalogue = art.Values
            .ToDictionary(source => source.Name, source => new Sprite(source.Name, source.Size, source.Slice));
        var scenes = SceneList.Shipped.Select(build => build())
            .ToDictionary(scene => scene.Name, scene => new SceneWriter(scene));
        var bundled = SceneList.Bundled.ToDictionary(scene => scene.Key, scene => new SceneWriter(scene.Value()));
        // This set serves three times: it fills the main pack, keeps its sprites out of the
        // bundles, and counts as used in the art check.
        var shippedSprites = scenes.Values.SelectMany(scene => scene.Sprites).Concat(HostSprites).ToHashSet();
        var pack = Pack(scenes, shippedSprites);
        // Bundles carry no sounds, so the main pack takes the sounds of bundled scenes as well.
        AddSounds(pack, scenes.Values.Concat(bundled.Values).SelectMany(scene => scene.Sounds));
        var levels = GameData.Write();
        GameDataCheck.Verify(levels);
        pack.Add(ContentPack.TextEntry("GameData"), Encoding.UTF8.GetBytes(levels));
        pack.Add(ContentPack.FontEntry(heavy: true), File.ReadAllBytes(FontFile(heavy: true)));
        pack.Add(ContentPack.FontEntry(heavy: false), File.ReadAllBytes(FontFile(heavy: false)));

        var bytes = pack.ToBytes();
        using var content = new ContentLibrary(new ContentPack(new MemoryStream(bytes)));
        Check(content, scenes.Keys);
        CheckAllArtIsUsed(shippedSprites.Concat(bundled.Values.SelectMany(scene => scene.Sprites)));
        var bundles = bundled.ToDictionary(scene => scene.Key, scene => Bundle(scene.Key, scene.Value, shippedSprites, content));
        WriteBundles(Path.Combine(folder, "bundles"), bundles);
        File.WriteAllBytes(Path.Combine(folder, "game.pack"), bytes);
        // This comes last, so that a failed bake does not throw away cached results it never got
        // round to asking for.
        cache.DropUnused();
    }

    private static void Check(ContentLibrary content, IEnumerable<string> scenes)
    {
        content.ComponentAssemblies.Add(typeof(GameApp).Assembly);
        if (scenes.SelectMany(scene => SceneCheck.Faults(content, scene)).ToList() is [_, ..] faults)
        {
            throw new BakeException(string.Join('\n', faults));
        }
    }

    private static void WriteBundles(string folder, Dictionary<string, byte[]> bundles)
    {
        // Files of scenes that are no longer bundled would otherwise stay in the folder, so it is
        // emptied first.
        Array.ForEach(Directory.CreateDirectory(folder).GetFiles(), stale => stale.Delete());
        var hashes = new Dictionary<string, string>();
        foreach (var (scene, bytes) in bundles)
        {
            File.WriteAllBytes(Path.Combine(folder, SceneList.BundleFileName(scene)), bytes);
            hashes[SceneList.BundleName(scene)] = BundleManifest.Hash(bytes);
        }

        File.WriteAllBytes(Path.Combine(folder, BundleManifest.FileName), new BundleManifest(hashes).ToBytes());
    }

    private void CheckAllArtIsUsed(IEnumerable<string> used)
    {
        // This catches only art without a user; the opposite, a scene that names missing art, is
        // left to the scene check.
        if (art.Keys.Except(used).Order(StringComparer.Ordinal).ToList() is [_, ..] unused)
        {
            throw new BakeException($"No scene uses these sprites: {string.Join(", ", unused)}");
        }
    }

    // Checked as the game will have it: beside the game's own pack, and without any other bundle.
    private byte[] Bundle(string name, SceneWriter scene, HashSet<string> shippedSprites, ContentLibrary content)
    {
        var bytes = Pack(new() { [name] = scene }, scene.Sprites.Except(shippedSprites)).ToBytes();
        var bundle = BundleFile.Open(bytes);
        content.Load(bundle);
        Check(content, [name]);
        content.Unload(bundle);
        return bytes;
    }

    // A name that nothing answers to is left out here, so that the check can say which object and field asked for it.
    private PackBuilder Pack(Dictionary<string, SceneWriter> scenes, IEnumerable<string> sprites)
    {
        var pack = new PackBuilder();
        foreach (var (name, scene) in scenes)
        {
            pack.Add(ContentPack.SceneEntry(name), scene.Bytes);
        }

        // The query runs when the loop below enumerates it: drawing is spread over threads, but
        // entries are added on this one, so PackBuilder needs no locks. The results may come in
        // any order, which does no harm because PackBuilder sorts its entries.
        var drawn = sprites.Distinct().Where(art.ContainsKey).AsParallel()
            .Select(name => (Name: name, Pictures: Sprite.Densities.ToDictionary(each => each, each => Png(art[name], each))));
        foreach (var (name, pictures) in drawn)
        {
            pack.Add(Assets.Sprite(name), density => pictures[density]);
        }

        return pack;
    }

    /// <summary>
    /// The density and the full SVG text form the key, so a changed palette colour redraws just the
    /// sprites whose documents contain it.
    /// </summary>
    private byte[] Png(SpriteSource sprite, int density) => cache.Get($"{density} {sprite.Document}", () =>
    {
        using var bitmap = sprite.Render(density);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    });

    private void AddSounds(PackBuilder pack, IEnumerable<string> names)
    {
        // The text of all the sound sources is part of each key, so editing one file remakes all
        // the sounds in use. The ordinal order keeps that text the same however the file system
        // lists the files.
        var synthesiser = string.Concat(
            Directory.GetFiles(Path.Combine(sourceFolder, "sound"), "*.cs", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal).Select(File.ReadAllText));
        var played = names.Distinct().Where(SoundBank.Clips.ContainsKey).AsParallel()
            .Select(name => (Name: name, Wave: cache.Get($"{name} {synthesiser}", () => Wave.Encode(SoundBank.Clips[name]()))));
        foreach (var (name, wave) in played)
        {
            pack.Add(ContentPack.SoundEntry(name), wave);
        }
    }
}
