/*
 * Holds three sprite layers for one coal bed and fades them in by steps. ShowCoal brings up the
 * unlit layer; after that each fan stroke reaches IgniteCoal through OnTupShower. One counter,
 * _currentTimeIgnite, serves first the small glow and then the large one, and
 * _isFinishSmallCoalIgnite says which layer it belongs to.
 */
namespace ZideridVelora.Picnic.BBQ.Coal;

/// <summary>
/// An instrument's coal bed. It fades in when the bag pours, and each stroke of the fan makes it glow a step brighter: four
/// quarters of a small glow, then four of a large one; the last lights the fire.
/// </summary>
internal sealed class CoalController : Component
{
    /// <summary>
    /// A quarter is exact in floating point, so four steps add up to exactly 1 and the comparisons
    /// with 1 hold.
    /// </summary>
    private const float Step = 0.25f;

    [Authored] internal SpriteRenderer[] _notFireCoal = [];
    [Authored] internal SpriteRenderer[] _smallFiredSprite = [];
    [Authored] internal SpriteRenderer[] _largeFiredSprite = [];
    [Authored] internal float _timeFire = 1;
    [Authored] internal ShovelCoals? _showerCoals;
    private float _currentTimeIgnite;
    private Tween[] _fireTween = [];
    private bool _isFinishSmallCoalIgnite;
    private bool _isLit;

    public event Action? OnFinishIgniteCoals;

    public event Action? OnFinisSetCoals;

    public void ShowCoal()
    {
        foreach (var coal in _notFireCoal)
            coal.FadeTo(1, 1).OwnedBy(this);
        // Raised as the fades start, not when they end.
        OnFinisSetCoals?.Invoke();
    }

    public void IgniteCoal()
    {
        // Stops the previous stroke's fades, which may still be running, so that two tweens don't
        // drive the same sprite's alpha.
        StopIgniteTween();
        if (!_isFinishSmallCoalIgnite && _currentTimeIgnite < 1)
        {
            _currentTimeIgnite += Step;
            _fireTween = Fade(_smallFiredSprite, _currentTimeIgnite);
            if (_currentTimeIgnite >= 1)
            {
                // Resetting the counter lets the next block run in the same call: the fourth
                // stroke completes the small glow and also takes the large one to 0.25. Strokes
                // five to seven bring it to 0.5, 0.75 and 1, so the seventh lights the fire.
                _currentTimeIgnite = 0;
                _isFinishSmallCoalIgnite = true;
            }
        }

        if (_isFinishSmallCoalIgnite && _currentTimeIgnite < 1)
        {
            _currentTimeIgnite += Step;
            _fireTween = Fade(_largeFiredSprite, _currentTimeIgnite);
            if (_currentTimeIgnite >= 1 && !_isLit)
            {
                _isLit = true;
                OnFinishIgniteCoals?.Invoke();
            }
        }
    }

    public void StopIgniteTween()
    {
        foreach (var fade in _fireTween)
            fade.Kill();
    }

    protected override void OnEnable()
    {
        if (_showerCoals is not null)
            _showerCoals.OnTupShower += IgniteCoal;
    }

    protected override void OnDisable()
    {
        if (_showerCoals is not null)
            _showerCoals.OnTupShower -= IgniteCoal;
    }

    protected override void OnDestroy() => StopIgniteTween();

    private Tween[] Fade(SpriteRenderer[] layer, float alpha) => [.. layer.Select(glow => (Tween)glow.FadeTo(alpha, _timeFire).OwnedBy(this))];
}
