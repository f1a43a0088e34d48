namespace ZideridVelora.Party.StartMenu;

/// <summary>The client sits down beside Orvina, the guests are drawn, and the party moves on to the map.</summary>
internal sealed class ClientIncomeState : LevelStateBase
{
    private const float BreathSeconds = 0.5f;
    private const float SitSeconds = 1.5f;

    [Authored] internal Character _orvina;
    [Authored] internal CamParam _camParamLookOnPair;
    [Authored] internal Node _clientChairPos;
    [Authored] internal Scenes _goToScene = Scenes.Locations;

    public override void EndStateLogic() { }

    // The cut to the pair is the arrival's first frame: the room at that shot's size is made while the client is chosen.
    public override void ComesNext() => CameraController.Instance.PictureFitAhead(_camParamLookOnPair.FitToSprite, CameraController.FitType.Full);

    public override void NoLongerNext() => CameraController.Instance.ForgetFitAhead();

    protected override void StateStartedLogic() => StartRoutine(IeArrive());

    private IEnumerator IeArrive()
    {
        SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.BottomCenter);
        CameraController.Instance.FitToSpriteImmediate(_camParamLookOnPair.FitToSprite, CameraController.FitType.Full);
        var client = ClientHolder.Instance.Client;
        client.Node.Position = _clientChairPos.Position;
        client.CharacterMovement.RefreshRotationLookAt(right: false);
        client.CharacterAnimations.Play(new AnimMovementImmediate());
        yield return Wait.Seconds(BreathSeconds);

        client.CharacterAnimations.PlayAnimation(AnimType.sitOnChair_start);
        _orvina.CharacterAnimations.PlayAnimation(AnimType.SitOnChairJoy);
        yield return Wait.Seconds(SitSeconds);

        _orvina.Voice.Stop();
        client.CharacterAnimations.JoyRandom();
        yield return Wait.Seconds(BreathSeconds);

        SmallBannerSwitcher.HideAllAndNullLast();
        OrderController.Order.GenerateRandomOrderGuests();

        // The home button may have been pressed a moment ago.
        if (!SceneLoader.IsLoadingLevel())
            SceneLoader.SwitchToScene(_goToScene);
        SetCompleteState();
    }
}
