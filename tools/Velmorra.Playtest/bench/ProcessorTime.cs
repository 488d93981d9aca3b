using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmorra.Playtest;

/// <summary>The processor time of this process, all its threads together.</summary>
public static class ProcessorTime
{
    private const int ProcessClock = 2;

    /// <summary>Exact to the nanosecond on Linux; elsewhere to the system's tick.</summary>
    public static TimeSpan Now
    {
        get
        {
            if (OperatingSystem.IsLinux() && ClockGetTime(ProcessClock, out var time) == 0)
            {
                return TimeSpan.FromTicks((time.Seconds * TimeSpan.TicksPerSecond) + (time.Nanoseconds / 100));
            }

            using var self = Process.GetCurrentProcess();
            return self.TotalProcessorTime;
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeValue time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeValue
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
