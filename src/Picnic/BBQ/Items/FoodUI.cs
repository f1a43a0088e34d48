/*
 * Offers its food in two ways. A tap raises the static OnClickFoodButton, which the SetMeal of
 * each enabled instrument listens to; a drop calls SetMeal only on the instrument found under the
 * card. While carried, the card is parented to _dragTransform, and StopDrag puts it back under
 * _panelTransfom.
 */
using ZideridVelora.Picnic.BBQ.Brazier;

namespace ZideridVelora.Picnic.BBQ.Items;

/// <summary>A food card of the brazier: tapped or dropped on the brazier, it threads its food onto the skewer being filled.</summary>
internal sealed class FoodUI : BaseBBQItem
{
    [Authored] internal SkewerController? _skewerController;
    [Authored] internal Node? _panelTransfom;
    [Authored] internal Node? _dragTransform;

    /// <summary>
    /// A static event outlives the cards and instruments, so it is emptied on reset to drop
    /// handlers left from before.
    /// </summary>
    static FoodUI() => GameLoop.WasReset += () => OnClickFoodButton = null;

    public static event Action<BBQItemMealSO>? OnClickFoodButton;

    public override void ClickButton()
    {
        if (_moveItem is { IsDrag: true } || _bbqItem is null)
            return;
        OnClickFoodButton?.Invoke(_bbqItem);
    }

    public override void TryGetOverlappingTargetCollider()
    {
        var instrument = InstrumentUnder();
        if (instrument is null)
            ResetPosition();
        StopDrag();
        _moveItem?.MoveToStartPos();
        if (instrument is not null && _bbqItem is not null)
            instrument.SetMeal(_bbqItem);
    }

    public void ResetPosition()
    {
        if (_startPos is not null)
            Node.Position = _startPos.Position;
    }

    public void ActivateButton()
    {
        myButton.Interactable = true;
        _picture.IsHitTarget = true;
        // For 0.2 seconds the button already works while food marked as used stays so, and
        // BrazierController.SetMeal turns a quick tap down.
        this.Wait(0.2f, () => _bbqItem?.ResetUsedItem());
    }

    public override void StartDrag()
    {
        base.StartDrag();
        // Keeping the world pose stops the card from jumping when its parent changes.
        if (_dragTransform is not null)
            Node.SetParent(_dragTransform, keepWorldPose: true);
    }

    public override void StopDrag()
    {
        if (_panelTransfom is not null)
            Node.SetParent(_panelTransfom, keepWorldPose: true);
        base.StopDrag();
    }

    protected override void OnItemEnable()
    {
        base.OnItemEnable();
        _moveItem?.OnTapUp += ResetPosition;
        _skewerController?.OnUpdateSkewer += ActivateButton;
    }

    protected override void OnItemDisable()
    {
        base.OnItemDisable();
        _moveItem?.OnTapUp -= ResetPosition;
        _skewerController?.OnUpdateSkewer -= ActivateButton;
    }
}
