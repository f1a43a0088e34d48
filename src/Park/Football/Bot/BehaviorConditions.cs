using ZideridVelora.Park.Football.Pitch;
using ZideridVelora.Park.Football.Players;

namespace ZideridVelora.Park.Football.Bot;

/// <summary>How the game stands, as the bot sees it. It defends the right gate.</summary>
internal sealed class BehaviorConditions : Component
{
    [Authored] internal Ball ball;
    [Authored] internal PlayerController playerController;
    [Authored] internal EnemyAiPlayer enemyAIPlayer;
    [Authored] internal Node centerStadium;

    /// <summary>The left limit of the bot's territory.</summary>
    [Authored] internal Node leftRangePoint;

    public Vector2 BallPos => ball.Node.Position2D;

    public Vector2 PlayerPos => playerController.Node.Position2D;

    public Vector2 EnemyPos => enemyAIPlayer.Node.Position2D;

    public float DistanceBetweenPlayers => MathF.Abs(PlayerPos.X - EnemyPos.X);

    /// <summary>How far the ball is to the right of the bot; negative on its left.</summary>
    public float BallOffset => BallPos.X - EnemyPos.X;

    public bool IsBallAtRightSideOfCenterStadium => BallPos.X >= centerStadium.Position.X;

    public bool IsBallAtRightSideOfMainPlayer => BallPos.X >= PlayerPos.X;

    public bool IsBallAtLeftSideOfEnemyPlayer => BallOffset <= 0;

    public bool IsBallAtRightSideOfEnemyPlayer => BallOffset > 0;

    public bool IsMainPlayerAtRightSideOfCenterStadium => PlayerPos.X >= centerStadium.Position.X;

    public bool IsBallBetweenEnemyAndMainPlayers => IsBallAtRightSideOfMainPlayer && IsBallAtLeftSideOfEnemyPlayer;
}
