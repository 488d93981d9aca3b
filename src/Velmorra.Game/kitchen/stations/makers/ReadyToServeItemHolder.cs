namespace Velmorra.Game;

/// <summary>A place where one copy from a machine waits. It comes with an upgrade step of that machine.</summary>
public abstract class ReadyToServeItemHolder(string stepKey) : GameComponent
{
    public bool isFree;
    public bool isLocked = true;
    public int unlockNumber;

    /// <summary>The seconds of each of the two legs into the holder.</summary>
    public float reachingTime;
    public bool isAutoServeOn;
    [Count(2)]
    public SceneObject[] positionOfItem = [];

    public ReadyToServeItems? itemInHolder
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>Whether this holder, the one at <paramref name="index"/> in its kitchen, is meant for that copy.</summary>
    public abstract bool IsFor(SceneObject copy, int index);

    public virtual void upgradeHolders()
    {
        isFree = Station.StepOf(stepKey) >= unlockNumber;
        isLocked = !isFree;
        if (isFree)
        {
            Object.Show();
        }
    }

    public virtual void placeItemOnPosition(SceneObject item)
    {
        isFree = false;
        item.Find<ReadyToServeItems>()?.readyToserveItemHolder = this;
        item.SetParent(Object.Parent!);
        item.ScaleTo(1, reachingTime);
        item.MoveTo(positionOfItem[0].Position, reachingTime).ThenMoveTo(positionOfItem[1].Position, reachingTime).Then(() =>
        {
            item.SetParent(Object);
            item.SetScale(1);
            OnParked(item);
        });
    }

    public void autoServePowerUpisActive()
    {
        isAutoServeOn = true;
        itemInHolder?.autoServePowerUpisActive();
    }

    public void serveItemInHolders()
    {
        if (isAutoServeOn)
        {
            itemInHolder?.serveOrderAuto();
        }
    }

    protected virtual void OnParked(SceneObject item)
    {
        itemInHolder = item.Get<ReadyToServeItems>();
        serveItemInHolders();
    }
}
