namespace Velmorra.Game;

/// <summary>The tabs of the achievements dialog, and the rows on all of them.</summary>
public sealed class AchievmentAndMissionManager : GameComponent
{
    public LevelAndUpgradeManager levelAnUpgradeManager = null!;

    /// <summary>The tabs' panels.</summary>
    public SceneObject[] achievmentsAndMissions = [];

    /// <summary>The chosen tab's button, then any other's.</summary>
    [Count(2)] public Sprite[] whiteAndBlackSprites = [];

    /// <summary>The tabs' buttons, in the order of the panels.</summary>
    public Image[] achievmentsAndMissionsImages = [];
    public Achievment[] achivemnets = [];

    public void loadMissionsAndAchievments() => Array.ForEach(achivemnets, static row => row.updateAchievments());

    public void clickOnEnableMode(int tab)
    {
        Sounds.buttonSound();
        for (var i = 0; i < achievmentsAndMissions.Length; i++)
        {
            achievmentsAndMissionsImages[i].Sprite = whiteAndBlackSprites[i == tab ? 0 : 1];
            achievmentsAndMissions[i].SetShown(i == tab);
        }

        loadMissionsAndAchievments();
    }

    public void pushDownCompletedAchiements()
    {
        // The child that is drawn on top is the last one, which a column puts at its foot.
        foreach (var row in achivemnets.Where(static row => row.isClaimed))
        {
            row.Object.MoveToTop();
        }
    }

    public void showReward()
    {
        levelAnUpgradeManager.showCoins();
        levelAnUpgradeManager.showGems();
    }
}
