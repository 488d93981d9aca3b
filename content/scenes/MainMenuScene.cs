/*
 * Assembles the main menu scene from services, title art, buttons and dialogs. Build creates
 * MainMenu and MainMenuUI early and links them, because the later builders take one or both to
 * wire up their parts. The order of the calls also sets the order of the scene's children.
 */
namespace Velmorra.Content;

public static class MainMenuScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject(SceneNames.MainMenu);
        CoreServices.Add(scene);
        AddTitleArt(scene);
        var menu = scene.Child("Main Menu").Add<MainMenu>();
        var ui = menu.maineMenuUI = scene.Child("Main Menu UI").Add(new MainMenuUI { mainMenu = menu });
        menu.ads = scene.Child("Ads").With(new OrrinfeldAds()).With(new AdsManager()).Hidden();
        AddPlayButton(scene, menu);
        CurrencyBars.Add(scene, ui);
        // Created before the dialogs but filled after them, so that the settings fan keeps an
        // earlier place among the scene's children than the dialogs have.
        var controls = scene.Child("Controls");
        MenuDialogs.Add(scene, menu, ui);
        SettingsFan.Add(controls, ui);
        ExitDialog.Add(scene.DialogLayer("Exit Layer"), ui);
        (menu.loadingScreen, menu.fillLoadingImage, _) = LoadingScreen.Add(scene, ui, "seaside");
        DownloadScreen.Add(scene);
        menu.notifications = scene.Child("Notifications").Hidden().With(new NotificationsHandler());
        return scene;
    }

    private static void AddPlayButton(SceneObject scene, MainMenu menu)
    {
        var holder = menu.playButton = scene.Child("Play Button", 0, 262).Hidden();
        // The pop sound is called at time 0 of the spring, so sound and movement start together.
        holder.Playing(Motions.SpringIn().Calling(holder.Add<MISCL>().ButtonPopSound, at: 0));
        holder.Icon("Rays", "fx/rays", 0, 0, 440).Tinted(Palette.Gold, 0.8f).Playing(Motions.Spin(24));
        holder.Child("Sparkles").Sized(400, 190).With(new Particles
        {
            Sprites = Assets.Sprites("fx/sparkle"),
            PerSecond = 8,
            Lifetime = new Vector2(0.8f, 1.4f),
            StartScale = 0.4f,
            EndScale = 1.1f,
            Spin = 90,
        });
        var play = holder.TextButton("Play", "Play", 0, 0, width: 196).WithIcon("ui/icon-play").Scaled(1.6f);
        // Relies on the label still being the button's first child after WithIcon; if that
        // changed, both lines would reach the wrong object.
        play.Children[0].Get<Text>().FontSize = 38;
        play.Children[0].Sized(120, 52);
        // The pulse runs on the button and the spring on its holder, so the two motions do not
        // drive the same object.
        play.Playing(Motions.Pulse()).OnTap(menu.clickOnPlayButton);
    }

    private static void AddTitleArt(SceneObject scene)
    {
        scene.Picture("Backdrop", "title/backdrop");
        scene.Picture("Near Cloud", "title/cloud-1", 0, -212).Playing(Motions.Drift(110), phase: 0.8f);
        scene.Picture("Far Cloud", "title/cloud-2", 0, -226).Playing(Motions.Drift(170), phase: 0.25f);
        scene.Chef("cloche", -410, 134);
        scene.Picture("Feast", "title/feast", 360, 230);
        var logo = scene.Picture("Logo", "title/logo", 0, -210).Playing(Motions.Bob(6, 3.4f));
        logo.Label("Subtitle", "Brisklade Restaurant Game", 0, 85, 440, 26);
    }
}
