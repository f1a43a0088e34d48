namespace ZideridVelora.Picnic.Jump.Bridge;

/// <summary>
/// A loose board on the panel. Dropped over a free gap of its size it is laid there; anywhere else it jumps back to its slot.
/// The world under the board is found through the camera that shows the bridge.
/// </summary>
internal sealed class PicnicJumpBoard : MoveUIItem
{
    public const string LaySound = "SFX_add_wood_block";

    [Authored] internal Camera _worldCamera;
    [Authored] internal RectNode _dragParent;
    [Authored] internal RectNode _defaultParent;
    [Authored] internal BoadType _boardType;
    private bool _hasBeenSelected;
    private readonly List<Collider> _overlaps = [];

    public BoadType BoardType => _boardType;

    public override void OnPointerDown(PointerEvent eventData)
    {
        _hasBeenSelected = true;
        base.OnPointerDown(eventData);
    }

    public override void OnDrag(PointerEvent eventData)
    {
        if (_hasBeenSelected)
            base.OnDrag(eventData);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        if (_hasBeenSelected)
            base.OnPointerUp(eventData);
    }

    public void TapOnBridge()
    {
        _hasBeenSelected = true;
        UpdateStartPosition();
        MyTransfrom.SetParent(_dragParent);
    }

    /// <summary>Lays the board in the first free gap of its size under it, or sends it back at once.</summary>
    public void TryGetOverlappingTargetCollider()
    {
        MyTransfrom.SetParent(_defaultParent);
        foreach (var collider in OverlappingWorld())
        {
            if (collider.Node.Get<PicnicJumpMissingBoard>() is { IsSetBoad: false } gap && gap.BoardT == _boardType)
            {
                gap.SetBoad();
                AudioController.PlaySound(LaySound, StreamGroup.FX, 0.6f);
                Node.Active = false;
                return;
            }
        }

        _hasBeenSelected = false;
        ReturnInStartPosFast();
    }

    public void DisableSelection()
    {
        MyTransfrom.SetParent(_defaultParent);
        _hasBeenSelected = false;
    }

    public void EnableSelection() => _hasBeenSelected = true;

    protected override void OnEnable()
    {
        OnTapDown += TapOnBridge;
        OnTapUp += TryGetOverlappingTargetCollider;
        OnReturned += TryGetOverlappingTargetCollider;
        OnStartReturning += DisableSelection;
    }

    protected override void OnDisable()
    {
        OnTapDown -= TapOnBridge;
        OnTapUp -= TryGetOverlappingTargetCollider;
        OnReturned -= TryGetOverlappingTargetCollider;
        OnStartReturning -= DisableSelection;
    }

    private List<Collider> OverlappingWorld()
    {
        var screen = MyTransfrom.ScreenRect;
        var min = _worldCamera.ScreenToWorld(screen.Min);
        var max = _worldCamera.ScreenToWorld(screen.Max);
        var center = (min + max) / 2;
        var size = Vector2.Abs(max - min);
        return Physics2D.OverlapBoxAll(center, size, into: _overlaps);
    }
}
