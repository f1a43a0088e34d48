namespace ZideridVelora.Park.Race.Cars;

/// <summary>Driving at a share of the speed and the turn. Nothing in the race switches to it.</summary>
internal sealed class SlowState : CarState
{
    [Authored] internal float _slowValue = 0.25f;

    public override void OnInit() => _carStateType = CarStateType.SLOW;

    public override void ActionProces()
    {
        Accelerate([]);
        Race(_slowValue, logs: true);
    }

    public override void WaitProced()
    {
        _car.ChangeSpeed(-_car.DefaultCarStateSO.SpeedDecByFixed);
        Race(_slowValue, logs: true);
    }

    public override bool CanEndState() => false;
}
