namespace Workbench.Hosting;

/// <summary>Ends the process when the game stops making frames, so that an endless loop fails a run instead of hanging it.</summary>
internal sealed class Watchdog : IDisposable
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(60);

    private readonly Timer _timer;
    private int _lastFrame = -1;

    public Watchdog(Action<string> report) => _timer = new(_ => Check(report), null, _patience, _patience);

    public void Dispose() => _timer.Dispose();

    private void Check(Action<string> report)
    {
        if (Clock.Frame == _lastFrame)
        {
            report($"No frame has ended for {_patience.TotalSeconds} s.");
            Environment.Exit(1);
        }

        _lastFrame = Clock.Frame;
    }
}
