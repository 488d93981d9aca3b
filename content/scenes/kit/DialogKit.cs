using SkiaSharp;

namespace Velmorra.Content;

/// <summary>The frame, ribbon and close button that all dialogs share, and the pieces that many of them show.</summary>
public static class DialogKit
{
    private const float WidestRibbon = 480;

    private static readonly SKColor Sunshine = new(0xffffc93c);

    extension(SceneObject self)
    {
        /// <summary>The lettering on a dialog's ribbon.</summary>
        public Text Heading => self.Children.First(child => child.Name == "Ribbon").Children[0].Get<Text>();

        /// <summary>Dims the scene and blocks its taps while one of the dialogs in it is up.</summary>
        public SceneObject DialogLayer(string name) =>
            self.Child(name).Sized(1280, 720).With(new Shade { Color = Palette.Dim, TakesTaps = true }).Hidden();

        /// <summary>An empty dialog in the middle of a layer.</summary>
        public SceneObject Dialog(string name, string heading, float width, float height, float y = 16)
        {
            var dialog = self.Panel(name, "ui/frame", 0, y, width, height).With(new Dialog()).Hidden();
            var ribbonWidth = Math.Min(WidestRibbon, width - 110);
            dialog.Panel("Ribbon", "ui/ribbon", 0, 4 - height / 2, ribbonWidth, 88)
                .Label("Heading", heading, 0, -5, ribbonWidth - 130, 36);
            return dialog;
        }

        public SceneObject CloseButton() =>
            self.Picture("Close", "ui/close", self.Size.X / 2 - 18, 16 - self.Size.Y / 2).AsButton();

        /// <summary>A button in a dialog's bottom row.</summary>
        public SceneObject Choice(string name, string caption, float x, string color = "green", float width = 220) =>
            self.TextButton(name, caption, x, self.Size.Y / 2 - 84, color, width);

        /// <summary>A button in a dialog's bottom row that shows a rewarded video.</summary>
        public SceneObject VideoChoice(string caption, float x, Orrinfeld_Rewarded_Canvas reward) =>
            self.Choice("Watch Video", caption, x, "blue", 236).WithIcon("ui/icon-video").With(reward);

        /// <summary>Puts an icon before a button's caption.</summary>
        public SceneObject WithIcon(string sprite)
        {
            var caption = self.Children[0];
            caption.Size -= new Vector2(44, 0);
            caption.LocalPosition += new Vector2(22, 0);
            self.Icon("Icon", sprite, 42 - self.Size.X / 2, -4, 42);
            return self;
        }

        /// <summary>The darker patch on a dialog's cream that holds what it is about.</summary>
        public SceneObject Inset(string name, float y, float height) =>
            self.Panel(name, "ui/inset", 0, y, self.Size.X - 100, height);

        /// <summary>A large icon on a sunburst; returns the icon.</summary>
        public Image Emblem(string sprite, float x, float y, float size = 112)
        {
            self.Icon("Rays", "fx/rays", x, y, size * 1.7f).Tinted(Sunshine).Playing(Motions.Spin(24));
            self.Icon("Glow", "fx/glow", x, y, size * 1.5f);
            return self.Icon("Emblem", sprite, x, y, size).Image;
        }

        /// <summary>An icon on the left end of a dark pill, with a number on the pill; returns the number.</summary>
        public Text Counter(string name, string sprite, float x, float y, float width = 150)
        {
            var pill = self.Panel(name, "ui/pill", x, y, width, 44);
            pill.Icon("Icon", sprite, 10 - width / 2, 0, 56);
            return pill.Label("Number", "0", 16, -1, width - 56, 24);
        }
    }
}
