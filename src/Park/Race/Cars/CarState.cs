namespace ZideridVelora.Park.Race.Cars;

/// <summary>One way of driving. At every physics step the car calls the current one, for a held or a released pedal.</summary>
internal abstract class CarState : Component
{
    private const float StillTurn = 3;

    [Authored] internal CarStateType _carStateType;

    protected CarStateMashin _car { get; private set; }

    public CarStateType CarStateType => _carStateType;

    public bool IsState(CarStateType type) => _carStateType == type;

    /// <summary>For a state used on its own; a car's preparation does the same.</summary>
    public void Init(CarStateMashin car)
    {
        _car = car;
        OnInit();
    }

    public virtual void ActionProces() { }

    public virtual void WaitProced() { }

    public virtual bool CanEndState() => true;

    public virtual void OnEndState() { }

    public virtual void OnInit() { }

    /// <summary>Speeds up to top speed, and past it by the turbo.</summary>
    protected void Accelerate(ParticleEmitter[] turboParticles)
    {
        var settings = _car.DefaultCarStateSO;
        if (_car.CurrentSpeed < settings.MaxSpeed)
        {
            StopTurbo(turboParticles);
            _car.ChangeSpeed(settings.SpeedBustByFixed);
            return;
        }
        foreach (var particles in turboParticles)
        {
            if (!particles.IsPlaying)
                particles.Play();
        }
        _car.ChangeSpeed(_car.CurrentSpeed < settings.MaxSpeed + settings.TurboBust ? settings.TurboBustByfixed : 0);
    }

    /// <summary>Moves along the heading and turns it towards the steering target.</summary>
    protected void Race(float share = 1, bool logs = false)
    {
        _car.Body.Velocity = _car.DirectlyVelocity * _car.CurrentSpeed * share;
        var heading = _car.RotateTransform.LocalAngle;
        var target = _car.CurrentEndRotate;
        if (logs && _car.DebagIt)
        {
            Log.Info($"Cur Z - {heading}");
            Log.Info($"New Z - {target}");
        }
        var off = Difference(target, heading);
        if (MathF.Abs(off) < StillTurn)
            return;
        var turn = _car.DefaultCarStateSO.MaxRotateByFrame * _car.DefaultCarStateSO.RotateCurve.Evaluate(_car.CurrentSpeed) * share;
        SetHeading(heading + MathF.CopySign(turn, off));
    }

    // Loops rather than queries: these run at every physics step.
    protected static void StopTurbo(ParticleEmitter[] turboParticles)
    {
        foreach (var particles in turboParticles)
        {
            if (particles.IsPlaying)
                particles.Stop();
        }
    }

    protected void SetHeading(float angle) => _car.RotateTransform.LocalEulerAngles = new(0, 0, angle);

    /// <summary>
    /// The shorter way round from the heading to the target, in degrees from -180 to 180. The heading reads back from 0 to
    /// 360, so a car that turned across 0 would otherwise spin the long way round.
    /// </summary>
    public static float Difference(float target, float heading)
    {
        var off = (target - heading) % 360;
        return off switch { > 180 => off - 360, <= -180 => off + 360, _ => off };
    }
}
