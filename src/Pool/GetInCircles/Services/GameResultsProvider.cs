/*
 * Gathers the level's stars, passed time and score into one value for GameResultHandler, which
 * both saves and shows it.
 */
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Services;

internal sealed class GameResultsProvider(
    LevelCompleteConditionsHandler levelCompleteConditionsHandler,
    Timer timer,
    ITimeFormatter timeFormatter,
    ScoreCalculator scoreCalculator)
{
    private readonly LevelCompleteConditionsHandler _levelCompleteConditionsHandler = levelCompleteConditionsHandler;
    private readonly ScoreCalculator _scoreCalculator = scoreCalculator;
    private readonly ITimeFormatter _timeFormatter = timeFormatter;
    private readonly Timer _timer = timer;

    /// <summary>
    /// Reads the live values at the moment of the call, so a later call can differ; 125 passed
    /// seconds come out as "02:05".
    /// </summary>
    public GameResultsDTO GetCurrentResults() => new(
        _levelCompleteConditionsHandler.IsLevelCompleted,
        _levelCompleteConditionsHandler.ReachedConditions,
        _timeFormatter.Format(_timer.GetTotalPassedTime()),
        _scoreCalculator.Score);
}
