using System.Diagnostics;
using static SDL.SDL3;

namespace Velmorra.Desktop;

/// <summary>Holds frames to a rate by sleeping. Deadlines follow one another, so a long sleep is made up by the next.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan deadline;

    public void WaitForNextFrame(double framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1 / framesPerSecond);
        deadline += period;
        var early = deadline - clock.Elapsed;
        if (early > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        }
        else if (early < -period)
        {
            // Frames lost to a stall stay lost.
            deadline = clock.Elapsed;
        }
    }
}
