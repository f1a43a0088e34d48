namespace ZideridVelora.Park.Football.Bot;

/// <summary>Follows a ball that is in the bot's half, or has got behind it.</summary>
internal sealed class DefenceTerritoryBehavior : BehaviorInstructionBase
{
    private const float HighBall = 2.8f;
    private const float LowBall = 1.5f;
    private const float NearBall = 2.75f;

    /// <summary>It slows down behind a low ball, so as not to push it into its own net.</summary>
    private const float CarefulPace = 0.65f;

    [Authored] internal float ballOffsetRight = 1;
    [Authored] internal float ballOffsetLeft = 1;

    protected override bool CheckAppropriateInstruction() =>
        (conditions.IsBallAtRightSideOfCenterStadium && conditions.IsBallAtRightSideOfMainPlayer)
        || conditions.IsBallAtRightSideOfEnemyPlayer;

    protected override void LogicInstruction()
    {
        var (offset, height) = (conditions.BallOffset, conditions.ball.DistanceToGround());
        var isInTerritory = BotX > conditions.leftRangePoint.Position.X;
        if (height > HighBall)
            WalkRight();
        else if (offset < 0 && (isInTerritory || -offset > CalculateInvertWithEnemyComplexity(ballOffsetRight)))
            WalkLeft();
        else if (offset > CalculateInvertWithEnemyComplexity(ballOffsetLeft))
            WalkRight(!player.IsJump && height < LowBall && offset < NearBall ? CarefulPace : 1);
    }
}
