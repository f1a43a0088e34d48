using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>
/// The fish that patrols round a sea-floor item. Bumping into it stops the diver; once the item is taken it swims off,
/// and the freeze bonus shuts it in ice for a while.
/// </summary>
internal sealed class GuardFish : FishBase, IFishGuardable, IStopEffectApplier, IFreezer
{
    private const float FixedZPos = 1;
    private const float HitEffectDuration = 3;

    [Authored] internal CircleCollider _collider;
    [Authored] internal Freezer _freezer;
    [Authored] internal SpriteRenderer _look;
    [Authored] internal Animator? _swimAnimator;
    private Node? _beachItemTransform;
    private GuardFishAnimation? _guardFishAnimation;
    private Vector3 _randomMoveVector;
    private Tween? _animIdleTween;
    private Routine? _hitRecovery;
    private Action? _makeInactive;
    private Vector3 _templateScale;

    /// <summary>True while it sits in its ice block.</summary>
    internal bool IsFrozen { get; private set; }

    protected override void OnCreate() => _templateScale = Transform.LocalScale;

    public void Construct(IItemGuardFishRegister item)
    {
        _beachItemTransform = item.Transform;
        _guardFishAnimation ??= new GuardFishAnimation(Transform, _look.Material);
        _guardFishAnimation.PlayHitAnimation(false);
        item.FishGuardable = this;
        Activate();
    }

    /// <summary>The patrol repeats the authored pattern, in order.</summary>
    public override void InitMovementQueue()
    {
        foreach (var movement in _randomMovements)
            RandomMovementsQueue.Enqueue(movement);
    }

    public override void SetZPosition()
    {
        if (_beachItemTransform is not null)
            Transform.Position = new(_beachItemTransform.Position.X, _beachItemTransform.Position.Y, FixedZPos);
    }

    public override void PerformMovement()
    {
        if (FirstInit)
            InitMove();
        CurrentMovement = RandomMovementsQueue.Dequeue();
        _randomMoveVector = RandomDataGenerator.GenerateRandomVectorForGuardFish(CurrentMovement, FixedZPos);
        Rotate(_randomMoveVector);
        StartMove(Transform.LocalMoveTo(_randomMoveVector, RandomDataGenerator.GenerateRandomMoveTime(FishType)));
    }

    /// <summary>The picture faces right; turned half round it faces left.</summary>
    public override void Rotate(Vector3 target)
    {
        if (FacingFor(Transform.LocalPosition.X, target.X, ZeroRotateVector, RotateVector) is { } facing)
            Transform.LocalEulerAngles = facing;
    }

    public void SeparateFromItem()
    {
        KillTweenNCoroutine();
        StopRoutine(_hitRecovery);
        SetParent(null);
        _guardFishAnimation?.AnimateDisappear(_makeInactive ??= MakeInactive);
        AllServices.Container.Single<IFreezeBonusApplier>()?.RemoveIFreezer(this);
    }

    public void ReactToHit()
    {
        EnableCollider(false);
        _guardFishAnimation?.AnimateHit();
        StopRoutine(_hitRecovery);
        _hitRecovery = this.DelayedCall(HitEffectDuration, () => EnableCollider(!IsFrozen));
    }

    public void Freeze(float duration)
    {
        IsFrozen = true;
        StopIdleCoroutine();
        EnableCollider(false);
        MovementTween?.Pause();
        _animIdleTween?.Pause();
        _swimAnimator?.Speed = 0;
        _freezer.Enable();
        _freezer.AnimateCrack(duration);
    }

    /// <summary>
    /// A fish frozen in a pause between moves swims on at once, rather than waiting in place for good. A thaw that finds
    /// the fish not frozen, as the second of two freezes that overlapped does, changes nothing.
    /// </summary>
    public void Unfreeze()
    {
        if (!IsFrozen)
            return;
        IsFrozen = false;
        EnableCollider(true);
        MovementTween?.Play();
        _animIdleTween?.Play();
        _swimAnimator?.Speed = 1;
        _freezer.Disable();
        if (MovementTween is not { IsActive: true })
        {
            if (RandomMovementsQueue.Count == 0)
                InitMovementQueue();
            PerformMovement();
        }
    }

    public void EnableCollider(bool isOn) => _collider.Enabled = isOn;

    public void SetParent(Node? parent) => Transform.SetParent(parent);

    public void MakeInactive()
    {
        Transform.LocalScale = _templateScale;
        _freezer.EnableSpriteRenderer(false);
        IsFrozen = false;
        _swimAnimator?.Speed = 1;
        FirstInit = true;
        RandomMovementsQueue.Clear();
        EnableCollider(true);
        Node.Active = false;
    }

    private void InitMove()
    {
        Transform.LocalPosition = RandomDataGenerator.GenerateLocalPositionForGuardFish(FixedZPos);
        _animIdleTween = _guardFishAnimation?.AnimateIdle();
        FirstInit = false;
    }
}
