namespace Velmorra.Game;

/// <summary>The hub of the level map: it starts the scene, passes calls between its controllers and loads the next one.</summary>
public sealed partial class LevelAndUpgradeManager : GameComponent
{
    public UpgradesAndLevelUI upgradesAndLevelUI = null!;
    public LevelManager levelManager = null!;
    public GiftManager giftManager = null!;
    public BoostsManager BoostsManager = null!;
    public AchievmentAndMissionManager achievementAndMissionManager = null!;
    public SceneObject loadingScreen = null!;
    public Image fillLoadingImage = null!;
    public Text LoadingText = null!;

    /// <summary>Which of the level manager's scroll bars moves this map.</summary>
    public int worldNumber;

    public void loadScene(string sceneName)
    {
        loadingScreen.Show();
        UI.CountLoad();
        upgradesAndLevelUI.BeginTips();
        upgradesAndLevelUI.LoadWithProgress(sceneName, fillLoadingImage, LoadingText);
    }

    public void enableLevels()
    {
        levelManager.playAnimationsOfLevel();
        giftManager.updateGiftStatus();
    }

    /// <summary>
    /// Opens the target screen of the sub-level that the player asked to replay. The game may have been restarted since,
    /// so the record is loaded afresh from the stored selection, and a missing bundle behind the download screen.
    /// </summary>
    public void ShowReplayTargetScreen() => upgradesAndLevelUI.WhenNoDialogIsUp(() =>
    {
        Economy.initializeData(
            Store.GetInt(GameConstants.selectedLevelNumber, 1), Store.GetInt(GameConstants.selectedSubLevelNumber, 1));
        showTargetScreen();
        AssetsLoadingScript.instance.LoadBundleOf(Store.GetString(GameConstants.current_Scene_name_prefs));
    });

    public void showCoins() => upgradesAndLevelUI.showCoins();

    public void showGems() => upgradesAndLevelUI.showGems();

    public void updateKeys() => upgradesAndLevelUI.updateKeys();

    public void updateBoosts() => BoostsManager.updateBoosts();

    public void showRecomendBoost(string level) => BoostsManager.showRecomendBoost(level);

    public void showTargetScreen() => upgradesAndLevelUI.showTargetScreen();

    public void hideTargetScreen() => upgradesAndLevelUI.hideTargetScreen();

    public void ShowWhyLevelCantOpen(int requiredKeys, int isLevel) =>
        upgradesAndLevelUI.ShowWhyLevelCantOpen(requiredKeys, isLevel);

    public void ShowWhyLevelCantOpenAssetBundle() => upgradesAndLevelUI.ShowWhyLevelCantOpenAssetBundle();

    public void showNoJobAvailableDialogue() => upgradesAndLevelUI.showNoJobAvailableDialogue();

    public void showEnergyLowMsg() => upgradesAndLevelUI.showEnergyLowMsg();

    public void openShopDialogue(SceneObject lastOpenDialogue) => upgradesAndLevelUI.openShopDialogue(lastOpenDialogue);

    protected override void OnStart()
    {
        Sounds.changeTrack(Sounds.levelSelectionMusic);
        showCoins();
        showGems();
        enableLevels();
        achievementAndMissionManager.loadMissionsAndAchievments();
        updateKeys();
    }
}
