namespace Velmorra.Game;

/// <summary>A topping or a side. A tap offers a clone of it to the plates.</summary>
public abstract class AdOns(Ingredient ingredient) : Item(ingredient)
{
    protected virtual Cue[] Cues => [];

    public override void OnTap()
    {
        if (isClickable)
        {
            PlayClick();
            SendToPlate();
        }

        Cue.PlayFirst(Cues);
    }

    /// <summary>No plate took it.</summary>
    public virtual void OnRefused() => Object.Destroy();

    protected virtual void SendToPlate()
    {
        var clone = MakeClone<AdOns>().Object;
        clone.Get<Image>().SetNative(itemInPlateImage);
        clone.Get<Image>().TakesTaps = false;
        itemManager.placeItemInPlate(clone);
    }
}
