using System.Globalization;

namespace Engine.Device;

/// <summary>
/// How long ago the system started this process. On Linux it is read from the system's own files, the way the runtime's
/// process class reads it, without loading that class's assembly (0.4 MB held by the menu) for one figure.
/// </summary>
internal static class ProcessClock
{
    // The unit of the start time in /proc: the kernel gives user space a fixed hundred ticks a second.
    private const double TicksPerSecond = 100;

    public static double SecondsSinceStart() =>
        OperatingSystem.IsLinux() && TryRead(out var seconds) ? seconds : SecondsByProcess();

    /// <summary>The start time from a line of /proc/PID/stat, as seconds since the boot.</summary>
    /// <remarks>The name in parentheses may hold spaces and parentheses itself, so the fields are counted after the last ')'.</remarks>
    internal static double StartInSecondsSinceBoot(string stat)
    {
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // The start time is the 22nd field of the line, and the state (the 3rd) comes first after the name.
        return long.Parse(fields[22 - 3], CultureInfo.InvariantCulture) / TicksPerSecond;
    }

    private static bool TryRead(out double seconds)
    {
        seconds = 0;
        try
        {
            var uptime = File.ReadAllText("/proc/uptime");
            var sinceBoot = double.Parse(uptime[..uptime.IndexOf(' ')], CultureInfo.InvariantCulture);
            seconds = sinceBoot - StartInSecondsSinceBoot(File.ReadAllText("/proc/self/stat"));
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
            return false;
        }
    }

#pragma warning disable RS0030 // The launch is timed by the wall clock that the system started the process by.
    private static double SecondsByProcess() => (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalSeconds;
#pragma warning restore RS0030
}
