/*
 * Serves as the fallback behaviour, since it always fits. The Patrol routine only picks a target
 * after each wait, and LogicInstruction does the walking; they meet in _isMovingToPoint and the
 * target fields. The wait doesn't depend on arrival.
 */
namespace ZideridVelora.Park.Football.Bot;

/// <summary>With nothing better to do, the bot strolls about its half.</summary>
internal sealed class AIPlayerGuardTerritoryState : BehaviorInstructionBase
{
    private const float FirstWaitShare = 0.1f;

    [Authored] internal Node leftPoint;
    [Authored] internal Node rightPoint;
    [Authored] internal float minMoveDistance = 0.5f;
    [Authored] internal float minWaitStay = 4;
    [Authored] internal float maxWaitStay = 5;
    private Routine? _cycleMoving;
    private bool _isMovingToPoint;
    private float _movingPointX;
    private Direction _directionPoint;

    protected override bool CheckAppropriateInstruction() => true;

    protected override void StartLogicInstruction()
    {
        _isMovingToPoint = false;
        _cycleMoving = StartRoutine(Patrol());
    }

    protected override void StopLogicInstruction() => StopRoutine(_cycleMoving);

    /// <summary>
    /// WalkUntil is called only while a walk is on, and its true result ends the walk.
    /// </summary>
    protected override void LogicInstruction() => _isMovingToPoint = _isMovingToPoint && !WalkUntil(_movingPointX, _directionPoint);

    private IEnumerator Patrol()
    {
        // Right of the stadium's centre the first wait is cut to a tenth, 0.4 to 0.5 seconds
        // instead of 4 to 5; later waits are full.
        var waitShare = BotX > conditions.centerStadium.Position.X ? FirstWaitShare : 1;
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(minWaitStay, maxWaitStay) * waitShare);
            waitShare = 1;
            _movingPointX = DrawTarget();
            (_directionPoint, _isMovingToPoint) = (DirectionTo(_movingPointX), true);
        }
    }

    private float DrawTarget()
    {
        var (left, right) = (leftPoint.Position.X, rightPoint.Position.X);
        // Goes right when the left lacks room, left when the right does, and by a coin toss
        // otherwise. With the left point at 0, the bot at 0.3 and a minimum of 0.5, it must go
        // right. Points at least two minimum moves apart leave room on one side.
        var goesRight = left > BotX - minMoveDistance || (right >= BotX + minMoveDistance && Dice.Chance(0.5f));
        return goesRight ? Dice.Range(BotX + minMoveDistance, right) : Dice.Range(left, BotX - minMoveDistance);
    }
}
