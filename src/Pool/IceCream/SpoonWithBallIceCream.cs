/*
 * Runs one spoon through a cycle: fill, be picked up, drop the ball, fly back and fill again.
 * Construct must come first, because it hooks Pressed to the mover's press and release. A press
 * starts a drag or is remembered as a possible tap; the release then goes to TestDrop or, for a
 * tap, straight to CollisionOnIceCream. That starts Drop, which ends by starting Refill, and
 * _isUsedSpoon blocks pick-up and the drop test from the start of one to the end of the other.
 */
using ZideridVelora.Common.SceneInput;

namespace ZideridVelora.Pool.IceCream;

/// <summary>
/// A scoop that rests on its tub with a ball in it. Carried onto the serving it drops the ball there, comes back and scoops a
/// new one; anywhere else it flies back. Where taps stand in for drags, a tap sends it to the serving.
/// </summary>
internal sealed class SpoonWithBallIceCream : BaseIceCreamItem
{
    public const string IdleAnimSpoonName = "Spoon_Idle_ice_cream";
    public const string ActionAnimSpoonName = "Spoon_Take_ice_cream";
    /// <summary>
    /// The pointer must move further than this for a press to become a drag where taps are enabled.
    /// A move of (9, 12) is exactly 15 and still a tap; (10, 12) is about 15.6 and drags.
    /// </summary>
    private const float dragDistance = 15;
    private const float AnimationSpeed = 2;

    [Authored] internal Node _drawer;
    [Authored] internal Collider _dragCollider;
    [Authored] internal SpriteRenderer _iceSprite;
    [Authored] internal SkeletonAnimation _spoonSkeleton;
    [Authored] internal SortingGroup _sortingGroup;
    [Authored] internal ItemMover _itemMover;
    [Authored] internal SetDragSorting _dragSorting;
    private IInputService? _inputService;
    private IceCreamPlate? _plate;
    private Routine? _collisionCoroutine;
    private Routine? _setIceCramInSpoonCoroutine;
    private int _baseSortingOrder;
    /// <summary>
    /// Set by both Drop and Refill but cleared only at the end of Refill, so a spoon stopped midway
    /// stays unusable until TakeIceCreamBall has run through.
    /// </summary>
    private bool _isUsedSpoon;
    private bool isABPoolPartyFixEnabled;
    private bool isPressed;
    private Vector2 pressedPosition;

    public event Action<SpoonWithBallIceCream>? OnStartUse;

    public event Action? OnReadyToUseAgain;

    public event Action<SpoonWithBallIceCream>? OnReturnToBasePosition;

    public event Action<SpoonWithBallIceCream>? OnCollisionWithIceCream;

    public event Action? OnNeedHelper;

    /// <summary>
    /// Silences the return event only after a drop on a serving; a spoon that missed raises it
    /// regardless.
    /// </summary>
    public bool NeedToInvokeReturnEvent { get; set; } = true;

    public bool CanBePickedUp => _itemMover.CanBeMoved && _myCollider is { Enabled: true } && _dragCollider.Enabled && !_isUsedSpoon;

    public void Construct(IInputService inputService)
    {
        _inputService = inputService;
        _dragSorting.Init();
        _itemMover.Construct(inputService);
        _itemMover.OnClickStart += Pressed;
        _itemMover.SetCanBeMovedWithoutClick(false);
        _iceSprite.Sprite = null;
        // Must be read before DisableCollider below, which writes this value back to the group.
        _baseSortingOrder = _sortingGroup.SortingOrder;
        DisableCollider();
    }

    public void DisableCollider()
    {
        _sortingGroup.SortingOrder = _baseSortingOrder;
        EnableCollider(false);
    }

    public void ActivateCollider() => EnableCollider(true);

    public void ActivateItemMover(bool movable)
    {
        _itemMover.SetCanBeMovedInRaw(movable);
        if (!movable)
            _itemMover.SetIsNotHolding();
    }

    /// <summary>
    /// Replaces a refill that is still running, so that two never play on the same spoon.
    /// </summary>
    public void TakeIceCreamBall(bool raiseReady)
    {
        StopRoutine(_setIceCramInSpoonCoroutine);
        _setIceCramInSpoonCoroutine = StartRoutine(Refill(raiseReady));
    }

    public void UpdateMoveBackPosition(Vector3 position) => _itemMover.UpdateBasePosition(position);

    public void SetPlate(IceCreamPlate plate) => _plate = plate;

    public void StopActions()
    {
        StopRoutine(_setIceCramInSpoonCoroutine);
        StopRoutine(_collisionCoroutine);
    }

    public void RemoveFast() => _itemMover.MoveBack(duration: 3);

    public override void TryGetOverlappingTargetCollider()
    {
        if (!_isUsedSpoon)
            TestDrop();
    }

    public override void CollisionOnIceCream()
    {
        if (_iceCream is null)
            return;
        StopRoutine(_collisionCoroutine);
        _collisionCoroutine = StartRoutine(Drop(_iceCream));
    }

    /// <summary>
    /// The default sorting returns only once the flight is over, so the spoon keeps its drag order
    /// on the way.
    /// </summary>
    public override void NotCollisionOnIceCream() => _itemMover.MoveBack(() =>
    {
        OnReturnToBasePosition?.Invoke(this);
        _dragSorting.SetDefaultSorting();
    });

    protected override void OnStart()
    {
        isABPoolPartyFixEnabled = IsTapEnabled;
        _spoonSkeleton.Speed = AnimationSpeed;
    }

    protected override void OnUpdate()
    {
        if (isPressed && Vector2.Distance(Mouse.Position, pressedPosition) > dragDistance)
            StartDrag();
    }

    protected override void OnDisable() => _itemMover.OnClickStart -= Pressed;

    protected override void OnDestroy() => StopActions();

    /// <summary>
    /// Handles both ends of a press. On release, isPressed is still set only if no drag began: with
    /// an active serving that counts as a tap and the spoon flies there by itself. After a real
    /// drag, or with no active serving, the overlap test decides.
    /// </summary>
    private void Pressed(bool down)
    {
        if (down)
        {
            AudioController.PlayAndForget("SFX_pop_3", StreamGroup.FX, 0.3f);
            if (!isABPoolPartyFixEnabled)
                StartDrag();
            else
                (isPressed, pressedPosition) = (true, Mouse.Position);
            return;
        }

        // A tap that never became a drag counts as a pick-up too, so that the state knows which spoon is on its way.
        if (isPressed && IceCream.FirstActive() is { } serving)
        {
            isPressed = false;
            OnStartUse?.Invoke(this);
            _itemMover.SetCanBeMovedWithoutClick(false);
            // Set by hand because a tap skips the overlap test, and CollisionOnIceCream does
            // nothing while this is null.
            _iceCream = serving;
            CollisionOnIceCream();
            return;
        }

        isPressed = false;
        _itemMover.SetCanBeMovedWithoutClick(false);
        HideHelper();
        TryGetOverlappingTargetCollider();
    }

    private void StartDrag()
    {
        isPressed = false;
        OnStartUse?.Invoke(this);
        _dragSorting.SetDragOrder();
        // Counted from the stored base, not from the current order, so repeated drags do not
        // climb: a base of 20 gives 21 each time.
        _sortingGroup.SortingOrder = _baseSortingOrder + 1;
        EnableCollider(true);
        OnNeedHelper?.Invoke();
    }

    /// <summary>
    /// Takes about one second. The ball appears halfway, together with the hole in the plate, and
    /// the drawer shows from 0.5 to 0.8 seconds. Without a plate the flavour and picture stay as
    /// they were.
    /// </summary>
    private IEnumerator Refill(bool raiseReady)
    {
        _isUsedSpoon = true;
        _spoonSkeleton.Play(ActionAnimSpoonName, loop: false);
        yield return Wait.Seconds(0.5f);
        AudioLauncher.PlaySound(SoundNames.TakeIceCreamBall, 1);
        _drawer.Active = true;
        _plate?.CreateHole();
        this.DelayedCall(0.3f, () => _drawer.Active = false);
        if (_plate is { } plate)
        {
            _ingridientSo = plate.IngridientSO;
            _iceSprite.Sprite = plate.IngridientSO.IngridientSprite;
        }
        yield return Wait.Seconds(0.5f);
        _spoonSkeleton.Play(IdleAnimSpoonName, loop: false);
        _isUsedSpoon = false;
        // Drop switched this collider off, so the spoon can be grabbed again only from here.
        _dragCollider.Enabled = true;
        if (raiseReady)
            OnReadyToUseAgain?.Invoke();
    }

    /// <summary>
    /// The ball lands one second in: 0.6 for the flight, which the first wait must match, and 0.4
    /// for the scoop's movement. After another 0.5 the spoon flies back.
    /// </summary>
    private IEnumerator Drop(IceCream serving)
    {
        OnCollisionWithIceCream?.Invoke(this);
        _dragCollider.Enabled = false;
        _isUsedSpoon = true;
        Node.MoveTo(serving.PositionForSpoon.Position, 0.6f).OwnedBy(this);
        yield return Wait.Seconds(0.6f);
        AudioLauncher.PlaySound(SoundNames.PutIceCreamBall, 1);
        _spoonSkeleton.Play(ActionAnimSpoonName, loop: false);
        HideHelper();
        yield return Wait.Seconds(0.4f);
        if (_ingridientSo is { } flavour)
            serving.SetIce(flavour);
        _iceSprite.Sprite = null;
        yield return Wait.Seconds(0.5f);
        _spoonSkeleton.Play(IdleAnimSpoonName, loop: false);
        // The mover's callback sets this flag, and the routine waits on it rather than on a fixed
        // time, so the refill cannot start before the spoon is home.
        var back = false;
        _itemMover.MoveBack(() => back = true, 0.5f);
        yield return Wait.Until(() => back);
        if (NeedToInvokeReturnEvent)
            OnReturnToBasePosition?.Invoke(this);
        _dragSorting.SetDefaultSorting();
        // Kept in the refill field, so StopActions and TakeIceCreamBall can stop this refill like
        // one started from outside.
        _setIceCramInSpoonCoroutine = StartRoutine(Refill(true));
    }
}
