/*
 * Carries a container to the serving, by drag or by tap. StartDragging shows it and begins the
 * drag, DragEnded tests the drop through the base class, and CollisionOnIceCream puts the
 * container on. OnClick reaches that same method without a drag. A container that misses slides
 * back, and Returned hides it and tells the button.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>The container that is carried from its button onto the serving.</summary>
internal sealed class DragObject : BaseIceCreamItem
{
    [Authored] internal SpriteRenderer _spriteRenderer;
    /// <summary>
    /// Set when the container is placed and not cleared in this class; it blocks a second placing
    /// and the return event.
    /// </summary>
    private bool _collidedWithIceCream;
    private bool _disabled;

    public event Action? OnReturnToBasePosition;

    /// <summary>
    /// Looked up on first use and then kept, so it does not depend on OnCreate having run.
    /// </summary>
    public MouseDrag MouseDrag => field ??= Node.Require<MouseDrag>();

    public bool IsPlaced => _collidedWithIceCream;

    public void Construct(IngridientIceCreamSO asset)
    {
        _ingridientSo = asset;
        if (asset is not ConeSO cone)
            return;
        _spriteRenderer.Sprite = cone.UISprite;
        Node.LocalScale = cone.SceleDrag;
    }

    /// <summary>Leaves the button under the finger that pressed it.</summary>
    public void StartDragging()
    {
        ShowHelper(_ingridientSo?.HelperSprite);
        UpdateStartDragPosition();
        MouseDrag.SetEnableDisableDrag(true, isUseMouseUpEvents: false);
        // The finger went down on the button and not on this object, so the drag needs a simulated
        // press.
        MouseDrag.SimulateMouseDown();
        EnableCollider(true);
        EnableSpriteRenderer(true);
    }

    /// <summary>Puts the container straight on the first chosen serving.</summary>
    public void OnClick()
    {
        // With no active serving in the scene, the tap does nothing.
        if (IceCream.FirstActive() is not { } serving)
            return;
        // A drop gets its serving from TestDrop; a tap skips that test and must set it here,
        // because CollisionOnIceCream reads it.
        _iceCream = serving;
        CollisionOnIceCream();
    }

    public override void CollisionOnIceCream()
    {
        if (_collidedWithIceCream || _iceCream is null || _ingridientSo is null)
            return;
        _collidedWithIceCream = true;
        EnableSpriteRenderer(false);
        _iceCream.SetCone(_ingridientSo);
        ShowHelper(_ingridientSo.HelperSprite);
        HideHelper();
    }

    /// <summary>The drag slides it back by itself.</summary>
    public override void NotCollisionOnIceCream() { }

    public void SetToPosition(Vector3 position) => Node.Position = position;

    public void SetActiveState(bool active) => _disabled = !active;

    public void EnableSpriteRenderer(bool shown) => _spriteRenderer.Enabled = shown;

    public void UpdateStartDragPosition() => MouseDrag.StoreAgainDefaultPosition();

    protected override void OnCreate()
    {
        EnableCollider(false);
        EnableSpriteRenderer(false);
    }

    protected override void OnEnable()
    {
        MouseDrag.OnDragEnd += DragEnded;
        MouseDrag.OnReturnedBack += Returned;
    }

    protected override void OnDisable()
    {
        MouseDrag.OnDragEnd -= DragEnded;
        MouseDrag.OnReturnedBack -= Returned;
    }

    private void DragEnded(MouseDrag drag, IReadOnlyList<Collider> hits)
    {
        HideHelper();
        TryGetOverlappingTargetCollider();
        // Switched off only after the overlap test, which needs the collider.
        EnableCollider(false);
        if (_collidedWithIceCream)
            MouseDrag.SetEnableDisableDrag(false, isUseMouseUpEvents: false).SetBack(false);
    }

    private void Returned(MouseDrag drag)
    {
        // For a placed or disabled container the event is withheld, so the button does not show
        // its image again.
        if (_collidedWithIceCream || _disabled)
            return;
        OnReturnToBasePosition?.Invoke();
        EnableSpriteRenderer(false);
        MouseDrag.SetEnableDisableDrag(false, isUseMouseUpEvents: false);
    }
}
