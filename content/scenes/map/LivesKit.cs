/*
 * Creates the EnergyHandler, then the bar on the map and the dialog behind it, and stores in the
 * handler the texts, hearts and buttons that it works on. The limit, refill time and price come
 * from Economy.
 */
namespace Velmorra.Content;

/// <summary>The lives bar and the dialog that it opens.</summary>
public static class LivesKit
{
    public static void Add(MapScene map)
    {
        // It starts before the hub, which must find the lives that came back while the player was away.
        var lives = map.Hub.energyHandler = map.Controllers.Add(new EnergyHandler
        {
            StartOrder = -1,
            ui = map.Ui,
            energyBuyAndAdd = Economy.MostLives,
            energyRefillTimer = Economy.MinutesPerLife,
            gemsPerEnergy = Economy.LifePrice,
        });

        var button = map.Hud.Child("Lives", -530, MapScene.TopRow).Sized(176, 56).OnTap(lives.clickOnBuyEnergyDialogue);
        lives.textForEnergy = button.Counter("Bar", "ui/heart", 0, 0);
        lives.textForEnergy.Object.LocalPosition = new Vector2(4, -1);
        // Finds the heart by position: the counter is the button's first child and the icon is the
        // counter's first. Anything added ahead of either would be picked up instead.
        lives.energyForShowOnBar = button.Children[0].Children[0].Animated(Motions.Bump).Image;
        button.Picture("More", "ui/plus", 54);
        AddDialog(map.Dialogs, lives);
    }

    private static void AddDialog(SceneObject layer, EnergyHandler lives)
    {
        var dialog = lives.energyBuyDialogue = layer.Dialog("Lives Dialog", "Energy", 640, 450);
        var inset = dialog.Inset("Subject", -72, 164);
        lives.hearts = [.. Enumerable.Range(0, Economy.MostLives).Select(Heart)];
        var pill = inset.Panel("Refill", "ui/pill", 0, 48, 340, 44);
        pill.Icon("Icon", "ui/clock", -160, 0, 54);
        lives.textForEnergyRefillTimer = pill.Label("Time", "", 16, -1, 280, 22);
        lives.fullEnergyText = dialog.Prose("Offer", "", 0, 54, 540, 50, 30);
        lives.okButton = dialog.Choice("OK", "OK", 0).OnTap(lives.clickOnCrossOfDialogues, dialog);
        lives.watchVideoButton = dialog.VideoChoice("+1 Free", -120, new() { energyHandler = lives });
        var buy = lives.buyButtonOfBuyEnergy = dialog.Choice("Buy", "", 128).WithIcon("ui/gem")
            .OnTap(lives.clickOnBuyEnergyButton);
        // The first child of a choice is its caption, which starts empty here.
        lives.energyBuyInfo = buy.Children[0].Get<Text>();
        dialog.CloseButton().OnTap(lives.clickOnCrossOfDialogues, dialog);

        // Returns the bright heart; the dim one behind it remains as its empty place. Five hearts
        // stand at -196, -98, 0, 98 and 196, so the row is centred only for that number. The
        // phases fall from 0.88 by 0.12 each, so the beat runs along the row.
        SceneObject Heart(int i) => inset.Icon("Place", "ui/heart", (i - 2) * 98, -26, 84).Tinted(Palette.Ink, 0.25f)
            .Icon("Heart", "ui/heart", 0, 0, 84).Playing(Motions.Pulse(), phase: 1 - (i + 1) * 0.12f);
    }
}
