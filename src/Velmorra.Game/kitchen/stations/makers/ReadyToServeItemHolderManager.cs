namespace Velmorra.Game;

/// <summary>A kitchen's holders, in the order in which they are tried.</summary>
public abstract class ReadyToServeItemHolderManager : GameComponent
{
    public List<ReadyToServeItemHolder> readyToServeHolder = [];

    public void upgradeHolders() => readyToServeHolder.ForEach(holder => holder.upgradeHolders());

    /// <summary>A copy that no holder takes is gone.</summary>
    public void sendReadyToServeItemOnPosition(SceneObject item)
    {
        if (readyToServeHolder.Where((holder, index) => holder.isFree && !holder.isLocked && holder.IsFor(item, index))
            .FirstOrDefault() is { } chosen)
        {
            chosen.placeItemOnPosition(item);
        }
        else
        {
            item.Destroy();
        }
    }

    public void autoServePowerUpisActive() => readyToServeHolder.ForEach(holder => holder.autoServePowerUpisActive());

    public void serveItemsInHolder() => readyToServeHolder.ForEach(holder => holder.serveItemInHolders());

    /// <summary>For scenes to bind; a holder has nothing to do until the glass arrives.</summary>
    public void glassFilled()
    {
    }
}
