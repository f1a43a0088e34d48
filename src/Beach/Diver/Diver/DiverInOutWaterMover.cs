/*
 * Compares the diver's height with two marks and, on a crossing, switches the state and then sets
 * the splash, bubbles and sounds to match. HandleWaterCondition polls, so it has to be called
 * repeatedly while the diver moves. PerformOutWaterMove is the separate path for the end of the
 * dive: it enters Float and returns a sequence that turns the diver, raises it and, near the top,
 * turns it back. Both paths share the state handler and the diver's node.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Sound;

namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>
/// Takes the diver out of the water and back in as it crosses the surface, with a gap between the two marks so that it does not
/// flicker there, and floats it up to the surface at the end of the dive.
/// </summary>
internal sealed class DiverInOutWaterMover(
    IDiverStateHandler stateHandler, IDiverRotationService diverRotation, Node diverTransform, DiverParticles diverParticles,
    float maxYMovementLimit)
{
    public const float LimitForOutWaterMove = 4.57f;
    /// <summary>
    /// At a height of 4.4 neither condition holds, so the diver keeps the state it has: it must
    /// climb to 4.57 to leave the water and sink to 4.27 to enter it again.
    /// </summary>
    public const float LimitForInWaterMove = 4.27f;
    public const float RotationDuration = 0.65f;
    public const float YPosForRotationToBaseVector = 5.6f;

    private readonly Node _diverTransform = diverTransform;
    private readonly DiverParticles _diverParticles = diverParticles;
    private readonly IDiverStateHandler _stateHandler = stateHandler;
    private readonly IDiverRotationService _diverRotation = diverRotation;
    private readonly float _maxYMovementLimit = maxYMovementLimit;
    /// <summary>
    /// The left-facing figure is mirrored by its negative x scale, so it needs the opposite angle
    /// to end up pointing the same way vertically.
    /// </summary>
    private readonly Vector3 _rightDirectionRotationVector = new(0, 0, 90);
    private readonly Vector3 _leftDirectionRotationVector = new(0, 0, -90);
    private bool _floatUpScaleIsDone;

    public bool OutWaterCondition() =>
        _stateHandler.GetCurrentState() is DiverState.InWater or DiverState.Float && _diverTransform.Position.Y >= LimitForOutWaterMove;

    public bool InWaterCondition() =>
        _stateHandler.GetCurrentState() == DiverState.OutWater && _diverTransform.Position.Y <= LimitForInWaterMove;

    public void HandleWaterCondition()
    {
        if (OutWaterCondition())
            Cross(DiverState.OutWater, entering: false);
        else if (InWaterCondition())
            Cross(DiverState.InWater, entering: true);
    }

    public Sequence PerformOutWaterMove(float duration, Action? onComplete)
    {
        _stateHandler.SwitchState(DiverState.Float);
        // Read once here, so the turn and the final scale agree on one side for the whole
        // float-up.
        var lookingRight = _diverRotation.IsLookingRight;
        var turn = lookingRight ? _rightDirectionRotationVector : _leftDirectionRotationVector;
        var scale = lookingRight ? DiverRotationData.RightRotationVectorOutWater : DiverRotationData.LeftRotationVectorOutWater;
        return Tween.Sequence()
            .Append(_diverTransform.RotateTo(turn, RotationDuration))
            .Append(_diverTransform.MoveYTo(_maxYMovementLimit, duration))
            .OnUpdate(() => TurnBackNearTheSurface(scale))
            .OnComplete(onComplete)
            .CacheTween(_diverTransform);
    }

    private void TurnBackNearTheSurface(Vector3 scale)
    {
        // Runs on each update of the sequence, so the flag lets the two closing tweens start once,
        // at the first update at or above 5.6, instead of restarting every time.
        if (_floatUpScaleIsDone || _diverTransform.Position.Y < YPosForRotationToBaseVector)
            return;
        _floatUpScaleIsDone = true;
        _diverTransform.RotateTo(Vector3.Zero, RotationDuration).CacheTween(_diverTransform);
        _diverTransform.ScaleTo(scale, RotationDuration).CacheTween(_diverTransform);
    }

    private void Cross(DiverState state, bool entering)
    {
        // Switching first makes the condition that led here false, so the next poll does not play
        // the splash again.
        _stateHandler.SwitchState(state);
        _diverParticles.PlaySplash();
        _diverParticles.PlayBubbles(entering);
        BeachDiverAudioManager.PlaySplashSound(entering);
        BeachDiverAudioManager.PlayOceanOutsideEnvironmentSound(!entering);
        BeachDiverAudioManager.PlayUnderWaterSounds(entering);
    }
}
