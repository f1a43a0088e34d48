using ZideridVelora.Pool.HitRings.Input;

namespace ZideridVelora.Pool.HitRings.Rings.States;

/// <summary>The ring waits: a guest's ring can be pulled back, aimed and let go to launch it away from the finger.</summary>
internal sealed class RingStateInteractable : PulledRingState
{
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

    public override void OnTryLaunch(Vector2 screen)
    {
        _poolRingForceVisual?.Launched();
        ResetPowerToZero();
        if (!Ring.HasCharacter || !Ring.LauchingEnabled)
            return;
        if (Ring.Lauch(CalculateLaunchDir(screen) * Settings.force))
            AudioController.PlayAndForget(LaunchSound);
    }

    protected override void OnEnable()
    {
        _mainCam ??= Camera.Main;
        _poolRingForceVisual ??= Node.Get<PoolRingForceVisual>();
        ResetPowerToZero();
    }

    protected override void OnDisable() => _isActiveState = false;
}
