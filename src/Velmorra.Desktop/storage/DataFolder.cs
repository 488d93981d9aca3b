namespace Velmorra.Desktop;

/// <summary>The player's own folder, which holds the save, their settings and the debug log.</summary>
public static class DataFolder
{
    private const string Name = "Velmorra";

    /// <summary>The folder's path. It is created if it can be; if not, the game still starts and the save reports it.</summary>
    public static string Locate()
    {
        var parent = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var folder = Path.GetFullPath(Path.Combine(parent, Name));
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // There is no log yet to write this to.
        }

        return folder;
    }
}
