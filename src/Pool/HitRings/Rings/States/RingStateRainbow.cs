using ZideridVelora.Pool.HitRings.Input;
using ZideridVelora.Pool.HitRings.Obstacles;

namespace ZideridVelora.Pool.HitRings.Rings.States;

/// <summary>
/// A guest's ring under the rainbow: it is launched as usual, and knocks out every target it touches, whatever the colour
/// and even iced, but never a guest's ring.
/// </summary>
internal sealed class RingStateRainbow : RingStateBase, IInteractable
{
    [Authored] internal Node? _rainbowOnCircle;
    [Authored] internal Camera? _mainCam;
    [Authored] internal TouchRingInput? _touchRingInput;
    [Authored] internal PoolRingForceVisual? _poolRingForceVisual;

    private bool _canBeLaubched;
    private bool _isActiveState;

    public event Action<RingStateRainbow>? OnBonusMoveStart;

    public event Action<RingStateRainbow>? OnBonusMoveComplited;

    public bool CanBeLaunched => _canBeLaubched;

    public Node GetTransform() => Node;

    public bool IsInteractable() => Ring.HasCharacter && _isActiveState;

    public void OnDragStart(Vector2 position)
    {
        if (!_isActiveState)
            return;
        Ring.SetCharacterAnimation(AnimType.PoolHitRing_Joy);
        ResetPowerToZero();
    }

    public void OnDrag(Vector2 position)
    {
        if (_isActiveState && Ring.HasCharacter && Ring.LauchingEnabled)
            CalculateCirclePowerRotation(position);
    }

    public void OnDragEnd(Vector2 position)
    {
        if (_isActiveState)
            OnTryLaunch(position);
    }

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

    public override HitFXType GetDeatType() => HitFXType.deadRainbow;

    public override void OnTriggerComponent(Collider other)
    {
        if (other.Node.GetInParent<PoolRing>() is { } ring)
        {
            if (!ring.HasCharacter && ring != Ring)
                Ring.HitOtherSameType(ring);
            return;
        }

        other.Node.GetInParent<IHitable>()?.OnTriggerHit();
        other.Node.GetInParent<IReactable>()?.AddReactionOnMe(Ring);
    }

    public void SetNotLaunchable() => _canBeLaubched = false;

    public void ResetPowerToZero() => _poolRingForceVisual?.SetPower(0);

    public void CalculateCirclePowerRotation(Vector2 screen)
    {
        var point = WorldPoint(screen);
        var distance = Vector2.Distance(Node.Position2D, point);
        _poolRingForceVisual?.SetPower(MathF.Min(Settings.maxDistance, distance) / Settings.maxDistance);
        _poolRingForceVisual?.CalculateCircleRotation(point);
    }

    public Vector2 CalculateLaunchDir(Vector2 screen)
    {
        var point = WorldPoint(screen);
        var distance = Vector2.Distance(Node.Position2D, point);
        var direction = distance <= 1e-5f ? Vector2.Zero : (Node.Position2D - point) / distance;
        return direction * MathF.Min(Settings.maxDistance, distance);
    }

    public void OnTryLaunch(Vector2 screen)
    {
        ResetPowerToZero();
        _poolRingForceVisual?.Launched();
        if (!Ring.HasCharacter || !Ring.LauchingEnabled || !_canBeLaubched)
            return;
        if (!Ring.Lauch(CalculateLaunchDir(screen) * Settings.force))
            return;
        AudioController.PlayAndForget(RingStateInteractable.LaunchSound);
        OnBonusMoveStart?.Invoke(this);
        StartRoutine(WaitToMoveEnd(() => OnBonusMoveComplited?.Invoke(this)));
    }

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
        if (_touchRingInput?.GetMyMainCamera() is { } camera)
            _mainCam = camera;
        _poolRingForceVisual ??= Node.Get<PoolRingForceVisual>();
        ResetPowerToZero();
    }

    protected override void OnDisable() => _isActiveState = false;

    private Vector2 WorldPoint(Vector2 screen) => (_mainCam.OrNull() ?? Camera.Main!).ScreenToWorld(screen);
}
