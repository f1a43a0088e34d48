#pragma warning disable RS0030 // The launch is timed by the wall clock, whatever the engine's clock does.
using System.Diagnostics;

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

    // Asking the system when the process started costs milliseconds of its own, so it is asked only once the steps are over.
    public override string ToString()
    {
        var runtime = App.SecondsSinceProcessStart * 1000 - Stopwatch.GetElapsedTime(_created).TotalMilliseconds;
        return string.Join(", ", _phases.Prepend((Name: "runtime", Milliseconds: runtime)).Select(phase => $"{phase.Name} {phase.Milliseconds:0} ms"));
    }
}
