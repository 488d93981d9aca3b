namespace Velmorra.Desktop;

/// <summary>The last downloaded version of each bundle, as "name/hash". A disk that fails only costs another download.</summary>
internal sealed class BundleCache(string folder, ILog log)
{
    private const string PartialName = "partial";

    public ContentPack? Open(string name, string hash)
    {
        try
        {
            if (new Disk(Path.Combine(folder, name)).Read(hash) is not { } bytes)
            {
                return null;
            }

            try
            {
                return BundleFile.Open(bytes, hash);
            }
            catch (InvalidDataException)
            {
                log.Error($"The cached copy of {name} is broken, and is dropped.");
                File.Delete(Path.Combine(folder, name, hash));
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            // As good as absent; storing the new download reports what is wrong with the disk.
        }

        return null;
    }

    /// <summary>The copy that was stored last and is still sound, whatever its version.</summary>
    public ContentPack? OpenNewest(string name)
    {
        try
        {
            var versions = new DirectoryInfo(Path.Combine(folder, name));
            FileInfo[] copies = versions.Exists ? versions.GetFiles() : [];
            return copies.Where(file => BundleManifest.IsHash(file.Name)).OrderByDescending(file => file.LastWriteTimeUtc)
                .Select(file => Open(name, file.Name)).FirstOrDefault(bundle => bundle is not null);
        }
        catch (Exception error) when (error.IsFileError())
        {
            return null;
        }
    }

    public void Store(string name, string hash, byte[] bytes)
    {
        var versions = Path.Combine(folder, name);
        try
        {
            new Disk(versions).Write(PartialName, bytes);
            File.Move(Path.Combine(versions, PartialName), Path.Combine(versions, hash), overwrite: true);
            foreach (var older in Directory.GetFiles(versions).Where(file => Path.GetFileName(file) != hash))
            {
                File.Delete(older);
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            log.Error($"{name} could not be cached: {error.Message}");
        }
    }
}
