namespace Velmorra.Game;

/// <summary>The two verdict dialogs of a level play, and the progress that the map reads afterwards.</summary>
public sealed class GameComplete : GameComponent
{
    private const int CountSteps = 20;
    private const float CountStepSeconds = 0.1f;
    private const float CountVolume = 0.5f;
    private const float BeatSeconds = 0.2f;
    private const int VideoFactor = 2;
    private static readonly int[] GemsBySubLevel = [2, 3, 5];

    public Table table = null!;
    public SceneObject levelCompleteDialogue = null!;
    public SceneObject levelFailDialogue = null!;

    /// <summary>The rows of coins, gems, key and combo coins.</summary>
    [Count(4)] public SceneObject[] combinationOfReward = [];

    /// <summary>The main button, then the rewarded-video button.</summary>
    [Count(2)] public SceneObject[] nextButtons = [];
    public Image targetImageOnLevelFail = null!;

    /// <summary>By target kind.</summary>
    [Count(3)] public Sprite[] targetImageSprite = [];

    /// <summary>By side-target number; the first is never shown.</summary>
    [Count(4)] public Sprite[] sideTargetSprite = [];
    public Image sideTarget = null!;

    /// <summary>The titles of the complete and the failed dialog.</summary>
    [Count(2)] public Text[] levelText = [];

    /// <summary>The value reached, then the target.</summary>
    [Count(2)] public Text[] targetTextForLevelFail = [];
    public Text earnedCoinsOnLevelFail = null!;
    public Text keyText = null!;
    public Text gemsText = null!;
    public Text totalCoinsText = null!;
    public Text comboText = null!;
    public Particles[] starsParticles = [];

    /// <summary>Lights a star for each sub-level that is now done.</summary>
    public StarEffect stars = null!;

    /// <summary>Where in the dialog the main button goes once the video has paid.</summary>
    public Vector2 nextButtonPos;

    private bool isWinRecorded;
    private bool isWinShown;
    private bool isLossRecorded;
    private bool isLossShown;
    private int comboCoins;

    public int randomGemsToAdd { get; private set; }

    private static Wait Beat => Wait.Seconds(BeatSeconds);

    private string Title => FormattableString.Invariant($"Level {table.levelNumber} - {table.subLevelNumber + 1}");

    /// <summary>
    /// Claims the verdict for a win and stores what it earns, all in one frame: the player may quit at any dialog that
    /// follows, the rate dialog before this one included. False when the level play has had its verdict already.
    /// </summary>
    public bool RecordWin()
    {
        if (!table.TryGiveVerdict())
        {
            return false;
        }

        isWinRecorded = true;
        randomGemsToAdd = GemsBySubLevel.ElementAtOrDefault(table.subLevelNumber);
        Economy.SET_GET_TOTAL_GEMS_OF_GAME = randomGemsToAdd;
        RecordProgress();

        // Asking for the combo coins credits their achievements, and the player may leave before their row appears.
        comboCoins = table.getComboCoins();
        return true;
    }

    /// <summary>Shows the win, once, and stores it first unless the table has done so.</summary>
    public void levelCompleted()
    {
        if (isWinShown || (!isWinRecorded && !RecordWin()))
        {
            return;
        }

        isWinShown = true;
        table.showGems();
        table.showCoins();
        Sounds.stopMusic();
        Sounds.levelCompleteSound();
        levelText[0].Value = Title;
        stars.Count = table.subLevelNumber + 1;
        table.uiManager.MakeWayFor(levelCompleteDialogue);
        levelCompleteDialogue.PopIn(Bounce.Grand);
        Run(ShowRewards());
        foreach (var particles in starsParticles)
        {
            particles.Object.Show();
        }

        callAd();
    }

    /// <summary>
    /// Claims the verdict for a loss and takes its life, in the frame that ends the play, a refusal or a side target broken
    /// after the second chance: the player may quit before the failed dialog. False when the level play has had its verdict
    /// already.
    /// </summary>
    public bool RecordLoss()
    {
        if (!table.TryGiveVerdict())
        {
            return false;
        }

        isLossRecorded = true;
        Economy.SUBTRACT_TOTAL_ENERGY_OF_GAME(1);
        return true;
    }

    /// <summary>Shows the loss, once, and takes its life first unless the refusal has done so.</summary>
    public void levelFailed()
    {
        if (isLossShown || (!isLossRecorded && !RecordLoss()))
        {
            return;
        }

        isLossShown = true;
        earnedCoinsOnLevelFail.SetNumber(table.currentCoins);
        if (table.sideTarget > 0)
        {
            sideTarget.SetNative(sideTargetSprite[table.sideTarget]);
            sideTarget.Object.Show();
        }

        Sounds.stopMusic();
        Sounds.levelFailSound();
        levelText[1].Value = Title;
        targetImageOnLevelFail.Sprite = targetImageSprite[table.currentTask];
        targetTextForLevelFail[0].SetNumber(table.Achieved);
        targetTextForLevelFail[1].Value = FormattableString.Invariant($"/{table.Target}");
        table.uiManager.MakeWayFor(levelFailDialogue);
        levelFailDialogue.PopIn(Bounce.Grand, () => Stage.TimeScale = 0);
        table.showCoins();
        table.showGems();
        callAd();
    }

    /// <summary>Pays twice the level's coins, on top of what the win has banked.</summary>
    public void rewardOnRewardedVideo()
    {
        var bonus = VideoFactor * table.currentCoins;
        Run(CountCoins(bonus));
        Economy.SET_GET_TOTAL_COINS_OF_GAME = bonus;
        table.showCoins();
        Sounds.coinsCountSound();
        nextButtons[1].Get<Button>().Interactable = false;
        nextButtons[0].LocalPosition = nextButtonPos;
    }

    public void clickOnNext() => LeaveForMap();

    public void clickOnHome() => LeaveForMap();

    public void clickOnReplay()
    {
        Store.SetInt(GameConstants.shouldTargetScreenOn, 1);
        Store.SetInt(GameConstants.selectedLevelNumber, table.levelNumber);
        LeaveForMap();
    }

    public void openSocialPage() => Sounds.buttonSound();

    private static void callAd() => OrrinfeldAds.instance?.Show_Mediation_Interstatial();

    private void LeaveForMap()
    {
        Stage.TimeScale = 1;
        Sounds.buttonSound();
        table.changeScene(SceneNames.Map);
    }

    private void RecordProgress()
    {
        var level = FormattableString.Invariant($"{table.levelNumber}");
        if (Store.GetInt(GameConstants.levelNumber) < table.levelNumber)
        {
            Store.SetInt(GameConstants.levelNumber, table.levelNumber);
        }

        Store.SetInt(GameConstants.levelNumber + GameConstants.subLevels + level, table.subLevelNumber + 1);
        Store.SetInt(GameConstants.coinsAndGemsAnimationPlay, 1);
        Store.SetInt(GameConstants.keyGot + level, table.targetLKeys);
    }

    private IEnumerable<Wait> ShowRewards()
    {
        foreach (var step in CountCoins(table.currentCoins))
        {
            yield return step;
        }

        Reveal(row: 1);
        yield return Beat;
        Array.ForEach(nextButtons, static button => button.Show());
        gemsText.SetNumber(randomGemsToAdd);
        yield return Beat;

        Sounds.itemUnlockSound();
        Reveal(row: 2);
        yield return Beat;
        keyText.SetNumber(table.targetLKeys);
        yield return Beat;

        Sounds.itemUnlockSound();
        Reveal(row: 3);
        yield return Beat;
        comboText.Value = FormattableString.Invariant($"+{comboCoins}");
    }

    private void Reveal(int row)
    {
        combinationOfReward[row].Show();
        combinationOfReward[row].Pulse(Bounce.Standard);
    }

    private IEnumerable<Wait> CountCoins(int coins)
    {
        Reveal(row: 0);
        yield return Beat;
        for (var step = 1; step <= CountSteps; step++)
        {
            Sounds.coinsCountSound(CountVolume);
            totalCoinsText.SetNumber(Random.Next(coins));
            if (step < CountSteps)
            {
                yield return Wait.Seconds(CountStepSeconds);
            }
        }

        totalCoinsText.SetNumber(coins);
        Sounds.coinsAddSound();
    }
}
