namespace Velmorra.Content;

/// <summary>The level map: the layers and controllers that its pieces are added to.</summary>
public sealed class MapScene
{
    public const float TopRow = -324;
    public const float BottomRow = 300;

    private readonly SceneObject scene = new(SceneNames.Map);

    private MapScene()
    {
        Controllers = scene.Child("Map");
        Hub = Controllers.Add<LevelAndUpgradeManager>();
        Ui = Hub.upgradesAndLevelUI = Controllers.Add(new UpgradesAndLevelUI { levelAndUpgradeManager = Hub });
        World = scene.Child("World");
        Hud = scene.Child("Hud");

        // Winnings fly to the first bars, so the HUD gets its own before any layer does.
        MapHud.AddCurrencies(Hud, Ui);
        Showrooms = scene.Child("Showrooms").Hidden();
        Dialogs = Layer("Dialogs");
    }

    /// <summary>Carries the scene's controllers, and is never hidden.</summary>
    public SceneObject Controllers { get; }

    public LevelAndUpgradeManager Hub { get; }

    public UpgradesAndLevelUI Ui { get; }

    public SceneObject World { get; }

    public SceneObject Hud { get; }

    /// <summary>Holds the upgrade windows, which cover the map and lie under its dialogs.</summary>
    public SceneObject Showrooms { get; }

    /// <summary>The layer of the dialogs that are up one at a time.</summary>
    public SceneObject Dialogs { get; }

    public static SceneObject Build()
    {
        var map = new MapScene();
        MapHud.Add(map);
        Trains.Add(map);
        TargetScreen.Add(map);
        MapBoosts.Add(map);
        UpgradeWindows.Add(map);
        PurchaseDialogs.Add(map);
        MapMessages.Add(map);
        AchievementsDialog.Add(map);
        LivesKit.Add(map);
        WheelKit.Add(map);
        CupcakeKit.Add(map);
        MapHud.AddCurrencies(ShopKit.Add(map.scene, map.Ui), map.Ui);
        TargetScreen.AddHint(HintOverlay.Add(map.scene), map.Ui);

        // These two lie over everything else.
        ExitDialog.Add(map.Layer("Exit Layer"), map.Ui);
        (map.Hub.loadingScreen, map.Hub.fillLoadingImage, map.Hub.LoadingText) = LoadingScreen.Add(map.scene, map.Ui);
        return map.scene;
    }

    /// <summary>A dialog layer over those added before it. Coins and gems stay readable on it, where the HUD has them.</summary>
    public SceneObject Layer(string name)
    {
        var layer = scene.DialogLayer(name);
        MapHud.AddCurrencies(layer, Ui);
        return layer;
    }
}
