using static System.FormattableString;

namespace Velmorra.Game;

/// <summary>The bundles that the download screens have loaded. They outlast the screens, as their scenes need them.</summary>
public sealed class RawBundles : GameService<RawBundles>
{
    private const int RestaurantCount = 4;

    public VantorDLC? ListScreen { get; set; }

    public ContentPack? OfButton { get; set; }

    /// <summary>By the path of their file.</summary>
    public Dictionary<string, ContentPack> OfList { get; } = [];

    /// <summary>Waits for a file to be read, and hands on its bundle, loaded, unless it turns out to be none.</summary>
    public IEnumerable<Wait> Load(string file, Action<ContentPack> loaded)
    {
        var reading = DlcFolder.Current.Open(file);
        while (!reading.IsCompleted)
        {
            yield return Wait.NextFrame;
        }

        if (reading.Result is { } bundle)
        {
            Stage.Content.Load(bundle);
            loaded(bundle);
        }
    }

    public void Unload(ContentPack bundle)
    {
        // The order icons of a kitchen that was played outlast it, and could no longer be drawn.
        ProductsGame.instance.ForgetIconsOf(bundle);
        Stage.Content.Unload(bundle);
    }

    /// <summary>Opens one of <paramref name="offered"/>. A kitchen that has no level for the player leads to the map.</summary>
    public void OpenScene(string name, IEnumerable<string> offered)
    {
        if (!offered.Contains(name))
        {
            Log.Error($"No downloaded bundle holds the scene \"{name}\".");
            return;
        }

        var restaurant = RestaurantOf(name);
        Stage.LoadScene(restaurant < 0 || SelectLevelOf(restaurant, name) ? name : SceneNames.Map);
    }

    /// <summary>The index of the restaurant whose kitchen the scene is, or -1.</summary>
    public static int RestaurantOf(string scene) =>
        Enumerable.Range(0, RestaurantCount).FirstOrDefault(index => scene == Invariant($"Table {index + 1}"), -1);

    // A kitchen plays the record that the economy holds, and cannot cook another restaurant's. The stand-in is the
    // sub-level last won there, since winning any later one would skip the levels and keys that lead to it.
    private static bool SelectLevelOf(int restaurant, string scene)
    {
        for (var level = Store.GetInt(GameConstants.levelNumber); level > 0 && Economy.gpNumber != restaurant; level--)
        {
            var won = Store.GetInt(Invariant($"{GameConstants.levelNumber}{GameConstants.subLevels}{level}"), 1);
            Economy.initializeData(level, Math.Clamp(won, 1, Level.SubLevelCount));
        }

        if (Economy.gpNumber != restaurant || Economy.SET_GET_TOTAL_ENERGY_OF_GAME <= 0)
        {
            return false;
        }

        Store.SetString(GameConstants.current_Scene_name_prefs, scene);
        Store.SetInt(GameConstants.selectedLevelNumber, Economy.levelNumber);
        Store.SetInt(GameConstants.selectedSubLevelNumber, Economy.subLevelNumber + 1);
        return true;
    }
}
