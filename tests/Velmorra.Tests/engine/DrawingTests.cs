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
        var ink = (from x in Enumerable.Range(-200, 400)
                   from y in Enumerable.Range(-150, 300)
                   where At(picture, x, y) == SKColors.White
                   select new Vector2(x, y)).ToList();
        Assert.True(text.Fits);
        Assert.NotEmpty(ink);
        Assert.All(ink, point => Assert.True(text.Object.Covers(point)));

        text.Value = string.Join(' ', Enumerable.Repeat(words, 40));
        Assert.False(text.Fits);
    }

    private static SKColor At(SKBitmap picture, int x, int y) => picture.GetPixel(picture.Width / 2 + x, picture.Height / 2 + y);
}
