/*
 * Drives a car by switching its pedal between held and released. Car runs Proces at each physics
 * step after the driving state, so a decision made here takes effect at the next step. StartRacing
 * and StopRacing set state and pedal together, and between races Proces does nothing.
 */
namespace ZideridVelora.Park.Race.Cars;

/// <summary>
/// The computer's driver: it holds the pedal until the car is too fast or the turn ahead too sharp, then coasts a while.
/// </summary>
internal sealed class CarAIModule : CarModule
{
    internal enum State
    {
        ACTION = 0,
        WAIT = 1,
    }

    [Authored] internal AICarModuleSO _aiSO;
    private bool _isActive;
    private State _state;
    private float _waitTime;

    public bool IsRacing => _isActive;

    public void StartRacing()
    {
        (_isActive, _state) = (true, State.ACTION);
        _car.StartActionProces();
    }

    public void StopRacing()
    {
        (_isActive, _state) = (false, State.WAIT);
        _car.StartWaitProces();
    }

    public override void Proces()
    {
        if (!_isActive)
            return;
        if (_state == State.WAIT)
        {
            _waitTime -= Clock.PhysicsStep;
            if (_waitTime <= 0)
            {
                _car.StartActionProces();
                _state = State.ACTION;
            }
            return;
        }
        var off = CarState.Difference(_car.CurrentEndRotate, _car.RotateTransform.LocalAngle);
        if (_car.CurrentSpeed <= _aiSO.MaxSpeed && off >= -_aiSO.DriftRotate && off <= _aiSO.DriftRotate)
            return;
        // No coasting at or below MinSpeed, so a sharp turn can't bring the car to a halt: with a
        // minimum of 3 and a limit of 25 degrees, a car at speed 2.5 and 40 degrees off keeps its
        // pedal held.
        if (_car.CurrentSpeed <= _aiSO.MinSpeed)
            return;
        _car.StartWaitProces();
        (_state, _waitTime) = (State.WAIT, _aiSO.WaitTime);
    }
}
