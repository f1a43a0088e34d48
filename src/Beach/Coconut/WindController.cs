namespace ZideridVelora.Beach.Coconut;

/// <summary>
/// A wind that swings between the left and the right and every few seconds takes a new random strength; it pushes the falling
/// coconuts, blows the drifting specks and bends the palms.
/// </summary>
internal sealed class WindController : Component
{
    public const float ParticleStrength = 17;
    public const float AreaStrength = 4;
    private const float ChangeSeconds = 1;
    private const float HoldSeconds = 6;

    [Authored] internal ParticleForce _particleSystemForceField;
    [Authored] internal AreaEffector _areaEffector2D;
    [Authored] internal PalmLeaves[] _palmLeaves = [];
    [Authored] internal float _speed = 0.2f;
    private float _wind;
    private float _currentWind;
    private int dir = 1;

    /// <summary>
    /// The pushes of a wind <paramref name="wind"/>: a wind to the right grows with its strength up to 1; any wind to the left
    /// blows at full strength.
    /// </summary>
    public static (float Particles, float Area) PushesFor(float wind)
    {
        var w1 = Math.Min(wind, 1);
        return wind >= 0 ? (ParticleStrength * w1, AreaStrength * w1) : (-ParticleStrength, -AreaStrength);
    }

    /// <summary>Sets the wind and what it moves at once.</summary>
    public void Apply(float wind)
    {
        _wind = wind;
        var (particles, area) = PushesFor(wind);
        _particleSystemForceField.Blow = new(particles, 0);
        _areaEffector2D.Force = area;
        foreach (var palm in _palmLeaves)
            palm.SetValue(wind);
    }

    protected override void OnStart() => StartRoutine(IeChange());

    protected override void OnUpdate()
    {
        var wind = _wind + _speed * Clock.DeltaTime * dir;
        if (wind > 1)
            dir = -1;
        else if (wind < -1)
            dir = 1;
        Apply(wind);
    }

    private IEnumerator IeChange()
    {
        while (true)
        {
            _currentWind = Dice.Range(-1, 1.1f);
            Tween.To(() => _wind, value => _wind = value, _currentWind, ChangeSeconds).OwnedBy(this);
            Log.Info($"Wind {_currentWind:0.00}");
            yield return Wait.Seconds(HoldSeconds);
        }
    }
}
