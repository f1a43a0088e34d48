#pragma warning disable RS0030 // The launch is timed by the wall clock, whatever the engine's clock does.
using System.Diagnostics;

namespace ZideridVelora.Desktop;

/// <summary>How long each step of the launch took, for the log's line on the first frame.</summary>
internal sealed class LaunchPhases
{
    private readonly List<(string Name, double Milliseconds)> _phases = [];
    private long _started = Stopwatch.GetTimestamp();

    /// <summary>Starts timing at once, and counts the runtime's own start before it as the first step.</summary>
    public LaunchPhases() => _phases.Add(("runtime", App.SecondsSinceProcessStart * 1000));

    public void End(string name)
    {
        var now = Stopwatch.GetTimestamp();
        _phases.Add((name, Stopwatch.GetElapsedTime(_started, now).TotalMilliseconds));
        _started = now;
    }

    public override string ToString() => string.Join(", ", _phases.Select(phase => $"{phase.Name} {phase.Milliseconds:0} ms"));
}
