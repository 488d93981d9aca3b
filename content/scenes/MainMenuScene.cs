namespace Velmorra.Content;

public static class MainMenuScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject(SceneNames.MainMenu);
        CoreServices.Add(scene);
        AddTitleArt(scene);
        scene.Child("Main Menu").Add<MainMenu>();
        AddMusicSwitch(scene, scene.Child("Main Menu UI").Add<MainMenuUI>());
        return scene;
    }

    private static void AddMusicSwitch(SceneObject scene, MainMenuUI ui)
    {
        var button = scene.RoundButton("Music", "ui/icon-music-on", 570, 290).OnTap(ui.clickOnToggleMusic);
        ui.music = button.Children[0].Image;
        ui.musicImages = Assets.Sprites("ui/icon-music-on", "ui/icon-music-off");
    }

    private static void AddTitleArt(SceneObject scene)
    {
        scene.Picture("Backdrop", "title/backdrop");
        scene.Picture("Near Cloud", "title/cloud-1", 0, -212).Playing(Motions.Drift(110), phase: 0.8f);
        scene.Picture("Far Cloud", "title/cloud-2", 0, -226).Playing(Motions.Drift(170), phase: 0.25f);
        scene.Picture("Chef", "title/chef", -410, 134).Playing(Motions.Bob(4, 2.6f));
        scene.Picture("Feast", "title/feast", 360, 230);
        var logo = scene.Picture("Logo", "title/logo", 0, -210).Playing(Motions.Bob(6, 3.4f));
        logo.Label("Subtitle", "Brisklade Restaurant Game", 0, 85, 440, 26);
    }
}
