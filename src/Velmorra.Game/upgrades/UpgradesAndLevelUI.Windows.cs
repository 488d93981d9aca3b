/*
 * Shows the upgrade button beside the target, opens one restaurant's upgrade window and closes it
 * again on the way back. OfferUpgrades reads the current restaurant into gamePlayNumber, which
 * openUpgradeWindow later uses as its index, so the offer has to come first. Whether the hint
 * appears depends on marks kept in Store, while isHintUp only remembers that this class put it up
 * and may take it down.
 */
using static System.FormattableString;

namespace Velmorra.Game;

// The way from the target screen into a restaurant's upgrade window, and back to the map.
public sealed partial class UpgradesAndLevelUI
{
    private const int FirstLevelWithUpgrades = 3;
    private const int LastLevelWithHint = 8;
    private const int HintTarget = 0;
    /// <summary>
    /// The level number is appended, as in isThisLEvelUpgradeClicked5. The mark is set when the
    /// hint is shown, not on a click, and the odd spelling is part of the saved key.
    /// </summary>
    private const string HintedAtLevelKey = "isThisLEvelUpgradeClicked";

    /// <summary>By restaurant index. They share a parent, which is shown and hidden with them.</summary>
    [Count(4)] public SceneObject[] upgradeWindows = [];

    /// <summary>The hint overlay's first target. Its first child carries the badge.</summary>
    public SceneObject upgradeButton = null!;

    /// <summary>Where the play button goes to make room for the upgrade button.</summary>
    public SceneObject placeOfPlayButton = null!;

    private bool isHintUp;

    public int gamePlayNumber { get; private set; }

    private bool IsUpgradeWindowUp => upgradeWindows.Any(static window => window.IsActive);

    public bool isAnyRecommendationAvailable() => levelAndUpgradeManager.isAnyRecomendationAvailabe();

    public void openUpgradeWindow() => clickOnUpgradeButton(gamePlayNumber);

    public void clickOnUpgradeButton(int restaurant)
    {
        // Cleared along with the tutorial, so that a later EndUpgradeHint does not turn off one
        // started since.
        isHintUp = false;
        Tutorial.instance.offTutorial();
        Store.SetInt(GameConstants.upgradeClickedToturial, 1);
        targetScreen.Get<Dialog>().Dismiss();
        OpeningSounds();
        var window = upgradeWindows[restaurant];
        window.Parent!.Show();
        window.Show();
        window.Children[0].Show();
    }

    public void clickOnContineuButton()
    {
        Sounds.buttonSound();
        Sounds.popDownSound();
        foreach (var window in upgradeWindows)
        {
            window.Hide();
            window.Parent!.Hide();
        }
    }

    private void OfferUpgrades()
    {
        gamePlayNumber = Economy.gpNumber;
        if (levelNumber >= FirstLevelWithUpgrades && !levelAndUpgradeManager.checkIsAllItemsUpgraded())
        {
            playButton.Position = placeOfPlayButton.Position;
            upgradeButton.Show();
            HintAtUpgrades();
        }

        if (upgradeButton.IsShown)
        {
            upgradeButton.Children[0].Get<ExclaimationAnimationHandler>().shouldUpgradeButtonAnimate();
        }
    }

    /// <summary>
    /// Until an upgrade window has been opened once, the hint comes with each offer. After that it
    /// comes once per level up to 8: at level 5 without a mark it shows, at level 9 it does not.
    /// </summary>
    private void HintAtUpgrades()
    {
        var hinted = Invariant($"{HintedAtLevelKey}{levelNumber}");
        if (Store.GetInt(GameConstants.upgradeClickedToturial) == 0
            || (Store.GetInt(hinted) == 0 && levelNumber <= LastLevelWithHint))
        {
            Store.SetInt(hinted, 1);
            isHintUp = true;
            Tutorial.instance.typeWordOnDialogueOfCharacter("Tap on Upgrade Button", HintTarget);
        }
    }

    private void EndUpgradeHint()
    {
        if (isHintUp)
        {
            isHintUp = false;
            Tutorial.instance.offTutorial();
        }
    }
}
