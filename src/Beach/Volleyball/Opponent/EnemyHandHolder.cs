using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Opponent;

/// <summary>Where the opponent holds the ball to serve.</summary>
internal sealed class EnemyHandHolder : Component
{
    [Authored] internal Node _enemyHand;

    public Node EnemyHand => _enemyHand;
}
