namespace Velmorra.Game;

/// <summary>A kind of plate: its item name, the key of the upgrade step that adds more of them, and its recipe book.</summary>
public sealed record PlateKind(string Name, string StepKey, int Restaurant);

/// <summary>Where a dish is put together. It flies off with the dish, and comes back empty.</summary>
public abstract class Plate(PlateKind kind) : OrderServingScript
{
    private const float DoubleTapSeconds = 0.5f;
    private const float AutoServeSeconds = 0.5f;
    private const float RegrowSeconds = 0.3f;

    public PlateManager plateManager = null!;
    public SceneObject originalPosition = null!;
    public SceneObject positionOfItems = null!;
    public SceneObject parentOfItems = null!;
    public bool isLocked;

    /// <summary>The upgrade step from which this plate is there.</summary>
    public int unlockedNumber;

    private Sequence? doubleTapCorouitne;
    private Sequence? autoServeCoroutine;
    private bool isBeingCleared;

    public string nameOfItem => kind.Name;

    public bool isMainItemPlaced { get; private set; }

    public bool isAdOn1Added { get; private set; }

    public bool isAdOn2Added { get; private set; }

    public int doubleTap { get; private set; }

    public override bool IsAway => base.IsAway || isBeingCleared;

    protected bool IsBought => StepOf(kind.StepKey) >= unlockedNumber;

    /// <summary>Played just before the main item goes on.</summary>
    protected virtual Cue[] MainItemCues => [];

    /// <summary>Whether the main item slips in just under the topmost thing on the plate.</summary>
    protected virtual bool TucksMainItemIn => false;

    public virtual void upgradeItems()
    {
        if (IsBought)
        {
            SetUnlocked(true);
        }
    }

    public bool canAdOn1Added() => isMainItemPlaced && !isAdOn1Added;

    public bool canAdOn2Added() => isMainItemPlaced && !isAdOn2Added;

    public bool CanTake(CookingItem item) => !IsAway && !isLocked && !isMainItemPlaced && IsFor(item);

    /// <summary>Puts the add-on on if the plate's rules allow it now.</summary>
    public bool TryAdOn(AdOns adOn) => !IsAway && Accept(adOn);

    public virtual void placeMainItemInPlate(SceneObject item)
    {
        var food = item.Get<CookingItem>();
        Cue.PlayFirst(MainItemCues);
        food.doFreeStove();
        orderNames.Add(nameOfItem);
        isMainItemPlaced = true;
        item.Get<Image>().TakesTaps = false;
        food.Overlay.Get<Image>().SetNative(food.itemInPlateImage);
        food.SetOnFire(false);
        commonThings(item);
        if (TucksMainItemIn)
        {
            item.SiblingIndex = Math.Max(0, parentOfItems.Children.Count - 2);
        }
    }

    public virtual void adAdOn1(SceneObject item)
    {
        isAdOn1Added = true;
        commonThings(item);
    }

    public void adAdOn2(SceneObject item)
    {
        isAdOn2Added = true;
        commonThings(item);
    }

    /// <summary>Lays an item on top of what is there.</summary>
    public void commonThings(SceneObject item)
    {
        Sounds.itemTapSound();
        item.KillTweens();
        parentOfItems.AddChild(item);
        item.LocalPosition = positionOfItems.LocalPosition - parentOfItems.LocalPosition;
        item.SetScale(1);
        scalePlate(item);
    }

    public void scalePlate(SceneObject item)
    {
        var added = item.Get<TappingItems>();
        Sounds.placePlateSound();
        orderNames.Add(added.nameOfItem);
        parentOfItems.ScaleTo(new Vector2(1.3f, 0.8f), 0.1f).ThenScaleTo(1, 0.1f)
            .ThenScaleTo(new Vector2(1, 1.2f), 0.05f).ThenScaleTo(1, 0.05f)
            .ThenScaleTo(new Vector2(1, 1.1f), 0.02f).ThenScaleTo(1, 0.02f);
        priceOfServingItem += added.priceOfItem;
        findId();
        serveAutoITem();
    }

    public override void findId() => idOfProduct = ProductsGame.FindDish(orderNames, kind.Restaurant);

    public override void serveOrder()
    {
        if (isMainItemPlaced && !IsAway)
        {
            plateManager.clickedOnPlate(Object);
        }
    }

    public void serveReadyItems() => serveAutoITem();

    public void serveAutoITem()
    {
        if (isAutoServeOn && isMainItemPlaced)
        {
            autoServeCoroutine?.Stop();
            autoServeCoroutine = Run(servePlateAuto());
        }
    }

    public IEnumerable<Wait> servePlateAuto()
    {
        yield return Wait.Seconds(AutoServeSeconds);
        serveOrder();
    }

    /// <summary>Two offers in quick succession that nobody takes throw the dish away.</summary>
    public override void increaseDoubleTapCounter()
    {
        if (++doubleTap > 1)
        {
            isBeingCleared = true;
            Sounds.trashSound();
            Object.Get<Image>().TakesTaps = false;
            plateManager.trashItem(Object);
            plateManager.itemIsInBin(Economy.binStatusNumber);
        }

        stopDoubleTapCoroutine();
        doubleTapCorouitne = Run(startDoubleTapCoroutine());
    }

    public void stopDoubleTapCoroutine() => doubleTapCorouitne?.Stop();

    public IEnumerable<Wait> startDoubleTapCoroutine()
    {
        yield return Wait.Seconds(DoubleTapSeconds);
        doubleTap = 0;
    }

    public override void onServingAction() => doFreePlates();

    public void doFreePlates()
    {
        resetProductID();
        orderNames.Clear();
        isAdOn1Added = isAdOn2Added = isMainItemPlaced = isSentToCustomer = false;
        stopDoubleTapCoroutine();
        priceOfServingItem = doubleTap = 0;
        isBeingCleared = true;
        Object.Hide();
        Object.MoveTo(originalPosition.Position, 0);
        parentOfItems.DestroyChildren();
        Object.ScaleTo(1, RegrowSeconds).Then(() =>
        {
            isBeingCleared = false;
            Object.Show();
            Object.Get<Image>().TakesTaps = true;
        });
    }

    protected void SetUnlocked(bool unlocked)
    {
        isLocked = !unlocked;
        Object.Parent!.SetShown(unlocked);
    }

    protected bool Holds(string itemName) => orderNames.Contains(itemName);

    /// <summary>
    /// Puts on a topping, which needs the main item and goes on once: at the drawing position <paramref name="layer"/>, or
    /// else on top. The <paramref name="cues"/> are played just before.
    /// </summary>
    protected bool TryTopping(AdOns topping, int? layer = null, params Cue[] cues)
    {
        if (!isMainItemPlaced || Holds(topping.nameOfItem))
        {
            return false;
        }

        Cue.PlayFirst(cues);
        topping.Object.Get<Image>().TakesTaps = false;
        adAdOn1(topping.Object);
        if (layer is { } position)
        {
            topping.Object.SiblingIndex = position;
        }

        return true;
    }

    /// <summary>Whether this kind of plate, as it is now, is the place for that main item.</summary>
    protected abstract bool IsFor(CookingItem item);

    protected abstract bool Accept(AdOns adOn);
}
