/*
 * Turns taps into fan strokes at a limited rate. Show slides the fan in and then switches the tap
 * on; each accepted OnTap plays the effects, starts the pause timer and raises OnTupShower, which
 * makes a subscribed CoalController glow brighter. Hide ends the fan's use and slides it back to
 * where it stood at creation.
 */
using ZideridVelora.Common.Taps;

namespace ZideridVelora.Picnic.BBQ.Coal;

/// <summary>The fan. It slides in beside the instrument; each tap on it, half a second apart at most, is one stroke.</summary>
internal sealed class ShovelCoals : Component
{
    public const string Idle = "idle";
    public const string Stroke = "fan_action1";

    [Authored] internal Node _showPosition;
    [Authored] internal SkeletonAnimation _skeleton;
    [Authored] internal ParticleEmitter[] _particle = [];
    [Authored] internal float _animationMinTime = 0.5f;
    [Authored] internal BBQTap _tap;

    /// <summary>
    /// Builds the five sound names once, numbered 1 to 5; PlaySFX picks one of them for each
    /// stroke.
    /// </summary>
    private static readonly string[] _sfxBlowns =
        [.. Enumerable.Range(1, 5).Select(n => $"SFX_blown_coal_{n}_PicnicBBQ")];

    private Vector2 _hidePosition;
    private Tween? _tween;
    /// <summary>
    /// True from the start and cleared by Hide; Show does not set it again, so strokes are accepted
    /// only before the first Hide.
    /// </summary>
    private bool _isUsed = true;
    private float _timer;

    /// <summary>One stroke of the fan.</summary>
    public event Action? OnTupShower;

    public void Show(Action? onShown)
    {
        _tween?.Kill();
        _tween = Node.MoveTo(_showPosition.Position2D, 0.7f).Eased(Ease.Linear).OnComplete(() =>
        {
            // The callback runs before taps are accepted, so whatever it prepares is in place for
            // the first stroke.
            onShown?.Invoke();
            _tap.SetTapOn(true);
        });
    }

    public void Hide()
    {
        _tap.SetTapOn(false);
        _skeleton.Play(Idle);
        _isUsed = false;
        _tween?.Kill();
        _tween = Node.MoveTo(new Vector3(_hidePosition, 0), 0.7f).Eased(Ease.Linear);
    }

    public void OnTap()
    {
        // A tap during the pause is dropped, not queued: after a stroke at 0 s, one at 0.3 s does
        // nothing and one at 0.6 s counts.
        if (!_isUsed || _timer > 0)
            return;
        foreach (var particle in _particle)
            particle.Play();
        _skeleton.Play(Stroke);
        _timer = _animationMinTime;
        PlaySFX();
        OnTupShower?.Invoke();
    }

    public void PlaySFX() => AudioController.PlaySound(Dice.Pick(_sfxBlowns), StreamGroup.FX);

    protected override void OnCreate() => _hidePosition = Node.Position2D;

    protected override void OnEnable() => _tap.OnTap += OnTap;

    protected override void OnDisable() => _tap.OnTap -= OnTap;

    protected override void OnUpdate()
    {
        if (_isUsed && _timer > 0)
            _timer -= Clock.DeltaTime;
    }

    protected override void OnDestroy() => _tween?.Kill();
}
