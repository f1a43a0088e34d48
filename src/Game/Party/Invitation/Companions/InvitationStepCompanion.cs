/*
 * Finds the step on its own node and passes its start and completion to two hooks that do nothing
 * unless overridden.
 */
namespace ZideridVelora.Party.Invitation.Companions;

/// <summary>Behaviour that hangs on the step on its node, while it is enabled.</summary>
internal abstract class InvitationStepCompanion : Component
{
    protected InvitationDecorState Step => field ??= Node.Require<InvitationDecorState>();

    protected virtual void OnStepStarted(InvitationDecorState step) { }

    protected virtual void OnStepCompleted(InvitationDecorState step) { }

    /// <summary>
    /// A subclass that overrides this or OnDisable must call the base, or the hooks lose their
    /// events.
    /// </summary>
    protected override void OnEnable()
    {
        Step.OnStateStarted += OnStepStarted;
        Step.OnStateCompleted += OnStepCompleted;
    }

    protected override void OnDisable()
    {
        Step.OnStateStarted -= OnStepStarted;
        Step.OnStateCompleted -= OnStepCompleted;
    }
}
