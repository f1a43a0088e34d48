using ZideridVelora.Party.Invitation.Items;

namespace ZideridVelora.Party.Invitation.GlueLines;

/// <summary>Where glue lines can be drawn.</summary>
internal sealed class InvitationGlueArea : InvitationToolArea
{
    [Authored] internal InvitationGlueLine _glue;

    public InvitationGlueLine Glue => _glue;
}
