/*
 * Listens to the item's four editing events while enabled and passes each on to a virtual hook.
 * The engine's callbacks are sealed, so a subclass overrides the Custom hooks instead and cannot
 * drop the subscriptions by accident.
 */
namespace ZideridVelora.Party.Decoration.Editing;

/// <summary>One way of working on the item on its node. It follows the item's editing while it is enabled.</summary>
internal abstract class DecorItemActionBase : Component
{
    /// <summary>
    /// Found on the node at first use unless it was set before. Replace it only while the component
    /// is disabled, since OnDisable unsubscribes from whichever item is held then.
    /// </summary>
    public DecorItemGameObject InvitationDecorItem { get => field ??= Node.Require<DecorItemGameObject>(); set; }

    public bool IsEditingNow { get; private set; }

    protected virtual void CustomAwake() { }

    protected virtual void CustomOnEnable() { }

    protected virtual void CustomOnDisable() { }

    protected virtual void StartEdit() { }

    protected virtual void StopEdit() { }

    protected virtual void Selected() { }

    protected virtual void AllowEditChanged(bool allowed) { }

    protected sealed override void OnCreate() => CustomAwake();

    protected sealed override void OnEnable()
    {
        InvitationDecorItem.OnSelected += Selected;
        InvitationDecorItem.OnStopEdit += EditStopped;
        InvitationDecorItem.OnStartEdit += EditStarted;
        InvitationDecorItem.OnAllowEditChanged += AllowEditChanged;
        // Comes after the subscriptions, so that events the item raises during the hook already
        // reach this component.
        CustomOnEnable();
    }

    protected sealed override void OnDisable()
    {
        InvitationDecorItem.OnSelected -= Selected;
        InvitationDecorItem.OnStopEdit -= EditStopped;
        InvitationDecorItem.OnStartEdit -= EditStarted;
        InvitationDecorItem.OnAllowEditChanged -= AllowEditChanged;
        CustomOnDisable();
    }

    private void EditStarted()
    {
        IsEditingNow = true;
        StartEdit();
    }

    private void EditStopped()
    {
        IsEditingNow = false;
        StopEdit();
    }
}
