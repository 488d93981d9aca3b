/*
 * Takes one item through landing, cooking and burning as a chain of tweens, in which the end of
 * each step starts the next: getItem, Cook, OnCooked and, where burning is on, Burn. The item
 * keeps a reference to its stove and calls doFreeStoves when it leaves for a plate or the bin,
 * which breaks the chain wherever it stands. Subclasses choose what the stove cooks and can hook
 * into the steps.
 */
namespace Velmorra.Game;

/// <summary>A kind of stove: its two times, and the key of the upgrade step that adds more of them.</summary>
public sealed record StoveKind(Tunable Cooking, Tunable Burning, string StepKey);

/// <summary>Cooks one item at a time, and burns it if it is left there.</summary>
public abstract class Stove(StoveKind kind) : Station
{
    private const int Cooking = 0, Burning = 1;

    public StoveManager stoveManager = null!;

    /// <summary>The ring: a background, with the fill and a cover as its children.</summary>
    public SceneObject timer = null!;
    public SceneObject lockOfStove = null!;
    public SceneObject positionOfItem = null!;

    /// <summary>The smoke of cooking and that of burning; none on a stove that does not smoke.</summary>
    public SceneObject[] smoke = [];
    [Count(2)]
    public Sprite[] counterImages = [];
    [Count(2)]
    public Sprite[] counterChildImages = [];
    [Count(2)]
    public Sprite[] counterChild1Images = [];
    public bool isLocked;
    public bool isFree;
    public bool noBurnMode;
    public bool isInstantCook;
    public bool isTutorialLevel;

    /// <summary>The upgrade step from which this stove is there.</summary>
    public int unlockedNumber;
    public float scaleOfItem = 1;

    public SceneObject? itemOnStove { get; private set; }

    public bool hasDoneCook { get; private set; }

    public float timeOfStoveForCook { get; private set; }

    public float timeOfStoveForBurn { get; private set; }

    public bool IsAvailable => isFree && !isLocked && Object.IsActive;

    protected bool IsBought => StepOf(kind.StepKey) >= unlockedNumber;

    /// <summary>The item's place among the stove's children, which decides what is drawn over it.</summary>
    protected virtual int ItemLayer => 1;

    protected virtual Cue[] CookedCues => [];

    /// <summary>
    /// The item's first child is listed apart because it runs a fade of its own. Once the item is
    /// gone, only the ring is left to act on.
    /// </summary>
    private IEnumerable<SceneObject> Moving =>
        itemOnStove.Exists() ? [timer, timer.RingFill, itemOnStove, itemOnStove.Children[0]] : [timer, timer.RingFill];

    public abstract bool Cooks(CookingItem item);

    public virtual void upgradeItems() => SetUnlocked(IsBought);

    /// <summary>
    /// Called from getItem for each new item, so setting isInstantCook does not by itself hurry one
    /// that is already cooking. The boost leaves the burning time as it is.
    /// </summary>
    public void setTimes()
    {
        timeOfStoveForCook = isInstantCook ? 0 : kind.Cooking.Value;
        timeOfStoveForBurn = kind.Burning.Value;
    }

    public virtual void getItem(SceneObject item)
    {
        setTimes();
        Sounds.grillingSound();
        itemOnStove = item;
        isFree = false;
        var food = item.Get<CookingItem>();
        // Lets the item free this stove when it is taken away.
        food.occupiesStove = this;
        item.Position = positionOfItem.Position;
        item.SetParent(Object);
        item.SiblingIndex = ItemLayer;
        timer.MoveToTop();
        DressRing(Cooking);
        item.ScaleTo(1.1f, 0.1f).Then(OnItemLanded).ThenScaleTo(scaleOfItem, 0.1f).Then(() => Cook(food));
    }

    /// <summary>Lets go of the item, which its new owner moves away.</summary>
    public virtual void doFreeStoves()
    {
        hasDoneCook = false;
        isFree = true;
        // Must come before itemOnStove is cleared, since Moving reads it; otherwise the item's
        // fades would run on and still call OnCooked.
        ForAllMoving(part => part.KillTweens());
        timer.PutRingAway();
        disableSmoke();
        itemOnStove = null;
    }

    public void disableSmoke() => Array.ForEach(smoke, cloud => cloud.Hide());

    public void stopGame() => ForAllMoving(part => part.PauseTweens());

    public void resumeGame() => ForAllMoving(part => part.ResumeTweens());

    public virtual void playTutorial() => Cue.PlayFirst(CookedCues);

    public void foodBurnt() => AchievmentAndMissionHandler.instance.FOOD_ON_FIRE = 1;

    /// <summary>
    /// Sets isFree without looking at itemOnStove, so call it only while the stove is empty.
    /// </summary>
    protected void SetUnlocked(bool unlocked)
    {
        isFree = unlocked;
        isLocked = !unlocked;
        lockOfStove.SetShown(!unlocked);
        Object.SetShown(unlocked);
    }

    protected virtual void OnItemLanded() => timer.EmptyRing();

    protected virtual void Cook(CookingItem food)
    {
        timer.PopUpRing().Then(() => timer.RingFill.FillTo(1, timeOfStoveForCook));
        ShowSmoke(Cooking);
        // The cooked look is complete a second before the raw one has gone: with a time of 5, at 4
        // and 5 seconds. The end of the raw fade, not the full ring, is what calls OnCooked.
        food.Overlay.FadeTo(1, timeOfStoveForCook - 1);
        food.Object.FadeTo(0, timeOfStoveForCook).Then(() => OnCooked(food));
    }

    protected virtual void OnCooked(CookingItem food)
    {
        hasDoneCook = true;
        timer.PutRingAway();
        playTutorial();
        Sounds.itemCookSound();
        food.isCooked = true;
        food.PlayClick();
        // Without this second run of the ring, the food stays cooked until it is taken off.
        if (!isTutorialLevel && !noBurnMode)
        {
            timer.EmptyRing();
            DressRing(Burning);
            timer.Show();
            timer.RingFill.FillTo(1, timeOfStoveForBurn)
                .Then(() => timer.ScaleTo(ProgressRing.RestScale, 0.1f).Then(() => Burn(food)));
        }
    }

    private void Burn(CookingItem food)
    {
        timer.Hide();
        ShowSmoke(Burning);
        // The raw image has faded out by now, so the burnt look goes on the overlay.
        food.Overlay.Get<Image>().Sprite = food.imagesTransforamtion[CookingItem.Burnt];
        // A tap tests isCooked first, so leaving it set would send burnt food to a plate.
        food.isCooked = false;
        food.isBurnt = true;
        foodBurnt();
        stoveManager.itemIsBurnt(Economy.burnStatusNumber);
    }

    private void DressRing(int phase)
    {
        timer.Get<Image>().Sprite = counterImages[phase];
        timer.RingFill.Get<Image>().Sprite = counterChildImages[phase];
        timer.Children[1].Get<Image>().Sprite = counterChild1Images[phase];
    }

    private void ShowSmoke(int phase)
    {
        foreach (var (index, cloud) in smoke.Index())
        {
            // Phase 0 shows the first cloud and hides the second; phase 1 does the reverse.
            cloud.SetShown(index == phase);
        }
    }

    private void ForAllMoving(Action<SceneObject> act) => Moving.ToList().ForEach(act);
}
