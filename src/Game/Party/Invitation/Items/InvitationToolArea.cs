namespace ZideridVelora.Party.Invitation.Items;

/// <summary>The part of the card on which a tool works. It stays there as an item, with what the tool left.</summary>
internal abstract class InvitationToolArea : Component
{
    [Authored] internal BoxCollider _boxCollider2D;

    public DecorItemGameObject Item => field ??= Node.Require<DecorItemGameObject>();

    public bool IsOverlapPoint(Vector2 point) => _boxCollider2D.Contains(point);
}
