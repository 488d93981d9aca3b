namespace Velmorra.Game;

/// <summary>A machine that pours one drink as the kitchen opens, and the next each time that one is served.</summary>
public abstract class DrinkMaker(MakerKind kind) : Maker(kind)
{
    public override int copiesToMake => 1;

    protected virtual int FirstStep => unlockNumber;

    public override void upgradeItem()
    {
        isLocked = Step < FirstStep;
        Object.SetShown(!isLocked);
        base.upgradeItem();
    }

    protected override void OnStart() => startMaker();
}

/// <summary>A drink machine whose stream is seen while it pours.</summary>
public abstract class Juicer(MakerKind kind) : DrinkMaker(kind)
{
    public Image poringImages = null!;
    [Count(2)]
    public Sprite[] spriteOf0Pouring = [];
    [Count(2)]
    public Sprite[] spriteOf1Pouring = [];
    [Count(2)]
    public Sprite[] spriteOf2Pouring = [];

    protected Sprite[] spriteOfPouring => Step switch { 2 => spriteOf2Pouring, 1 => spriteOf1Pouring, _ => spriteOf0Pouring };

    protected override void ShowWorking(bool working)
    {
        poringImages.Sprite = spriteOfPouring[0];
        poringImages.Object.SetShown(working);
    }
}
