namespace ZideridVelora.Party.Invitation.Panels;

/// <summary>The button that a step listens to for "done".</summary>
internal sealed class InvitationPanelButtonOK : UIButtonBase
{
    public override void ButtonPressed() { }
}

/// <summary>The panel that carries the OK button.</summary>
internal sealed class InvitationPanelForButtonOK : UIPanelBase;
