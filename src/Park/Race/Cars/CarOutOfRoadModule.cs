namespace ZideridVelora.Park.Race.Cars;

/// <summary>Brakes a car beside the road, harder the longer it stays there.</summary>
internal sealed class CarOutOfRoadModule : CarModule
{
    [Authored] internal CarOutOfRoadCollider _collider;

    /// <summary>The share of the speed that the verge takes at most.</summary>
    [Authored] internal float _maxOutRoadCoif = 0.5f;

    /// <summary>Seconds to reach it.</summary>
    [Authored] internal float _outRoadTime = 0.6f;

    private bool _outOfRoad;
    private float _currentOutOfRoad;

    public override void OnInit()
    {
        _collider.SetActionforRoadIn(InRoad);
        _collider.SetActionforRoadOut(OutOfRoad);
    }

    public void OutOfRoad() => _outOfRoad = true;

    public void InRoad() => (_outOfRoad, _currentOutOfRoad) = (false, 0);

    public override void Proces()
    {
        if (!_outOfRoad)
            return;
        _car.Body.Velocity -= _car.DirectlyVelocity * (_car.CurrentSpeed * _currentOutOfRoad);
        _currentOutOfRoad = _currentOutOfRoad < _maxOutRoadCoif
            ? _currentOutOfRoad + _maxOutRoadCoif / _outRoadTime * Clock.PhysicsStep
            : _maxOutRoadCoif;
    }
}
