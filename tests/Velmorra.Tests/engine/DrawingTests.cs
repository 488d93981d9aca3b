/*
 * Draws small scenes into bitmaps and compares single pixels with the colours expected there. Each
 * test puts boxes on a TestStage, has it painted by Picture, and reads the result through At,
 * which counts from the picture's centre. At 1280 by 720 one pixel is one stage unit, so most
 * expected positions follow from box sizes alone. The last test instead compares a painter reused
 * over many frames with a new one for each frame.
 */
using SkiaSharp;

namespace Velmorra.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(FillMode.None, 0, "####")]
    [InlineData(FillMode.LeftToRight, 0, "....")]
    [InlineData(FillMode.LeftToRight, 0.5f, "..##")]
    [InlineData(FillMode.BottomToTop, 0.5f, ".##.")]
    [InlineData(FillMode.Clockwise, 0.25f, "#...")]
    [InlineData(FillMode.Clockwise, 0.75f, "###.")]
    public void A_fill_shows_its_share_of_the_quarters_clockwise_from_the_top(FillMode mode, float fill, string expected)
    {
        test.Box().Add(new Image { Sprite = test.Content.FindSprite("square"), FillMode = mode, Fill = fill });
        using var picture = test.Picture();
        // The order is top right, bottom right, bottom left, top left, as y grows downwards. Half
        // a fill from the left thus lights the last two and reads "..##", and half from the bottom
        // lights the middle two.
        SKColor[] quarters = [At(picture, 20, -20), At(picture, 20, 20), At(picture, -20, 20), At(picture, -20, -20)];
        Assert.Equal(expected, string.Concat(quarters.Select(color => color == SKColors.White ? '#' : '.')));
    }

    [Theory]
    [InlineData(FillMode.None, 1)]
    [InlineData(FillMode.Clockwise, 0.25f)]
    public void A_picture_with_clear_borders_keeps_its_place_though_they_are_not_drawn(FillMode mode, float fill)
    {
        // The dot lies in the picture's top right; the box is two and a half times the picture's size.
        test.Box().Add(new Image { Sprite = test.Content.FindSprite("dot"), FillMode = mode, Fill = fill });
        using var picture = test.Picture();
        // Scaled by 2.5, the dot covers 12.5 to 37.5 to the right of the centre and as much above
        // it. The next three points lie 2.5 outside its edges, so a dot stretched over the trimmed
        // borders would reach them.
        Assert.Equal(SKColors.White, At(picture, 25, -25));
        Assert.All(
            [At(picture, 10, -25), At(picture, 40, -25), At(picture, 25, -10), At(picture, -25, -25)],
            color => Assert.NotEqual(SKColors.White, color));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_nine_slice_keeps_its_border_at_either_density(int zoom)
    {
        // The slice is 10 wide, so in this box the right border runs from 190 to 200 and the top
        // one from -100 to -90. The blue point at 187, -87 lies just inside both; a border
        // stretched with the box would be 100 wide and cover it in red.
        test.Box(width: 400, height: 200).Add(new Image { Sprite = test.Content.FindSprite("frame") });
        using var picture = test.Picture(1280 * zoom, 720 * zoom);
        Assert.Equal(SKColors.Red, At(picture, 192 * zoom, 0));
        Assert.Equal(SKColors.Red, At(picture, 0, -92 * zoom));
        Assert.Equal(SKColors.Blue, At(picture, 187 * zoom, -87 * zoom));
    }

    [Theory]
    [InlineData(1000, 360, 320, 0)]
    [InlineData(640, 1000, 0, 180)]
    public void The_stage_is_cut_off_at_the_bars_and_taps_map_to_the_same_edge(int width, int height, int x, int y)
    {
        // The box is larger than the stage, so only the cut at the bars can end the white. Both
        // sizes shrink the stage by half to 640 by 360, which puts its edge at 320 or 180 pixels
        // from the centre; doubling that gives the edge in stage units, 640 or 360.
        test.Box(width: 5000, height: 5000).Add<Shade>();
        using var picture = test.Picture(width, height);
        var size = new Vector2(width, height);
        Assert.Equal(SKColors.White, At(picture, x - 1, y - 1));
        Assert.NotEqual(SKColors.White, At(picture, x + 1, y + 1));
        Assert.Equal(new Vector2(x, y) * 2, Viewport.ToStage(size / 2 + new Vector2(x, y), size));
    }

    [Fact]
    public void A_mask_cuts_off_its_children_and_nothing_after_them()
    {
        // The mask is 100 wide and its red child 400, so red must end at 50, between the points at
        // 45 and 55. The white strip comes later as a sibling of the mask and has to show at 100,
        // beyond the mask's edge.
        test.Box(parent: test.Box().Add<Mask>().Object, width: 400).Add(new Shade { Color = SKColors.Red });
        test.Box(width: 400, height: 10).Add<Shade>();
        using var picture = test.Picture();
        Assert.Equal((SKColors.Red, SKColors.White), (At(picture, 45, 30), At(picture, 100, 0)));
        Assert.NotEqual(SKColors.Red, At(picture, 55, 30));
    }

    [Theory]
    [InlineData("Play")]
    [InlineData("Congratulations")]
    [InlineData("Serve twelve customers before the time runs out")]
    [InlineData("Grüße\n\naus Köln, привет")]
    public void Text_wraps_and_shrinks_until_its_ink_is_inside_the_box(string words)
    {
        var text = test.Box(width: 200).Add(new Text { Value = words, FontSize = 60 });
        using var picture = test.Picture();
        // The scan reaches well past the box, which ends at 100 and 50 from the centre, so that
        // ink spilling out is found. Only fully white pixels count, which leaves out the soft
        // edges of the letters.
        var ink = (from x in Enumerable.Range(-200, 400)
                   from y in Enumerable.Range(-150, 300)
                   where At(picture, x, y) == SKColors.White
                   select new Vector2(x, y)).ToList();
        Assert.True(text.Fits);
        Assert.NotEmpty(ink);
        Assert.All(ink, point => Assert.True(text.Object.Covers(point)));

        // Forty copies are too much even for the smallest size, so Fits has to turn false; it is
        // read here without drawing again.
        text.Value = string.Join(' ', Enumerable.Repeat(words, 40));
        Assert.False(text.Fits);
    }

    [Fact]
    public void A_painter_that_keeps_still_graphics_draws_each_frame_as_one_that_draws_it_afresh()
    {
        // The colour is partly see-through, so a square drawn twice, left out or drawn in the
        // wrong order changes the blend and shows up in the comparison.
        SceneObject Square(string name, float x, float y, SKColor color, SceneObject? parent = null, string sprite = "square")
        {
            var box = test.Box(name, parent, 120, 120);
            box.LocalPosition = new Vector2(x, y);
            box.Add(new Image { Sprite = test.Content.FindSprite(sprite), Color = color.WithAlpha(200) });
            return box;
        }

        test.Box("Ground", width: 1280, height: 720).Add(new Shade { Color = SKColors.DarkOliveGreen });
        var under = Square("Under", -300, 0, SKColors.Orange);
        var mover = Square("Mover", -500, -40, SKColors.Red);

        // Most of its box is clear: only its dot, at the top right, may cross what is drawn after it.
        var spark = Square("Spark", 0, 0, SKColors.White, sprite: "dot");
        spark.Scale = new Vector2(2.5f);
        var pile = Enumerable.Range(0, 4).Select(i => Square($"Pile {i}", -200 + i * 70, i * 25, SKColors.SkyBlue)).ToList();
        var window = test.Box("Window", width: 300, height: 150).Add<Mask>().Object;
        window.LocalPosition = new Vector2(350, -150);
        var framed = Enumerable.Range(0, 3).Select(i => Square($"Framed {i}", -100 + i * 80, 40, SKColors.Plum, window)).ToList();
        var words = test.Box("Words", width: 400, height: 80).Add(new Text { Value = "Still here", FontSize = 50 });
        words.Object.LocalPosition = new Vector2(0, 250);

        // One painter serves all 48 frames, so whatever it keeps from earlier frames is put to the
        // test by each change in the loop.
        using var painter = new Painter();
        for (var frame = 0; frame < 48; frame++)
        {
            // The mover crosses the pile, then stops on it; the rest change now and then.
            mover.LocalPosition = new Vector2(Math.Min(-500 + frame * 25, 200), -40);
            // The spark rests until frame 30 and then moves 27 a frame, by which time the mover
            // has stood still since frame 28. The other changes also come at different frames, so
            // each meets graphics that have been still for a while.
            spark.LocalPosition = new Vector2(-400 + Math.Max(0, frame - 30) * 27, 70);
            pile[1].Get<Image>().Color = frame < 20 ? SKColors.SkyBlue : SKColors.Gold;
            framed[2].SetShown(frame is < 26 or > 30);
            window.LocalPosition = new Vector2(frame < 34 ? 350 : 330, -150);
            words.Value = frame < 40 ? "Still here" : "Moved on";
            under.Scale = new Vector2(frame < 14 ? 1 : 1.2f);

            using var kept = test.Picture(640, 360, painter);
            using var fresh = test.Picture(640, 360);
            // A picture is drawn at another offset than the screen, so soft edges may round a little differently.
            var differences = (from x in Enumerable.Range(0, 640)
                               from y in Enumerable.Range(0, 360)
                               let a = kept.GetPixel(x, y)
                               let b = fresh.GetPixel(x, y)
                               where Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 30
                               select (x, y)).Take(5).ToList();
            // Up to five differing pixels are listed, each more than 30 apart over the three
            // colour channels together.
            Assert.True(differences.Count == 0, $"Frame {frame} differs at {string.Join(", ", differences)}.");
        }
    }

    private static SKColor At(SKBitmap picture, int x, int y) => picture.GetPixel(picture.Width / 2 + x, picture.Height / 2 + y);
}
