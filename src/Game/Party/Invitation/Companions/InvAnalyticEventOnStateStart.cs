/*
 * Passes the authored message to the analytics each time the step on the same node starts; the
 * base class attaches and detaches the handler as this component is enabled and disabled.
 */
namespace ZideridVelora.Party.Invitation.Companions;

/// <summary>Reports a screen message whenever the step starts.</summary>
internal sealed class InvAnalyticEventOnStateStart : InvitationStepCompanion
{
    private const string Prefix = "Invitation_";

    [Authored] internal string _sceneMessage = "";

    protected override void OnComposed()
    {
        if (_sceneMessage.Length > 0 && !_sceneMessage.Contains(Prefix))
            _sceneMessage = Prefix;
    }

    protected override void OnStepStarted(InvitationDecorState step) => AwakeSceneAnalytics.LogScreen(_sceneMessage);
}
