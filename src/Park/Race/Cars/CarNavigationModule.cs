using ZideridVelora.Park.Race.Track;

namespace ZideridVelora.Park.Race.Cars;

/// <summary>Counts the turning points and laps that the car drives, and steers it at the last point it met.</summary>
internal sealed class CarNavigationModule : CarModule
{
    /// <summary>How many numbers a car may skip at once, where it cuts a corner.</summary>
    private const int MaxSkip = 19;

    [Authored] internal CarTurnCollider _turnCollider;
    [Authored] internal CarFinishCollider _finishCollider;
    private int _currentTurningPoint;
    private int _circleRemain;
    private int _currentPoints;
    private int _maxPoints;
    private float _currentEndRotate;

    // The lap count that the last crossing of the finish line was made on; a car bounced back over it may cross again.
    private int? _pointsAtLastCrossing;
    private bool _hasFinished;

    public float CurrentEndRotate => _currentEndRotate;

    public bool HasFinished => _hasFinished;

    public override void OnInit()
    {
        (_currentTurningPoint, _currentPoints, _hasFinished, _pointsAtLastCrossing) = (0, 0, false, null);
        _circleRemain = _car.CircleNum - 1;
        _maxPoints = _car.CircleNum * TurnPointSpawner.TurnPoints;
        _turnCollider.SetTurnAction(SetTurn);
        _finishCollider.SetFinishAction(Finish);
    }

    public void SetTurn(TurningPoint point)
    {
        var (n, c) = (point.Number, _currentTurningPoint);
        if (n != 0 && (n <= c || n - c > MaxSkip))
            return;
        _currentPoints += n > c ? n - c : TurnPointSpawner.TurnPoints + n - c + 1;
        _currentTurningPoint = n;
        var heading = _car.DirectlyVelocity;
        var toMarker = point.velocityPos - _car.RotateTransform.Position2D;
        _currentEndRotate = _car.RotateTransform.LocalAngle + SignedAngle(heading, toMarker);
    }

    /// <summary>For a car put down somewhere along the track: it goes on from the point, as if it had just met it.</summary>
    public void StartFrom(TurningPoint point)
    {
        _currentTurningPoint = Math.Max(point.Number - 1, 0);
        SetTurn(point);
    }

    /// <summary>The car met the finish line. It finishes once, and counts one crossing for each lap that it drove.</summary>
    public void Finish()
    {
        if (_hasFinished || _currentPoints - _pointsAtLastCrossing < TurnPointSpawner.TurnPoints / 2)
            return;
        _pointsAtLastCrossing = _currentPoints;
        if (_circleRemain < 1)
        {
            _hasFinished = true;
            _car.Finish();
        }
        else
        {
            _circleRemain--;
        }
    }

    /// <summary>From 0 at the first meeting of point 0 to 1 at the end of the last lap.</summary>
    public float CheckWay() => (_currentPoints - TurnPointSpawner.TurnPoints) / (float)(_maxPoints - TurnPointSpawner.TurnPoints);

    /// <summary>Degrees from one vector to the other, positive anticlockwise; 0 for a vector of no length.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        if (from.Length() * to.Length() < 1e-15f)
            return 0;
        var angle = MathF.Acos(Scalar.Clamp(Vector2.Dot(from, to) / (from.Length() * to.Length()), -1, 1)) * Scalar.ToDegrees;
        return from.X * to.Y - from.Y * to.X >= 0 ? angle : -angle;
    }
}
