namespace Velmorra.Game;

/// <summary>A drink or a side: the template at its machine, or one of the copies that are served as they are.</summary>
public abstract class ReadyToServeItems(Ingredient ingredient, int restaurant) : OrderServingScript
{
    public Table table = null!;
    public Maker maker = null!;
    public ReadyToServeItemHolder? readyToserveItemHolder;

    /// <summary>Its look at the machine, by upgrade step.</summary>
    [Count(3)]
    public Sprite[] upgradeImages = [];

    /// <summary>Its look when it is finished, by upgrade step.</summary>
    [Count(3)]
    public Sprite[] upgradeTableImages = [];
    public Sprite? servingImage;
    public int unlockNumber;

    public Ingredient Ingredient => ingredient;

    protected virtual bool IsServedOnlyFromHolder => false;

    protected override SceneObject? HintTarget => readyToserveItemHolder?.Object;

    public virtual void upgradeItem()
    {
        unlockNumber = StepOf(ingredient.StepKey);
        servingImage = upgradeTableImages[unlockNumber];
        Object.Get<Image>().SetNative(upgradeImages[unlockNumber]);
        findId();
    }

    public override void findId()
    {
        orderNames = [ingredient.Name];
        idOfProduct = ProductsGame.FindDish(orderNames, restaurant);
        PRICE_OF_SERVING_ITEM = ingredient.Price.Value;
    }

    public override void serveOrder()
    {
        if (!IsAway && (readyToserveItemHolder is not null || !IsServedOnlyFromHolder))
        {
            findId();
            table.clickedOnItemForServing(Object);
        }
    }

    public void serveOrderAuto()
    {
        if (isAutoServeOn)
        {
            serveOrder();
        }
    }

    public override void autoServePowerUpisActive()
    {
        base.autoServePowerUpisActive();
        isClickable = false;
    }

    public override void onServingAction()
    {
        isSentToCustomer = false;
        readyToserveItemHolder?.isFree = true;
        Object.Destroy();
    }
}

/// <summary>A ready item that fills up at its machine, and whose serving sets the machine pouring again.</summary>
public abstract class Drink(Ingredient ingredient, int restaurant) : ReadyToServeItems(ingredient, restaurant)
{
    [Count(3)]
    public Sprite[] fillImages = [];

    /// <summary>Pairs the drink's machine with its holder.</summary>
    public int holder_number;

    public override void upgradeItem()
    {
        base.upgradeItem();
        Object.Children[0].Get<Image>().SetNative(fillImages[unlockNumber]);
    }

    public override void onServingAction()
    {
        base.onServingAction();
        maker.startMaker();
    }
}
