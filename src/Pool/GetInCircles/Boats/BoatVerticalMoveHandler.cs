using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>
/// Steers the boat up or down while a steering button is held. The first button pressed wins: the other does nothing until
/// the first is let go and it is pressed again.
/// </summary>
internal sealed class BoatVerticalMoveHandler(IGUIHandler gUIHandler)
{
    public enum State
    {
        NotMove = 0,
        DownMove = 2,
        UpMove = 4,
    }

    private readonly IGUIHandler _gUIHandler = gUIHandler;
    private float _verticalForceIncome;
    private float _verticalSpeed;
    private State _state = State.NotMove;

    public State CurrentState => _state;

    public void Init(float verticalForceIncome, float verticalSpeed) => (_verticalForceIncome, _verticalSpeed) = (verticalForceIncome, verticalSpeed);

    public void Enable()
    {
        _gUIHandler.OnDownButtonPressed += TryToSetDownMove;
        _gUIHandler.OnUpButtonPressed += TryToSetUpMove;
        _gUIHandler.OnDownButtonReleased += TryToReleaseDownMove;
        _gUIHandler.OnUpButtonReleased += TryToReleaseUpMove;
    }

    /// <summary>The steering state stays as it was.</summary>
    public void Disable()
    {
        _gUIHandler.OnDownButtonPressed -= TryToSetDownMove;
        _gUIHandler.OnUpButtonPressed -= TryToSetUpMove;
        _gUIHandler.OnDownButtonReleased -= TryToReleaseDownMove;
        _gUIHandler.OnUpButtonReleased -= TryToReleaseUpMove;
    }

    /// <summary>The vertical impulse of one step, towards the steering speed up or down, or none while not steering.</summary>
    public float GetYMoveForce(float currentVerticalSpeed) => _state switch
    {
        State.NotMove => 0,
        State.UpMove => currentVerticalSpeed < _verticalSpeed ? _verticalForceIncome : -_verticalForceIncome,
        State.DownMove => currentVerticalSpeed < -_verticalSpeed ? _verticalForceIncome : -_verticalForceIncome,
        _ => throw new ArgumentException($"There is no {_state} in boat vertical move state machine!"),
    };

    public void TryToSetDownMove()
    {
        if (_state == State.NotMove)
            _state = State.DownMove;
    }

    public void TryToSetUpMove()
    {
        if (_state == State.NotMove)
            _state = State.UpMove;
    }

    public void TryToReleaseDownMove()
    {
        if (_state == State.DownMove)
            _state = State.NotMove;
    }

    public void TryToReleaseUpMove()
    {
        if (_state == State.UpMove)
            _state = State.NotMove;
    }
}
