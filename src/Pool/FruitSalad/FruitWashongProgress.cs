namespace ZideridVelora.Pool.FruitSalad;

/// <summary>The washing bar. Each swish inside the basin fills it a little.</summary>
internal sealed class FruitWashongProgress : Component
{
    [Authored] internal Image _progressFill;

    /// <summary>A hundred swishes for each unit.</summary>
    [Authored] internal float _maxTimeWashing = 10;
    private float _currentProgress;
    private bool _isFinished;

    static FruitWashongProgress() => GameLoop.WasReset += () => OnFinishedWashing = null;

    public static event Action? OnFinishedWashing;

    public Image ProgressFill => _progressFill;

    public void AddProgress()
    {
        _currentProgress++;
        _progressFill.Fill = Math.Clamp(_currentProgress / _maxTimeWashing / 100, 0, 1);
        if (_progressFill.Fill < 1 || _isFinished)
            return;
        _isFinished = true;
        OnFinishedWashing?.Invoke();
    }

    protected override void OnCreate() => _progressFill.Fill = 0;
}
