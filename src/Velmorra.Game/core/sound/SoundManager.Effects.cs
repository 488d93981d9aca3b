/*
 * Gives each game event a method of its own, so that callers need to know neither the clip nor
 * whether it has alternatives. A method passes its clip to Play, or its array to PlayAny, which
 * draws one and then calls Play; both paths end in PlayOneShot on the shared soundAudioSource. The
 * player's sound switch is not read here: playSound and stopSound apply it by switching that
 * source on or off. Clip fields are read at the moment of the call, so a replaced clip is heard
 * from the next call on.
 */
namespace Velmorra.Game;

// Each effect plays once, over whatever is already sounding. A volume of 1 is the clip's full level.
public sealed partial class SoundManager
{
    /// <summary>
    /// The volume goes on to PlayOneShot as given, with no limit applied on the way.
    /// </summary>
    public void buttonSound(float volume = 1) => PlayAny(buttons, volume);

    /// <summary>
    /// Each call draws anew and nothing remembers the last pick, so the same clip can come up twice
    /// in a row.
    /// </summary>
    public void popUpSound(float volume = 1) => PlayAny(popUp, volume);

    public void popDownSound(float volume = 1) => PlayAny(popDown, volume);

    /// <summary>
    /// Uses the first pop-up clip rather than a random one, so an order always sounds the same.
    /// Reordering popUp changes this sound.
    /// </summary>
    public void loadOrderSound(float volume = 1) => Play(popUp[0], volume);

    public void coinsAddSound(float volume = 1) => PlayAny(coinsAdd, volume);

    public void coinsCountSound(float volume = 1) => Play(coinsCount, volume);

    public void coinsThroughSound(float volume = 1) => Play(coinsThrough, volume);

    public void coinsSubtractSound(float volume = 1) => PlayAny(coinsSubtract, volume);

    public void itemUnlockSound(float volume = 1) => PlayAny(itemUnlock, volume);

    public void levelCompleteSound(float volume = 1) => PlayAny(levelComplete, volume);

    public void levelFailSound(float volume = 1) => PlayAny(levelFail, volume);

    public void sparckleSound(float volume = 1) => PlayAny(sparckles, volume);

    /// <summary>
    /// The voice methods take no customer, so the caller chooses between the male and female set as
    /// well as the mood.
    /// </summary>
    public void maleWaitingSound(float volume = 1) => PlayAny(maleWaiting, volume);

    public void maleHappySound(float volume = 1) => PlayAny(maleHappy, volume);

    public void maleAngrySound(float volume = 1) => PlayAny(maleAngry, volume);

    public void femaleWaitingSound(float volume = 1) => PlayAny(femaleWaiting, volume);

    public void femaleHappySound(float volume = 1) => PlayAny(femaleHappy, volume);

    public void femaleAngrySound(float volume = 1) => PlayAny(femaleAngry, volume);

    public void wrongPickSound(float volume = 1) => Play(wrongPick, volume);

    public void orderServeSound(float volume = 1) => Play(orderServe, volume);

    public void itemRecieveSound(float volume = 1) => Play(itemRecieve, volume);

    public void itemThrowSound(float volume = 1) => Play(itemThrow, volume);

    public void trashSound(float volume = 1) => PlayAny(trash, volume);

    public void itemTapSound(float volume = 1) => Play(itemTap, volume);

    public void placePlateSound(float volume = 1) => Play(placePlate, volume);

    /// <summary>
    /// Nothing is returned that could stop this one sound early. stopSound is the only way out
    /// offered here, and it switches off the source that all effects share.
    /// </summary>
    public void grillingSound(float volume = 1) => Play(grilling, volume);

    public void itemCookSound(float volume = 1) => Play(itemCook, volume);

    public void pouringSound(float volume = 1) => Play(pouring, volume);

    public void fryingCompleteSound(float volume = 1) => Play(fryingComplete, volume);

    public void upgradeItemSound(float volume = 1) => Play(upgradeItem, volume);

    public void powerUpActiveSound(float volume = 1) => Play(powerUpActive, volume);

    public void comboActiveSound(float volume = 1) => Play(comboActive, volume);

    public void spiningSound(float volume = 1) => Play(spining, volume);

    public void spinStopedSound(float volume = 1) => Play(spinStoped, volume);

    public void levelButtonAppearSound(float volume = 1) => Play(levelButtonAppear, volume);

    public void clockSound(float volume = 1) => PlayAny(clock, volume);

    public void customerEnterSound(float volume = 1) => PlayAny(customerEnter, volume);

    public void customerLeaveSound(float volume = 1) => PlayAny(customerLeave, volume);

    public void itemPlacedSound(float volume = 1) => PlayAny(itemPlaced, volume);

    public void cakeOrPiePlaceSound(float volume = 1) => Play(cakeOrPiePlace, volume);

    public void saladMixSound(float volume = 1) => Play(mixSalad, volume);

    public void machinePressSound(float volume = 1) => Play(machinePress, volume);

    public void orderGoingSound(float volume = 1) => Play(orderGoing, volume);

    public void itemBurntSound(float volume = 1) => Play(itemBurnt, volume);

    public void itemPickSound(float volume = 1) => Play(itemPick, volume);

    public void juiceMakingSound(float volume = 1) => Play(juiceMaking, volume);

    public void steamerSound(float volume = 1) => Play(steamer, volume);

    /// <summary>
    /// Door and oven sounds are independent clips; none of these methods starts another, so the
    /// caller sets their order and timing.
    /// </summary>
    public void ovenDoorOpenSound(float volume = 1) => Play(ovenDoorOpen, volume);

    public void ovenDoorCloseSound(float volume = 1) => Play(ovenDoorClose, volume);

    public void ovenSound(float volume = 1) => Play(oven, volume);

    public void saucePouringSound(float volume = 1) => Play(saucePouring, volume);

    public void fryingSound(float volume = 1) => Play(frying, volume);

    public void boilingSound(float volume = 1) => Play(boiling, volume);
}
