namespace ZideridVelora.Party.Invitation.Posting;

/// <summary>The envelope flies in, and the card jumps into it. It takes six seconds and no input.</summary>
internal sealed class InvitationDecorStateEnvelopePacking : InvitationDecorState
{
    private const float Beat = 1;
    private const float HalfBeat = 0.5f;

    [Authored] internal Envelope _envelope;
    [Authored] internal ParticleEmitter _particleOpen;
    [Authored] internal Node _envelopPos;

    /// <summary>The card's place and size inside the envelope, of which it is a child.</summary>
    [Authored] internal Node _invPos;

    [Authored] internal Node _jumpTopPos;
    [Authored] internal Node _envelopPos2;

    protected override void OnStart() => _envelope.Close();

    protected override void StateStartedLogic()
    {
        var (card, envelope) = (CurrentInvitation.Node, _envelope.Node);
        envelope.Active = true;
        AudioController.PlaySound("SFX_envelope", StreamGroup.FX);
        PanelCoinsSystem.Instance.Hide();
        _envelope.Animate(envelope);
        Tween.Sequence()
            .Append(envelope.MoveTo(_envelopPos.Position, Beat))
            .AppendInterval(HalfBeat)
            .AppendCallback(Open)
            .AppendInterval(HalfBeat)
            .Append(card.MoveTo(_jumpTopPos.Position, HalfBeat))
            .AppendCallback(() => card.SetParent(envelope))

            // It starts slowly, so that it has shrunk before it reaches the opening.
            .Append(card.LocalMoveTo(_invPos.LocalPosition, Beat).Eased(Ease.InCubic))
            .Join(card.ScaleTo(_invPos.LocalScale, HalfBeat).Eased(Ease.Linear))
            .Join(card.RotateTo(new Vector3(0, 0, -360), HalfBeat, Turn.Full))
            .AppendCallback(_envelope.Close)
            .AppendInterval(Beat)
            .AppendCallback(() => card.Active = false)
            .Append(envelope.MoveTo(_envelopPos2.Position, Beat))
            .AppendInterval(HalfBeat)
            .OnComplete(_envelope.FinalPackEnvelope)
            .OnComplete(SetCompleteState)
            .OwnedBy(this);
    }

    private void Open()
    {
        _envelope.Open();
        _particleOpen.Play();
    }
}
