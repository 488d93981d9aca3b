namespace Velmorra.Game;

/// <summary>Shows the house cards over the game: a banner, a card to close at will, or one that rewards a short wait.</summary>
public sealed class AdScreen : SingleInstance<AdScreen>, IBackKeyHandler
{
    public const int RewardSeconds = 5;
    private const float OpeningScale = 0.85f;
    private const float MotionSeconds = 0.2f;
    private const float StandardBannerWidth = 460;

    /// <summary>
    /// Every screen keeps its counters and buttons in the corners of its top and bottom edges. A house tip needs no more
    /// than the middle of an edge, so a banner that could fill the edge leaves the corners free.
    /// </summary>
    private const float SmartBannerWidth = 520;
    private static readonly Vector2 Screen = new(1280, 720);

    public SceneObject layer = null!;
    public SceneObject holder = null!;

    /// <summary>They take turns.</summary>
    [Count(1, int.MaxValue)] public SceneObject[] cards = [];
    public SceneObject closeButton = null!;
    public SceneObject rewardStrip = null!;
    public SceneObject skipButton = null!;
    public Image countdownBar = null!;
    public Text countdownText = null!;
    public SceneObject banner = null!;
    public Text bannerText = null!;
    [Count(1, int.MaxValue)] public string[] bannerTips = [];

    private Action<AdResult>? ended;
    private AdResult? result;
    private int turn;

    public event Action? Covered;

    /// <summary>Whether a full-screen card is up, coming or going.</summary>
    public bool IsCovering => layer.IsShown;

    /// <summary>Fails while another card is up.</summary>
    public void ShowCard(bool rewarded, Action<AdResult> then)
    {
        if (IsCovering)
        {
            then(AdResult.Failed);
            return;
        }

        (ended, result) = (then, null);
        var card = cards[turn++ % cards.Length];
        Array.ForEach(cards, each => each.SetShown(each == card));
        closeButton.SetShown(!rewarded);
        rewardStrip.SetShown(rewarded);
        layer.Show();
        holder.SetScale(OpeningScale);
        holder.ScaleTo(1, MotionSeconds);
        if (rewarded)
        {
            countdownBar.Fill = 0;
            countdownBar.Object.FillTo(1, RewardSeconds);
            countdownBar.Run(CountDown());
        }

        Log.Info("An ad card is up.");
        Covered?.Invoke();
    }

    public void ShowBanner(BannerSize size, BannerPlace place)
    {
        var width = size == BannerSize.Smart ? SmartBannerWidth : StandardBannerWidth;
        var (row, column) = Math.DivRem((int)place, 3);
        banner.Size = banner.Size with { X = width };
        banner.LocalPosition = new Vector2(column - 1, 2 * row - 1) * (Screen - banner.Size) / 2;
        bannerText.Value = bannerTips[turn++ % bannerTips.Length];
        banner.Show();
    }

    public void Close() => End(rewardStrip.IsShown ? AdResult.Skipped : AdResult.Finished);

    public void OnBackKey() => Close();

    /// <summary>Tells the network of a card that has gone. That may pay a reward, so the game's stage must be current.</summary>
    public void ReportEnd()
    {
        if (!IsCovering && (ended, result) is ({ } report, { } outcome))
        {
            ended = null;
            Log.Info("The ad card has gone.");
            try
            {
                report(outcome);
            }
            catch (Exception fault)
            {
                Log.Fault(fault);
            }
        }
    }

    // Not every run should begin with the same card, and the game's random source is left to the game.
    protected override void OnStart() => turn = Platform.Current.Clock.GetUtcNow().Second;

    private void End(AdResult outcome)
    {
        if (IsCovering && result is null)
        {
            result = outcome;
            countdownBar.Object.KillTweens();
            holder.ScaleTo(OpeningScale, MotionSeconds).Then(layer.Hide);
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        for (var left = RewardSeconds; left > 0; left--)
        {
            countdownText.Value = FormattableString.Invariant($"Your reward comes in {left}");
            yield return Wait.Seconds(1);
        }

        End(AdResult.Finished);
    }
}
