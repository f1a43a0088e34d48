using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Party.Invitation.Companions;

/// <summary>Shows the hand whenever the child has done nothing for a while during the step on its node.</summary>
internal sealed class InvitationStepHint : IdleHint
{
    /// <summary>What there is to do just now, if anything.</summary>
    [Authored] internal Func<TutorialPrimitiveBase?> _gesture;

    protected override bool IsWatching => Step.IsActiveNow;

    private InvitationDecorState Step => field ??= Node.Require<InvitationDecorState>();

    // The hand is copied, and on the first hint of the process its rig built, while the scene loads rather than on the frame
    // of the first hint; the steps' hints take turns with it.
    protected override void OnCreate()
    {
        FingerManager.MakeReady(hands: 1);
        Step.OnStateCompleted += _ => Stop();
    }

    protected override void Replay()
    {
        ResetTimer();
        if (IsHintPlaying || _gesture() is not { } gesture)
            return;
        Show(gesture);
        GetFinger()?.ChangeScale(CameraController.Instance.GetCurrentSize() / Camera.UsualSize);
    }
}
