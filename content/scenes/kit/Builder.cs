using SkiaSharp;

namespace Velmorra.Content;

/// <summary>
/// The words that scenes are written in. Positions are from the parent's centre, with y down; the stage reaches from
/// (-640, -360) to (640, 360). A verb that makes an object returns the new one, and an adjective returns its own.
/// </summary>
public static class Builder
{
    extension(SceneObject self)
    {
        public Image Image => self.Get<Image>();

        public Button Button => self.Get<Button>();

        public SceneObject Child(string name, float x = 0, float y = 0) =>
            self.AddChild(new SceneObject(name) { LocalPosition = new Vector2(x, y) });

        /// <summary>A child that shows a sprite at the size it was drawn in.</summary>
        public SceneObject Picture(string name, string sprite, float x = 0, float y = 0) =>
            self.Child(name, x, y).Showing(sprite);

        /// <summary>A child that fits whatever sprite it is given into a square.</summary>
        public SceneObject Icon(string name, string sprite, float x, float y, float size) =>
            self.Child(name, x, y).Sized(size, size).With(new Image { Sprite = Assets.Sprite(sprite), KeepsAspect = true });

        /// <summary>A child that stretches a nine-slice sprite.</summary>
        public SceneObject Panel(string name, string sprite, float x, float y, float width, float height) =>
            self.Picture(name, sprite, x, y).Sized(width, height);

        /// <summary>White lettering with an ink outline, or in another colour.</summary>
        public Text Label(string name, string text, float x, float y, float width, float size, SKColor? color = null) =>
            self.Child(name, x, y).Sized(width, size * 1.3f).Add(new Text
            {
                Value = text,
                FontSize = size,
                Color = color ?? SKColors.White,
                OutlineColor = Palette.Ink,
                Outline = 0.12f,
            });

        /// <summary>Plain ink for reading, on cream.</summary>
        public Text Prose(string name, string text, float x, float y, float width, float height, float size = 22) =>
            self.Child(name, x, y).Sized(width, height)
                .Add(new Text { Value = text, FontSize = size, Color = Palette.Ink, Heavy = false });

        /// <summary>A button with a caption; the colours are green, gold, red, blue and grey.</summary>
        public SceneObject TextButton(
            string name, string caption, float x, float y, string color = "green", float width = 220, float height = 72)
        {
            var button = self.Panel(name, $"ui/button-{color}", x, y, width, height).AsButton();
            button.Label("Caption", caption, 0, -4, width - 32, MathF.Round(height * 0.4f));
            return button;
        }

        public SceneObject RoundButton(string name, string icon, float x, float y, string color = "blue")
        {
            var button = self.Picture(name, $"ui/round-{color}", x, y).AsButton();
            button.Icon("Icon", icon, 0, -4, 48);
            return button;
        }

        /// <summary>A track with a bar in it; returns the bar, which is empty at first.</summary>
        public Image ProgressBar(string name, float x, float y, float width, float height = 28, string color = "green")
        {
            var bar = self.Panel(name, "ui/bar-track", x, y, width, height)
                .Panel("Fill", $"ui/bar-{color}", 0, 0, width - 8, height - 8).Image;
            (bar.FillMode, bar.Fill) = (FillMode.LeftToRight, 0);
            return bar;
        }

        public SceneObject With(Component component)
        {
            self.Add(component);
            return self;
        }

        public SceneObject Showing(string sprite)
        {
            self.Add<Image>().SetNative(Assets.Sprite(sprite));
            return self;
        }

        public SceneObject Sized(float width, float height)
        {
            self.Size = new Vector2(width, height);
            return self;
        }

        public SceneObject Scaled(float scale)
        {
            self.SetScale(scale);
            return self;
        }

        public SceneObject Turned(float degrees)
        {
            self.Rotation = degrees;
            return self;
        }

        public SceneObject Tinted(SKColor color, float alpha = 1)
        {
            var graphic = self.Graphic!;
            (graphic.Color, graphic.Alpha) = (color, alpha);
            return self;
        }

        public SceneObject Hidden()
        {
            self.Hide();
            return self;
        }

        /// <summary>Its box takes taps; an object with nothing to see gets an unseen area.</summary>
        public SceneObject Tappable()
        {
            (self.Graphic ?? self.Add(new Shade { Alpha = 0 })).TakesTaps = true;
            return self;
        }

        public SceneObject AsButton() => self.Find<Button>() is null ? self.Tappable().With(new Button()) : self;

        public SceneObject OnTap(Action method) => self.OnTap(Handler.Of(method));

        public SceneObject OnTap<T>(Action<T> method, T argument) where T : notnull => self.OnTap(Handler.Of(method, argument));

        /// <summary>Has clips for code to play.</summary>
        public SceneObject Animated(params Clip[] clips) => self.With(new Animation { Clips = [.. clips] });

        /// <summary>Plays a clip whenever it is shown.</summary>
        public SceneObject Playing(Clip clip, float phase = 0) =>
            self.With(new Animation { Clips = [clip], PlaysOnShow = true, Phase = phase });

        private SceneObject OnTap(Handler handler)
        {
            self.AsButton().Button.Handlers.Add(handler);
            return self;
        }
    }

    public static Text Aligned(this Text text, Align horizontal, Align vertical = Align.Centre)
    {
        (text.Horizontal, text.Vertical) = (horizontal, vertical);
        return text;
    }
}
