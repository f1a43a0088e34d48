using ZideridVelora.Party.Invitation.Panels;

namespace ZideridVelora.Party.Invitation.Steps;

/// <summary>A step that is done with one item from the panel for the paper's shape.</summary>
internal abstract class InvitationShapedItemStep : InvitationItemStep
{
    [Authored] internal List<InvitationPanelIFrames> _invitationPanelIFrames = [];
    [Authored] internal Node _effect;

    public override void EndState() => Panels.HideAllPanels();

    protected override void StateStartedLogic() =>
        _invitationPanelIFrames.First(panel => panel.PaperFormType == CurrentInvitation.InvitationPaperConfig?.PaperFormType).Show();

    protected override void E_OnItemCreated(SelectionType type, DecorItemGameObject item)
    {
        Log.Info("<color=black>E_OnDecorSelected</color>");
        SpinOntoCard(item, _effect);
        SetCompleteState();
    }
}

/// <summary>The choice of a frame.</summary>
internal sealed class InvitationDecorStateFrame : InvitationShapedItemStep;

/// <summary>The choice of an envelope.</summary>
internal sealed class InvitationDecorStateEnvelope : InvitationShapedItemStep;
