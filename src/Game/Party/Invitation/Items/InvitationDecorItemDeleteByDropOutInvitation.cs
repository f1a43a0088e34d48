using ZideridVelora.Party.Invitation.Papers;

namespace ZideridVelora.Party.Invitation.Items;

/// <summary>Deletes an item that is let go beside the paper, and says beforehand that it would.</summary>
internal sealed class InvitationDecorItemDeleteByDropOutInvitation : DecorItemActionBase
{
    private readonly List<Collider> _hits = [];
    private bool _isReadyToDelete;

    public static event Action? OnReadyToDelete;
    public static event Action<InvitationDecorItemDeleteByDropOutInvitation>? OnDelete;
    public static event Action? OnNotReadyToDelete;

    public void Delete()
    {
        OnDelete?.Invoke(this);

        // Another finger may still hold it, and a place that took it now would wait for it for ever.
        InvitationDecorItem.AllowOrDisallowForEdit(false);
        InvitationDecorItem.Delete();
    }

    // However the editing ends, the bin must not stay behind.
    protected override void StopEdit() => SetReady(false);

    protected override void CustomOnDisable() => SetReady(false);

    protected override void OnUpdate()
    {
        if (!IsEditingNow)
            return;
        Physics2D.OverlapPointAll(Node.Position2D, into: _hits);
        SetReady(!_hits.Exists(hit => hit.Node.Get<InvitationPaperObject>() is not null));
        if (_isReadyToDelete && Mouse.WasReleased())
            Delete();
    }

    private void SetReady(bool isReady)
    {
        if (isReady == _isReadyToDelete)
            return;
        _isReadyToDelete = isReady;
        (isReady ? OnReadyToDelete : OnNotReadyToDelete)?.Invoke();
    }
}
