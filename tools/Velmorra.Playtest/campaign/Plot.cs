/*
 * Turns finished runs into one SVG text with a margin chart above a coins chart, both on the same
 * level scale. Draw makes an instance for the first run, and the two chart methods append shapes
 * to its one string builder, which Draw then wraps in the root element. SVG paints in the order of
 * writing, so each chart calls Axes before it adds any data. Axes returns the function that places
 * values on that chart's height.
 */
using System.Text;

namespace Velmorra.Playtest;

/// <summary>Draws margin and coins by level as SVG: the first run in full, and the other players' margins beside it.</summary>
public sealed class Plot
{
    private const int Width = 1200, Height = 720;
    private const int Left = 72, Right = Width - 24;
    private const int MarginTop = 72, CoinsTop = 440, MarginHeight = 290, CoinsHeight = 230;
    private const double LeastMargin = -0.5, MostMargin = 1.25, MarginStep = 0.25;
    private const int LevelStep = 10;

    /// <summary>The other players are drawn as the mean of so many levels on either side.</summary>
    private const int Smoothing = 1;

    private const string Ink = "#33302b", Grid = "#ddd8ce", Band = "#f6f2ea";
    private const string Blue = "#2474b5", Red = "#cf3b32", Gold = "#e2a622", Green = "#2f8f5b", Violet = "#8b5fb8", Teal = "#1b9aa6";
    private const string Rose = "#c4497f";

    private readonly StringBuilder svg = new();
    private readonly Run run;

    private Plot(Run run) => this.run = run;

    /// <summary>
    /// Needs at least one run, as the first supplies the dots, the bands and all the coins. Of the
    /// other players only the first run each is compared, and only if it won something.
    /// </summary>
    public static string Draw(IReadOnlyList<Run> runs)
    {
        var plot = new Plot(runs[0]);
        plot.DrawMargins(runs.DistinctBy(run => run.Player).Skip(1).Where(run => run.Wins > 0));
        plot.DrawCoins();
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}"
              font-family="sans-serif" font-size="13" stroke="none">
            <rect width="{Width}" height="{Height}" fill="white"/>
            {plot.svg}</svg>

            """;
    }

    /// <summary>
    /// Gives each level an equal slot with its number in the middle: 1104 units over 120 levels is
    /// 9.2 each, so level 1 lies at 76.6, and 0.5 and 120.5 fall on the chart's edges.
    /// </summary>
    private static double X(double level) => double.Lerp(Left, Right, (level - 0.5) / SubLevel.Levels);

    /// <summary>
    /// Part 2 sits on the level's centre, parts 1 and 3 a third of a level to either side.
    /// </summary>
    private static double X(SubLevel subLevel) => X(subLevel.Level + (subLevel.Part - 2.0) / SubLevel.Parts);

    private void DrawMargins(IEnumerable<Run> others)
    {
        var y = Axes(MarginTop, MarginHeight, LeastMargin, MostMargin, MarginStep, "+0%;-0%;0");
        Line([(Left, y(0)), (Right, y(0))], Ink, 1);
        List<(string, string)> legend = [($"{run.Player}, won", Blue), ($"{run.Player}, lost", Red)];
        // Zip stops at the shorter list, so a player beyond the fourth colour gets neither line
        // nor legend entry.
        foreach (var (other, color) in others.Zip([Teal, Green, Violet, Rose]))
        {
            var firstTries = other.Plays.FindAll(play => play.Try == 1);
            // Averages over plays, not over levels. At level 1 only levels 1 and 2 contribute, and
            // a level without a first try gets no point.
            Line(firstTries.Select(play => play.SubLevel.Level).Distinct().Order().Select(level => (X(level), y(firstTries
                .Where(play => Math.Abs(play.SubLevel.Level - level) <= Smoothing).Average(play => play.Margin)))), color, 2);
            legend.Add((other.Player, color));
        }

        foreach (var play in run.Plays)
        {
            var color = play.IsWon ? Blue : Red;
            svg.AppendLine($"""<circle cx="{X(play.SubLevel):0.#}" cy="{y(play.Margin):0.#}" r="2.6" fill="{color}"/>""");
        }

        Heading(MarginTop, $"Margin over the target (seed {run.Seed})", legend);
    }

    private void DrawCoins()
    {
        // Earnings add up all tries at a level, while the purse is the one after its first play in
        // the list.
        var levels = run.Plays.GroupBy(play => play.SubLevel.Level).OrderBy(plays => plays.Key)
            .Select(plays => (Number: plays.Key, Earned: plays.Sum(play => play.Earned), plays.First().Purse)).ToList();
        // The appended 1 keeps Max from throwing on an empty list and Log10 from getting 0.
        var most = levels.Select(level => Math.Max(level.Earned, level.Purse)).Append(1).Max();
        var power = Math.Pow(10, Math.Floor(Math.Log10(most)));
        // Yields two to ten steps: 25,000 gives steps of 5,000 up to 25,000, and 42,000 gives
        // steps of 10,000 up to 50,000.
        var step = most < 3 * power ? power / 2 : power;
        var y = Axes(CoinsTop, CoinsHeight, 0, Math.Ceiling(most / step) * step, step, "#,0");
        foreach (var (number, earned, _) in levels)
        {
            Box(X(number - 0.35), y(earned), X(number + 0.35), y(0), Gold);
        }

        Line(levels.Select(level => (X(level.Number), y(level.Purse))), Ink, 1.5);
        foreach (var play in run.Plays.Where(play => play.Spent > 0))
        {
            Box(X(play.SubLevel) - 1, y(0) - 9, X(play.SubLevel) + 1, y(0), Blue);
        }

        Heading(CoinsTop, $"Coins ({run.Player})", [("earned in the level", Gold), ("held", Ink), ("upgrade bought", Blue)]);
        Label((Left + Right) / 2, Height - 10, "level", "middle");
    }

    /// <summary>Draws a chart's ground, and returns where a value lies on it. One beyond its range lies on the edge.</summary>
    private Func<double, double> Axes(int top, int height, double least, double most, double step, string format)
    {
        foreach (var plays in run.Plays.GroupBy(play => play.Restaurant, play => play.SubLevel.Level))
        {
            // Half a level on either side makes the bands of adjoining restaurants meet.
            var (from, to) = (X(plays.Min() - 0.5), X(plays.Max() + 0.5));
            Box(from, top - 20, to, top + height, plays.Key % 2 == 1 ? Band : "white");
            Label((from + to) / 2, top - 6, $"Restaurant {plays.Key}", "middle");
        }

        for (var value = least; value <= most; value += step)
        {
            Line([(Left, Y(value)), (Right, Y(value))], Grid, 1);
            Label(Left - 8, Y(value) + 4, value.ToString(format), "end");
        }

        for (var level = LevelStep; level <= SubLevel.Levels; level += LevelStep)
        {
            Label(X(level), top + height + 18, $"{level}", "middle");
        }

        return Y;

        // SVG's y grows downwards, hence the 1 minus: a margin of 0 lies at about 279.
        double Y(double value) => top + height * (1 - Math.Clamp((value - least) / (most - least), 0, 1));
    }

    private void Heading(int chartTop, string title, List<(string Name, string Color)> legend)
    {
        // Each entry as wide as its words, so that a longer legend still leaves the title room.
        const int SwatchWidth = 17, Gap = 26;
        const double LetterWidth = 7;
        var y = chartTop - 32;
        svg.AppendLine($"""<text x="{Left}" y="{y}" font-size="17" font-weight="bold" fill="{Ink}">{title}</text>""");
        // Entries are placed from the right edge leftwards, so the list is reversed to read in its
        // given order.
        var x = (double)Right;
        foreach (var (name, color) in Enumerable.Reverse(legend))
        {
            x -= SwatchWidth + name.Length * LetterWidth + Gap;
            Box(x, y - 10, x + 11, y + 1, color);
            Label(x + SwatchWidth, y, name, "start");
        }
    }

    private void Label(double x, double y, string words, string anchor) =>
        svg.AppendLine($"""<text x="{x:0.#}" y="{y:0.#}" text-anchor="{anchor}" fill="{Ink}">{words}</text>""");

    /// <summary>
    /// Takes corners, but SVG wants a size and allows no negative one, so left and top must be the
    /// smaller values.
    /// </summary>
    private void Box(double left, double top, double right, double bottom, string color) => svg.AppendLine(
        $"""<rect x="{left:0.#}" y="{top:0.#}" width="{right - left:0.#}" height="{bottom - top:0.#}" fill="{color}"/>""");

    private void Line(IEnumerable<(double X, double Y)> points, string color, double width)
    {
        var list = string.Join(' ', points.Select(point => $"{point.X:0.#},{point.Y:0.#}"));
        svg.AppendLine($"""<polyline points="{list}" fill="none" stroke="{color}" stroke-width="{width}"/>""");
    }
}
