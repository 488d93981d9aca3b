namespace Velmorra.Game;

/// <summary>One row of the achievements dialog: a counter's way to its target, and a reward that is claimed once.</summary>
public sealed class Achievment : GameComponent
{
    internal const string ClaimedPrefix = "Claimed_";
    private const string Claimed = "True";

    public AchievmentAndMissionManager achievmentAnMissionManager = null!;
    public SceneObject claimButton = null!;

    /// <summary>What shows where the claim button is not: on once the row is claimed.</summary>
    public Switch claimedMark = null!;
    public Text nameOfAcievmentOrMission = null!;
    public Text discription = null!;
    public Text statusText = null!;

    /// <summary>Gems, then coins.</summary>
    [Count(2)] public Text[] gemsAndCoindReward = [];
    public Image filler = null!;

    /// <summary>The name is also the key of the counter.</summary>
    [Count(2)] public string[] nameAndDiscription = [];
    public int gemsReward;
    public int coinsReward;
    public float total;

    public bool isClaimed { get; private set; }

    public float currentStatus { get; private set; }

    private string Name => nameAndDiscription[0];

    public void updateAchievments()
    {
        isClaimed = Store.GetString(ClaimedPrefix + Name) == Claimed;
        currentStatus = Store.GetInt(Name);
        nameOfAcievmentOrMission.Value = Name;
        discription.Value = nameAndDiscription[1];
        if (!isClaimed)
        {
            gemsAndCoindReward[0].SetNumber(gemsReward);
            gemsAndCoindReward[1].SetNumber(coinsReward);
        }

        var progress = Math.Min(currentStatus, total);
        claimButton.SetShown(currentStatus >= total && !isClaimed);
        claimedMark.Set(isClaimed);
        statusText.Value = FormattableString.Invariant($"{progress:0.##}/{total:0.##}");
        filler.Fill = progress / total;
        achievmentAnMissionManager.pushDownCompletedAchiements();
    }

    public void clickOnClaimButton()
    {
        Sounds.buttonSound();
        claimButton.Hide();
        Store.SetString(ClaimedPrefix + Name, Claimed);
        Economy.SET_GET_TOTAL_COINS_OF_GAME = coinsReward;
        Economy.SET_GET_TOTAL_GEMS_OF_GAME = gemsReward;
        achievmentAnMissionManager.showReward();
        updateAchievments();
    }
}
