/*
 * Fills the target screen from the record of the chosen sub-level in Economy, and starts that
 * sub-level's kitchen. showTargetScreen has commonDataOfTargetScreen set the numbers, stars, goal
 * and conditions before the screen pops in. ShowGoal and ShowConditions each leave one half of a
 * sentence in a property, and the two are joined once both have run. The play button takes the
 * kitchen from the stored scene name, not from the fields shown here.
 */
using static System.FormattableString;

namespace Velmorra.Game;

// The target screen: what the chosen sub-level asks for, and the button that starts it.
public sealed partial class UpgradesAndLevelUI
{
    /// <summary>
    /// The bar reads 0, 0.5 and 1 for sub-levels 0, 1 and 2.
    /// </summary>
    private const float FillPerSubLevel = 0.5f;

    public SceneObject targetScreen = null!;
    public SceneObject playButton = null!;
    public SceneObject captionForShowTarget = null!;
    public StarEffect stars_of_target_screen = null!;
    public Image targetImage = null!;
    public Image timer = null!;
    public Image sideTarget = null!;

    /// <summary>The empty stars. The first child of each is its lit star.</summary>
    [Count(3)] public Image[] levelCounterStars = [];
    [Count(3)] public Image[] keysOnLevelTarget = [];
    public Image fillerOfLevelCounter = null!;

    /// <summary>Coins, dishes, thumbs up.</summary>
    [Count(3)] public Sprite[] targetedIcons = [];

    /// <summary>By side-target number; the first is never shown.</summary>
    [Count(4)] public Sprite[] sideTargetImages = [];
    public Text textForLevelNumber = null!;
    public Text targetText = null!;
    public Text notificationText = null!;

    public int levelNumber { get; private set; }

    /// <summary>Counted from 0.</summary>
    public int subLevelNumber { get; private set; }

    public string targetTextForNotification { get; private set; } = "";

    public string timerTextForNotification { get; private set; } = "";

    public override void showTargetScreen()
    {
        commonDataOfTargetScreen();
        targetScreen.PopIn(Bounce.Standard);
    }

    public override void hideTargetScreen()
    {
        EndUpgradeHint();
        var (peak, seconds) = Bounce.Standard;
        // The scale returns to 1 once the screen is out, so it is not left shrunk for its next
        // showing.
        targetScreen.ScaleOut(peak, seconds, () => targetScreen.SetScale(1));
    }

    public void clickOnPlayButtonOfTargetScreen()
    {
        EndUpgradeHint();
        levelAndUpgradeManager.upgradeAllITemStatus();
        Sounds.buttonSound();
        var kitchen = Store.GetString(GameConstants.current_Scene_name_prefs);
        if (!Array.Exists(levelAndUpgradeManager.levelManager.level, level => level.sceneName == kitchen))
        {
            // Only a save that was edited or damaged names none, and the load of a scene that is not there never ends.
            Log.Error($"The saved kitchen \"{kitchen}\" is none of the map's, so the map opens again.");
            kitchen = SceneNames.Map;
        }

        levelAndUpgradeManager.loadScene(kitchen);
    }

    public void clickOnShowTargetContent()
    {
        Sounds.buttonSound();
        captionForShowTarget.Show();
    }

    /// <summary>
    /// The level numbers are copied before the helpers run, because ShowSubLevel reads them.
    /// Sub-levels count from 0 but are shown from 1: level 12 with sub-level 1 reads LEVEL 12 - 2,
    /// and recommends boosts for "12-2".
    /// </summary>
    private void commonDataOfTargetScreen()
    {
        levelAndUpgradeManager.updateBoosts();
        (levelNumber, subLevelNumber) = (Economy.levelNumber, Economy.subLevelNumber);
        textForLevelNumber.Value = Invariant($"LEVEL {levelNumber} - {subLevelNumber + 1}");
        levelAndUpgradeManager.showRecomendBoost(Invariant($"{levelNumber}-{subLevelNumber + 1}"));
        ShowSubLevel();
        ShowGoal();
        ShowConditions();
        OfferUpgrades();
        notificationText.Value = targetTextForNotification + timerTextForNotification;
        OpeningSounds();
    }

    /// <summary>
    /// Sub-level 1 gives a star count of 2, a half-full bar and the first two stars lit. A key is
    /// shown just where its index equals keyNumber, so a number outside 0 to 2 shows none.
    /// </summary>
    private void ShowSubLevel()
    {
        stars_of_target_screen.Count = subLevelNumber + 1;
        fillerOfLevelCounter.Fill = subLevelNumber * FillPerSubLevel;
        for (var i = 0; i < levelCounterStars.Length; i++)
        {
            levelCounterStars[i].Object.Children[0].Get<Image>().Enabled = i <= subLevelNumber;
            keysOnLevelTarget[i].Enabled = i == Economy.keyNumber;
        }
    }

    /// <summary>
    /// The goals stand in the order of targetedIcons, since one index serves both.
    /// </summary>
    private void ShowGoal()
    {
        (string Verb, int Amount, string Noun)[] goals =
        [
            ("Earn", Economy.targetCoins, "coins"),
            ("Serve", Economy.targetDishes, "dishes"),
            ("Get", Economy.targetThumbsUp, "thumbs up"),
        ];
        // The first amount above 0 wins: 0 coins and 12 dishes gives index 1 and "Serve 12
        // dishes". If none is above 0, the text and icon stay as they were.
        if (Array.FindIndex(goals, static goal => goal.Amount > 0) is >= 0 and var kind)
        {
            var (verb, amount, noun) = goals[kind];
            targetTextForNotification = Invariant($"{verb} {amount} {noun}");
            targetImage.Sprite = targetedIcons[kind];
            targetText.SetNumber(amount);
        }
    }

    /// <summary>
    /// The side-target number indexes both the images and the rule texts, so it must be within
    /// both. At 0 an image is still assigned, but it is not drawn.
    /// </summary>
    private void ShowConditions()
    {
        sideTarget.Enabled = Economy.sideTarget >= 1;
        sideTarget.Sprite = sideTargetImages[Economy.sideTarget];
        timer.Enabled = Economy.targetTime > 0;
        var rule = GameConstants.sideTargetText[Economy.sideTarget];

        // Without a rule to follow, the clock ends the sentence.
        timerTextForNotification = timer.Enabled
            ? Invariant($" in {Economy.targetTime} seconds") + (rule.Length > 0 ? ", " + rule : ".")
            : "." + rule;
    }
}
