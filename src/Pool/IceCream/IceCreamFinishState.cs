/*
 * Plays the closing scene as a chain of timed callbacks. The camera closes in on the ice cream,
 * the screen fades out, and BackToTheClient rearranges the scene while it is covered. After the
 * fade back, Rejoice plays the client's joy and completes the state. The controller then ends it
 * like any other state.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>The finished ice cream is shown up close, and then to the client, who is delighted.</summary>
internal sealed class IceCreamFinishState : IceCreamState
{
    public const float CameraSize = 5;
    public const float DurationTween = 0.7f;
    private const float FadeSeconds = 0.5f;
    private const float LookSeconds = 2;

    [Authored] internal Graphic _fadeScreen;
    [Authored] internal Node _firstStep;
    [Authored] internal Node _secondStep;
    [Authored] internal Node _iceCreamParent;
    [Authored] internal Node _cameraTransform;
    [Authored] internal IceCreamController _gameController;
    [Authored] internal IceCreamCameraController _cameraController;
    [Authored] internal IceCreamCharacterController _characterController;
    [Authored] internal Vector3 _iceCreamParentPosition = new(0, -3, 0);
    /// <summary>
    /// Only X and Y reach the camera move; Z is not used.
    /// </summary>
    [Authored] internal Vector3 _moveToIceVector = new(0, 2.28f, -10);

    public override void StateStartedLogic()
    {
        AudioLauncher.PlayVoice(SoundNames.WeDidGreatJobPhrase);
        _gameController.IceCream?.PlayFinishParticle();
        var camera = _cameraController.MyCameraController;
        camera.Size(CameraSize, DurationTween).MoveTo(new Vector2(_moveToIceVector.X, _moveToIceVector.Y), DurationTween);
        // The look includes the 0.7-second camera move, leaving about 1.3 seconds of still view.
        // From here to completion takes about 5 seconds: 2 of look, 0.5 of fade, 0.5 back and 2 of
        // joy.
        this.Wait(LookSeconds, () => _fadeScreen.FadeTo(1, FadeSeconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(BackToTheClient));
    }

    public override void EndState() { }

    /// <summary>
    /// Runs only when the fade-out has finished, so the jumps of camera, views and client happen
    /// behind the covered screen.
    /// </summary>
    private void BackToTheClient()
    {
        _gameController.IceCream?.StopPlayFinishParticle();
        _cameraController.Init();
        _iceCreamParent.Position = _iceCreamParentPosition;
        var camera = _cameraController.MyCameraController;
        camera.Camera.Size = camera.StartSize;
        _cameraTransform.LocalPosition = new(0, 0, Camera.UsualZ);
        _firstStep.Active = true;
        _secondStep.Active = false;
        _iceCreamParent.Active = true;
        _characterController.BackToTheKiosk();
        _characterController.CurrentCharacter?.IceCloud?.Hide();
        _fadeScreen.FadeTo(0, FadeSeconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(() => StartRoutine(Rejoice()));
    }

    private IEnumerator Rejoice()
    {
        var client = _characterController.CurrentCharacter;
        // Without a client the joy lasts 0 seconds, and the state still completes after its wait.
        var joy = client?.CharacterAnimations.JoyRandom() ?? 0;
        // Counted from the start of the joy, not its end: a joy of 3 seconds would still be
        // playing when the state completes at 2.
        this.Wait(LookSeconds, SetCompleteState);
        yield return Tween.Delay(joy, () => client?.CharacterAnimations.IdleRandom());
    }
}
