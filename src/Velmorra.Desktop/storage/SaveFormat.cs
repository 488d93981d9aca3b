/*
 * Turns save entries into one indented JSON object and back. Write chooses the JSON type by
 * whether an entry has a text, and ReadValue chooses the kind of entry by the token it meets, so
 * each comes back as it was.
 */
using System.Buffers;
using System.Text.Json;

namespace Velmorra.Desktop;

/// <summary>The content of a save: one flat JSON object of integers and strings.</summary>
public static class SaveFormat
{
    /// <summary>The entries, or null when the content is damaged.</summary>
    public static Dictionary<string, StoredValue>? Read(ReadOnlySpan<byte> json) => FlatJson.Read<StoredValue>(json, ReadValue);

    public static byte[] Write(IEnumerable<KeyValuePair<string, StoredValue>> entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            // Only null marks a number: an empty text is still written as a string.
            if (value.Text is null)
            {
                writer.WriteNumber(key, value.Number);
            }
            else
            {
                writer.WriteString(key, value.Text);
            }
        }

        writer.WriteEndObject();
        // The buffer is sure to hold the whole object only after this.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private static bool ReadValue(ref Utf8JsonReader reader, out StoredValue value)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                value = new StoredValue(Text: reader.GetString());
                return true;
            // 3000000000 or 1.5 is no int, so it falls to the default case and the whole save
            // counts as damaged.
            case JsonTokenType.Number when reader.TryGetInt32(out var number):
                value = new StoredValue(number);
                return true;
            default:
                value = default;
                return false;
        }
    }
}
