namespace ZideridVelora.Party.Invitation.Companions;

/// <summary>Gives the big envelope the design of the small one that was picked for the card.</summary>
internal sealed class EnvelopeDresser : InvitationStepCompanion
{
    /// <summary>In the order of <see cref="EnvelopeDesign._pictures"/>.</summary>
    [Authored] internal List<SpriteRenderer> _parts = [];

    protected override void OnStepStarted(InvitationDecorState step)
    {
        foreach (var (part, picture) in _parts.Zip(step.CurrentInvitation.Node.GetInChildren<EnvelopeDesign>()?._pictures ?? []))
            part.Sprite = picture;
    }
}

/// <summary>The pictures of the big envelope that a small one stands for.</summary>
internal sealed class EnvelopeDesign : Component
{
    [Authored] internal List<Sprite> _pictures = [];
}
