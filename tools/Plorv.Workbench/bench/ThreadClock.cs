using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Plorv.Workbench;

/// <summary>The calling thread's own CPU time in milliseconds: what a run of frames cost the game, without the time
/// another thread or process held the core. Off Linux, where it is not read, the wall clock's time.</summary>
static class ThreadClock
{
    const int threadCpuTime = 3;

    public static double milliseconds =>
        OperatingSystem.IsLinux() && clock_gettime(threadCpuTime, out var t) == 0
            ? t.seconds * 1000.0 + t.nanoseconds / 1e6
            : Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long seconds,
            nanoseconds;
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out TimeSpec time);
}
