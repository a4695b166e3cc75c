using System;
using System.Runtime.InteropServices;

namespace Playtest.Bench;

/// <summary>
/// The CPU time the calling thread has used. On a machine other work shares, the wall clock also counts the time the
/// thread waits for a core, so a frame's own cost is read from here beside it. Linux only; elsewhere it reads NaN.
/// </summary>
public static partial class ThreadClock
{
    // The clock of the calling thread's own CPU time.
    private const int ThreadCpuTime = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>Milliseconds of CPU time the calling thread has used so far.</summary>
    public static double Milliseconds()
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(ThreadCpuTime, out TimeSpec t) != 0)
            return double.NaN;
        return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
    }
}
