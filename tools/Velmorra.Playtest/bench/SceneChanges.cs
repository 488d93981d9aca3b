namespace Velmorra.Playtest;

/// <summary>
/// A hundred scene changes in the program's window, the way the game makes them: the menu, the map and every kitchen
/// fully upgraded, in turn. It reports the peak memory of all of them, and of the first and the last quarter. The bench
/// starts it as a process of its own, so that nothing else it did is counted.
/// </summary>
public static class SceneChanges
{
    public const string Command = "scene-changes";

    public const string FirstQuarter = "first_quarter_peak_bytes";

    public const string LastQuarter = "last_quarter_peak_bytes";

    public const int Changes = 100;

    private const int FramesInEach = 30;

    public static int Run(TextWriter output)
    {
        using var game = new GameDriver(prepare: fresh =>
        {
            fresh.SetLevelsDone(SubLevel.Levels);
            fresh.SkipFirstSpin();
            fresh.SetUpgrades<UpgradeItems>(2);
        });
        var kitchens = FrameBench.LastLevels(game);

        // Once with the shortcut, which leaves each kitchen's stations unlocked in the save.
        kitchens.ForEach(level => game.OpenKitchen(level));
        game.OpenScene(SceneNames.MainMenu);

        using var window = new BenchWindow(game.Log);
        var quarters = Enumerable.Range(0, 4).Select(_ => new PeakMemory()).ToList();
        var all = new PeakMemory();
        var quarter = quarters[0];
        window.Frames(game, FramesInEach);
        List<Action> stops = [() => Change(SceneNames.Map)];
        foreach (var level in kitchens)
        {
            stops.Add(() => Kitchen(level));
            stops.Add(() => Change(SceneNames.Map));
        }

        stops.Add(() => Change(SceneNames.MainMenu));
        for (var change = 0; change < Changes; change++)
        {
            quarter = quarters[change * quarters.Count / Changes];
            stops[change % stops.Count]();
            for (var frame = 0; frame < FramesInEach; frame++)
            {
                Frame();
            }
        }

        output.WriteLine($"{FirstQuarter}: {quarters[0].Sampled}");
        output.WriteLine($"{LastQuarter}: {quarters[^1].Sampled}");
        output.WriteLine($"{PeakMemory.Line}: {all.Highest}");
        return 0;

        void Kitchen(int level)
        {
            GameEconomy.instance.initializeData(level, 1);
            var name = $"Table {GameEconomy.instance.gpNumber + 1}";
            game.LoadBundleOf(name);
            Change(name);
        }

        void Change(string scene)
        {
            game.Stage.BeginLoad(scene);
            while (game.Stage.IsLoading)
            {
                Frame();
            }
        }

        void Frame()
        {
            window.Frame(game);
            quarter.Sample();
            all.Sample();
        }
    }
}
