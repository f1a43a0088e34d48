/*
 * Walks the bot towards a ball between the players; within the offset no new command is given, so
 * the last one stays in force.
 */
namespace ZideridVelora.Park.Football.Bot;

/// <summary>Goes for a ball that lies between the two footballers.</summary>
internal sealed class AttackBehavior : BehaviorInstructionBase
{
    [Authored] internal float minDistanceToBall = 3;
    [Authored] internal float ballOffsetRight = 1;
    [Authored] internal float ballOffsetLeft = 1;

    /// <summary>
    /// A ball in the left half counts only within reach: 3 units at complexity 0, 3.75 at 25.
    /// </summary>
    protected override bool CheckAppropriateInstruction() =>
        conditions.IsBallBetweenEnemyAndMainPlayers
        && (conditions.IsBallAtRightSideOfCenterStadium
            || MathF.Abs(conditions.BallOffset) < CalculateWithEnemyComplexity(minDistanceToBall));

    protected override void LogicInstruction()
    {
        if (-conditions.BallOffset > CalculateInvertWithEnemyComplexity(ballOffsetLeft))
            WalkLeft();
        else if (conditions.BallOffset > CalculateInvertWithEnemyComplexity(ballOffsetRight))
            WalkRight();
    }
}
