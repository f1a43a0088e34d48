namespace ZideridVelora.Beach.Volleyball.BallGame;

/// <summary>The target points of one half of the field.</summary>
internal sealed class BallPositions : Component
{
    [Authored] internal List<BallPosition> _ballPositions = [];

    public List<BallPosition> ballPositions => _ballPositions;

    public BallPosition GetRandomPosition() => Dice.Pick(_ballPositions);

    /// <summary>The point at that fraction of the way along the list, from 0 for the first to 1 for the last.</summary>
    public BallPosition GetPosition(float factor) => _ballPositions[(int)((_ballPositions.Count - 1) * factor)];
}
