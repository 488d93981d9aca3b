/*
 * Runs the picture tours and counts the texts that overflow their boxes. Write picks tours from
 * the table by name prefix and runs them in parallel, handing each this gallery. The tours drive
 * their own games and call Add at each stop, which saves the picture and checks the texts on view.
 * The fault count is what the parallel tours share and change here.
 */
namespace Velmorra.Playtest;

/// <summary>Pictures of every screen and dialog, each reached in the running game.</summary>
public sealed class Gallery(string folder)
{
    /// <summary>
    /// Keys work as prefixes: "kitchen-1" runs one tour, while "upgrades" runs both upgrade tours.
    /// New keys should keep to these groups.
    /// </summary>
    private static readonly Dictionary<string, Action<Gallery>> Tours = new()
    {
        ["menu"] = MenuTour.Take,
        ["ads"] = AdsTour.Take,
        ["support"] = SupportTour.Take,
        ["bundle"] = BundleTour.Take,
        ["downloads"] = DownloadsTour.Take,
        ["map-achievements"] = AchievementsTour.Take,
        ["map-railway"] = RailwayTour.Take,
        ["map-lands"] = LandsTour.Take,
        ["kitchen-customers"] = CustomerTour.Take,
        ["kitchen-walk-in"] = CustomerTour.WalkIn,
        ["kitchen-1"] = new KitchenTour(1, firstLevel: 1, middleLevel: 8, lastLevel: 15).Take,
        ["kitchen-2"] = new KitchenTour(2, firstLevel: 16, middleLevel: 30, lastLevel: 40).Take,
        ["kitchen-3"] = new KitchenTour(3, firstLevel: 41, middleLevel: 62, lastLevel: 80).Take,
        ["kitchen-4"] = new KitchenTour(4, firstLevel: 81, middleLevel: 100, lastLevel: 120).Take,
        ["kitchen-dialogs"] = KitchenDialogsTour.Take,
        ["map-boosts"] = BoostsTour.Take,
        ["kitchen-hints"] = HintTour.Take,
        ["map-dialogs"] = MapDialogsTour.Take,
        ["map-timers"] = TimersTour.Take,
        ["upgrades-windows"] = UpgradesTour.Windows,
        ["upgrades-dialogs"] = UpgradesTour.Dialogs,
    };

    /// <summary>
    /// Raised with Interlocked because tours run on several threads. It is never reset, so a second
    /// Write would return the sum of both runs.
    /// </summary>
    private int faults;

    /// <summary>Takes the tours whose names begin with <paramref name="only"/>, and returns how many texts did not fit.</summary>
    public int Write(string only)
    {
        Directory.CreateDirectory(folder);
        // ForEach returns after all chosen tours have ended, so the count read next is final.
        Parallel.ForEach(Tours.Where(tour => tour.Key.StartsWith(only, StringComparison.Ordinal)), tour => tour.Value(this));
        return faults;
    }

    public void Add(GameDriver game, string name)
    {
        game.SavePicture(Path.Combine(folder, $"{name}.png"));
        Console.WriteLine(name);
        // Texts of the ad screen are gathered from its own object tree and joined to the game's. A
        // text that overflows in three pictures counts three times.
        var adTexts = game.App.AdScreen.Object.Subtree().SelectMany(each => each.Components).OfType<Text>();
        foreach (var text in game.All<Text>().Concat(adTexts).Where(text => text.Object.IsActive && !text.Fits))
        {
            Interlocked.Increment(ref faults);
            Console.WriteLine($"{name}: \"{text.Value}\" does not fit {text.Object.Path}");
        }
    }
}
