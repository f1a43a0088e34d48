namespace ZideridVelora.Park.Hub;

/// <summary>Swings a boat: gently while it is empty, and ever higher with someone on board.</summary>
internal sealed class CarouselRotor : Component
{
    /// <summary>The swing changes only within so many degrees past the bottom, where it doesn't show as a jerk.</summary>
    private const float ChangingArc = 15;

    /// <summary>The phase to start from.</summary>
    [Authored] internal float _timeOfSet;
    [Authored] internal float _speed = 1;
    /// <summary>The swing in degrees when empty, and at most.</summary>
    [Authored] internal float _delta = 10;
    [Authored] internal float _maxdelta = 75;
    /// <summary>Degrees a second.</summary>
    [Authored] internal float _deltaSpeedChenge = 1;
    [Authored] internal Node _rotorPivot;
    private int _attractionPassengers;
    private float _currentDelta;
    private float t;

    public void OnAttractionHasANewPassenger(bool isGettingOn)
    {
        _attractionPassengers += isGettingOn ? 1 : -1;
        Log.Info($" _attractionPassengers : {_attractionPassengers}");
    }

    protected override void OnStart() => (_currentDelta, t) = (_delta, _timeOfSet);

    protected override void OnUpdate()
    {
        t += Clock.DeltaTime * _speed;
        var angle = _rotorPivot.LocalAngle = _currentDelta * MathF.Sin(t);
        if (angle is >= 0 and < ChangingArc)
            ChengeDelta(grow: _attractionPassengers > 0);
    }

    private void ChengeDelta(bool grow)
    {
        var change = Clock.DeltaTime * _deltaSpeedChenge;
        _currentDelta = grow ? MathF.Min(_maxdelta, _currentDelta + change) : MathF.Max(_delta, _currentDelta - change);
    }
}
