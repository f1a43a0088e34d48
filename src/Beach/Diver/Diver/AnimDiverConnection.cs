using ZideridVelora.Beach.Diver.CameraSpace;

namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>
/// Sits beside the character's animator and turns the moments of the diver's clips into the dive's steps: the splash of the
/// jump, its end, the end of a find, of a turn and of the climb aboard.
/// </summary>
internal sealed class AnimDiverConnection : Component
{
    [Authored] internal Diver _diver;

    private readonly int _climbingHash = DiverAnimatorStateReporter.HashOf(DiverClips.ClimbUpToBoat);
    private readonly int _swimHash = DiverAnimatorStateReporter.HashOf(DiverAnimator.AnimSwimKey);
    private DiverAnimator? _diverAnimator;
    private CameraService? _cameraService;
    private Action? _endFlipAction;
    private Action? _splashAction;
    private bool _isFlipping;

    /// <summary>The camera starts following the diver at the splash of its jump.</summary>
    public void Construct(CameraService? cameraService, DiverAnimator diverAnimator) =>
        (_cameraService, _diverAnimator) = (cameraService, diverAnimator);

    public void SetRequiredActions(Action splashAction) => _splashAction = splashAction;

    public void SetEndFlipAction(Action endFlipAction) => (_isFlipping, _endFlipAction) = (true, endFlipAction);

    public void InvokeEndFlipAction()
    {
        var end = _endFlipAction;
        _endFlipAction = null;
        end?.Invoke();
    }

    public void StopFlip() => _diverAnimator?.AnimateStopRotationFlip();

    [ClipEvent]
    public void AnimReachTimeForWaterSplash()
    {
        _splashAction?.Invoke();
        _cameraService?.FollowForDiverUponJump();
    }

    [ClipEvent]
    public void ProcessEndOfAnimJumpFromBoat() => _diver.HandleEndOfJumpFromBoat();

    [ClipEvent]
    public void ProcessEndOfPickUpAnim() => _diver.ResponseToItemPickUp(false);

    [ClipEvent]
    public void ProcessEndOfClimbingOnBoat() => _diver.ResponseToEndOfClimbing();

    [ClipEvent]
    public void OnFlipFinish() => RunForOneFrame(StopFlip, null);

    public void HandleEnterFromStateReporter(int hash)
    {
        if (hash != _swimHash || !_isFlipping)
            return;
        _isFlipping = false;
        RunForOneFrame(null, InvokeEndFlipAction);
    }

    public void HandleExitFromStateReporter(int hash)
    {
        if (hash == _climbingHash)
            _diver.ResponseToEndOfClimbing();
    }

    /// <summary>Does the first now and the second at the end of this frame.</summary>
    public Routine RunForOneFrame(Action? start, Action? end) => StartRoutine(Frames(1, start, end));

    /// <summary>Does the first now and the second at the end of the next frame.</summary>
    public Routine RunForTwoFrames(Action? start, Action? end) => StartRoutine(Frames(2, start, end));

    private static IEnumerator Frames(int count, Action? start, Action? end)
    {
        start?.Invoke();
        for (var i = 0; i < count; i++)
            yield return Wait.EndOfFrame;
        end?.Invoke();
    }
}
