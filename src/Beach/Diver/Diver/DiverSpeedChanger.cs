/*
 * Ramps the model's CurrentSpeed through an asynchronous loop that LaunchSpeedChanges starts and
 * StopSpeedChanges cancels. Repeated calls to either are harmless, since _isLaunched lets only the
 * first of a run through.
 */
namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>
/// Speeds the diver up while it keeps swimming: after two seconds of it, from its usual speed to its fastest within four. Any
/// frame without swimming brings it back to its usual speed at once.
/// </summary>
internal sealed class DiverSpeedChanger(DiverModel diverModel)
{
    public const float TimeToReachMaximumSpeed = 4;
    public const float TimeDelayBeforeSpeedChange = 2;

    private readonly DiverModel _diverModel = diverModel;
    private readonly float _maxSpeed = diverModel.MaxSpeed;
    /// <summary>
    /// Taken at construction, so the model must hold its usual speed at that moment; each reset
    /// returns to this value.
    /// </summary>
    private readonly float _startSpeed = diverModel.CurrentSpeed;
    private CancellationTokenSource? _cancellationTokenSource;
    private CancellationToken _token;
    private bool _isLaunched;

    public void LaunchSpeedChanges()
    {
        if (_isLaunched)
            return;
        // Stays true after the ramp has finished, so the diver keeps its top speed and no second
        // ramp begins until a stop.
        _isLaunched = true;
        _cancellationTokenSource = new CancellationTokenSource();
        _token = _cancellationTokenSource.Token;
        Ramp(_token).Forget();
    }

    public void StopSpeedChanges()
    {
        if (!_isLaunched)
            return;
        _isLaunched = false;
        // Reset here at once, because the loop notices the cancellation only when it next resumes.
        _diverModel.CurrentSpeed = _startSpeed;
        _cancellationTokenSource?.Cancel();
        Disable();
    }

    /// <summary>
    /// StopSpeedChanges cancels before calling this, so the ramp's own copy of the token already
    /// reads as cancelled.
    /// </summary>
    public void Disable()
    {
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
    }

    private async Task Ramp(CancellationToken token)
    {
        try
        {
            await Clock.DelayAsync(TimeDelayBeforeSpeedChange, token, scaled: true);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        for (var elapsed = 0f; ; elapsed += Clock.DeltaTime)
        {
            if (token.IsCancellationRequested)
            {
                _diverModel.CurrentSpeed = _startSpeed;
                return;
            }

            if (elapsed >= TimeToReachMaximumSpeed)
            {
                _diverModel.CurrentSpeed = _maxSpeed;
                return;
            }

            // From 2 to a maximum of 4, one second into the ramp gives 2 + 0.25 * 2 = 2.5.
            _diverModel.CurrentSpeed = _startSpeed + Scalar.Clamp01(elapsed / TimeToReachMaximumSpeed) * (_maxSpeed - _startSpeed);
            await Clock.NextFrame();
        }
    }
}
