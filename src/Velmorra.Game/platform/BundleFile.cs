namespace Velmorra.Game;

/// <summary>The checks that anything from outside passes before it is used as a bundle, or as the name of one.</summary>
public static class BundleFile
{
    private const int LongestName = 200;

    /// <summary>Whether a file of that name stays in its folder, on every system.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= LongestName && name[^1] is not ('.' or ' ')
        && !name.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter));

    /// <exception cref="InvalidDataException">
    /// The bytes are no bundle, one of its entries points out of it, or one of its pictures cannot be read.
    /// </exception>
    public static ContentPack Open(byte[] bytes)
    {
        var pack = new ContentPack(new MemoryStream(bytes, writable: false));
        try
        {
            if (pack.Entries.FirstOrDefault(entry => !entry.Split('/').All(IsPlainName)) is { } stray)
            {
                throw new InvalidDataException($"The entry \"{stray}\" is refused: it could leave its folder.");
            }

            // A picture is read only when it is first drawn, which is too late to refuse the kitchen it belongs to.
            foreach (var sprite in pack.Sprites.Values)
            {
                foreach (var density in Sprite.Densities)
                {
                    sprite.Decode(density).Dispose();
                }
            }
        }
        catch (InvalidDataException)
        {
            pack.Dispose();
            throw;
        }

        return pack;
    }

    /// <exception cref="InvalidDataException">The bytes are not that version of a bundle.</exception>
    public static ContentPack Open(byte[] bytes, string hash) =>
        BundleManifest.Hash(bytes) == hash ? Open(bytes) : throw new InvalidDataException("The bundle does not match its hash.");
}
