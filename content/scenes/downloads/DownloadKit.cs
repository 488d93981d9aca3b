namespace Velmorra.Content;

/// <summary>What the two download screens share.</summary>
public static class DownloadKit
{
    /// <summary>A backdrop and the way back to the menu.</summary>
    public static SceneObject Screen(string name, string backdrop)
    {
        var scene = new SceneObject(name);
        scene.Child("Raw Bundles").Add<RawBundles>();
        scene.Picture("Backdrop", backdrop);
        var home = scene.RoundButton("Home", "ui/icon-home", -584, -304);
        home.OnTap(home.Add<SceneButton>().LoadScene, SceneNames.MainMenu);
        return scene;
    }

    extension(SceneObject self)
    {
        /// <summary>A frame with a heading that, unlike a dialog, is always there.</summary>
        public SceneObject Board(string name, string heading, float x, float y, float width, float height)
        {
            var board = self.Panel(name, "ui/frame", x, y, width, height);
            var ribbonWidth = Math.Min(480, width - 60);
            board.Panel("Ribbon", "ui/ribbon", 0, 4 - height / 2, ribbonWidth, 88)
                .Label("Heading", heading, 0, -5, ribbonWidth - 130, 36);
            return board;
        }

        /// <summary>A progress bar along which a dish travels.</summary>
        public Slider DishSlider(float x, float y, float width, float height)
        {
            var bar = self.ProgressBar("Progress", x, y, width, height);
            var knob = bar.Object.Icon("Knob", "ui/dish", 0, -3, height * 1.6f);
            return bar.Object.Parent!.Add(new Slider { Bar = bar, Knob = knob, Value = 0 });
        }
    }
}
