/*
 * Plays an endless drag along the targets once the stamp is shown, and takes it away at the
 * player's first action or when the step completes.
 */
using ZideridVelora.Common.Tutorials.Steps;
using ZideridVelora.Party.Invitation.Posting;

namespace ZideridVelora.Party.Invitation.Companions;

/// <summary>Shows the way from the stamp to the envelope, until the first touch.</summary>
internal sealed class InvitationDecorStateStampTutor : InvitationStepCompanion
{
    private const float DragSeconds = 0.5f;

    [Authored] internal Node[] _targets = [];

    private FingerTutorial? _finger;

    /// <summary>
    /// The step on this node must be an InvitationDecorStateStamp, or the cast throws as soon as
    /// the component is enabled.
    /// </summary>
    private InvitationDecorStateStamp StampStep => (InvitationDecorStateStamp)Step;

    protected override void OnEnable()
    {
        base.OnEnable();
        StampStep.OnStampShown += Play;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StampStep.OnStampShown -= Play;
    }

    /// <summary>
    /// The finger is still null if the step completes before a stamp was shown.
    /// </summary>
    protected override void OnStepCompleted(InvitationDecorState step) => _finger?.Stop();

    private void Play() =>
        _finger = new FingerTutorial(new DragNDrop(_targets, DragSeconds).SetLoops(Tween.Endless)).OnUpdate(Check).Play();

    private void Check()
    {
        if (Hints.HasPlayerActed && _finger is { IsPlaying: true })
            _finger.Hide();
    }
}
