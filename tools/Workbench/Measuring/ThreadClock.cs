using System.Runtime.InteropServices;

namespace Workbench.Measuring;

/// <summary>
/// The processor time that the calling thread has had so far. Unlike the wall clock it does not run on while the thread waits
/// for a core that others are using, so on a busy machine it tells the frame's own work from the machine's load.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThisProcessesTime = 2;
    private const int ThisThreadsTime = 3;

    /// <summary>Milliseconds; not a number where the system does not tell.</summary>
    public static double Milliseconds => Read(ThisThreadsTime);

    /// <summary>
    /// The processor time of all the process's threads so far, in milliseconds: with a software graphics driver, whose threads
    /// fill the pixels, a frame's drawing too.
    /// </summary>
    public static double ProcessMilliseconds => Read(ThisProcessesTime);

    private static double Read(int clock) =>
        OperatingSystem.IsLinux() && GetTime(clock, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : double.NaN;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
