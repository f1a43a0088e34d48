using ZideridVelora.Pool.HitRings.Input;

namespace ZideridVelora.Pool.HitRings.Rings.States;

/// <summary>
/// A state in which a guest's ring can be pulled back and let go: it cheers as it is taken, shows its aim and power while
/// pulled, and tries the launch when let go.
/// </summary>
internal abstract class PulledRingState : RingStateBase, IInteractable
{
    public const string LaunchSound = "SFX_push_player";

    /// <summary>The rubber squeaks as the ring is taken.</summary>
    public const string GrabSound = "SFX_pop_3";

    [Authored] internal PoolRingForceVisual? _poolRingForceVisual;
    [Authored] internal Camera? _mainCam;

    protected bool _isActiveState;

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

    public void ResetPowerToZero() => _poolRingForceVisual?.SetPower(0);

    /// <summary>Shows the power of the pull to a screen point, and turns the aim from it.</summary>
    public void CalculateCirclePowerRotation(Vector2 screen)
    {
        var point = WorldPoint(screen);
        var distance = Vector2.Distance(Node.Position2D, point);
        _poolRingForceVisual?.SetPower(MathF.Min(distance, Settings.maxDistance) / Settings.maxDistance);
        _poolRingForceVisual?.CalculateCircleRotation(point);
    }

    /// <summary>Away from the finger, as long as the pull up to the full pull.</summary>
    public Vector2 CalculateLaunchDir(Vector2 screen) => PullBack(Node.Position2D, WorldPoint(screen), Settings.maxDistance);

    public abstract void OnTryLaunch(Vector2 screen);

    /// <summary>The launch of a pull from the ring to the finger: away from the finger, as hard as the pull is long up to the full pull.</summary>
    internal static Vector2 LaunchImpulse(Vector2 ring, Vector2 finger, PlayerRingSettingsSO settings) =>
        PullBack(ring, finger, settings.maxDistance) * settings.force;

    private static Vector2 PullBack(Vector2 ring, Vector2 finger, float maxDistance)
    {
        var distance = Vector2.Distance(ring, finger);
        var direction = distance <= 1e-5f ? Vector2.Zero : (ring - finger) / distance;
        return direction * MathF.Min(distance, maxDistance);
    }

    protected Vector2 WorldPoint(Vector2 screen) => (_mainCam.OrNull() ?? Camera.Main!).ScreenToWorld(screen);
}
