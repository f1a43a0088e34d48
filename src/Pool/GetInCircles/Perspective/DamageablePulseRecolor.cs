/*
 * Plays one sequence of colour tweens, one tween per sprite, whenever the IDamageable found on its
 * node raises OnDamaged. The stored sequence is both the guard against overlapping flashes and the
 * means of restoring the colours. Enabling and disabling each cancel a flash and add or remove the
 * subscription.
 */
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Perspective;

/// <summary>Flashes the pictures of something hit in a colour and back; hits during a flash add nothing.</summary>
internal sealed class DamageablePulseRecolor : Component
{
    [Authored] internal int _pulsesRepeats = 2;
    [Authored] internal Color _pulseColor = new(1, 0, 0, 1);
    [Authored] internal float _pulseTime = 0.4f;
    [Authored] internal List<SpriteRenderer> _recolorSprites = [];
    private Sequence? _currentPulseSequence;
    private IDamageable? _damageable;

    public bool IsAlreadyPulsing() => _currentPulseSequence is { IsPlaying: true };

    public void RecolorRenderSprites()
    {
        if (IsAlreadyPulsing())
            return;
        // A sequence that is no longer playing may still be held here, so it is dropped before its
        // replacement is built.
        _currentPulseSequence?.Kill();
        var sequence = Tween.Sequence();
        // Joined tweens run side by side, so the sprites flash together.
        foreach (var sprite in _recolorSprites)
            sequence.Join(sprite.ColorTo(_pulseColor, _pulseTime).Yoyo(_pulsesRepeats));
        _currentPulseSequence = sequence.Eased(Ease.OutSine).OwnedBy(this);
    }

    /// <summary>The pictures get their colours back.</summary>
    public void CancelPulsing()
    {
        if (_currentPulseSequence is null)
            return;
        // Rewinding has to come before the kill, which alone would leave the sprites at whatever
        // tint they had reached.
        _currentPulseSequence.Rewind();
        _currentPulseSequence.Kill();
        _currentPulseSequence = null;
    }

    protected override void OnCreate() => _damageable = Node.Get<IDamageable>();

    protected override void OnEnable()
    {
        CancelPulsing();
        if (_damageable is not null)
            _damageable.OnDamaged += RecolorRenderSprites;
    }

    protected override void OnDisable()
    {
        CancelPulsing();
        if (_damageable is not null)
            _damageable.OnDamaged -= RecolorRenderSprites;
    }
}
