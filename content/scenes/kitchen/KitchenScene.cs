namespace Velmorra.Content;

/// <summary>The components that make a kitchen one restaurant's.</summary>
public sealed record KitchenCrew(
    Table Table,
    CustomerManager Customers,
    ItemManager Items,
    StoveManager Stoves,
    PlateManager Plates,
    ReadyToServeItemHolderManager Holders,
    OrderImagesHandler OrderImages);

/// <summary>
/// All that the kitchens share: the counter, customers, HUD, hints and dialogs. A restaurant adds its scenery and its
/// stations, whose sprites come from its own art folder.
/// </summary>
public sealed partial class KitchenScene
{
    private readonly SceneObject scene;
    private readonly string art;
    private readonly Table table;
    private readonly Tutorial tutorial;

    /// <param name="orderScale">Makes the restaurant's largest dish just fill its place in an order balloon.</param>
    public KitchenScene(RestaurantPlan plan, string art, float orderScale, KitchenCrew crew)
    {
        this.art = art;
        scene = new SceneObject(plan.SceneName);
        table = AddCrew(plan, crew);
        Scenery = scene.Picture("Backdrop", $"{art}/backdrop");
        var figures = scene.Child("Customers");
        scene.Picture("Counter", $"{art}/counter", 0, 164);
        var payments = scene.Child("Payments", KitchenHud.TargetIcon.X, KitchenHud.TargetIcon.Y);
        Guests.Add(figures, scene.Child("Bubbles"), payments, crew.Customers, orderScale);
        Worktop = scene.Child("Worktop");
        table.dustbin = scene.Picture("Bin", "kitchen/bin", 576, 304).Animated(Motions.Click).Add<Dustbin>();
        table.coolCandiesManager = Treats.Add(scene, table);
        scene.Picture("Awning", $"{art}/awning", 0, -320);
        KitchenHud.Add(scene, table.uiManager);
        payments.MoveToTop();
        tutorial = HintOverlay.Add(scene);
        KitchenDialogs.Add(scene, table.uiManager);
    }

    /// <summary>The backdrop, for whatever moves behind the customers.</summary>
    public SceneObject Scenery { get; }

    public SceneObject Worktop { get; }

    /// <param name="unlocks">The stations that levels unlock, in the order of the restaurant's station enum.</param>
    /// <param name="hints">What the hints point at, in the order of their target numbers.</param>
    public SceneObject Finish(Component[] unlocks, Component[] hints)
    {
        table.unlockItemsbyLevel = [.. unlocks.Select(station => station.Object)];
        tutorial.objectsForTutorial = [.. hints.Select(target => target.Object)];
        return scene;
    }

    private Table AddCrew(RestaurantPlan plan, KitchenCrew crew)
    {
        var staff = scene.Child("Kitchen");
        var chief = staff.Add(crew.Table);

        // Before the machines start, so that one that is not bought yet never does.
        chief.StartOrder = -1;
        chief.tutorialLevel = plan.TutorialLevel;
        chief.unlockItemTutorialLevels = [.. plan.UnlockItemTutorialLevels];
        chief.customerManager = staff.Add(crew.Customers);
        chief.itemManager = staff.Add(crew.Items);
        chief.stoveManager = staff.Add(crew.Stoves);
        chief.plateManager = staff.Add(crew.Plates);
        chief.readyToServeItemHolderManager = staff.Add(crew.Holders);
        chief.orderImagesHandler = staff.Add(crew.OrderImages);
        chief.makerManager = staff.Add(new MakerManager { table = chief });
        chief.uiManager = staff.Add(new UiMAnager { table = chief });
        crew.Customers.table = crew.Items.table = crew.Stoves.table = crew.Plates.table = chief;
        return chief;
    }
}
