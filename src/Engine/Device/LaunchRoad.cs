#pragma warning disable RS0030 // The launch is timed by the wall clock, whatever the engine's clock does.
using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Engine.Device;

/// <summary>
/// The road from the process's start to the menu taking input. The scenes on it say what waits they ask for (a hold, a fade,
/// a step of a warm-up), so that the menu can tell how much of the road was waiting meant and how much was work.
/// </summary>
public static class LaunchRoad
{
    private static readonly List<(double Start, double Seconds)> _waits = [];

    // The wall clock since the process started, read once: the system's start time is slow to ask for.
    private static readonly double _origin = App.SecondsSinceProcessStart - Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    private static double? _firstFrame;
    private static long _compiledByFirstFrame;
    private static bool _arrived;

    static LaunchRoad() => GameLoop.WasReset += Reset;

    /// <summary>Raised once the menu takes input, with the road's split.</summary>
    public static event Action<LaunchSplit>? Arrived;

    private static double Now => _origin + Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    /// <summary>The host has shown its first frame, on the thread that runs the frames.</summary>
    public static void FirstFrameShown()
    {
        if (_firstFrame is null)
            (_firstFrame, _compiledByFirstFrame) = (Now, JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    /// <summary>A scene on the road asks for a wait of so many seconds from now. Once the menu is reached, nothing is noted.</summary>
    public static void Waits(double seconds)
    {
        if (!_arrived && seconds > 0)
            _waits.Add((Now, seconds));
    }

    /// <summary>The menu takes input: the road is split, and the waits asked for after this are not its own.</summary>
    public static LaunchSplit Arrive()
    {
        var compiled = _firstFrame is null ? (long?)null : JitInfo.GetCompiledMethodCount(currentThread: true) - _compiledByFirstFrame;
        var split = LaunchSplit.Of(Now, _firstFrame ?? 0, _waits) with { CompiledAfterFirstFrame = compiled };
        _arrived = true;
        _waits.Clear();
        Log.Raise(Arrived, handler => handler(split));
        return split;
    }

    private static void Reset()
    {
        _waits.Clear();
        (_firstFrame, _arrived, Arrived) = (null, false, null);
    }
}

/// <summary>The seconds from the process's start to the menu, and how much of them went on waits that the scenes asked for.</summary>
/// <param name="FirstFrame">When the first frame was shown; 0 if no host said.</param>
/// <param name="CompiledAfterFirstFrame">
/// The methods that the frames' thread had compiled at run time between the first frame and the menu, where a host said when
/// that frame was: each is a first use of code that was not compiled ahead, and costs the frame that meets it.
/// </param>
public readonly record struct LaunchSplit(double Seconds, double FirstFrame, double Waits, long? CompiledAfterFirstFrame = null)
{
    /// <summary>All that was not a wait asked for: the start up to the first frame, and the frames' work after it.</summary>
    public double Work => Seconds - Waits;

    /// <summary>The work after the first frame.</summary>
    public double WorkOnTheRoad => Work - FirstFrame;

    /// <summary>Waits that overlap, such as a fade beside a walk, count once; what lies past the end counts not at all.</summary>
    public static LaunchSplit Of(double seconds, double firstFrame, IEnumerable<(double Start, double Seconds)> waits)
    {
        var (covered, reached) = (0.0, 0.0);
        foreach (var (start, length) in waits.OrderBy(wait => wait.Start))
        {
            var (from, to) = (Math.Max(start, reached), Math.Min(start + length, seconds));
            if (to > from)
                covered += to - from;
            reached = Math.Max(reached, to);
        }
        return new(seconds, firstFrame, covered);
    }

    /// <summary>The work is split at the first frame only where a host said when it was.</summary>
    public override string ToString() => FirstFrame > 0
        ? string.Create(CultureInfo.InvariantCulture,
            $"waits {Waits:0.00} s, work {Work:0.00} s: {FirstFrame:0.00} s to the first frame and {WorkOnTheRoad:0.00} s after it{Compiled}")
        : string.Create(CultureInfo.InvariantCulture, $"waits {Waits:0.00} s, work {Work:0.00} s");

    private string Compiled => CompiledAfterFirstFrame is { } count ? $"; {count} methods compiled after the first frame" : "";
}
