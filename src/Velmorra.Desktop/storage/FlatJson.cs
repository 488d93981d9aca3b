using System.Text;
using System.Text.Json;

namespace Velmorra.Desktop;

/// <summary>Reads one JSON object without nesting, the form of both the save and the settings.</summary>
internal static class FlatJson
{
    /// <summary>Converts the value that the reader stands on, or refuses it.</summary>
    public delegate bool ValueReader<T>(ref Utf8JsonReader reader, out T value);

    /// <summary>The object's members, or null when anything at all is wrong with it.</summary>
    public static Dictionary<string, T>? Read<T>(
        ReadOnlySpan<byte> json, ValueReader<T> readValue, JsonReaderOptions options = default)
    {
        var byteOrderMark = Encoding.UTF8.Preamble;
        var reader = new Utf8JsonReader(json.StartsWith(byteOrderMark) ? json[byteOrderMark.Length..] : json, options);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            var members = new Dictionary<string, T>();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                if (!reader.Read() || !readValue(ref reader, out var value))
                {
                    return null;
                }

                members[name] = value;
            }

            return reader.Read() ? null : members;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The second kind is how the reader reports a string that is not valid Unicode.
            return null;
        }
    }
}
