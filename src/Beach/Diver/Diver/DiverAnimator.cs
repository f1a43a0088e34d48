using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>Plays the diver's moves on its character, and does what the moves need done to the diver itself.</summary>
internal sealed class DiverAnimator(
    AnimDiverConnection animDiverConnection, CharacterAnimator characterAnimator, Node diverTransform,
    IDiverStateHandler stateHandler, DiverData diverData)
{
    /// <summary>The state of the swimming loop, which a turn comes back to.</summary>
    public const string AnimSwimKey = "swim_1";

    public const float FixedYAnimPos = 2.58f;
    public const float DurationOfAnimClimbingMove = 1;
    public const float XOffsetForEndOfJumpCorrection = 1.1f;

    private readonly AnimDiverConnection _animDiverConnection = animDiverConnection;
    private readonly CharacterAnimator _characterAnimator = characterAnimator;
    private readonly IDiverStateHandler _stateHandler = stateHandler;
    private readonly Node _diverTransform = diverTransform;
    private readonly AnimProvider _animProvider = new();
    private readonly DiverData _diverData = diverData;

    public void AnimateIdleSittingOnBoat()
    {
        _characterAnimator.SetRequiredSubState(AnimSubState.InWater, true);
        _characterAnimator.PlayAnimation(AnimType.DiverIdleBoatSit, true);
    }

    public void AnimateJumpFromBoat()
    {
        _diverTransform.SetParent(null);
        _characterAnimator.PlayAnimation(AnimType.DiverJumpBoat);
    }

    /// <summary>The jump ends where the swimming begins: a little ahead, at a fixed depth.</summary>
    public void HandleCorrectionOfJumpEnd(Action? callback)
    {
        _animDiverConnection.RunForTwoFrames(
            () =>
            {
                AnimateSwim();
                _characterAnimator.Animator.Play(AnimSwimKey);
            },
            () =>
            {
                var at = _diverTransform.Position;
                _diverTransform.Position = new(at.X + XOffsetForEndOfJumpCorrection, FixedYAnimPos, at.Z);
                _stateHandler.SwitchState(DiverState.InWater);
            });
        callback?.Invoke();
    }

    public void AnimateItemPickUp(bool play)
    {
        if (play)
            _characterAnimator.PlayAnimation(AnimType.DiverItemPickUp);
        else
            AnimateSwim();
    }

    public void AnimateJellyFishHit() => _characterAnimator.Play(_animProvider.GetAnimClip(DiverAnim.PanicMove));

    public void AnimateSwim() => _characterAnimator.PlayAnimation(AnimType.DiverSwim, true);

    /// <summary>Returns the seconds after which the turn ends anyway, should the animator not say so first.</summary>
    public float PerformRotationFlip(Action endFlipAction)
    {
        var length = _characterAnimator.Play(_animProvider.GetAnimClip(DiverAnim.Flip));
        _animDiverConnection.SetEndFlipAction(endFlipAction);
        return length;
    }

    public void AnimateStopRotationFlip() => _characterAnimator.Play(_animProvider.GetAnimClip(DiverAnim.StopFlip));

    /// <summary>Climbs aboard: the diver slides onto the deck by its build's offset and ends at a place on the boat.</summary>
    public void AnimateBoatClimbing(Action? onStart, Vector3 localPosition)
    {
        _animDiverConnection.RunForOneFrame(
            () =>
            {
                _characterAnimator.PlayAnimation(AnimType.DiverClimbUp);
                _diverTransform.MoveXTo(_diverTransform.Position.X - _diverData.GetClimbingOffset().X, DurationOfAnimClimbingMove)
                    .OnComplete(() => _animDiverConnection.RunForOneFrame(
                        () => _characterAnimator.Play(_animProvider.GetAnimClip(DiverAnim.DiverJoy)),
                        () => _diverTransform.LocalPosition = localPosition))
                    .CacheTween(_diverTransform);
            },
            onStart);
    }
}
