namespace ZideridVelora.Party.Invitation.Papers;

/// <summary>Gives the decoration place on its node a region of the card.</summary>
internal sealed class InvitationDecorPlace : Component
{
    [Authored] internal InvitationDecorType _invitationDecorType;

    public event Action<InvitationDecorPlace>? OnPlaceEnabled;

    public InvitationDecorType InvitationDecorType => _invitationDecorType;

    public DecorPlace DecorPlace => field ??= Node.Require<DecorPlace>();

    /// <summary>Lifts the place above all that is on the card so far.</summary>
    public void PlaceEnable(Invitation invitation)
    {
        Node.Require<SortingGroup>().SortingOrder = invitation.LastSortingOrderCounter;
        Node.SetParent(invitation.Node);
        OnPlaceEnabled?.Invoke(this);
    }
}
