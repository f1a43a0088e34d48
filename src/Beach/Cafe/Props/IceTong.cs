/*
 * Takes the tongs through one delivery of ice. MoveInPlate sends them to the plate, where they
 * take the cubes as children; after StartMove they can be dragged. A release that counts leads to
 * MoveToDestination and DropIce, which drops the cubes, reports the end and slides the tongs away;
 * any other release returns them to their start. The moves share _moveTween, so a new touch can
 * stop the one under way.
 */
using ZideridVelora.Beach.Cafe.Items;
using ZideridVelora.Beach.Cafe.Machine;

namespace ZideridVelora.Beach.Cafe.Props;

/// <summary>The tongs: they fetch the cubes from the plate when it is tapped, and drop them one by one over the machine.</summary>
internal sealed class IceTong : Component
{
    private const int HeldOrder = 50;

    [Authored] internal MoveSprite _move;
    [Authored] internal Collider _myCollider;
    [Authored] internal Ice[] _ice = [];
    [Authored] internal Node _startToAddedPosition;
    [Authored] internal Node _hidePosition;
    [Authored] internal Node _positionInPlate;
    [Authored] internal SortingGroup? _sortingGroup;
    private Vector3 _startPosition;
    private Tween? _moveTween;
    private int _startSorting;
    private bool isABBeachPartyFixEnabled;
    private bool wasDragged;

    public event Action? OnTouchDown;

    public event Action? OnFinishAddIce;

    public void MoveInPlate()
    {
        _moveTween?.Kill();
        _moveTween = Node.MoveTo(_positionInPlate.Position, 1).OwnedBy(this).OnComplete(() =>
        {
            _myCollider.Enabled = true;
            // The cubes are attached only on arrival and keep their world pose, so they ride along
            // from here without a jump.
            foreach (var cube in _ice)
                cube.Node.SetParent(Node, keepWorldPose: true);
        });
    }

    public void StartMove() => _move.IsMove = true;

    /// <summary>
    /// TouchDown raises the order and nothing in this class lowers it again, so the caller decides
    /// when the tongs drop back.
    /// </summary>
    public void ReternSorting() => _sortingGroup?.SortingOrder = _startSorting;

    protected override void OnCreate() => isABBeachPartyFixEnabled = FBRemoteConfig.IsOn(ConfigKey.AB_Beach_party_fix);

    protected override void OnStart()
    {
        _startSorting = _sortingGroup?.SortingOrder ?? 0;
        // Kept in local space to match the LocalMoveTo that brings the tongs back.
        _startPosition = Node.LocalPosition;
    }

    protected override void OnEnable()
    {
        _move.OnTouchUp += TryOverlapCollider;
        _move.OnTouchDown += TouchDown;
        _move.OnDragStart += Dragged;
    }

    protected override void OnDisable()
    {
        _move.OnTouchUp -= TryOverlapCollider;
        _move.OnTouchDown -= TouchDown;
        _move.OnDragStart -= Dragged;
    }

    protected override void OnDestroy() => _moveTween?.Kill();

    private void Dragged() => wasDragged = true;

    private void TouchDown()
    {
        // Reset on each press, so a press and release without a drag reads as a tap.
        wasDragged = false;
        AudioController.PlaySound(BaseCoctailItem.PickUpSound, StreamGroup.FX, 0.7f);
        _moveTween?.Kill();
        _sortingGroup?.SortingOrder = HeldOrder;
        OnTouchDown?.Invoke();
    }

    private void TryOverlapCollider()
    {
        // With the config flag on, a tap counts wherever the tongs are, while a drag must still
        // end over the machine; with it off, only the overlap decides.
        if ((isABBeachPartyFixEnabled && !wasDragged) || _myCollider.Overlapping().Any(other => other.Node.Get<CocktailMachine>() is not null))
        {
            MoveToDestination();
            return;
        }

        _moveTween = Node.LocalMoveTo(_startPosition, 0.7f).Eased(Ease.Linear).OwnedBy(this);
    }

    private void MoveToDestination()
    {
        // Switched off before the flight, so the tongs can't be picked up again on the way.
        _myCollider.Enabled = false;
        _moveTween?.Kill();
        _moveTween = Node.MoveTo(_startToAddedPosition.Position, 0.7f).OwnedBy(this).OnComplete(() =>
        {
            _move.IsMove = false;
            StartRoutine(DropIce());
        });
    }

    private IEnumerator DropIce()
    {
        foreach (var cube in _ice)
        {
            cube.CreatIce();
            // The wait also follows the last cube: three cubes drop at 0, 0.2 and 0.4 s, and the
            // finish is raised at about 0.6 s. An empty array finishes at once.
            yield return Wait.Seconds(0.2f);
        }

        OnFinishAddIce?.Invoke();
        _moveTween = Node.MoveTo(_hidePosition.Position, 1).OwnedBy(this);
    }
}
