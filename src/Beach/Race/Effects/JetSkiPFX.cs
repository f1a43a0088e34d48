/*
 * Play, PlaySoft and PlayMinimal choose which of the authored particle systems run, and an empty
 * soft or minimal list falls back to the next fuller way of playing. Emision sets the rate of the
 * main systems from a level and, when asked to, passes the level on to the modifiers that OnStart
 * gathered from the listed nodes.
 */
namespace ZideridVelora.Beach.Race.Effects;

/// <summary>Something that turns an emission level (0 to 1) into a property of its particles.</summary>
internal interface IParticleFXAnimation
{
    void Emision(float level);
}

/// <summary>A bundle of particle systems of the jet ski: played whole, softly or at its least, and fed an emission level.</summary>
internal class JetSkiPFX : Component, IParticleFXAnimation
{
    private const float Threshold = 0.05f;

    [Authored] internal ParticleEmitter[] pfxs = [];
    [Authored] internal ParticleEmitter[] _softPfxs = [];
    [Authored] internal ParticleEmitter[] _minimalPfxs = [];
    [Authored] internal bool _playFirsOnly;
    [Authored] internal bool _useIParticleFXAnimations;
    [Authored] internal Node[] _itemsWithInterfece = [];
    [Authored] internal Curve? emissionRateCurve;
    [Authored] internal bool _UseCurve;
    [Authored] internal float max_emissionRate = 30;

    private IParticleFXAnimation[] _iPFXAnimations = [];
    /// <summary>
    /// Starts below the range of levels, so the first level from 0 to 1 is applied.
    /// </summary>
    private float _lastEmision = -1;

    public void Init(int orderOffset)
    {
        foreach (var system in pfxs)
            system.SortingOrder += orderOffset;
    }

    public void Play(bool on)
    {
        Node.LocalPosition = Vector3.Zero;
        foreach (var system in pfxs)
            system.Node.Active = true;
        // With _playFirsOnly just the first system is started or stopped here, though all the
        // nodes were made active above.
        foreach (var system in _playFirsOnly ? pfxs.Take(1) : pfxs)
        {
            if (on)
                system.Play();
            else
                system.Stop();
        }
    }

    public void PlaySoft() => PlaySoft(0);

    public void PlaySoft(float x)
    {
        Node.LocalPosition = new(x, 0, 0);
        if (_softPfxs.Length == 0)
        {
            Play(true);
            return;
        }
        foreach (var system in _softPfxs)
            system.Node.Active = false;
        foreach (var system in pfxs)
            system.Play();
    }

    public void PlayMinimal()
    {
        if (_minimalPfxs.Length == 0)
        {
            PlaySoft();
            return;
        }
        foreach (var system in _minimalPfxs)
        {
            system.Node.Active = true;
            system.Play();
        }
    }

    public virtual void Emision(float level)
    {
        // Skips small changes: after 0.50, a level of 0.53 is ignored and 0.56 is applied. The
        // comparison is with the level last applied, so a slow drift still gets through in time,
        // and zero passes at once so that the emission can stop fully.
        if (level != 0 && MathF.Abs(level - _lastEmision) < Threshold)
            return;
        _lastEmision = level;
        var factor = _UseCurve && emissionRateCurve is not null ? emissionRateCurve.Evaluate(level) : level;
        // Without a curve a level of 0.5 and a maximum of 30 give a rate of 15.
        foreach (var system in pfxs)
            system.Rate = factor * max_emissionRate;
        if (_useIParticleFXAnimations)
        {
            foreach (var modifier in _iPFXAnimations)
                modifier.Emision(level);
        }
    }

    /// <summary>
    /// Leaves this bundle out in case its own node is listed; otherwise Emision would call itself,
    /// without end at level zero.
    /// </summary>
    public IParticleFXAnimation[] GetAllIParticleFXAnimation() =>
        [.. _itemsWithInterfece.SelectMany(item => item.GetAll<IParticleFXAnimation>()).Where(found => found != this)];

    protected override void OnStart()
    {
        if (_useIParticleFXAnimations)
            _iPFXAnimations = GetAllIParticleFXAnimation();
    }
}
