/*
 * Tests the opening size and the least size of the window, and that the game stays usable at the
 * least size.
 */
using Velmorra.Desktop;

namespace Velmorra.Tests;

public class WindowSizesTests
{
    /// <summary>
    /// Where 1280 by 720 does not fit, the height is nine tenths of the room: 560 gives 504, and
    /// 16:9 makes that 896 wide. The least size then shrinks to match.
    /// </summary>
    [Theory]
    [InlineData(1, 1920, 1040, 1280, 720, 960, 540)]
    [InlineData(2, 3840, 2120, 2560, 1440, 1920, 1080)]
    [InlineData(1, 1366, 705, 1128, 634, 960, 540)]
    [InlineData(1, 1024, 560, 896, 504, 896, 504)]
    public void The_window_opens_on_the_display_and_no_smaller_than_it_may_be_made(
        float contentScale, float roomWidth, float roomHeight, float width, float height, float leastWidth, float leastHeight)
    {
        var (start, least) = WindowSizes.For(contentScale, new Vector2(roomWidth, roomHeight));

        Assert.Equal(new Vector2(width, height), start);
        Assert.Equal(new Vector2(leastWidth, leastHeight), least);
    }

    [Fact]
    public void The_smallest_window_keeps_the_smallest_text_readable_and_its_targets_easy_to_hit()
    {
        var (_, least) = WindowSizes.For(1, null);
        var zoom = Viewport.Zoom(least);

        // For 16 px text this asks for a zoom of at least 0.75, which is stricter than the two
        // thirds the button needs.
        Assert.True(Text.SmallestSize * zoom >= 12, $"16 px text is drawn at {Text.SmallestSize * zoom} px");
        Assert.True(48 * zoom >= 32, $"a 48 px button is {48 * zoom} px across");
        // A tall, narrow window cannot squeeze the game below that either: the stage keeps its shape inside it.
        Assert.Equal(zoom, Viewport.Zoom(Vector2.Max(least, new Vector2(600, 1000))));
    }
}
