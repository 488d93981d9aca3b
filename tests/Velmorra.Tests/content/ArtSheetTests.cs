/*
 * Checks how SVG sheets become sprites and how finished bakes are kept between runs. xUnit makes a
 * new instance for each test case, so each gets its own temporary folder, which Dispose deletes
 * with all that was written. The sheet tests put files there through Write, read them with
 * ArtSheet.ReadAll and render them; the cache test gives the folder to BakeCache instead.
 */
using SkiaSharp;
using Velmorra.Content;

namespace Velmorra.Tests;

public sealed class ArtSheetTests : IDisposable
{
    /// <summary>
    /// Fills a view box of 0 0 8 8 but lies wholly outside one at 50 50, which is what makes that
    /// sprite empty.
    /// </summary>
    private const string Dot = "<rect width='8' height='8'/>";

    private readonly string art = Directory.CreateTempSubdirectory("velmorra-art-").FullName;

    public void Dispose() => Directory.Delete(art, recursive: true);

    [Theory]
    [InlineData("<symbol id='a'>", "sheet.svg: ")]
    [InlineData("<symbol viewBox='0 0 8 8'/>", "sheet.svg: a symbol has no id")]
    [InlineData("<g id='a'/><g id='a'/>", "sheet.svg: the id \"a\" is used twice")]
    [InlineData("<symbol id='a' viewBox='0 0 8.5 8'/>", "\"food/a\" needs a view box")]
    [InlineData("<symbol id='a' viewBox='0 0 wide 8'/>", "\"food/a\" needs a view box")]
    [InlineData("<symbol id='a' viewBox='0 0 8 8' data-slice='2 2'/>", "\"food/a\" needs a slice")]
    [InlineData("<symbol id='a' viewBox='0 0 8 8' data-slice='4 2 4 2'/>", "\"food/a\" needs a slice")]
    [InlineData("<symbol id='a' viewBox='0 0 8 8'><use href='#b'/></symbol>", "\"food/a\" uses \"#b\", which does not exist")]
    [InlineData($"<symbol id='a' viewBox='50 50 8 8'>{Dot}</symbol>", "\"food/a\" is empty")]
    [InlineData($"<symbol id='taken' viewBox='0 0 8 8'>{Dot}</symbol>", "Two sheets hold the sprite \"food/taken\"")]
    public void A_faulty_sheet_is_named(string sheet, string expected)
    {
        Write("food/other.svg", $"<symbol id='taken' viewBox='0 0 8 8'>{Dot}</symbol>");
        Write("food/sheet.svg", sheet);
        var fault = Assert.Throws<BakeException>(() => ArtSheet.ReadAll(art).ForEach(sprite => sprite.Render(1).Dispose()));
        Assert.Contains(expected, fault.Message);
    }

    [Fact]
    public void The_nearest_part_wins_and_a_used_symbol_keeps_its_coordinates()
    {
        Write("palette.svg", "<rect id='left' x='-4' width='4' height='4' fill='red'/><g id='right'/>");
        Write("food/parts.svg", "<defs><symbol id='right' viewBox='0 0 9 9'><path d='M0 0h4v4H0z' fill='blue'/></symbol></defs>");
        Write("food/sheet.svg", "<symbol id='a' viewBox='-4 0 8 4'><use href='#left'/><use href='#right'/></symbol>");
        // At scale 2 the 8 by 4 box, which starts at x -4, becomes 16 by 8 pixels. Pixel 1 falls
        // near x -3.25, in the red part, and pixel 14 near 3.25, in the blue one, so
        // food/parts.svg has won over the empty group in palette.svg.
        using var bitmap = Assert.Single(ArtSheet.ReadAll(art)).Render(2);
        Assert.Equal((16, SKColors.Red, SKColors.Blue), (bitmap.Width, bitmap.GetPixel(1, 6), bitmap.GetPixel(14, 6)));
    }

    [Fact]
    public void The_cache_makes_only_what_has_changed_and_drops_what_is_no_longer_asked_for()
    {
        var first = new BakeCache(art);
        first.Get("kept", () => [1]);
        first.Get("old", () => [2]);

        // A second cache over the same folder acts as the next run. It finds "kept", so [9] is not
        // made; it makes only "new", and DropUnused removes "old", which leaves one made and two
        // files.
        var second = new BakeCache(art);
        Assert.Equal([1], second.Get("kept", () => [9]));
        Assert.Equal([3], second.Get("new", () => [3]));
        second.DropUnused();
        Assert.Equal((1, 2), (second.Made, Directory.GetFiles(art).Length));
    }

    private void Write(string file, string content)
    {
        Directory.CreateDirectory(Path.Combine(art, "food"));
        File.WriteAllText(Path.Combine(art, file), $"<svg xmlns='http://www.w3.org/2000/svg'>{content}</svg>");
    }
}
