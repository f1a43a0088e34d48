/*
 * Shows a sprite on a card and reports a press through OnSelected, but only while the collider is
 * enabled. The delayed start enables the collider at once and the sway later, so a card can be
 * picked before it moves; StopSoaringAnimation ends both.
 */
namespace ZideridVelora.Common.Photos.Shoot;

/// <summary>A photo on a card, which sways while it can be picked.</summary>
internal sealed class PhotoCardObj : Component, IColliderDown
{
    public const string SoaringAnimationParameter = "IsSoaring";
    public const string IdOffset = "Offset";

    [Authored] internal SpriteRenderer _sprite;
    [Authored] internal SpriteRenderer _frame;
    [Authored] internal SortingGroup _sortingGroup;
    [Authored] internal ParticleEmitter _frameParticle;
    [Authored] internal Animator _animator;
    [Authored] internal Collider _collider2D;
    private Tween? _randomDelayTween;

    public event Action<PhotoCardObj>? OnSelected;

    public void SetSprite(Sprite sprite) => _sprite.Sprite = sprite;

    public void SetFrame(Sprite sprite)
    {
        _frame.Sprite = sprite;
        _frameParticle.Play();
    }

    public void SetSortingOrder(int order) => _sortingGroup.SortingOrder = order;

    public void StartSoaringAnimationWithRandomDelay()
    {
        _collider2D.Enabled = true;
        _randomDelayTween = Tween.Delay(Dice.Value, StartSoaringAnimation).OwnedBy(this);
    }

    /// <summary>
    /// Leaves the collider as it is, so calling this alone does not make a card pickable.
    /// </summary>
    public void StartSoaringAnimation() => _animator.SetBool(SoaringAnimationParameter, true);

    public void StopSoaringAnimation()
    {
        _collider2D.Enabled = false;
        // A delay still running would otherwise set the card swaying again after this stop.
        _randomDelayTween?.Kill();
        _animator.SetBool(SoaringAnimationParameter, false);
    }

    public void OnColliderDown()
    {
        if (_collider2D.Enabled)
            OnSelected?.Invoke(this);
    }

    /// <summary>
    /// A random starting point in the sway clip keeps several cards from moving in step.
    /// </summary>
    protected override void OnCreate() => _animator.SetFloat(IdOffset, Dice.Value);
}
