/*
 * Builds a hidden full-screen cover and returns the three parts that change while a scene loads:
 * the screen to show, the bar to fill and the caption. Add also hands the tip label and the list
 * of tips to the UI, which has to choose one, since the label starts empty. Later children lie
 * over earlier ones, so the backdrop's rays come first and the card, chef and bar follow.
 */
namespace Velmorra.Content;

/// <summary>Covers a screen while the next scene loads, with a bar and a tip.</summary>
public sealed record LoadingScreen(SceneObject Screen, Image Bar, Text Caption)
{
    /// <summary>
    /// One array serves every loading screen, so treat it as read-only. Each tip has to fit the
    /// card's text box of 600 by 96.
    /// </summary>
    private static readonly string[] Tips =
    [
        "Start cooking before the customers arrive, so that the first orders are ready at once.",
        "Cooked food burns if it stays on the heat. Move it to a plate, where it keeps.",
        "Tap burnt food to throw it away. Double-tap a dish that nobody wants to bin it.",
        "Serve several dishes in quick succession to earn combo coins.",
        "Watch the patience bars, and serve the customer with the shortest one first.",
        "Only customers who are not angry when they pay give a thumbs up.",
        "A cupcake cheers up the customer who has the least patience left.",
        "A candy keeps everyone at the counter calm for 30 seconds.",
        "Upgraded food sells for more, and upgraded machines work faster.",
        "Energy is lost only when you fail a level or leave it early.",
        "Every level has three stages. Win them to collect the keys that open the way.",
    ];

    /// <summary>Add it last, so that it lies over everything. It gives <paramref name="ui"/> its tips.</summary>
    public static LoadingScreen Add(SceneObject parent, UI ui, string serving = "cloche")
    {
        var screen = parent.Picture("Loading", "title/pattern").Tappable().Hidden();
        screen.Icon("Rays", "fx/rays", 0, -150, 760).Tinted(Palette.Gold, 0.5f).Playing(Motions.Spin(30));
        // The subtitle is a child of the logo, so it bobs along with it.
        screen.Picture("Logo", "title/logo", 0, -170).Playing(Motions.Bob(6, 3.4f))
            .Label("Subtitle", "Brisklade Restaurant Game", 0, 85, 440, 26);

        var card = screen.Panel("Tip Card", "ui/frame", 80, 106, 700, 180);
        card.Panel("Ribbon", "ui/ribbon", 0, -88, 260, 72).Label("Heading", "Tip", 0, -4, 140, 30);
        ui.tipsText = card.Prose("Tip", "", 0, 4, 600, 96, 26);
        ui.Tips = Tips;
        // The serving becomes part of a picture's path: "cloche" loads title/serving-cloche.
        screen.Chef(serving, -456, 104);

        var bar = screen.ProgressBar("Progress", 80, 246, 640, 40);
        return new LoadingScreen(screen, bar, screen.Label("Caption", "Loading...", 80, 296, 400, 28));
    }
}
