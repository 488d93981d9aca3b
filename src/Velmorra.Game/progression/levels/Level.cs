/*
 * Draws one stop of the map from the save and answers the taps on it. LevelManager sets
 * levelNumber first and then calls playAnimations, which picks the locked, current or finished
 * look, counts a key that was earned and works out the next sub-level. A tap runs selectLevel,
 * which relies on the isOpen and subLevelNumbers left by that refresh: it either has the manager
 * explain a refusal, or saves the choice and goes on to the target screen. The number of keys held
 * is one saved value that the wagons share.
 */
using static System.FormattableString;

namespace Velmorra.Game;

/// <summary>One wagon of the map: a level's stars, key and lock, and the tap that starts the road into its kitchen.</summary>
public sealed class Level : GameComponent
{
    public const int SubLevelCount = 3;

    private const float KeyDelaySeconds = 1;
    private const float KeyFadeSeconds = 1;
    private const float KeyFlightSeconds = 5;

    public LevelManager levelManager = null!;

    /// <summary>Its children are the stars of the three sub-levels.</summary>
    public SceneObject starParent = null!;

    // The marker of the next level
    public SceneObject profilePic = null!;
    public SceneObject circle = null!;
    public SceneObject particles = null!;

    /// <summary>Shown once a gift box has let this wagon out.</summary>
    public SceneObject[] nextKeyDoor = [];
    public SceneObject text = null!;
    public SceneObject keyObject = null!;

    /// <summary>Where a collected key flies to, and where the icon rests.</summary>
    [Count(2)] public SceneObject[] keyMovePosition = [];
    public int requiredKeys;
    /// <summary>
    /// Only caps and completes the text "held/slots"; whether the level opens depends on
    /// requiredKeys.
    /// </summary>
    public int slotKeys;

    /// <summary>The level's kitchen comes from a content bundle.</summary>
    public bool isAssetBundleScene;
    public string sceneName = "";
    public float valueOfScroll;
    public Sprite completeLevelStone = null!;
    public Sprite unlockLevelStone = null!;
    public Sprite lockImage = null!;
    public Image selfImage = null!;
    public Text? keyStatus;

    /// <summary>
    /// Counts from 1 and is part of the save keys below, so it has to be set before playAnimations
    /// runs.
    /// </summary>
    public int levelNumber { get; set; }

    /// <summary>The sub-level that a tap plays, from 1; beyond the last when all are done.</summary>
    public int subLevelNumbers { get; private set; }

    public bool isOpen { get; private set; }

    public bool isGiftOpened { get; set; }

    /// <summary>
    /// Set to 1 once this level's key is in the shared count, so that later refreshes don't count
    /// it again.
    /// </summary>
    private string KeyCountedFlag => Invariant($"{GameConstants.keyGot}isAdded of{levelNumber}");

    public void playAnimations(int levelsDone)
    {
        selfImage.Sprite = lockImage;
        if (isGiftOpened)
        {
            Object.Show();
            Object.Pulse(Bounce.Grand);
            Array.ForEach(nextKeyDoor, door => door.Show());
        }

        subLevelNumbers = Store.GetInt(Invariant($"{GameConstants.levelNumber}{GameConstants.subLevels}{levelNumber}"), 1);
        checkIsLevelOpen();
        if (levelNumber == levelsDone + 1)
        {
            selfImage.Sprite = unlockLevelStone;
            ShowMarker(true);
            keyAndButtonStatus();
        }
        else if (levelNumber <= levelsDone)
        {
            CollectKey();
            // For a finished level the saved number means stars won, while for the current level
            // it is the sub-level to play. A saved 2 therefore shows two stars here and makes 3
            // the next to play.
            ShowStars(won: subLevelNumbers);
            selfImage.Sprite = completeLevelStone;
            ShowMarker(false);
            keyAndButtonStatus();
        }

        // Read after CollectKey, so a key counted just now is included. With 7 keys and 5 slots
        // the text is "5/5".
        keyStatus?.Value = Invariant($"{Math.Min(Store.GetInt(GameConstants.keyValue), slotKeys)}/{slotKeys}");
        text.Get<Text>().SetNumber(levelNumber);
    }

    /// <summary>
    /// A save without a key count is taken as one key, so a level that needs one key is open from
    /// the start.
    /// </summary>
    public void checkIsLevelOpen() => isOpen = Store.GetInt(GameConstants.keyValue, 1) >= requiredKeys;

    public void keyAndButtonStatus()
    {
        text.Show();
        // The manager refreshes the wagons in ascending order and each one reached moves the bar,
        // so it comes to rest at the furthest.
        levelManager.changeScrollValue(this);
        Object.Get<Button>().Interactable = true;
        if (Store.GetInt(KeyCountedFlag) != 1)
        {
            keyObject.Show();
        }
    }

    public void selectLevel()
    {
        Sounds.buttonSound();
        // The order decides which message a player sees when several apply: missing keys first,
        // then energy, then no sub-level left.
        if (!isOpen)
        {
            levelManager.ShowWhyLevelCantOpen(requiredKeys, 1);
        }
        else if (Economy.SET_GET_TOTAL_ENERGY_OF_GAME <= 0)
        {
            levelManager.showEnergyLowMsg();
        }
        else if (subLevelNumbers > SubLevelCount)
        {
            levelManager.showNoJobAvailableDialogue();
        }
        else
        {
            Economy.initializeData(levelNumber, subLevelNumbers);
            // Saved before the bundle is looked at, so the choice is stored even when the tap only
            // starts a download.
            Store.SetString(GameConstants.current_Scene_name_prefs, sceneName);
            Store.SetInt(GameConstants.selectedLevelNumber, levelNumber);
            Store.SetInt(GameConstants.selectedSubLevelNumber, subLevelNumbers);
            (isAssetBundleScene ? loadAssetBundleTables : (Action)levelManager.showTargetScreen)();
        }
    }

    /// <summary>Nothing follows a download: the player taps the level again.</summary>
    public void loadAssetBundleTables()
    {
        var loader = AssetsLoadingScript.instance;
        if (loader.BundleOf(sceneName) is not { } bundle)
        {
            return;
        }

        if (loader.isDownloadedSpecificBundle[bundle])
        {
            levelManager.showTargetScreen();
        }
        else
        {
            loader.LoadDLCButton(bundle);
        }
    }

    protected override void OnCreate() => Object.Get<Button>().Tapped += selectLevel;

    private void ShowMarker(bool shown)
    {
        profilePic.SetShown(shown);
        circle.SetShown(shown);
        particles.SetShown(shown);
    }

    private void ShowStars(int won)
    {
        // Outside 1 to 3, subLevelNumbers keeps the saved value and no star is shown. A saved 4
        // stays 4, and a tap then reports that no job is left.
        if (won is < 1 or > SubLevelCount)
        {
            return;
        }

        subLevelNumbers = won + 1;
        foreach (var star in starParent.Children.Take(won))
        {
            star.Show();
        }
    }

    private void CollectKey()
    {
        if (Store.GetInt(Invariant($"{GameConstants.keyGot}{levelNumber}")) != 1 || Store.GetInt(KeyCountedFlag) != 0)
        {
            return;
        }

        // The flag and the count are saved before the animation is even scheduled, so leaving the
        // map during the delay doesn't lose the key.
        Store.SetInt(KeyCountedFlag, 1);
        Store.SetInt(GameConstants.keyValue, Store.GetInt(GameConstants.keyValue) + 1);

        // Not a sequence: the wagons of a gift are still hidden when the map is first refreshed.
        After(KeyDelaySeconds, FlyKey);
    }

    private void FlyKey()
    {
        Sounds.itemUnlockSound();
        keyObject.Get<Animation>().Enabled = false;
        keyObject.Show();
        keyObject.FadeTo(0, KeyFadeSeconds);
        // The fade takes one second of the five-second flight. Only at the end is the key hidden
        // and put back at its resting place, so that the jump isn't seen.
        keyObject.MoveTo(keyMovePosition[0].Position, KeyFlightSeconds).Then(() =>
        {
            keyObject.Hide();
            keyObject.Position = keyMovePosition[1].Position;
        });
    }
}
