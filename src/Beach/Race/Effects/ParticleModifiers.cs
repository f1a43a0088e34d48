namespace ZideridVelora.Beach.Race.Effects;

/// <summary>Sets a particle system's rate by the level.</summary>
internal sealed class PFXA_EmisionRate : Component, IParticleFXAnimation
{
    [Authored] internal ParticleEmitter pfx;
    [Authored] internal float max_emissionRate = 30;
    [Authored] internal bool _UseCurve;
    [Authored] internal Curve? emissionRateCurve;

    public void Emision(float level) =>
        pfx.Rate = (_UseCurve && emissionRateCurve is not null ? emissionRateCurve.Evaluate(level) : level) * max_emissionRate;
}

/// <summary>Sets a particle system's start size between two sizes by the level.</summary>
internal sealed class PFXA_ChengScale : Component, IParticleFXAnimation
{
    [Authored] internal ParticleEmitter _psfx;
    [Authored] internal Curve _emissionRateCurve = Curve.Linear((0, 0), (1, 1));
    [Authored] internal float _maxSize = 1;
    [Authored] internal float _mimSize = 0.2f;

    public void Emision(float level) => _psfx.Size = _mimSize + (_maxSize - _mimSize) * _emissionRateCurve.Evaluate(level);
}

internal enum UsedAxes { x, y, z, xy, yz, xz, xyz }

/// <summary>A level from which a drift curve applies.</summary>
internal sealed record CurveAndEmision(float emision, Curve curve);

/// <summary>
/// Drifts a particle system's particles by the curve of the highest level reached, on the chosen axes; the curve's middle
/// value, ten times over, is the drift.
/// </summary>
internal sealed class PFXA_VelocityOwerLifeTime : Component, IParticleFXAnimation
{
    private const float Multiplier = 10;

    [Authored] internal UsedAxes axes = UsedAxes.y;
    [Authored] internal ParticleEmitter pfx;
    [Authored] internal CurveAndEmision[] _curvesPerFloat = [];

    private Vector2 defaultCurve;

    public static CurveAndEmision Choose(CurveAndEmision[] entries, float level)
    {
        var chosen = entries[0];
        foreach (var entry in entries.Skip(1))
        {
            if (entry.emision > chosen.emision && entry.emision <= level)
                chosen = entry;
        }
        return chosen;
    }

    public void Emision(float level)
    {
        var value = Choose(_curvesPerFloat, level).curve.Evaluate(0.5f) * Multiplier;
        var wind = pfx.Wind;
        pfx.Wind = axes switch
        {
            UsedAxes.x or UsedAxes.xz => new(value, defaultCurve.Y),
            UsedAxes.y or UsedAxes.yz => new(defaultCurve.X, value),
            UsedAxes.xy or UsedAxes.xyz => new(value, value),
            _ => wind,
        };
    }

    protected override void OnStart() => defaultCurve = pfx.Wind;
}
