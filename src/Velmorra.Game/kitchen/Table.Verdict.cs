namespace Velmorra.Game;

// How a level play ends. A broken side target is always settled before the target is judged, and there is one verdict.
public abstract partial class Table
{
    private const float EndCheckSeconds = 2;
    private const float TimeOutSeconds = 5;
    private const float SideTargetSeconds = 2;
    private const int WinsBeforeRatePrompt = 5;
    internal const string RateAnsweredKey = "callRateDialogue";

    private readonly List<Sequence> endings = [];
    private bool isSideTargetBroken;

    public bool isTimeOut { get; set; }

    /// <summary>The level has been judged; an extension takes that back.</summary>
    public bool isGameCompleted { get; set; }

    public bool isSucceeded { get; private set; }

    /// <summary>The side target was broken again after the second chance, which loses the level.</summary>
    public bool sideTargetStatus { get; private set; }

    /// <summary>The second chance has been taken.</summary>
    public bool isSecondChanceAvail { get; set; }

    /// <summary>The level play is won, lost or given up, for good.</summary>
    public bool HasVerdict { get; private set; }

    /// <summary>From a break of the side target until a second chance forgives it. The clock and the end wait.</summary>
    public bool IsSideTargetPending => sideTargetStatus || (isSideTargetBroken && !isSecondChanceAvail);

    /// <summary>Claims the level play's one verdict and sends the customers away. False when it has been given already.</summary>
    public bool TryGiveVerdict()
    {
        if (HasVerdict)
        {
            return false;
        }

        HasVerdict = true;
        uiManager.stopTimer();
        Tutorial.instance.offTutorial();
        if (!isGameCompleted)
        {
            EndPlay();
        }

        return true;
    }

    public void timeEndOfLevel()
    {
        isTimeOut = true;
        SendEveryoneAway();
        endings.Add(After(TimeOutSeconds, () => CheckForEnd(0)));
    }

    /// <summary>Hears of a mishap: a customer out of patience, a burnt item or one thrown away.</summary>
    public void setSideTargetStatus(int sideTargetNumber)
    {
        if (isGameCompleted || isSucceeded || IsSideTargetPending || sideTargetNumber != sideTarget)
        {
            return;
        }

        isSideTargetBroken = true;
        uiManager.stopTimer();
        if (isSecondChanceAvail)
        {
            // Lost for good: the verdict, which sends everyone away, and its life come now, as the player may quit before
            // the failed dialog.
            sideTargetStatus = true;
            uiManager.RecordLoss();
        }

        endings.Add(Run(SideTargetPrompt()));
    }

    /// <summary>Judges the target.</summary>
    public void commonThingsOnGameComplete()
    {
        showGems();
        showCoins();
        uiManager.disableTopUI();
        uiManager.stopTimer();
        Tutorial.instance.offTutorial();
        uiManager.isWarningDialogueClicked = false;
        if (isGameCompleted)
        {
            return;
        }

        EndPlay();
        if (Achieved >= Target)
        {
            levelCompleted();
        }
        else
        {
            doLevelFailOrShowWarningdialogue();
        }
    }

    public void levelCompleted()
    {
        isSucceeded = true;

        // The whole win reaches the save in this frame, before the dialog that shows it, whichever that is.
        if (!uiManager.RecordWin())
        {
            return;
        }

        // A guided level is all lesson, so only its win ends it.
        Tutorial.instance.EndLesson();

        Economy.SET_GET_TOTAL_COINS_OF_GAME = currentCoins + uiManager.getComboCoins();
        var wins = Store.GetInt(GameConstants.dialogueCounter);
        if (wins == WinsBeforeRatePrompt && Store.GetInt(RateAnsweredKey) == 0)
        {
            uiManager.callRateDialogue();
            Store.SetInt(GameConstants.dialogueCounter, 1);
        }
        else
        {
            uiManager.completeLevel();
            Store.SetInt(GameConstants.dialogueCounter, wins + 1);
        }
    }

    public void doLevelFailOrShowWarningdialogue()
    {
        if (sideTargetStatus)
        {
            uiManager.failLevel();
            return;
        }

        // More customers are counted back from where a whole regular schedule ends. A guided level makes fewer send
        // attempts than that, and so does one that is over before its last scheduled arrival.
        if (warningNumber == TimerOrCustomer.CustomerMode)
        {
            customerCounter = totalCustomersOfLevel + ScheduledArrivals;
        }

        uiManager.showWarningDialogue();
    }

    private void CheckForEnd(float delay) => endings.Add(Run(EndCheck(delay)));

    private IEnumerable<Wait> EndCheck(float delay)
    {
        yield return Wait.Seconds(delay);
        if (customersInOut < totalCustomersOfLevel && !isTimeOut)
        {
            yield break;
        }

        // Whoever still waits by now is in the middle of paying, and that payment counts.
        while (IsSideTargetPending || uiManager.IsAnyDialogUp || Array.Exists(customerManager.customer, each => each.isWaiting))
        {
            yield return Wait.NextFrame;
        }

        commonThingsOnGameComplete();
    }

    private IEnumerable<Wait> SideTargetPrompt()
    {
        yield return Wait.Seconds(SideTargetSeconds);
        while (uiManager.IsAnyDialogUp)
        {
            yield return Wait.NextFrame;
        }

        uiManager.disableTopUI();
        if (sideTargetStatus)
        {
            uiManager.failLevel();
        }
        else
        {
            uiManager.showSecondChanceDialogue(sideTarget - 1);
        }
    }

    // Nothing that was set going before this moment may come due in an extension, or over a verdict.
    private void EndPlay()
    {
        isGameCompleted = true;
        endings.ForEach(static ending => ending.Stop());
        endings.Clear();
        SendEveryoneAway();
    }
}
