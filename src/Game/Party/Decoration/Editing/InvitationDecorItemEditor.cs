/*
 * Being selected and being dragged both lead to the item's StartEdit, while OnUpdate watches for
 * the press that ends the editing.
 */
namespace ZideridVelora.Party.Decoration.Editing;

/// <summary>A tap or drag starts editing the item, and a press anywhere else ends it.</summary>
internal sealed class InvitationDecorItemEditor : DecorItemActionBase
{
    private MouseDrag Drag => field ??= Node.Require<MouseDrag>();

    protected override void CustomOnEnable() => Drag.OnDragStart += Lifted;

    protected override void CustomOnDisable() => Drag.OnDragStart -= Lifted;

    protected override void Selected() => InvitationDecorItem.StartEdit();

    /// <summary>
    /// With false, a change of permission is not itself treated as letting go of the item.
    /// </summary>
    protected override void AllowEditChanged(bool allowed) => Drag.SetEnableDisableDrag(allowed, isUseMouseUpEvents: false);

    protected override void OnUpdate()
    {
        if (IsEditingNow && Mouse.WasPressed() && !Camera.Main!.GetRaycastHits2DMousePosition().IsHit(Node))
            InvitationDecorItem.StopEdit();
    }

    private void Lifted(MouseDrag drag) => InvitationDecorItem.StartEdit();
}
