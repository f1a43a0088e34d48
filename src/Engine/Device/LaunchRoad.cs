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
    // Up to when the waits asked for so far cover the road, and whether it is on its way (from the first frame that a host
    // showed to the menu): read on workers.
    private static double _coveredUntil;
    private static bool _isOnTheWay;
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
        {
            (_firstFrame, _compiledByFirstFrame) = (Now, JitInfo.GetCompiledMethodCount(currentThread: true));
            Volatile.Write(ref _isOnTheWay, !_arrived);
        }
    }

    /// <summary>A scene on the road asks for a wait of so many seconds from now. Once the menu is reached, nothing is noted.</summary>
    public static void Waits(double seconds)
    {
        if (!_arrived && seconds > 0)
        {
            var now = Now;
            _waits.Add((now, seconds));
            Volatile.Write(ref _coveredUntil, Math.Max(Volatile.Read(ref _coveredUntil), now + seconds));
        }
    }

    /// <summary>
    /// How many seconds from now the waits asked for so far go on, while the road is on its way from the first frame that a
    /// host showed to the menu; null while no road is timed. Work beside the frames that holds them up costs the road nothing
    /// under the waits, which keep to the clock, and lengthens it anywhere else. It may be read on any thread.
    /// </summary>
    public static double? CoveredAhead =>
        Volatile.Read(ref _isOnTheWay) ? Math.Max(0, Volatile.Read(ref _coveredUntil) - Now) : null;

    /// <summary>The menu takes input: the road is split, and the waits asked for after this are not its own.</summary>
    public static LaunchSplit Arrive()
    {
        var compiled = _firstFrame is null ? (long?)null : JitInfo.GetCompiledMethodCount(currentThread: true) - _compiledByFirstFrame;
        var split = LaunchSplit.Of(Now, _firstFrame ?? 0, _waits) with
        {
            CompiledAfterFirstFrame = compiled,
            YoungCollections = GC.CollectionCount(0),
            AllocatedBytes = GC.GetTotalAllocatedBytes(),
        };
        _arrived = true;
        Volatile.Write(ref _isOnTheWay, false);
        _waits.Clear();
        Log.Raise(Arrived, handler => handler(split));
        return split;
    }

    private static void Reset()
    {
        _waits.Clear();
        (_firstFrame, _arrived, Arrived, _isOnTheWay, _coveredUntil) = (null, false, null, false, 0);
    }
}

/// <summary>The seconds from the process's start to the menu, and how much of them went on waits that the scenes asked for.</summary>
/// <param name="FirstFrame">When the first frame was shown; 0 if no host said.</param>
/// <param name="CompiledAfterFirstFrame">
/// The methods that the frames' thread had compiled at run time between the first frame and the menu, where a host said when
/// that frame was: each is a first use of code that was not compiled ahead, and costs the frame that meets it.
/// </param>
/// <param name="YoungCollections">
/// The collections of the young generation since the process started, whichever thread's garbage brought them: each stops
/// the frames' thread inside some frame.
/// </param>
/// <param name="AllocatedBytes">What all the process's threads had allocated on the managed heap since it started.</param>
public readonly record struct LaunchSplit(
    double Seconds, double FirstFrame, double Waits, long? CompiledAfterFirstFrame = null, int? YoungCollections = null, long? AllocatedBytes = null)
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

    private string Compiled => (CompiledAfterFirstFrame is { } count ? $"; {count} methods compiled after the first frame" : "")
        + (YoungCollections is { } collections ? $"; {collections} young collections" : "")
        + (AllocatedBytes is { } bytes ? $", {bytes / (1 << 20)} MB allocated" : "");
}
