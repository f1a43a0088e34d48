/*
 * Keeps a crab stepping alternately down and up, and moves it ahead of the racer when it falls too
 * far behind. Position reports from PlayerDriver reach Watch, which calls ResetPosition, and that
 * restarts the endless Loop from the new place.
 */
using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Beach.Race.Driver;

namespace ZideridVelora.Beach.Race.Wave;

/// <summary>A crab on the beach that wanders down and up, and scuttles on ahead once the racer has left it behind.</summary>
internal sealed class RaceCrab : Krab
{
    [Authored] internal Vector3[] vectorsUP = [new(1.5f, 0.4f, 0)];
    [Authored] internal Vector3[] vectorsDown = [new(1.5f, -0.4f, 0)];
    [Authored] internal float _maxXRange = 40;
    [Authored] internal float _nextXpoint = 40;

    private bool _crabInLoopedMove;
    private Vector3 _startPoint;
    private Routine? _loop;

    public override void StartMove()
    {
        if (_crabInLoopedMove)
            return;
        _crabInLoopedMove = true;
        _loop = StartRoutine(Loop());
    }

    public void ResetPosition(float racerX)
    {
        // The tween and the loop must stop before the jump, or they would go on moving the crab
        // from its old place. The flag is cleared because StartMove returns at once while it is
        // set.
        CurrentTween?.Kill();
        StopRoutine(_loop);
        Node.Position = new(racerX + _nextXpoint, _startPoint.Y, _startPoint.Z);
        _crabInLoopedMove = false;
        StartMove();
    }

    protected override void OnEnable()
    {
        _startPoint = Node.Position;
        PlayerDriver.OnPlayerPositionXChenge += Watch;
    }

    protected override void OnDisable() => PlayerDriver.OnPlayerPositionXChenge -= Watch;

    private void Watch(float racerX)
    {
        // With the defaults, a crab at x 10 stays put until the racer passes 50; at 51 it moves to
        // 91.
        if (racerX - Node.Position.X > _maxXRange)
            ResetPosition(racerX);
    }

    private IEnumerator Loop()
    {
        for (var down = true; ; down = !down)
        {
            MakeMove(Node.Position + Dice.Pick(down ? vectorsDown : vectorsUP));
            yield return Wait.Seconds(MaxTime);
        }
    }
}
