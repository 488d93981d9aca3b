namespace Velmorra.Game;

/// <summary>One customer of the pool. This file holds the course of a visit: walking in, paying and walking off.</summary>
public sealed partial class Customer : GameComponent
{
    private const int Calm = 0;
    private const int Happy = 1;
    private const int Angry = 2;
    private const float BoxStepSeconds = 0.2f;
    private const float LiftOffSeconds = 0.2f;
    private const float FlightSeconds = 0.4f;

    /// <summary>The clip that the customer's object plays as it comes out of the distance, as long as the walk in.</summary>
    public const string Approach = "Approach";

    /// <summary>The clip that the customer's object plays as it goes, a little longer than the walk out.</summary>
    public const string Retreat = "Retreat";

    public CustomerManager customerManager = null!;

    /// <summary>Holds the order box, the texts and their positions. It stays at the spot, in front of all figures.</summary>
    public SceneObject overlay = null!;
    public SceneObject orderBox = null!;
    public OrderBalloon balloon = null!;

    /// <summary>Each slot holds one icon per recipe item and, last, the served mark.</summary>
    [Count(2, int.MaxValue)]
    public SceneObject[] orders = [];
    public SceneObject coinsParticles = null!;
    public SceneObject body = null!;

    /// <summary>
    /// Where the customer comes from and goes back to, from its spot; and where it waits off screen. A customer walks
    /// straight up to its own spot out of the distance, so that it never passes another.
    /// </summary>
    [Count(2)]
    public Vector2[] positionsOfCustomer = [];

    /// <summary>How large the customer looks in the distance.</summary>
    public float distantScale = 1;

    /// <summary>The target icon's rest, the target bar and the icon's lift-off point.</summary>
    [Count(3)]
    public SceneObject[] positionsOfMoveTargetImages = [];

    /// <summary>The end of the coin text's flight, and its rest.</summary>
    [Count(2)]
    public SceneObject[] textPositions = [];

    [Count(2, int.MaxValue)]
    public Vector2[] ordersPositions = [];
    public Image patienceBar = null!;
    public Image targetedImage = null!;
    public Text coinsText = null!;
    public Text coinsCollectText = null!;

    /// <summary>Calm and angry.</summary>
    [Count(2)]
    public Sprite[] patienceBars = [];

    [Count(3)]
    public Sprite[] imagesOfTarget = [];

    /// <summary>The calm, happy and angry faces.</summary>
    [Count(3)]
    public Sprite[] bodySprites = [];
    public bool isOnRight;
    public bool isMan;
    public float scale = 1;

    private Step step;
    private Sequence? walkIn;

    private enum Step
    {
        Free,
        Arriving,
        Waiting,
        Paying,
        Leaving,
    }

    public CustomerStayPosition? customerStayPosition { get; set; }

    public bool isSent => step != Step.Free;

    public bool isWaiting => step is Step.Waiting or Step.Paying;

    public int rewardOfItems { get; set; }

    public int dishesServed { get; private set; }

    public int targetedNumber { get; private set; }

    /// <summary>Counts this customer's visits, so that something thrown during one is never taken in the next.</summary>
    public int Visit { get; private set; }

    private Table Table => customerManager.table;

    /// <summary>Whether that visit still goes on and has not come to paying.</summary>
    public bool StillWaitsIn(int visit) => visit == Visit && step == Step.Waiting;

    public void sendCustomerWithOrder(IReadOnlyList<string> orderIDs, int targetKind)
    {
        step = Step.Arriving;
        Visit++;
        ResetVisit();
        SetFace(Calm);
        Object.Show();
        overlay.Position = customerStayPosition!.Object.Position;

        targetedNumber = targetKind;
        targetedImage.SetNative(imagesOfTarget[targetKind]);
        targetedImage.Object.Position = positionsOfMoveTargetImages[0].Position;
        targetedImage.Object.SetShown(targetKind == TargetKind.ThumbsUp);

        timeOfCustomer = orderIDs.Count switch { 1 => totalTime / 3f, 2 => totalTime * 0.5f, _ => totalTime };
        orderID.AddRange(orderIDs);
        walkIn = Run(WalkIn(customerStayPosition));
    }

    public void collectReward()
    {
        if (step != Step.Waiting)
        {
            return;
        }

        step = Step.Paying;
        stopTimer();
        customerManager.removecustomerFromList(this);
        Sounds.coinsAddSound();
        coinsParticles.SetShown(targetedNumber == TargetKind.Coins && rewardOfItems > 0);

        var succeeded = rewardOfItems > 0 && dishesServed > 0 && !(targetedNumber == TargetKind.ThumbsUp && isAngery);
        targetedImage.Object.SetShown(succeeded);
        var text = coinsCollectText.Object;
        coinsCollectText.Value = FormattableString.Invariant($"+{rewardOfItems}");
        text.SetShown(succeeded);
        text.MoveTo(textPositions[0].Position, 1).Then(() =>
        {
            text.Hide();
            text.Position = textPositions[1].Position;
        });
        Run(Pay());
    }

    public void quitCustomer()
    {
        if (step is Step.Free or Step.Leaving)
        {
            return;
        }

        step = Step.Leaving;
        walkIn?.Stop();
        stopTimer();
        foreach (var slot in orders)
        {
            HideIconsOf(slot);
            slot.Hide();
        }

        coinsText.Object.Hide();
        BarFrame.Hide();
        patienceBar.Fill = 1;
        orderBox.ScaleTo(1, BoxStepSeconds).ThenScaleTo(0.3f, BoxStepSeconds).Then(orderBox.Hide);
        Run(WalkOut(customerStayPosition!));
    }

    /// <summary>Sends the customer away unpaid. One whose coins are already in the air finishes paying first.</summary>
    public void resetCustomer()
    {
        if (step is Step.Arriving or Step.Waiting)
        {
            ResetVisit();
            quitCustomer();
        }
    }

    public void waitSound() => Speak(Sounds.maleWaitingSound, Sounds.femaleWaitingSound);

    public void happySound() => Speak(Sounds.maleHappySound, Sounds.femaleHappySound);

    public void angrySound() => Speak(Sounds.maleAngrySound, Sounds.femaleAngrySound);

    private void Speak(Action<float> man, Action<float> woman) => (isMan ? man : woman)(1);

    private void SetFace(int mood) => body.Children[1].Get<Image>().Sprite = bodySprites[mood];

    private void ResetVisit()
    {
        for (var i = 0; i < orders.Length; i++)
        {
            orders[i].KillTweens();
            orders[i].LocalPosition = ordersPositions[i];
        }

        rewardOfItems = 0;
        dishesServed = 0;
        timeOfCustomer = totalTime;
        orderID.Clear();
        patienceBar.Sprite = patienceBars[0];
        isAngery = false;
        isTimeOut = false;
    }

    private IEnumerable<Wait> WalkIn(CustomerStayPosition spot)
    {
        Object.Position = spot.Object.Position + positionsOfCustomer[0];
        Object.Get<Animation>().Play(Approach);
        yield return Walk(spot.Object.Position, spot.timeToReachPosition, facing: 1, fromSize: distantScale, toSize: 1);
        Object.SetScale(scale);
        Object.MoveToTop();
        body.Get<Animator>().SetInteger(GameConstants.customerState, GameConstants.hyAnimCustomer);
        overlay.Show();
        orderBox.Show();
        balloon.FitTo(orderID.Count);
        orderBox.ScaleTo(1.15f, BoxStepSeconds).ThenScaleTo(1, BoxStepSeconds);
        yield return Wait.Seconds(2 * BoxStepSeconds);
        ShowOrder();
        step = Step.Waiting;
        StartPatience();
    }

    private IEnumerable<Wait> Pay()
    {
        var icon = targetedImage.Object;
        var targetBar = positionsOfMoveTargetImages[1];

        // The overlay lies under the awning, and the icon has to land on top of it.
        icon.SetParent(targetBar);
        icon.MoveTo(positionsOfMoveTargetImages[2].Position, LiftOffSeconds).ThenMoveTo(targetBar.Position, FlightSeconds);
        yield return Wait.Seconds(LiftOffSeconds);
        yield return Wait.Seconds(FlightSeconds);
        customerManager.getAndSetTargetesThing(rewardOfItems, dishesServed, isAngery);
        icon.Hide();
        icon.SetParent(overlay);
        icon.MoveTo(positionsOfMoveTargetImages[0].Position, 0.1f);
        quitCustomer();
    }

    private IEnumerable<Wait> WalkOut(CustomerStayPosition spot)
    {
        targetedImage.Object.Hide();
        yield return Wait.Seconds(2 * BoxStepSeconds);
        spot.customerHoldingSpace = null;
        customerStayPosition = null;
        orderID.Clear();
        customerManager.sendNextCustomer();
        Object.Get<Animation>().Play(Retreat);
        var away = spot.Object.Position + positionsOfCustomer[0];
        yield return Walk(away, spot.timeToOutPosition, facing: isOnRight ? -1 : 1, fromSize: 1, toSize: distantScale);
        step = Step.Free;
        coinsParticles.Hide();
        overlay.Hide();
        Object.Position = positionsOfCustomer[1];
        Object.Hide();
    }

    // Whoever walks stays behind those who wait. One that comes faces the counter; one that goes may turn.
    private Wait Walk(Vector2 destination, float seconds, float facing, float fromSize, float toSize)
    {
        var size = new Vector2(facing * scale, scale);
        Object.Scale = size * fromSize;
        Object.MoveToBottom();
        body.Get<Animator>().SetInteger(GameConstants.customerState, GameConstants.moveAnimCustomer);
        Object.MoveTo(destination, seconds, Ease.Linear);
        Object.ScaleTo(size * toSize, seconds, Ease.Linear);
        return Wait.Seconds(seconds);
    }
}
