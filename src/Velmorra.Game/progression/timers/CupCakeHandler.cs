/*
 * Runs a cycle of baking, waiting and collecting that carries on across restarts. The state isn't
 * stored by itself but read from two saved flags: a running timer means baking, and a maker that
 * has started without a running timer has a batch waiting. startCupCakeMaking begins a countdown,
 * its end leads to makeAppearCupCakes, and collectCupCakes takes the batch and begins the next.
 * ShowMaker redraws from those flags and has to follow each change.
 */
namespace Velmorra.Game;

/// <summary>The map's cupcake maker, which bakes one batch after another for the kitchen's stock.</summary>
public sealed class CupCakeHandler() : RealTimeTimer(
    GameConstants.isTimerRunningForCupCakeMaker,
    GameConstants.cupCakeMakerTimeInMiliSecondsToStore,
    GameConstants.cupCakeMakerTimeToStore)
{
    public const int MostUpgrades = 15;
    public const int CupCakesPerUpgrade = 3;
    public const float CollectionScale = 0.7f;

    private const string StartedKey = "isCupCakeMakerStartMAking";
    private const int FirstGift = 10;
    private const int LastLockedLevel = 10;
    private const float CollectionBump = 0.8f;
    private const float BumpSeconds = 0.2f;
    private const float FlyingScale = 0.4f;
    private const float ShortestFlight = 1;
    private const float LongestFlight = 4;
    private const float ArcPerSecond = 36;

    public SceneObject upgradeButton = null!;
    public SceneObject timerPart = null!;
    public SceneObject cupCakeAppear = null!;
    public SceneObject cupCakeForCloning = null!;
    public Text[] textForMakerTimer = [];
    public Text cupCakeText = null!;
    public Image maker = null!;

    /// <summary>The maker's look while it is locked.</summary>
    public Sprite makerSprite = null!;
    public SceneObject cupCakeForCollection = null!;

    /// <summary>Minutes per batch.</summary>
    public int timer;
    public int priceOfUpgradeMaker;
    public int priceOfInstantDelivery;

    /// <summary>
    /// A saved 10 is still locked and 11 is not. The lock hides the timer and the upgrade button,
    /// but the baking goes on.
    /// </summary>
    private static bool IsLocked => Store.GetInt(GameConstants.levelNumber) <= LastLockedLevel;

    private static bool HasStarted => Store.GetInt(StartedKey) != 0;

    public void calculateTimer()
    {
        if (IsTimerRunning)
        {
            // If the batch was done while the player was away, the resumed countdown ends within a
            // second and OnTimeUp shows it.
            LoadTimer();
            ResumeTimer();
        }
        else if (HasStarted)
        {
            makeAppearCupCakes();
        }

        ShowMaker();
    }

    public void startCupCakeMaking()
    {
        // The field is in minutes, the countdown in seconds: 5 gives 300.
        StartTimer(timer * SecondsPerMinute);
        ShowMaker();
    }

    public void makeAppearCupCakes()
    {
        // Clearing the running flag is also what records the batch as ready, so it is still
        // waiting after a restart.
        StopTimer();
        ShowMaker();
    }

    public void collectCupCakes()
    {
        var batch = Economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME;
        for (var i = 0; i < batch; i++)
        {
            FlyCupCake();
        }

        // The stock changes at once and doesn't wait for the flights, which are only for show. It
        // comes before the restart because ShowMaker then reads the new total.
        Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME = batch;
        startCupCakeMaking();
    }

    public void cupCakeMakerValuesOnApllicationQuit() => SaveTimer();

    public void ShowMaker()
    {
        timerPart.SetShown(IsTimerRunning && !IsLocked);
        cupCakeAppear.SetShown(HasStarted && !IsTimerRunning);
        // With 14 upgrades the button is still shown, with 15 it is gone.
        upgradeButton.SetShown(!IsLocked && Economy.SET_GET_NUMBER_OF_DELIVERY_CUPCAKE < MostUpgrades);
        cupCakeText.SetNumber(Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsLocked)
        {
            maker.Object.Get<Button>().Interactable = true;
            maker.Sprite = makerSprite;
        }

        // True on the first start only. The catch-up above has then found neither a running timer
        // nor a batch, so the first countdown begins here.
        if (!HasStarted)
        {
            Store.SetInt(StartedKey, 1);
            Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME = FirstGift;
            startCupCakeMaking();
        }
    }

    protected override void CatchUp() => calculateTimer();

    protected override void Leave() => cupCakeMakerValuesOnApllicationQuit();

    protected override void OnTick() => Array.ForEach(textForMakerTimer, text => text.Value = TimeLeftText);

    protected override void OnTimeUp() => makeAppearCupCakes();

    private void FlyCupCake()
    {
        var cupCake = cupCakeForCloning.Clone(cupCakeForCollection);
        cupCake.SetScale(FlyingScale);
        cupCake.Show();
        var seconds = float.Lerp(ShortestFlight, LongestFlight, Random.NextSingle());
        // The arc grows with the flight time, from 36 for one second to 144 for four. Random times
        // make a batch land spread out.
        cupCake.MoveTo(cupCakeForCollection.Position, seconds, arc: ArcPerSecond * seconds).Then(() =>
        {
            cupCake.Destroy();
            cupCakeForCollection.ScaleTo(CollectionBump, BumpSeconds).ThenScaleTo(CollectionScale, BumpSeconds);
        });
    }
}
