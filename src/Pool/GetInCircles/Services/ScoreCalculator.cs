namespace ZideridVelora.Pool.GetInCircles.Services;

/// <summary>The points of one level, which only grow.</summary>
internal sealed class ScoreCalculator
{
    public event Action<int>? OnScoreUpdated;

    public int Score { get; private set; }

    public void AddScore(int points)
    {
        Score += points;
        OnScoreUpdated?.Invoke(Score);
    }
}
