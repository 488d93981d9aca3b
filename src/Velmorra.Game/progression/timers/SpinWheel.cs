/*
 * Sells or gives away spins and makes sure that a prize once drawn is not lost. Spin draws and
 * saves the segment before the wheel moves; TurnTo then only acts out the result and opens the
 * claim dialog, and AssignItemToUser pays and clears the save. The free spin depends on the
 * inherited countdown: while it runs spins cost gems, and when it ends makeReadySpinWheel frees
 * the wheel and invites the player. itemNumber and IsPrizePending link these steps, and a prize
 * left unclaimed is offered again at the next start.
 */
namespace Velmorra.Game;

/// <summary>The prize wheel: a free spin after each cooldown, and a spin for gems at any other time.</summary>
public sealed class SpinWheel() : RealTimeTimer(
    GameConstants.isTimerRunningForSpinWheel, GameConstants.spinWheelTimeInMiliSecondsToStore, GameConstants.spinWheelTimeToStore)
{
    public const int FirstClaimGems = 280;

    /// <summary>The spin curve's value is multiplied by this.</summary>
    public const float CurveGain = 6;

    private const int Segments = 8;
    private const int FullTurn = 360;
    private const float SpinSeconds = 5;
    private const float RestSeconds = 1;
    private const float ClaimSeconds = 1.5f;
    private const float EntranceSeconds = 2;

    /// <summary>Longer than the gap between two dialogs of which one leads to the other.</summary>
    private const float QuietSeconds = 0.5f;

    /// <summary>The segment of a prize that is won but not claimed. Its spin is paid for, so it outlasts a restart.</summary>
    private const string UnclaimedKey = "spinWheelUnclaimedPrize";
    /// <summary>
    /// Negative because 0 is a real segment.
    /// </summary>
    private const int NoPrize = -1;

    // How far the first claim's gems have come
    private const int BonusShown = 1;
    /// <summary>
    /// The saved value goes to BonusShown when the claim dialog opens and to BonusPaid at the
    /// claim, so the gems are paid once.
    /// </summary>
    private const int BonusPaid = 2;

    /// <summary>What each segment pays.</summary>
    private static readonly Action[] Prizes =
    [
        () => Economy.SET_GET_TOTAL_EXTRA_CUSTOMER = 2,
        () => Economy.SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER = 1,
        () => Economy.SET_GET_TOTAL_EXTRA_TIME_SECONDS = 2,
        () => Economy.SET_GET_TOTAL_SECOND_CHANCE = 2,
        () => Economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS = 1,
        () => Economy.SET_GET_TOTAL_BOOST_INSTANT_COOK = 1,
        () => Economy.SET_GET_TOTAL_BOOST_NO_BURN = 1,
        () => Economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY = 1,
    ];

    public UpgradesAndLevelUI ui = null!;
    /// <summary>
    /// This array, the two below and Prizes share one index, which is also what the save holds for
    /// an unclaimed prize. Reordering one means reordering all, and it changes what a saved index
    /// stands for.
    /// </summary>
    [Count(Segments)] public Sprite[] prize_Sprites = [];
    /// <summary>
    /// Only the number on display. The amount paid stands in Prizes, so the two have to be changed
    /// together.
    /// </summary>
    [Count(Segments)] public int[] rewards = [];
    [Count(Segments)] public string[] prizeNames = [];
    [Count(1, int.MaxValue)] public Curve[] animationCurves = [];

    /// <summary>Turns clockwise, so its segments lie anticlockwise from the pointer.</summary>
    public SceneObject wheel = null!;
    public SceneObject ClaimingPanel = null!;
    public SceneObject first_time_reward_obj = null!;
    public Button spinButton = null!;
    public Button claimButton = null!;
    public SceneObject closeButton = null!;
    public Image icon = null!;
    public Text numberOfRewards = null!;
    public Text nameOfReward = null!;
    public Text textForMakerTimer = null!;
    public SceneObject[] shownWhenFree = [];
    public SceneObject[] shownInCooldown = [];
    public int priceOFSpinWheel;

    /// <summary>The cooldown, in minutes.</summary>
    public int timer;

    /// <summary>
    /// The sequence that waits to open the wheel, kept so that a newer one can replace it.
    /// </summary>
    private Sequence? invitation;

    /// <summary>
    /// A division of whole numbers, exact for the eight segments: 360 / 8 = 45.
    /// </summary>
    public float anglePerItem => FullTurn / prize_Sprites.Length;

    public int itemNumber { get; private set; }

    /// <summary>The free spin is available.</summary>
    public bool canSpin { get; private set; }

    /// <summary>From the start of a spin until its prize is claimed.</summary>
    public bool IsPrizePending { get; private set; }

    public void Spin()
    {
        if (canSpin)
        {
            // The cooldown begins with the spin, not with the claim, so time spent on the claim
            // dialog counts towards it.
            startSpinWheelTimer();
        }
        else if (!ui.TrySpendGems(priceOFSpinWheel))
        {
            // Too few gems: the wheel gives way to the shop, and nothing is drawn or saved.
            ui.clickOnCrossButtonOfDialogue(ui.spinWheelDialogue);
            ui.openShopDialogue(ui.spinWheelDialogue);
            return;
        }

        itemNumber = Random.Next(prize_Sprites.Length);
        // Saved before the wheel turns, so closing the game during the spin leaves the same prize
        // to claim.
        Store.SetInt(UnclaimedKey, itemNumber);
        SetPrizePending(true);
        Sounds.spiningSound();
        // The full turn makes even segment 0 spin. Segment 3 ends at 45 * 3 + 360 = 495 degrees.
        Run(TurnTo(anglePerItem * itemNumber + FullTurn));
    }

    public void AssignItemToUser()
    {
        // Makes a second tap harmless while the panel is still closing: the first claim has
        // already ended the pending state.
        if (!IsPrizePending)
        {
            return;
        }

        Prizes[itemNumber]();
        Store.SetInt(UnclaimedKey, NoPrize);
        if (Store.GetInt(GameConstants.is_first_time_daily_reward) == BonusShown)
        {
            Economy.SET_GET_TOTAL_GEMS_OF_GAME = FirstClaimGems;
            Store.SetInt(GameConstants.is_first_time_daily_reward, BonusPaid);
            ui.showGems();
        }

        ui.updateBoosterText();
        // The next target is counted from 0. From where the wheel stopped, the next turn could be
        // shorter or go backwards.
        wheel.Rotation = 0;
        SetPrizePending(false);
        icon.Object.Pulse(Bounce.Grand);
        // Leaves the panel open long enough for the icon's pulse to be seen.
        After(ClaimSeconds, () => ui.clickOnCrossButtonOfDialogue(ClaimingPanel));
    }

    public void calculateTimer()
    {
        if (IsTimerRunning)
        {
            LoadTimer();
        }

        // Covers three cases. Time left resumes the cooldown; a countdown that ran out while away
        // is at or below zero, as with 600 saved seconds and 900 passed; without a countdown the
        // value is 0. The last two free the wheel at once.
        if (SecondsLeft > 0)
        {
            SetFree(false);
            ResumeTimer();
        }
        else
        {
            makeReadySpinWheel();
        }
    }

    public void startSpinWheelTimer()
    {
        SetFree(false);
        StartTimer(timer * SecondsPerMinute);
    }

    public void makeReadySpinWheel()
    {
        StopTimer();
        SetFree(true);
        // This method runs again whenever the game comes back with a free spin, so the earlier
        // invitation is stopped to leave only one waiting.
        invitation?.Stop();
        invitation = Run(Invite());
    }

    public void openReawdDialogueForClaim()
    {
        icon.Sprite = prize_Sprites[itemNumber];
        numberOfRewards.SetNumber(rewards[itemNumber]);
        nameOfReward.Value = prizeNames[itemNumber];
        // Holds until the bonus is paid, so a first prize that was left unclaimed shows the bonus
        // again when it is offered anew.
        var isFirst = Store.GetInt(GameConstants.is_first_time_daily_reward) != BonusPaid;
        first_time_reward_obj.SetShown(isFirst);
        if (isFirst)
        {
            Store.SetInt(GameConstants.is_first_time_daily_reward, BonusShown);
        }

        ui.clickOnCrossButtonOfDialogue(ui.spinWheelDialogue);
        ui.showDialogue(ClaimingPanel);
    }

    public void spinWheelValuesOnApllicationQuit() => SaveTimer();

    protected override void OnStart()
    {
        wheel.Parent!.ScaleTo(1, EntranceSeconds, Ease.BounceOut);
        // Leaves out NoPrize and any saved index that has no segment, which would otherwise fail
        // in the array lookups.
        if (Store.GetInt(UnclaimedKey, NoPrize) is >= 0 and < Segments and var unclaimed)
        {
            ui.WhenNoDialogIsUp(() => OfferAgain(unclaimed));
        }

        base.OnStart();
    }

    protected override void CatchUp() => calculateTimer();

    protected override void Leave() => spinWheelValuesOnApllicationQuit();

    protected override void OnTick() => textForMakerTimer.Value = TimeLeftText;

    protected override void OnTimeUp() => makeReadySpinWheel();

    private void OfferAgain(int segment)
    {
        // No turn, no price and no new cooldown: the spin was settled when the segment was saved.
        itemNumber = segment;
        SetPrizePending(true);
        openReawdDialogueForClaim();
    }

    private void SetFree(bool free)
    {
        canSpin = free;
        Array.ForEach(shownWhenFree, each => each.SetShown(free));
        Array.ForEach(shownInCooldown, each => each.SetShown(!free));
    }

    /// <summary>
    /// While a prize is pending, the wheel can be neither spun nor closed with its buttons; a
    /// second spin would overwrite the drawn segment.
    /// </summary>
    private void SetPrizePending(bool pending)
    {
        IsPrizePending = pending;
        spinButton.Interactable = !pending;
        claimButton.Interactable = pending;
        closeButton.SetShown(!pending);
    }

    /// <summary>Opens the wheel once no other dialog is in the way, unless the player gets there first.</summary>
    private IEnumerable<Wait> Invite()
    {
        var quietAt = 0.0;
        while (!ui.spinWheelDialogue.IsActive)
        {
            if (ui.IsAnyDialogUp)
            {
                // Each frame with a dialog up pushes the moment further. If the last one is seen
                // at 12.0 seconds, the wheel opens from 12.5 on; if none was up, it opens at once.
                quietAt = Stage.Timeline.Seconds + QuietSeconds;
            }
            else if (Stage.Timeline.Seconds >= quietAt)
            {
                ui.showDialogue(ui.spinWheelDialogue);
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> TurnTo(float target)
    {
        var from = wheel.Rotation;
        for (var time = 0f; time < SpinSeconds; time += Stage.DeltaTime)
        {
            // A curve value of 1/6 stands for the target, because of the gain. From 0 to 495, a
            // value of 0.1 gives 495 * 6 * 0.1 = 297 degrees.
            wheel.Rotation = from + (target - from) * CurveGain * animationCurves[0].Evaluate(time / SpinSeconds);
            yield return Wait.NextFrame;
        }

        // The loop ends at some frame short of or past the full time, so the exact angle is set
        // here whatever the curve's last value was.
        wheel.Rotation = target;
        yield return Wait.Seconds(RestSeconds);
        Sounds.spinStopedSound();
        openReawdDialogueForClaim();
    }
}
