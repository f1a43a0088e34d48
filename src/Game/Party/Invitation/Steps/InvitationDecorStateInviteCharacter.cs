namespace ZideridVelora.Party.Invitation.Steps;

/// <summary>Picks the party's guests anew, which takes no time.</summary>
internal sealed class InvitationDecorStateInviteCharacter : InvitationDecorState
{
    /// <summary>The step never waits, so there is nothing to pause or to continue.</summary>
    public void PauseState() { }

    public void ContinueState() { }

    protected override void StateStartedLogic()
    {
        OrderController.Order.GenerateRandomOrderGuests();
        SetCompleteState();
    }
}
