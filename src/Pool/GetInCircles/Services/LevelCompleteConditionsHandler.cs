using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Services;

/// <summary>Fills the progress bar with the score and counts its stars: one star completes the level, three end it.</summary>
internal sealed class LevelCompleteConditionsHandler(IProgressBarHandler progressBarHandler, ScoreCalculator scoreCalculator)
{
    public const int MaxConditionToComplete = 3;
    public const int MinConditionToComplete = 1;

    private readonly IProgressBarHandler _progressBarHandler = progressBarHandler;
    private readonly ScoreCalculator _scoreCalculator = scoreCalculator;
    private float _maxCondition;

    public event Action? OnAllConditionsReached;

    public int ReachedConditions { get; private set; }

    public bool IsLevelCompleted => ReachedConditions >= MinConditionToComplete;

    /// <summary>The bar is full at three times <paramref name="conditionToReach"/> points.</summary>
    public void Init(float conditionToReach) => _maxCondition = conditionToReach * MaxConditionToComplete;

    public void Enable()
    {
        _progressBarHandler.OnStarReached += UpdateReachedConditions;
        _scoreCalculator.OnScoreUpdated += UpdateProgress;
    }

    public void Disable()
    {
        _progressBarHandler.OnStarReached -= UpdateReachedConditions;
        _scoreCalculator.OnScoreUpdated -= UpdateProgress;
    }

    // A level authored without a condition is full at its first point rather than dividing by zero.
    private void UpdateProgress(int points) =>
        _progressBarHandler.UpdateProgressBar(_maxCondition > 0 ? Math.Clamp(points / _maxCondition, 0, 1) : points > 0 ? 1 : 0);

    private void UpdateReachedConditions()
    {
        ReachedConditions = Math.Clamp(ReachedConditions + 1, 0, MaxConditionToComplete);
        if (ReachedConditions == MaxConditionToComplete)
            OnAllConditionsReached?.Invoke();
    }
}
