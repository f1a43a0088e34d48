namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>
/// The launch bar. Each run adds to it, and it drains if the next press is more than a second away; a press that finds it
/// full launches the kite.
/// </summary>
internal sealed class ProgressFly : Component
{
    private const float RiseSeconds = 0.2f;
    private const float HoldSeconds = 1;
    private const float DrainSeconds = 1.4f;

    [Authored] internal float _countAddToPogress = 0.1f;
    [Authored] internal Image _progressFill;
    private float _currentProgress;
    private Tween? _tweenAddProgress;
    private Tween? _tweenRemoveProgress;
    private Routine? _fill;

    static ProgressFly() => GameLoop.WasReset += () => OnFinishLauncedFlysnake = null;

    public static event Action? OnFinishLauncedFlysnake;

    /// <summary>The fill that the last press aimed at.</summary>
    public float CurrentProgress => _currentProgress;

    public void AddProgress()
    {
        StopRoutine(_fill);
        if (_currentProgress >= 1)
        {
            OnFinishLauncedFlysnake?.Invoke();
            return;
        }

        _fill = StartRoutine(Filling());
    }

    public void RemoveProgress()
    {
        _currentProgress = 0;
        _tweenRemoveProgress = _progressFill.FillTo(0, DrainSeconds).OwnedBy(this);
    }

    public void KillAllTween()
    {
        _tweenAddProgress?.Kill();
        _tweenRemoveProgress?.Kill();
    }

    protected override void OnEnable() => FlySnakePlayer.OnClickPlayer += AddProgress;

    protected override void OnDisable() => FlySnakePlayer.OnClickPlayer -= AddProgress;

    private IEnumerator Filling()
    {
        KillAllTween();
        var end = _progressFill.Fill + _countAddToPogress;
        _currentProgress = end;
        _tweenAddProgress = _progressFill.FillTo(end, RiseSeconds).OwnedBy(this);
        yield return Wait.Seconds(HoldSeconds);
        RemoveProgress();
    }
}
