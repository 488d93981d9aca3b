/*
 * Runs the map screen's messages, key counts and dialog buttons, reading progress straight from
 * the store. Messages share one dialog: ShowMessage resets its emblem and energy button, sets the
 * text and pops it in, and showEnergyLowMsg then changes what it needs. Dialogs that a button
 * opens appear at once, while one that opens by itself goes through WhenNoDialogIsUp, which waits
 * until no other is up. OnStart prepares the coming-up board and, after the last level, queues its
 * news.
 */
using static System.FormattableString;

namespace Velmorra.Game;

/// <summary>The screen of the level map: its messages, and the buttons that open its dialogs.</summary>
public sealed partial class UpgradesAndLevelUI : UI
{
    private const int LastLevel = 120;
    private const int ComingUpBoardLevel = 40;
    private const float ClosedScale = 0.3f;
    /// <summary>
    /// Set to 1 once the news after the last level has opened by itself, so that it does so once
    /// per save.
    /// </summary>
    private const string ComingUpShownKey = "ISComingDialogueShown_120";

    public LevelAndUpgradeManager levelAndUpgradeManager = null!;
    public SceneObject giftInformationDialogue = null!;
    public SceneObject infoDialogue = null!;
    public SceneObject comingUpDialogue = null!;
    public SceneObject comingUpBoard = null!;
    public SceneObject noJobAvaiableDialogue = null!;
    public SceneObject getEnergyButton = null!;
    public Text totalKeysForGiftInfol = null!;
    public Text requiredKeysTextForGiftInfo = null!;
    public Text infoDialogueText = null!;
    public Image infoDialogueEmblem = null!;
    public Sprite lockedEmblem = null!;
    public Sprite energyEmblem = null!;
    public Text comingUpText = null!;

    /// <summary>What the board announces, then what is said after the last level.</summary>
    [Count(2)] public string[] comingUpNews = [];

    /// <summary>The numbers on the key bars.</summary>
    public Text[] newEateryText = [];

    /// <summary>
    /// Read from the store at each use, so there is no copy here to refresh when a level is won.
    /// </summary>
    private static int LevelsDone => Store.GetInt(GameConstants.levelNumber);

    private static int HeldKeys => Store.GetInt(GameConstants.keyValue);

    /// <summary>
    /// With just the upgrade window up, the key acts as its continue button. Otherwise the base
    /// handling runs, except during loading or while a wheel prize is pending, when the key does
    /// nothing.
    /// </summary>
    public override void OnBackKey()
    {
        if (IsUpgradeWindowUp && !IsAnyDialogUp)
        {
            clickOnContineuButton();
        }
        else if (!levelAndUpgradeManager.loadingScreen.IsActive && !levelAndUpgradeManager.spinWheel.IsPrizePending)
        {
            base.OnBackKey();
        }
    }

    /// <summary>For a dialog that opens by itself: it opens now, or as soon as it would bury no other.</summary>
    public void WhenNoDialogIsUp(Action open) => Run(AwaitTurn(open));

    /// <summary>
    /// An isLevel of 1 means a level, and any other value a world. The message gives the full
    /// requirement, not the shortfall: 10 required and 7 held reads "You need 10 keys" and "You've
    /// 7 keys".
    /// </summary>
    public void ShowWhyLevelCantOpen(int requiredKeys, int isLevel)
    {
        var purpose = isLevel == 1 ? "play this level" : "open new World";
        ShowMessage(Invariant($"You need {requiredKeys} keys to {purpose}, You've {HeldKeys} keys, ")
            + "Play the previous levels to find the remaining keys!!!");
    }

    public void ShowWhyLevelCantOpenAssetBundle() => ShowMessage("Asset Downloading Required");

    public void showEnergyLowMsg()
    {
        ShowMessage("You don't have enough energy to play this level, Get some energy!!!");
        // Must follow ShowMessage, which puts the locked emblem back and hides the energy button.
        infoDialogueEmblem.Sprite = energyEmblem;
        getEnergyButton.Show();
    }

    public void clickOnCupCakeMaker() => ShowMessage("Unlocks at Level 12!");

    public void clickOnGetEnergyButton()
    {
        OpeningSounds();
        getEnergyButton.Hide();
        // The energy dialog is passed as the follow-up, so it opens when this one has bounced out
        // and the two do not overlap.
        infoDialogue.BounceOut(Bounce.Standard, levelAndUpgradeManager.energyHandler.clickOnBuyEnergyDialogue);
    }

    public void showInformationDialogue()
    {
        Sounds.popUpSound();
        infoDialogue.PopIn(Bounce.Standard);
    }

    public void showNoJobAvailableDialogue()
    {
        OpeningSounds();
        noJobAvaiableDialogue.PopIn(Bounce.Standard);
    }

    public void clickOnOkbuttonOfFindJob()
    {
        OpeningSounds();
        noJobAvaiableDialogue.BounceOut(Bounce.Standard);
    }

    public void clickOnCrossButtonOfDialogue(SceneObject dialogue)
    {
        EndUpgradeHint();
        Sounds.buttonSound();
        Sounds.popDownSound();
        var (peak, seconds) = Bounce.Standard;
        // The dialog swells to the peak, shrinks to ClosedScale and then calls gone, which marks
        // the end of the animation for Dialog.
        dialogue.Get<Dialog>().Close(
            gone => dialogue.ScaleTo(peak, seconds).ThenScaleTo(ClosedScale, seconds).Then(gone), captionForShowTarget.Hide);
    }

    public void giftInformationsShow(int requiredKeys)
    {
        // Shows the keys still missing: 10 required with 7 held gives 3.
        requiredKeysTextForGiftInfo.SetNumber(requiredKeys - HeldKeys);
        totalKeysForGiftInfol.SetNumber(HeldKeys);
        showDialogue(giftInformationDialogue);
    }

    public void Click_On_ShopButton_Parameter(int tab)
    {
        EndUpgradeHint();
        // The tab is chosen before the shop appears, so the player does not see it switch.
        Shop.clickOnEnableMode(tab);
        showDialogue(shopDialogue);
    }

    public void updateKeys() => Array.ForEach(newEateryText, number => number.SetNumber(HeldKeys));

    public void clickOnComingUpBoard()
    {
        // The same exact match shows the board in OnStart, so at 41 levels done a tap does
        // nothing.
        if (LevelsDone == ComingUpBoardLevel)
        {
            OpeningSounds();
            comingUpDialogue.PopIn(Bounce.Standard);
        }
    }

    public void goToMainMenu()
    {
        Sounds.buttonSound();
        levelAndUpgradeManager.loadScene(SceneNames.MainMenu);
    }

    protected override void OnStart()
    {
        // At 120 levels done this is the second text; at any other count, the first.
        comingUpText.Value = comingUpNews[LevelsDone == LastLevel ? 1 : 0];
        if (LevelsDone == ComingUpBoardLevel)
        {
            comingUpBoard.Show();
        }

        if (LevelsDone == LastLevel && Store.GetInt(ComingUpShownKey) == 0)
        {
            WhenNoDialogIsUp(() =>
            {
                // Stored when the dialog opens, not when it is queued, so leaving the map while it
                // still waits keeps the news for the next visit.
                Store.SetInt(ComingUpShownKey, 1);
                Sounds.popUpSound();
                comingUpDialogue.PopIn(Bounce.Standard);
            });
        }
    }

    private static void OpeningSounds()
    {
        Sounds.buttonSound();
        Sounds.popUpSound();
    }

    private void ShowMessage(string message)
    {
        SetMessage(message);
        showInformationDialogue();
    }

    /// <summary>
    /// Resets the emblem and button each time, or the energy message would leave its own on the
    /// next one.
    /// </summary>
    private void SetMessage(string message)
    {
        infoDialogueText.Value = message;
        infoDialogueEmblem.Sprite = lockedEmblem;
        getEnergyButton.Hide();
    }

    private IEnumerable<Wait> AwaitTurn(Action open)
    {
        // Checked once a frame; if no dialog is up at the start, open runs without any wait.
        while (IsAnyDialogUp)
        {
            yield return Wait.NextFrame;
        }

        open();
    }
}
