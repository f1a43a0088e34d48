/*
 * Holds the data of one paper: its shape, panel picture, source object and the kinds of step it
 * brings.
 */
namespace ZideridVelora.Party.Invitation.Papers;

/// <summary>A paper on offer, and the steps that it brings.</summary>
internal sealed class InvitationPaperConfig : UsableParams
{
    [Authored] internal List<InvitationDecorType> _sequence = [];
    [Authored] internal PaperFormType _paperFormType;
    [Authored] internal Sprite? _panelSprite;
    [Authored] internal InvitationPaperObject _srcPaperObject;

    public IReadOnlyList<InvitationDecorType> Sequence => _sequence;

    public PaperFormType PaperFormType => _paperFormType;

    public Sprite? PanelSprite => _panelSprite;

    public InvitationPaperObject SrcPaperObject => _srcPaperObject;

    /// <summary>
    /// The id is taken from the name, so renaming the config changes it.
    /// </summary>
    protected override void OnValidation() => SetId(Name);
}
