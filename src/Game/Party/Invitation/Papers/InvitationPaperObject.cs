/*
 * Holds the paper's decoration places and switches them on by kind. EnableParentPlaces first turns
 * all of them off, then activates the matching ones and hands each to the card. A kind without
 * places leaves them all off.
 */
namespace ZideridVelora.Party.Invitation.Papers;

/// <summary>The paper on the card. Its places are switched on one region at a time.</summary>
internal sealed class InvitationPaperObject : Component, IPaintable
{
    private const float GleamStart = 0.51f;
    private const float GleamSeconds = 3.5f;

    /// <summary>Lies on a new paper, and closes to nothing.</summary>
    [Authored] internal SpriteRenderer _gleam;

    /// <summary>
    /// Reach places through this list, not the hierarchy: PlaceEnable moves them under the card's
    /// node.
    /// </summary>
    [Authored] internal List<InvitationDecorPlace> _invitationDecorPlaces = [];

    public InvitationPaperConfig? InvitationPaperConfig { get; private set; }

    public void Init(InvitationPaperConfig config) => InvitationPaperConfig = config;

    public void Placed() => Tween.To(GleamStart, 1, GleamSeconds, offset => _gleam.Material.CircleFade = offset)
        .OnComplete(() => _gleam.Enabled = false).OwnedBy(this);

    public List<InvitationDecorPlace> GetParentPlaces(InvitationDecorType type) =>
        _invitationDecorPlaces.FindAll(place => place.InvitationDecorType == type);

    public void EnableParentPlaces(InvitationDecorType type, Invitation invitation)
    {
        DisableParentPlaces();
        foreach (var place in GetParentPlaces(type))
        {
            // Comes before PlaceEnable, whose event starts the routine of the outline light.
            place.Node.Active = true;
            place.PlaceEnable(invitation);
        }
    }

    public void DisableParentPlaces() => _invitationDecorPlaces.ForEach(place => place.Node.Active = false);

    /// <summary>
    /// Inactive places are included, as otherwise one authored as switched off would be missed.
    /// </summary>
    protected override void OnComposed() =>
        _invitationDecorPlaces = Node.GetAllInChildren<InvitationDecorPlace>(includeInactive: true);

    /// <summary>
    /// Places enabled before this runs are switched off again.
    /// </summary>
    protected override void OnStart() => DisableParentPlaces();
}
