/*
 * Loops through walking, stopping, one random pastime and a pause. Walking carries on by itself,
 * since CatMoving hands itself to the cat as the arrival callback; the CycleMoving routine cuts it
 * off after a random time and waits for the cat to be Idle before the next round.
 */
namespace ZideridVelora.Park.Football.Crowd;

/// <summary>Walks the cat to and fro, with stops to sit, play or do nothing.</summary>
internal sealed class FootballCatManager : Component
{
    [Authored] internal FootballCat cat;
    [Authored] internal Node leftMovePoint;
    [Authored] internal Node rightMovePoint;
    [Authored] internal float minDurationMove = 2;
    [Authored] internal float maxDurationMove = 5;
    [Authored] internal float minDurationSit = 3;
    [Authored] internal float maxDurationSit = 6;
    [Authored] internal float minDurationIdle = 2;
    [Authored] internal float maxDurationIdle = 4;
    [Authored] internal float minDelay = 1;
    [Authored] internal float maxDelay = 3;
    private Node? _movingToPoint;

    protected override void OnStart()
    {
        // Starts at a random spot between the turns, at the left one's height.
        cat.Node.Position2D = leftMovePoint.Position2D.WithX(Dice.Range(leftMovePoint.Position.X, rightMovePoint.Position.X));
        StartRoutine(CycleMoving());
    }

    /// <summary>Walks to the other turn, or to either when it has none in mind, and on to the next on arrival.</summary>
    private void CatMoving()
    {
        _movingToPoint = _movingToPoint == leftMovePoint ? rightMovePoint
            : _movingToPoint == rightMovePoint || Dice.Chance(0.5f) ? leftMovePoint
            : rightMovePoint;
        cat.MoveTo(_movingToPoint.Position2D, CatMoving);
    }

    private IEnumerator CycleMoving()
    {
        while (true)
        {
            CatMoving();
            yield return Wait.Seconds(Dice.Range(minDurationMove, maxDurationMove));
            cat.StopMoving();
            // Forgetting the target lets the next walk set off either way, and not only to the
            // opposite point.
            _movingToPoint = null;
            switch (Dice.Range(0, 3))
            {
                case 0:
                    yield return Wait.Seconds(Dice.Range(minDurationIdle, maxDurationIdle));
                    break;
                case 1:
                    cat.FunAction();
                    break;
                default:
                    cat.Sit(Dice.Range(minDurationSit, maxDurationSit));
                    break;
            }

            // Sitting and the fun action both end in Idle, so this holds the loop until they are
            // over; after plain idling it passes at once.
            yield return Wait.Until(() => cat.State == CatStates.Idle);
            yield return Wait.Seconds(Dice.Range(minDelay, maxDelay));
        }
    }
}
