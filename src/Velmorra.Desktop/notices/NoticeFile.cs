/*
 * Keeps pending notices as one JSON array, so that NoticeScheduler can take them up again at its
 * next start. Read runs on the caller's thread, while each Write hangs its work on the task before
 * it, so the list given last is the one that stays. Dispose waits for that chain to end. ReadEntry
 * and WriteEntry must agree on property names and types, because an entry that lacks one ends the
 * reading.
 */
using System.Text.Json;
using SkiaSharp;

namespace Velmorra.Desktop;

/// <summary>The pending notices on disk. They are not worth troubling the player over: a failure only loses them.</summary>
internal sealed class NoticeFile(string folder, ILog log) : IDisposable
{
    private const string Name = "notices.json";

    private readonly Disk disk = new(folder);
    /// <summary>
    /// The tail of the chain of writes. It starts out completed, so the first write has something
    /// to follow and disposal without any write returns at once.
    /// </summary>
    private Task writing = Task.CompletedTask;

    public List<PendingNotice> Read()
    {
        var notices = new List<PendingNotice>();
        try
        {
            if (disk.Read(Name) is { } content)
            {
                using var json = JsonDocument.Parse(content);
                foreach (var entry in json.RootElement.EnumerateArray())
                {
                    // Added one by one, so damage costs only what follows it: if the third of five
                    // entries is bad, the first two are still returned.
                    notices.Add(ReadEntry(entry));
                }
            }
        }
        catch (Exception error) when (error.IsFileError() || IsDamage(error))
        {
            log.Error($"Could not read all of {Name}: {error.Message}");
        }

        return notices;
    }

    /// <summary>Returns at once. The writes follow each other on another thread.</summary>
    public void Write(PendingNotice[] notices) => writing = writing.ContinueWith(_ => WriteNow(notices), TaskScheduler.Default);

    public void Dispose() => writing.Wait();

    /// <summary>
    /// In order: text that is not JSON, a value of the wrong kind, a missing property, and a number
    /// or date that does not parse or a null text.
    /// </summary>
    private static bool IsDamage(Exception error) =>
        error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException;

    private static PendingNotice ReadEntry(JsonElement entry)
    {
        string Text(string name) => entry.GetProperty(name).GetString() ?? throw new FormatException($"The {name} is null.");

        var notice = new Notice(entry.GetProperty("id").GetInt32(), Text("title"), Text("message"))
        {
            Ticker = Text("ticker"),
            Sound = entry.GetProperty("sound").GetBoolean(),
            Vibration = entry.GetProperty("vibration").GetBoolean(),
            Light = entry.GetProperty("light").GetBoolean(),
            SmallIcon = (NoticeIcon)entry.GetProperty("smallIcon").GetInt32(),
            SmallIconColor = new SKColor(entry.GetProperty("smallIconColor").GetUInt32()),
            LargeIcon = Text("largeIcon"),
        };
        return new PendingNotice(notice, entry.GetProperty("due").GetDateTimeOffset());
    }

    private static void WriteEntry(Utf8JsonWriter json, PendingNotice entry)
    {
        var (notice, due) = entry;
        json.WriteStartObject();
        json.WriteString("due", due);
        json.WriteNumber("id", notice.Id);
        json.WriteString("title", notice.Title);
        json.WriteString("message", notice.Message);
        json.WriteString("ticker", notice.Ticker);
        json.WriteBoolean("sound", notice.Sound);
        json.WriteBoolean("vibration", notice.Vibration);
        json.WriteBoolean("light", notice.Light);
        json.WriteNumber("smallIcon", (int)notice.SmallIcon);
        json.WriteNumber("smallIconColor", (uint)notice.SmallIconColor);
        json.WriteString("largeIcon", notice.LargeIcon);
        json.WriteEndObject();
    }

    /// <summary>
    /// Runs later on another thread, so the array must not change once handed over; the scheduler
    /// passes a fresh copy.
    /// </summary>
    private void WriteNow(PendingNotice[] notices)
    {
        using var content = new MemoryStream();
        // Disposal flushes the writer, so it must end before the content is taken below.
        using (var json = new Utf8JsonWriter(content, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartArray();
            foreach (var entry in notices)
            {
                WriteEntry(json, entry);
            }

            json.WriteEndArray();
        }

        try
        {
            disk.Write(Name, content.ToArray());
        }
        catch (Exception error) when (error.IsFileError())
        {
            log.Error($"Could not write {Name}: {error.Message}");
        }
    }
}
