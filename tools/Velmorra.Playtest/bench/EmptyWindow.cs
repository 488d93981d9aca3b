using SkiaSharp;
using Velmorra.Desktop;

namespace Velmorra.Playtest;

/// <summary>
/// The least that the program's window costs: it opens, says when its first frame is drawn, draws blank frames, and
/// reports its peak memory. The bench starts it as a process of its own.
/// </summary>
public static class EmptyWindow
{
    public const string Command = "empty-window";

    public const string FirstFrame = "first frame";

    private static readonly FramePainter Blank = (canvas, _, _, _) => canvas.Clear(SKColors.Black);

    public static int Run(int frames, TextWriter output)
    {
        var peak = new PeakMemory();
        using (var window = new GameWindow(new RecordedLog()))
        {
            window.DrawFrame(Blank);
            output.WriteLine(FirstFrame);
            output.Flush();
            for (var i = 0; i < frames; i++)
            {
                window.PollEvents(_ => { });
                window.DrawFrame(Blank);
                peak.Sample();
            }
        }

        output.WriteLine($"{PeakMemory.Line}: {peak.Highest}");
        return 0;
    }
}
