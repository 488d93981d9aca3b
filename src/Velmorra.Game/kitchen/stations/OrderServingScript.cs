namespace Velmorra.Game;

/// <summary>Whatever a customer can be served: a plate, a drink or a side.</summary>
public abstract class OrderServingScript : Station, ITapHandler
{
    public List<string> orderNames = [];
    public string idOfProduct = "";
    public int priceOfServingItem;
    public bool isDrink;
    public bool isServed;
    public bool isSentToCustomer;
    public bool isClickable = true;
    public bool isAutoServeOn;

    public int PRICE_OF_SERVING_ITEM
    {
        get => priceOfServingItem;
        set => priceOfServingItem = value;
    }

    /// <summary>On its way to a customer or to the bin, when it takes no tap, offer or item.</summary>
    public virtual bool IsAway => isSentToCustomer;

    protected virtual Cue[] TapCues => [];

    /// <summary>What a hint to serve it points at.</summary>
    protected virtual SceneObject? HintTarget => Object;

    public void OnTap()
    {
        if (IsAway)
        {
            return;
        }

        Cue.PlayFirst(TapCues);
        if (isClickable)
        {
            serveOrder();
        }
        else
        {
            PlayClick();
        }
    }

    public void resetProductID() => idOfProduct = "";

    public virtual void autoServePowerUpisActive() => isAutoServeOn = true;

    /// <summary>Works out the dish id that the contents make.</summary>
    public abstract void findId();

    /// <summary>Offers it to the waiting customers.</summary>
    public abstract void serveOrder();

    /// <summary>A customer has taken the offer, and it sets off.</summary>
    public virtual void OnAccepted()
    {
        isSentToCustomer = true;

        // Under automatic serving the tap that would end its hint never comes.
        Tutorial.instance.EndHintOn(HintTarget);
    }

    /// <summary>It has reached its customer, or the bin.</summary>
    public abstract void onServingAction();

    /// <summary>It was offered, and nobody wanted it.</summary>
    public virtual void increaseDoubleTapCounter()
    {
    }
}
