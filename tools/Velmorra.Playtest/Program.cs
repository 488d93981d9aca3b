/*
 * Picks a playtest tool by the first argument and turns its outcome into the exit code: 0 for
 * success, 1 for failure, 2 with the usage on the error stream when nothing matches or a parser
 * returns null.
 */
namespace Velmorra.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        switch (args)
        {
            case ["gallery", var folder, .. var only]:
                return new Gallery(folder).Write(only.FirstOrDefault("")) == 0 ? 0 : 1;
            case ["campaign", .. var options] when Campaign.Parse(options) is { } campaign:
                return campaign.Play(Console.Out) ? 0 : 1;
            case ["soak", .. var options] when Soak.Parse(options) is { } soak:
                return soak.Play(Console.Out) ? 0 : 1;
            // RunPart returns null unless a part's name stands alone, so plain "bench" falls
            // through to Parse.
            case ["bench", .. var part] when Bench.RunPart(part) is { } exitCode:
                return exitCode;
            case ["bench", .. var options] when Bench.Parse(options) is { } bench:
                return bench.Play(Console.Out) ? 0 : 1;
            default:
                Console.Error.WriteLine($"usage: gallery FOLDER [TOUR]\n       campaign {Campaign.Usage}");
                Console.Error.WriteLine($"       soak {Soak.Usage}\n       bench {Bench.Usage}");
                return 2;
        }
    }
}
