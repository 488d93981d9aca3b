/*
 * Gives the stored values their keys as compile-time constants, with one property that passes
 * through to the running GameEconomy. GameEconomy hands these keys to Store to read and change
 * stocks, and on start writes 0 under some that a save lacks. TextKeys sorts keys by their wording
 * into those that hold text and those that hold an integer, so a new text entry must be listed
 * there too. Two constants with equal text would compile and then share one saved value, so
 * compare a new key with the whole class, the reserved group included.
 */
namespace Velmorra.Game;

/// <summary>
/// Every fixed name that the game's systems share. Players' saves already hold these keys, so their misspellings, odd
/// capitals and stray blanks must stay exactly as they are.
/// </summary>
public static partial class GameConstants
{
    // Currencies and stocks
    public const string totalCoins = "TotalCoins";
    /// <summary>
    /// GameEconomy raises this to 0 on start when the save has it negative, as it does for coins
    /// and energy.
    /// </summary>
    public const string totalGems = "TotalGemsOfTheGame";
    /// <summary>
    /// Energy is the stock of lives. The start-up repair covers only its lower end; the upper limit
    /// is kept by the map.
    /// </summary>
    public const string totalEnergy = "TotalEnergyOfTheGame";
    /// <summary>
    /// Cupcakes and candies are outside the start-up repair, so a negative amount stored here stays
    /// negative.
    /// </summary>
    public const string totalCupCakes = "TotalCupCakesOfTheGame";
    public const string totalCandies = "TotalCandiesOfTheGame";
    /// <summary>
    /// GameEconomy has an int field of this same name, which supplies the amount while nothing is
    /// saved under this key.
    /// </summary>
    public const string deliveryOfCupCakes = "deliveryOfCupCakesOfTheGame";
    /// <summary>
    /// The text begins with a blank. Trimming it would name a different entry, and the saved count
    /// would no longer be found.
    /// </summary>
    public const string numberOFDeliveryOfCupCakes = " numberOFDeliveryOfCupCakesOfTheGame";
    /// <summary>
    /// Written as 0 on the first start; a value already in the save is left alone.
    /// </summary>
    public const string keyValue = "KeyValueOfResturent";

    // Boosts and extras in stock
    public const string numberOfInstantCookBoosts = "TotalNumberOFInstantBoosts";
    /// <summary>
    /// The stock of the boost that keeps customers from getting angry, read through
    /// SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY.
    /// </summary>
    public const string numberOfCustomerBoosts = "TotalNumberOFCustomersBoosts";
    public const string numberOfDoubleCoinsBoosts = "TotalNumberOFDoubleCoinsBoosts";
    /// <summary>
    /// The auto-serve stock in use. The reserved numberOfAutoServeBoosts differs only by the
    /// missing "Customer", so the two are easily swapped.
    /// </summary>
    public const string numberOfAutoServeCustomerBoosts = "TotalNumberOFAutoServeCustomerBoosts";
    public const string numberOfNoBurnBoosts = "TotalNumberOFNoBurnBoosts";
    public const string numberOfExtraVailableCustomers = "NumberOfExtraVailableCustomers";
    public const string numberOfExtraVailableTime = "NumberOfExtraVailableTimeInSeconds";
    public const string numberOfSecondChance = "NumberOfSecondChanceAvailable";

    // Boost switches and first-use flags
    public const string noAngryCustomer = "isAutoOnOfCustomer";
    /// <summary>
    /// The text shares no word with the boost's name except the stove, so look for
    /// "isAutoOnOfStove" when reading a save.
    /// </summary>
    public const string noBurnStove = "isAutoOnOfStove";
    public const string instantCooking = "isInstantCookingOn";
    public const string doubleCoins = "isDoubleCoinsOn";
    public const string autoServeCustomers = "autoServeCustomersOn";
    /// <summary>
    /// Set to 0 on start only when absent, so a flag that has already been changed survives a
    /// restart.
    /// </summary>
    public const string noBurnBoostFirstUse = "noBurnStoveBoostFirstUse";
    public const string instantCookBoostFirstUse = "instantCookBoostFirstUse";
    public const string noAngryCustomerBoostFirstUse = "noAngryCustomerBoostFirstUse";
    public const string autoServeBoostFirstUse = "noAutoServeBoostFirstUse";
    public const string doubleCoinsBoostFirstUse = "doubleCoinsBoostFirstUse";

    // Level progress, selection and pacing
    public const string levelNumber = "LevelNumber";
    public const string keyGot = "GotKeyOfLevel";
    public const string subLevels = "SubLevelsOfResturent";
    /// <summary>
    /// This is a key for a saved choice; the level loaded in memory is GameEconomy.levelNumber,
    /// which initializeData sets.
    /// </summary>
    public const string selectedLevelNumber = "selectedLevelNumber";
    public const string selectedSubLevelNumber = "selectedSubLevelNumber";
    public const string shouldTargetScreenOn = "shouldTargetScreenOn";
    public const string coinsAndGemsAnimationPlay = "ReadyCoinsAndGemsAnimationPlay";
    /// <summary>
    /// Holds text, and TextKeys lists it as such. Writing it through setPreffrenceValue would put
    /// an integer where text is expected.
    /// </summary>
    public const string current_Scene_name_prefs = "current_Scene_name_prefs";
    public const string giftOpenStatus = "isThisGiftWithNmaeOpen";
    public const string unlockItemsStatus = "Unlock_Item_Status";
    public const string tutorialLevel1Status = "First_Level_Status";
    public const string dialogueCounter = "DialogueCounter";
    public const string adsCounter = "AdsCounter";

    // The lives timer
    public const string lifeRestoreStatus = "LifeRestoreStatus";
    public const string energyTimeToStore = "SaveSecStatusForEnergy";
    /// <summary>
    /// A decimal text. TextKeys matches this key whole, so a longer key that begins with it still
    /// counts as an integer.
    /// </summary>
    public const string energyTimeInMiliSecondsToStore = "energyTimeInMiliSecondsToStore";
    /// <summary>
    /// Also a decimal text. The "Dor" in the key is part of the saved name.
    /// </summary>
    public const string energyTimeInMiliSecondsForDifference = "energyTimeInMiliSecondsDorDifference";
    /// <summary>
    /// Contains most of the previous name but is not in the TextKeys list, so it holds an integer.
    /// </summary>
    public const string isEnergyTimeInMiliSecondsStoreForDifference = "isEnergyTimeInMiliSecondsStoreForDifference";
    public const string isCurrentTimeSavedForEnergy = "isCurrentTimeSaveForEnergy";
    public const string differenceMinSavedForEnergy = "differenceMinSavedForEnergy";
    public const string energyDownStatus = "EnergyDownStatus";
    public const string firstTimeGiveAssets = "firstTimeGiveAssets";
    public const string isTimerRunningForEnergy = "isTimerRunningForEnergy";

    // The prize wheel timer
    public const string isTimerRunningForSpinWheel = "isTimerRunningForSpinWheel";
    /// <summary>
    /// The text time stamp of the wheel; spinWheelTimeToStore, without "InMiliSeconds", is not a
    /// listed text key.
    /// </summary>
    public const string spinWheelTimeInMiliSecondsToStore = "spinWheelTimeInMiliSecondsToStore";
    public const string spinWheelTimeToStore = "spinWheelTimeToStore";
    public const string is_first_time_daily_reward = "is_first_time_daily_reward";

    // The cupcake maker timer
    public const string isTimerRunningForCupCakeMaker = "isTimerRunningForCupCakeMaker";
    /// <summary>
    /// The text time stamp of the cupcake maker, paired in the same way with a shorter key that
    /// TextKeys does not list.
    /// </summary>
    public const string cupCakeMakerTimeInMiliSecondsToStore = "cupCakeMakerTimeInMiliSecondsToStore";
    public const string cupCakeMakerTimeToStore = "cupCakeMakerTimeToStore";

    // Settings and content
    public const string soundStatus = "SoundStatus";
    public const string musicStatus = "MusicStatus";
    public const string hasAgreedWithPrivacy = "HasAgreedWithPrivacy";
    /// <summary>
    /// A beginning, to which more is appended. TextKeys treats every key that starts with
    /// "HashCode", in exactly these capitals, as text, so no integer key may start that way.
    /// </summary>
    public const string hashCodeKey = "HashCode";

    // The integer parameter of a customer's animation, and its values
    public const string customerState = "Customer State";
    /// <summary>
    /// These numbers are passed to the animation, so renumbering one without changing the animation
    /// would show another state.
    /// </summary>
    public const int moveAnimCustomer = 0;
    public const int hyAnimCustomer = 1;
    public const int normalAnimCustomer = 2;
    public const int smileAnimCustomer = 3;
    public const int angryAnimCustomer = 4;

    // Reserved: saves may hold these keys, so they must not be given a new meaning
    public const string numberOfAutoServeBoosts = "TotalNumberOFAutoServeBoosts";
    /// <summary>
    /// A reserved key still counts as taken: an old save could hand its leftover value to a new
    /// feature.
    /// </summary>
    public const string oldAppVersion = "OldVersionOfApp";
    public const string isCoinsGiven = "IsCoinsGiven";
    /// <summary>
    /// SUBTRACT_TOTAL_COINS_OF_GAME changes only totalCoins and records nothing here.
    /// </summary>
    public const string SpentTotalCoins = "SpentTotalCoins";
    public const string saveCurrentMinForEnergy = "SaveMinStatuForEnergy";
    public const string minSavedForEnergy = "MinSavedForEnergy";
    public const string secSavedForEnergy = "secSavedForEnergy";
    public const string dailySpinInMiliSecondsToStore = "dailySpinInMiliSecondsToStore";
    public const string isDailySpinForFirstTime = "isDailySpinForFirstTime";
    public const string resturenItemToturial = "ResturentItemTotrila";
    public const string gamePlayNumber = "GamePlayNumber";
    public const string starsOfGamePlay = "StarsOfGamePlay";
    public const string rateUsDialogueStatus = "rateUsStatusDialogue";
    public const string assetBundelStatus = "AssetBundelStatus";
    public const string runtutorialForSideTarget = "RunTutorialForSideTarget_";
    public const string isUpgradeButtonClicked = "IsUpgradeButtonClicked";
    public const string cakeToturial = "isCakeClickTutorialPlayed";
    public const string cakePlateToturial = "isCakePlateTutorialPlayed";
    public const string levelStar = "StarsOfLevel";
    public const string scrolValueConstant = "ScrolValueConstant";
    public const string levelNumberItemUnlock = "LevelNumberItemUnlock";
    public const string levelNumberItemUnlockIndex = "LevelNumberItemUnlockIndex";
    public const string selectedLevelTimeOfCustomer = "SelectedLevelTimeOfCustomer";
    public const string selectedLevelTargetCustomers = "SelectedLevelTargetCustomers";
    public const string selectedLevelTotalCustomers = "SelectedLevelTotalCustomers";
    public const string upgradeTable1CakeMaker = "UPGRADE_TABLE_1_CAKE_MAKER_";
    public const string coinsUpgraded = "COINS_UPGRADED_";
    /// <summary>
    /// The text says CAKE where the constant says Drink. Saves are matched by the text, so compare
    /// that before adding a key for table 3.
    /// </summary>
    public const string upgradeTable3DrinkMaker = "UPGRADE_TABLE_3_CAKE_MAKER_";
    public const string priceOfCupCake = "PRICE_OF_CUP_CAKE";
    public const string sideTargetTutorial = "UseForSidetutprial";

    /// <summary>Which offer the rewarded video being watched pays for. The only member that changes during a run.</summary>
    public static string checkForWatchVideo
    {
        // Held in memory and not saved: it begins as "CheckForRewardedVideo" with each new
        // GameEconomy.
        get => GameEconomy.instance.VideoOffer;
        // Replaces the previous offer, so only the latest one assigned can be read back.
        set => GameEconomy.instance.VideoOffer = value;
    }
}
