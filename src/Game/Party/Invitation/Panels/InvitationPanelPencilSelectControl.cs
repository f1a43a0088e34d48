namespace ZideridVelora.Party.Invitation.Panels;

/// <summary>Marks, of the pencils below it, the one that was pressed last.</summary>
internal sealed class InvitationPanelPencilSelectControl : Component
{
    private InvitationPanelPencil? _chosen;

    protected override void OnCreate()
    {
        foreach (var pencil in Node.GetAllInChildren<InvitationPanelPencil>())
            pencil.Node.Require<UIButtonBase>().OnButtonPressed += _ => Choose(pencil);
    }

    private void Choose(InvitationPanelPencil pencil)
    {
        _chosen?.Deselect();
        (_chosen = pencil).Select();
    }
}
