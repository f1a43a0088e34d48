using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Party.Hub.Carrying;

/// <summary>A ring on the ground that shows where to drop a person for a wish. It turns green when they are near.</summary>
internal sealed class WishDragZone : Component
{
    private const float TweenSeconds = 1;
    private const float NearScale = 1.1f;

    [Authored] internal WishBase _wish;
    [Authored] internal ParticleEmitter _particleSystem;
    [Authored] internal SpriteRenderer _spriteClothest;
    [Authored] internal SpriteRenderer _spriteFar;
    [Authored] internal Collider _collider2D;
    private bool _isEnabled = true;
    private Tween? _scaling;

    public WishBase Wish => _wish;

    public bool IsClothest { get; private set; }

    public void EnableZone()
    {
        _collider2D.Enabled = _isEnabled = true;
        Mark(false);
        Resize(1, Ease.OutElastic);
    }

    public void DisableZone()
    {
        _collider2D.Enabled = _isEnabled = false;
        _particleSystem.Stop();
        Resize(0, Ease.Linear);
    }

    public void SetClothest(bool isClothest)
    {
        if (!_isEnabled)
            return;
        if (isClothest)
            BeachMainLocationSoundManager.PlayGreenCircleSound();
        // This is called at every step of a drag, and a tween started anew each time would never get going.
        if (isClothest == IsClothest)
            return;
        Mark(isClothest);
        Resize(isClothest ? NearScale : 1, isClothest ? Ease.OutElastic : Ease.Linear);
    }

    public void Lauch(LocationPerson person) => _wish.HandOverTo(person);

    protected override void OnCreate() => Node.LocalScale = Vector3.Zero;

    private void Mark(bool isClothest)
    {
        (IsClothest, _spriteClothest.Node.Active, _spriteFar.Node.Active) = (isClothest, isClothest, !isClothest);
        if (isClothest)
            _particleSystem.Play();
        else
            _particleSystem.Stop();
    }

    private void Resize(float scale, Ease ease)
    {
        _scaling?.Kill();
        _scaling = Node.ScaleTo(scale, TweenSeconds).Eased(ease).OwnedBy(this);
    }
}
