/*
 * Holds what all kinds of bonus share: the drawn amount, the collider and the idle swelling.
 * BonusService takes one from a pool and calls SetToGame; on a pick-up it hides the bonus and
 * reads the amount. The subclasses differ only in the kind they set.
 */
using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Bonus;

/// <summary>A bonus floating in the sea. Its amount, air or seconds, is drawn when it is put in place.</summary>
internal abstract class BonusBase : Component
{
    public const float ScaleAnimTime = 1;

    [Authored] internal BonusType _bonusType;
    [Authored] internal CircleCollider _collider;
    [Authored] internal Node _transform;
    [Authored] internal bool _canBeIdleScaled;
    [Authored] internal float _minAdditionalAmount = 10;
    [Authored] internal float _maxAdditionalAmount = 12;
    [Authored] internal Vector3 _scaleAnimationVector = new(1.2f);
    /// <summary>
    /// Zero until SetToGame draws it, and drawn anew at each placing.
    /// </summary>
    private float _additionalAmount;
    private Tween? _idleTween;

    public BonusType BonusType => _bonusType;

    public void SetToGame(Vector3 position)
    {
        _transform.Position = position;
        _additionalAmount = Dice.Range(_minAdditionalAmount, _maxAdditionalAmount);
        // A pooled bonus may come back from a pick-up with its collider off and its node inactive,
        // so both are switched on again.
        _collider.Enabled = true;
        MakeActive(true);
        AnimateIdleScale();
    }

    public void AnimateIdleScale()
    {
        if (!_canBeIdleScaled)
            return;
        // Without this, a reused bonus could have two tweens driving one scale.
        _idleTween?.Kill();
        _idleTween = _transform.ScaleTo(_scaleAnimationVector, ScaleAnimTime).Eased(Ease.Linear).Yoyo().OwnedBy(Node);
    }

    public void MakeActive(bool active) => Node.Active = active;

    /// <summary>Also makes the bonus untouchable, so that it is taken only once.</summary>
    public float GetAdditionalAmount()
    {
        _collider.Enabled = false;
        return _additionalAmount;
    }
}

/// <summary>
/// Setting the kind in the constructor lets the service data find a template by it.
/// </summary>
internal sealed class AirBonus : BonusBase
{
    public AirBonus() => _bonusType = BonusType.Air;
}

internal sealed class FreezeBonus : BonusBase
{
    public FreezeBonus() => _bonusType = BonusType.Freeze;
}

internal sealed class ShieldBonus : BonusBase
{
    public ShieldBonus() => _bonusType = BonusType.Shield;
}
