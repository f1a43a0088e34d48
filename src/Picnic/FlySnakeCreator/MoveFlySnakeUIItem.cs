using ZideridVelora.Common.SceneInput;

namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>
/// Carries a kite piece under the finger, a little to its left so that the finger doesn't hide it, and out over the mask of
/// its shelf. A piece that is not in use ignores the finger.
/// </summary>
internal sealed class MoveFlySnakeUIItem : MoveUIItem
{
    private const string PickSound = "SFX_click_2";

    /// <summary>How far left of the finger a held piece is, in world units.</summary>
    private const float HeldLeft = 2;

    [Authored] internal Image _myImage;
    private bool _isUsedItem = true;
    private InputService? _inputService;
    private bool _hasBeenTapped;

    public bool IsUsedItem => _isUsedItem;

    public override void OnPointerDown(PointerEvent eventData)
    {
        if (!_isUsedItem)
            return;
        base.OnPointerDown(eventData);
        FollowTouch();
        _myImage.Maskable = false;
        _hasBeenTapped = true;
    }

    public override void OnBeginDrag(PointerEvent eventData)
    {
        AudioController.PlaySound(PickSound);
        if (!_isUsedItem)
            return;
        base.OnBeginDrag(eventData);
        _myImage.Maskable = false;
    }

    public override void OnDrag(PointerEvent eventData)
    {
        if (!_isUsedItem || !_hasBeenTapped)
            return;
        FollowTouch();
        _dragClamp?.ClampDragRelativeToBanner();
    }

    public override void OnPointerUp(PointerEvent eventData) => Release();

    public override void MoveToStartPos()
    {
        if (!_isUsedItem)
            return;
        _myTransform.AnchoredPosition = Vector2.Zero;
        _myImage.Maskable = true;
        EnableDrag();
    }

    public void StopUsedItem() => (_hasBeenTapped, _isUsedItem) = (false, false);

    /// <summary>A piece taken out of use while held is let go where it is, as if the finger had lifted.</summary>
    public void StartUsedItem()
    {
        var wasUsed = _isUsedItem;
        _isUsedItem = true;
        if (!wasUsed)
            Release();
    }

    // The piece keeps the drag camera that the scene gives it; only the touch comes through the input service.
    protected override void OnCreate() { }

    private void Release()
    {
        if (!_isUsedItem)
            return;
        _hasBeenTapped = false;
        base.OnPointerUp(null!);
        DisableDrag();
        MoveToStartPos();
    }

    private void FollowTouch()
    {
        var camera = _camera ?? Camera.Main;
        if (camera is null)
            return;
        _inputService ??= new InputServiceInitializer().GetInputService(camera);
        var world = camera.ScreenToWorld(_inputService.GetTouchPosition().XY);
        Node.Position = new Vector3(world.X - HeldLeft, world.Y, 0);
    }
}
