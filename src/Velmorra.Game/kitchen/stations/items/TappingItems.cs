namespace Velmorra.Game;

/// <summary>Something that the player taps to put it to use.</summary>
public abstract class TappingItems : Station, ITapHandler
{
    public int priceOfItem;
    public string nameOfItem = "";
    public bool isClickable = true;

    public virtual void OnTap()
    {
    }
}
