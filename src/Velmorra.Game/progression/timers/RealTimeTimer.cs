namespace Velmorra.Game;

/// <summary>
/// A countdown that goes on while its scene, or the whole game, is closed. The save holds the seconds left and the time at
/// which that was so, always written as a pair: however old the pair is, it tells the truth after a kill.
/// </summary>
public abstract class RealTimeTimer(string runningKey, string stampKey, string secondsKey) : GameComponent
{
    protected const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    /// <summary>Some thirty years; it keeps the sums in range whatever the clock says.</summary>
    private const long FurthestSeconds = 1_000_000_000;

    private Sequence? countdown;

    /// <summary>When <see cref="SecondsLeft"/> took its value. Saving this loses no part of a second.</summary>
    private long countedAt;

    public bool IsTimerRunning => Store.GetInt(runningKey) == 1;

    /// <summary>Below zero when the time ran out while the player was away.</summary>
    public int SecondsLeft { get; private set; }

    public int hourForCountDown => Math.Max(SecondsLeft, 0) / SecondsPerHour;

    public int minForCountDown => Math.Max(SecondsLeft, 0) % SecondsPerHour / SecondsPerMinute;

    public int secForCountDown => Math.Max(SecondsLeft, 0) % SecondsPerMinute;

    protected string TimeLeftText => FormattableString.Invariant($"{hourForCountDown}h:{minForCountDown}m:{secForCountDown}");

    protected override void OnStart() => CatchUp();

    protected override void OnForeground() => CatchUp();

    protected override void OnResume()
    {
        if (countdown is not null)
        {
            LoadTimer();
            ResumeTimer();
        }
    }

    protected override void OnBackground() => Leave();

    protected override void OnDestroy() => Leave();

    /// <summary>Accounts for the time away, when the scene starts and when the game comes back.</summary>
    protected abstract void CatchUp();

    /// <summary>Saves for the time away, when the scene ends and when the game goes to the background.</summary>
    protected abstract void Leave();

    /// <summary>Called when the countdown starts and after each second but the last.</summary>
    protected abstract void OnTick();

    protected abstract void OnTimeUp();

    /// <summary>Takes the time away off the saved seconds. A clock that was set back adds to them.</summary>
    protected void LoadTimer()
    {
        countedAt = Store.GetStamp(stampKey) ?? TimeStamp.Now;
        SecondsLeft = Store.GetInt(secondsKey);
        Recount();
    }

    protected void StartTimer(int seconds)
    {
        (SecondsLeft, countedAt) = (seconds, TimeStamp.Now);
        Store.SetInt(runningKey, 1);
        ResumeTimer();
    }

    /// <summary>Counts on, <paramref name="extraSeconds"/> longer. With no time left, the end comes within a second.</summary>
    protected void ResumeTimer(int extraSeconds = 0)
    {
        SecondsLeft += extraSeconds;
        countdown?.Stop();
        countdown = Run(CountDown());
        SaveTimer();
        OnTick();
    }

    protected void StopTimer()
    {
        countdown?.Stop();
        countdown = null;
        SecondsLeft = 0;
        Store.SetInt(runningKey, 0);
    }

    protected void SaveTimer()
    {
        // A scene that is left before it has started has nothing newer than the save.
        if (countdown is not null)
        {
            Recount();
            Store.SetStamp(stampKey, countedAt);
            Store.SetInt(secondsKey, SecondsLeft);
        }
    }

    /// <summary>
    /// Goes by the clock alone, looked at every frame: game time is capped per frame, so counting its seconds would fall
    /// behind after a stall or a long frame.
    /// </summary>
    private IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (Recount())
            {
                if (SecondsLeft <= 0)
                {
                    break;
                }

                OnTick();
            }
        }

        OnTimeUp();
    }

    /// <summary>Takes the whole seconds that the clock has gone on since <see cref="countedAt"/> off the seconds left.</summary>
    private bool Recount()
    {
        var passed = (long)Math.Floor((TimeStamp.Now - countedAt) / (double)TimeStamp.PerSecond);
        if (passed == 0)
        {
            return false;
        }

        SecondsLeft = (int)Math.Clamp(SecondsLeft - passed, -FurthestSeconds, FurthestSeconds);
        countedAt += passed * TimeStamp.PerSecond;
        return true;
    }
}
