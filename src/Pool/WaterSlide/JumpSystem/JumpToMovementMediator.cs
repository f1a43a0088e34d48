/*
 * Listens to a jump's progress only while it runs and scales the forward speed by a curve of that
 * progress.
 */
using ZideridVelora.Pool.WaterSlide.Movement;

namespace ZideridVelora.Pool.WaterSlide.JumpSystem;

/// <summary>Shapes the forward speed through a jump, and holds the landing's speed for a moment after it.</summary>
internal sealed class JumpToMovementMediator : Component
{
    private const float LandingSeconds = 0.5f;

    [Authored] internal MovementMultiplierModifier _movementMultiplierModifier;
    [Authored] internal Jump _jump;
    [Authored] internal Curve _multiplierCurve = Curve.Constant(1);

    protected override void OnCreate()
    {
        _jump.OnStart += Started;
        _jump.OnComplete += Completed;
    }

    protected override void OnDestroy()
    {
        _jump.OnStart -= Started;
        _jump.OnComplete -= Completed;
        // Progressed is still attached if this is destroyed in mid-jump, as otherwise only
        // Completed removes it.
        _jump.NormalizedJumpProcess.OnChanged -= Progressed;
    }

    private void Started() => _jump.NormalizedJumpProcess.OnChanged += Progressed;

    /// <summary>
    /// Multiplies the speed last set by Modify, not the current one, so factors don't pile up: with
    /// 5 and a curve value of 1.2 each step gives 6, not 6 and then 7.2.
    /// </summary>
    private void Progressed(float progress) =>
        _movementMultiplierModifier.TargetMultiplier = _movementMultiplierModifier.TargetMultiplierFromModify * _multiplierCurve.Evaluate(progress);

    private void Completed()
    {
        _jump.NormalizedJumpProcess.OnChanged -= Progressed;
        // Once LandingSeconds have passed, Modify's delayed call returns the speed to its default.
        _movementMultiplierModifier.Modify(_movementMultiplierModifier.TargetMultiplierFromModify * _multiplierCurve.Evaluate(1), LandingSeconds);
    }
}
