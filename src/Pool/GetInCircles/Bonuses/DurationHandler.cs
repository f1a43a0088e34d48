namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>
/// The countdown of one kind of lasting bonus, a frame at a time in game time. A new bonus of the kind cancels the running
/// countdown, which notices on its next frame, and starts again from the beginning.
/// </summary>
internal sealed class DurationHandler
{
    private readonly DurationBonusSoundHandler _durationSoundHandler = new();
    private CancellationTokenSource? _cancellationTokenSource;

    /// <summary>The share of the time that has passed, from 0 to 1.</summary>
    public event Action<float>? OnDurationPercentChange;

    public event Action? OnDurationStart;

    public event Action? OnDurationEnd;

    public void HandleBonusDuration(float duration)
    {
        ResetDurationCounting();
        CountDuration(duration, _cancellationTokenSource!.Token).Forget();
    }

    /// <summary>Cancels the running countdown, which then ends without its end event.</summary>
    public void ResetDurationCounting()
    {
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = new CancellationTokenSource();
    }

    public void Disable() => ResetDurationCounting();

    /// <summary>
    /// Cancels for good, as the scene ends: the countdown's last wake-up finds nothing to stop, since the scene's end stops
    /// every loop and its sound keys are gone by then.
    /// </summary>
    public void End()
    {
        _cancellationTokenSource?.Cancel();
        _durationSoundHandler.Forget();
    }

    private async Task CountDuration(float duration, CancellationToken cancellation)
    {
        var passed = 0f;
        OnDurationStart?.Invoke();
        while (passed < duration)
        {
            await Clock.NextFrame();
            if (cancellation.IsCancellationRequested)
            {
                _durationSoundHandler.RefreshSoundParams();
                return;
            }
            passed += Clock.DeltaTime;
            var percent = Math.Clamp(passed / duration, 0, 1);
            _durationSoundHandler.CheckForPlayingEndingSound(percent);
            OnDurationPercentChange?.Invoke(percent);
        }
        _durationSoundHandler.RefreshSoundParams();
        OnDurationEnd?.Invoke();
    }
}
