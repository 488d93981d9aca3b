using System.Diagnostics.CodeAnalysis;

namespace Velmorra.Game;

/// <summary>The folder of raw bundle files. Whatever goes wrong with it is logged, and the file then counts as missing.</summary>
public sealed class DlcFolder(string dataFolder, ILog log)
{
    public static DlcFolder Current => new(Platform.Current.DataFolder, Platform.Current.Log);

    public string Location { get; } = Path.Combine(dataFolder, "DLC");

    public void Create() => Try(Location, () => Directory.CreateDirectory(Location));

    /// <summary>Where the file of <paramref name="address"/> belongs; none if it has no name that stays in the folder.</summary>
    public string? PathOf(string address, bool withExtension = true)
    {
        if (address is "")
        {
            return null;
        }

        var last = address.Split('?')[0].Split('/')[^1];
        var name = withExtension ? last : Path.GetFileNameWithoutExtension(last);
        if (BundleFile.IsPlainName(name) && BundleFile.IsPlainName(Uri.UnescapeDataString(last)))
        {
            return Path.Combine(Location, name);
        }

        log.Error($"The name \"{last}\" is refused: it could leave its folder.");
        return null;
    }

    public bool Holds([NotNullWhen(true)] string? file) => File.Exists(file);

    /// <summary>Keeps <paramref name="bytes"/> if they are a bundle. The file gets its name only once it is whole.</summary>
    public bool Save(string file, byte[] bytes)
    {
        var partial = Path.Combine(Location, $".{Guid.NewGuid():N}.part");
        return Try(file, () =>
        {
            BundleFile.Open(bytes).Dispose();
            Directory.CreateDirectory(Location);
            try
            {
                using (var stream = File.Create(partial))
                {
                    stream.Write(bytes);
                    stream.Flush(flushToDisk: true);
                }

                File.Move(partial, file, overwrite: true);
            }
            finally
            {
                File.Delete(partial);
            }
        });
    }

    /// <summary>Reads a bundle off the game's thread. A file that is none is deleted, so that it can be fetched again.</summary>
    public Task<ContentPack?> Open(string file) => new TaskFactory(Platform.Current.Background).StartNew(() =>
    {
        ContentPack? bundle = null;
        Try(file, () =>
        {
            try
            {
                bundle = BundleFile.Open(File.ReadAllBytes(file));
            }
            catch (InvalidDataException)
            {
                File.Delete(file);
                throw;
            }
        });
        return bundle;
    });

    private bool Try(string path, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Error($"{path}: {error.Message}");
            return false;
        }
    }
}
