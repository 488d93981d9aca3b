/*
 * Stacks a set of hidden buttons on the cog's own spot and gives MainMenuUI a column of places
 * above it for them. The places are made from the finished fan, and the cog is added last.
 * MenuDialogs.Add must have run before, since ui.settingDialogue is read as soon as the Settings
 * button is wired.
 */
namespace Velmorra.Content;

/// <summary>The cog in the menu's corner, and the buttons that rise from behind it.</summary>
public static class SettingsFan
{
    private const float X = 580;
    private const float Y = 300;
    private const float Spacing = 84;

    public static void Add(SceneObject scene, MainMenuUI ui)
    {
        var fan = ui.settingsButtons = scene.Child("Fan", X, Y);
        ui.soundImages = Assets.Sprites("ui/icon-sound-on", "ui/icon-sound-off");
        ui.musicImages = Assets.Sprites("ui/icon-music-on", "ui/icon-music-off");
        // Children[0] has to be the icon, which relies on RoundButton making it before Blade adds
        // the tag.
        ui.sound = Blade(fan, "Sound", "ui/icon-sound-on").OnTap(ui.clickOnToggleSound).Children[0].Image;
        ui.music = Blade(fan, "Music", "ui/icon-music-on").OnTap(ui.clickOnToggleMusic).Children[0].Image;
        Blade(fan, "Settings", "ui/icon-sliders").OnTap(ui.showClickedDialogue, ui.settingDialogue);
        Blade(fan, "More Apps", "ui/icon-more").LinkingTo(Links.MakerPage).OnTap(ui.clickOnMoreApp);
        Blade(fan, "Privacy", "ui/icon-shield").LinkingTo(Links.PrivacyPage)
            .OnTap(ui.clickOnLinkButtons, Links.PrivacyPage).OnTap(ui.moveButtonsBack);

        var places = scene.Child("Fan Places", X, Y);
        // One place per blade in the same order, so the blades must all exist by now and the fan
        // may hold nothing else. The first is at -84, the fifth at -420.
        ui.buttonsPosition = [.. fan.Children.Select((_, i) => places.Child($"Place {i + 1}", 0, -(i + 1) * Spacing))];
        scene.RoundButton("Cog", "ui/icon-settings", X, Y, "gold").OnTap(ui.clickOnSettingsButton);
    }

    public static SceneObject LinkingTo(this SceneObject button, string link) => button.With(new LinkButton { link = link });

    private static SceneObject Blade(SceneObject fan, string name, string icon)
    {
        var button = fan.RoundButton(name, icon, 0, 0).Hidden();
        button.Panel("Tag", "ui/pill", -114, -2, 144, 40).Label("Caption", name, 0, -1, 120, 19);
        return button;
    }
}
