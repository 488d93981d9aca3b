/*
 * Runs the prompts that can prolong a level play, and the rating request that comes before the
 * complete dialog. A buy button closes its prompt through Answer, which hands over to Extend or
 * TakeSecondChance. Those check the stock: with none left they open the shop, otherwise they
 * change the table's state and spend one item. Declining records the loss at once and shows it
 * after the prompt.
 */
namespace Velmorra.Game;

// The dialogs that the table raises: an extension, a second chance, and the request for a rating.
public sealed partial class UiMAnager
{
    private const int MostWarnings = 2;
    private const int NoAngryCustomerTarget = 1;

    public SceneObject rateDialogue = null!;
    public SceneObject warningDialogue = null!;
    public SceneObject secondChanceDialogue = null!;
    public Text warningdialogueText = null!;
    public Text warningHeading = null!;
    public Text secondChanceText = null!;
    public Text totalNumberOfSecondChance = null!;
    public Text totalNumberOfAvailableExtraCustomerOrSeconds = null!;
    public Image imageOfAlertDialogue = null!;
    public Image imageOfSecondChanceIcon = null!;

    /// <summary>Out of time, then out of customers.</summary>
    [Count(2)] public Sprite[] iconOfAlertDialogue = [];

    /// <summary>By the side-target number minus 1.</summary>
    [Count(3)] public Sprite[] iconOfSecondChanceDialogue = [];

    public int warningDialogueCounter { get; private set; }

    /// <summary>An extension is being bought or has been; the table clears this at the next level end.</summary>
    public bool isWarningDialogueClicked { get; set; }

    private bool CountsCustomers => table.warningNumber == TimerOrCustomer.CustomerMode;

    /// <summary>
    /// Follows the table's current warning, so the number shown on the prompt and the one that
    /// Extend checks come from the same stock.
    /// </summary>
    private int ExtensionsInStock =>
        CountsCustomers ? Economy.SET_GET_TOTAL_EXTRA_CUSTOMER : Economy.SET_GET_TOTAL_EXTRA_TIME_SECONDS;

    public void showWarningDialogue()
    {
        showGemsAndCoins();
        // Two prompts may appear, bought or not, since the counter rises with each showing. A
        // third call fails the level.
        if (warningDialogueCounter >= MostWarnings)
        {
            failLevel();
            return;
        }

        warningDialogueCounter++;
        ShowStocks();
        imageOfAlertDialogue.Sprite = iconOfAlertDialogue[table.warningNumber];
        (warningHeading.Value, warningdialogueText.Value) = CountsCustomers
            ? ("Out of Customers!", "Want 4 Customers More?")
            : ("Out of Time!", "Want 40 Seconds More?");
        showDialogue(warningDialogue);
    }

    public void clickOnBuyButtonOfWarningDialogue()
    {
        if (!isWarningDialogueClicked)
        {
            // Set before the prompt leaves, so a second tap during the bounce can't spend another
            // extension. Extend clears it again when the stock is empty, which lets the button
            // work after a visit to the shop.
            isWarningDialogueClicked = true;
            Answer(warningDialogue, Extend);
        }
    }

    /// <summary>The play is lost with the tap, before its dialog has gone.</summary>
    public void clickOnNoButtonOfWarningDialogues(SceneObject dialogue)
    {
        // The verdict can be claimed once per play, so a repeated tap takes no second life and
        // starts no second bounce.
        if (gameComplete.RecordLoss())
        {
            Answer(dialogue, failLevel);
        }
    }

    /// <summary>
    /// The index is the side-target number minus 1: side target 1 reads entry 0 of both the texts
    /// and the icons.
    /// </summary>
    public void showSecondChanceDialogue(int sideTargetIndex)
    {
        ShowStocks();
        secondChanceText.Value = GameConstants.secondChanceString[sideTargetIndex];
        imageOfSecondChanceIcon.Sprite = iconOfSecondChanceDialogue[sideTargetIndex];
        showDialogue(secondChanceDialogue);
    }

    public void clickOnBuyButtonOfSecondChanceDialogue() => Answer(secondChanceDialogue, TakeSecondChance);

    /// <summary>Comes in place of the complete dialog, once the win is stored.</summary>
    public void callRateDialogue() => PopInFrozen(rateDialogue);

    public void clickOnLikeButton()
    {
        Store.SetInt(Table.RateAnsweredKey, 1);
        Links.Open(Links.StorePage);
        commonThingsOnRateDialogue();
    }

    public void clickOnDontLikeButton()
    {
        Store.SetInt(Table.RateAnsweredKey, 1);
        commonThingsOnRateDialogue();
    }

    /// <summary>
    /// Leaves RateAnsweredKey as it is, while the other two answers set it to 1.
    /// </summary>
    public void clickOnNotNow() => commonThingsOnRateDialogue();

    private void commonThingsOnRateDialogue()
    {
        do_time_scale_one();
        Sounds.buttonSound();
        rateDialogue.ScaleOut(0.5f, 0.3f, completeLevel);
    }

    private void ShowStocks()
    {
        totalNumberOfAvailableExtraCustomerOrSeconds.SetNumber(ExtensionsInStock);
        totalNumberOfSecondChance.SetNumber(Economy.SET_GET_TOTAL_SECOND_CHANCE);
    }

    private void Answer(SceneObject prompt, Action then)
    {
        do_time_scale_one();
        Sounds.buttonSound();
        Sounds.popUpSound();
        prompt.BounceOut(Bounce.Soft, then);
    }

    private void Extend()
    {
        if (ExtensionsInStock < 1)
        {
            isWarningDialogueClicked = false;
            openShopDialogue(warningDialogue);
            return;
        }

        if (CountsCustomers)
        {
            // The count of sends has run past the last customer by as many again, so the last orders come once more.
            Economy.SUBTRACT_TOTAL_EXTRA_CUSTOMER(1);
            // With 4 extra customers, the send counter drops by 8 and customersInOut by 4;
            // decreaseCustomer then makes the display count down from 4.
            table.customerCounter -= 2 * TimerOrCustomer.ExtraCustomers;
            table.customersInOut -= TimerOrCustomer.ExtraCustomers;
            decreaseCustomer();
        }
        else
        {
            Economy.SUBTRACT_TOTAL_EXTRA_TIME_SECONDS(1);
            table.isTimeOut = false;
            // Adds the seconds to a stopped clock and marks it as not running, so resumeClockTime
            // can't start it; that takes a call to runClock.
            addSecondsTime();
            table.customersInOut = 0;
            table.customerCounter = 0;
        }

        table.startSendCustomers();
        table.isGameCompleted = false;
        gamePlayUI.Show();
    }

    private void TakeSecondChance()
    {
        // An empty stock leaves the table untouched, and the shop is told which prompt to bring
        // back.
        if (Economy.SET_GET_TOTAL_SECOND_CHANCE < 1)
        {
            openShopDialogue(secondChanceDialogue);
            return;
        }

        // Side target 1 alone refills the customers' time; with the others, they go on with what
        // they have left.
        if (table.sideTarget == NoAngryCustomerTarget)
        {
            table.giveFullTimeToAllCustomer();
        }

        // Restarts the countdown only if it had been started and hasn't run out; when the level
        // counts customers, this does nothing.
        timerOrCustomer.resumeClockTime();
        table.isSecondChanceAvail = true;
        gamePlayUI.Show();
        Economy.SUBTRACT_TOTAL_SECOND_CHANCE(1);
    }
}
