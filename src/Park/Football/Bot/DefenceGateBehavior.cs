namespace ZideridVelora.Park.Football.Bot;

/// <summary>Falls back to the gate when the player brings the ball into the bot's half.</summary>
internal class DefenceGateBehavior : BehaviorInstructionBase
{
    private const float PossessionDistance = 2.5f;

    /// <summary>Where it stands guard.</summary>
    [Authored] internal Node leftPoint;
    private bool _isStayInPoint;
    private Direction _directionPoint;

    protected override bool CheckAppropriateInstruction() =>
        conditions.IsBallBetweenEnemyAndMainPlayers && conditions.IsMainPlayerAtRightSideOfCenterStadium
        && conditions.BallPos.X - conditions.PlayerPos.X < PossessionDistance;

    protected override void StartLogicInstruction() => (_directionPoint, _isStayInPoint) = (DirectionTo(leftPoint.Position.X), false);

    protected override void LogicInstruction()
    {
        if (!_isStayInPoint || conditions.IsBallAtRightSideOfEnemyPlayer)
            _isStayInPoint = WalkUntil(leftPoint.Position.X, _directionPoint);
    }
}
