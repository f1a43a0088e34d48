using ZideridVelora.Pool.HitRings.Input;

namespace ZideridVelora.Pool.HitRings.Rings.States;

/// <summary>The ring waits: a guest's ring can be pulled back, aimed and let go to launch it away from the finger.</summary>
internal sealed class RingStateInteractable : RingStateBase, IInteractable
{
    public const string LaunchSound = "SFX_push_player";

    /// <summary>The rubber squeaks as the ring is taken.</summary>
    public const string GrabSound = "SFX_pop_3";

    [Authored] internal PoolRingForceVisual? _poolRingForceVisual;
    [Authored] internal Camera? _mainCam;

    private bool _isActiveState;

    public Node GetTransform() => Node;

    public bool IsInteractable() => Ring.HasCharacter && _isActiveState;

    public void OnDragStart(Vector2 position)
    {
        if (!_isActiveState)
            return;
        Ring.SetCharacterAnimation(AnimType.PoolHitRing_Joy);
        ResetPowerToZero();
        AudioController.PlayAndForget(GrabSound, StreamGroup.FX, 0.5f);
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
        _isActiveState = true;
    }

    public override void Exit()
    {
        ResetPowerToZero();
        _isActiveState = false;
    }

    protected override void OnEnable()
    {
        _mainCam ??= Camera.Main;
        _poolRingForceVisual ??= Node.Get<PoolRingForceVisual>();
        ResetPowerToZero();
    }

    protected override void OnDisable() => _isActiveState = false;

    private void ResetPowerToZero() => _poolRingForceVisual?.SetPower(0);

    private void CalculateCirclePowerRotation(Vector2 screen)
    {
        var point = WorldPoint(screen);
        var distance = Vector2.Distance(Node.Position2D, point);
        _poolRingForceVisual?.SetPower(MathF.Min(distance, Settings.maxDistance) / Settings.maxDistance);
        _poolRingForceVisual?.CalculateCircleRotation(point);
    }

    private void OnTryLaunch(Vector2 screen)
    {
        _poolRingForceVisual?.Launched();
        ResetPowerToZero();
        if (!Ring.HasCharacter || !Ring.LauchingEnabled)
            return;
        if (Ring.Lauch(LaunchImpulse(Node.Position2D, WorldPoint(screen), Settings)))
            AudioController.PlayAndForget(LaunchSound);
    }

    private Vector2 WorldPoint(Vector2 screen) => (_mainCam.OrNull() ?? Camera.Main!).ScreenToWorld(screen);

    /// <summary>Away from the finger, as hard as the pull is long up to the full pull.</summary>
    internal static Vector2 LaunchImpulse(Vector2 ring, Vector2 finger, PlayerRingSettingsSO settings)
    {
        var distance = Vector2.Distance(ring, finger);
        var direction = distance <= 1e-5f ? Vector2.Zero : (ring - finger) / distance;
        return direction * MathF.Min(distance, settings.maxDistance) * settings.force;
    }
}
