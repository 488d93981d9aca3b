/*
 * Turns finished runs into text in two forms. WriteTable sums up one run for a reader, with a row
 * for each restaurant followed by its notes and misses, while Plays yields a header and then one
 * comma-separated row per play across many runs. Both work from the run's list of plays and leave
 * it unchanged.
 */
namespace Velmorra.Playtest;

/// <summary>The runs of a campaign in words and figures.</summary>
public static class Report
{
    public static void WriteTable(TextWriter output, Run run)
    {
        output.WriteLine($"{run.Player}, seed {run.Seed}");
        output.WriteLine("  restaurant   wins  tries  most   margin: least  median   seconds    earned     spent  upgrades");
        foreach (var plays in run.Plays.GroupBy(play => play.Restaurant).OrderBy(plays => plays.Key))
        {
            var margins = plays.Where(play => play.IsWon).Select(play => play.Margin).Order().ToList();
            // Margins come from won plays alone and are sorted ascending, so the first is the
            // least. An even count takes the upper of the middle two: four wins give index 2, the
            // third.
            var (least, median) = margins.Count > 0 ? ($"{margins[0]:0%}", $"{margins[margins.Count / 2]:0%}") : ("-", "-");
            var seconds = $"{plays.Min(play => play.Seconds):0}-{plays.Max(play => play.Seconds):0}";
            output.WriteLine(
                $"  {plays.Key,10} {margins.Count,6} {plays.Count(),6} {plays.Max(play => play.Try),5} {least,15} {median,7}"
                + $" {seconds,9} {plays.Sum(play => play.Earned),9} {plays.Sum(play => play.Spent),9}"
                + $" {plays.Max(play => play.Upgrades),9}");
        }

        // The filter drops empty notes; a miss always has its prefix.
        foreach (var line in run.Misses.Select(miss => $"MISS {miss}").Prepend(run.Notes).Where(line => line != ""))
        {
            output.WriteLine($"  {line}");
        }

        output.WriteLine();
    }

    /// <summary>Every play in the order of playing, as comma-separated values.</summary>
    public static IEnumerable<string> Plays(IEnumerable<Run> runs) => runs
        .SelectMany(run => run.Plays, (run, play) =>
            $"{run.Player},{run.Seed},{play.Restaurant},{play.SubLevel},{play.Try},{Verdict(play)},{play.Unit},{play.Achieved},"
            + $"{play.Target},{play.Seconds:0},{play.Earned},{play.Spent},{play.Purse},{play.Upgrades},{play.Bought}")
        .Prepend("player,seed,restaurant,level,try,verdict,goal,achieved,target,seconds,earned,spent,purse,upgrades,bought");

    /// <summary>
    /// A win is tested first, so it outranks a broken side target.
    /// </summary>
    private static string Verdict(PlayResult play) => play.IsWon ? "won" : play.BrokeSideTarget ? "side target" : "lost";
}
