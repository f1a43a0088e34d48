namespace ZideridVelora.Common.Stopwatch;

/// <summary>
/// Counts steps of real time, one count at a time: a new count stops the one before, and each count reads only its own
/// cancellation, which still answers once it has been let go, so a stop and a start in one frame neither end a count nor
/// leave two running.
/// </summary>
internal sealed class SecondsCountdown
{
    private CancellationTokenSource? _source;

    /// <summary>From the start of a count until it is stopped or has ended.</summary>
    public bool IsCounting => _source is not null;

    /// <summary>
    /// Stops any count and starts one: <paramref name="step"/> runs every <paramref name="seconds"/> until it answers false,
    /// and then <paramref name="ended"/> runs, unless the count was stopped first.
    /// </summary>
    public void Start(float seconds, Func<bool> step, Action ended)
    {
        Stop();
        var source = _source = new CancellationTokenSource();
        _ = CountAsync(source, seconds, step, ended);
    }

    /// <summary>Stops the count without its end.</summary>
    public void Stop()
    {
        _source?.Cancel();
        _source?.Dispose();
        _source = null;
    }

    private async Task CountAsync(CancellationTokenSource source, float seconds, Func<bool> step, Action ended)
    {
        var token = source.Token;
        try
        {
            while (!token.IsCancellationRequested)
            {
                await Clock.DelayAsync(seconds, token);
                if (!step())
                    break;
            }
        }
        catch (OperationCanceledException)
        {
        }
        if (token.IsCancellationRequested)
            return;
        if (_source == source)
            _source = null;
        source.Dispose();
        ended();
    }
}
