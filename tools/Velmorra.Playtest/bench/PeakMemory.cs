using System.Diagnostics;

namespace Velmorra.Playtest;

/// <summary>The largest working set of this process among the samples taken, and the system's own peak.</summary>
public sealed class PeakMemory
{
    public const string Line = "peak_bytes";

    private readonly Process self = Process.GetCurrentProcess();

    public long Sampled { get; private set; }

    /// <summary>The system's count, which also catches what happened between two samples.</summary>
    public long Highest
    {
        get
        {
            self.Refresh();
            return Math.Max(Sampled, self.PeakWorkingSet64);
        }
    }

    public void Sample()
    {
        self.Refresh();
        Sampled = Math.Max(Sampled, self.WorkingSet64);
    }
}
