/*
 * Refreshes the map and plays what a finished kitchen has left to show. playAnimationsOfLevel
 * reads the number of finished levels, lets each Level redraw itself in order, and then acts on
 * two flags in the save: one sends coins and gems from the played wagon to the bar, the other
 * opens the target screen for a replay. Timed movement runs as sequences, while dialogs and totals
 * are passed on to LevelAndUpgradeManager. Levels call back into this class for scrolling and
 * messages.
 */
namespace Velmorra.Game;

/// <summary>The map's wagons in their order, the scroll position, and what greets a player who comes from a kitchen.</summary>
public sealed class LevelManager : GameComponent
{
    private const float FlyInDelaySeconds = 1;
    private const float ShortestFlightSeconds = 0.1f;
    private const float LongestFlightSeconds = 0.3f;
    private const float ScrollStep = 0.1f;
    private const float ScrollStepSeconds = 0.1f;

    public LevelAndUpgradeManager levelAndUpgradeManager = null!;
    /// <summary>
    /// The order is the level order: index 0 is level 1. Since that number is part of each level's
    /// save keys, moving an entry gives it another level's progress.
    /// </summary>
    [Count(1, int.MaxValue)] public Level[] level = [];

    /// <summary>One for each world.</summary>
    [Count(1, int.MaxValue)] public Scrollbar[] scrollValueBar = [];

    // The parents of the flying icons, and of the places that they start from
    public SceneObject coinsForAnimation = null!;
    public SceneObject gemsForAnimation = null!;
    public SceneObject coinsForAnimationPos = null!;
    public SceneObject gemsForAnimationPos = null!;

    public bool isPressed { get; private set; }

    /// <summary>
    /// Read from the save only in playAnimationsOfLevel; playAnimationOfLevels by itself works with
    /// the value from the last such call.
    /// </summary>
    public int levelsDone { get; private set; }

    public Scrollbar WorldBar => scrollValueBar[levelAndUpgradeManager.worldNumber];

    /// <summary>
    /// The saved number counts from 1. A saved 0 gives index -1, and that or a number past the end
    /// yields null instead of an exception.
    /// </summary>
    private Level? Selected => level.ElementAtOrDefault(Store.GetInt(GameConstants.selectedLevelNumber) - 1);

    public void playAnimationsOfLevel()
    {
        levelsDone = Economy.getPreffrenceValue(GameConstants.levelNumber);
        playAnimationOfLevels();
        if (Store.GetInt(GameConstants.coinsAndGemsAnimationPlay) == 1)
        {
            // Cleared before the flight starts, so the next visit to the map doesn't play it
            // again.
            Store.SetInt(GameConstants.coinsAndGemsAnimationPlay, 0);
            if (Selected is { } played)
            {
                // Has to follow the refresh, which leaves the bar at the furthest wagon reached,
                // not at the one just played.
                changeScrollValue(played);
                Run(FlyIn(played.Object));
            }
        }

        // Without energy the flag stays set, so the replay is offered at a later refresh once
        // there are lives.
        if (Store.GetInt(GameConstants.shouldTargetScreenOn) == 1 && Economy.SET_GET_TOTAL_ENERGY_OF_GAME > 0)
        {
            Store.SetInt(GameConstants.shouldTargetScreenOn, 0);
            if (Selected is not null && Store.GetInt(GameConstants.selectedSubLevelNumber, 1) is >= 1 and <= Level.SubLevelCount)
            {
                levelAndUpgradeManager.ShowReplayTargetScreen();
            }
        }
    }

    public void playAnimationOfLevels()
    {
        for (var i = 0; i < level.Length; i++)
        {
            level[i].levelNumber = i + 1;
            level[i].playAnimations(levelsDone);
        }
    }

    public void changeScrollValue(Level button) => WorldBar.Value = button.valueOfScroll;

    public void levelScroll(float value) => Run(ScrollTo(value));

    public void LoadingScreen(int levelNumber)
    {
        // Lets only the first call refresh the map; nothing in this class sets isPressed back.
        if (!isPressed)
        {
            isPressed = true;
            playAnimationsOfLevel();
        }
    }

    public void addCoins(int coins)
    {
        Sounds.coinsSubtractSound();
        Economy.SET_GET_TOTAL_COINS_OF_GAME = coins;
        levelAndUpgradeManager.showCoins();
    }

    public void showTargetScreen() => levelAndUpgradeManager.showTargetScreen();

    public void showNoJobAvailableDialogue() => levelAndUpgradeManager.showNoJobAvailableDialogue();

    public void showEnergyLowMsg() => levelAndUpgradeManager.showEnergyLowMsg();

    public void ShowWhyLevelCantOpen(int requiredKeys, int isLevel) =>
        levelAndUpgradeManager.ShowWhyLevelCantOpen(requiredKeys, isLevel);

    public void ShowWhyLevelCantOpenAssetBundle() => levelAndUpgradeManager.ShowWhyLevelCantOpenAssetBundle();

    public void updateKeys() => levelAndUpgradeManager.updateKeys();

    public void showCoins() => levelAndUpgradeManager.showCoins();

    public void showGems() => levelAndUpgradeManager.showGems();

    private static IEnumerable<Wait> FlyToBar(SceneObject icons, SceneObject barIcon)
    {
        foreach (var icon in icons.Children)
        {
            var seconds = float.Lerp(ShortestFlightSeconds, LongestFlightSeconds, Random.NextSingle());
            icon.MoveTo(barIcon.Position, seconds).Then(() =>
            {
                barIcon.Get<Animation>().Play();
                icon.Hide();
            });
            // Waits as long as the flight takes, so the icons go one after another. A roll of 0.5
            // gives 0.2 seconds, and ten icons need between one and three seconds.
            yield return Wait.Seconds(seconds);
        }
    }

    private static void Scatter(SceneObject icons, SceneObject places, Vector2 around)
    {
        // Both parents move to the wagon first, because the places read below are meant to lie
        // around it.
        icons.Position = places.Position = around;
        // Pairs icons with places by their order and ends with the shorter list; an icon without a
        // place is neither moved nor shown here.
        foreach (var (icon, place) in icons.Children.Zip(places.Children))
        {
            icon.Position = place.Position;
            icon.Show();
        }
    }

    private IEnumerable<Wait> FlyIn(SceneObject wagon)
    {
        yield return Wait.Seconds(FlyInDelaySeconds);
        Scatter(coinsForAnimation, coinsForAnimationPos, wagon.Position);
        Scatter(gemsForAnimation, gemsForAnimationPos, wagon.Position);
        var ui = levelAndUpgradeManager.upgradesAndLevelUI;
        // Two separate sequences, so the coins and the gems fly at the same time.
        Run(FlyToBar(coinsForAnimation, ui.coinsForShowOnBar[0].Object));
        Run(FlyToBar(gemsForAnimation, ui.gemsForShowOnBar[0].Object));
    }

    private IEnumerable<Wait> ScrollTo(float value)
    {
        // Steps upwards only: from 0 to 0.25 the bar is set to 0, 0.1 and 0.2, and then to 0.25
        // below. A target at or below the present value skips the loop and is reached at once.
        for (var reached = WorldBar.Value; reached < value; reached += ScrollStep)
        {
            WorldBar.Value = reached;
            yield return Wait.Seconds(ScrollStepSeconds);
        }

        WorldBar.Value = value;
    }
}
