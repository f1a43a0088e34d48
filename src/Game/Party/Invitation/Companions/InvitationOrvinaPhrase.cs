namespace ZideridVelora.Party.Invitation.Companions;

/// <summary>Orvina says a line when the step starts.</summary>
internal sealed class InvitationOrvinaPhrase : InvitationStepCompanion
{
    [Authored] internal string _phrase;

    protected override void OnStepStarted(InvitationDecorState step) => ClientHolder.Orvina.Voice.Talk(_phrase);
}
