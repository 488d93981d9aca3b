/*
 * Stores the clips that the effect methods hand to Play or PlayAny. Single fields always give the
 * same sound, while arrays go to PlayAny, which draws one element by a random index below the
 * array's length.
 */
namespace Velmorra.Game;

// The effect clips. An array holds alternatives, of which one is picked at random each time.
public sealed partial class SoundManager
{
    /// <summary>
    /// The lower bound of 1 in Count matters because PlayAny indexes the array without checking it:
    /// an empty one has no element to pick and would throw. The empty initial value is only a
    /// starting state until clips are assigned.
    /// </summary>
    [Count(1, int.MaxValue)] public Sound[] levelComplete = [];
    [Count(1, int.MaxValue)] public Sound[] levelFail = [];
    /// <summary>
    /// Order matters here: loadOrderSound takes element 0, while popUpSound draws from the whole
    /// array.
    /// </summary>
    [Count(1, int.MaxValue)] public Sound[] popUp = [];
    [Count(1, int.MaxValue)] public Sound[] popDown = [];
    [Count(1, int.MaxValue)] public Sound[] buttons = [];
    [Count(1, int.MaxValue)] public Sound[] coinsAdd = [];
    /// <summary>
    /// The null! only quiets the compiler; a single clip is really null until it is assigned.
    /// </summary>
    public Sound coinsCount = null!;
    public Sound coinsThrough = null!;
    [Count(1, int.MaxValue)] public Sound[] coinsSubtract = [];
    [Count(1, int.MaxValue)] public Sound[] clock = [];
    [Count(1, int.MaxValue)] public Sound[] customerEnter = [];
    [Count(1, int.MaxValue)] public Sound[] customerLeave = [];
    [Count(1, int.MaxValue)] public Sound[] sparckles = [];
    public Sound orderGoing = null!;
    public Sound orderServe = null!;
    public Sound cakeOrPiePlace = null!;
    public Sound comboActive = null!;
    public Sound powerUpActive = null!;
    public Sound levelButtonAppear = null!;
    public Sound upgradeItem = null!;
    public Sound placePlate = null!;
    public Sound itemCook = null!;
    public Sound itemRecieve = null!;
    public Sound itemBurnt = null!;
    [Count(1, int.MaxValue)] public Sound[] trash = [];
    public Sound itemPick = null!;
    public Sound boiling = null!;
    public Sound fryingComplete = null!;
    public Sound frying = null!;
    [Count(1, int.MaxValue)] public Sound[] itemPlaced = [];
    public Sound itemTap = null!;
    [Count(1, int.MaxValue)] public Sound[] itemUnlock = [];
    public Sound wrongPick = null!;
    public Sound pouring = null!;
    public Sound ovenDoorOpen = null!;
    public Sound ovenDoorClose = null!;
    public Sound oven = null!;
    public Sound saucePouring = null!;
    public Sound itemThrow = null!;
    public Sound grilling = null!;
    public Sound spining = null!;
    public Sound spinStoped = null!;
    public Sound mixSalad = null!;
    public Sound machinePress = null!;
    public Sound juiceMaking = null!;
    public Sound steamer = null!;
    [Count(1, int.MaxValue)] public Sound[] maleWaiting = [];
    [Count(1, int.MaxValue)] public Sound[] maleHappy = [];
    [Count(1, int.MaxValue)] public Sound[] maleAngry = [];
    [Count(1, int.MaxValue)] public Sound[] femaleWaiting = [];
    [Count(1, int.MaxValue)] public Sound[] femaleHappy = [];
    [Count(1, int.MaxValue)] public Sound[] femaleAngry = [];
}
