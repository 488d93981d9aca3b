namespace Velmorra.Game;

/// <summary>The level's clock, or its count of the customers still to come.</summary>
public sealed class TimerOrCustomer : GameComponent
{
    public const int ClockMode = 0;
    public const int CustomerMode = 1;
    public const int ExtraCustomers = 4;

    public UiMAnager uiManager = null!;
    public Text textOfTask = null!;
    public Image customerOfTimer = null!;

    /// <summary>By mode.</summary>
    [Count(2)] public Sprite[] customerOrTimerSprite = [];

    /// <summary>The seconds that an extension adds.</summary>
    public int timeToAdd;

    private Sequence? timeCoroutine;

    /// <summary>The clock has been started and has not run out. Stopping it leaves this set, so that it can resume.</summary>
    public bool isTimeRunning { get; private set; }

    public int iconNumberActive { get; private set; }

    /// <summary>Seconds left, or customers still to come.</summary>
    public int totalToDecrease { get; private set; }

    public void setTargetIconAndText(int iconNumber, int totalTarget)
    {
        iconNumberActive = iconNumber;
        customerOfTimer.Sprite = customerOrTimerSprite[iconNumber];
        Show(totalTarget);
    }

    public void runClock()
    {
        if (iconNumberActive == ClockMode)
        {
            stopTime();
            isTimeRunning = true;
            timeCoroutine = Run(Countdown());
        }
    }

    public void stopTime() => timeCoroutine?.Stop();

    public void resumeClockTime()
    {
        if (isTimeRunning && !uiManager.table.isGameCompleted)
        {
            runClock();
        }
    }

    /// <summary>The clock then waits for the extension's first arrival.</summary>
    public void addSecondsTime()
    {
        stopTime();
        isTimeRunning = false;
        totalToDecrease += timeToAdd;
    }

    public void subtractCustomer()
    {
        if (iconNumberActive == CustomerMode)
        {
            Show(totalToDecrease - 1);
        }
    }

    /// <summary>Counts the customers of an extension.</summary>
    public void decreaseCustomer() => Show(ExtraCustomers);

    private IEnumerable<Wait> Countdown()
    {
        // Closing the pause dialog must not restart a clock that a broken side target has stopped.
        while (uiManager.table.IsSideTargetPending)
        {
            yield return Wait.NextFrame;
        }

        textOfTask.SetNumber(totalToDecrease);
        do
        {
            yield return Wait.Seconds(1);
            Show(totalToDecrease - 1);
        }
        while (totalToDecrease > 0);

        isTimeRunning = false;
        uiManager.timeEndOfLevel();
    }

    private void Show(int left)
    {
        totalToDecrease = left;
        textOfTask.SetNumber(left);
    }
}
