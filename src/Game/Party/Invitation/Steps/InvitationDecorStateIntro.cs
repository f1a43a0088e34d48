namespace ZideridVelora.Party.Invitation.Steps;

/// <summary>Orvina and the client walk up to the craft table, and the view changes to its top.</summary>
internal sealed class InvitationDecorStateIntro : InvitationDecorState
{
    private const float WalkSeconds = 1;
    private const float FadeSeconds = 1;

    [Authored] internal Node _intoObjectsHolder;
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal Character _orvina;
    [Authored] internal Character _cat;
    [Authored] internal CamParam _firstPos;
    [Authored] internal CamParam _secondPos;
    [Authored] internal Node _startOrvinaPos;
    [Authored] internal Node _startClientPos;
    [Authored] internal Node _endOrvinaPos;
    [Authored] internal Node _endClientPos;

    public override void EndState() => StopAllRoutines();

    protected override void StateStartedLogic()
    {
        StartRoutine(Arrive());
        SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.BottomCenter);
    }

    private static void Walk(Character character, Node from, Node to)
    {
        character.Node.Position = from.Position;
        character.CharacterMovement.MoveTo(to, WalkSeconds);
    }

    private IEnumerator Arrive()
    {
        PanelCoinsSystem.Instance.Hide();
        _cat.CharacterAnimations.PlayAnimation(AnimType.sitOnChair_start);
        var client = _clientHolder.Client;
        client.Node.LocalScale = _orvina.Node.LocalScale;
        client.Node.SetParent(_intoObjectsHolder);

        var camera = CameraController.Instance;
        camera.Node.Position = _firstPos.Node.Position;
        camera.FitToSprite(_firstPos.FitToSprite, CameraController.FitType.Full, WalkSeconds);
        Walk(_orvina, _startOrvinaPos, _endOrvinaPos);
        Walk(client, _startClientPos, _endClientPos);
        yield return Wait.Seconds(WalkSeconds);
        yield return AudioController.PlayVoice("velora_n_106");

        yield return Wait.Seconds(FakeFade.Instance.DoFade(LookAtTable, FadeSeconds));
        SetCompleteState();

        // Orvina speaks on over the table, but is not seen again: at scale 0 her pictures are not made ahead, out of sight,
        // at every size that the table's view passes through.
        void LookAtTable()
        {
            camera.FitToSpriteImmediate(_secondPos.FitToSprite, CameraController.FitType.Full);
            _orvina.Node.SetLocalScale(0);
        }
    }
}
