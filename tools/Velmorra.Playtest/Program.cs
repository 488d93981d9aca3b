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
            default:
                Console.Error.WriteLine($"usage: gallery FOLDER [TOUR]\n       campaign {Campaign.Usage}");
                Console.Error.WriteLine($"       soak {Soak.Usage}");
                return 2;
        }
    }
}
