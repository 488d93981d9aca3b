/*
 * Drains a waiting customer's patience second by second and lets treats fill it again.
 * StartPatience runs LosePatience, which lowers the bar, calls Fume from half downwards and GiveUp
 * at zero, which ends in collectReward. Both treats stop the run through RefillBar; a cupcake then
 * starts a new one itself, while candy leaves that to a later resumeGame. timerCoroutineOfCustomer
 * holds the current run, so that a new start can stop it.
 */
namespace Velmorra.Game;

// Patience: how it runs down, and the treats that restore it.
public sealed partial class Customer
{
    /// <summary>The clip that the customer's object plays on turning angry.</summary>
    public const string Huff = "Huff";

    private const float RefillSeconds = 0.2f;
    private const float CupcakeFlightSeconds = 1;

    private Sequence? timerCoroutineOfCustomer;

    /// <summary>The level's full patience, in seconds. Smaller orders get a share of it.</summary>
    public int totalTime { get; private set; }

    /// <summary>
    /// Seconds left. A visit starts with a third of totalTime for one dish, half for two and
    /// otherwise all of it: 60 gives 20, 30 and 60.
    /// </summary>
    public float timeOfCustomer { get; private set; }

    public bool isAngery { get; private set; }

    public bool isTimeOut { get; private set; }

    /// <summary>Patience never runs down. It lasts beyond the visit.</summary>
    public bool noAngryMode { get; set; }

    public bool isAutoServeOn { get; private set; }

    private SceneObject BarFrame => patienceBar.Object.Parent!;

    public void setTimeOfCustomer(int seconds) => totalTime = seconds;

    public void autoServePowerUpisActive() => isAutoServeOn = true;

    public void stopTimer()
    {
        timerCoroutineOfCustomer?.Stop();
        // The bar moves by its own tween, so stopping the run alone would let it glide on to the
        // next second's mark.
        patienceBar.Object.KillTweens();
    }

    public void stopGame() => stopTimer();

    public void resumeGame() => StartPatience();

    /// <summary>Full patience and a smile, but no forgiveness: an angry customer still gives no thumbs up.</summary>
    public void TakeCandy()
    {
        RefillBar();
        timeOfCustomer = totalTime;
        patienceBar.Sprite = patienceBars[0];
        SetFace(Happy);
        Object.Get<Animation>().Play(Delight);
    }

    public void giveCupCakeToCustomer(SceneObject cupCake)
    {
        Sounds.sparckleSound();
        var (visit, above) = (Visit, textPositions[0].Position);
        cupCake.MoveTo(textPositions[1].Position, CupcakeFlightSeconds).Then(() =>
        {
            if (StillWaitsIn(visit))
            {
                refreshCustomer();
                Object.Get<Animation>().Play(Delight);
            }

            cupCake.ScaleTo(0.7f, 0.7f).ThenMoveTo(above, 0.4f).ThenScaleTo(0.6f, 0.2f).Then(cupCake.Destroy);
        });
    }

    public void refreshCustomer()
    {
        RefillBar();
        var visit = Visit;
        // Lets the bar finish filling before the new run makes it fall. The customer then gets all
        // of totalTime, even for a small order.
        After(RefillSeconds, () =>
        {
            if (StillWaitsIn(visit))
            {
                isAngery = false;
                SetFace(Calm);
                targetedImage.Object.SetShown(targetedNumber == TargetKind.ThumbsUp);
                timeOfCustomer = totalTime;
                StartPatience();
            }
        });
    }

    private void RefillBar()
    {
        stopTimer();
        patienceBar.Object.FillTo(1, RefillSeconds);
    }

    private void StartPatience()
    {
        timerCoroutineOfCustomer?.Stop();
        if (HasAllDishes)
        {
            return;
        }

        timerCoroutineOfCustomer = Run(LosePatience());
        if (isAutoServeOn)
        {
            customerManager.serveReadyItems();
        }
    }

    // Each run measures against the patience that is left when it starts, so the bar always starts full.
    private IEnumerable<Wait> LosePatience()
    {
        var reference = timeOfCustomer;
        patienceBar.Sprite = patienceBars[0];
        BarFrame.Show();
        // The bar shows but does not fall. Ending such a pause takes a new run, as resumeGame
        // starts one.
        if (noAngryMode || customerManager.isCandyEffectRemaining || customerManager.isGameStoped)
        {
            yield break;
        }

        patienceBar.Fill = 1;
        while (true)
        {
            // With 20 seconds at the start, anger begins when 10 are left. A start at zero gives
            // up before the division below.
            if (timeOfCustomer <= reference * 0.5f)
            {
                Fume();
            }

            if (timeOfCustomer <= 0)
            {
                GiveUp();
                yield break;
            }

            // Aims at where the bar should be in a second: 19/20 at first, from a start of 20. A
            // start of 16.67 comes down to 0.67, where Max keeps the goal at 0.
            patienceBar.Object.FillTo(Math.Max(0, timeOfCustomer - 1) / reference, 1);
            yield return Wait.Seconds(1);
            timeOfCustomer--;
        }
    }

    private void Fume()
    {
        // Fume is called every second from half downwards, so only the first call makes noise and
        // huffs.
        if (!isAngery)
        {
            angrySound();
            patienceBar.Sprite = patienceBars[1];
            Sounds.wrongPickSound();
            Object.Get<Animation>().Play(Huff);
        }

        SetFace(Angry);
        isAngery = true;
        targetedImage.Object.Hide();
    }

    private void GiveUp()
    {
        customerManager.customerIsAngry(Economy.customerAngryStatusNumber);
        AchievmentAndMissionHandler.instance.BEING_LAZY = 1;
        angrySound();
        isTimeOut = true;
        Object.Get<Animation>().Play(Huff);
        // Ends the visit by way of paying, so dishes that did arrive still count. A thumbs up
        // fails, since isAngery is set by now.
        collectReward();
    }
}
