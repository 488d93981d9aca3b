namespace Velmorra.Playtest;

/// <summary>
/// One seed of a soak: from a random save, stretches of the <see cref="Monkey"/> mixed with purposeful play, which gets to
/// the places that chance alone seldom would.
/// </summary>
public sealed class SoakRun
{
    /// <summary>A run ends with the stretch in which it reaches this many.</summary>
    public const int Taps = 1000;

    private static readonly string[] Pages = [Links.StorePage, Links.MakerPage, Links.PrivacyPage];
    private static readonly double[] FrameLengths = [1 / 60.0, 1 / 30.0, 1 / 30.0, 1 / 20.0, 1 / 12.0];

    private readonly Random random;
    private readonly GameDriver game;
    private readonly Navigator navigator;
    private Journal journal = null!;
    private Monkey monkey = null!;

    public SoakRun(int seed)
    {
        random = new Random(seed);
        game = new GameDriver(random.Next(), fresh =>
        {
            fresh.UsesHouseAds = true;
            fresh.Line = new FlakyLine(fresh, random);
            fresh.FrameSeconds = random.Pick(FrameLengths);
            Array.ForEach(Pages, page => fresh.Settings[page] = FlakyLine.Server);
        });
        navigator = new Navigator(game, Skill.Quick);
    }

    public Tally Tally { get; } = new();

    /// <summary>Plays to the end, or to the first fault. Then it describes that, and leaves a picture of the screen.</summary>
    public string? Play(string pictureFile)
    {
        using var ending = game;
        var save = RandomSave.Fill(game, random);
        journal = new Journal(game, Tally);
        monkey = new Monkey(game, random, journal);
        _ = new Invariants(game, Tally);
        try
        {
            while (Tally.Taps < Taps)
            {
                NextStretch()();
            }

            // Whatever the run has led to can be drawn, left and closed.
            game.Picture(160, 90).Dispose();
            ReachMap();
            game.Restart();
            return null;
        }
        catch (Exception fault)
        {
            string[] report = [fault.ToString(), $"Save: {save}", "Last inputs:", .. journal.LastLines, Photograph(pictureFile)];
            return string.Join('\n', report);
        }
    }

    private string Photograph(string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            game.SavePicture(file);
            return $"Picture: {file}";
        }
        catch (Exception fault)
        {
            return $"No picture: {fault.Message}";
        }
    }

    private Action NextStretch() => (game.SceneName, Percent: random.Next(100)) switch
    {
        (_, < 4) or (SceneNames.MainMenu, < 40) => ReachMap,
        (SceneNames.Map, < 10) => OpenDownloadScreen,
        (SceneNames.Map, < 40) => StartLevel,
        (SceneNames.Map or SceneNames.MainMenu or SceneNames.DownloadButton or SceneNames.DownloadList, _) => Fiddle,
        (_, < 28) => Idle,
        (_, < 65) => Cook,
        _ => Fiddle,
    };

    private void Fiddle()
    {
        for (var moves = random.Next(1, 40); moves > 0; moves--)
        {
            monkey.Move();
        }
    }

    /// <summary>Lets a kitchen go to ruin, which leads to its offers and to the lost level.</summary>
    private void Idle()
    {
        journal.Note("idle");
        var dialogs = game.All<Dialog>();
        for (var left = random.Next(1, 200); left > 0 && !dialogs.Exists(static dialog => dialog.Object.IsActive); left--)
        {
            game.Wait(1);
        }

        Fiddle();
    }

    /// <summary>Cooks for a while or to the end, and may hand over in the moments before the verdict.</summary>
    private void Cook()
    {
        var dialogs = game.All<Dialog>();
        var table = game.The<Table>();

        // A level that will not end is a fault, which the cook throws.
        var until = random.Chance(0.7) ? DateTimeOffset.MaxValue : game.Clock.Now.AddSeconds(random.Next(30));
        journal.Note("cooking");
        new Cook(game, Skill.Quick, random.Next()).PlayUntil(() =>
            !table.Exists() || game.Clock.Now > until || game.AdExit is not null
            || (table.customersInOut >= table.totalCustomersOfLevel && random.Chance(game.FrameSeconds))
            || dialogs.Exists(static dialog => dialog.Object.IsActive));
        Fiddle();
    }

    // No tap brings a connection back, and a download that has begun waits for it.
    private void ReachMap()
    {
        journal.Note("way to the map");
        game.IsOnline = true;
        navigator.ReachMap();
    }

    private void StartLevel()
    {
        ReachMap();
        var open = Array.FindAll(
            navigator.Wagons, wagon => wagon is { text.IsActive: true, isOpen: true, subLevelNumbers: <= SubLevel.Parts });
        if (open.Length == 0)
        {
            return;
        }

        if (game.Store.GetInt(GameConstants.totalEnergy) == 0)
        {
            WatchVideoForLife();
        }

        navigator.OpenTarget((random.Chance(0.6) ? open[^1] : random.Pick(open)).levelNumber);
        if (random.Chance(0.6))
        {
            navigator.StartLevel();
        }
        else
        {
            Fiddle();
        }
    }

    // Waiting will not do, as a clock that was set back makes the wait as much longer.
    private void WatchVideoForLife()
    {
        navigator.OpenDialog("Lives", "Lives Dialog");
        game.Wait(1);
        navigator.TryPress(game.Find("Lives Dialog/Watch Video"));
    }

    // No menu leads to them.
    private void OpenDownloadScreen()
    {
        ReachMap();
        game.OpenScene(random.Chance(0.5) ? SceneNames.DownloadButton : SceneNames.DownloadList);
        Fiddle();
        Fiddle();
    }
}
