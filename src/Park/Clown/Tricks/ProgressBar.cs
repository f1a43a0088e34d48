/*
 * Adds one equal step to the bar whenever the clown finishes a trick, easing from the fill it has
 * at that moment.
 */
namespace ZideridVelora.Park.Clown.Tricks;

/// <summary>Fills by a step for each trick.</summary>
internal sealed class ProgressBar : Component
{
    private const float StepSeconds = 0.2f;

    [Authored] internal Image _progressFilling;
    private float _progressCount;

    /// <summary>
    /// Must run before the first trick, or the step stays 0; four tricks give steps of 0.25.
    /// </summary>
    public void InitProgressFilling(int tricks) => _progressCount = 1f / tricks;

    protected override void OnEnable() => Clown.OnFinishTrickAnimation += AddProgress;

    protected override void OnDisable() => Clown.OnFinishTrickAnimation -= AddProgress;

    private void AddProgress() => _progressFilling.FillTo(_progressFilling.Fill + _progressCount, StepSeconds).OwnedBy(this);
}
