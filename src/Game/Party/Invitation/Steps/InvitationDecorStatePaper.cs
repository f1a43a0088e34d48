/*
 * Lays the chosen paper on the card, has the controller rebuild the sequence from that paper's
 * config, and completes after a short settling time. Choices arrive through a static event,
 * subscribed to only while the component is enabled.
 */
using ZideridVelora.Party.Invitation.Papers;

namespace ZideridVelora.Party.Invitation.Steps;

/// <summary>The choice of a paper, which decides the steps that follow.</summary>
internal sealed class InvitationDecorStatePaper : InvitationDecorState
{
    private const float SettleSeconds = 1.5f;

    [Authored] internal Node _effect;
    [Authored] internal InvitationController _invitationController;

    private Tween? _completion;

    protected override void OnEnable() => PanelItemPaper.OnPaperSelected += Lay;

    protected override void OnDisable() => PanelItemPaper.OnPaperSelected -= Lay;

    protected override void StateStartedLogic()
    {
        Panels.ShowPanel(InvitationDecorType);
        ShowBannerAndCoins();
    }

    private void Lay(InvitationPaperConfig config)
    {
        if (!IsActiveNow)
            return;
        var card = CurrentInvitation;
        card.ClearPaper();
        var paper = card.SetPaper(config);
        paper.Placed();
        card.Animate2(paper.Node, () => PlayEffect(_effect, card.Node));
        // This must come before completion, so that the step that follows is taken from the new
        // paper's sequence.
        _invitationController.RebuildSequence(config.Sequence);
        Panels.HidePanel(InvitationDecorType);

        // A second paper can be tapped while the panel leaves.
        _completion?.Kill();
        // Each tap restarts the wait: taps at 0 s and 1 s complete the step once, at 2.5 s.
        _completion = Tween.Delay(SettleSeconds, SetCompleteState).OwnedBy(this);
    }
}
