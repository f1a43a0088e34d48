/*
 * Drives the car above the drift threshold, and lets it slide when the pedal is up and the
 * steering target is far off the heading. CheckSpeed runs from OnInit on and asks the car to
 * switch here; both step methods ask for the default state once the speed is below the threshold.
 * _isDrift chooses between Race and Slide.
 */
namespace ZideridVelora.Park.Race.Cars;

/// <summary>
/// Driving above the drift speed. Released in a sharp turn the car slides: it keeps the angle it had, leaves tyre
/// marks, and turns by the drift curve until the pedal is pressed again.
/// </summary>
internal sealed class DriftCarState : CarState
{
    private const float StillSlide = 5;
    private const float SlowestTurn = 0.1f;

    [Authored] internal Node _driftVelocParent;
    [Authored] internal Node _driftVelocTransform;
    [Authored] internal WheelTrack[] _wheelTracks = [];
    [Authored] internal Node[] _wheel = [];
    [Authored] internal ParticleEmitter[] _turboParticles = [];
    private bool _isDrift;
    private float _angle;
    /// <summary>
    /// Carries on from one slide to the next: with four tracks and two wheels, the first slide
    /// draws with 0 and 1 and the second with 2 and 3, so the older marks stay on the road for a
    /// while.
    /// </summary>
    private int _trackId;
    private Routine? _check;

    public override void OnInit()
    {
        _carStateType = CarStateType.DRIFT;
        // A second OnInit would otherwise leave two CheckSpeed loops running.
        StopRoutine(_check);
        _check = StartRoutine(CheckSpeed());
    }

    public override void ActionProces()
    {
        _isDrift = false;
        StopTracks();
        Accelerate(_turboParticles);
        Race();
        if (_car.CurrentSpeed < _car.DrifCarStateSO.DriftSpeedThreshold)
            _car.InvokeDefaultState();
    }

    public override void WaitProced()
    {
        StopTurbo(_turboParticles);
        _car.ChangeSpeed(-_car.DefaultCarStateSO.SpeedDecByFixed);
        if (!_isDrift)
            TrySlide();
        if (_isDrift)
            Slide();
        else
            Race();
        if (_car.CurrentSpeed < _car.DrifCarStateSO.DriftSpeedThreshold)
        {
            _car.InvokeDefaultState();
            StopTracks();
        }
    }

    public override void OnEndState()
    {
        _isDrift = false;
        StopTracks();
        StopTurbo(_turboParticles);
    }

    private IEnumerator CheckSpeed()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            // At exactly the threshold the car neither enters this state nor leaves it, as both
            // comparisons are strict.
            if (_car.CurrentSpeed > _car.DrifCarStateSO.DriftSpeedThreshold && _car.CurrentState != CarStateType.DRIFT)
                _car.InvokeState(this);
        }
    }

    private void TrySlide()
    {
        // Kept for the whole slide, since this is not called again until _isDrift is cleared. A
        // heading of 350 with a target of 30 gives 40, which is over the default threshold of 30
        // and starts a slide.
        _angle = Difference(_car.CurrentEndRotate, _car.RotateTransform.LocalAngle);
        if (MathF.Abs(_angle) <= _car.DrifCarStateSO.RotateValueThreshold)
            return;
        _isDrift = true;
        foreach (var wheel in _wheel)
        {
            _wheelTracks.ElementAtOrDefault(_trackId)?.StartGanerate(wheel);
            // An empty array keeps the index at 0, as a remainder by zero would throw.
            _trackId = _wheelTracks.Length == 0 ? 0 : (_trackId + 1) % _wheelTracks.Length;
        }
    }

    private void Slide()
    {
        // The parent must be turned before the child's position is read, because that position
        // gives the direction of the slide.
        _driftVelocParent.LocalEulerAngles = new(0, 0, -_angle);
        var slide = _driftVelocTransform.Position2D - _car.RotateTransform.Position2D;
        var speed = _car.CurrentSpeed;
        _car.Body.Velocity = slide * speed / 3 + _car.DirectlyVelocity * speed * 0.5f;
        var heading = _car.RotateTransform.LocalAngle;
        var off = Difference(_car.CurrentEndRotate, heading);
        if (MathF.Abs(off) < StillSlide || speed < SlowestTurn)
            return;
        var turn = _car.DefaultCarStateSO.MaxRotateByFrame * _car.DrifCarStateSO.DriftCurve.Evaluate(speed);
        SetHeading(heading + MathF.CopySign(turn, off));
    }

    private void StopTracks()
    {
        foreach (var track in _wheelTracks)
            track.StopGenerate();
    }
}
