using static System.FormattableString;

namespace Velmorra.Playtest;

/// <summary>
/// Frame times, the step's share and the idle kitchen's allocation, all in one window of the program's own. Frames of a
/// scene and of the floor, a window with nothing but a backdrop, take turns in short runs, so that whatever
/// else the machine does weighs on both alike.
/// </summary>
public sealed class FrameBench(int frames, TextWriter output)
{
    private const string FloorSprite = "title/backdrop";
    private const int UpgradeStep = 2;
    private const int FramesInTurn = 30;
    private const int SettlingFrames = 60;

    /// <summary>Until the last customer of the opening schedule has come.</summary>
    private const double WarmUpSeconds = 30;

    private const double IdleWarmUpSeconds = 5;

    /// <summary>Long enough that the counter stays full while a slow cook plays.</summary>
    private const int Patience = 150;

    private const float DragY = -220;
    private const float DragHalf = 500;
    private const float DragPerFrame = 20;

    public double KitchenRatio { get; private set; }

    public double MapRatio { get; private set; }

    public double StepShare { get; private set; }

    public double IdleBytesPerFrame { get; private set; }

    public void Run()
    {
        var (level, stations) = BusiestKitchen();
        using var window = new BenchWindow(new RecordedLog());
        output.WriteLine($"drawn_by: {(window.UsesGpu ? "OpenGL" : "the CPU")}");
        using var floor = Floor();
        window.Frames(floor, SettlingFrames);

        using (var kitchen = OpenKitchen(level))
        {
            var (busy, floorTimes, filled) = Busy(window, kitchen, floor);
            KitchenRatio = busy.Whole.Median / floorTimes.Whole.Median;
            StepShare = busy.Step.Median / BenchWindow.FrameSeconds;
            output.WriteLine(Invariant(
                $"kitchen: level {level}, {stations} stations at step {UpgradeStep}, counter {filled:0%} full"));
            Write("floor", floorTimes);
            Write("kitchen", busy);
            output.WriteLine(Invariant(
                $"step_ms: {busy.Step.Median * 1000:0.000} (95th percentile {busy.Step.Quantile(0.95) * 1000:0.000})"));
        }

        IdleBytesPerFrame = Idle(window, level);
        var (map, mapFloor) = Map(window, floor);
        MapRatio = map.Whole.Median / mapFloor.Whole.Median;
        Write("map", map);
        output.WriteLine(Invariant($"map_floor_ms: {mapFloor.Whole.Median * 1000:0.00}"));
    }

    /// <summary>The last level of each restaurant, in order.</summary>
    internal static List<int> LastLevels(GameDriver game) =>
        [.. game.RestaurantOfEachLevel().Index().Skip(1).GroupBy(each => each.Item, each => each.Index).Select(levels => levels.Max())];

    /// <summary>The last level of the restaurant with the most stations, all of them unlocked.</summary>
    private static (int Level, int Stations) BusiestKitchen()
    {
        List<int> lastLevels;
        using (var game = new GameDriver())
        {
            lastLevels = LastLevels(game);
        }

        return lastLevels.Select(level =>
        {
            using var game = OpenKitchen(level);
            return (level, new KitchenView(game, 0).Stations.Count());
        }).MaxBy(kitchen => kitchen.Item2);
    }

    private static GameDriver OpenKitchen(int level)
    {
        var game = new GameDriver(prepare: fresh => fresh.SetUpgrades<UpgradeItems>(UpgradeStep));
        game.Store.SetInt(GameConstants.levelNumber, level - 1);
        game.OpenKitchen(level);
        return game;
    }

    /// <summary>
    /// A backdrop that fills the window, alone in a scene. The kitchens' own are cut off where their worktops hide them.
    /// </summary>
    private static GameDriver Floor()
    {
        var game = new GameDriver();
        var backdrop = game.Stage.Content.FindSprite(FloorSprite)!;
        var scene = new SceneObject("Backdrop Only");
        var picture = scene.AddChild(new SceneObject("Backdrop") { Size = backdrop.Size });
        picture.Add(new Image { Sprite = backdrop });
        game.Stage.Open(scene);
        return game;
    }

    /// <summary>A slow cook keeps the stations busy, and the customers come faster than it serves them.</summary>
    private (Timed Kitchen, Timed Floor, double Filled) Busy(BenchWindow window, GameDriver game, GameDriver floor)
    {
        game.The<CustomerManager>().setTotalTimeOfCustomer(Patience);
        var spots = game.The<CustomerManager>().customerStayPosition;
        var cook = new Cook(game, Skill.Casual);
        for (var played = 0.0; played < WarmUpSeconds; played += BenchWindow.FrameSeconds)
        {
            cook.Act();
            window.Frame(game);
        }

        var occupied = 0;
        var (kitchen, floorTimes) = Turns(window, floor, game, before: () =>
        {
            occupied += spots.Count(spot => spot.isOccupied);
            cook.Act();
        });
        return (kitchen, floorTimes, (double)occupied / frames / spots.Length);
    }

    /// <summary>The same kitchen, fresh, where nobody taps.</summary>
    private double Idle(BenchWindow window, int level)
    {
        using var game = OpenKitchen(level);
        for (var played = 0.0; played < IdleWarmUpSeconds; played += BenchWindow.FrameSeconds)
        {
            window.Frame(game);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        window.Frames(game, frames);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    /// <summary>
    /// The map with all its levels open, dragged along its whole length and back. The last is left to play, so that the
    /// message at the end of the line does not cover it.
    /// </summary>
    private (Timed Map, Timed Floor) Map(BenchWindow window, GameDriver floor)
    {
        using var game = new GameDriver(prepare: fresh =>
        {
            fresh.SetLevelsDone(SubLevel.Levels - 1);
            fresh.SkipFirstSpin();
        });
        game.OpenMap();
        window.Frames(game, SettlingFrames);
        var view = game.The<LevelManager>().WorldBar.View;
        var (x, direction, pressed) = (DragHalf, -1f, false);
        return Turns(window, floor, game, before: () =>
        {
            if (!pressed)
            {
                game.App.Post(InputEvent.Press(new Vector2(x, DragY)));
                pressed = true;
            }

            x += direction * DragPerFrame;
            game.App.Post(InputEvent.Move(new Vector2(x, DragY)));
            if (Math.Abs(x) >= DragHalf)
            {
                game.App.Post(InputEvent.Release(new Vector2(x, DragY)));
                pressed = false;
                var end = direction < 0 ? 1 : 0;
                direction = Math.Abs(view.Value - end) < 0.01f ? -direction : direction;
                x = -direction * DragHalf;
            }
        });
    }

    /// <summary>Frames of the game and of the floor in turn, <see cref="frames"/> of each.</summary>
    private (Timed Game, Timed Floor) Turns(BenchWindow window, GameDriver floor, GameDriver game, Action before)
    {
        var (gameTimes, floorTimes) = (new Timed(), new Timed());
        while (gameTimes.Whole.Count < frames)
        {
            floorTimes.Add(window, floor, FramesInTurn, before: null);
            gameTimes.Add(window, game, Math.Min(FramesInTurn, frames - gameTimes.Whole.Count), before);
        }

        return (gameTimes, floorTimes);
    }

    private void Write(string name, Timed times)
    {
        output.WriteLine(Invariant($"{name}_ms: {times.Whole.Median * 1000:0.00}"));
        output.WriteLine(Invariant($"{name}_cpu_ms: {times.CpuPerFrame * 1000:0.00} (all threads)"));
    }

    private sealed class Timed
    {
        public Samples Whole { get; } = [];

        public Samples Step { get; } = [];

        /// <summary>The processor time of all threads, the drawing's own included.</summary>
        public double CpuPerFrame { get; private set; }

        public void Add(BenchWindow window, GameDriver game, int count, Action? before)
        {
            // The first frame of a turn also finishes what the other game left.
            window.Frame(game);
            var cpu = CpuPerFrame * Whole.Count;
            for (var i = 0; i < count; i++)
            {
                before?.Invoke();
                var cpuBefore = ProcessorTime.Now;
                var times = window.Frame(game);
                cpu += (ProcessorTime.Now - cpuBefore).TotalSeconds;
                Whole.Add(times.Whole.TotalSeconds);
                Step.Add(times.Step.TotalSeconds);
            }

            CpuPerFrame = cpu / Whole.Count;
        }
    }
}
