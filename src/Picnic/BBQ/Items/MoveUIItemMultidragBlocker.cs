/*
 * Passes word of a drag between the blockers through the static event OnMoveItem. The blocker
 * whose item is held sends it again in every update from drag start to drag end, and Heard
 * receives it in each enabled blocker, the sender included. The others then switch their picture
 * off and refill a countdown, which OnUpdate runs down before it switches the picture on again.
 */
namespace ZideridVelora.Picnic.BBQ.Items;

/// <summary>
/// Lets one item of the bars be dragged at a time: while another is dragged, and for five frames after the last report of
/// it, this item's picture takes no touches.
/// </summary>
internal sealed class MoveUIItemMultidragBlocker : PausableBase
{
    private const int FramesAfterDrag = 5;

    [Authored] internal MoveUIItem _myUIItem;
    [Authored] internal BaseBBQItem _bBQItem;
    [Authored] internal Image? _productImage;
    [Authored] internal bool _switchOnPause = true;
    [Authored] internal WaitFramesToSwich? _waitFramesToSwich;
    private int _inDragCounter;
    private bool _otherItemInDrag;
    private bool _inDrag;

    static MoveUIItemMultidragBlocker() => GameLoop.WasReset += () => OnMoveItem = null;

    public static event Action<BaseBBQItem>? OnMoveItem;

    public void ResetInteractable(bool interactable) => _productImage?.IsHitTarget = interactable;

    protected override void Pause_OnPaused(bool pauseEnabled)
    {
        if (_productImage is not null && _switchOnPause)
            ResetInteractable(!pauseEnabled);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnMoveItem += Heard;
        _bBQItem.OnDragStart += DragStarted;
        _bBQItem.OnDragEnd += DragEnded;
        // A drag that is disabled midway counts as ended too; otherwise _inDrag could stay true
        // and this blocker would go on shutting out the others.
        _bBQItem.OnDragDisable += DragEnded;
        _myUIItem.OnTapDown += Pressed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnMoveItem -= Heard;
        _bBQItem.OnDragStart -= DragStarted;
        _bBQItem.OnDragEnd -= DragEnded;
        _bBQItem.OnDragDisable -= DragEnded;
        _myUIItem.OnTapDown -= Pressed;
    }

    protected override void OnUpdate()
    {
        if (_inDrag)
        {
            OnMoveItem?.Invoke(_bBQItem);
            return;
        }

        if (!_otherItemInDrag)
            return;
        // After the last report the counter falls from 5 to 0 over five updates, and the sixth
        // gives the touches back.
        if (_inDragCounter < 1)
        {
            _otherItemInDrag = false;
            ResetInteractable(true);
        }
        else
        {
            _inDragCounter--;
        }
    }

    private void DragStarted() => _inDrag = true;

    private void DragEnded() => _inDrag = false;

    private void Pressed()
    {
        // Claims the turn at the press, before a drag starts, and stays quiet while another item
        // holds it.
        if (!_otherItemInDrag)
            OnMoveItem?.Invoke(_bBQItem);
    }

    private void Heard(BaseBBQItem item)
    {
        _waitFramesToSwich?.AddFrames();
        if (item == _bBQItem)
            return;
        _inDragCounter = FramesAfterDrag;
        _otherItemInDrag = true;
        ResetInteractable(false);
    }
}
