/*
 * Lets a clock jump from its hiding place to _finishPosition and be tapped once there. ShowItem
 * starts the jump, the end of the jump enables the collider, and the tap raises OnTakeClock and
 * switches the node off. What the clock is worth is left to the listeners of that event.
 */
namespace ZideridVelora.Picnic.Hiden;

/// <summary>A clock hidden in a bush: it jumps out, and a tap on it gives the time bar a tenth back.</summary>
internal sealed class PicnicHidenClock : PicnicHidenObject, IPointerDown
{
    public const string Sound = "SFX_clock";

    [Authored] internal ParticleEmitter _clickParticle;
    [Authored] internal Node _finishPosition;
    [Authored] internal Collider _myCollider;
    [Authored] internal Animator? _animator;
    private Tween? _jumpTween;
    private Tween? _zoomTween;
    private SpriteRenderer? _mySprite;

    public event Action? OnTakeClock;

    public override void ShowItem()
    {
        // Switched off before the jump so that its animation can't work against the tweens.
        if (_animator is not null)
            _animator.Enabled = false;
        Jump();
    }

    public void Jump()
    {
        Node.SetParent(null);
        if (_mySprite is not null)
            _mySprite.SortingOrder = (int)SortingOnTop;
        _jumpTween = Node.JumpTo(_finishPosition.Position, 2, 1, 0.2f).Eased(Ease.Linear).OwnedBy(this)
            .OnComplete(() => _myCollider.Enabled = true);
        _zoomTween = Node.MoveZTo(0, 0.3f).Eased(Ease.Linear).OwnedBy(this);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // Detached first, because the burst would disappear with the node when it is switched off
        // below.
        _clickParticle.Node.SetParent(null);
        _clickParticle.Play();
        PlaySound(Sound);
        OnTakeClock?.Invoke();
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        // May find nothing, in which case Jump leaves the drawing order alone.
        _mySprite = Node.GetInChildren<SpriteRenderer>();
        if (_animator is not null)
            _animator.Speed = Dice.Range(0.8f, 1.1f);
    }

    protected override void OnDestroy()
    {
        _jumpTween?.Kill();
        _zoomTween?.Kill();
    }
}
