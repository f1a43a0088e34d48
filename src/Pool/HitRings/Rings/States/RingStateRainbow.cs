/*
 * Lets a guest's ring be launched with the rainbow on it and reports when that move starts and
 * ends. The drag handling comes from PulledRingState, which calls OnTryLaunch when the finger lets
 * go. A launch that the ring accepts raises OnBonusMoveStart and starts a routine that raises
 * OnBonusMoveComplited once the ring has slowed down.
 */
using ZideridVelora.Pool.HitRings.Input;
using ZideridVelora.Pool.HitRings.Obstacles;

namespace ZideridVelora.Pool.HitRings.Rings.States;

/// <summary>
/// A guest's ring under the rainbow: it is launched as usual, and knocks out every target it touches, whatever the colour
/// and even iced, but never a guest's ring.
/// </summary>
internal sealed class RingStateRainbow : PulledRingState
{
    [Authored] internal Node? _rainbowOnCircle;
    [Authored] internal TouchRingInput? _touchRingInput;

    /// <summary>
    /// A second lock besides _isActiveState: with it off the ring can still be grabbed and aimed,
    /// but letting go launches nothing. Enter opens it again.
    /// </summary>
    private bool _canBeLaubched;

    public event Action<RingStateRainbow>? OnBonusMoveStart;

    public event Action<RingStateRainbow>? OnBonusMoveComplited;

    public override void Enter()
    {
        ResetPowerToZero();
        _rainbowOnCircle?.Active = true;
        _canBeLaubched = true;
        Ring.SetCharacterAnimation(AnimType.PoolHitRing_Joy);
        _isActiveState = true;
    }

    public override void Exit()
    {
        _isActiveState = false;
        ResetPowerToZero();
        _rainbowOnCircle?.Active = false;
        _canBeLaubched = false;
        if (Ring.HasCharacter)
            Ring.SetCharacterAnimation(AnimType.Pool_SwimIdle);
    }

    /// <summary>
    /// The state machine asks its current state for this, so the value holds only while the rainbow
    /// is current.
    /// </summary>
    public override HitFXType GetDeatType() => HitFXType.deadRainbow;

    public override void OnTriggerComponent(Collider other)
    {
        if (other.Node.GetInParent<PoolRing>() is { } ring)
        {
            // Unlike the base rule this compares neither colour nor ice. Another guest's ring is
            // left alone, and the return below keeps it from being treated as an obstacle.
            if (!ring.HasCharacter && ring != Ring)
                Ring.HitOtherSameType(ring);
            return;
        }

        other.Node.GetInParent<IHitable>()?.OnTriggerHit();
        other.Node.GetInParent<IReactable>()?.AddReactionOnMe(Ring);
    }

    public void SetNotLaunchable() => _canBeLaubched = false;

    public override void OnTryLaunch(Vector2 screen)
    {
        ResetPowerToZero();
        _poolRingForceVisual?.Launched();
        if (!Ring.HasCharacter || !Ring.LauchingEnabled || !_canBeLaubched)
            return;
        // A launch the ring refuses makes no sound and raises no event, so listeners get a start
        // only for a real move.
        if (!Ring.Lauch(CalculateLaunchDir(screen) * Settings.force))
            return;
        AudioController.PlayAndForget(LaunchSound);
        OnBonusMoveStart?.Invoke(this);
        StartRoutine(WaitToMoveEnd(() => OnBonusMoveComplited?.Invoke(this)));
    }

    /// <summary>
    /// Looks at the speed only after a full second, so a ring just let go isn't taken for one at
    /// rest. A ring that slows down at 1.5 s is checked at 1, 1.3 and 1.6 s, and the callback comes
    /// at about 1.7 s.
    /// </summary>
    public IEnumerator WaitToMoveEnd(Action callback)
    {
        yield return Wait.Seconds(1);
        while (Ring.GetCurrentVelocity() > 0.1f)
            yield return Wait.Seconds(0.3f);
        yield return Wait.Seconds(0.1f);
        callback();
    }

    protected override void OnEnable()
    {
        _mainCam ??= Camera.Main;
        _touchRingInput ??= Node.Get<TouchRingInput>();
        // The touch input's camera wins over the main one, so that the aim is worked out through
        // the same camera as the touches.
        if (_touchRingInput?.GetMyMainCamera() is { } camera)
            _mainCam = camera;
        _poolRingForceVisual ??= Node.Get<PoolRingForceVisual>();
        ResetPowerToZero();
    }

    protected override void OnDisable() => _isActiveState = false;
}
