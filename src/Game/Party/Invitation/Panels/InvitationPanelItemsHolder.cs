namespace ZideridVelora.Party.Invitation.Panels;

/// <summary>All the steps' panels, which stand below it.</summary>
internal sealed class InvitationPanelItemsHolder : PanelsHolder<InvitationDecorType>
{
    /// <summary>The one that woke last.</summary>
    public static InvitationPanelItemsHolder Instance { get; private set; }

    protected override void OnComposed() => _panels = [.. Node.GetAllInChildren<InvitationPanelItems>()];

    protected override void OnCreate() => Instance = this;
}
