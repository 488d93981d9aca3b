namespace Velmorra.Game;

/// <summary>
/// A machine that a level unlocks, and that the player starts with a button on it. A run makes one copy more than the
/// machine's upgrade step.
/// </summary>
public abstract class BatchMaker(MakerKind kind) : Maker(kind)
{
    public override int copiesToMake => Step + 1;

    public override void upgradeItem()
    {
        DoActiveItems();
        base.upgradeItem();
    }
}

/// <summary>A machine in which the side is seen only while it is being made, and does not fill up.</summary>
public abstract class SideMaker(MakerKind kind) : BatchMaker(kind)
{
    protected override SceneObject? Filling => null;

    protected override void ShowWorking(bool working) => Template.SetShown(working);
}
