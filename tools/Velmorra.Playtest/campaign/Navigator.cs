using System.Globalization;

namespace Velmorra.Playtest;

/// <summary>
/// Finds the way about the menu, the map and the dialogs, by taps and drags at a player's pace. It looks at the screen afresh
/// before every move, so it copes with whatever comes up by itself, and throws when it gets nowhere.
/// </summary>
public sealed class Navigator(GameDriver game, Skill skill)
{
    private const double PatienceSeconds = 60;
    private const double GlanceSeconds = 0.1;

    /// <summary>A wagon further from the middle than this is dragged into view first.</summary>
    private const float InViewX = 520;
    private const float LongestDrag = 900;
    private const float DragY = -220;

    private static readonly TimeSpan BreakForLives = TimeSpan.FromMinutes(30);

    /// <summary>The ends of the paths of the buttons that lead towards the bare map, the most direct first.</summary>
    private static readonly string[] WaysOut =
    [
        "/Consent Dialog/Accept", "/Prize Dialog/Claim", "/Complete Dialog/Next", "/Rate Dialog/Not Now", "/Failed Dialog/Home",
        "/Give Up", "/Pause Layer/Exit Dialog/Leave", "/Pause Dialog/Exit", "/Close", "/OK", " Upgrades/Continue",
        "/Play Button/Play", "/Pause", $"{SceneNames.DownloadButton}/Home", $"{SceneNames.DownloadList}/Home",
    ];

    private SceneObject? scene;
    private List<SceneObject> exits = [];
    private UpgradesAndLevelUI? map;

    /// <summary>The screen of the map, which must be the open scene.</summary>
    public UpgradesAndLevelUI Map => map.Exists() ? map! : map = game.The<UpgradesAndLevelUI>();

    public Level[] Wagons => Map.levelAndUpgradeManager.levelManager.level;

    public int Coins => NumberIn(Map.textForCoins[0]);

    public int Gems => NumberIn(Map.textForGems[0]);

    /// <summary>How often the player has put the game away to wait for lives.</summary>
    public int Breaks { get; private set; }

    /// <summary>Whether the map is up with nothing over it.</summary>
    public bool IsOnMap => game.SceneName == SceneNames.Map && game.CanTap(Lives.textForEnergy.Object);

    private EnergyHandler Lives => Map.levelAndUpgradeManager.energyHandler;

    /// <summary>The number that a text begins with, or 0.</summary>
    public static int NumberIn(Text text) =>
        int.Parse($"0{string.Concat(text.Value.TakeWhile(char.IsAsciiDigit))}", CultureInfo.InvariantCulture);

    /// <summary>From anywhere in the game. Takes a free spin on the way, and gives up a level that is being played.</summary>
    public void ReachMap() => Pursue("the map", () => IsOnMap, WayOut);

    /// <summary>From anywhere to the level's target screen, by way of a wait for lives and a download if need be.</summary>
    public void OpenTarget(int level) => Pursue(
        $"the target screen of level {level}",
        () => game.SceneName == SceneNames.Map && game.CanTap(Map.playButton) && Map.levelNumber == level,
        () => IsOnMap ? Approach(Wagons[level - 1].Object) : WayOut());

    /// <summary>From anywhere to the dialog that a button of the map opens.</summary>
    public void OpenDialog(string button, string dialog) => Pursue(
        dialog,
        () => game.SceneName == SceneNames.Map && game.CanTap(game.Find($"{dialog}/Close")),
        () => IsOnMap ? game.Find(button) : WayOut());

    /// <summary>From the target screen into the kitchen.</summary>
    public void StartLevel()
    {
        Press(Map.playButton);
        Pursue("the kitchen", () => game.SceneName != SceneNames.Map && game.AdExit is null, AdToClose);
        Pause();
    }

    public void Press(string path) => Press(game.Find(path));

    /// <summary>Taps something as soon as it is within reach.</summary>
    public void Press(SceneObject target)
    {
        do
        {
            Await(target);
        }
        while (!TryPress(target));
    }

    /// <summary>Taps something after a <see cref="Pause"/>, if it is within reach by then.</summary>
    public bool TryPress(SceneObject target)
    {
        Pause();
        if (!game.CanTap(target))
        {
            return false;
        }

        game.TapAt(target.Position);
        return true;
    }

    /// <summary>Waits until something is within reach. Only ad cards are cleared out of its way.</summary>
    public void Await(SceneObject target) => Pursue(target.Path, () => game.CanTap(target), AdToClose);

    /// <summary>The time between two taps, which is also long enough to notice what is new.</summary>
    public void Pause() => game.Wait(Math.Max(skill.TapSeconds, skill.NoticeSeconds));

    private void Pursue(string goal, Func<bool> isReached, Func<SceneObject?> nextTap)
    {
        for (var waited = 0.0; !isReached(); waited += GlanceSeconds)
        {
            if (waited > PatienceSeconds)
            {
                var dialogs = game.All<Dialog>().Where(dialog => dialog.Object.IsActive).Select(dialog => dialog.Object.Name);
                throw new TimeoutException($"No way to {goal} from \"{game.SceneName}\" [{string.Join(", ", dialogs)}].");
            }

            if (nextTap() is { } target)
            {
                TryPress(target);
            }

            game.Wait(GlanceSeconds);
        }
    }

    /// <summary>The wagon, once there is a life to play it with and it is in view; until then, sees to that.</summary>
    private SceneObject? Approach(SceneObject wagon)
    {
        if (NumberIn(Lives.textForEnergy) == 0)
        {
            Breaks++;
            game.Minimise(BreakForLives);
            return null;
        }

        if (Math.Abs(wagon.Position.X) <= InViewX || game.CanTap(wagon))
        {
            return wagon;
        }

        Pause();
        var half = Math.Clamp(wagon.Position.X, -LongestDrag, LongestDrag) / 2;
        game.Drag(new Vector2(half, DragY), new Vector2(-half, DragY));
        return null;
    }

    // A video is watched to its end.
    private SceneObject? AdToClose() => game.App.AdScreen.closeButton is { IsActive: true } close ? close : null;

    private SceneObject? WayOut()
    {
        if (game.AdExit is not null)
        {
            return AdToClose();
        }

        if (game.SceneName == SceneNames.Map && Map.levelAndUpgradeManager.spinWheel is var wheel
            && wheel.shownWhenFree[^1].IsActive && game.CanTap(wheel.spinButton.Object))
        {
            return wheel.spinButton.Object;
        }

        if (scene != game.Stage.Scene)
        {
            scene = game.Stage.Scene;
            var buttons = game.All<Button>().ConvertAll(button => (button.Object, button.Object.Path));
            exits = [.. WaysOut.SelectMany(way => buttons
                .Where(button => button.Path.EndsWith(way, StringComparison.Ordinal)).Select(button => button.Object))];
        }

        return exits.Find(game.CanTap);
    }
}
