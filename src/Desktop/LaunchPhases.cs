#pragma warning disable RS0030 // The launch is timed by the wall clock, whatever the engine's clock does.
using System.Diagnostics;
using System.Runtime;

namespace ZideridVelora.Desktop;

/// <summary>How long each step of the launch took, for the log's line on the first frame.</summary>
internal sealed class LaunchPhases
{
    private readonly List<(string Name, double Milliseconds)> _phases = [];
    private readonly long _created = Stopwatch.GetTimestamp();
    private long _started;

    /// <summary>Starts timing at once. The runtime's own start before it is the first step.</summary>
    public LaunchPhases() => _started = _created;

    public void End(string name)
    {
        var now = Stopwatch.GetTimestamp();
        _phases.Add((name, Stopwatch.GetElapsedTime(_started, now).TotalMilliseconds));
        _started = now;
    }

    /// <summary>
    /// The steps, and the methods that this thread has had compiled on the way, with the time that took: those that were not
    /// compiled ahead with the rest, mostly the runtime's generic collections over the game's own structs.
    /// </summary>
    public override string ToString()
    {
        // Asking the system when the process started costs milliseconds of its own, so it is asked only once the steps are over.
        var runtime = App.SecondsSinceProcessStart * 1000 - Stopwatch.GetElapsedTime(_created).TotalMilliseconds;
        var steps = _phases.Prepend((Name: "runtime", Milliseconds: runtime))
            .Select(phase => $"{phase.Name} {phase.Milliseconds:0} ms");
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var compiling = JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds;
        return $"{string.Join(", ", steps)}; {compiled} methods compiled on the way, in {compiling:0} ms";
    }
}
