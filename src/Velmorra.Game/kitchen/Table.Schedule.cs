namespace Velmorra.Game;

// When customers come: a few on a fixed schedule, and then one for each who leaves.
public abstract partial class Table
{
    private const float FirstArrivalSeconds = 3;

    private static readonly float[] LaterArrivalGaps = [5, 7, 9];

    private Sequence? schedule;

    /// <summary>The order of the customer being sent.</summary>
    public List<string> idsOfOrders { get; private set; } = [];

    /// <summary>Send attempts so far, those after the last customer included.</summary>
    public int customerCounter { get; set; }

    /// <summary>Customers who have started to leave.</summary>
    public int customersInOut { get; set; }

    public int unlockItemCounter { get; private set; }

    public bool isUnlockItemTutorial { get; private set; }

    public bool isFirstLevelTutorial { get; private set; }

    public bool isFourCustomersSent { get; private set; }

    private static int ScheduledArrivals => 1 + LaterArrivalGaps.Length;

    /// <summary>Starts the regular schedule, and with its first arrival the clock.</summary>
    public void startSendCustomers()
    {
        Tutorial.instance.SetTargetsTappable(true);
        schedule?.Stop();
        schedule = Run(RegularSchedule());
    }

    /// <summary>A customer starts to walk away.</summary>
    public void sendNextCustomer()
    {
        if (!isTimeOut && !sideTargetStatus && !isGameCompleted)
        {
            customersInOut++;
            commonThingsOnCustomerSend();
        }
    }

    public void commonThingsOnCustomerSend()
    {
        if (unlockItemCounter < Math.Min(unlockItemNumber.Length, Economy.levelDataList.FirstOrDefault()?.Count ?? 0))
        {
            unlockItemCounter++;
            sendCutomer();
        }
        else if (!isFourCustomersSent && !isFirstLevelTutorial)
        {
            isUnlockItemTutorial = false;
            Tutorial.instance.EndLesson();
            startSendCustomers();
        }
        else
        {
            sendCutomer();
        }
    }

    public void sendCutomer()
    {
        var attempt = ++customerCounter;
        if (attempt <= totalCustomersOfLevel)
        {
            prePareOrder();
            customerManager.sendCustomerWithOrder(idsOfOrders, currentTask);

            // A send that finds no room is taken back, and that customer is still to come.
            if (customerCounter == attempt)
            {
                uiManager.descreaseCustomerCounter();
            }
        }

        CheckForEnd(EndCheckSeconds);
    }

    public void prePareOrder() => idsOfOrders = Economy.levelDataList.ElementAtOrDefault(customerCounter - 1) ?? idsOfOrders;

    private void Open()
    {
        isUnlockItemTutorial = unlockItemTutorialLevels.Contains(levelNumber);
        isFirstLevelTutorial = !isUnlockItemTutorial && levelNumber == tutorialLevel && subLevelNumber == 0;
        if (isUnlockItemTutorial || isFirstLevelTutorial)
        {
            Tutorial.instance.BeginLesson(levelNumber);
            schedule = After(FirstArrivalSeconds, commonThingsOnCustomerSend);
        }
        else
        {
            startSendCustomers();
        }
    }

    private IEnumerable<Wait> RegularSchedule()
    {
        yield return Wait.Seconds(FirstArrivalSeconds);
        isFourCustomersSent = true;
        uiManager.runClock();
        commonThingsOnCustomerSend();
        foreach (var gap in LaterArrivalGaps)
        {
            yield return Wait.Seconds(gap);
            commonThingsOnCustomerSend();
        }
    }

    private void SendEveryoneAway()
    {
        schedule?.Stop();
        customerManager.resetCustomer();
    }
}
