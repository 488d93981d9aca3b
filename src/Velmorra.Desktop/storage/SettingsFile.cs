/*
 * Gathers settings.json from the program's folder, then from the data folder, into one dictionary
 * of strings, where the later value wins. Load does this once, while Get asks the environment at
 * each call and gives an empty string for a name set nowhere.
 */
using System.Text;
using System.Text.Json;

namespace Velmorra.Desktop;

/// <summary>The build's settings, overridden by the player's own file, and both by environment variables.</summary>
public sealed class SettingsFile : ISettings
{
    private const string FileName = "settings.json";
    private const string VariablePrefix = "VELMORRA_";

    private static readonly JsonReaderOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Case is ignored, so "storepage" in a file answers Get("StorePage") and replaces the same
    /// name from the earlier file.
    /// </summary>
    private readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);

    private SettingsFile()
    {
    }

    public static SettingsFile Load(string programFolder, string dataFolder, ILog log)
    {
        var settings = new SettingsFile();
        settings.Overlay(programFolder, log);
        // This has to come between the two overlays: only the program folder's values are here
        // yet, so a password in the data folder still counts.
        if (settings.values.Remove(SmtpMailer.Password))
        {
            log.Error($"{SmtpMailer.Password} is ignored in the {FileName} beside the program, which every player gets.");
        }

        settings.Overlay(dataFolder, log);
        return settings;
    }

    /// <summary>"StorePage" is overridden by VELMORRA_STORE_PAGE.</summary>
    public string Get(string name) =>
        Environment.GetEnvironmentVariable(VariablePrefix + JsonNamingPolicy.SnakeCaseUpper.ConvertName(name))
        ?? values.GetValueOrDefault(name, "");

    private void Overlay(string folder, ILog log)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // A missing file is normal and is not logged.
            if (new Disk(folder).Read(FileName) is not { } content)
            {
                return;
            }

            // The file is read whole before anything is copied, so a bad one leaves the earlier
            // values as they were.
            if (FlatJson.Read<string>(content, ReadValue, HandWritten) is not { } members)
            {
                // Nothing of the content is quoted, because it may hold a password.
                log.Error($"{path} is skipped: it is not a flat JSON object.");
                return;
            }

            foreach (var (name, value) in members)
            {
                values[name] = value;
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            log.Error($"{path} is skipped: {error.Message}");
        }
    }

    private static bool ReadValue(ref Utf8JsonReader reader, out string value)
    {
        // Numbers and booleans keep their spelling: 1.50 stays "1.50". A null becomes an empty
        // string, which still replaces an earlier value.
        value = reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString()!,
            JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False => Encoding.UTF8.GetString(reader.ValueSpan),
            _ => "",
        };
        // One nested object or array makes FlatJson refuse the whole file.
        return reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray);
    }
}
