using System.Security.Cryptography;
using System.Text.Json;

namespace Velmorra.Game;

/// <summary>The current version of each bundle: a JSON object of names and hashes.</summary>
public sealed class BundleManifest(IReadOnlyDictionary<string, string> hashes)
{
    public const string FileName = "manifest.json";

    private const int HashBytes = 16;

    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true, NewLine = "\n" };

    /// <summary>The first 128 bits of the file's SHA-256, in lower-case hexadecimal.</summary>
    public static string Hash(byte[] bundle) => Convert.ToHexStringLower(SHA256.HashData(bundle), 0, HashBytes);

    public static bool IsHash(string? text) => text is { Length: 2 * HashBytes } && text.All(char.IsAsciiHexDigitLower);

    /// <exception cref="InvalidDataException">The bytes are no manifest.</exception>
    public static BundleManifest Parse(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) is { } hashes && hashes.Values.All(IsHash)
                ? new BundleManifest(hashes)
                : throw new InvalidDataException("The manifest holds something other than hashes.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException("This is not a bundle manifest.", fault);
        }
    }

    public string? HashOf(string bundleName) => hashes.GetValueOrDefault(bundleName);

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(hashes, Readable);
}
