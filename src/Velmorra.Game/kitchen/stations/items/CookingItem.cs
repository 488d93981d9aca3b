namespace Velmorra.Game;

/// <summary>
/// An ingredient that is cooked on a stove. A clone's own image is its raw look, and fades to show its first child, the
/// cooked look. A tap sends it on: raw to a stove, cooked to a plate, burnt to the bin.
/// </summary>
public abstract class CookingItem(Ingredient ingredient) : Item(ingredient)
{
    public const int Raw = 0, Cooked = 1, Burnt = 2;

    private const float CloneScale = 0.7f;

    /// <summary>The raw, cooked and burnt looks of the current upgrade step.</summary>
    public Sprite[] imagesTransforamtion = [];
    [Count(3)]
    public Sprite[] Upgraded0mages = [];
    [Count(3)]
    public Sprite[] Upgraded1Images = [];
    [Count(3)]
    public Sprite[] upgraded2Images = [];
    public bool isCooked;
    public bool isBurnt;

    public Stove? occupiesStove { get; set; }

    public SceneObject? itemClone { get; private set; }

    public SceneObject Overlay => Object.Children[0];

    protected virtual Cue[] RawCues => [];

    protected virtual Cue[] CookedCues => [];

    public override void upgradeItems()
    {
        base.upgradeItems();
        imagesTransforamtion = upgradeNumber switch { 2 => upgraded2Images, 1 => Upgraded1Images, _ => Upgraded0mages };
    }

    public void disableTouch() => isClickable = false;

    public void enaableTouch() => isClickable = true;

    public void doFreeStove()
    {
        if (occupiesStove is { } stove)
        {
            occupiesStove = null;
            stove.doFreeStoves();
            Object.Get<Animation>().Stop();
        }
    }

    public void SetOnFire(bool burning) => Object.Get<FireEffect>().Enabled = Overlay.Get<FireEffect>().Enabled = burning;

    public override void OnTap()
    {
        if (isCooked)
        {
            TeachCooked();
            itemManager.placeMeatInPlate(Object);
        }
        else if (isBurnt)
        {
            ThrowAway();
        }
        else if (isClickable)
        {
            TeachRaw();
            SendCloneToStove();
        }

        PlayClick();
    }

    protected virtual void TeachRaw() => Cue.PlayFirst(RawCues);

    protected virtual void TeachCooked() => Cue.PlayFirst(CookedCues);

    private void SendCloneToStove()
    {
        var clone = MakeClone<CookingItem>(Object.Parent);
        itemClone = clone.Object;
        clone.disableTouch();
        clone.Overlay.Get<Image>().SetNative(imagesTransforamtion[Cooked]);
        clone.Object.Get<Image>().SetNative(imagesTransforamtion[Raw]);
        clone.Object.SetScale(CloneScale);
        clone.SetOnFire(true);
        itemManager.assignMeatToStove(clone.Object);
    }

    private void ThrowAway()
    {
        Object.Get<Image>().TakesTaps = false;
        Sounds.trashSound();
        Tutorial.instance.TeachAgainFromRaw(occupiesStove?.Object);
        doFreeStove();
        itemManager.itemIsInBin(Economy.binStatusNumber);
        itemManager.trashItem(Object);
    }
}
