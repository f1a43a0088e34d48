namespace ZideridVelora.Park.Football.Bot;

/// <summary>Falls back to the gate under a high ball.</summary>
internal sealed class DefenceGateBehaviorUp : DefenceGateBehavior
{
    private const float HighBall = 2.5f;
    private const float FarApart = 3;

    protected override bool CheckAppropriateInstruction() =>
        conditions.IsBallAtRightSideOfMainPlayer && conditions.ball.DistanceToGround() >= HighBall
        && conditions.DistanceBetweenPlayers > FarApart;
}
