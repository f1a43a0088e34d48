namespace ZideridVelora.Park.Race.Cars;

/// <summary>Plain driving, below the speed at which a car may slide.</summary>
internal sealed class DefaulCarState : CarState
{
    [Authored] internal ParticleEmitter[] _turboParticles = [];

    public override void ActionProces()
    {
        Accelerate(_turboParticles);
        Race(logs: true);
    }

    public override void WaitProced()
    {
        StopTurbo(_turboParticles);
        _car.ChangeSpeed(-_car.DefaultCarStateSO.SpeedDecByFixed);
        Race(logs: true);
    }

    public override void OnEndState() => StopTurbo(_turboParticles);
}
