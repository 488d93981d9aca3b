namespace Velmorra.Playtest;

/// <summary>What the chef says, and where the hand points.</summary>
public sealed record Hint(string Text, Vector2 Point);

/// <summary>
/// A kitchen as its player sees it. What happens by itself (an order, a cooked item, a full glass, a plate that is back, a
/// hint) counts only once it has been on the screen for <paramref name="noticeSeconds"/>.
/// </summary>
public sealed class KitchenView(GameDriver game, double noticeSeconds)
{
    private readonly Tutorial tutorial = game.The<Tutorial>();
    private readonly List<Dialog> dialogs = game.All<Dialog>();
    private readonly List<SceneObject> products = [];
    private Dictionary<object, double> seenSince = [];
    private Dictionary<object, double> seenBefore = [];
    private Hint? showing;
    private double now;

    public Table Table { get; } = game.The<Table>();

    public Menu Menu => field ??= new Menu(Table);

    public bool IsUnderDialog => dialogs.Exists(static dialog => dialog.Object.IsActive);

    public bool IsLesson => Table.isFirstLevelTutorial || Table.isUnlockItemTutorial;

    public Hint? Hint => showing is not null && HasNoticed(showing) ? showing : null;

    /// <summary>Those whose orders have been read, in order of arrival.</summary>
    public IEnumerable<Customer> Customers => Table.customerManager.customerOnTableList.Where(HasNoticed);

    /// <summary>Everything on the worktop that a finger can land on.</summary>
    public IEnumerable<SceneObject> Stations =>
        Table.itemManager.items.Concat<Station>(Table.stoveManager.stoves).Concat(Table.plateManager.plates)
            .Concat(Table.makerManager.makers).Select(station => station.Object).Where(station => station.IsActive);

    /// <summary>To be called every frame.</summary>
    public void Look(double time)
    {
        now = time;
        (seenBefore, seenSince) = (seenSince, seenBefore);
        seenSince.Clear();
        products.Clear();
        foreach (var customer in Table.customerManager.customerOnTableList)
        {
            See(customer, customer.isWaiting);
        }

        foreach (var stove in Table.stoveManager.stoves)
        {
            if (stove.itemOnStove?.Get<CookingItem>() is { } food)
            {
                See(food, food.isCooked);
                See(stove, food.isBurnt);
            }
        }

        foreach (var plate in Table.plateManager.plates)
        {
            See(plate, plate is { isLocked: false, IsAway: false, Object.IsActive: true });
        }

        foreach (var maker in Table.makerManager.makers)
        {
            See(maker, maker is { isLocked: false, isWorking: false, Object.IsActive: true });
            SeeProducts(maker.Object, except: maker.Template);
        }

        foreach (var holder in Table.readyToServeItemHolderManager.readyToServeHolder)
        {
            SeeProducts(holder.Object, except: null);
        }

        SeeHint();
    }

    public bool IsThere(Plate plate) => HasNoticed(plate);

    public bool IsIdle(Maker maker) => HasNoticed(maker);

    public bool HasCooked(Stove stove) => stove.itemOnStove is { } item && HasNoticed(item.Get<CookingItem>());

    public bool HasBurnt(Stove stove) => HasNoticed(stove);

    /// <summary>The finished items of that name that stand in the holders or at their machine.</summary>
    public IEnumerable<SceneObject> Ready(string itemName) =>
        products.Where(product => HasNoticed(product) && Menu.NameOf(product) == itemName);

    /// <summary>Whether a tap on it does anything: it takes the tap itself, or a button over it does.</summary>
    public bool CanReach(SceneObject target) =>
        game.CanTap(target) || (target.IsActive && game.Stage.Input.TargetAt(target.Position)?.Find<Button>() is not null);

    private bool HasNoticed(object thing) => seenSince.TryGetValue(thing, out var since) && now - since >= noticeSeconds;

    private void See(object thing, bool isThere = true)
    {
        if (isThere)
        {
            seenSince[thing] = seenBefore.GetValueOrDefault(thing, now);
        }
    }

    private void SeeProducts(SceneObject place, SceneObject? except)
    {
        for (var i = 0; i < place.Children.Count; i++)
        {
            var child = place.Children[i];
            if (child != except && child.IsActive && child.Find<Station>() is AdOns or ReadyToServeItems { IsAway: false })
            {
                products.Add(child);
                See(child);
            }
        }
    }

    private void SeeHint()
    {
        showing = tutorial.hand.IsActive ? new Hint(tutorial.textOfCharecter.Value, tutorial.hand.Position) : null;
        if (showing is not null)
        {
            See(showing);
        }
    }
}
