/*
 * Carries one card through a gesture and its flight to the grill. OnPointerDown claims the finger,
 * OnBeginDrag chooses between scrolling the list and pulling out the copy, OnDrag passes the
 * movement to whichever was chosen, and OnPointerUp settles the result and releases the finger. A
 * card that goes reserves a place with GetMealPoint, flies there as _mySpriteRenderer, and only on
 * landing calls SetMeal and destroys itself. _isScroled, isDragable and _isDraged hold the state
 * of the gesture between these calls.
 */
using ZideridVelora.Picnic.BBQ.Instruments;

namespace ZideridVelora.Picnic.BBQ.Items;

/// <summary>
/// A food card of the grill, in a scrolling list. A mostly upright drag scrolls the list; a sideways one pulls out a copy of
/// the food that follows the finger. Released far enough away, or simply tapped, the card flies to the grill's next free
/// place, turning and growing on the way, and the grill takes the food.
/// </summary>
internal sealed class FoodGrillUI : BaseBBQItem, IPointerDown, IPointerUp, IBeginDrag, IDrag, IEndDrag
{
    public const float MOVE_SPEED = 15;
    public const float PutBackDistance = 3;
    private const int NoPointer = -1;

    [Authored] internal SpriteRenderer _mySpriteRenderer;
    [Authored] internal ScrollView? _scroll;
    [Authored] internal BaseBBQInstrumet _bbqGrill;
    [Authored] internal SpriteRenderer _mouseFolower;
    [Authored] internal DragClamp? _followerClamp;
    private Vector3 _startDragPoint;
    private bool isDragable;
    private bool _isDraged;
    private bool _isScroled;
    private bool _isGrillFull;
    private int _pointerId = NoPointer;

    public bool IsGrillFull => _isGrillFull;

    public void GrillFull() => _isGrillFull = true;

    public override void ClickButton() { }

    public void OnPointerDown(PointerEvent pointer)
    {
        // One finger owns the card until it lifts; the events of a second finger fail the id check
        // in the handlers.
        if (_pointerId != NoPointer)
            return;
        _pointerId = pointer.Id;
        _mouseFolower.Node.Position = CardInWorld();
        _startDragPoint = _mouseFolower.Node.Position;
        _isDraged = false;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (pointer.Id != _pointerId)
            return;
        if (IsUpright(pointer))
        {
            _scroll?.OnBeginDrag(pointer);
            _isScroled = true;
            return;
        }

        StartDrag();
        var follower = _mouseFolower.Node;
        follower.Position = CardInWorld();
        follower.SetLocalScale(_bbqItem?.SizeOnPlate ?? 1);
        _startDragPoint = follower.Position;
        _mouseFolower.Sprite = _bbqItem?.ItemSprite;
        follower.Active = true;
        if (_bbqItem is not null)
            _picture.Sprite = _bbqItem.HelperSprite;
        _picture.Maskable = false;
        isDragable = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != _pointerId)
            return;
        if (!isDragable)
        {
            if (IsUpright(pointer))
                _scroll?.OnDrag(pointer);
            return;
        }

        if (_isScroled)
            return;
        _isDraged = true;
        _mouseFolower.Node.Position = World.ScreenToWorld(new Vector3(pointer.Position, 0)).WithZ(0);
        _followerClamp?.ClampDragRelativeToBanner();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.Id == _pointerId && _isScroled)
            _scroll?.OnEndDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id != _pointerId)
            return;
        // The landing is settled first; StopDrag then undoes the size and outline set by
        // StartDrag, and is skipped for taps and scrolls, which did not run StartDrag.
        TryGetOverlappingTargetCollider();
        if (isDragable)
            StopDrag();
        _isScroled = false;
        isDragable = false;
        _pointerId = NoPointer;
    }

    public override void TryGetOverlappingTargetCollider()
    {
        if (_isScroled || _isGrillFull)
            return;
        // Only a dragged copy has to clear the distance: let go 2 units from its start it goes
        // back, at exactly 3 it flies, and a tap skips the test because _isDraged is still false.
        if (_isDraged && Vector3.Distance(_mouseFolower.Node.Position, _startDragPoint) < PutBackDistance)
        {
            ResetPosition();
            return;
        }

        SwipeFollower();
        SetMealOnGrill(_bbqGrill);
    }

    public void ResetPosition()
    {
        if (_bbqItem is not null)
            _picture.Sprite = _bbqItem.ItemSprite;
        _picture.Enabled = true;
        _picture.Maskable = true;
        _mouseFolower.Node.Active = false;
        _isDraged = false;
    }

    /// <summary>The card takes the copy's place in the world.</summary>
    public void SwipeFollower()
    {
        _mySpriteRenderer.Node.Position = _isDraged ? _mouseFolower.Node.Position : CardInWorld();
        _mySpriteRenderer.Sprite = _bbqItem?.ItemSprite;
        _mouseFolower.Node.Active = false;
    }

    public void InitDragedFollower() => _mouseFolower.Sprite = _bbqItem?.ItemSprite;

    public void SetMealOnGrill(BaseBBQInstrumet grill)
    {
        // Asking for the place also reserves it, so a card released during this flight gets the
        // next one; null means a full grill or an instrument without places, and the card resets.
        if (grill.GetMealPoint() is not { } place || _bbqItem is not { } meal)
        {
            ResetPosition();
            return;
        }

        var flyer = _mySpriteRenderer.Node;
        flyer.Active = true;
        flyer.SetLocalScale(1);
        _picture.Enabled = false;
        myButton.Interactable = false;
        // The time follows the distance to keep the average speed the same: 6 units at 15 units
        // per second take 0.4 seconds.
        var seconds = Vector3.Distance(flyer.Position, place.Position) / MOVE_SPEED;
        flyer.RotateTo(place.Rotation, seconds).OwnedBy(this);
        flyer.ScaleTo(meal.SizeOnPlate, seconds).OwnedBy(this);
        flyer.MoveTo(place.Position, seconds).OwnedBy(this).OnComplete(() =>
        {
            AudioController.PlaySound(Sound.SFXPlayer.FoodFromGrillGrate, StreamGroup.FX);
            // The piece on the grill takes over here, so the flying sprite and the card can both
            // go.
            grill.SetMeal(meal);
            flyer.Destroy();
            Node.Destroy();
        });
    }

    /// <summary>
    /// The base would hook the move item and the button; this card reads pointer events itself, and
    /// with both in place a release could be handled twice.
    /// </summary>
    protected override void OnItemEnable() { }

    protected override void OnItemDisable() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        _mySpriteRenderer.Node.Active = false;
    }

    private static bool IsUpright(PointerEvent pointer)
    {
        // Measured from the point of the press: a move of (3, 4) counts as upright, while (4, 4)
        // does not and pulls the food out.
        var moved = pointer.Position - pointer.PressPosition;
        return MathF.Abs(moved.X) < MathF.Abs(moved.Y);
    }

    private Vector3 CardInWorld() => World.ScreenToWorld(new Vector3(Rect.ScreenCenter, 0)).WithZ(0);
}
