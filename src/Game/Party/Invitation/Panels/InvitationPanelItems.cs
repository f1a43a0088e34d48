using ZideridVelora.Party.Invitation.Papers;

namespace ZideridVelora.Party.Invitation.Panels;

/// <summary>The sliding panel of one kind of step.</summary>
internal class InvitationPanelItems : PanelWithDecorations<InvitationDecorType>;

/// <summary>A panel whose items fit one shape of paper.</summary>
internal sealed class InvitationPanelIFrames : InvitationPanelItems
{
    [Authored] internal PaperFormType _paperFormType;

    public PaperFormType PaperFormType => _paperFormType;
}
