namespace ZideridVelora.Park.Race.Cars;

/// <summary>Spins the wheels' pictures with the speed; the back wheels are the bigger ones.</summary>
internal sealed class CarWheelRatateModule : CarModule
{
    private const float FrontWheelTurn = 0.040122222f;
    private const float BackWheelTurn = 0.05756667f;

    [Authored] internal Node[] _frontWheels = [];
    [Authored] internal Node[] _backWheels = [];

    public override void Proces()
    {
        var speed = _car.CurrentSpeed;
        if (speed == 0)
            return;
        foreach (var wheel in _frontWheels)
            wheel.LocalAngle -= speed / FrontWheelTurn;
        foreach (var wheel in _backWheels)
            wheel.LocalAngle -= speed / BackWheelTurn;
    }
}
