using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quellmark.Playtest;

/// <summary>
/// The processor time that this thread has had, where the system tells it; elsewhere the time on the wall. On a machine that
/// other work shares, it keeps the cost of a frame apart from the time spent waiting for a processor.
/// </summary>
static class ThreadClock
{
    const int ThreadProcessorTime = 3;

    public static bool CountsProcessorTime { get; } = OperatingSystem.IsLinux();

    public static TimeSpan Now()
    {
        if (!CountsProcessorTime || clock_gettime(ThreadProcessorTime, out TimeValue now) != 0)
            return Stopwatch.GetElapsedTime(0);
        return TimeSpan.FromTicks(now.Seconds * TimeSpan.TicksPerSecond + now.Nanoseconds / 100);
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out TimeValue value);

    [StructLayout(LayoutKind.Sequential)]
    struct TimeValue
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
